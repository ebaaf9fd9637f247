using Vantrelle.Desktop.Cli;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// The one way a message that stops the game before it can play is told: always on standard error,
/// and, for a player who started the game from a desktop launcher and would see no terminal, also in
/// a small window when a display is there to show it on. Scripted and headless runs never open one.
/// </summary>
public static class FatalError
{
    /// <summary>Tells the message and returns <paramref name="exitCode"/> for the process to end with.</summary>
    public static int Report(CommandLineOptions options, string message, int exitCode) =>
        Report(message, exitCode, showWindow: !options.Headless && options.ScriptPath is null, Console.Error);

    internal static int Report(string message, int exitCode, bool showWindow, TextWriter error)
    {
        error.WriteLine($"vantrelle: {message}");
        if (showWindow && DisplayProbe.Problem() is null)
        {
            MessageWindow.Show(DesktopHost.Title, $"{DesktopHost.Title} cannot start", message);
        }

        return exitCode;
    }
}
