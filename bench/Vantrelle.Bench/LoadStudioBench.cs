using static Vantrelle.Bench.GameRunner;

namespace Vantrelle.Bench;

/// <summary>
/// Opening the free studio as a player waits for it: the windowed game with sound, the catalogue,
/// decoding and uploads, on a warm art cache and a fresh save, goes in from the mode selection, back
/// out and in again. For each visit, how long readying the studio's sprites took behind the loading
/// screen, the frame that opened it, and the longest frame after.
/// </summary>
public static class LoadStudioBench
{
    private const string Studio = "Divirorozadid Uridizedi";

    public static void Run()
    {
        if (!CanOpenWindow("load-studio"))
        {
            return;
        }

        using var folder = BenchFolder.Create("load-studio").WithWarmArt();
        var (_, exit) = Play(folder, BenchScript("studio-twice.script"));
        if (exit != 0)
        {
            Console.WriteLine($"load-studio: the run failed (exit {exit})");
        }

        var visits = SceneFrames(folder).Where(f => f.Scene == Studio).ToList();
        var readied = Readied(folder).Where(r => r.Scene == Studio).ToList();
        for (var i = 0; i < visits.Count; i++)
        {
            var visit = i == 0 ? "first" : "again";
            if (i < readied.Count)
            {
                Print($"load-studio.{visit}.readied", readied[i].Milliseconds, $"ms readying its {readied[i].Sprites} sprites behind the loading screen, from the survey to the last upload (the wait a player sees)");
            }

            Print($"load-studio.{visit}.entry", visits[i].Entry, $"ms, the studio's first frame once readied (goal under {HitchesBench.EntryGoalMs:0} ms)");
            Print($"load-studio.{visit}.longest", visits[i].Longest, $"ms, its longest frame after the first (goal {HitchesBench.FrameGoalMs:0} ms)");
        }
    }
}
