using System.Globalization;
using static Vantrelle.Bench.GameRunner;

namespace Vantrelle.Bench;

/// <summary>
/// Freezes a player sees: a windowed free-mode play-through (menus, the studio through several
/// wardrobe tabs, the groom, the result, back to the mode selection) with a warm art cache and a fresh
/// save, and for every scene the frame that opened it and the longest frame after that, from one
/// frame's start to the next. A scene shown twice gives its worse figures.
/// </summary>
public static class HitchesBench
{
    /// <summary>The goal: a scene opens in under this, ...</summary>
    public const double EntryGoalMs = 100;

    /// <summary>... and after that no frame takes longer than two frames at 60 Hz.</summary>
    public const double FrameGoalMs = 33;

    public static void Run()
    {
        if (!CanOpenWindow("hitches"))
        {
            return;
        }

        using var folder = BenchFolder.Create("hitches").WithWarmArt();
        var (_, exit) = Play(folder, BenchScript("free-play.script"));
        if (exit != 0)
        {
            Console.WriteLine($"hitches: the play-through failed (exit {exit})");
        }

        var worst = new List<(string Scene, double Entry, double Longest, int Frames, int Long)>();
        foreach (var (scene, entry, longest, frames, slow) in SceneFrameCounts(folder))
        {
            var i = worst.FindIndex(w => w.Scene == scene);
            if (i < 0)
            {
                worst.Add((scene, entry, longest, frames, slow));
            }
            else
            {
                var w = worst[i];
                worst[i] = (scene, Math.Max(w.Entry, entry), Math.Max(w.Longest, longest), w.Frames + frames, w.Long + slow);
            }
        }

        foreach (var (scene, entry, longest, frames, slow) in worst)
        {
            var name = scene.Replace(' ', '_');
            Print($"hitches.{name}.entry", entry, "ms");
            Print($"hitches.{name}.longest", longest, "ms");
            // One long frame among hundreds is the machine, not the scene: the count tells them apart.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"hitches.{name}.over_{FrameGoalMs:0}ms: {slow} of {frames} frames"));
        }

        Console.WriteLine($"hitches.load: {PresentBench.LoadAverage()} (1-minute load average on {Environment.ProcessorCount} cores)");

        // The splash's entry is the window's very first frame: the start-up, with its own budget (the startup case).
        var missed = worst.Where((w, i) => (i > 0 && w.Entry >= EntryGoalMs) || w.Longest > FrameGoalMs).Select(w => w.Scene).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"hitches.goal: {(missed.Count == 0 && worst.Count > 0 ? "met" : "missed")} (entry under {EntryGoalMs} ms after the first scene, no later frame over {FrameGoalMs} ms){(missed.Count > 0 ? "; missed in " + string.Join(", ", missed) : "")}"));
    }
}
