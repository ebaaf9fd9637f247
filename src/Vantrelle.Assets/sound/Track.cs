namespace Vantrelle.Assets.Sound;

/// <summary>
/// A mono float buffer that notes are mixed into. A wrapping track mixes whatever runs past
/// its end back onto its start, so a loop of it has no seam at all.
/// </summary>
public sealed class Track
{
    public const int Rate = 44100;

    private uint noise = 0x2545F491;

    public Track(float seconds, bool wrap = false)
        : this((int)MathF.Round(seconds * Rate), wrap)
    {
    }

    public Track(int samples, bool wrap)
    {
        Buffer = new float[samples];
        Wrap = wrap;
        Transpose = transposing;
    }

    /// <summary>Makes a clip from its recipe with every pitched note moved by the given semitones.</summary>
    public static Track Transposed(int semitones, Func<Track> make)
    {
        var before = transposing;
        transposing = semitones;
        try
        {
            return make();
        }
        finally
        {
            transposing = before;
        }
    }

    public float[] Buffer { get; }

    public bool Wrap { get; }

    public float Seconds => Buffer.Length / (float)Rate;

    // The key a recipe is being made in on this thread (see Transposed).
    [ThreadStatic]
    private static int transposing;

    /// <summary>Semitones every pitched note is moved by as it is mixed in: a clip's take in another key.</summary>
    public int Transpose { get; }

    /// <summary>Every pitched note mixed in, as it was written: when it sounds and its note number.</summary>
    public List<WrittenNote> Notes { get; } = [];

    /// <summary>
    /// One note. glideTo (a frequency ratio) and glideTime bend the pitch from freq towards
    /// freq × glideTo, for drops and swoops.
    /// </summary>
    public void Note(float start, float freq, float held, float amp, Timbre timbre, Envelope env,
        float glideTo = 1f, float glideTime = 0.05f)
    {
        freq *= MathF.Pow(2f, Transpose / 12f);
        var first = (int)MathF.Round(start * Rate);
        var length = (int)MathF.Ceiling((held + env.Release) * Rate);
        Notes.Add(new WrittenNote(start, start + held + env.Release, Pitch.NoteOf(freq)));
        var osc = new Oscillator(timbre);
        var bend = 1 - glideTo;
        var bendFade = MathF.Exp(-1f / (glideTime * Rate));
        var envelope = env.Start(held);
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)Rate;
            var level = envelope.Next();
            if (level <= 0 && t > env.Attack)
            {
                break;
            }

            var f = freq * (glideTo + bend);
            bend *= bendFade;
            Mix(first + i, amp * level * osc.Next(f / Rate));
        }
    }

    public void Chord(float start, float[] freqs, float held, float amp, Timbre timbre, Envelope env, float strum = 0f)
    {
        for (var k = 0; k < freqs.Length; k++)
        {
            Note(start + (k * strum), freqs[k], held, amp / MathF.Sqrt(freqs.Length), timbre, env);
        }
    }

    /// <summary>Band-limited noise (two one-pole filters) under an envelope: swishes, crackles.</summary>
    public void Noise(float start, float held, float amp, Envelope env, float lowCut, float highCut)
    {
        var first = (int)MathF.Round(start * Rate);
        var length = (int)MathF.Ceiling((held + env.Release) * Rate);
        var hp = 1f - MathF.Exp(-2 * MathF.PI * lowCut / Rate);
        var lp = 1f - MathF.Exp(-2 * MathF.PI * highCut / Rate);
        float low = 0, band = 0;
        var envelope = env.Start(held);
        for (var i = 0; i < length; i++)
        {
            var white = NextNoise();
            low += hp * (white - low);
            band += lp * ((white - low) - band);
            Mix(first + i, amp * envelope.Next() * band);
        }
    }

    /// <summary>Adds another track's samples starting at sample offset (wrapping if this track does).</summary>
    public void MixIn(Track part, int offset)
    {
        var shift = offset / (float)Rate;
        Notes.AddRange(part.Notes.Select(n => n with { Start = n.Start + shift, End = n.End + shift }));
        for (var i = 0; i < part.Buffer.Length; i++)
        {
            Mix(offset + i, part.Buffer[i]);
        }
    }

    private void Mix(int index, float value)
    {
        if (Wrap)
        {
            index %= Buffer.Length;
            if (index < 0)
            {
                index += Buffer.Length;
            }
        }
        else if (index < 0 || index >= Buffer.Length)
        {
            return;
        }

        Buffer[index] += value;
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise / (float)uint.MaxValue * 2) - 1;
    }

}
