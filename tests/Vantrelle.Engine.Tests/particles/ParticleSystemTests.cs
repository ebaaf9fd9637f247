/*
 * Runs a ParticleSystem on a stepped world and checks its live particles after whole frames.
 * Emitter gives the tests the same short burst, and each test varies looping, the time scale or
 * how playing begins. A frame is 1/60 s, so the step counts are chosen to pass the lifetime or the
 * cycle.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Particles;

/// <summary>A burst of 12 particles living 1 s (at most): play, expiry, looping, and showing the emitter.</summary>
public sealed class ParticleSystemTests
{
    private static ParticleSystem Emitter(SceneObject o, bool looping = false, bool playOnEnable = false)
    {
        var p = o.AddComponent<ParticleSystem>();
        p.Burst = 12;
        p.Lifetime = 1;
        p.Duration = 0.5f;
        p.Looping = looping;
        p.PlayOnEnable = playOnEnable;
        return p;
    }

    [Fact]
    public void A_burst_plays_once_and_its_particles_expire_within_their_lifetime()
    {
        var rig = new Rig();
        var p = Emitter(rig.Make("Confetti"));

        p.Play();
        // The burst is live as soon as Play returns, before a frame has run.
        Assert.Equal(12, p.Live.Count);
        rig.Step();
        Assert.Equal(12, rig.World.DrawList.Commands.Count(c => c.Source == p.Object));
        Assert.True(p.IsPlaying);

        rig.Step(60);
        Assert.Empty(p.Live);
        Assert.False(p.IsPlaying);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void A_paused_game_holds_a_burst_unless_it_runs_on_real_time(bool realTime, int stillLive)
    {
        var rig = new Rig();
        var p = Emitter(rig.Make("Coins"));
        p.UsesRealTime = realTime;
        rig.World.Time.TimeScale = 0;

        p.Play();
        // 70 frames are about 1.17 s of real time, past the 1 s lifetime, while scaled time stays
        // at 0.
        rig.Step(70);

        Assert.Equal(stillLive, p.Live.Count);
    }

    [Fact]
    public void A_looping_emitter_bursts_every_cycle_until_stopped()
    {
        var rig = new Rig();
        var p = Emitter(rig.Make("Sparkle"), looping: true);
        p.Play();

        // 120 frames span four cycles of 0.5 s; a single burst would have expired after 1 s.
        rig.Step(120);
        Assert.NotEmpty(p.Live);
        p.Stop();
        rig.Step(61);

        Assert.Empty(p.Live);
    }

    [Fact]
    public void Showing_an_emitter_while_its_scene_builds_bursts_once()
    {
        var rig = new Rig();
        ParticleSystem? p = null;
        rig.Load(_ =>
        {
            var root = rig.Make("Root");
            var burst = rig.Make("Burst", root);
            // Awake has to run after the builder has hidden the burst, or this hook would show
            // nothing.
            root.AddComponent<Recorder>().WhenAwake = _ => burst.SetActive(true);
            p = Emitter(burst, playOnEnable: true);
            burst.SetActive(false);
        });

        // 12 and not 24: showing the object and the scene's own start must not both play it.
        Assert.Equal(12, p!.Live.Count);

        p.Object.SetActive(false);
        Assert.Empty(p.Live);
        p.Object.SetActive(true);
        Assert.Equal(12, p.Live.Count);
    }
}
