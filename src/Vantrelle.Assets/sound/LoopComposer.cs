using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Writes and renders a music loop: a pad that holds each chord into the next (so the level never dips at
/// a bar line), a bass with harmonics, a plucked comping figure, a light drum part and a lead melody in
/// the upper register that carries on small speakers. The melody is composed from the chords in eight-bar
/// sections, statement, answer, contrast and return, so a whole loop passes before anything repeats. The
/// loop is a wrapping track: tails of the last bar ring on over the first, so the seam cannot be heard.
/// </summary>
public sealed class LoopComposer
{
    public required float Bpm { get; init; }

    /// <summary>The chord of each bar, its notes around middle C; the first note is the root.</summary>
    public required int[][] Chords { get; init; }

    public required Groove Groove { get; init; }

    public required Timbre Lead { get; init; }

    public required Timbre Comp { get; init; }

    /// <summary>Seeds the melody: each piece its own tune.</summary>
    public int Seed { get; init; }

    /// <summary>The lowest and highest melody notes.</summary>
    public (int Low, int High) Range { get; init; } = (69, 88);

    public int Bars => Chords.Length;

    public int SamplesPerBar => (int)Math.Round(Track.Rate * 60.0 / Bpm * 4);

    public float Seconds => Bars * SamplesPerBar / (float)Track.Rate;

    /// <summary>The loop; with <paramref name="tension"/> the same loop with a pulsing, urgent layer on top.</summary>
    public Track Render(bool tension = false)
    {
        var (band, drums) = RenderParts(tension);
        band.MixIn(drums, 0);
        return band;
    }

    /// <summary>
    /// The loop in two parts that add up to it: the band (every pitched part: pad, bass, comping, the lead
    /// and the tension's pulses) and the drums alone, which are all of the music that plays on under a sting.
    /// </summary>
    public (Track Band, Track Drums) RenderParts(bool tension = false)
    {
        var melody = MelodyWriter.Write(Chords, Seed, Range);
        var perBar = SamplesPerBar;
        var band = new Track(perBar * Bars, wrap: true);
        var drums = new Track(perBar * Bars, wrap: true);
        var bars = new (Track Band, Track Drums)[Bars];
        // On the scheduler of the work that asked (the host's quiet threads), not the thread pool.
        Parallel.For(0, Bars, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, b => bars[b] = RenderBar(b, melody[b], tension));
        for (var b = 0; b < Bars; b++)
        {
            band.MixIn(bars[b].Band, b * perBar);
            drums.MixIn(bars[b].Drums, b * perBar);
        }

        return (band, drums);
    }

    /// <summary>
    /// The drums of the loop's first eight bars as a wrapping track: the drum part repeats every eight bars
    /// (its open hats every two or four, its fill every eight), so this is the whole loop's drums read round.
    /// </summary>
    public Track DrumCycle()
    {
        var bars = Math.Min(8, Bars);
        var cycle = new Track(SamplesPerBar * bars, wrap: true);
        for (var b = 0; b < bars; b++)
        {
            cycle.MixIn(DrumBar(b), b * SamplesPerBar);
        }

        return cycle;
    }

    /// <summary>The chord sounding at a place in the loop, in samples from its start (wrapping).</summary>
    public int[] ChordAt(int sample)
    {
        var length = SamplesPerBar * Bars;
        return Chords[(((sample % length) + length) % length) / SamplesPerBar];
    }

    private (Track Band, Track Drums) RenderBar(int b, List<MelodyNote> melody, bool tension)
    {
        var beat = SamplesPerBar / 4f / Track.Rate;
        var part = new Track(SamplesPerBar * 2, wrap: false);
        var kit = DrumBar(b);
        var chord = Chords[b];
        // The bass sits in one octave (C2 to B2) whatever the chord's voicing.
        var bass = 36 + HarmonicPlan.ClassOf(chord[0]);

        // Held into the next bar's attack, so one chord hands over to the next without a gap.
        part.Chord(0, Chord(chord), (beat * 4) + 0.05f, 0.2f, Timbre.Pad, new Envelope(0.12f, 0f, 1f, 0.5f));

        var bassEnv = new Envelope(0.008f, 0.35f, 0.55f, 0.1f);
        foreach (var (on, beats, offset) in BassFigure())
        {
            part.Note(on * beat, Hz(bass + offset), beats * beat * 0.9f, 0.24f, Timbre.Bass, bassEnv);
        }

        var compEnv = new Envelope(0.004f, 0.18f, 0.1f, 0.12f);
        int[] order = [0, 1, 2, 1, 0, 2, 1, 2];
        for (var e = 0; e < 8; e++)
        {
            var note = chord[order[e] % chord.Length] + 12;
            part.Note(e * beat / 2, Hz(note), beat * 0.3f, e % 2 == 0 ? 0.12f : 0.09f, Comp, compEnv);
        }

        var leadEnv = new Envelope(0.012f, 0.35f, 0.6f, 0.22f);
        foreach (var n in melody)
        {
            part.Note(n.Beat * beat, Hz(n.Note), n.Beats * beat * 0.92f, 0.3f, Lead, leadEnv);
        }

        if (tension)
        {
            Tension(part, kit, beat, chord, b);
        }

        return (part, kit);
    }

    private Track DrumBar(int b)
    {
        var beat = SamplesPerBar / 4f / Track.Rate;
        var kit = new Track(SamplesPerBar * 2, wrap: false);
        var fill = b % 8 == 7;
        Drum(kit, beat, b, fill);
        if (fill)
        {
            Fill(kit, beat);
        }

        return kit;
    }

    private IEnumerable<(float On, float Beats, int Offset)> BassFigure() => Groove switch
    {
        Groove.Calm => [(0, 1.5f, 0), (2, 1f, 7), (3.5f, 0.5f, 0)],
        Groove.Bright => [(0, 1, 0), (1.5f, 0.5f, 0), (2, 1, 7), (3, 0.5f, 12), (3.5f, 0.5f, 7)],
        _ => [(0, 0.5f, 0), (0.5f, 0.5f, 12), (1, 0.5f, 0), (1.5f, 0.5f, 12), (2, 0.5f, 0), (2.5f, 0.5f, 12), (3, 0.5f, 7), (3.5f, 0.5f, 12)],
    };

    private void Drum(Track part, float beat, int bar, bool fill)
    {
        switch (Groove)
        {
            case Groove.Calm:
                Drums.Kick(part, 0, 0.4f);
                Drums.Kick(part, beat * 2.5f, 0.2f);
                Drums.Clap(part, beat, 0.12f);
                Drums.Clap(part, beat * 3, 0.14f);
                for (var e = 0; e < (fill ? 6 : 8); e++)
                {
                    Drums.Shaker(part, e * beat / 2, e % 2 == 0 ? 0.05f : 0.08f);
                }

                break;
            case Groove.Bright:
                Drums.Kick(part, 0, 0.45f);
                Drums.Kick(part, beat * 2, 0.4f);
                Drums.Clap(part, beat, 0.2f);
                Drums.Clap(part, beat * 3, 0.22f);
                for (var e = 0; e < (fill ? 6 : 8); e++)
                {
                    Drums.Hat(part, e * beat / 2, e % 2 == 0 ? 0.06f : 0.1f, open: e == 7 && bar % 2 == 1);
                }

                break;
            default:
                for (var q = 0; q < 4; q++)
                {
                    Drums.Kick(part, q * beat, 0.45f);
                }

                Drums.Clap(part, beat, 0.24f);
                Drums.Clap(part, beat * 3, 0.26f);
                for (var s = 0; s < (fill ? 12 : 16); s++)
                {
                    Drums.Hat(part, s * beat / 4, s % 4 == 2 ? 0.1f : 0.05f, open: s % 4 == 2 && bar % 4 == 3);
                }

                break;
        }
    }

    /// <summary>
    /// The close of every eighth bar: the hats give way to a clap roll that climbs into the next section,
    /// with a kick pick-up, so the loop is heard to move on.
    /// </summary>
    private static void Fill(Track part, float beat)
    {
        for (var s = 0; s < 6; s++)
        {
            Drums.Clap(part, (3 * beat) - (beat / 2) + (s * beat / 4), 0.2f + (0.07f * s));
        }

        Drums.Kick(part, beat * 3.5f, 0.3f);
        Drums.Kick(part, beat * 3.75f, 0.35f);
        Drums.Hat(part, 0, 0.14f, open: true);
    }

    /// <summary>
    /// The last seconds of a match, clearly lifted: sixteenth pulses on the root and fifth an octave up,
    /// a kick on every eighth, sixteenth hats, a noise riser swelling over every second bar and a clap roll
    /// into it.
    /// </summary>
    private static void Tension(Track part, Track kit, float beat, int[] chord, int bar)
    {
        var env = new Envelope(0.003f, 0.07f, 0f, 0.05f);
        for (var s = 0; s < 16; s++)
        {
            var note = (s % 4 == 3 ? chord[0] + 7 : chord[0]) + 12;
            part.Note(s * beat / 4, Hz(note), beat / 8, s % 4 == 0 ? 0.36f : 0.26f, Timbre.Pluck, env);
            part.Note(s * beat / 4, Hz(note + 12), beat / 8, 0.08f, Timbre.Triangle, env);
            Drums.Hat(kit, s * beat / 4, s % 2 == 0 ? 0.09f : 0.06f);
        }

        for (var e = 0; e < 8; e++)
        {
            Drums.Kick(kit, e * beat / 2, e % 2 == 0 ? 0.4f : 0.25f);
        }

        if (bar % 2 == 1)
        {
            kit.Noise(0, beat * 4, 0.2f, new Envelope(beat * 3.8f, 0.01f, 1f, 0.05f), 2000, 9000);
            for (var s = 12; s < 16; s++)
            {
                Drums.Clap(kit, s * beat / 4, 0.12f + (0.05f * (s - 12)));
            }
        }
    }
}
