using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Ten short "well done" jingles for a judged look, all on the game's pentatonic scale so they sit over
/// the music and the other stingers, but each its own shape: its own rhythm, contour, voice and close.
/// </summary>
public static class JingleClips
{
    public const int Count = 10;

    public static Track Appreciation(int n)
    {
        var t = new Track(2.2f);
        switch ((n - 1) % Count)
        {
            case 0:
                // Ta-da: two quick pick-ups and a big bell chord.
                Line(t, Timbre.Pluck, 0.55f, (0, 79, 0.06f), (0.08f, 84, 0.06f));
                Close(t, 0.18f, Timbre.Bell, 72, 76, 79, 84);
                break;
            case 1:
                // A quick plucked run up an octave and a half, landing on a held top note.
                Line(t, Timbre.Pluck, 0.5f, (0, 72, 0.05f), (0.05f, 74, 0.05f), (0.1f, 76, 0.05f), (0.15f, 79, 0.05f),
                    (0.2f, 81, 0.05f), (0.25f, 84, 0.05f), (0.3f, 88, 0.5f));
                Pad(t, 0.3f, 48, 55, 64);
                break;
            case 2:
                // A falling reed cascade, long-short, that settles on A minor.
                Line(t, Timbre.Reed, 0.5f, (0, 96, 0.12f), (0.15f, 93, 0.05f), (0.22f, 91, 0.12f), (0.37f, 88, 0.05f),
                    (0.44f, 86, 0.12f));
                Close(t, 0.6f, Timbre.Bell, 69, 72, 76, 79);
                break;
            case 3:
                // Bouncing fifths on a marimba-like pluck.
                Line(t, Timbre.Pluck, 0.55f, (0, 72, 0.08f), (0.1f, 79, 0.08f), (0.2f, 74, 0.08f), (0.3f, 81, 0.08f),
                    (0.4f, 76, 0.08f), (0.5f, 84, 0.3f));
                Close(t, 0.5f, Timbre.Pluck, 72, 76, 81);
                break;
            case 4:
                // Three slow, ringing bells, climbing.
                Line(t, Timbre.Bell, 0.7f, (0, 88, 0.3f), (0.28f, 91, 0.3f), (0.56f, 96, 0.6f));
                Pad(t, 0.56f, 60, 67, 76);
                break;
            case 5:
                // A syncopated triangle figure that skips a beat before it closes.
                Line(t, Timbre.Triangle, 0.5f, (0, 79, 0.1f), (0.18f, 81, 0.06f), (0.27f, 84, 0.1f), (0.45f, 86, 0.06f),
                    (0.54f, 88, 0.3f));
                Close(t, 0.54f, Timbre.Bell, 67, 72, 76, 79);
                break;
            case 6:
                // A reed trill that breaks out upward.
                Line(t, Timbre.Reed, 0.3f, (0, 84, 0.05f), (0.07f, 86, 0.05f), (0.14f, 84, 0.05f), (0.21f, 86, 0.05f),
                    (0.28f, 84, 0.05f), (0.35f, 86, 0.05f));
                Line(t, Timbre.Reed, 0.6f, (0.55f, 91, 0.25f), (0.85f, 96, 0.45f));
                Pad(t, 0.85f, 55, 64, 72);
                break;
            case 7:
                // Up the chord and back down, then a leap home.
                Line(t, Timbre.Bell, 0.5f, (0, 72, 0.07f), (0.08f, 76, 0.07f), (0.16f, 79, 0.07f), (0.24f, 84, 0.07f),
                    (0.32f, 79, 0.07f), (0.4f, 76, 0.07f), (0.5f, 84, 0.5f));
                Close(t, 0.5f, Timbre.Pad, 60, 64, 67);
                break;
            case 8:
                // Call and answer: two falling pairs, then a rising three.
                Line(t, Timbre.Pluck, 0.55f, (0, 84, 0.08f), (0.1f, 81, 0.15f), (0.35f, 86, 0.08f), (0.45f, 84, 0.15f),
                    (0.7f, 88, 0.06f), (0.77f, 91, 0.06f), (0.84f, 96, 0.4f));
                Close(t, 0.84f, Timbre.Bell, 72, 76, 79);
                break;
            default:
                // A glissando sweep up two octaves and a sparkling chord hit.
                for (var i = 0; i < 10; i++)
                {
                    t.Note(i * 0.028f, Hz(HarmonicPlan.Step(5 + i)), 0.03f, 0.35f, Timbre.Pluck, Envelope.Ping);
                }

                Close(t, 0.3f, Timbre.Bell, 76, 84, 88, 91);
                t.Noise(0.3f, 0.2f, 0.05f, Envelope.Soft, 5000, 11000);
                break;
        }

        return t;
    }

    private static void Line(Track t, Timbre voice, float amp, params (float At, int Note, float Held)[] notes)
    {
        foreach (var (at, note, held) in notes)
        {
            t.Note(at, Hz(note), held, amp, voice, held > 0.2f ? Envelope.Bell : Envelope.Ping);
        }
    }

    private static void Close(Track t, float at, Timbre voice, params int[] notes) =>
        t.Chord(at, Chord(notes), 0.45f, 0.75f, voice, voice == Timbre.Pad ? Envelope.Soft : Envelope.Bell, strum: 0.018f);

    private static void Pad(Track t, float at, params int[] notes) =>
        t.Chord(at, Chord(notes), 0.5f, 0.4f, Timbre.Pad, Envelope.Soft);
}
