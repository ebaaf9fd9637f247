/*
 * Builds glowing objects from a translucent halo with solid parts painted over it. Glow supplies
 * the halo for the chandelier, lantern, string lights and candle, which call it before drawing the
 * part that shines; Shaft uses a blurred gradient instead. Nothing here draws from the stage's
 * random source, so these calls can be added or moved without disturbing randomly placed scenery.
 * Most dimensions are fractions of a size or height argument, so a shape keeps its proportions
 * when scaled.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>Things that glow: chandeliers, lanterns, string lights, candles, light shafts.</summary>
public static class Lights
{
    /// <summary>
    /// The colour's own alpha is the peak brightness: 120 at the centre falls to 40 at 35% of the
    /// radius and to zero at the rim, so the circle has no visible edge.
    /// </summary>
    public static void Glow(Stage s, float x, float y, float r, SKColor color)
    {
        using var paint = Brush.Radial(new SKPoint(x, y), r, [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)], [0, 0.35f, 1]);
        s.Canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>A crystal chandelier hanging from the top edge down to y.</summary>
    public static void Chandelier(Stage s, float x, float y, float size, SKColor gold)
    {
        var c = s.Canvas;
        Glow(s, x, y + (size * 0.3f), size * 2.2f, Palette.Hex(0xFFF3C4, 120));
        using (var chain = Brush.Stroke(gold, 4))
        {
            // The chain stops at y - 0.2 size, which is exactly the top of the central oval drawn
            // last. That oval reaches down to y + 0.5 size, so the fixture extends below y.
            c.DrawLine(x, 0, x, y - (size * 0.2f), chain);
        }

        using var arm = Brush.Stroke(gold, size * 0.06f);
        using var bulb = Brush.Fill(Palette.Hex(0xFFF8DC));
        using var crystal = Brush.Fill(SKColors.White.WithAlpha(210));
        for (var tier = 0; tier < 2; tier++)
        {
            var ty = y + (tier * size * 0.35f);
            // The second tier hangs 0.35 size lower and is 65% as wide.
            var span = size * (1 - (tier * 0.35f));
            using var curve = new SKPath();
            curve.MoveTo(x - span, ty - (size * 0.1f));
            curve.QuadTo(x, ty + (size * 0.45f), x + span, ty - (size * 0.1f));
            c.DrawPath(curve, arm);
            for (var k = -2; k <= 2; k++)
            {
                var bx = x + (k * span / 2);
                // Bulbs follow the sag of the arm: the outer pair sits at ty - 0.1 size, the inner
                // pair at ty + 0.05 size and the middle one at ty + 0.1 size. Dividing by 4f
                // matters, as integer division would lift the inner pair to the middle one's
                // level.
                var by = ty - (size * 0.1f) + (size * 0.2f * (1 - ((k * k) / 4f)));
                Glow(s, bx, by - (size * 0.12f), size * 0.25f, Palette.Hex(0xFFE9A8, 200));
                c.DrawCircle(bx, by - (size * 0.12f), size * 0.05f, bulb);
                for (var d = 1; d <= 3; d++)
                {
                    // Three drops shrink downwards, with radii of 0.033, 0.022 and 0.011 of the
                    // size.
                    c.DrawCircle(bx, by + (d * size * 0.07f), size * 0.022f * (4 - d) / 2, crystal);
                }
            }
        }

        using var body = Brush.Vertical(y - (size * 0.25f), y + (size * 0.55f), [Palette.Lighter(gold, 0.4f), Palette.Darker(gold, 0.2f)]);
        c.DrawOval(x, y + (size * 0.15f), size * 0.09f, size * 0.35f, body);
    }

    /// <summary>
    /// The point x, y is the centre of the glass, not the top or foot. For size 20 the glass is 20
    /// wide and 28 high, the roof tip is 23 above the centre and the foot ends 16 below it.
    /// </summary>
    public static void Lantern(Stage s, float x, float y, float size, SKColor frame, SKColor light)
    {
        var c = s.Canvas;
        Glow(s, x, y, size * 3, light.WithAlpha(110));
        using var glass = Brush.Radial(new SKPoint(x, y), size, [Palette.Lighter(light, 0.6f), light]);
        c.DrawRoundRect(x - (size * 0.5f), y - (size * 0.7f), size, size * 1.4f, size * 0.3f, size * 0.3f, glass);
        using var edge = Brush.Stroke(frame, size * 0.1f);
        c.DrawRoundRect(x - (size * 0.5f), y - (size * 0.7f), size, size * 1.4f, size * 0.3f, size * 0.3f, edge);
        using var cap = Brush.Fill(frame);
        using var roof = new SKPath();
        roof.MoveTo(x - (size * 0.7f), y - (size * 0.7f));
        roof.LineTo(x + (size * 0.7f), y - (size * 0.7f));
        roof.LineTo(x, y - (size * 1.15f));
        roof.Close();
        c.DrawPath(roof, cap);
        c.DrawRect(x - (size * 0.6f), y + (size * 0.65f), size * 1.2f, size * 0.15f, cap);
    }

    /// <summary>A string of warm bulbs sagging from a to b.</summary>
    public static void StringLights(Stage s, SKPoint a, SKPoint b, float sag, SKColor bulb, int count = 14)
    {
        var c = s.Canvas;
        using var wire = Brush.Stroke(Palette.Hex(0x3B2C3A, 160), 2.5f);
        using var path = new SKPath();
        path.MoveTo(a);
        // A quadratic curve passes only halfway to its control point, so the control point is
        // lowered by twice the sag: a sag of 40 puts the middle of the wire 40 below the midpoint
        // of a and b.
        path.QuadTo((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + (sag * 2), b.X, b.Y);
        c.DrawPath(path, wire);
        using var dot = Brush.Fill(Palette.Lighter(bulb, 0.5f));
        // Starting at 1 and stopping before count leaves both ends bare, so 14 gives 13 bulbs and
        // a count of 1 or less gives none.
        for (var i = 1; i < count; i++)
        {
            var t = i / (float)count;
            // Evaluates the same curve as the wire path, so the two must change together or bulbs
            // leave the wire. Bulbs then hang 8 below it.
            var x = ((1 - t) * (1 - t) * a.X) + (2 * (1 - t) * t * (a.X + b.X) / 2) + (t * t * b.X);
            var y = ((1 - t) * (1 - t) * a.Y) + (2 * (1 - t) * t * (((a.Y + b.Y) / 2) + (sag * 2))) + (t * t * b.Y);
            Glow(s, x, y + 8, 26, bulb.WithAlpha(150));
            c.DrawCircle(x, y + 8, 5, dot);
        }
    }

    /// <summary>
    /// The height covers the wax alone; flame and halo rise above it. A height of 100 gives a
    /// candle 22 wide with its flame placed about 112 above baseY.
    /// </summary>
    public static void Candle(Stage s, float x, float baseY, float height, SKColor wax)
    {
        var c = s.Canvas;
        var w = height * 0.22f;
        Glow(s, x, baseY - height - (w * 0.8f), height * 1.1f, Palette.Hex(0xFFD27A, 140));
        using (var body = Brush.Horizontal(x - (w / 2), x + (w / 2), [Palette.Darker(wax, 0.1f), Palette.Lighter(wax, 0.3f), Palette.Darker(wax, 0.2f)]))
        {
            c.DrawRoundRect(x - (w / 2), baseY - height, w, height, w * 0.2f, w * 0.2f, body);
        }

        using var flame = Shapes.Drop(x, baseY - height - (w * 0.55f), w * 0.28f);
        using var fire = Brush.Vertical(baseY - height - (w * 1.2f), baseY - height, [Palette.Hex(0xFFF6D5), Palette.Hex(0xFFB347)]);
        c.DrawPath(flame, fire);
    }

    /// <summary>A soft shaft of light falling from a window at the top.</summary>
    public static void Shaft(Stage s, float topX, float topWidth, float bottomX, float bottomWidth, float bottomY, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(topX - (topWidth / 2), 0);
        path.LineTo(topX + (topWidth / 2), 0);
        path.LineTo(bottomX + (bottomWidth / 2), bottomY);
        path.LineTo(bottomX - (bottomWidth / 2), bottomY);
        path.Close();
        // Fading to zero alpha at bottomY keeps the shaft from ending in a hard line on the floor,
        // while the blur softens its slanted sides.
        using var paint = Brush.Vertical(0, bottomY, [color, color.WithAlpha(0)]);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 24);
        s.Canvas.DrawPath(path, paint);
    }
}
