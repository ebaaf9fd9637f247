/*
 * Plays flat clips of a known level through a SoundMixer and reads the mix as numbers, so that a
 * change in the output can come only from voices starting, ending or changing gain. Read pulls
 * frames and thereby moves the mixer's time on, which makes the order and length of the reads part
 * of each test. The last test goes through a World and its audio backend instead, to cover sources
 * and scene changes.
 */
using Vantrelle.Desktop.Audio;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Tests.Audio;

/// <summary>The voices as the device hears them: stops fade, a clip overlaps itself, the music ducks under stings and resumes.</summary>
public sealed class SoundMixerTests
{
    private const int Rate = 44100;
    private const short Level = 8000;
    /// <summary>
    /// A sample of 8000 comes out as 8000 / 32768, about 0.244, so the output divided by this
    /// counts the voices at full gain.
    /// </summary>
    private const float Full = Level / 32768f;

    private static short[] Flat(int length) => Enumerable.Repeat(Level, length).ToArray();

    /// <summary>
    /// One float per frame; a further call goes on from where the last one ended.
    /// </summary>
    private static float[] Read(SoundMixer mixer, int frames)
    {
        var output = new float[frames];
        mixer.Fill(output);
        return output;
    }

    private static int Frames(float seconds) => (int)(seconds * Rate);

    [Theory]
    [InlineData("a one-off stopped at once", false, 0f)]
    [InlineData("a loop stopped at once", true, 0f)]
    [InlineData("a one-off stopped with a fade of its own", false, 0.1f)]
    public void AStopAlwaysFadesAndNeverSteps(string why, bool loop, float fadeOut)
    {
        var mixer = new SoundMixer(Rate);
        var id = mixer.Play("a", Flat(Rate), null, 1f, loop, 0f, ducksMusic: false);
        Read(mixer, 100);

        mixer.Stop(id, fadeOut);
        var fade = Read(mixer, Frames(0.2f));

        // A stop without a fade of its own still gets the mixer's shortest one, so the longer of
        // the two is expected.
        var fadeFrames = Frames(Math.Max(fadeOut, SoundMixer.StopFadeSeconds));
        Assert.InRange(Array.IndexOf(fade, 0f), fadeFrames - 2, fadeFrames + 2);
        var steepest = fade.Zip(fade.Skip(1)).Max(p => MathF.Abs(p.First - p.Second));
        // A straight fade falls by Full / fadeFrames per frame: for 0.1 s that is 0.244 / 4410,
        // about 0.000055. The 1 % is for rounding.
        Assert.True(steepest <= (Full / fadeFrames) * 1.01f, $"{why}: a step of {steepest}");
        Assert.False(mixer.IsPlaying(id));
        Assert.Equal(0, mixer.Sounding);
    }

    [Fact]
    public void AClipStartedAgainRingsOnAndOnlyItsOldestVoiceMakesWayPastTheLimit()
    {
        var mixer = new SoundMixer(Rate);
        var ids = Enumerable.Range(0, SoundMixer.VoicesPerClip)
            .Select(_ => mixer.Play("task/1", Flat(Rate), null, 1f, false, 0f, ducksMusic: false)).ToList();

        Assert.Equal(SoundMixer.VoicesPerClip * Full, Read(mixer, 10)[^1], 4);

        ids.Add(mixer.Play("task/1", Flat(Rate), null, 1f, false, 0f, ducksMusic: false));
        mixer.Play("task/2", Flat(Rate), null, 1f, false, 0f, ducksMusic: false);
        // Long enough for the voice that made way to fade out, so the last frame holds only those
        // that remain.
        var after = Read(mixer, Frames(0.05f));

        // The limit holds per clip: four voices of task/1 and one of task/2 add up to about 1.22,
        // which the mixer passes on without clipping at 1.
        Assert.Equal((SoundMixer.VoicesPerClip + 1) * Full, after[^1], 4);
        Assert.Equal([false, true, true, true, true], ids.Select(mixer.IsPlaying));
    }

    [Fact]
    public void TheMusicDucksUnderAStingDownToItsDrumsAndComesBackAfterIt()
    {
        var mixer = new SoundMixer(Rate);
        // A loop whose drums are a quarter of it: the rest is its band.
        var drums = Enumerable.Repeat((short)(Level / 4), Rate).ToArray();
        mixer.Play("music", Flat(Rate), null, 1f, true, 0f, ducksMusic: false, drums);
        // A silent clip that does not duck must leave the music at its full level.
        mixer.Play("click", new short[Rate / 2], null, 1f, false, 0f, ducksMusic: false);
        Assert.Equal(Full, Read(mixer, Frames(0.2f))[^1], 4);

        // A silent sting, so that what is read is the music alone.
        mixer.Play("sting", new short[Rate / 2], null, 1f, false, 0f, ducksMusic: true);
        // The sting lasts 0.5 s, so at 0.4 s it is still playing and the duck is fully down.
        var under = Read(mixer, Frames(0.4f));
        // The band is gone and the drums, a quarter of the level, are lowered by DuckDb on top.
        Assert.Equal(Full / 4 * MathF.Pow(10, SoundMixer.DuckDb / 20), under[^1], 4);
        var steepest = under.Zip(under.Skip(1)).Max(p => MathF.Abs(p.First - p.Second));
        Assert.True(steepest < Full / 1000, $"the duck stepped by {steepest}");

        // The first 0.1 s reaches the sting's end; the release is counted from there.
        Read(mixer, Frames(0.1f + SoundMixer.DuckReleaseSeconds));
        Assert.Equal(Full, Read(mixer, 10)[^1], 4);
    }

    [Fact]
    public void ALoopThatComesBackGoesOnWhereItWasLeft()
    {
        var mixer = new SoundMixer(Rate);
        var ramp = Enumerable.Range(0, Rate).Select(i => (short)(i % 30000)).ToArray();
        var first = mixer.Play("music/studio", ramp, null, 1f, true, 0f, ducksMusic: false);
        Read(mixer, 20000);
        mixer.Stop(first, 0.1f);
        Read(mixer, Frames(0.2f));

        var again = mixer.Play("music/studio", ramp, null, 1f, true, 0f, ducksMusic: false);

        // The loop moves on while it fades: 20000 frames read plus 4410 of fade give 24410, and
        // the rest of the second read does not count.
        Assert.Equal(20000 + Frames(0.1f), mixer.Position(again));
    }

    [Fact]
    public void AClickOfAButtonThatChangesTheSceneIsHeardToItsEndAndASourceStartedAgainDoesNotCutItself()
    {
        var world = new World(new ManualClock());
        var backend = new MixedAudioBackend(Rate, Rate);
        world.Audio.Backend = backend;
        world.Audio.Provider = new OneClick();
        AudioSource? click = null;
        world.Scenes.Register("Menu", _ => click = new SceneObject(world, "Button").AddComponent<AudioSource>());
        world.Scenes.Register("Studio", _ => new SceneObject(world, "Card"));
        world.Scenes.LoadNow("Menu");
        click!.Clip = world.Audio.Clip("click/1");

        click.Play();
        Read(backend.Mixer, 100);
        click.Play();
        // Both presses sound together; had the second cut the first, the level would be one Full.
        Assert.Equal(2 * Full, Read(backend.Mixer, 10)[^1], 4);

        world.Scenes.LoadNow("Studio");

        // Read over the same 0.05 s in which a dropped voice fades out above, so a click stopped
        // by the scene change would show as a lower level.
        Assert.Equal(2 * Full, Read(backend.Mixer, Frames(0.05f))[^1], 4);
    }

    /// <summary>
    /// Serves a single clip one second long, far more than the test reads, so a click cannot end by
    /// itself.
    /// </summary>
    private sealed class OneClick : ISoundProvider
    {
        public IEnumerable<string> Clips => ["click/1"];

        public bool Has(string name) => name == "click/1";

        public SoundData Load(string name) => new(Rate, Flat(Rate), false);
    }
}
