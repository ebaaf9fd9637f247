/*
 * Measures sound clips for the tests: root mean square loudness, what is left after a
 * small-speaker high-pass, and the strongest spectral level from a given frequency up. Rms and
 * HighPass work on floats such as Floats makes, while PeakLevelAbove takes the 16-bit samples and
 * does its own scaling, windowing and Fft. The shared Library is built once per test process.
 */
using System.Numerics;
using Vantrelle.Assets.Sound;

namespace Vantrelle.Game.Tests.Support;

/// <summary>One sound library for every test that listens (synthesis takes a few seconds), and the measures they use.</summary>
public static class SoundChecks
{
    public static SoundLibrary Library { get; } = new();

    public static float[] Floats(short[] s) => [.. s.Select(v => v / 32768f)];

    public static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var v in s)
        {
            sum += (double)v * v;
        }

        // An empty span gives 0, as 0 / 0 would be NaN.
        return s.Length == 0 ? 0 : Math.Sqrt(sum / s.Length);
    }

    /// <summary>A second-order high-pass (a small speaker) run round the loop twice, so the start has settled.</summary>
    public static float[] HighPass(float[] s, double hz)
    {
        var w = 2 * Math.PI * hz / Track.Rate;
        var alpha = Math.Sin(w) / Math.Sqrt(2);
        var cos = Math.Cos(w);
        var a0 = 1 + alpha;
        // The coefficients are divided by a0 here; the third input coefficient equals b0, which is
        // why b0 appears twice in the sum below.
        double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        var output = new float[s.Length];
        // The filter state carries over from the first pass into the second, whose values
        // overwrite the output.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < s.Length; i++)
            {
                var y = (b0 * s[i]) + (b1 * x1) + (b0 * x2) - (a1 * y1) - (a2 * y2);
                (x2, x1, y2, y1) = (x1, s[i], y1, y);
                output[i] = (float)y;
            }
        }

        return output;
    }

    /// <summary>
    /// The strongest level in dBFS (a full-scale sine reads 0) of any frequency at or above
    /// <paramref name="fromHz"/>, over Hann-windowed frames of 4096 samples spread through the clip.
    /// </summary>
    public static double PeakLevelAbove(short[] samples, double fromHz, int frames = 24)
    {
        const int n = 4096;
        var window = Enumerable.Range(0, n).Select(i => 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / n))).ToArray();
        // The window sums to 2048, so a full-scale sine centred on a bin has magnitude 1024, which
        // scales to 1 and reads 0 dB.
        var scale = 2 / window.Sum();
        var first = (int)Math.Ceiling(fromHz * n / Track.Rate);
        var worst = double.NegativeInfinity;
        // A clip of up to 4096 samples gets one zero-padded frame. A longer one gets starts spread
        // from 0 to Length - n, and Distinct drops the repeats that arise when it is barely
        // longer.
        var starts = samples.Length <= n ? [0] : Enumerable.Range(0, frames).Select(k => (long)k * (samples.Length - n) / Math.Max(1, frames - 1)).Distinct();
        foreach (var start in starts)
        {
            var frame = new Complex[n];
            for (var i = 0; i < n && start + i < samples.Length; i++)
            {
                frame[i] = samples[start + i] / 32768.0 * window[i];
            }

            Fft(frame);
            for (var k = first; k <= n / 2; k++)
            {
                // The floor of 1e-12 makes silence read -240 dB instead of minus infinity.
                worst = Math.Max(worst, 20 * Math.Log10(Math.Max(frame[k].Magnitude * scale, 1e-12)));
            }
        }

        return worst;
    }

    /// <summary>
    /// Transforms in place; the length must be a power of two.
    /// </summary>
    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        // Puts the values in bit-reversed order, with j counting from the top bit down: for n = 8,
        // index 1 swaps with 4. The i < j test keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (a[i], a[j]) = (a[j], a[i]);
            }
        }

        for (var len = 2; len <= n; len <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + (len / 2)] * w;
                    a[i + k] = u + v;
                    a[i + k + (len / 2)] = u - v;
                    w *= step;
                }
            }
        }
    }
}
