/*
 * Plays small clips on a "Dancer" object and checks its pose, its child's look and the events
 * written to the rig's journal. Fixture builds the scene, and each test then drives the Animator
 * and advances time with rig.Step, where 15 frames are a quarter of a second. Expected positions
 * follow from the straight-line "Slide" track: x is 100 times the seconds played. Play sets a pose
 * at once, while events wait for a step, so the order of Play, Step and assertion matters.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Animation;

/// <summary>
/// A one-second clip "Slide" moving the object's x from 0 to 100 and fading a child "Glow" out, with
/// events at 0, 0.5 and at the end; and a looping "Pulse". 60 frames = 1 s.
/// </summary>
public sealed class AnimatorTests
{
    /// <summary>
    /// Loads the scene and returns its objects with an empty journal. A default state, if given, is
    /// already playing on return unless the animator is disabled.
    /// </summary>
    private static (Rig Rig, Animator Animator, SceneObject Glow) Fixture(string? defaultState = null, bool enabled = true)
    {
        var rig = new Rig();
        Animator? animator = null;
        SceneObject? glow = null;
        rig.Load(_ =>
        {
            // The start at (-20, 7) differs from every "Slide" pose, so a test can tell an
            // untouched object from one at the clip's first key, x = 0.
            var o = rig.Make("Dancer").At(-20, 7);
            o.AddComponent<Recorder>();
            glow = rig.Make("Glow", o).WithImage();
            animator = o.AddComponent<Animator>();
            // An empty path means the animator's own object, and "Glow" names its child. Each key
            // is a pair of time and value. The events are added last first, so firing in time
            // order cannot come from the order of adding.
            animator.AddState("Slide", new AnimationClip(1f)
                .Key("", AnimatedProperty.PositionX, (0, 0), (1, 100))
                .Key("Glow", AnimatedProperty.Alpha, (0, 1), (0.5f, 0))
                .Event(1f, nameof(Recorder.PingWith), 3)
                .Event(0.5f, nameof(Recorder.PingWith), 2)
                .Event(0f, nameof(Recorder.PingWith), 1));
            animator.AddState("Pulse", new AnimationClip(0.5f, loop: true)
                .Key("", AnimatedProperty.Scale, (0, 1), (0.25f, 2), (0.5f, 1))
                .Event(0.25f, nameof(Recorder.Ping)));
            animator.DefaultState = defaultState;
            animator.Enabled = enabled;
        });
        // Drops the lines written while loading, so counts begin with what a test does.
        rig.Journal.Clear();
        return (rig, animator!, glow!);
    }

    private static int Count(Rig rig, string line) => rig.Journal.Count(l => l == line);

    private static string Events(Rig rig) => string.Join(" ", rig.Journal.Where(l => l.Contains("Ping", StringComparison.Ordinal)));

    [Fact]
    public void Play_shows_the_first_pose_at_once_and_the_clip_runs_to_its_last_pose_and_holds()
    {
        var (rig, animator, glow) = Fixture();
        var dancer = animator.Object;

        animator.Play("Slide");
        Assert.Equal(0f, dancer.LocalPosition.X);
        // Y keeps its 7 because the clip only has a track for x.
        Assert.Equal(7f, dancer.LocalPosition.Y);

        rig.Step(15);
        // 15 frames are 0.25 s: x is a quarter of the way to 100, and alpha is halfway to its key
        // at 0.5 s.
        Assert.Equal(25f, dancer.LocalPosition.X, 3);
        Assert.Equal(0.5f, glow.GetComponent<Image>()!.Color.A, 3);
        Assert.True(animator.IsPlaying);

        // Now 75 frames in, past the 60-frame clip. The pose stays at the last key and
        // CurrentState keeps its name, although IsPlaying turns false.
        rig.Step(60);
        Assert.Equal(100f, dancer.LocalPosition.X);
        Assert.Equal(0f, glow.GetComponent<Image>()!.Color.A);
        Assert.False(animator.IsPlaying);
        Assert.Equal("Slide", animator.CurrentState);
    }

    [Fact]
    public void Events_fire_once_each_in_time_order_including_those_at_the_start_and_the_end()
    {
        var (rig, animator, _) = Fixture();

        animator.Play("Slide");
        // Play itself fires nothing, not even the event at time 0, which comes with the first
        // step.
        Assert.Empty(Events(rig));
        rig.Step();
        Assert.Equal("Dancer.Ping1", Events(rig));
        rig.Step(29);
        Assert.Equal("Dancer.Ping1 Dancer.Ping2", Events(rig));
        // This makes 59 frames, one short of the end, so the event at 1 s must still be waiting.
        // The next single step reaches it.
        rig.Step(29);
        Assert.Equal(0, Count(rig, "Dancer.Ping3"));
        rig.Step();
        Assert.Equal(1, Count(rig, "Dancer.Ping3"));
        rig.Step(120);
        Assert.Equal("Dancer.Ping1 Dancer.Ping2 Dancer.Ping3", Events(rig));
    }

    [Fact]
    public void A_looping_clip_fires_its_events_every_cycle()
    {
        var (rig, animator, _) = Fixture();

        animator.Play("Pulse");
        rig.Step(15);
        Assert.Equal(2f, animator.Object.LocalScale.X, 3);
        rig.Step(110);

        // The event falls at frames 15, 45, 75 and 105 of the 125 stepped; the next would be at
        // 135.
        Assert.Equal(4, Count(rig, "Dancer.Ping"));
        Assert.True(animator.IsPlaying);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("time scale 0")]
    public void A_disabled_or_paused_animator_stays_frozen_in_the_pose_it_reached(string how)
    {
        var (rig, animator, _) = Fixture();
        animator.Play("Slide");
        rig.Step(15);

        if (how == "disabled")
        {
            animator.Enabled = false;
        }
        else
        {
            rig.World.Time.TimeScale = 0;
        }

        // Were the animator not frozen, these 60 frames would carry the clip past its end and fire
        // Ping2 on the way.
        rig.Step(60);
        Assert.Equal(25f, animator.Object.LocalPosition.X, 3);
        Assert.Equal(0, Count(rig, "Dancer.Ping2"));

        animator.Enabled = true;
        rig.World.Time.TimeScale = 1;
        // Playback resumes from frame 15, so 15 more reach 0.5 s: x is 50 and Ping2 fires once.
        rig.Step(15);
        Assert.Equal(50f, animator.Object.LocalPosition.X, 3);
        Assert.Equal(1, Count(rig, "Dancer.Ping2"));
    }

    [Fact]
    public void Rebind_puts_back_the_pose_from_before_the_animator_moved_anything()
    {
        var (rig, animator, glow) = Fixture();
        animator.Play("Slide");
        rig.Step(30);
        // A second clip starts from an already moved object, so Rebind has to go back to the pose
        // before "Slide", not the one "Pulse" found.
        animator.Play("Pulse");
        rig.Step(10);

        animator.Rebind();

        Assert.Equal(new Vector2(-20, 7), animator.Object.LocalPosition);
        Assert.Equal(Vector2.One, animator.Object.LocalScale);
        Assert.Equal(1f, glow.GetComponent<Image>()!.Color.A);
        Assert.Null(animator.CurrentState);
        // Without a default state nothing plays after Rebind, and the restored pose must survive
        // further steps.
        rig.Step(30);
        Assert.Equal(new Vector2(-20, 7), animator.Object.LocalPosition);
    }

    [Fact]
    public void The_default_state_plays_when_the_scene_shows_the_object_and_again_from_its_start_each_time_it_is_shown()
    {
        var (rig, animator, _) = Fixture(defaultState: "Slide");
        Assert.Equal("Slide", animator.CurrentState);
        rig.Step(30);
        Assert.Equal(50f, animator.Object.LocalPosition.X, 3);
        Assert.Equal(1, Count(rig, "Dancer.Ping1"));

        // Hiding and showing restarts the clip: x is 0 before any step, and Ping1 fires a second
        // time.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal(0f, animator.Object.LocalPosition.X);
        rig.Step(15);
        Assert.Equal(25f, animator.Object.LocalPosition.X, 3);
        Assert.Equal(2, Count(rig, "Dancer.Ping1"));

        // With a default state, Rebind starts it again at once, so x is 0 and not the original
        // -20.
        animator.Rebind();
        Assert.Equal("Slide", animator.CurrentState);
        Assert.Equal(0f, animator.Object.LocalPosition.X);
    }

    [Fact]
    public void An_animator_disabled_in_the_scene_moves_nothing_until_enabled_then_plays_its_default_state()
    {
        var (rig, animator, _) = Fixture(defaultState: "Slide", enabled: false);
        rig.Step(30);
        Assert.Equal(-20f, animator.Object.LocalPosition.X);
        Assert.Null(animator.CurrentState);

        animator.Enabled = true;
        Assert.Equal(0f, animator.Object.LocalPosition.X);
        // The 30 frames spent disabled do not count: x is 50 here, not 100.
        rig.Step(30);
        Assert.Equal(50f, animator.Object.LocalPosition.X, 3);
    }

    [Fact]
    public void An_active_track_shows_and_hides_a_child_and_an_unknown_state_changes_nothing()
    {
        var (rig, animator, glow) = Fixture();
        animator.AddState("Blink", new AnimationClip(1f).Key("Glow", AnimatedProperty.Active, (0, 1), (0.5f, 0)));

        animator.Play("Blink");
        rig.Step(15);
        // At 0.25 s the track is halfway between 1 and 0, yet the child is still shown; it hides
        // when the key at 0.5 s is reached.
        Assert.True(glow.ActiveSelf);
        rig.Step(15);
        Assert.False(glow.ActiveSelf);

        // No state has this misspelled name, so the call leaves "Blink" current and reports no
        // error.
        animator.Play("Blnik");
        Assert.Equal("Blink", animator.CurrentState);
        Assert.Empty(rig.Errors);
    }
}
