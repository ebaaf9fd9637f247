/*
 * Starts small routines on a Recorder and steps the world to find the frame in which each one
 * resumes or ends. Once waits a single time and then finishes, so IsDone tells when its wait was
 * over; Forever runs its step in each frame, so its counter tells whether it is still alive.
 * StartRoutine runs a routine up to its first yield at once, which is why such counts are one
 * higher than the frames stepped. Waits are checked on the frame before they are due as well as on
 * the due frame.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Routines;

/// <summary>When a routine resumes after each kind of wait, on the scaled and the real timeline.</summary>
public sealed class RoutineWaitTests
{
    /// <summary>A wait, a time scale, and the frames after which the routine has resumed (60 frames = 1 s).</summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "scaled 0.5 s", 1f, 30 },
        { "scaled 0.5 s", 0.5f, 60 },
        { "real 0.5 s", 1f, 30 },
        { "real 0.5 s", 0f, 30 },
        { "real 0.5 s", 2f, 30 },
        { "next frame", 0f, 1 },
        { "end of frame", 0f, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_resumes_when_its_wait_is_over(string wait, float timeScale, int frames)
    {
        var rig = new Rig();
        rig.World.Time.TimeScale = timeScale;
        var resumed = false;
        rig.Make("R").AddComponent<Recorder>().StartRoutine(Once(Parse(wait), () => resumed = true));

        // For a wait of one frame this steps 0 frames and shows that the routine did not resume on
        // being started. At scale 0.5 a scaled 0.5 s takes 60 frames, so it must still wait after
        // 59.
        rig.Step(frames - 1);
        Assert.False(resumed);
        rig.Step();
        Assert.True(resumed);
    }

    [Fact]
    public void Time_scale_0_holds_a_scaled_wait_while_a_real_wait_goes_on_and_the_scaled_one_resumes_after()
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();
        var scaled = recorder.StartRoutine(Once(Wait.Seconds(0.5f), () => { }));
        var real = recorder.StartRoutine(Once(Wait.RealSeconds(0.5f), () => { }));
        // Both waits have now used 15 of their 30 frames.
        rig.Step(15);

        rig.World.Time.TimeScale = 0;
        // 120 real frames are far more than the 15 the real wait still needs, while the scaled
        // wait stays at 0.25 s.
        rig.Step(120);
        Assert.True(real.IsDone);
        Assert.False(scaled.IsDone);

        rig.World.Time.TimeScale = 1;
        // 15 frames before the pause and 14 after it make 29, one short of 0.5 s.
        rig.Step(14);
        Assert.False(scaled.IsDone);
        rig.Step();
        Assert.True(scaled.IsDone);
    }

    [Fact]
    public void Until_waits_for_its_condition_and_For_waits_for_another_routine()
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();
        var open = false;
        var inner = recorder.StartRoutine(Once(Wait.Until(() => open), () => { }));
        var outer = recorder.StartRoutine(Once(Wait.For(inner), () => { }));

        rig.Step(10);
        Assert.False(outer.IsDone);
        open = true;
        // Two frames leave room for the outer routine to notice one frame later that the inner one
        // has ended.
        rig.Step(2);
        Assert.True(inner.IsDone);
        Assert.True(outer.IsDone);
    }

    [Fact]
    public void A_manual_clock_step_is_fed_whole_to_the_waits()
    {
        var rig = new Rig();
        var routine = rig.Make("R").AddComponent<Recorder>().StartRoutine(Once(Wait.Seconds(1.4f), () => { }));

        // One frame carries the full 1.5 s. If the step were capped or cut short below 1.4 s, the
        // wait would not be over after it.
        rig.Host.Clock.Advance(1.5);
        rig.World.Step();

        Assert.True(routine.IsDone);
        Assert.Equal(1.5f, rig.World.Time.DeltaTime, 4);
    }

    [Theory]
    [InlineData("StopAllRoutines")]
    [InlineData("StopRoutine")]
    [InlineData("hide the object")]
    [InlineData("destroy the object")]
    public void Stopping_or_deactivating_ends_a_routine_for_good(string how)
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();
        var steps = 0;
        var routine = recorder.StartRoutine(Forever(() => steps++));
        rig.Step();
        // One step ran on starting and one in the frame.
        Assert.Equal(2, steps);

        switch (how)
        {
            case "StopAllRoutines":
                recorder.StopAllRoutines();
                break;
            case "StopRoutine":
                recorder.StopRoutine(routine);
                break;
            case "hide the object":
                recorder.Object.SetActive(false);
                break;
            case "destroy the object":
                recorder.Object.Destroy();
                break;
        }

        // Showing the object again must not bring the routine back, and for the destroyed object
        // this call must do no harm either.
        recorder.Object.SetActive(true);
        rig.Step(5);
        Assert.Equal(2, steps);
        Assert.True(routine.IsDone);
        Assert.Equal(0, rig.World.Routines.Count);
    }

    [Fact]
    public void Disabling_only_the_component_lets_its_routines_go_on()
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();
        var steps = 0;
        recorder.StartRoutine(Forever(() => steps++));
        recorder.Enabled = false;
        rig.Step(3);
        // One step on starting plus three frames gives 4, so disabling cost the routine nothing.
        Assert.Equal(4, steps);
    }

    /// <summary>
    /// Turns a label from the Waits table into its wait; an unknown label throws, so a mistyped row
    /// fails its test.
    /// </summary>
    private static Wait Parse(string wait) => wait switch
    {
        "scaled 0.5 s" => Wait.Seconds(0.5f),
        "real 0.5 s" => Wait.RealSeconds(0.5f),
        "next frame" => Wait.NextFrame,
        "end of frame" => Wait.EndOfFrame,
        _ => throw new ArgumentException(wait),
    };

    private static IEnumerator<Wait> Once(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// It has no end of its own, so it finishes only if the world stops it.
    /// </summary>
    private static IEnumerator<Wait> Forever(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.NextFrame;
        }
    }
}
