using System.Globalization;
using static Vantrelle.Bench.GameRunner;

namespace Vantrelle.Bench;

/// <summary>
/// Freezes a player sees: windowed runs with a warm art cache and a fresh save each, and for every scene
/// the frame that opened it and the longest frame after that, from one frame's start to the next. The
/// free-mode play-through (menus, the studio through several wardrobe tabs, the groom, the result, back
/// to the mode selection) gives the plain names; the walks through what a play-through passes by (the
/// lookbook, the events wardrobe, every kind of photo, recolouring, a versus match through its judging)
/// give theirs under the walk's name. A scene shown twice in one run gives its worse figures. Where a panel
/// covered the scene (the judging stage, the lookbook, the events wardrobe) its frames are also given apart,
/// with their median, beside the scene's own.
/// </summary>
public static class HitchesBench
{
    /// <summary>The goal: a scene opens in under this, ...</summary>
    public const double EntryGoalMs = 100;

    /// <summary>... and after that no frame takes longer than two frames at 60 Hz.</summary>
    public const double FrameGoalMs = 33;

    private static readonly (string Name, string Script)[] Runs =
    [
        ("", "free-play.script"),
        ("lookbook", "walk-lookbook.script"),
        ("events", "walk-events.script"),
        ("photos", "walk-photos.script"),
        ("recolour", "walk-recolour.script"),
        ("versus", "walk-versus.script"),
    ];

    public static void Run()
    {
        if (!CanOpenWindow("hitches"))
        {
            return;
        }

        using var folder = BenchFolder.Create("hitches").WithWarmArt();
        var missed = new List<string>();
        var measured = 0;
        foreach (var (name, script) in Runs)
        {
            folder.ForgetSave();
            var prefix = name.Length == 0 ? "hitches." : $"hitches.{name}.";
            var (_, exit) = Play(folder, BenchScript(script));
            if (exit != 0)
            {
                Console.WriteLine($"{prefix}run: failed (exit {exit})");
                missed.Add($"{script} (did not finish)");
            }

            var scenes = Worst(folder);
            measured += scenes.Count;
            missed.AddRange(Report(prefix, scenes).Select(s => name.Length == 0 ? s : $"{s} ({name})"));
            foreach (var (screen, median, longest, frames, slow) in ScreenFrames(folder))
            {
                // A panel over the whole scene beside the scene's own frames: what the panel costs.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{prefix}screen.{screen.Replace(" over ", "/", StringComparison.Ordinal).Replace(' ', '_')}: median {median:0.0} ms, longest {longest:0} ms, {slow} of {frames} frames over {FrameGoalMs:0} ms"));
            }
        }

        Console.WriteLine($"hitches.load: {PresentBench.LoadAverage()} (1-minute load average on {Environment.ProcessorCount} cores)");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"hitches.goal: {(missed.Count == 0 && measured > 0 ? "met" : "missed")} (entry under {EntryGoalMs} ms after the first scene, no later frame over {FrameGoalMs} ms){(missed.Count > 0 ? "; missed in " + string.Join(", ", missed) : "")}"));
    }

    /// <summary>Each scene of the run once, with its worse figures and its frames counted together.</summary>
    private static List<(string Scene, double Entry, double Longest, int Frames, int Long)> Worst(BenchFolder folder)
    {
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

        return worst;
    }

    /// <summary>
    /// Prints the run's scenes; the ones that missed the goal. The first scene's entry is the window's very
    /// first frame: the start-up, with its own budget (the startup case).
    /// </summary>
    private static IEnumerable<string> Report(string prefix, List<(string Scene, double Entry, double Longest, int Frames, int Long)> scenes)
    {
        foreach (var (scene, entry, longest, frames, slow) in scenes)
        {
            var name = scene.Replace(' ', '_');
            Print($"{prefix}{name}.entry", entry, "ms");
            Print($"{prefix}{name}.longest", longest, "ms");
            // One long frame among hundreds is the machine, not the scene: the count tells them apart.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{prefix}{name}.over_{FrameGoalMs:0}ms: {slow} of {frames} frames"));
        }

        return scenes.Where((w, i) => (i > 0 && w.Entry >= EntryGoalMs) || w.Longest > FrameGoalMs).Select(w => w.Scene).ToList();
    }
}
