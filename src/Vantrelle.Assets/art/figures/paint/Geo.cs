using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>Path building shared by every body and garment: smooth runs, tubes along limbs, profiles.</summary>
internal static class Geo
{
    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// Does not clamp t, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(Lerp(a.X, b.X, t), Lerp(a.Y, b.Y, t));

    /// <summary>Appends a Catmull-Rom run through the points (as cubic Béziers).</summary>
    public static void Smooth(SKPath path, IReadOnlyList<SKPoint> pts, bool moveFirst = true, float tension = 1f)
    {
        // An empty run leaves the path untouched.
        if (pts.Count == 0)
        {
            return;
        }

        if (moveFirst)
        {
            path.MoveTo(pts[0]);
        }
        else
        {
            // Joins this run to the current point with a straight line, which has no length when
            // the run starts exactly there.
            path.LineTo(pts[0]);
        }

        for (var i = 0; i < pts.Count - 1; i++)
        {
            // At the ends of the run the missing neighbour is replaced by the end point itself.
            // For x values 0, 6, 12 the first segment gets control points at 1 and 4.
            var p0 = pts[Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[i + 1];
            var p3 = pts[Math.Min(i + 2, pts.Count - 1)];
            var k = tension / 6f;
            path.CubicTo(
                p1.X + ((p2.X - p0.X) * k), p1.Y + ((p2.Y - p0.Y) * k),
                p2.X - ((p3.X - p1.X) * k), p2.Y - ((p3.Y - p1.Y) * k),
                p2.X, p2.Y);
        }
    }

    /// <summary>
    /// Needs at least one point. Neighbours wrap around, so the join at the first point is as
    /// smooth as the rest.
    /// </summary>
    public static SKPath SmoothClosed(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var path = new SKPath();
        var n = pts.Count;
        path.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            // Adding n keeps the remainder from going negative: with four points, the one before
            // index 0 is index 3.
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            var k = tension / 6f;
            path.CubicTo(
                p1.X + ((p2.X - p0.X) * k), p1.Y + ((p2.Y - p0.Y) * k),
                p2.X - ((p3.X - p1.X) * k), p2.Y - ((p3.Y - p1.Y) * k),
                p2.X, p2.Y);
        }

        path.Close();
        return path;
    }

    /// <summary>
    /// A closed left-right symmetric shape from its right half, listed from the top centre down to
    /// the bottom centre (both on x = 0).
    /// </summary>
    public static SKPath Symmetric(IReadOnlyList<SKPoint> rightHalf, float tension = 1f)
    {
        var all = new List<SKPoint>(rightHalf);
        // Walks back up the left side, skipping the first and last points because they lie on the
        // centre line and would be doubled. Eight points, as in the groom's head, become fourteen.
        for (var i = rightHalf.Count - 2; i >= 1; i--)
        {
            all.Add(new SKPoint(-rightHalf[i].X, rightHalf[i].Y));
        }

        return SmoothClosed(all, tension);
    }

    public static SKPath Mirror(SKPath path)
    {
        var m = new SKPath(path);
        m.Transform(SKMatrix.CreateScale(-1, 1));
        return m;
    }

    /// <summary>
    /// Appends the mirrored contour without merging, so overlapping halves remain two outlines; use
    /// Union where a single one is needed.
    /// </summary>
    public static SKPath Both(SKPath rightSide)
    {
        var both = new SKPath(rightSide);
        both.AddPath(Mirror(rightSide));
        return both;
    }

    /// <summary>
    /// Op returns null when the operation fails. Union and Minus then fall back to a copy of a, so
    /// the caller can dispose the result without losing its own path.
    /// </summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    /// <summary>
    /// Falls back to an empty path, so a failed intersection draws nothing instead of an uncut
    /// shape.
    /// </summary>
    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>Point and unit direction along a polyline at parameter t (0 = first point, n-1 = last).</summary>
    public static (SKPoint At, SKPoint Dir) Along(IReadOnlyList<SKPoint> spine, float t)
    {
        // Needs at least two points. Clamping to the last segment lets t reach the final point:
        // with three points, t = 2 gives i = 1 and f = 1. A t outside the spine extends its first
        // or last segment.
        var i = Math.Clamp((int)MathF.Floor(t), 0, spine.Count - 2);
        var f = t - i;
        var a = spine[i];
        var b = spine[i + 1];
        var d = b - a;
        // The minimum avoids dividing by zero; two coincident points yield a zero direction.
        var len = MathF.Max(d.Length, 0.001f);
        return (Lerp(a, b, f), new SKPoint(d.X / len, d.Y / len));
    }

    /// <summary>
    /// The direction of a polyline at t, turning smoothly through its corners (over a short stretch either
    /// side), so a tube round a bent elbow keeps a round outside and no notch.
    /// </summary>
    private static SKPoint Heading(IReadOnlyList<SKPoint> spine, float t)
    {
        const float reach = 0.14f;
        var (a, _) = Along(spine, Math.Max(0, t - reach));
        var (b, _) = Along(spine, Math.Min(spine.Count - 1, t + reach));
        var d = b - a;
        var len = MathF.Max(d.Length, 0.001f);
        return new SKPoint(d.X / len, d.Y / len);
    }

    /// <summary>
    /// A limb-like tube between spine parameters t0 and t1, its half width interpolated from the
    /// half widths given at each spine point plus <paramref name="ease"/>, optionally flaring to
    /// <paramref name="endFlare"/> extra at t1 (bell sleeves).
    /// </summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> spine, IReadOnlyList<float> halfWidths, float t0, float t1,
        float ease = 0, float endFlare = 0, bool roundStart = false, bool roundEnd = false, int steps = 10)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var s = 0; s <= steps; s++)
        {
            var u = (float)s / steps;
            var t = Lerp(t0, t1, u);
            var (at, _) = Along(spine, t);
            var dir = Heading(spine, t);
            var i = Math.Clamp((int)MathF.Floor(t), 0, spine.Count - 2);
            var w = Lerp(halfWidths[i], halfWidths[i + 1], t - i) + ease + (endFlare * u * u);
            var n = new SKPoint(-dir.Y, dir.X);
            left.Add(new SKPoint(at.X + (n.X * w), at.Y + (n.Y * w)));
            right.Add(new SKPoint(at.X - (n.X * w), at.Y - (n.Y * w)));
        }

        var path = new SKPath();
        Smooth(path, left);
        if (roundEnd)
        {
            var (at, dir) = Along(spine, t1);
            var r = SKPoint.Distance(left[^1], right[^1]) / 2;
            path.CubicTo(left[^1].X + (dir.X * r * 1.3f), left[^1].Y + (dir.Y * r * 1.3f),
                right[^1].X + (dir.X * r * 1.3f), right[^1].Y + (dir.Y * r * 1.3f), right[^1].X, right[^1].Y);
            _ = at;
        }
        else
        {
            path.LineTo(right[^1]);
        }

        right.Reverse();
        Smooth(path, right, moveFirst: false);
        if (roundStart)
        {
            var (_, dir) = Along(spine, t0);
            var r = SKPoint.Distance(left[0], right[^1]) / 2;
            path.CubicTo(right[^1].X - (dir.X * r * 1.3f), right[^1].Y - (dir.Y * r * 1.3f),
                left[0].X - (dir.X * r * 1.3f), left[0].Y - (dir.Y * r * 1.3f), left[0].X, left[0].Y);
        }

        path.Close();
        return path;
    }

    /// <summary>
    /// The region between x = -w(y) and x = +w(y), closed at the top by top(x) and at the bottom
    /// by hem(x): the shape of most garments seen from the front.
    /// </summary>
    public static SKPath Profile(Func<float, float> halfWidth, float yTop, float yBottom,
        Func<float, float>? top = null, Func<float, float>? hem = null, int samples = 48)
    {
        top ??= _ => yTop;
        hem ??= _ => yBottom;
        // The top and bottom widths are taken at yTop and yBottom, even when top or hem moves the
        // corners up or down. The outline then runs left to right along the top, down the right,
        // back along the hem and up the left.
        var wt = halfWidth(yTop);
        var wb = halfWidth(yBottom);
        var path = new SKPath();
        path.MoveTo(-wt, top(-wt));
        for (var i = 1; i <= samples; i++)
        {
            var x = Lerp(-wt, wt, (float)i / samples);
            path.LineTo(x, top(x));
        }

        var y0 = top(wt);
        var y1 = hem(wb);
        for (var i = 1; i <= samples; i++)
        {
            // The side spans the actual corner heights, so halfWidth must also accept y values
            // beyond yTop and yBottom when top or hem reaches past them.
            var y = Lerp(y0, y1, (float)i / samples);
            path.LineTo(halfWidth(y), y);
        }

        for (var i = 1; i <= samples; i++)
        {
            var x = Lerp(wb, -wb, (float)i / samples);
            path.LineTo(x, hem(x));
        }

        var y2 = hem(-wb);
        var y3 = top(-wt);
        // Stops one step early because Close draws the last piece back to the starting corner.
        for (var i = 1; i < samples; i++)
        {
            var y = Lerp(y2, y3, (float)i / samples);
            path.LineTo(-halfWidth(y), y);
        }

        path.Close();
        return path;
    }

    /// <summary>An open polyline along f(x) for x from x0 to x1 (hem lines, necklines, trims).</summary>
    public static SKPath Line(Func<float, float> f, float x0, float x1, int samples = 40)
    {
        var path = new SKPath();
        path.MoveTo(x0, f(x0));
        // Yields samples + 1 points including both ends; x0 may be larger than x1, which just
        // reverses the direction.
        for (var i = 1; i <= samples; i++)
        {
            var x = Lerp(x0, x1, (float)i / samples);
            path.LineTo(x, f(x));
        }

        return path;
    }

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>A star or flower outline: n points alternating between two radii.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotationDeg = -90)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            // Even corners use the outer radius and odd ones the inner. Five points give ten
            // corners 36 degrees apart, and the default rotation of -90 puts the first at the top,
            // since y points down.
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + (i * 180f / points)) * MathF.PI / 180f;
            var pt = new SKPoint(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
            if (i == 0)
            {
                p.MoveTo(pt);
            }
            else
            {
                p.LineTo(pt);
            }
        }

        p.Close();
        return p;
    }
}
