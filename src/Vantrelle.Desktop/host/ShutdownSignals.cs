using System.Runtime.InteropServices;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// SIGTERM (logout, shutdown, kill), SIGHUP (the terminal went away) and SIGINT (Ctrl+C) end the game as its
/// window's close does: the frame loop or the script stops, the save is closed (its WAL checkpointed) and the
/// log closed, and only then does the process exit, with 128 + the signal's number. A second signal while
/// that runs ends the process at once.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private static volatile string? received;
    private static int receivedNumber;

    private readonly List<PosixSignalRegistration> registrations = [];
    private readonly Lock gate = new();
    private Action<string>? stop;

    private ShutdownSignals()
    {
        foreach (var (signal, name, number) in new[] { (PosixSignal.SIGTERM, "SIGTERM", 15), (PosixSignal.SIGHUP, "SIGHUP", 1), (PosixSignal.SIGINT, "SIGINT", 2) })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    if (received is not null)
                    {
                        return;
                    }

                    context.Cancel = true;
                    Action<string>? then;
                    lock (gate)
                    {
                        receivedNumber = number;
                        received = name;
                        then = stop;
                    }

                    then?.Invoke(name);
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every signal exists everywhere (SIGHUP on some Windows consoles).
            }
        }
    }

    /// <summary>The name of the signal that asked the game to stop, or null.</summary>
    public static string? Received => received;

    /// <summary>The exit code a stop by signal ends in, or null when no signal came.</summary>
    public static int? ExitCode => received is null ? null : 128 + receivedNumber;

    /// <summary>Takes the signals from now on; a signal before <see cref="Then"/> is kept for it.</summary>
    public static ShutdownSignals Route() => new();

    /// <summary>What stops the running game; called on the signal's thread, or at once if a signal already came.</summary>
    public void Then(Action<string> stopGame)
    {
        string? already;
        lock (gate)
        {
            stop = stopGame;
            already = received;
        }

        if (already is not null)
        {
            stopGame(already);
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
