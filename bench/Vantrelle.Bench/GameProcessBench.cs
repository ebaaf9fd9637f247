using static Vantrelle.Bench.GameRunner;

namespace Vantrelle.Bench;

/// <summary>
/// The windowed game as a player starts it, in a process of its own with a warm art cache and a fresh
/// save: how long from the process start to the splash's first drawn frame, and the peak working set
/// of a whole free-mode play-through (bride and groom to the congratulation panel and back to the
/// menus). Needs a display (xvfb-run will do); the peak is read from Linux's process status.
/// </summary>
public static class GameProcessBench
{
    private const int Starts = 7;

    // The whole game, textures, code and the software GL's own libraries included, on a player's second start.
    private const int MemoryBudgetMegabytes = 300;

    public static void RunStartup()
    {
        if (!CanOpenWindow("startup"))
        {
            return;
        }

        using var folder = BenchFolder.Create("startup").WithWarmArt();
        var script = Path.Combine(folder.Path, "startup.script");
        var times = new List<double>();
        for (var i = 0; i < Starts; i++)
        {
            folder.ForgetSave();
            File.WriteAllText(script, "frames 3\n");
            Play(folder, script);
            times.Add(FirstFrameMilliseconds(folder));
        }

        times.Sort();
        Print("startup.first-frame.median", times[times.Count / 2], "ms (budget 1000 ms, warm art cache)");
        Print("startup.first-frame.max", times[^1], "ms");
    }

    public static void RunMemory()
    {
        if (!CanOpenWindow("memory"))
        {
            return;
        }

        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("memory: skipped, the peak working set is read from /proc");
            return;
        }

        using var folder = BenchFolder.Create("memory").WithWarmArt();
        var (peak, exit) = Play(folder, BenchScript("free-play.script"));
        if (exit != 0)
        {
            Console.WriteLine($"memory: the play-through failed (exit {exit})");
        }

        var megabytes = peak / (1024.0 * 1024.0);
        Print("memory.peak-working-set", megabytes, $"MB (budget {MemoryBudgetMegabytes} MB, free-mode couple play-through): {(megabytes <= MemoryBudgetMegabytes ? "met" : "missed")}");
        Print("memory.first-frame", FirstFrameMilliseconds(folder), "ms");
        foreach (var line in folder.LogLines().Where(l => l.Contains(" left: ", StringComparison.Ordinal)))
        {
            Console.WriteLine("memory." + line[(line.IndexOf("scene ", StringComparison.Ordinal) + 6)..]);
        }
    }
}
