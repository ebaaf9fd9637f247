/*
 * Builds outlines from centres and sizes, and paints two finished flowers. The path methods return
 * a new SKPath that the caller owns and must dispose, whereas Flower and Rose draw straight onto
 * the canvas and dispose their own paints. Coordinates follow the canvas, with y growing
 * downwards, so subtracting from cy moves up.
 */
using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>Paths the art keeps coming back to: stars, hearts, petals, leaves, sparkles.</summary>
public static class Shapes
{
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    /// <summary>A star with rounded tips (roundness 0..1 of the tip).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -90, float roundness = 0.18f)
    {
        var path = new SKPath();
        var corners = new List<SKPoint>();
        // Corners alternate between tips (even i) and notches (odd i). Five points give ten
        // corners 36 degrees apart, and the default rotation of -90 puts the first tip straight
        // up.
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotation + (i * 180f / points)) * MathF.PI / 180f;
            corners.Add(new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a))));
        }

        for (var i = 0; i < corners.Count; i++)
        {
            // Adding Count before the modulo keeps the index from going negative: for i = 0 it
            // picks the last corner.
            var prev = corners[(i + corners.Count - 1) % corners.Count];
            var cur = corners[i];
            var next = corners[(i + 1) % corners.Count];
            // Notches are cut half as far as tips. With 0.18, each edge loses 18% at its tip and
            // 9% at its notch; above about 0.67 the two cuts would overlap.
            var t = i % 2 == 0 ? roundness : roundness * 0.5f;
            var a = Lerp(cur, prev, t);
            var b = Lerp(cur, next, t);
            if (i == 0)
            {
                path.MoveTo(a);
            }
            else
            {
                path.LineTo(a);
            }

            // The true corner is only the control point, so the curve bends towards it without
            // reaching it, which rounds the corner.
            path.QuadTo(cur, b);
        }

        path.Close();
        return path;
    }

    /// <summary>A heart whose widest span is size, centred on (cx, cy).</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2;
        var path = new SKPath();
        // Runs from the bottom tip up the left side to the notch, then mirrors back down the
        // right. For size 100 the tip is 45 below the centre, the notch 25 above, and the sides
        // touch 50 left and right.
        path.MoveTo(cx, cy + (s * 0.9f));
        path.CubicTo(cx - (s * 0.2f), cy + (s * 0.7f), cx - s, cy + (s * 0.15f), cx - s, cy - (s * 0.3f));
        path.CubicTo(cx - s, cy - (s * 0.85f), cx - (s * 0.35f), cy - (s * 1.05f), cx, cy - (s * 0.5f));
        path.CubicTo(cx + (s * 0.35f), cy - (s * 1.05f), cx + s, cy - (s * 0.85f), cx + s, cy - (s * 0.3f));
        path.CubicTo(cx + s, cy + (s * 0.15f), cx + (s * 0.2f), cy + (s * 0.7f), cx, cy + (s * 0.9f));
        path.Close();
        return path;
    }

    /// <summary>A four-pointed twinkle with concave sides.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float waist = 0.18f)
    {
        var path = new SKPath();
        // The control points sit this far from the centre on both axes and pull the sides inwards.
        // A waist of 0.5 would make the sides straight, and larger values make them bulge.
        var w = r * waist;
        path.MoveTo(cx, cy - r);
        path.QuadTo(cx + w, cy - w, cx + r, cy);
        path.QuadTo(cx + w, cy + w, cx, cy + r);
        path.QuadTo(cx - w, cy + w, cx - r, cy);
        path.QuadTo(cx - w, cy - w, cx, cy - r);
        path.Close();
        return path;
    }

    /// <summary>A petal or leaf from base to tip, width at its widest.</summary>
    public static SKPath Petal(SKPoint from, SKPoint to, float width)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        // The lower limit avoids dividing by zero when base and tip coincide; the petal then
        // collapses to a point.
        var len = MathF.Max(1e-3f, MathF.Sqrt((dx * dx) + (dy * dy)));
        // A vector at right angles to the petal, half the width long. From (0, 0) to (0, 100) with
        // width 40 it is (-20, 0), so m1 and m2 lie 40 apart. They are control points, so the
        // drawn petal is only about 22 wide.
        var nx = -dy / len * width * 0.5f;
        var ny = dx / len * width * 0.5f;
        var m1 = new SKPoint(from.X + (dx * 0.35f) + nx, from.Y + (dy * 0.35f) + ny);
        var m2 = new SKPoint(from.X + (dx * 0.35f) - nx, from.Y + (dy * 0.35f) - ny);
        var path = new SKPath();
        path.MoveTo(from);
        path.CubicTo(m1, new SKPoint(to.X + (nx * 0.4f), to.Y + (ny * 0.4f)), to);
        path.CubicTo(new SKPoint(to.X - (nx * 0.4f), to.Y - (ny * 0.4f)), m2, from);
        path.Close();
        return path;
    }

    /// <summary>A tear drop hanging from its point at the top.</summary>
    public static SKPath Drop(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy - (r * 1.8f));
        path.CubicTo(cx + (r * 0.4f), cy - (r * 1.1f), cx + r, cy - (r * 0.4f), cx + r, cy + (r * 0.1f));
        // Sweeps from the right through the bottom to the left. Passing false joins the arc to the
        // curve before it, keeping one closed outline.
        path.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 0, 180, false);
        path.CubicTo(cx - r, cy - (r * 0.4f), cx - (r * 0.4f), cy - (r * 1.1f), cx, cy - (r * 1.8f));
        path.Close();
        return path;
    }

    /// <summary>A flower of round petals around a centre, for rose bushes, arches and bouquets.</summary>
    public static void Flower(SKCanvas canvas, float cx, float cy, float r, SKColor petal, SKColor heart, int petals = 5, float turn = 0)
    {
        // The gradient is centred on the flower, not on each petal, so every petal darkens
        // outwards. Petals reach 0.55r + 0.5r = 1.05r, just inside the gradient's 1.1r.
        using var fill = Brush.Radial(new SKPoint(cx, cy), r * 1.1f, [Palette.Lighter(petal, 0.35f), petal, Palette.Darker(petal, 0.15f)], [0, 0.6f, 1]);
        for (var i = 0; i < petals; i++)
        {
            var a = (turn + (i * 360f / petals)) * MathF.PI / 180f;
            canvas.DrawCircle(cx + (MathF.Cos(a) * r * 0.55f), cy + (MathF.Sin(a) * r * 0.55f), r * 0.5f, fill);
        }

        // Drawn last so that it covers the place where the petals meet.
        using var middle = Brush.Fill(heart);
        canvas.DrawCircle(cx, cy, r * 0.28f, middle);
    }

    /// <summary>A rose seen from above: a swirl of darker rings over a round bloom.</summary>
    public static void Rose(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        // Moving the gradient up and to the left of the bloom puts the light side there.
        using (var bloom = Brush.Radial(new SKPoint(cx - (r * 0.2f), cy - (r * 0.25f)), r * 1.2f,
            [Palette.Lighter(color, 0.4f), color, Palette.Darker(color, 0.25f)], [0, 0.55f, 1]))
        {
            canvas.DrawCircle(cx, cy, r, bloom);
        }

        using var swirl = Brush.Stroke(Palette.Darker(color, 0.3f).WithAlpha(150), r * 0.12f);
        using var path = new SKPath();
        // AddArc starts a new contour each time, so the three rings stay unconnected. Their
        // different start angles keep the openings from lining up.
        path.AddArc(new SKRect(cx - (r * 0.7f), cy - (r * 0.7f), cx + (r * 0.7f), cy + (r * 0.7f)), 200, 220);
        path.AddArc(new SKRect(cx - (r * 0.42f), cy - (r * 0.42f), cx + (r * 0.42f), cy + (r * 0.42f)), 20, 240);
        path.AddArc(new SKRect(cx - (r * 0.18f), cy - (r * 0.18f), cx + (r * 0.18f), cy + (r * 0.18f)), 120, 260);
        canvas.DrawPath(path, swirl);
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
