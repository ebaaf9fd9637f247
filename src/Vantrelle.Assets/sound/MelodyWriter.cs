namespace Vantrelle.Assets.Sound;

/// <summary>
/// Writes a loop's tune over its chords, in eight-bar sections: a statement, its answer (the same
/// opening, a new close), a contrasting section higher up with its own rhythms, and the statement again
/// with passing notes. Strong beats land on chord tones; the rest move by step along the scale. Seeded,
/// so a piece always gets the same tune.
/// </summary>
public static class MelodyWriter
{
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];

    // Rhythms of one bar: (beat, length in beats).
    private static readonly (float, float)[][] Rhythms =
    [
        [(0, 1.5f), (1.5f, 0.5f), (2, 1), (3, 1)],
        [(0, 0.5f), (0.5f, 0.5f), (1, 1), (2, 2)],
        [(0, 1), (1, 0.5f), (1.5f, 0.5f), (2, 0.5f), (2.5f, 0.5f), (3, 1)],
        [(0, 3), (3, 1)],
        [(0.5f, 0.5f), (1, 0.5f), (1.5f, 1), (2.5f, 0.5f), (3, 1)],
        [(0, 2), (2, 1), (3, 0.5f), (3.5f, 0.5f)],
        [(0, 1), (1, 1), (2, 1.5f), (3.5f, 0.5f)],
        [(0, 2.5f), (3, 0.5f), (3.5f, 0.5f)],
    ];

    // Which rhythm each bar of a section takes.
    private static readonly int[] Statement = [0, 1, 0, 3, 0, 2, 1, 7];
    private static readonly int[] Contrast = [4, 5, 4, 7, 6, 5, 2, 3];

    public static List<MelodyNote>[] Write(int[][] chords, int seed, (int Low, int High) range)
    {
        var bars = new List<MelodyNote>[chords.Length];
        var previous = (range.Low + range.High) / 2;
        for (var b = 0; b < chords.Length; b++)
        {
            var section = b / 8 % 4;
            var inSection = b % 8;
            var contrast = section == 2;
            var rhythm = Rhythms[(contrast ? Contrast : Statement)[inSection]];
            // The answer repeats the statement's first half; the return repeats all of it.
            var barSeed = section switch
            {
                1 when inSection < 4 => inSection,
                3 => inSection,
                _ => (section * 8) + inSection,
            };
            var random = new Random((seed * 977) + barSeed);
            var low = contrast ? range.Low + 5 : range.Low;
            var high = contrast ? range.High + 3 : range.High;
            var notes = new List<MelodyNote>();
            if (barSeed != (section * 8) + inSection || section == 0 || inSection == 0)
            {
                previous = Math.Clamp(chords[b][^1] + 12, low, high);
            }

            foreach (var (on, beats) in rhythm)
            {
                var strong = on % 2 == 0;
                var note = strong
                    ? NearestChordTone(chords[b], previous + Lean(random, inSection), low, high)
                    : Stepwise(previous, random.Next(2) == 0 ? 1 : -1, low, high);
                notes.Add(new MelodyNote(on, beats, note));
                previous = note;
            }

            if (section == 3 && rhythm.Length < 3)
            {
                // The return fills its long notes with a run back to the chord.
                var last = notes[^1];
                notes[^1] = last with { Beats = last.Beats / 2 };
                notes.Add(new MelodyNote(last.Beat + (last.Beats / 2), last.Beats / 4, Stepwise(last.Note, 1, low, high)));
                notes.Add(new MelodyNote(last.Beat + (last.Beats * 0.75f), last.Beats / 4, last.Note));
            }

            bars[b] = notes;
        }

        return bars;
    }

    /// <summary>The phrase rises through its first half and falls back in its second.</summary>
    private static int Lean(Random random, int inSection) => (inSection % 4 < 2 ? 2 : -2) + random.Next(-2, 3);

    private static int NearestChordTone(int[] chord, int target, int low, int high)
    {
        var best = Math.Clamp(target, low, high);
        var distance = int.MaxValue;
        for (var n = low; n <= high; n++)
        {
            if (chord.Any(c => HarmonicPlan.ClassOf(c - n) == 0) && Math.Abs(n - target) < distance)
            {
                best = n;
                distance = Math.Abs(n - target);
            }
        }

        return best;
    }

    private static int Stepwise(int from, int direction, int low, int high)
    {
        if ((direction > 0 && from >= high) || (direction < 0 && from <= low))
        {
            direction = -direction;
        }

        var n = from + direction;
        while (!Scale.Contains(HarmonicPlan.ClassOf(n)))
        {
            n += direction;
        }

        return n;
    }
}
