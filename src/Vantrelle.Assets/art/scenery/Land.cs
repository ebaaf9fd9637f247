/*
 * Paints the land layers of a scene straight onto the stage's canvas, so call order is depth order
 * and a later call covers an earlier one. Mountains and Hills close their outline down to Stage.H,
 * leaving no gap under a crest, and expect ground or water to be drawn over their lower part.
 * Mountains gets its outline from Ridge, and Dunes is a loop over Hills. Ridge and Water draw from
 * the stage's shared random source, so adding, removing or reordering such calls changes whatever
 * is drawn from it afterwards.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>Ground, hills, mountains, dunes and water.</summary>
public static class Land
{
    /// <summary>
    /// The gradient covers exactly the filled band, from top to Stage.H. A first colour with zero
    /// alpha makes the upper edge melt into the layer already drawn there.
    /// </summary>
    public static void Ground(Stage s, float top, params SKColor[] colors)
    {
        using var paint = Brush.Vertical(top, Stage.H, colors);
        s.Canvas.DrawRect(0, top, Stage.W, Stage.H - top, paint);
    }

    /// <summary>A jagged mountain range from seeded midpoint displacement; blur gives it distance.</summary>
    public static void Mountains(Stage s, float baseY, float height, SKColor top, SKColor bottom, float blur = 0, SKColor? snow = null)
    {
        // Seven rounds of halving turn the two end points into 2^7 + 1 = 129 ridge points.
        var points = Ridge(s.Random, baseY, height, 7);
        using var path = new SKPath();
        path.MoveTo(0, Stage.H);
        foreach (var p in points)
        {
            path.LineTo(p);
        }

        path.LineTo(Stage.W, Stage.H);
        path.Close();
        // The gradient starts at baseY - height because Ridge lets no peak rise above it, and it
        // runs 60 past baseY, so the bottom colour is not yet reached at the base line.
        using (var paint = Brush.Vertical(baseY - height, baseY + 60, [top, bottom]))
        {
            paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            s.Canvas.DrawPath(path, paint);
        }

        if (snow is { } cap)
        {
            using var caps = Brush.Fill(cap);
            // Save and Restore must enclose the clip; without them each later layer would also be
            // cut to the mountain outline.
            s.Canvas.Save();
            s.Canvas.ClipPath(path, antialias: true);
            // Only the highest peaks carry snow: everything above a wavy line near the top.
            using var snowLine = new SKPath();
            snowLine.MoveTo(0, 0);
            for (var x = 0f; x <= Stage.W; x += 30)
            {
                // Smaller y is higher. With baseY 600 and height 260 the line averages 470 and the
                // two waves move it by at most 30, so snow shows only where the ridge climbs above
                // roughly 440 to 500.
                snowLine.LineTo(x, baseY - (height * 0.5f) + (MathF.Sin(x * 0.03f) * 12) + (MathF.Sin(x * 0.011f) * 18));
            }

            snowLine.LineTo(Stage.W, 0);
            snowLine.Close();
            s.Canvas.DrawPath(snowLine, caps);
            s.Canvas.Restore();
        }
    }

    /// <summary>Rolling hills: a smooth ridge of a few summed waves.</summary>
    public static void Hills(Stage s, float baseY, float swell, SKColor top, SKColor bottom, float phase = 0, float blur = 0)
    {
        using var path = new SKPath();
        path.MoveTo(0, Stage.H);
        for (var x = 0f; x <= Stage.W; x += 24)
        {
            // The bracket lies between 0.55 - 0.45 = 0.1 and 0.55 + 0.45 = 1, so with a positive
            // swell the crest stays above baseY: baseY 640 and swell 120 give y from 520 to 628.
            // Scaling phase by 2.3 in the second wave changes the shape of the ridge instead of
            // just sliding it.
            var y = baseY - (swell * (0.55f + (0.3f * MathF.Sin((x * 0.0042f) + phase)) + (0.15f * MathF.Sin((x * 0.011f) + (phase * 2.3f)))));
            path.LineTo(x, y);
        }

        path.LineTo(Stage.W, Stage.H);
        path.Close();
        using var paint = Brush.Vertical(baseY - swell, baseY + 120, [top, bottom]);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        s.Canvas.DrawPath(path, paint);
    }

    /// <summary>Water from the horizon down, with a shimmering path of light under glintX.</summary>
    public static void Water(Stage s, float top, float bottom, SKColor far, SKColor near, float glintX, SKColor glint)
    {
        using (var paint = Brush.Vertical(top, bottom, [far, near]))
        {
            s.Canvas.DrawRect(0, top, Stage.W, bottom - top, paint);
        }

        using var streak = Brush.Fill(glint);
        for (var i = 0; i < 70; i++)
        {
            var depth = s.Random.Next();
            // Squaring depth crowds streaks towards the horizon. A depth of 0.5 lands a quarter of
            // the way down, with a spread of 170 and a thickness of 3.5.
            var y = top + 4 + ((bottom - top - 8) * depth * depth);
            var spread = 40 + (depth * 260);
            var x = glintX + s.Random.Range(-spread, spread);
            var len = 10 + (depth * 70 * s.Random.Range(0.4f, 1));
            // Opacity falls from 200 at glintX to almost nothing at the spread limit; the + 1
            // keeps the ratio below one, so the cast never sees a negative value. WithAlpha
            // replaces the alpha that came with glint.
            streak.Color = glint.WithAlpha((byte)(200 * (1 - (MathF.Abs(x - glintX) / (spread + 1)))));
            s.Canvas.DrawRoundRect(x - (len / 2), y, len, 2 + (depth * 3), 2, 2, streak);
        }

        using var ripple = Brush.Stroke(Palette.Lighter(far, 0.5f).WithAlpha(60), 2);
        for (var i = 0; i < 26; i++)
        {
            var depth = s.Random.Next();
            var y = top + ((bottom - top) * depth * depth);
            var x = s.SideX(800);
            var len = 30 + (depth * 120);
            s.Canvas.DrawLine(x, y, x + len, y, ripple);
        }
    }

    /// <summary>Smooth dunes from back to front, each a little lighter.</summary>
    public static void Dunes(Stage s, float baseY, SKColor far, SKColor near, int layers = 3)
    {
        for (var i = 0; i < layers; i++)
        {
            // Math.Max avoids dividing zero by zero for a single layer, which then takes the far
            // colour. Three layers give t = 0, 0.5 and 1.
            var t = i / (float)Math.Max(1, layers - 1);
            // Each layer sits 70 lower and swells 15 less, so the swell stays positive for six
            // layers. The phase step keeps crests from lining up, and whether layers get lighter
            // depends on the colours passed in.
            Hills(s, baseY + (i * 70), 90 - (i * 15), Palette.Mix(far, near, t), Palette.Darker(Palette.Mix(far, near, t), 0.15f), phase: i * 1.7f);
        }
    }

    /// <summary>A soft pool of light on the floor where the figure stands.</summary>
    public static void Spotlight(Stage s, float cy, float rx, float ry, SKColor color)
    {
        using var paint = Brush.Elliptic(new SKPoint(Stage.Mid, cy), rx, ry, [color, color.WithAlpha(0)]);
        s.Canvas.DrawOval(Stage.Mid, cy, rx, ry, paint);
    }

    /// <summary>A floor of tiles in perspective towards a vanishing point on the horizon.</summary>
    public static void Tiles(Stage s, float horizon, float floorTop, SKColor a, SKColor b, int columns = 14, float fade = 0.6f)
    {
        using (var basePaint = Brush.Vertical(floorTop, Stage.H, [Palette.Mix(a, b, 0.5f), a]))
        {
            s.Canvas.DrawRect(0, floorTop, Stage.W, Stage.H - floorTop, basePaint);
        }

        var rows = 9;
        var vx = Stage.Mid;
        // Scales the distance from the centre by how far y lies below the horizon: 0 at the
        // horizon, 1 at Stage.H, so 100 becomes 50 halfway. The horizon must differ from Stage.H,
        // and floorTop should not lie above it or the columns mirror.
        float Xat(float x, float y) => vx + ((x - vx) * (y - horizon) / (Stage.H - horizon));
        using var tile = Brush.Fill(b);
        // The row of tiles is 2.4 times Stage.W at the bottom, so it still spans the full width
        // until Xat's factor drops below about 0.42.
        var span = Stage.W * 2.4f;
        for (var r = 0; r < rows; r++)
        {
            // The power 1.6 makes rows grow towards the viewer: the first of nine takes about 3%
            // of the floor, the last about 17%. Each y1 equals the next row's y0, so rows meet
            // without gaps.
            var y0 = floorTop + ((Stage.H - floorTop) * MathF.Pow(r / (float)rows, 1.6f));
            var y1 = floorTop + ((Stage.H - floorTop) * MathF.Pow((r + 1) / (float)rows, 1.6f));
            for (var col = 0; col < columns; col++)
            {
                if ((r + col) % 2 == 0)
                {
                    continue;
                }

                var x0 = vx - (span / 2) + (col * span / columns);
                var x1 = x0 + (span / columns);
                using var quad = new SKPath();
                quad.MoveTo(Xat(x0, y0), y0);
                quad.LineTo(Xat(x1, y0), y0);
                quad.LineTo(Xat(x1, y1), y1);
                quad.LineTo(Xat(x0, y1), y1);
                quad.Close();
                // With fade 0.6 the farthest row keeps 40% of b's alpha and the nearest about 93%.
                // A fade outside 0 to 1 would push the value out of byte range.
                tile.Color = b.WithAlpha((byte)(b.Alpha * (1 - (fade * (1 - (r / (float)rows))))));
                s.Canvas.DrawPath(quad, tile);
            }
        }

        using var sheen = Brush.Vertical(floorTop, floorTop + 160, [SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)]);
        s.Canvas.DrawRect(0, floorTop, Stage.W, 160, sheen);
    }

    /// <summary>An aisle carpet running from the front edge to the back wall.</summary>
    public static void Carpet(Stage s, float floorTop, float farWidth, float nearWidth, SKColor color, SKColor trim)
    {
        using var path = new SKPath();
        path.MoveTo(Stage.Mid - (farWidth / 2), floorTop);
        path.LineTo(Stage.Mid + (farWidth / 2), floorTop);
        path.LineTo(Stage.Mid + (nearWidth / 2), Stage.H);
        path.LineTo(Stage.Mid - (nearWidth / 2), Stage.H);
        path.Close();
        using (var paint = Brush.Vertical(floorTop, Stage.H, [Palette.Darker(color, 0.2f), color]))
        {
            s.Canvas.DrawPath(path, paint);
        }

        // Trim goes on after the fill and only along the two slanted sides, leaving the far and
        // near ends open.
        using var edge = Brush.Stroke(trim, 6);
        s.Canvas.DrawLine(Stage.Mid - (farWidth / 2), floorTop, Stage.Mid - (nearWidth / 2), Stage.H, edge);
        s.Canvas.DrawLine(Stage.Mid + (farWidth / 2), floorTop, Stage.Mid + (nearWidth / 2), Stage.H, edge);
    }

    /// <summary>
    /// Returns 2^depth + 1 points, evenly spaced and ordered by x from 0 to Stage.W, with each y
    /// between baseY - height and baseY. Mountains relies on that order to join them into an
    /// outline.
    /// </summary>
    private static List<SKPoint> Ridge(Seeded r, float baseY, float height, int depth)
    {
        var points = new List<SKPoint> { new(0, baseY - (height * r.Range(0.2f, 0.6f))), new(Stage.W, baseY - (height * r.Range(0.2f, 0.6f))) };
        var rough = height * 0.9f;
        for (var d = 0; d < depth; d++)
        {
            var next = new List<SKPoint>();
            for (var i = 0; i < points.Count - 1; i++)
            {
                var a = points[i];
                var b = points[i + 1];
                next.Add(a);
                var y = ((a.Y + b.Y) / 2) + r.Range(-rough, rough);
                // Early midpoints can overshoot, since rough starts at 0.9 of the height; clamping
                // holds them in the band that the gradient is built for.
                next.Add(new SKPoint((a.X + b.X) / 2, Math.Clamp(y, baseY - height, baseY)));
            }

            // The loop adds only the left end of each segment, so the final point has to be
            // carried over here or the ridge would shrink every round.
            next.Add(points[^1]);
            points = next;
            // Halving the offset along with the segment length gives large peaks first and ever
            // finer jags after.
            rough *= 0.5f;
        }

        return points;
    }
}
