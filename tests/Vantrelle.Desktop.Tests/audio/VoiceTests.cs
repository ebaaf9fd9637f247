/*
 * Checks fades, volume glides and looping by pulling samples from a Voice as an audio device
 * would. Each test builds a short loop, starts it, then reads frames through Read, which moves the
 * voice on, so the order and size of the reads set where the next assertion lands.
 */
using Vantrelle.Desktop.Audio;

namespace Vantrelle.Desktop.Tests.Audio;

/// <summary>The loop as the device gets it: fades glide sample by sample and a variant keeps the loop's place.</summary>
public sealed class VoiceTests
{
    private const int Rate = 44100;

    private static short[] Level(short value, int length = Rate) => Enumerable.Repeat(value, length).ToArray();

    /// <summary>
    /// Rounds to whole samples so that levels can be compared exactly; the frames read here are
    /// gone for the next call.
    /// </summary>
    private static short[] Read(Voice mixer, int frames)
    {
        var chunk = new float[frames];
        mixer.MixInto(chunk);
        return [.. chunk.Select(v => (short)MathF.Round(v))];
    }

    [Fact]
    public void AStopFadesToSilenceOverItsTimeWithoutAStep()
    {
        var mixer = new Voice(Level(10000), null, Rate);
        mixer.Start(1f, 0f);
        Assert.Equal(10000, Read(mixer, 10)[^1]);

        mixer.FadeOut(0.05f);
        var fade = Read(mixer, Rate / 10);
        var end = Array.IndexOf(fade, (short)0);

        // 0.05 s is 2205 frames, so silence must begin between frames 2160 and 2249; if no zero is
        // found, IndexOf gives -1 and this fails.
        Assert.InRange(end, (int)(0.049 * Rate), (int)(0.051 * Rate));
        // 10000 over 2205 frames falls about 4.5 a frame, so a drop above 10 is an audible step
        // and a negative one a rise.
        Assert.All(fade.Zip(fade.Skip(1)), p => Assert.InRange(p.First - p.Second, 0, 10));
        Assert.True(mixer.Done);

        // A volume change after the stop does not bring it back.
        mixer.SetVolume(1f);
        Assert.All(Read(mixer, 100), v => Assert.Equal(0, v));
    }

    [Fact]
    public void AFadeInRisesFromSilenceAndAVolumeChangeGlides()
    {
        var mixer = new Voice(Level(10000), null, Rate);
        mixer.Start(0.5f, 0.45f);
        var rise = Read(mixer, (int)(0.45 * Rate) + 10);

        Assert.InRange(rise[0], 0, 10);
        Assert.Equal(5000, rise[^1]);

        mixer.SetVolume(1f);
        var glide = Read(mixer, Rate / 10);
        Assert.InRange(glide[0], 5000, 5010);
        Assert.Equal(10000, glide[(int)(Voice.GlideSeconds * Rate) + 1]);
    }

    [Fact]
    public void TheVariantIsReadAtTheSamePlaceAndTheLoopWraps()
    {
        var ramp = Enumerable.Range(0, 1000).Select(i => (short)i).ToArray();
        var variant = ramp.Select(v => (short)(v + 5000)).ToArray();
        var mixer = new Voice(ramp, variant, Rate);
        mixer.Start(1f, 0f);
        Read(mixer, 900);

        mixer.SetVariant(true, 0f);
        var next = Read(mixer, 200);

        // 900 frames are already read, so the variant goes on at index 900 (5900), ends at 999
        // (5999) and wraps to index 0 (5000).
        Assert.Equal(5900, next[0]);
        Assert.Equal(5999, next[99]);
        Assert.Equal(5000, next[100]);
    }
}
