/*
 * Drives the versus studio headlessly to its judging stage, then times single steps of the world
 * there. Getting there depends on order: open the versus panel, wait for the wardrobe, dress the
 * bride, submit, and wait for the board. One loop then covers warm-up and measurement, restarting
 * the board's turn and the bars' filling as it goes, and the median, 95th percentile and
 * allocation per frame are printed.
 */
using System.Diagnostics;
using System.Globalization;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Studio;

namespace Vantrelle.Bench;

/// <summary>
/// The versus judging stage: one headless frame with the dressed bride's copy and the dressed rival on the
/// stage, the judges' board turning over and both bars filling. The board is turned again before its turn
/// ends, so the match stays on that busiest moment for the whole measurement.
/// </summary>
public static class VersusBench
{
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 3_000;

    /// <summary>Frames between two turns of the board: a little less than one turn, so it never finishes.</summary>
    private const int FlipEvery = 36;

    /// <summary>
    /// At 60 steps a second, as long as the one-second fill it restarts.
    /// </summary>
    private const int FillEvery = 60;

    public static void RunFrame()
    {
        using var folder = BenchFolder.Create("frame-versus");
        var host = new FixedStepHost(ArtLibrary.CreateDefault(folder.ArtCache), null, 1);
        GameSetup.Install(host.World, new GameServices { Store = new MemoryPrefStore() });
        host.World.Scenes.LoadNow(SceneNames.VersusBrideStudio);
        StepUntil(host, () => Active(host, nameof(DressUp.VersesPanelOpen)));
        var studio = DressUp.instance!;
        studio.VersesPanelOpen();
        StepUntil(host, () => Active(host, nameof(DressUp.MainGrid)) && !Active(host, nameof(DressUp.VersesPanel)));
        studio.AbayaChange(1);
        foreach (var choose in StudioScene.BrideChooseOperations.Where(c => c != nameof(DressUp.AbayaChange)))
        {
            // The operations are known by name only, so they are called by reflection; the
            // parameter type picks the overload taking an int.
            typeof(DressUp).GetMethod(choose, [typeof(int)])!.Invoke(studio, [1]);
        }

        studio.Othercheck = true;
        studio.oppotime = 0;
        studio.Submitbtnclick();
        var board = studio.Board!;
        StepUntil(host, () => board.ActiveSelf);
        var flip = board.GetComponent<Animator>()!;
        var bars = new[] { studio.MyBar!, studio.OtherBar! };

        var times = new double[MeasuredFrames];
        var watch = new Stopwatch();
        long allocatedBefore = 0;
        // Negative indexes are the warm-up. The remainder tests work there too: the first fill
        // starts at -300 and the first turn at -288.
        for (var i = -WarmupFrames; i < MeasuredFrames; i++)
        {
            if (i == 0)
            {
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            }

            if (i % FlipEvery == 0)
            {
                flip.Play(BoardScore.Flip);
            }

            if (i % FillEvery == 0)
            {
                foreach (var bar in bars)
                {
                    // Stops the earlier fill first, or it could go on writing to the bar after the
                    // reset.
                    Tween.StopAll(bar.Object);
                    bar.FillAmount = 0f;
                    Tween.Fill(bar, 0.9f, 1f);
                }
            }

            // Only the step is timed; the restarts above still count towards the allocated bytes.
            watch.Restart();
            host.Step();
            if (i >= 0)
            {
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
        }

        var allocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / MeasuredFrames;
        Array.Sort(times);
        Print("frame-versus.median", times[times.Length / 2], "ms");
        Print("frame-versus.p95", times[(int)(times.Length * 0.95)], "ms");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame-versus.allocated: {allocatedPerFrame} bytes a frame ({host.World.DrawList.Count} draws, {host.World.AllObjects().Count()} active objects)"));
    }

    private static bool Active(FixedStepHost host, string name) => host.World.Find(name) is { ActiveInHierarchy: true };

    private static void StepUntil(FixedStepHost host, Func<bool> condition)
    {
        // Gives up after 1,800 steps. The condition is checked once more below, so success on the
        // last step still counts.
        for (var i = 0; i < 60 * 30 && !condition(); i++)
        {
            host.Step();
        }

        if (!condition())
        {
            throw new InvalidOperationException("the versus studio did not reach the judging stage");
        }
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F3} {unit}"));
}
