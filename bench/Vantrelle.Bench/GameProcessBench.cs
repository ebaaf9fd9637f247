using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Desktop.Host;

namespace Vantrelle.Bench;

/// <summary>
/// The windowed game as a player starts it, in a process of its own with a warm art cache and a fresh
/// save: how long from the process start to the splash's first drawn frame, and the peak working set
/// of a whole free-mode play-through (bride and groom to the congratulation panel and back to the
/// menus). Needs a display (xvfb-run will do); the peak is read from Linux's process status.
/// </summary>
public static partial class GameProcessBench
{
    private const int Starts = 7;
    private const string PlayThrough = "tests/scripts/studio-free-couple.script";

    private static string DataFolder => Path.Combine(Path.GetTempPath(), "vantrelle-bench-game");

    public static void RunStartup()
    {
        if (!Ready("startup"))
        {
            return;
        }

        var script = Path.Combine(DataFolder, "startup.script");
        File.WriteAllText(script, "frames 3\n");
        var times = new List<double>();
        for (var i = 0; i < Starts; i++)
        {
            Play(script);
            times.Add(FirstFrameMilliseconds());
        }

        times.Sort();
        Print("startup.first-frame.median", times[times.Count / 2], "ms (budget 1000 ms, warm art cache)");
        Print("startup.first-frame.max", times[^1], "ms");
    }

    public static void RunMemory()
    {
        if (!Ready("memory"))
        {
            return;
        }

        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("memory: skipped, the peak working set is read from /proc");
            return;
        }

        var script = Path.Combine(RepositoryRoot(), PlayThrough);
        var (peak, exit) = Play(script);
        if (exit != 0)
        {
            Console.WriteLine($"memory: the play-through failed (exit {exit}); see {Path.Combine(DataFolder, "vantrelle.log")}");
        }

        Print("memory.peak-working-set", peak / (1024.0 * 1024.0), "MB (budget 400 MB, free-mode couple play-through)");
        Print("memory.first-frame", FirstFrameMilliseconds(), "ms");
        foreach (var line in File.ReadLines(Path.Combine(DataFolder, "vantrelle.log")).Where(l => l.Contains(" left: ", StringComparison.Ordinal)))
        {
            Console.WriteLine("memory." + line[(line.IndexOf("scene ", StringComparison.Ordinal) + 6)..]);
        }
    }

    /// <summary>A display, and a data folder holding the whole art cache already, as a second start finds it.</summary>
    private static bool Ready(string name)
    {
        if (!DesktopHost.HasDisplay(out var problem))
        {
            Console.WriteLine($"{name}: skipped, {problem}");
            return false;
        }

        Directory.CreateDirectory(DataFolder);
        ArtLibrary.CreateDefault(Path.Combine(DataFolder, GameSession.ArtCacheFolderName)).PrepareAll();
        return true;
    }

    /// <summary>Runs the game on a fresh save with the script; its peak working set (bytes) and exit code.</summary>
    private static (long Peak, int Exit) Play(string script)
    {
        foreach (var file in Directory.EnumerateFiles(DataFolder))
        {
            if (!file.EndsWith(".script", StringComparison.Ordinal))
            {
                File.Delete(file);
            }
        }

        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = RepositoryRoot(),
        };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "vantrelle.dll"), "--data-dir", DataFolder, "--script", script })
        {
            start.ArgumentList.Add(arg);
        }

        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        long peak = 0;
        while (!game.WaitForExit(50))
        {
            peak = Math.Max(peak, PeakOf(game.Id));
        }

        return (peak, game.ExitCode);
    }

    /// <summary>VmHWM, the most the process has had resident; 0 once it is gone.</summary>
    private static long PeakOf(int pid)
    {
        try
        {
            var line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(Kilobytes().Match(line).Value, CultureInfo.InvariantCulture) * 1024;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private static double FirstFrameMilliseconds()
    {
        var line = File.ReadLines(Path.Combine(DataFolder, "vantrelle.log")).LastOrDefault(l => l.Contains("first frame drawn", StringComparison.Ordinal));
        return line is null ? double.NaN : double.Parse(FirstFrame().Match(line).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vantrelle.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("the bench runs from inside the repository, where tests/scripts is");
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F0} {unit}"));

    [GeneratedRegex(@"\d+")]
    private static partial Regex Kilobytes();

    [GeneratedRegex(@"first frame drawn (\d+) ms")]
    private static partial Regex FirstFrame();
}
