namespace Vantrelle.Assets.Sound;

/// <summary>
/// Holds peaks under a ceiling without clipping: the gain each sample needs is spread, by a running
/// minimum and then a running mean over the same 2 ms either side, into a smooth curve that is never
/// above what any sample in reach needs. A loop is treated as a circle, so its seam stays whole.
/// </summary>
public static class Limiter
{
    private const int Reach = Track.Rate / 500;

    public static void Apply(float[] buffer, float ceiling, bool loop)
    {
        var n = buffer.Length;
        var need = new float[n];
        var any = false;
        for (var i = 0; i < n; i++)
        {
            var a = MathF.Abs(buffer[i]);
            need[i] = a > ceiling ? ceiling / a : 1f;
            any |= a > ceiling;
        }

        if (!any)
        {
            return;
        }

        var least = RunningMin(need, loop);
        // The running mean: each sample's gain is the average of the minima within reach.
        var prefix = new double[n + (4 * Reach) + 1];
        for (var k = 0; k < n + (4 * Reach); k++)
        {
            prefix[k + 1] = prefix[k] + At(least, k - (2 * Reach), loop);
        }

        for (var i = 0; i < n; i++)
        {
            var from = i - Reach + (2 * Reach);
            var gain = (prefix[from + (2 * Reach) + 1] - prefix[from]) / ((2 * Reach) + 1);
            buffer[i] *= (float)gain;
        }
    }

    private static float[] RunningMin(float[] need, bool loop)
    {
        var n = need.Length;
        var least = new float[n];
        // A queue of candidate indices whose needs rise from front to back: the front is the window's least.
        var queue = new int[n + (4 * Reach) + 1];
        int head = 0, tail = 0;
        // Indices run from -2·Reach to n + 2·Reach, wrapped (a loop) or read as 1 (silence past the ends).
        for (var k = -2 * Reach; k < n + (2 * Reach); k++)
        {
            var value = At(need, k, loop);
            while (tail > head && At(need, queue[tail - 1], loop) >= value)
            {
                tail--;
            }

            queue[tail++] = k;
            var centre = k - (2 * Reach);
            while (queue[head] < centre - (2 * Reach))
            {
                head++;
            }

            if (centre >= 0 && centre < n)
            {
                least[centre] = At(need, queue[head], loop);
            }
        }

        return least;
    }

    private static float At(float[] values, int i, bool loop)
    {
        var n = values.Length;
        if (i >= 0 && i < n)
        {
            return values[i];
        }

        return loop ? values[((i % n) + n) % n] : 1f;
    }
}
