/*
 * Loads the Menu scene in the background while Splash is active and watches progress, activation
 * and the active scene's name frame by frame. TwoScenes registers both scenes and sets an optional
 * preparer, whose yielded values Steps supplies. While AllowSceneActivation is false the load may
 * prepare but not switch; once it is true, the switch comes at the end of a frame.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Scenes;

/// <summary>A load in the background: progress up to 0.9 while activation is held, activation at the end of a frame.</summary>
public sealed class AsyncLoadTests
{
    /// <summary>
    /// Registration order gives the build positions, Splash 0 and Menu 1. A null preparer leaves
    /// the load with no preparation to wait for.
    /// </summary>
    private static Rig TwoScenes(Func<string, IEnumerator<float>?>? preparer = null)
    {
        var rig = new Rig();
        rig.World.Scenes.Register("Splash", _ => rig.Make("SplashRoot"));
        rig.World.Scenes.Register("Menu", _ => rig.Make("MenuRoot"));
        rig.World.Scenes.Preparer = preparer;
        rig.World.Scenes.LoadNow("Splash");
        return rig;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_load_waits_at_most_at_0_9_and_activates_at_the_end_of_the_frame_it_is_allowed(bool withPreparation)
    {
        var rig = TwoScenes(withPreparation ? _ => Steps(0.25f, 0.5f, 1f) : null);
        var load = rig.World.Scenes.LoadAsync("Menu");
        load.AllowSceneActivation = false;
        var progress = new List<float>();

        for (var i = 0; i < 30; i++)
        {
            rig.Step();
            progress.Add(load.Progress);
        }

        Assert.All(progress, p => Assert.InRange(p, 0f, 0.9f));
        Assert.Equal(0.9f, progress[^1], 4);
        // A sorted copy equal to the list itself proves that progress never went back.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.False(load.IsDone);
        Assert.Equal("Splash", rig.World.Scenes.ActiveSceneName);

        var seenDuringFrame = "";
        // Permission is given in the middle of a frame, and the name read straight after must
        // still be the old scene's. The same Step then ends with Menu active.
        rig.Make("Allower").AddComponent<Recorder>().WhenUpdate = _ =>
        {
            load.AllowSceneActivation = true;
            seenDuringFrame = rig.World.Scenes.ActiveSceneName;
        };
        rig.Step();

        Assert.Equal("Splash", seenDuringFrame);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Menu", rig.World.Scenes.ActiveSceneName);
        Assert.NotNull(rig.World.Find("MenuRoot"));
    }

    [Fact]
    public void The_preparation_reports_its_own_progress_scaled_to_0_9()
    {
        var rig = TwoScenes(_ => Steps(0.5f, 1f));
        var load = rig.World.Scenes.LoadAsync("Menu");
        load.AllowSceneActivation = false;

        rig.Step();
        // Each frame takes one yielded value and scales it: 0.5 x 0.9 = 0.45, then 1 x 0.9 = 0.9.
        Assert.Equal(0.45f, load.Progress, 4);
        rig.Step();
        Assert.Equal(0.9f, load.Progress, 4);
    }

    [Fact]
    public void An_allowed_load_activates_by_itself_once_prepared()
    {
        var rig = TwoScenes();
        var load = rig.World.Scenes.LoadAsync(1);

        // AllowSceneActivation is left untouched here, so its default has to let the load finish.
        Assert.True(rig.Host.RunUntil(() => load.IsDone, 1));
        Assert.Equal("Menu", rig.World.Scenes.ActiveSceneName);
    }

    private static IEnumerator<float> Steps(params float[] progress)
    {
        foreach (var p in progress)
        {
            yield return p;
        }
    }
}
