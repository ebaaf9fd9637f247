namespace Vantrelle.Assets.Sound;

/// <summary>
/// One voice's waveform, sample by sample, band-limited: every partial that would pass
/// <see cref="HighestPartial"/> is left out rather than folded back down as an alias. Phases are kept
/// wrapped to [0, 1) and the partials' fades are running products, so a long loop renders quickly.
/// </summary>
public struct Oscillator(Timbre timbre)
{
    /// <summary>The highest frequency a voice may hold, well under the 22 kHz a 44.1 kHz clip can carry.</summary>
    public const float HighestPartial = 18000f;

    private static readonly float Step = 1f / Track.Rate;
    private static readonly float Limit = HighestPartial / Track.Rate;

    private float p1, p2, p3, p4;
    private float d2 = 1, d3 = 1, d4 = 1;

    /// <summary>The next sample for a phase step of cycles (frequency ÷ rate).</summary>
    public float Next(float cycles)
    {
        p1 = Wrap(p1 + cycles);
        switch (timbre)
        {
            case Timbre.Triangle:
                return Triangle(p1, cycles);
            case Timbre.Bell:
                p2 = Wrap(p2 + (cycles * 2.76f));
                p3 = Wrap(p3 + (cycles * 5.4f));
                p4 = Wrap(p4 + (cycles * 8.93f));
                d2 *= 1 - (6 * Step);
                d3 *= 1 - (10 * Step);
                d4 *= 1 - (16 * Step);
                return (Sine(p1) + Partial(0.5f * d2, p2, cycles * 2.76f) + Partial(0.3f * d3, p3, cycles * 5.4f)
                    + Partial(0.15f * d4, p4, cycles * 8.93f)) * 0.62f;
            case Timbre.Pluck:
                p2 = Wrap(p2 + (cycles * 2));
                p3 = Wrap(p3 + (cycles * 3));
                d2 *= 1 - (9 * Step);
                d3 *= 1 - (14 * Step);
                return (Sine(p1) + Partial(0.5f * d2, p2, cycles * 2) + Partial(0.25f * d3, p3, cycles * 3)) * 0.7f;
            case Timbre.Pad:
                // Two triangles a hair apart beat slowly; the sine an octave down warms the chord.
                p2 = Wrap(p2 + (cycles * 1.004f));
                p3 = Wrap(p3 + (cycles * 0.5f));
                return (0.45f * Triangle(p1, cycles)) + (0.45f * Triangle(p2, cycles)) + (0.12f * Sine(p3));
            case Timbre.Reed:
                p2 = Wrap(p2 + (cycles * 3));
                p3 = Wrap(p3 + (cycles * 5));
                return (Sine(p1) + Partial(0.2f, p2, cycles * 3) + Partial(1 / 12f, p3, cycles * 5)) * 0.8f;
            case Timbre.Bass:
                // A round bass with its second and third harmonics, so it is heard on speakers with no low end.
                p2 = Wrap(p2 + (cycles * 2));
                p3 = Wrap(p3 + (cycles * 3));
                p4 = Wrap(p4 + (cycles * 4));
                return (Sine(p1) + (0.55f * Sine(p2)) + (0.3f * Sine(p3)) + (0.12f * Sine(p4))) * 0.6f;
            default:
                return Sine(p1);
        }
    }

    /// <summary>sin(2πp) for p in [0, 1): a quarter-wave odd polynomial good to a few parts in a million.</summary>
    public static float Sine(float p)
    {
        var x = p < 0.5f ? p : p - 1f;
        if (x > 0.25f)
        {
            x = 0.5f - x;
        }
        else if (x < -0.25f)
        {
            x = -0.5f - x;
        }

        var t = x * 2 * MathF.PI;
        var t2 = t * t;
        return t * (1 - (t2 / 6 * (1 - (t2 / 20 * (1 - (t2 / 42 * (1 - (t2 / 72))))))));
    }

    private static float Partial(float amp, float phase, float cycles) => cycles < Limit ? amp * Sine(phase) : 0f;

    private static float Wrap(float p) => p >= 1 ? p - MathF.Floor(p) : p;

    /// <summary>A triangle from its first four odd harmonics, those under the limit.</summary>
    private static float Triangle(float p, float cycles)
    {
        var v = Sine(p);
        if (cycles * 3 < Limit)
        {
            v -= Sine(Wrap(p * 3)) / 9;
        }

        if (cycles * 5 < Limit)
        {
            v += Sine(Wrap(p * 5)) / 25;
        }

        if (cycles * 7 < Limit)
        {
            v -= Sine(Wrap(p * 7)) / 49;
        }

        return v * 0.85f;
    }
}
