/*
 * Interpolates between key points with cubic Hermite segments. The constructor works out a tangent
 * for each point once and limits it so that a segment cannot overshoot its two ends. At then finds
 * the segment around x and blends the two heights and tangents, and the indexer simply forwards to
 * it. Nothing changes after construction.
 */
namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// A smooth monotone curve through key points (x ascending): garment widths by height, hems by
/// width. Monotone so a silhouette never bulges between the points it was given.
/// </summary>
internal sealed class Curve
{
    private readonly float[] xs;
    private readonly float[] ys;
    private readonly float[] m;

    /// <summary>
    /// The x values must rise strictly: each slope divides by the gap to the next point, and At
    /// relies on a binary search over sorted values.
    /// </summary>
    public Curve(params (float X, float Y)[] points)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("A curve needs at least two points.", nameof(points));
        }

        xs = points.Select(p => p.X).ToArray();
        ys = points.Select(p => p.Y).ToArray();
        var n = xs.Length;
        var d = new float[n - 1];
        for (var i = 0; i < n - 1; i++)
        {
            d[i] = (ys[i + 1] - ys[i]) / (xs[i + 1] - xs[i]);
        }

        m = new float[n];
        m[0] = d[0];
        m[n - 1] = d[n - 2];
        for (var i = 1; i < n - 1; i++)
        {
            // A point where the slope changes sign is a peak or dip and gets a level tangent, so
            // the curve turns there and not beyond it. Slopes 2 and 4 give 3; slopes 2 and -1 give
            // 0.
            m[i] = d[i - 1] * d[i] <= 0 ? 0 : (d[i - 1] + d[i]) / 2;
        }

        for (var i = 0; i < n - 1; i++)
        {
            // A flat segment needs level tangents at both ends to stay flat, and skipping on
            // avoids dividing by zero below.
            if (d[i] == 0)
            {
                m[i] = 0;
                m[i + 1] = 0;
                continue;
            }

            var a = m[i] / d[i];
            var b = m[i + 1] / d[i];
            var s = (a * a) + (b * b);
            // Shrinks steep tangents to the limit that keeps the segment monotone. With a slope of
            // 1 and tangents 4 and 3, s is 25, t is 0.6, and they become 2.4 and 1.8.
            if (s > 9)
            {
                var t = 3 / MathF.Sqrt(s);
                m[i] = t * a * d[i];
                m[i + 1] = t * b * d[i];
            }
        }
    }

    public float First => xs[0];

    public float Last => xs[^1];

    public float this[float x] => At(x);

    public float At(float x)
    {
        // Outside the key points the curve holds its end value, which also guarantees a segment on
        // both sides of x below.
        if (x <= xs[0])
        {
            return ys[0];
        }

        if (x >= xs[^1])
        {
            return ys[^1];
        }

        var i = Array.BinarySearch(xs, x);
        if (i >= 0)
        {
            return ys[i];
        }

        // A miss returns the complement of the next larger index. For keys 0, 10, 20 and x = 12
        // that index is 2, so i becomes 1.
        i = ~i - 1;
        var h = xs[i + 1] - xs[i];
        var t = (x - xs[i]) / h;
        var t2 = t * t;
        var t3 = t2 * t;
        return (((2 * t3) - (3 * t2) + 1) * ys[i])
            + ((t3 - (2 * t2) + t) * h * m[i])
            + (((-2 * t3) + (3 * t2)) * ys[i + 1])
            + ((t3 - t2) * h * m[i + 1]);
    }
}
