using Vantrelle.Assets.Sound;
using Vantrelle.Desktop.Audio;

namespace Vantrelle.Desktop.Tests.Audio;

/// <summary>
/// Every sting and jingle over every bar of every loop, started on every sixteenth, in the take the
/// library picks for that place, against what the mixer plays under it: the loop's band until the duck
/// has taken it out, its drums throughout. No note of the sting may rub a semitone (a minor second or
/// ninth) against a note of the music for longer than a grace note.
/// </summary>
public sealed class StingOverMusicTests
{
    /// <summary>Two notes that overlap for less than this are a grace note against a chord change, not a rub.</summary>
    private const float Audible = 0.08f;

    private static readonly SoundLibrary Sounds = new();

    public static TheoryData<string> Loops() => [.. MusicClips.Loops.Select(l => l.Name)];

    [Theory]
    [MemberData(nameof(Loops))]
    public void NoStingRubsAgainstTheMusicWhereverItStarts(string loop)
    {
        var score = MusicClips.Loops.Single(l => l.Name == loop).Score;
        var length = score.SamplesPerBar * score.Bars / (float)Track.Rate;
        var (band, drums) = score.RenderParts();
        // Without the loop's drums on their own the mixer cannot stop its band: the band plays on throughout.
        var bandStops = Sounds.Load(loop).Drums != null;
        var stings = Sounds.Clips.Where(c => Sounds.RoleOf(c) == SoundRole.Jingle).ToList();
        var rubs = new List<string>();
        var starts = score.Bars * 16;
        foreach (var sting in stings)
        {
            var rubbed = 0;
            var example = "";
            for (var k = 0; k < starts; k++)
            {
                var at = k * score.SamplesPerBar / 16;
                var take = Sounds.Fitting(sting, loop, at);
                var start = at / (float)Track.Rate;
                var heardUntil = start + (Sounds.Load(take).Samples.Length / (float)Track.Rate);
                var bandUntil = bandStops ? start + SoundMixer.DuckAttackSeconds : float.MaxValue;
                var rub = Rub(Notes(take), start, heardUntil, drums.Notes, float.MaxValue, length)
                    ?? Rub(Notes(take), start, heardUntil, band.Notes, bandUntil, length);
                if (rub != null)
                {
                    rubbed++;
                    example = example.Length > 0 ? example : $"{take} from bar {(k / 16) + 1} sixteenth {(k % 16) + 1}: {rub}";
                }
            }

            if (rubbed > 0)
            {
                rubs.Add($"{sting}: {rubbed} of {starts} starts ({100.0 * rubbed / starts:F0} %), e.g. {example}");
            }
        }

        Assert.True(rubs.Count == 0, $"{loop}:\n" + string.Join("\n", rubs));
    }

    private static readonly Dictionary<string, List<WrittenNote>> Written = [];

    private static List<WrittenNote> Notes(string take)
    {
        lock (Written)
        {
            if (!Written.TryGetValue(take, out var notes))
            {
                notes = Sounds.Render(take).Notes;
                Written[take] = notes;
            }

            return notes;
        }
    }

    /// <summary>The first rub of the sting's notes (heard until its clip ends) against the music's (heard until a time), the loop read round.</summary>
    private static string? Rub(List<WrittenNote> sting, float start, float heardUntil, List<WrittenNote> music, float musicUntil, float length)
    {
        foreach (var s in sting)
        {
            var (from, to) = (s.Start + start, MathF.Min(s.End + start, heardUntil));
            foreach (var round in new[] { 0f, length })
            {
                foreach (var m in music)
                {
                    var overlap = MathF.Min(to, MathF.Min(m.End + round, musicUntil)) - MathF.Max(from, m.Start + round);
                    if (overlap >= Audible && HarmonicPlan.Clash(s.Note, m.Note))
                    {
                        return $"its {s.Note} against the music's {m.Note} for {overlap:F2} s";
                    }
                }
            }
        }

        return null;
    }
}
