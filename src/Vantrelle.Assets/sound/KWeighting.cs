namespace Vantrelle.Assets.Sound;

/// <summary>
/// The loudness meter's ear: a high shelf of +4 dB from about 1.7 kHz (the head's presence boost) and a
/// high-pass at 38 Hz, as two biquads designed for the clip's rate.
/// </summary>
public static class KWeighting
{
    private static readonly Biquad Shelf = HighShelf(1681.974f, 3.999844f, 0.7071752f);
    private static readonly Biquad HighPass = Pass(38.13547f, 0.5003270f);

    public static float[] Apply(ReadOnlySpan<float> buffer)
    {
        var output = new float[buffer.Length];
        var s = new BiquadState();
        var h = new BiquadState();
        for (var i = 0; i < buffer.Length; i++)
        {
            output[i] = (float)HighPass.Next(ref h, Shelf.Next(ref s, buffer[i]));
        }

        return output;
    }

    // The bilinear designs that give back the standard's own 48 kHz coefficients, here at the clip's rate.
    private static Biquad HighShelf(double f0, double gainDb, double q)
    {
        var k = Math.Tan(Math.PI * f0 / Track.Rate);
        var vh = Math.Pow(10, gainDb / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + (k / q) + (k * k);
        return new Biquad(
            (vh + (vb * k / q) + (k * k)) / a0,
            2 * ((k * k) - vh) / a0,
            (vh - (vb * k / q) + (k * k)) / a0,
            2 * ((k * k) - 1) / a0,
            (1 - (k / q) + (k * k)) / a0);
    }

    private static Biquad Pass(double f0, double q)
    {
        var k = Math.Tan(Math.PI * f0 / Track.Rate);
        var a0 = 1 + (k / q) + (k * k);
        return new Biquad(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
    }

    private struct BiquadState
    {
        public double X1, X2, Y1, Y2;
    }

    private readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public double Next(ref BiquadState s, double x)
        {
            var y = (B0 * x) + (B1 * s.X1) + (B2 * s.X2) - (A1 * s.Y1) - (A2 * s.Y2);
            s.X2 = s.X1;
            s.X1 = x;
            s.Y2 = s.Y1;
            s.Y1 = y;
            return y;
        }
    }
}
