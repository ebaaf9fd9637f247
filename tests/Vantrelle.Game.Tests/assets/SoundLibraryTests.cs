using Vantrelle.Assets.Sound;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>Every clip rendered as the game plays it: clean edges, no full-scale sample, nothing above hearing, one loudness per role.</summary>
public sealed class SoundLibraryTests
{
    private static readonly SoundLibrary Sounds = SoundChecks.Library;

    public static TheoryData<string> ClipNames() => new(Sounds.Clips);

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EveryClipIsAudibleUnclippedBandLimitedAndEndsWithoutAClick(string name)
    {
        var clip = Sounds.Load(name);
        var s = clip.Samples;

        Assert.Equal(44100, clip.SampleRate);
        Assert.True(s.Length > 441, $"{name} lasts {s.Length} samples");
        Assert.True(Peak(s) > 3000, $"{name} is nearly silent (peak {Peak(s)})");
        // −1 dBFS at most: a sample at full scale clips on the way to the speaker.
        Assert.True(Peak(s) <= 29200, $"{name} reaches full scale (peak {Peak(s)})");
        if (!clip.Loopable)
        {
            Assert.True(Math.Abs((int)s[^1]) < 200, $"{name} is cut off mid-sound ({s[^1]})");
            // The end is trimmed where the sound stops: no long silent tail.
            Assert.True(Math.Abs((int)s[^1]) > 0 || s.Length < 4, $"{name} ends in silence");
        }

        var top = SoundChecks.PeakLevelAbove(s, 20000);
        Assert.True(top < -90, $"{name} has {top:F1} dBFS above 20 kHz");
    }

    [Fact]
    public void ClipsOfOneRoleAreWithinOneLoudnessUnitOfEachOther()
    {
        var byRole = Sounds.Clips.GroupBy(Sounds.RoleOf);
        foreach (var role in byRole)
        {
            var levels = role.ToDictionary(n => n, n => Loudness.Integrated(SoundChecks.Floats(Sounds.Load(n).Samples)));
            var quietest = levels.MinBy(kv => kv.Value);
            var loudest = levels.MaxBy(kv => kv.Value);
            Assert.True(loudest.Value - quietest.Value <= 1f,
                $"{role.Key}: {loudest.Key} is {loudest.Value:F1} LUFS, {quietest.Key} {quietest.Value:F1} LUFS");
        }
    }

    [Fact]
    public void TheLoudestScoringMomentStaysUnderFullScaleOverTheMusic()
    {
        // A dressed look: a task sound, an appreciation jingle and the celebration start in one frame over the studio
        // loop at its scene volume, on any beat of its first bars (the kick's beats included).
        var music = Sounds.Load("music/studio").Samples;
        var beat = MusicClips.Studio.SamplesPerBar / 4;
        var celebration = Sounds.Load("celebration").Samples;
        var worst = (Peak: 0.0, What: "");
        for (var task = 1; task <= 5; task++)
        {
            var t = Sounds.Load($"task/{task}").Samples;
            for (var jingle = 1; jingle <= JingleClips.Count; jingle++)
            {
                var a = Sounds.Load($"appreciation/{jingle}").Samples;
                var length = Math.Max(a.Length, celebration.Length);
                var stingers = Enumerable.Range(0, length).Select(i => At(t, i) + At(a, i) + At(celebration, i)).ToArray();
                for (var onBeat = 0; onBeat < 16; onBeat++)
                {
                    for (var i = 0; i < length; i++)
                    {
                        var sum = Math.Abs(stingers[i] + (music[(onBeat * beat) + i] * MusicKit.LoopVolume));
                        if (sum > worst.Peak)
                        {
                            worst = (sum, $"task/{task} with appreciation/{jingle} on beat {onBeat}");
                        }
                    }
                }
            }
        }

        Assert.True(worst.Peak < 32767, $"{worst.What} reaches {20 * Math.Log10(worst.Peak / 32767):F1} dBFS");
    }

    [Theory]
    [InlineData(997, 1.0, -3.01)]
    [InlineData(997, 0.1, -23.01)]
    [InlineData(20, 1.0, -12)]
    public void TheLoudnessMeterReadsAKnownSineAsTheStandardDoes(double hz, double amplitude, double expected)
    {
        // A 997 Hz sine at full scale is −3.01 LUFS by definition; a 20 Hz one is all but taken out by the K-weighting's high-pass.
        var sine = Enumerable.Range(0, 44100 * 2).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / 44100))).ToArray();
        var measured = Loudness.Integrated(sine);
        if (hz < 100)
        {
            Assert.True(measured < expected, $"{measured:F2} LUFS");
        }
        else
        {
            Assert.Equal(expected, measured, 0.1);
        }
    }

    private static int At(short[] s, int i) => i < s.Length ? s[i] : 0;

    private static int Peak(short[] s) => s.Max(v => Math.Abs((int)v));
}
