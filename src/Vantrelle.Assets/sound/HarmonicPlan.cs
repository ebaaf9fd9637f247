namespace Vantrelle.Assets.Sound;

/// <summary>
/// One key for the whole game. The music is in C major (the versus loop in its relative, A minor, the same
/// notes), and every stinger that can sound over it or over another stinger (task, click, appreciation,
/// celebration, coin, star, completion, result stings) is written on the C major pentatonic scale. The
/// pentatonic scale has no two notes a semitone apart, so any stingers layered in any timing stay
/// consonant with each other and with the music's chords.
/// </summary>
public static class HarmonicPlan
{
    /// <summary>The music's key note (C).</summary>
    public const int Tonic = 0;

    /// <summary>The stingers' pitch classes: C D E G A.</summary>
    public static readonly IReadOnlySet<int> StingerNotes = new HashSet<int> { 0, 2, 4, 7, 9 };

    /// <summary>The music's pitch classes: C major (and A minor).</summary>
    public static readonly IReadOnlySet<int> MusicNotes = new HashSet<int> { 0, 2, 4, 5, 7, 9, 11 };

    /// <summary>The pitch class of a note number.</summary>
    public static int ClassOf(int note) => ((note % 12) + 12) % 12;

    /// <summary>True when two notes are a semitone apart in any octave (the clash layered sounds must avoid).</summary>
    public static bool Clash(int a, int b) => ClassOf(a - b) is 1 or 11;

    /// <summary>The n-th step of the stingers' scale counted from middle C (0 = C4, 5 = C5, -1 = A3).</summary>
    public static int Step(int n)
    {
        int[] scale = [0, 2, 4, 7, 9];
        var octave = (int)Math.Floor(n / 5.0);
        return 60 + (12 * octave) + scale[n - (octave * 5)];
    }
}
