using System.Globalization;
using System.Text;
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

    private const int RecolourBudgetMegabytes = 400;

    private const int Swatches = 8;

    // Garments of the tab the free studio opens on (the dresses) and of the shoes: what its item panels show without scrolling.
    private static readonly (string? Tab, string Change, int Items)[] RecolouredItems =
    [
        (null, "DressChange", 8),
        ("MainSelectionButton:16", "ShoesChange", 8),
    ];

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

        // A player's very first start: nothing drawn yet, every sprite to be drawn behind the splash.
        using var cold = BenchFolder.Create("startup-cold");
        File.WriteAllText(Path.Combine(cold.Path, "startup.script"), "frames 3\n");
        Play(cold, Path.Combine(cold.Path, "startup.script"));
        Print("startup.cold.first-frame", FirstFrameMilliseconds(cold), "ms (goal under 500 ms, empty art cache)");
    }

    /// <summary>Every colour of every garment in <see cref="RecolouredItems"/>, at a quick player's pace.</summary>
    private static string RecolourScript()
    {
        var script = new StringBuilder("""
            set pref ZirnABTest1 1
            set pref NewValue 1
            until scene MainMenu 60
            until Play active 30
            press Play
            until scene MainSelection 30
            until "SceneSelection:1" active 10
            press "SceneSelection:1"
            until scene "Divirorozadid Uridizedi" 40
            until "DressChange:1" active 10
            until CloseAd active 5
            press CloseAd
            wait 0.5

            """);
        foreach (var (tab, change, items) in RecolouredItems)
        {
            if (tab is not null)
            {
                script.AppendLine(CultureInfo.InvariantCulture, $"press \"{tab}\"").AppendLine("wait 0.5");
            }

            for (var item = 1; item <= items; item++)
            {
                script.AppendLine(CultureInfo.InvariantCulture, $"press \"{change}:{item}\"").AppendLine("wait 0.2");
                for (var swatch = 1; swatch <= Swatches; swatch++)
                {
                    script.AppendLine(CultureInfo.InvariantCulture, $"press \"ColourChange:{swatch}\"").AppendLine("wait 0.15");
                }
            }
        }

        return script.AppendLine("wait 3").ToString();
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
        PrintSceneMemory(folder, "memory.");

        folder.ForgetSave();
        var recolours = Path.Combine(folder.Path, "recolour-all.script");
        File.WriteAllText(recolours, RecolourScript());
        var (recolourPeak, recolourExit) = Play(folder, recolours);
        if (recolourExit != 0)
        {
            Console.WriteLine($"memory.recolour: the run failed (exit {recolourExit})");
        }

        var recolourMegabytes = recolourPeak / (1024.0 * 1024.0);
        Print("memory.recolour.peak-working-set", recolourMegabytes,
            $"MB (budget {RecolourBudgetMegabytes} MB, {RecolouredItems.Sum(i => i.Items)} garments in each of {Swatches} colours): {(recolourMegabytes <= RecolourBudgetMegabytes ? "met" : "missed")}");
        Print("memory.recolour.disk", folder.RecolouredBytes() / (1024.0 * 1024.0), "MB of recolours kept on disk (bounded at 100 MB)");
        PrintSceneMemory(folder, "memory.recolour.");

        folder.ForgetSave();
        var (versusPeak, versusExit) = Play(folder, BenchScript("walk-versus.script"));
        if (versusExit != 0)
        {
            Console.WriteLine($"memory.versus: the match failed (exit {versusExit})");
        }

        var versusMegabytes = versusPeak / (1024.0 * 1024.0);
        Print("memory.versus.peak-working-set", versusMegabytes,
            $"MB (budget {MemoryBudgetMegabytes} MB, a groom versus match through the judges' board): {(versusMegabytes <= MemoryBudgetMegabytes ? "met" : "missed")}");
    }

    /// <summary>
    /// An hour of random play in the windowed game (its length from VANTRELLE_SOAK_MINUTES): the working set
    /// each minute, and whether it stayed under the play-through's budget the whole time.
    /// </summary>
    public static void RunSoak()
    {
        if (!CanOpenWindow("memory-soak"))
        {
            return;
        }

        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("memory-soak: skipped, the working set is read from /proc");
            return;
        }

        var minutes = int.TryParse(Environment.GetEnvironmentVariable("VANTRELLE_SOAK_MINUTES"), out var m) && m > 0 ? m : 60;
        using var folder = BenchFolder.Create("memory-soak").WithWarmArt();
        var script = Path.Combine(folder.Path, "soak.script");
        // Far more presses than the time allows: the run is ended when the time is up.
        File.WriteAllText(script, File.ReadAllText(BenchScript("soak-start.script")) + string.Concat(Enumerable.Repeat("monkey 20\nwait 1\n", minutes * 60)));
        var (peak, exit) = Play(folder, script, stopAfter: TimeSpan.FromMinutes(minutes), sampleEvery: TimeSpan.FromMinutes(1), sample:
            (at, resident) => Print($"memory-soak.minute-{at.TotalMinutes:00}", resident / (1024.0 * 1024.0), "MB working set"));
        if (exit > 0)
        {
            Console.WriteLine($"memory-soak: the game stopped early (exit {exit}); see its log above");
        }

        var megabytes = peak / (1024.0 * 1024.0);
        Print("memory-soak.peak-working-set", megabytes,
            $"MB over {minutes} minutes of random play (budget {MemoryBudgetMegabytes} MB): {(megabytes <= MemoryBudgetMegabytes ? "met" : "missed")}");
    }

    private static void PrintSceneMemory(BenchFolder folder, string prefix)
    {
        foreach (var line in folder.LogLines().Where(l => l.Contains(" left: ", StringComparison.Ordinal)))
        {
            Console.WriteLine(prefix + line[(line.IndexOf("scene ", StringComparison.Ordinal) + 6)..]);
        }
    }
}
