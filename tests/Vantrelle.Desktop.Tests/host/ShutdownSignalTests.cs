using System.Diagnostics;
using System.Runtime.Versioning;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Tests.Platform;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// A logout, a shutdown or a kill sends SIGTERM; a closed terminal SIGHUP. Both ended the game within
/// milliseconds with the log unclosed and the save's WAL never checkpointed; now they stop it as Ctrl+C and
/// the window's close do.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class ShutdownSignalTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private bool LogSays(string text)
    {
        try
        {
            using var log = new FileStream(folder.File(FileLog.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(log).ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    [Theory]
    [InlineData("TERM", 15, false)]
    [InlineData("HUP", 1, false)]
    [InlineData("INT", 2, false)]
    [InlineData("TERM", 15, true)]
    public void AStopSignalClosesTheSaveAndTheLogBeforeTheProcessEnds(string signal, int number, bool scripted)
    {
        var script = folder.File("long.script");
        File.WriteAllText(script, "wait 600\n");
        using var game = GameRun.Start(folder.Path, scripted ? ["--script", script] : []);
        var wal = folder.File(SqlitePrefStore.FileName + "-wal");
        var playing = Stopwatch.StartNew();
        while (!LogSays("scene 'MainMenu' loaded") && playing.Elapsed < GameRun.Limit && !game.HasExited)
        {
            Thread.Sleep(50);
        }

        Assert.True(File.Exists(wal) && new FileInfo(wal).Length > 0, "the game has written nothing yet");

        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        // The shell's own kill: a bare machine may have no kill program.
        using (var kill = Process.Start("/bin/sh", ["-c", $"kill -s {signal} {game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)}"]))
        {
            kill.WaitForExit();
        }

        var exited = game.WaitForExit(TimeSpan.FromSeconds(30));
        if (!exited)
        {
            game.Kill(entireProcessTree: true);
        }

        Assert.True(exited, "still running 30 s after the signal");
        Assert.Equal(128 + number, game.ExitCode);
        Assert.EndsWith(GameSession.ClosingLine, File.ReadLines(folder.File(FileLog.FileName)).Last());
        Assert.True(!File.Exists(wal) || new FileInfo(wal).Length == 0, "the WAL was not checkpointed");
        using var store = SqlitePrefStore.Open(folder.Path, Game.Platform.NullLog.Instance);
        Assert.False(store.WasReset);
        Assert.NotEmpty(store.Snapshot());
    }
}
