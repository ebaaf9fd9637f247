using Vantrelle.Assets.Sound;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>The loops as the player hears them: long, seamless, level across the bar lines, and alive on small speakers.</summary>
public sealed class MusicLoopTests
{
    public static TheoryData<string, bool> Loops()
    {
        var data = new TheoryData<string, bool>();
        foreach (var loop in MusicClips.Loops)
        {
            data.Add(loop.Name, false);
            if (loop.MakeVariant != null)
            {
                data.Add(loop.Name, true);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopRunsAMinuteAndJoinsItsEndToItsStartWithoutASeam(string name, bool variant)
    {
        var clip = SoundChecks.Library.Load(name);
        var s = variant ? clip.Variant! : clip.Samples;
        var edge = 441;

        Assert.True(clip.Loopable);
        Assert.InRange(s.Length / 44100.0, 60, 90);
        Assert.Equal(clip.Samples.Length, s.Length);
        // Continuing past the end must look like any other step of the waveform...
        Assert.True(Math.Abs(s[0] - s[^1]) <= LargestStep(s), $"jump of {s[0] - s[^1]} at the seam");
        // ...and nothing fades out into the seam or in from it.
        var f = SoundChecks.Floats(s);
        Assert.True(SoundChecks.Rms(f.AsSpan(0, edge)) > 0.2 * SoundChecks.Rms(f), "the loop fades in");
        Assert.True(SoundChecks.Rms(f.AsSpan(f.Length - edge)) > 0.2 * SoundChecks.Rms(f), "the loop fades out");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void TheLevelHoldsAcrossEveryBarLineAlsoThroughASmallSpeaker(string name, bool variant)
    {
        var clip = SoundChecks.Library.Load(name);
        var full = SoundChecks.Floats(variant ? clip.Variant! : clip.Samples);
        var small = SoundChecks.HighPass(full, 300);
        var score = MusicClips.Loops.Single(l => l.Name == name).Score;

        // Through a 300 Hz high-pass the tune and the groove keep most of the loudness.
        var lost = Loudness.Integrated(full) - Loudness.Integrated(small);
        Assert.True(lost < 6, $"{name} loses {lost:F1} LU through a small speaker");

        foreach (var (heard, speaker) in new[] { (full, "full range"), (small, "small speaker") })
        {
            var window = 4410;
            var typical = Median(Enumerable.Range(0, heard.Length / window).Select(k => SoundChecks.Rms(heard.AsSpan(k * window, window))));
            var beforeBars = Enumerable.Range(1, score.Bars)
                .Select(bar => SoundChecks.Rms(heard.AsSpan((bar * score.SamplesPerBar) - window, window)) / typical).ToArray();
            // A tune may breathe before a bar line now and then, but the mix must not sag at the bar lines as such.
            var deepest = beforeBars.Min();
            Assert.True(deepest > 0.4, $"{name} ({speaker}) dips to {20 * Math.Log10(deepest):F1} dB before bar {Array.IndexOf(beforeBars, deepest) + 1}");
            // Against the other beats of the bar (the same moment in the groove, but no bar line after it).
            var beat = score.SamplesPerBar / 4;
            var beforeBeats = Enumerable.Range(0, score.Bars * 4).Where(q => q % 4 != 0)
                .Select(q => SoundChecks.Rms(heard.AsSpan((q * beat) - window, window)) / typical);
            var drop = Median(beforeBars.Select(v => v)) / Median(beforeBeats);
            Assert.True(drop > 0.84, $"{name} ({speaker}) sits {20 * Math.Log10(drop):F1} dB lower before its bar lines than before its beats");
        }
    }

    [Fact]
    public void EveryEighthBarEndsInAFillAndTheTenseTakeClearlyLifts()
    {
        foreach (var loop in MusicClips.Loops)
        {
            var clip = SoundChecks.Library.Load(loop.Name);
            var bright = SoundChecks.HighPass(SoundChecks.Floats(clip.Samples), 3000);
            var beat = loop.Score.SamplesPerBar / 4;
            double LastBeat(int bar) => SoundChecks.Rms(bright.AsSpan((bar * loop.Score.SamplesPerBar) + (3 * beat), beat));
            var fills = Enumerable.Range(0, loop.Score.Bars).Where(b => b % 8 == 7).Select(LastBeat).ToArray();
            var others = Median(Enumerable.Range(0, loop.Score.Bars).Where(b => b % 8 != 7).Select(LastBeat));
            Assert.All(fills, f => Assert.True(20 * Math.Log10(f / others) > 2, $"{loop.Name}: a fill only {20 * Math.Log10(f / others):F1} dB over the other bars' last beats"));

            if (clip.Variant is { } tense)
            {
                var plain = SoundChecks.Floats(clip.Samples);
                var layer = SoundChecks.Floats(tense).Select((v, i) => v - plain[i]).ToArray();
                var under = Loudness.Integrated(plain) - Loudness.Integrated(layer);
                Assert.True(under < 6, $"{loop.Name}: the tension sits {under:F1} LU under the loop");
            }
        }
    }

    [Fact]
    public void EightBarsOfDrumsReadRoundAreTheWholeLoopsDrums()
    {
        foreach (var loop in MusicClips.Loops)
        {
            var whole = loop.Score.RenderParts().Drums.Buffer;
            var cycle = loop.Score.DrumCycle().Buffer;
            var rms = SoundChecks.Rms(whole);
            var off = Enumerable.Range(0, whole.Length).Max(i => MathF.Abs(whole[i] - cycle[i % cycle.Length]));
            // Only the last bar's tails, which ring over the loop's first bar where the cycle has its eighth's.
            Assert.True(off < rms, $"{loop.Name}: the drums differ from their cycle by {off:F3} (rms {rms:F3})");
        }
    }

    [Fact]
    public void TheTuneDoesNotRepeatWithinAMinute()
    {
        foreach (var loop in MusicClips.Loops)
        {
            var melody = MelodyWriter.Write(loop.Score.Chords, loop.Score.Seed, loop.Score.Range);
            var bars = melody.Select(b => string.Join(",", b.Select(n => $"{n.Beat}:{n.Note}"))).ToArray();
            var barSeconds = loop.Score.SamplesPerBar / 44100.0;
            // The shortest stretch after which the whole tune comes round again.
            var period = Enumerable.Range(1, bars.Length).First(p => Enumerable.Range(0, bars.Length).All(b => bars[b] == bars[(b + p) % bars.Length]));
            Assert.True(period * barSeconds >= 60, $"{loop.Name} repeats after {period * barSeconds:F0} s");
            Assert.True(bars.Distinct().Count() >= bars.Length / 2, $"{loop.Name} has only {bars.Distinct().Count()} different bars");
        }
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static int LargestStep(short[] s)
    {
        var step = 0;
        for (var i = 1; i < s.Length; i++)
        {
            step = Math.Max(step, Math.Abs(s[i] - s[i - 1]));
        }

        return step;
    }
}
