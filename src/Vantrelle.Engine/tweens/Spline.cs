/*
 * Turns the points and eased progress from Tween.Path into a position, holding the end points
 * outside 0..1.
 */
using System.Numerics;

namespace Vantrelle.Engine;

internal static class Spline
{
    /// <summary>A Catmull-Rom curve through every point, t 0..1 spread evenly over the segments.</summary>
    public static Vector2 CatmullRom(Vector2[] p, float t)
    {
        if (t <= 0)
        {
            return p[0];
        }

        if (t >= 1)
        {
            return p[^1];
        }

        var segments = p.Length - 1;
        var scaled = t * segments;
        // Four points at t 0.5 give scaled 1.5: segment 1, u 0.5.
        var i = Math.Min((int)scaled, segments - 1);
        var u = scaled - i;
        // The first and last segments lack an outer neighbour, so the end point is repeated.
        var p0 = p[Math.Max(i - 1, 0)];
        var p1 = p[i];
        var p2 = p[i + 1];
        var p3 = p[Math.Min(i + 2, p.Length - 1)];
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2 * p1 + (p2 - p0) * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u2 + (3 * p1 - p0 - 3 * p2 + p3) * u3);
    }
}
