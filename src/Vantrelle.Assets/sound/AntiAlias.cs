using System.Numerics;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// The last filter every clip passes: a linear-phase low-pass (129-tap windowed sinc, Kaiser β 10) that
/// keeps the audible band to about 17 kHz and takes everything from 20 kHz up below −100 dB, so noise
/// bursts and sharp attacks leave nothing near the top of the band. A loop is filtered as a circle.
/// </summary>
public static class AntiAlias
{
    public const int Taps = 129;
    private const float Cutoff = 18700f;
    private const double Beta = 10.0;

    private static readonly float[] Kernel = Design();

    public static float[] Apply(float[] buffer, bool loop)
    {
        var half = Taps / 2;
        var n = buffer.Length;
        var padded = new float[n + Taps - 1];
        for (var i = 0; i < padded.Length; i++)
        {
            var k = i - half;
            padded[i] = k >= 0 && k < n ? buffer[k] : loop && n > 0 ? buffer[((k % n) + n) % n] : 0f;
        }

        var output = new float[n];
        var kernel = Kernel.AsSpan();
        Parallel.For(0, (n + 65535) / 65536, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, part =>
        {
            var end = Math.Min(n, (part + 1) * 65536);
            for (var i = part * 65536; i < end; i++)
            {
                output[i] = Dot(padded.AsSpan(i, Taps), Kernel);
            }
        });
        return output;
    }

    private static float Dot(ReadOnlySpan<float> a, float[] b)
    {
        var width = Vector<float>.Count;
        var sum = Vector<float>.Zero;
        var i = 0;
        for (; i <= a.Length - width; i += width)
        {
            sum += new Vector<float>(a.Slice(i, width)) * new Vector<float>(b, i);
        }

        var total = Vector.Sum(sum);
        for (; i < a.Length; i++)
        {
            total += a[i] * b[i];
        }

        return total;
    }

    private static float[] Design()
    {
        var h = new double[Taps];
        var fc = Cutoff / Track.Rate;
        var mid = (Taps - 1) / 2.0;
        for (var i = 0; i < Taps; i++)
        {
            var x = i - mid;
            var sinc = x == 0 ? 2 * fc : Math.Sin(2 * Math.PI * fc * x) / (Math.PI * x);
            var r = x / mid;
            h[i] = sinc * Bessel0(Beta * Math.Sqrt(1 - (r * r))) / Bessel0(Beta);
        }

        var gain = h.Sum();
        return [.. h.Select(v => (float)(v / gain))];
    }

    private static double Bessel0(double x)
    {
        double sum = 1, term = 1;
        for (var k = 1; k < 50; k++)
        {
            term *= x / (2 * k) * (x / (2 * k));
            sum += term;
        }

        return sum;
    }
}
