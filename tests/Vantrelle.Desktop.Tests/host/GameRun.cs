using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// Runs the built game as its own process, headless, as a player's launcher would, and collects its exit code
/// and messages. Under root it runs as the unprivileged user "nobody", since root reads and writes any file
/// and would hide every permission fault; the data folder is then opened to that user.
/// </summary>
[SupportedOSPlatform("linux")]
public static class GameRun
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly bool AsRoot = Environment.IsPrivilegedProcess && File.Exists("/usr/bin/setpriv");

    private static readonly Lazy<string> GameFolder = new(ReachableGameFolder);

    /// <summary>
    /// The folder of the built game, as the user the game runs as can reach it. A clone under a private
    /// folder (root's home) is out of that user's reach, so the build is then linked, not copied, into a
    /// folder of its own under the temporary folder.
    /// </summary>
    private static string ReachableGameFolder()
    {
        var built = AppContext.BaseDirectory.TrimEnd('/');
        if (!AsRoot || Exec("/usr/bin/setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", "test", "-r", Path.Combine(built, "vantrelle.dll")) == 0)
        {
            return built;
        }

        var linked = Path.Combine(Path.GetTempPath(), $"vantrelle-game-{Environment.ProcessId}");
        if (!Directory.Exists(linked) && Exec("cp", "-al", built, linked) != 0)
        {
            Exec("cp", "-a", built, linked);
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => Exec("rm", "-rf", linked);
        return linked;
    }

    private static int Exec(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Plays a script that waits a moment, in <paramref name="dataFolder"/>, plus any further arguments.</summary>
    public static (int ExitCode, string Errors) Run(string dataFolder, params string[] arguments) =>
        Play(dataFolder, "wait 0.1\n", null, arguments);

    /// <summary>
    /// Runs the game headless in <paramref name="dataFolder"/> with <paramref name="script"/> (none when null), its
    /// standard output sent through the shell redirection <paramref name="redirect"/> (">&amp;-", "&gt;/dev/full") when given.
    /// </summary>
    public static (int ExitCode, string Errors) Play(string dataFolder, string? script, string? redirect, params string[] arguments)
    {
        var scriptFile = Path.Combine(Path.GetTempPath(), $"vantrelle-run-{Guid.NewGuid():N}.script");
        File.WriteAllText(scriptFile, script ?? "");
        if (AsRoot)
        {
            File.SetUnixFileMode(scriptFile, (UnixFileMode)0x1A4);
        }

        try
        {
            using var game = Process.Start(StartInfo(dataFolder, script is null ? null : scriptFile, redirect, arguments))!;
            var errors = game.StandardError.ReadToEndAsync();
            var output = redirect is null ? game.StandardOutput.ReadToEndAsync() : Task.FromResult("");
            if (!game.WaitForExit(Limit))
            {
                // A start that hangs (on a named pipe, say) fails here instead of holding up the whole run.
                game.Kill(entireProcessTree: true);
                return (-1, $"still running after {Limit.TotalSeconds} s");
            }

            return (game.ExitCode, errors.Result + output.Result);
        }
        finally
        {
            File.Delete(scriptFile);
        }
    }

    /// <summary>The game started headless in <paramref name="dataFolder"/>; without a script among the arguments it plays until it is stopped.</summary>
    public static Process Start(string dataFolder, params string[] arguments) => Process.Start(StartInfo(dataFolder, null, null, arguments))!;

    private static ProcessStartInfo StartInfo(string dataFolder, string? scriptFile, string? redirect, string[] arguments)
    {
        if (AsRoot)
        {
            File.SetUnixFileMode(dataFolder, (UnixFileMode)0x1FF);
        }

        var start = new ProcessStartInfo(redirect is not null ? "/bin/sh" : AsRoot ? "/usr/bin/setpriv" : "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = redirect is null,
            UseShellExecute = false,
        };
        if (redirect is not null)
        {
            foreach (var a in new[] { "-c", $"exec \"$@\" {redirect}", "sh", AsRoot ? "/usr/bin/setpriv" : "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }

        if (AsRoot)
        {
            foreach (var a in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }

        foreach (var a in new[] { Path.Combine(GameFolder.Value, "vantrelle.dll"), "--headless", "--data-dir", dataFolder })
        {
            start.ArgumentList.Add(a);
        }

        if (scriptFile is not null)
        {
            start.ArgumentList.Add("--script");
            start.ArgumentList.Add(scriptFile);
        }

        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["HOME"] = dataFolder;
        start.Environment["DOTNET_CLI_HOME"] = dataFolder;
        return start;
    }
}
