namespace Vantrelle.Assets.Sound;

/// <summary>
/// One voice's waveform, sample by sample. Phases are kept wrapped to [0, 1) and the partials'
/// fades are running products, so a whole music loop renders in a few hundred milliseconds.
/// </summary>
public struct Oscillator(Timbre timbre)
{
    private static readonly float Step = 1f / Track.Rate;

    private float p1, p2, p3, p4;
    private float d2 = 1, d3 = 1, d4 = 1;

    /// <summary>The next sample for a phase step of cycles (frequency ÷ rate).</summary>
    public float Next(float cycles)
    {
        p1 = Wrap(p1 + cycles);
        switch (timbre)
        {
            case Timbre.Triangle:
                return Triangle(p1);
            case Timbre.Bell:
                p2 = Wrap(p2 + (cycles * 2.76f));
                p3 = Wrap(p3 + (cycles * 5.4f));
                p4 = Wrap(p4 + (cycles * 8.93f));
                d2 *= 1 - (6 * Step);
                d3 *= 1 - (10 * Step);
                d4 *= 1 - (16 * Step);
                return (Sine(p1) + (0.5f * d2 * Sine(p2)) + (0.3f * d3 * Sine(p3))
                    + (0.15f * d4 * Sine(p4))) * 0.62f;
            case Timbre.Pluck:
                p2 = Wrap(p2 + (cycles * 2));
                p3 = Wrap(p3 + (cycles * 3));
                d2 *= 1 - (9 * Step);
                d3 *= 1 - (14 * Step);
                return (Sine(p1) + (0.5f * d2 * Sine(p2)) + (0.25f * d3 * Sine(p3))) * 0.7f;
            case Timbre.Pad:
                // Two triangles a hair apart beat slowly; the sine an octave down warms the chord.
                p2 = Wrap(p2 + (cycles * 1.004f));
                p3 = Wrap(p3 + (cycles * 0.5f));
                return (0.4f * Triangle(p1)) + (0.4f * Triangle(p2)) + (0.3f * Sine(p3));
            case Timbre.Reed:
                p2 = Wrap(p2 + (cycles * 3));
                p3 = Wrap(p3 + (cycles * 5));
                return (Sine(p1) + (Sine(p2) / 5) + (Sine(p3) / 12)) * 0.8f;
            default:
                return Sine(p1);
        }
    }

    /// <summary>sin(2πp) for p in [0, 1), a polynomial good to 0.1 %: the clips need no better and it is cheap.</summary>
    private static float Sine(float p)
    {
        var x = p < 0.5f ? p : p - 1f;
        var y = 8 * x * (1 - (2 * MathF.Abs(x)));
        return y * (0.775f + (0.225f * MathF.Abs(y)));
    }

    private static float Wrap(float p) => p >= 1 ? p - MathF.Floor(p) : p;

    private static float Triangle(float p) => p < 0.5f ? (4 * p) - 1 : 3 - (4 * p);
}
