using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Vantrelle.Desktop.Host;

namespace Vantrelle.Bench;

/// <summary>
/// Starts the windowed game (not the bench: under <c>dotnet run</c> the bench's own process path is
/// the bench's launcher) on a bench folder with a script, as a player starts it, and reads what it
/// logged. Needs a display; xvfb-run will do.
/// </summary>
public static partial class GameRunner
{
    /// <summary>The game's assembly, copied beside the bench's by the project reference.</summary>
    private static string GameAssembly => Path.Combine(AppContext.BaseDirectory, "vantrelle.dll");

    /// <summary>
    /// A released executable to measure instead of the build beside the bench (<c>--game PATH</c>), so
    /// a published game's figures can be set beside the SDK build's.
    /// </summary>
    public static string? ReleasedGame { get; set; }

    /// <summary>False, with the reason printed, when there is no display to open the game's window on.</summary>
    public static bool CanOpenWindow(string bench)
    {
        if (DesktopHost.HasDisplay(out var problem))
        {
            return true;
        }

        Console.WriteLine($"{bench}: skipped, {problem}");
        return false;
    }

    /// <summary>Runs the game with the script to its end; its peak working set (bytes, Linux only) and exit code.</summary>
    /// <param name="stopAfter">Ends the game after this long if the script has not (a soak); its exit code is then -1.</param>
    /// <param name="sampleEvery">How often <paramref name="sample"/> is told the time since the start and the working set.</param>
    public static (long Peak, int Exit) Play(BenchFolder folder, string script, IReadOnlyDictionary<string, string>? environment = null,
        TimeSpan? stopAfter = null, TimeSpan? sampleEvery = null, Action<TimeSpan, long>? sample = null)
    {
        var start = new ProcessStartInfo(ReleasedGame ?? Muxer())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = RepositoryRoot(),
        };
        foreach (var (key, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[key] = value;
        }
        string[] launch = ReleasedGame is null ? [GameAssembly] : [];
        foreach (var arg in launch.Concat(["--data-dir", folder.Path, "--seed", "7", "--script", script]))
        {
            start.ArgumentList.Add(arg);
        }

        using var game = Process.Start(start) ?? throw new InvalidOperationException("the game's process did not start");
        var errors = new List<string>();
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                lock (errors)
                {
                    errors.Add(line);
                }
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        long peak = 0;
        var started = Stopwatch.StartNew();
        var nextSample = TimeSpan.Zero;
        var stopped = false;
        while (!game.WaitForExit(50))
        {
            peak = Math.Max(peak, PeakOf(game.Id));
            if (sample is not null && sampleEvery is { } every && started.Elapsed >= nextSample)
            {
                sample(started.Elapsed, ResidentOf(game.Id));
                nextSample += every;
            }

            if (stopAfter is { } limit && started.Elapsed >= limit && !stopped)
            {
                game.Kill();
                stopped = true;
            }
        }

        game.WaitForExit();
        if (stopped)
        {
            return (peak, -1);
        }

        if (game.ExitCode != 0)
        {
            Console.Error.WriteLine($"the game exited {game.ExitCode}; its log is {folder.LogFile}");
            foreach (var line in errors.Where(l => !l.StartsWith("ALSA", StringComparison.Ordinal)).TakeLast(20))
            {
                Console.Error.WriteLine("  " + line);
            }
        }

        return (peak, game.ExitCode);
    }

    /// <summary>Has a released game fill the folder's art cache, by drawing its contact sheet there.</summary>
    public static void WarmArtOf(string released, BenchFolder folder)
    {
        var sheet = Path.Combine(folder.Path, "warm-sheet.png");
        var start = new ProcessStartInfo(released) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "--data-dir", folder.Path, "--art-sheet", sheet })
        {
            start.ArgumentList.Add(arg);
        }

        using var game = Process.Start(start) ?? throw new InvalidOperationException("the released game did not start");
        game.StandardOutput.ReadToEnd();
        game.StandardError.ReadToEnd();
        game.WaitForExit();
        File.Delete(sheet);
        if (game.ExitCode != 0)
        {
            throw new InvalidOperationException($"the released game could not draw its art (exit {game.ExitCode})");
        }
    }

    /// <summary>A script of the bench's own, by file name.</summary>
    public static string BenchScript(string name) => Path.Combine(RepositoryRoot(), "bench", "Vantrelle.Bench", "scripts", name);

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vantrelle.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("the bench runs from inside the repository, where its scripts are");
    }

    /// <summary>Milliseconds from the process start to the first drawn frame, as the game logged it.</summary>
    public static double FirstFrameMilliseconds(BenchFolder folder)
    {
        var line = folder.LogLines().LastOrDefault(l => l.Contains("first frame drawn", StringComparison.Ordinal));
        return line is null ? double.NaN : double.Parse(FirstFrame().Match(line).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>The frame figures the game logged for each scene it showed, in the order shown (a scene shown twice comes twice).</summary>
    public static IReadOnlyList<(string Scene, double Entry, double Longest)> SceneFrames(BenchFolder folder) =>
        [.. SceneFrameCounts(folder).Select(s => (s.Scene, s.Entry, s.Longest))];

    /// <summary>As <see cref="SceneFrames"/>, with how many frames the scene showed after its first and how many of those were long.</summary>
    public static IReadOnlyList<(string Scene, double Entry, double Longest, int Frames, int Long)> SceneFrameCounts(BenchFolder folder) =>
        [.. folder.LogLines().Select(l => SceneFrameLine().Match(l)).Where(m => m.Success).Select(m => (
            m.Groups[1].Value,
            double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture),
            double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture),
            int.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture),
            m.Groups[5].Success ? int.Parse(m.Groups[5].Value, CultureInfo.InvariantCulture) : 0))];

    /// <summary>
    /// The frames of each screen a scene showed when a panel covered it (the judging stage, the lookbook) and of
    /// the scene's own, as logged: "SCENE" or "SCENE over PANEL", median and longest frame, frames, long frames.
    /// </summary>
    public static IReadOnlyList<(string Screen, double Median, double Longest, int Frames, int Long)> ScreenFrames(BenchFolder folder) =>
        [.. folder.LogLines().Select(l => ScreenFrameLine().Match(l)).Where(m => m.Success).Select(m => (
            m.Groups[1].Value,
            double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture),
            double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture),
            int.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture),
            int.Parse(m.Groups[5].Value, CultureInfo.InvariantCulture)))];

    /// <summary>How long readying each scene ahead took (survey to last upload), in the order logged.</summary>
    public static IReadOnlyList<(string Scene, int Sprites, double Milliseconds)> Readied(BenchFolder folder) =>
        [.. folder.LogLines().Select(l => ReadiedLine().Match(l)).Where(m => m.Success).Select(m => (
            m.Groups[1].Value,
            int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture),
            double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)))];

    public static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F0} {unit}"));

    /// <summary>The <c>dotnet</c> host the bench itself runs on, found from the runtime's folder.</summary>
    private static string Muxer()
    {
        var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var beside = Path.Combine(root, name);
        return File.Exists(beside) ? beside : name;
    }

    /// <summary>VmHWM, the most the process has had resident; 0 once it is gone or off Linux.</summary>
    private static long PeakOf(int pid) => StatusField(pid, "VmHWM:");

    private static long StatusField(int pid, string field)
    {
        try
        {
            var line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(Kilobytes().Match(line).Value, CultureInfo.InvariantCulture) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>VmRSS, what the process has resident now; 0 once it is gone or off Linux.</summary>
    private static long ResidentOf(int pid) => StatusField(pid, "VmRSS:");

    [GeneratedRegex(@"\d+")]
    private static partial Regex Kilobytes();

    [GeneratedRegex(@"first frame drawn (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"scene (.+) frames: entry (\d+) ms, longest (\d+) ms over (\d+) frames(?:, (\d+) over)?")]
    private static partial Regex SceneFrameLine();

    [GeneratedRegex(@"screen (.+) frames: median ([\d.]+) ms, longest (\d+) ms over (\d+) frames, (\d+) over")]
    private static partial Regex ScreenFrameLine();

    [GeneratedRegex(@"scene (.+) readied ahead: (\d+) sprites in (\d+) ms")]
    private static partial Regex ReadiedLine();
}
