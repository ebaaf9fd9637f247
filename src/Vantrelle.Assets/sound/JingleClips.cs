using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Ten short "well done" jingles for a judged look. Each is a little phrase in its own key and
/// shape, always ending on a held major chord.
/// </summary>
public static class JingleClips
{
    private static readonly (int Root, int[] Melody, Timbre Voice, float Step)[] Phrases =
    [
        (72, [0, 4, 7, 12], Timbre.Bell, 0.12f),
        (74, [0, 2, 4, 7, 12], Timbre.Pluck, 0.1f),
        (77, [7, 4, 0, 4, 7, 12], Timbre.Bell, 0.09f),
        (70, [0, 7, 12, 16], Timbre.Reed, 0.14f),
        (76, [0, 4, 2, 7, 12], Timbre.Pluck, 0.11f),
        (69, [0, 4, 7, 9, 12, 16], Timbre.Bell, 0.08f),
        (79, [0, -5, 0, 4, 7], Timbre.Pluck, 0.12f),
        (72, [12, 7, 4, 7, 12, 19], Timbre.Bell, 0.085f),
        (75, [0, 2, 7, 12], Timbre.Reed, 0.13f),
        (71, [0, 4, 7, 11, 12], Timbre.Bell, 0.1f),
    ];

    public static int Count => Phrases.Length;

    public static Track Appreciation(int n)
    {
        var (root, melody, voice, step) = Phrases[(n - 1) % Phrases.Length];
        var end = melody.Length * step;
        var t = new Track(end + 1.4f);
        for (var i = 0; i < melody.Length; i++)
        {
            t.Note(i * step, Hz(root + melody[i]), step * 0.8f, 0.55f, voice, Envelope.Ping);
        }

        t.Chord(end, Major(root + 12), 0.5f, 0.75f, Timbre.Bell, Envelope.Bell, strum: 0.02f);
        t.Chord(end, Chord(root - 12, root - 5, root + 4), 0.6f, 0.45f, Timbre.Pad, Envelope.Soft);
        return t;
    }
}
