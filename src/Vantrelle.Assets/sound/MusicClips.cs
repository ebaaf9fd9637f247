using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// The two calm background loops. Each is a whole number of bars on a wrapping track: the tails
/// of the last bar ring on over the first, so the loop point cannot be heard.
/// </summary>
public static class MusicClips
{
    /// <summary>Menus: a light plucked arpeggio in F over I–vi–IV–V, with a bell tune on top.</summary>
    public static Track Selection() => Loop(
        bpm: 96,
        chords: [Major(53), Minor(50), Major(58), Major(60), Major(53), Minor(50), Major(58), Chord(60, 64, 67, 70)],
        bass: [41, 38, 46, 48, 41, 38, 46, 48],
        melody:
        [
            [(0, 77, 1.5f), (2, 76, 0.5f), (2.5f, 74, 0.5f), (3, 72, 1)],
            [(0, 74, 2), (2.5f, 77, 0.5f), (3, 81, 1)],
            [(0, 82, 1.5f), (2, 81, 1), (3, 77, 1)],
            [(0, 79, 3)],
            [(0, 77, 1.5f), (2, 79, 0.5f), (2.5f, 81, 0.5f), (3, 84, 1)],
            [(0, 81, 2), (2, 77, 1), (3, 74, 1)],
            [(0, 74, 1), (1, 77, 1), (2, 82, 1), (3, 79, 1)],
            [(0, 77, 2.5f)],
        ],
        arpeggioVoice: Timbre.Pluck,
        melodyVoice: Timbre.Bell);

    /// <summary>The studio: slower, a music box over a soft pad in C, easy to dress to.</summary>
    public static Track Studio() => Loop(
        bpm: 84,
        chords: [Major(60), Minor(57), Major(53), Major(55), Major(60), Minor(64), Major(53), Major(55)],
        bass: [36, 33, 41, 43, 36, 40, 41, 43],
        melody:
        [
            [(0, 76, 1), (1, 79, 1), (2, 84, 2)],
            [(0, 83, 1), (1, 81, 1), (2, 76, 2)],
            [(0, 77, 1), (1, 81, 1), (2, 84, 1), (3, 81, 1)],
            [(0, 79, 3)],
            [(0, 76, 1), (1, 79, 1), (2, 84, 1), (3, 86, 1)],
            [(0, 88, 2), (2, 83, 2)],
            [(0, 81, 1), (1, 77, 1), (2, 81, 1), (3, 84, 1)],
            [(0, 83, 2), (2, 79, 1.5f)],
        ],
        arpeggioVoice: Timbre.Triangle,
        melodyVoice: Timbre.Bell);

    private static Track Loop(float bpm, float[][] chords, int[] bass, (float Beat, int Note, float Beats)[][] melody,
        Timbre arpeggioVoice, Timbre melodyVoice)
    {
        var samplesPerBar = (int)Math.Round(Track.Rate * 60.0 / bpm * 4);
        var beat = samplesPerBar / 4f / Track.Rate;
        var bar = beat * 4;
        var t = new Track(samplesPerBar * chords.Length, wrap: true);
        var pad = new Envelope(0.5f, 0f, 1f, 0.8f);
        var arp = new Envelope(0.005f, 0.25f, 0.15f, 0.2f);
        var bassEnv = new Envelope(0.02f, 0.6f, 0.35f, 0.25f);
        // Each bar is rendered on its own (with room for its tails), in parallel, then laid in.
        var bars = new Track[chords.Length];
        Parallel.For(0, chords.Length, b =>
        {
            var part = new Track(samplesPerBar * 2, wrap: false);
            part.Chord(0, chords[b], bar - 0.4f, 0.32f, Timbre.Pad, pad);
            part.Note(0, Hz(bass[b]), beat * 1.6f, 0.35f, Timbre.Sine, bassEnv);
            part.Note(beat * 2, Hz(bass[b] + 7), beat * 1.4f, 0.25f, Timbre.Sine, bassEnv);
            for (var e = 0; e < 8; e++)
            {
                var up = chords[b][e % 4 == 3 ? 1 : e % 4 % chords[b].Length] * (e >= 4 ? 2 : 1);
                part.Note(e * beat / 2, up, beat * 0.3f, e % 2 == 0 ? 0.14f : 0.1f, arpeggioVoice, arp);
            }

            foreach (var (onBeat, note, beats) in melody[b])
            {
                part.Note(onBeat * beat, Hz(note), beats * beat * 0.85f, 0.2f, melodyVoice, Envelope.Soft);
            }

            bars[b] = part;
        });
        for (var b = 0; b < bars.Length; b++)
        {
            t.MixIn(bars[b], b * samplesPerBar);
        }

        return t;
    }
}
