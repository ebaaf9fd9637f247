using Vantrelle.Assets.Sound;

namespace Vantrelle.Game.Tests.Assets;

public sealed class SoundLibraryTests
{
    private static readonly SoundLibrary Sounds = new();

    public static TheoryData<string> ClipNames() => new(Sounds.Clips);

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EveryClipIsAudibleUnclippedAndEndsWithoutAClick(string name)
    {
        var clip = Sounds.Load(name);
        var s = clip.Samples;

        Assert.Equal(44100, clip.SampleRate);
        Assert.True(s.Length > 441, $"{name} lasts {s.Length} samples");
        Assert.True(Peak(s) > 3000, $"{name} is nearly silent (peak {Peak(s)})");
        Assert.True(Peak(s) < 32000, $"{name} clips (peak {Peak(s)})");
        if (!clip.Loopable)
        {
            Assert.True(Math.Abs((int)s[^1]) < 200, $"{name} is cut off mid-sound ({s[^1]})");
        }
    }

    [Theory]
    [InlineData("music/selection")]
    [InlineData("music/studio")]
    public void MusicLoopsWithoutASeam(string name)
    {
        var clip = Sounds.Load(name);
        var s = clip.Samples;
        var seconds = s.Length / 44100.0;
        var edge = 441;

        Assert.True(clip.Loopable);
        Assert.InRange(seconds, 16, 30);
        // Continuing past the end must look like any other step of the waveform...
        Assert.True(Math.Abs(s[0] - s[^1]) <= LargestStep(s), $"jump of {s[0] - s[^1]} at the seam");
        // ...and nothing fades out into the seam or in from it.
        Assert.True(Rms(s.AsSpan(0, edge)) > 0.2 * Rms(s), "the loop fades in");
        Assert.True(Rms(s.AsSpan(s.Length - edge)) > 0.2 * Rms(s), "the loop fades out");
    }

    [Fact]
    public void ClipsShareOneLoudness()
    {
        var levels = Sounds.Clips.ToDictionary(n => n, n => Loudest(Sounds.Load(n).Samples));
        var quietest = levels.MinBy(kv => kv.Value);
        var loudest = levels.MaxBy(kv => kv.Value);
        Assert.True(loudest.Value < 2.5 * quietest.Value, $"{loudest.Key} is {loudest.Value:F3}, {quietest.Key} only {quietest.Value:F3}");
    }

    private static int Peak(short[] s) => s.Max(v => Math.Abs((int)v));

    private static int LargestStep(short[] s)
    {
        var step = 0;
        for (var i = 1; i < s.Length; i++)
        {
            step = Math.Max(step, Math.Abs(s[i] - s[i - 1]));
        }

        return step;
    }

    private static double Rms(ReadOnlySpan<short> s)
    {
        double sum = 0;
        foreach (var v in s)
        {
            sum += (double)v * v;
        }

        return Math.Sqrt(sum / s.Length) / 32767;
    }

    /// <summary>The loudest 50 ms, which is what a listener compares between short sounds.</summary>
    private static double Loudest(short[] s)
    {
        var best = 0.0;
        for (var start = 0; start + 2205 <= s.Length; start += 441)
        {
            best = Math.Max(best, Rms(s.AsSpan(start, 2205)));
        }

        return best;
    }
}
