/*
 * Queues calls on a Recorder by method name, steps the world at 60 frames a second and reads the
 * journal to see when they ran. A line such as "R.Ping" is one call that fired, and World.Calls
 * shows what is still queued. The tests cover what drops a pending call, how the time scale delays
 * it, the rhythm of a repeating one and the refusal of an unknown name.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Routines;

/// <summary>Delayed calls are not routines: what ends them and what does not.</summary>
public sealed class DelayedCallTests
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("StopAllRoutines", true)]
    [InlineData("hide the object", true)]
    [InlineData("disable the component", true)]
    [InlineData("hide the parent", true)]
    [InlineData("CancelInvoke", false)]
    [InlineData("destroy the object", false)]
    [InlineData("destroy the parent", false)]
    public void A_delayed_call_survives_everything_but_cancelling_and_destroying(string meanwhile, bool fires)
    {
        var rig = new Rig();
        var parent = rig.Make("P");
        var recorder = rig.Make("R", parent).AddComponent<Recorder>();
        recorder.Invoke(nameof(Recorder.Ping), 0.5f);
        // The call is due at frame 30, so after 10 frames it is still pending when the event
        // happens.
        rig.Step(10);

        switch (meanwhile)
        {
            case "StopAllRoutines":
                recorder.StopAllRoutines();
                break;
            case "hide the object":
                recorder.Object.SetActive(false);
                break;
            case "disable the component":
                recorder.Enabled = false;
                break;
            case "hide the parent":
                parent.SetActive(false);
                break;
            case "CancelInvoke":
                recorder.CancelInvoke(nameof(Recorder.Ping));
                break;
            case "destroy the object":
                recorder.Object.Destroy();
                break;
            case "destroy the parent":
                parent.Destroy();
                break;
        }

        // This goes on to frame 70, well past the due frame, so a call that was merely postponed
        // by a frame or two would show as well.
        rig.Step(60);
        // The recorder writes its path from the root, so the parent's name comes first even when
        // the parent is hidden.
        Assert.Equal(fires ? 1 : 0, rig.Journal.Count(l => l == "P/R.Ping"));
        // The queue must end up empty in both outcomes, whether the call fired or was dropped.
        Assert.Equal(0, rig.World.Calls.Count);
    }

    [Fact]
    public void A_delayed_call_waits_in_scaled_time_to_the_frame()
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();
        recorder.Invoke(nameof(Recorder.Ping), 0.5f);

        rig.World.Time.TimeScale = 0;
        rig.Step(60);
        Assert.True(recorder.IsInvoking(nameof(Recorder.Ping)));

        rig.World.Time.TimeScale = 1;
        // The paused frames added nothing, so the full 30 are still needed: 29 give about 0.483 s
        // and the next reaches 0.5 s.
        rig.Step(29);
        Assert.DoesNotContain("R.Ping", rig.Journal);
        rig.Step();
        Assert.Contains("R.Ping", rig.Journal);
        Assert.False(recorder.IsInvoking(nameof(Recorder.Ping)));
    }

    [Fact]
    public void A_repeating_call_fires_after_its_delay_then_at_its_rate_until_cancelled()
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();
        recorder.InvokeRepeating(nameof(Recorder.Ping), 0.5f, 0.25f);

        rig.Step(30);
        Assert.Equal(1, rig.Journal.Count(l => l == "R.Ping"));
        // The first call came at frame 30 and the rest follow every 15 frames, at 45, 60, 75 and
        // 90, which makes 5.
        rig.Step(60);
        Assert.Equal(5, rig.Journal.Count(l => l == "R.Ping"));

        recorder.CancelInvoke();
        rig.Step(60);
        Assert.Equal(5, rig.Journal.Count(l => l == "R.Ping"));
    }

    [Theory]
    [InlineData("Invoke")]
    [InlineData("InvokeRepeating")]
    public void An_unknown_operation_fails_when_the_call_is_made(string how)
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();

        // The misspelt name must throw from the call itself, with no frame stepped, and leave
        // nothing in the queue.
        var ex = Assert.Throws<MissingMethodException>(() =>
        {
            if (how == "Invoke")
            {
                recorder.Invoke("Pnig", 1);
            }
            else
            {
                recorder.InvokeRepeating("Pnig", 1, 1);
            }
        });

        Assert.Contains("Pnig", ex.Message);
        Assert.Equal(0, rig.World.Calls.Count);
    }
}
