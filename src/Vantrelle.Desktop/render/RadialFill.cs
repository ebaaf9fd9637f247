using System.Numerics;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// The visible part of a picture filled radially: a fan around its centre, clockwise from a start
/// side, in unit coordinates of the picture (0..1, y up). The outline walks the picture's edge and
/// includes every corner it passes, so the triangles cover the shape exactly.
/// </summary>
public static class RadialFill
{
    /// <summary>Most points an outline can have: the start, four corners, the end.</summary>
    public const int MaxPoints = 6;

    /// <summary>Writes the edge points of the filled part into <paramref name="points"/>; returns how many.</summary>
    /// <param name="fill">0..1 of a full turn.</param>
    /// <param name="origin">Start side: 0 top, 1 right, 2 bottom, 3 left.</param>
    public static int Outline(float fill, int origin, Span<Vector2> points)
    {
        fill = Math.Clamp(fill, 0f, 1f);
        if (fill <= 0f)
        {
            return 0;
        }

        var start = ((origin % 4) + 4) % 4 * 90f;
        var end = start + (fill * 360f);
        var n = 0;
        points[n++] = OnEdge(start);
        // Corners sit at 45 degrees past each side's middle.
        for (var corner = 45f; corner < start + 360f; corner += 90f)
        {
            if (corner > start && corner < end)
            {
                points[n++] = OnEdge(corner);
            }
        }

        points[n++] = OnEdge(end);
        return n;
    }

    /// <summary>Where a ray from the centre, <paramref name="degrees"/> clockwise from straight up, leaves the unit square.</summary>
    private static Vector2 OnEdge(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var reach = 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        return new Vector2(0.5f + (sin * reach), 0.5f + (cos * reach));
    }
}
