/*
 * Checks tweens from the outside: each test builds its own Rig, starts tweens on objects made
 * there, steps a counted number of frames and then reads the property, the completion callback or
 * the world's tween count. Time moves only inside Step, so a duration in seconds times 60 gives
 * the frame on which a result is due. Landing values are generally compared exactly, while values
 * read partway are compared to three decimals. No state is shared between tests, so every frame
 * count starts from zero.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Tweens;

/// <summary>Tween timing, completion, loops, control and ownership, on 1/60 s frames (60 frames = 1 s).</summary>
public sealed class TweenTests
{
    /// <summary>
    /// OutBack passes 1 and InBack dips below 0 on the way, so the end must be judged by elapsed
    /// time and not by the eased value.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBounce)]
    public void A_tween_ends_exactly_on_its_target_in_its_frame_and_completes_once(Ease ease)
    {
        var rig = new Rig();
        var o = rig.Make("O").At(10, 20);
        var done = 0;
        Tween.MoveLocal(o, new Vector2(110.3f, -7.7f), 1).SetEase(ease).OnComplete(() => done++);

        // One frame short of the full second: neither the callback nor the exact target may have
        // come yet.
        rig.Step(59);
        Assert.Equal(0, done);
        Assert.NotEqual(new Vector2(110.3f, -7.7f), o.LocalPosition);

        rig.Step();
        Assert.Equal(1, done);
        Assert.Equal(new Vector2(110.3f, -7.7f), o.LocalPosition);

        // A further second shows that the callback does not repeat and that the finished tween has
        // left the world's count.
        rig.Step(60);
        Assert.Equal(1, done);
        Assert.Equal(0, rig.World.Tweens.Count);
    }

    /// <summary>Every property tween lands on its exact end value (no drift from interpolation).</summary>
    [Theory]
    [InlineData("rotate")]
    [InlineData("scale")]
    [InlineData("fill")]
    [InlineData("alpha")]
    [InlineData("value")]
    [InlineData("world move")]
    [InlineData("path")]
    public void Each_kind_of_tween_lands_on_its_end_value(string kind)
    {
        var rig = new Rig();
        // The offset and scaled parent makes local and world coordinates differ, so a tween that
        // mixed them up would land elsewhere.
        var parent = rig.Make("P").At(33.3f, -12.1f);
        parent.LocalScale = new Vector2(1.7f, 1.7f);
        var o = rig.Make("O", parent).At(1.1f, 2.2f);
        o.LocalRotation = 12.5f;
        var image = o.AddComponent<Image>();
        image.FillAmount = 0.1f;
        var value = 0f;
        Func<object> read;
        // Both sides are compared as boxed objects, so the types must match too: a float end needs
        // a float here, and the world move compares a bool.
        object expected;
        switch (kind)
        {
            case "rotate":
                Tween.Rotate(o, 97.3f, 0.5f);
                (read, expected) = (() => o.LocalRotation, 97.3f);
                break;
            case "scale":
                Tween.Scale(o, 0.37f, 0.5f);
                (read, expected) = (() => o.LocalScale, new Vector2(0.37f, 0.37f));
                break;
            case "fill":
                Tween.Fill(image, 0.7f, 0.5f);
                (read, expected) = (() => image.FillAmount, 0.7f);
                break;
            case "alpha":
                Tween.Alpha(image, 0.3f, 0.5f);
                (read, expected) = (() => image.Color.A, 0.3f);
                break;
            case "value":
                Tween.Value(o, 0.1f, 0.7f, 0.5f, v => value = v);
                (read, expected) = (() => value, 0.7f);
                break;
            case "world move":
                // The world target has to be turned into the scaled parent's space, which rounds,
                // so this case accepts a distance below 0.001 instead of exact equality.
                Tween.Move(o, new Vector2(400, 300), 0.5f);
                (read, expected) = (() => Vector2.Distance(o.WorldPosition, new Vector2(400, 300)) < 1e-3f, true);
                break;
            default:
                // The object is expected to finish on the last of the three points; the way it
                // takes through the others is not checked.
                Tween.Path(o, new[] { new Vector2(0, 0), new Vector2(50, 80), new Vector2(120.7f, 3.3f) }, 0.5f);
                (read, expected) = (() => o.LocalPosition, new Vector2(120.7f, 3.3f));
                break;
        }

        // Half a second is 30 frames. The read delegate runs only after them, so it sees the live
        // property and not a value captured when the case was set up.
        rig.Step(30);
        Assert.Equal(expected, read());
    }

    [Fact]
    public void A_delayed_tween_waits_then_reads_its_start_value_when_it_starts()
    {
        var rig = new Rig();
        var o = rig.Make("O");
        Tween.MoveLocal(o, new Vector2(200, 0), 1).SetDelay(0.5f);

        rig.Step(15);
        // Moved in the middle of the delay, to tell a start value read at creation (0) from one
        // read when the delay ends (100).
        o.LocalPosition = new Vector2(100, 0);
        rig.Step(15);
        Assert.Equal(100f, o.LocalPosition.X, 3);

        // Halfway from 100 to 200 is 150; with a start of 0 this frame would give 100.
        rig.Step(30);
        Assert.Equal(150f, o.LocalPosition.X, 3);
        rig.Step(30);
        Assert.Equal(200f, o.LocalPosition.X);
    }

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 100f)]
    public void A_ping_pong_tween_goes_there_and_back_and_completes_once_at_the_end(int loops, float endX)
    {
        var rig = new Rig();
        var o = rig.Make("O");
        var done = 0;
        // Each leg counts as one loop of 30 frames, so two loops finish back at 0 and three finish
        // at 100.
        Tween.MoveLocal(o, new Vector2(100, 0), 0.5f).SetLoops(loops, LoopType.PingPong).OnComplete(() => done++);

        rig.Step(30);
        Assert.Equal(100f, o.LocalPosition.X, 3);
        // Frame 45 is halfway through the way back, and the turn at frame 30 has not counted as a
        // completion.
        rig.Step(15);
        Assert.Equal(50f, o.LocalPosition.X, 3);
        Assert.Equal(0, done);

        // Steps what is left of the whole run: 15 frames for two loops, 45 for three.
        rig.Step(30 * loops - 45);
        Assert.Equal(endX, o.LocalPosition.X);
        Assert.Equal(1, done);
    }

    [Fact]
    public void An_endless_ping_pong_never_completes()
    {
        var rig = new Rig();
        var o = rig.Make("O");
        var done = 0;
        Tween.MoveLocal(o, new Vector2(100, 0), 0.5f).SetLoops(-1, LoopType.PingPong).OnComplete(() => done++);

        // Seven whole legs and half of the eighth, 225 frames, with -1 as the loop count that
        // never runs out.
        rig.Step(30 * 7 + 15);

        Assert.Equal(50f, o.LocalPosition.X, 3);
        Assert.Equal(0, done);
        Assert.True(Tween.IsTweening(o));
    }

    [Fact]
    public void Pause_holds_a_tween_and_resume_goes_on_from_there()
    {
        var rig = new Rig();
        var o = rig.Make("O");
        var tween = Tween.MoveLocal(o, new Vector2(100, 0), 1);
        rig.Step(30);

        tween.Pause();
        // The pause lasts as long as the whole tween, so any paused time that was counted would
        // carry it past 50.
        rig.Step(60);
        Assert.Equal(50f, o.LocalPosition.X, 3);

        tween.Resume();
        // Only the 30 frames that were left at the pause are needed to finish.
        rig.Step(30);
        Assert.Equal(100f, o.LocalPosition.X);
        Assert.True(tween.IsDone);
    }

    [Theory]
    [InlineData(false, 50f, 0)]
    [InlineData(true, 100f, 1)]
    public void Stop_leaves_a_tween_where_it_is_or_jumps_to_its_end(bool complete, float x, int completions)
    {
        var rig = new Rig();
        var o = rig.Make("O");
        var done = 0;
        var tween = Tween.MoveLocal(o, new Vector2(100, 0), 1).OnComplete(() => done++);
        rig.Step(30);

        tween.Stop(complete);
        // Stepping past the original end proves that a stopped tween neither moves on nor
        // completes later; with complete set, the callback has run just once.
        rig.Step(60);

        Assert.Equal(x, o.LocalPosition.X, 3);
        Assert.Equal(completions, done);
        Assert.False(Tween.IsTweening(o));
    }

    [Fact]
    public void Two_tweens_on_one_property_both_complete_and_the_later_one_is_applied_last()
    {
        var rig = new Rig();
        var o = rig.Make("O");
        var done = new List<string>();
        Tween.MoveLocal(o, new Vector2(100, 0), 1).OnComplete(() => done.Add("first"));
        Tween.MoveLocal(o, new Vector2(-100, 0), 0.5f).OnComplete(() => done.Add("second"));

        // At frame 15 the first tween stands at 25 and the second at -50. Both write the same
        // property, and the one created later wins.
        rig.Step(15);
        Assert.Equal(-50f, o.LocalPosition.X, 3);
        rig.Step(15);
        Assert.Equal(-100f, o.LocalPosition.X);
        Assert.Equal(new[] { "second" }, done);

        // With the second tween finished, the first is alone on the property and still reaches its
        // own end at frame 60.
        rig.Step(30);
        Assert.Equal(100f, o.LocalPosition.X);
        Assert.Equal(new[] { "second", "first" }, done);
    }

    [Theory]
    [InlineData("the target")]
    [InlineData("the target's parent")]
    public void Destroying_the_target_kills_its_tween_without_completion(string destroyed)
    {
        var rig = new Rig();
        var parent = rig.Make("P");
        var o = rig.Make("O", parent);
        var done = 0;
        Tween.MoveLocal(o, new Vector2(100, 0), 1).OnComplete(() => done++);
        rig.Step(10);

        (destroyed == "the target" ? o : parent).Destroy();

        // Asked before any further frame: the tween must stop counting as soon as the object is
        // destroyed, also when that happens through its parent. The world's count is only checked
        // after stepping.
        Assert.False(Tween.IsTweening(o));
        rig.Step(60);
        Assert.Equal(0, done);
        Assert.Equal(0, rig.World.Tweens.Count);
    }

    [Fact]
    public void Time_scale_0_holds_scaled_tweens_while_real_time_tweens_go_on()
    {
        var rig = new Rig();
        var scaled = rig.Make("Scaled");
        var real = rig.Make("Real");
        Tween.MoveLocal(scaled, new Vector2(100, 0), 1);
        Tween.MoveLocal(real, new Vector2(100, 0), 1).SetRealTime();
        // Set after both tweens were created, so the scale has to be applied frame by frame. The
        // real-time one still covers 30 of its 60 frames, which is 50.
        rig.World.Time.TimeScale = 0;

        rig.Step(30);

        Assert.Equal(0f, scaled.LocalPosition.X);
        Assert.Equal(50f, real.LocalPosition.X, 3);
    }
}
