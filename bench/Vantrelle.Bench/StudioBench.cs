using System.Diagnostics;
using System.Globalization;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Studio;

namespace Vantrelle.Bench;

/// <summary>
/// The free-mode studio: one headless frame of its busiest screen (every bride category worn, emoji bursts
/// and a running tween). What opening the studio costs a player is the windowed load-studio case.
/// </summary>
public static class StudioBench
{
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 3_000;

    public static void RunFrame()
    {
        // A headless frame needs the sprites' sizes, never their pixels: nothing is drawn into the folder.
        using var folder = BenchFolder.Create("frame-studio");
        var host = OpenStudio(ArtLibrary.CreateDefault(folder.ArtCache));
        var studio = DressUp.instance!;
        DressEverything(studio);
        Tween.Scale(studio.CoinsPanel, 1.08f, 0.5f).SetLoops(-1, LoopType.PingPong);
        for (var i = 0; i < WarmupFrames; i++)
        {
            host.Step();
        }

        var times = new double[MeasuredFrames];
        var watch = new Stopwatch();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // A burst every second keeps emoji copies growing, playing and shrinking on screen.
            if (i % 60 == 0)
            {
                EmojieHandler.instance?.ShowEmojies(EmojiType.Happy, 6);
            }

            watch.Restart();
            host.Step();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }

        var allocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / MeasuredFrames;
        Array.Sort(times);
        Print("frame-studio.median", times[times.Length / 2], "ms");
        Print("frame-studio.p95", times[(int)(times.Length * 0.95)], "ms");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame-studio.allocated: {allocatedPerFrame} bytes a frame ({host.World.DrawList.Count} draws, {host.World.AllObjects().Count()} active objects)"));
    }

    /// <summary>The game on a manual clock with in-memory services, in the studio with its wardrobe open.</summary>
    private static FixedStepHost OpenStudio(ArtLibrary art)
    {
        var host = new FixedStepHost(art, null, 1);
        GameSetup.Install(host.World, new GameServices { Store = new MemoryPrefStore() });
        host.World.Scenes.LoadNow(SceneNames.FreeStudio);
        for (var i = 0; i < 240 && !(host.World.Find(nameof(DressUp.MainGrid)) is { } grid && grid.ActiveInHierarchy); i++)
        {
            host.Step();
        }

        return host;
    }

    /// <summary>Item 1 of every bride category, the abaya first so the dress and hair that follow show over it.</summary>
    private static void DressEverything(DressUp studio)
    {
        studio.AbayaChange(1);
        foreach (var choose in StudioScene.BrideChooseOperations.Where(c => c != nameof(DressUp.AbayaChange)))
        {
            typeof(DressUp).GetMethod(choose, [typeof(int)])!.Invoke(studio, [1]);
        }

        studio.MainSelectionButton(DressUp.BrideFirstDressTab);
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F3} {unit}"));
}
