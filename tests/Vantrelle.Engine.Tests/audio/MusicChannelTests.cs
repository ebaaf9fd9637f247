/*
 * Loads scenes that start looping music and reads from SilentAudioBackend what was started,
 * stopped and left looping. Scenes registers four scenes around two clips, and Loop gives a scene
 * its AudioSource. The tests then load scenes or work the sources directly. A loop stopped by hand
 * is settled at the next step, so a stop and a start within one frame are judged together as a
 * crossfade or as no change.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Audio;

/// <summary>Music crosses over between scenes, a stopped loop fades out, and the volumes reach what plays.</summary>
public sealed class MusicChannelTests
{
    /// <summary>
    /// Supplies the clips from memory, each with 100 silent samples, so no sound files are needed.
    /// </summary>
    private sealed class Tune : ISoundProvider
    {
        public IEnumerable<string> Clips => ["a", "b", "ping"];

        public bool Has(string name) => Clips.Contains(name);

        public SoundData Load(string name) => new(44100, new short[100], name != "ping");
    }

    private static (Rig Rig, SilentAudioBackend Backend) Scenes()
    {
        var rig = new Rig();
        rig.World.Audio.Provider = new Tune();
        // The cast gives access to the lists the silent backend keeps, which the tests use in
        // place of listening.
        var backend = (SilentAudioBackend)rig.World.Audio.Backend;
        // Menu and Options share clip "a", Loading has no music and Studio has "b". That covers
        // the same loop going on, a scene without a loop and a real change.
        rig.World.Scenes.Register("Menu", _ => Loop(rig, "a"));
        rig.World.Scenes.Register("Loading", _ => rig.Make("Card"));
        rig.World.Scenes.Register("Options", _ => Loop(rig, "a"));
        rig.World.Scenes.Register("Studio", _ => Loop(rig, "b"));
        return (rig, backend);
    }

    private static void Loop(Rig rig, string clip)
    {
        // Set up before it is switched on, as a scene builder does.
        var music = rig.Make("Music");
        music.SetActive(false);
        var a = music.AddComponent<AudioSource>();
        a.Clip = rig.World.Audio.Clip(clip);
        a.Loop = true;
        // Acts when the object is switched on below, so the clip, loop flag and volume must be in
        // place by then.
        a.PlayOnAwake = true;
        a.Volume = 0.5f;
        music.SetActive(true);
    }

    [Fact]
    public void MusicPlaysOnThroughAScreenWithoutItsOwnAndCrossesOverToTheNextScenesLoop()
    {
        var (rig, backend) = Scenes();
        rig.World.Scenes.LoadNow("Menu");
        rig.World.Scenes.LoadNow("Options");
        rig.World.Scenes.LoadNow("Loading");
        rig.Step();

        // The same loop on the next screen goes on where it was; a screen without music leaves it playing.
        var menu = Assert.Single(backend.Started);
        // The first loop also fades in over the crossfade time, even with nothing to cross over
        // from.
        Assert.Equal(MusicChannel.CrossfadeSeconds, menu.FadeIn);
        Assert.Equal("a", rig.World.Audio.Music.Playing?.Name);

        rig.World.Scenes.LoadNow("Studio");

        Assert.Equal(["a", "b"], backend.Started.Select(v => v.Clip));
        // The old loop is stopped by its own id, with a fade-out as long as the new loop's
        // fade-in, so the two overlap for the whole change.
        Assert.Equal((menu.Id, MusicChannel.CrossfadeSeconds), Assert.Single(backend.Stops));
        Assert.Equal(MusicChannel.CrossfadeSeconds, backend.Started[1].FadeIn);
        Assert.InRange(MusicChannel.CrossfadeSeconds, 0.3f, 0.6f);
        // A stopped loop leaves Loops at once, even though its fade-out has only begun.
        Assert.Equal([backend.Started[1].Id], backend.Loops.Keys);
    }

    [Fact]
    public void StoppingOrHidingTheMusicFadesItOutQuickly()
    {
        var (rig, backend) = Scenes();
        rig.World.Scenes.LoadNow("Studio");
        var source = rig.World.Find("Music")!.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
        // The source reports the stop immediately, but the backend is checked only after a step,
        // when it is certain that no other loop took over in this frame.
        rig.Step();
        Assert.Equal(MusicChannel.StopFadeSeconds, Assert.Single(backend.Stops).FadeOut);

        // Playing again first gives the hiding below something to end. Hiding the object must fade
        // the loop just as Stop does.
        source.Play();
        source.Object.SetActive(false);
        rig.Step();
        Assert.Equal(2, backend.Stops.Count);
        Assert.Equal(MusicChannel.StopFadeSeconds, backend.Stops[1].FadeOut);
        Assert.Null(rig.World.Audio.Music.Playing);
    }

    [Fact]
    public void StoppingOneLoopAndStartingAnotherInOneFrameCrossesOverAndTheSameLoopPlaysOn()
    {
        var (rig, backend) = Scenes();
        rig.World.Scenes.LoadNow("Studio");
        var studio = rig.World.Find("Music")!.GetComponent<AudioSource>()!;
        var other = rig.Make("Other").AddComponent<AudioSource>();
        other.Clip = rig.World.Audio.Clip("a");
        other.Loop = true;

        // Back from the celebration to the studio's loop: stop the one, play the other.
        studio.Stop();
        other.Play();
        rig.Step();
        // One stop with the crossfade time, not the shorter stop fade, shows that the pair was
        // handled as one change.
        Assert.Equal(MusicChannel.CrossfadeSeconds, Assert.Single(backend.Stops).FadeOut);

        // Stopping and replaying the same loop within a frame cancels out: the backend still has
        // one stop and two starts, so the music is not restarted.
        other.Stop();
        other.Play();
        rig.Step();
        Assert.Single(backend.Stops);
        Assert.Equal(2, backend.Started.Count);
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void TheMusicVolumeReachesThePlayingLoopAndTheEffectsVolumeTheNextClip()
    {
        var (rig, backend) = Scenes();
        rig.World.Scenes.LoadNow("Menu");
        var ping = rig.Make("Ping").AddComponent<AudioSource>();
        ping.Clip = rig.World.Audio.Clip("ping");

        rig.World.Audio.MusicVolume = 0.4f;
        rig.World.Audio.EffectsVolume = 0.25f;
        ping.Play();

        // The source's own 0.5 is multiplied by the music volume, giving 0.2, and this reaches a
        // loop that was already playing. The ping sets no volume of its own, so it starts at the
        // effects volume of 0.25.
        Assert.Equal(0.5f * 0.4f, backend.Loops.Values.Single().Volume, 4);
        Assert.Equal(0.25f, backend.Started[^1].Volume, 4);

        // The sound switch still silences everything, whatever the sliders say.
        rig.World.Audio.MasterVolume = 0;
        Assert.Equal(0, backend.MasterVolume);
    }

    [Fact]
    public void TheVariantIsAskedOfThePlayingLoopAndDroppedWithIt()
    {
        var (rig, backend) = Scenes();
        rig.World.Scenes.LoadNow("Studio");

        rig.World.Audio.Music.Variant = true;
        Assert.True(backend.Loops.Values.Single().Variant);

        // Changing to clip "a" must clear the variant on both the channel and the new loop, or the
        // next scene would inherit a setting made for "b".
        rig.World.Scenes.LoadNow("Menu");
        Assert.False(rig.World.Audio.Music.Variant);
        Assert.False(backend.Loops.Values.Single().Variant);
    }
}
