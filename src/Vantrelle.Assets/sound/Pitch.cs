namespace Vantrelle.Assets.Sound;

/// <summary>Note numbers (MIDI: 60 = middle C) to frequencies, and the chords the tunes use.</summary>
public static class Pitch
{
    public static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>The nearest note number to a frequency.</summary>
    public static int NoteOf(float hz) => (int)MathF.Round(69 + (12 * MathF.Log2(hz / 440f)));

    public static float[] Chord(params int[] notes) => notes.Select(Hz).ToArray();

    public static float[] Major(int root) => Chord(root, root + 4, root + 7);

    public static float[] Minor(int root) => Chord(root, root + 3, root + 7);
}
