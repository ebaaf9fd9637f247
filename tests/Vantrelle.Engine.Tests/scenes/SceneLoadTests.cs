/*
 * Changes scenes through World.Scenes and checks the result by object lookup, scene name and the
 * recorders' journal. ThreeScenes registers three scenes, each with one root that carries a
 * Recorder, and starts in Splash. Load and Unload only ask for a change, which the next Step
 * carries out at its end, so the tests look both before and after that step. LoadNow switches at
 * once.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Scenes;

/// <summary>Scenes by name and build position, survivors across changes, and the active scene's name.</summary>
public sealed class SceneLoadTests
{
    private static Rig ThreeScenes()
    {
        var rig = new Rig();
        foreach (var name in new[] { "Splash", "Menu", "Studio" })
        {
            // The loop variable is new in each pass, so each builder keeps its own name. The order
            // gives positions 0 to 2.
            rig.World.Scenes.Register(name, _ => rig.Make(name + "Root").AddComponent<Recorder>());
        }

        rig.World.Scenes.LoadNow("Splash");
        return rig;
    }

    [Theory]
    [InlineData("Studio", "Studio")]
    [InlineData(1, "Menu")]
    [InlineData(0, "Splash")]
    public void Load_by_name_or_build_position_replaces_the_scene_after_the_frame(object which, string expected)
    {
        var rig = ThreeScenes();
        rig.Step();

        if (which is string name)
        {
            rig.World.Scenes.Load(name);
        }
        else
        {
            rig.World.Scenes.Load((int)which);
        }

        // The request alone must change nothing; the old scene stays active until the frame has
        // run.
        Assert.Equal("Splash", rig.World.Scenes.ActiveSceneName);
        rig.Step();

        Assert.Equal(expected, rig.World.Scenes.ActiveSceneName);
        Assert.Single(rig.World.Scenes.Loaded);
        Assert.NotNull(rig.World.Find(expected + "Root"));
        if (expected != "Splash")
        {
            Assert.Null(rig.World.Find("SplashRoot"));
        }

        // For position 0 the scene is replaced by itself and a SplashRoot exists again, so only
        // this line shows that the old one was destroyed.
        Assert.Contains("SplashRoot.OnDestroy", rig.Journal);
    }

    [Theory]
    [InlineData("Studoi")]
    [InlineData(3)]
    [InlineData(-1)]
    public void An_unknown_scene_is_reported_with_its_name_and_changes_nothing(object which)
    {
        var rig = ThreeScenes();

        // ThrowsAny also accepts types derived from ArgumentException, so a name and a position
        // may fail with different ones. Positions 3 and -1 lie just outside the valid 0 to 2.
        var ex = Assert.ThrowsAny<ArgumentException>(() =>
        {
            if (which is string name)
            {
                rig.World.Scenes.Load(name);
            }
            else
            {
                rig.World.Scenes.Load((int)which);
            }
        });
        rig.Step();

        Assert.Contains(which.ToString()!, ex.Message);
        Assert.Equal("Splash", rig.World.Scenes.ActiveSceneName);
        // Throws wants exactly ArgumentException, and it must come from the call itself rather
        // than through the returned load.
        Assert.Throws<ArgumentException>(() => rig.World.Scenes.LoadAsync("Studoi"));
    }

    [Fact]
    public void Unload_of_a_scene_that_is_not_loaded_changes_nothing()
    {
        var rig = ThreeScenes();
        rig.Step();

        // Menu is registered but not loaded, and Nowhere was never registered; both requests must
        // be ignored.
        rig.World.Scenes.Unload("Menu");
        rig.World.Scenes.Unload("Nowhere");
        rig.Step();

        Assert.Equal("Splash", rig.World.Scenes.ActiveSceneName);
        Assert.NotNull(rig.World.Find("SplashRoot"));
        Assert.DoesNotContain("SplashRoot.OnDisable", rig.Journal);
    }

    [Fact]
    public void Unload_of_the_loaded_scene_destroys_its_objects_after_the_frame()
    {
        var rig = ThreeScenes();
        rig.World.Scenes.Unload("Splash");
        Assert.NotNull(rig.World.Find("SplashRoot"));

        rig.Step();

        Assert.Null(rig.World.Find("SplashRoot"));
        Assert.False(rig.World.Scenes.IsLoaded("Splash"));
    }

    [Fact]
    public void A_survivor_keeps_its_state_and_its_routines_across_changes_and_is_found_there()
    {
        var rig = ThreeScenes();
        var keeper = rig.Make("Keeper");
        keeper.Tag = "Music";
        var child = rig.Make("Child", keeper);
        var recorder = child.AddComponent<Recorder>();
        var ticks = 0;
        recorder.StartRoutine(Count(() => ticks++));
        // The call names the child, yet the whole tree survives: the root above it must move to
        // the survivors' scene too.
        rig.World.Scenes.DontDestroyOnLoad(child);

        rig.World.Scenes.Load("Menu");
        rig.Step();
        rig.World.Scenes.Load("Studio");
        rig.Step();

        Assert.Same(child, rig.World.Find("Child"));
        Assert.Same(keeper, rig.World.FindWithTag("Music"));
        Assert.Same(rig.World.Scenes.Survivors, keeper.Scene);
        // The bars part the frames. The second holds just an Update, so neither change disabled
        // the object or woke it again.
        Assert.Equal("Awake OnEnable Start Update | Update |", rig.SequenceOf("Keeper/Child"));
        // One tick on starting and one in each of the two frames.
        Assert.Equal(3, ticks);
        Assert.Equal("Studio", rig.World.Scenes.ActiveSceneName);
    }

    private static IEnumerator<Wait> Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return Wait.NextFrame;
        }
    }
}
