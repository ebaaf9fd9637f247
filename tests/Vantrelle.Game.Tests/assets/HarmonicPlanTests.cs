/*
 * Notes and levels of the rendered sounds are compared here in three ways. Stingers, meaning the
 * clips outside "music/", are paired to find clashing notes, and a few are then checked against
 * the chord that plays under them. For that, KeyAt turns a position in the score into a key, and
 * TakeName into the clip to render. The jingles are compared by loudness over time, which
 * LevelShape measures and Correlation scores.
 */
using Vantrelle.Assets.Sound;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>The stingers the game can sound together never clash, and the appreciation jingles are not one tune.</summary>
public sealed class HarmonicPlanTests
{
    private static readonly SoundLibrary Sounds = Support.SoundChecks.Library;

    /// <summary>Every clip that can start while another is ringing: at scoring, on a purchase, in the star game.</summary>
    private static IEnumerable<(string Name, Track Track)> Stingers() =>
        Sounds.Clips.Where(n => !n.StartsWith("music/", StringComparison.Ordinal)).Select(n => (n, Sounds.Render(n)));

    [Fact]
    public void NoTwoLayerableStingersHoldNotesASemitoneApart()
    {
        var stingers = Stingers().ToList();
        // Guards against an empty or wrongly filtered list, over which the loops below would find
        // no clash and pass.
        Assert.Contains(stingers, s => s.Name == "celebration");
        var clashes = new List<string>();
        for (var i = 0; i < stingers.Count; i++)
        {
            // Starting at i pairs a clip with itself too, since it may be started again while
            // still ringing.
            for (var j = i; j < stingers.Count; j++)
            {
                // Started in the same frame or a little apart, any note of one may ring over any of the other.
                var clash = stingers[i].Track.Notes.SelectMany(a => stingers[j].Track.Notes.Select(b => (a.Note, b.Note)))
                    .FirstOrDefault(p => HarmonicPlan.Clash(p.Item1, p.Item2));
                // FirstOrDefault gives the pair (0, 0) when no notes clash, so default means none
                // was found.
                if (clash != default)
                {
                    clashes.Add($"{stingers[i].Name} {clash.Item1} / {stingers[j].Name} {clash.Item2}");
                }
            }
        }

        Assert.Empty(clashes);
    }

    [Theory]
    [InlineData(0, new[] { 60, 64, 67 }, 0)]
    [InlineData(1, new[] { 57, 60, 64 }, 0)]
    [InlineData(2, new[] { 65, 69, 72 }, 5)]
    [InlineData(3, new[] { 62, 65, 69 }, 5)]
    [InlineData(4, new[] { 67, 71, 74 }, -5)]
    [InlineData(5, new[] { 64, 67, 71 }, -5)]
    public void AStingerIsPlayedInTheTakeWhoseNotesFitTheChordUnderThePlayhead(int bar, int[] chord, int key)
    {
        // One chord a bar, in the order of the test rows: bar 2 has 65, 69, 72 and expects key 5.
        var score = new LoopComposer
        {
            Bpm = 60,
            Groove = Groove.Calm,
            Lead = Timbre.Bell,
            Comp = Timbre.Pluck,
            Chords = [[60, 64, 67], [57, 60, 64], [65, 69, 72], [62, 65, 69], [67, 71, 74], [64, 67, 71]],
        };

        // Multiplying by SamplesPerBar puts the playhead on the first sample of the bar.
        Assert.Equal(key, SoundLibrary.KeyAt(score, bar * score.SamplesPerBar));
        foreach (var stinger in new[] { "celebration", "sting/win", "task/3", "coin" })
        {
            // Key 0 is the clip under its plain name; only shifted takes have a name of their own.
            var take = key == 0 ? stinger : SoundLibrary.TakeName(stinger, key);
            var rub = Sounds.Render(take).Notes.FirstOrDefault(n => chord.Any(c => HarmonicPlan.Clash(n.Note, c)));
            Assert.True(rub == default, $"{take} holds {rub.Note} over the chord {string.Join(" ", chord)}");
        }
    }

    [Fact]
    public void TheAppreciationJinglesHaveShapesOfTheirOwn()
    {
        var shapes = Enumerable.Range(1, JingleClips.Count).Select(n => LevelShape(Sounds.Load($"appreciation/{n}").Samples)).ToArray();
        for (var i = 0; i < shapes.Length; i++)
        {
            // Starting at i + 1 leaves out a jingle against itself, which would correlate at 1 and
            // fail.
            for (var j = i + 1; j < shapes.Length; j++)
            {
                var r = Correlation(shapes[i], shapes[j]);
                Assert.True(r < 0.9, $"appreciation/{i + 1} and /{j + 1} rise and fall alike (r = {r:F2})");
            }
        }
    }

    /// <summary>The level in 10 ms steps over the first second: the jingle's rhythm and contour.</summary>
    private static double[] LevelShape(short[] s) =>
        [.. Enumerable.Range(0, 100).Select(k =>
        {
            var from = k * 441;
            double sum = 0;
            // A clip shorter than a second gives silent steps at its end, so the shapes all have
            // 100 entries and can be compared index by index.
            for (var i = from; i < from + 441 && i < s.Length; i++)
            {
                sum += (double)s[i] * s[i];
            }

            return Math.Sqrt(sum / 441);
        })];

    /// <summary>
    /// Subtracting the means and dividing by the spread makes the result ignore overall loudness: a
    /// jingle at half the volume still scores 1 against itself. A completely flat shape gives NaN,
    /// which fails the r &lt; 0.9 check.
    /// </summary>
    private static double Correlation(double[] a, double[] b)
    {
        var (ma, mb) = (a.Average(), b.Average());
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < a.Length; i++)
        {
            ab += (a[i] - ma) * (b[i] - mb);
            aa += (a[i] - ma) * (a[i] - ma);
            bb += (b[i] - mb) * (b[i] - mb);
        }

        return ab / Math.Sqrt(aa * bb);
    }
}
