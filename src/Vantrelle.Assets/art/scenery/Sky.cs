/*
 * Paints the sky in layers onto a stage's canvas. Gradient fills the whole stage, so it has to
 * come before the sun, moon, clouds and stars. Clouds chooses places and sizes and hands each to
 * Cloud, which builds the shape; these two and Stars consume the stage's random sequence, so the
 * order of calls affects the result.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>Skies: gradients, sun and moon, clouds and stars.</summary>
public static class Sky
{
    /// <summary>
    /// The bottom value only sets where the colour ramp ends; the rectangle covers the stage
    /// regardless.
    /// </summary>
    public static void Gradient(Stage s, float bottom, params SKColor[] colors)
    {
        using var paint = Brush.Vertical(0, bottom, colors);
        s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, paint);
    }

    public static void Sun(Stage s, float x, float y, float r, SKColor core, SKColor halo)
    {
        // The halo reaches zero alpha exactly at the circle's edge, so no rim shows.
        using (var glow = Brush.Radial(new SKPoint(x, y), r * 6, [halo.WithAlpha(170), halo.WithAlpha(60), halo.WithAlpha(0)], [0, 0.35f, 1]))
        {
            s.Canvas.DrawCircle(x, y, r * 6, glow);
        }

        using var disc = Brush.Radial(new SKPoint(x, y), r, [Palette.Lighter(core, 0.6f), core], [0.2f, 1]);
        s.Canvas.DrawCircle(x, y, r, disc);
    }

    public static void Moon(Stage s, float x, float y, float r, SKColor glowColor)
    {
        using (var glow = Brush.Radial(new SKPoint(x, y), r * 5, [glowColor.WithAlpha(110), glowColor.WithAlpha(0)]))
        {
            s.Canvas.DrawCircle(x, y, r * 5, glow);
        }

        // Centring the gradient up and to the left lights that side; its 1.4 radius roughly
        // reaches the far edge, about 1.42 away.
        using (var disc = Brush.Radial(new SKPoint(x - (r * 0.3f), y - (r * 0.3f)), r * 1.4f, [Palette.Hex(0xFFFEF4), Palette.Hex(0xF1E9D2)]))
        {
            s.Canvas.DrawCircle(x, y, r, disc);
        }

        using var crater = Brush.Soft(Palette.Hex(0xD9CFB6, 120), r * 0.06f);
        s.Canvas.DrawCircle(x + (r * 0.3f), y - (r * 0.2f), r * 0.18f, crater);
        s.Canvas.DrawCircle(x - (r * 0.25f), y + (r * 0.35f), r * 0.13f, crater);
        s.Canvas.DrawCircle(x + (r * 0.1f), y + (r * 0.4f), r * 0.08f, crater);
    }

    /// <summary>Puffy clouds made of overlapping rounds, lit from above.</summary>
    public static void Clouds(Stage s, int count, float top, float bottom, SKColor light, SKColor shade, float scale = 1f)
    {
        for (var i = 0; i < count; i++)
        {
            // Alternating sides keeps cloud centres out of 760 to 1160, though wide clouds can
            // still reach in.
            var x = i % 2 == 0 ? s.Random.Range(-80, 760) : s.Random.Range(1160, 2000);
            var y = s.Random.Range(top, bottom);
            var size = s.Random.Range(60, 120) * scale;
            Cloud(s.Canvas, x, y, size, light, shade, s.Random);
        }
    }

    public static void Cloud(SKCanvas c, float x, float y, float size, SKColor light, SKColor shade, Seeded r)
    {
        using var body = new SKPath();
        var lobes = 5;
        for (var k = 0; k < lobes; k++)
        {
            var t = (k / (float)(lobes - 1)) - 0.5f;
            // Lobes shrink outward: at size 100 the radii are 64, 82, 100, 82 and 64 before the
            // random factor.
            var lobe = size * (0.55f + (0.45f * (1 - MathF.Abs(t) * 1.6f))) * r.Range(0.85f, 1.1f);
            body.AddCircle(x + (t * size * 3.2f), y - (lobe * 0.35f), lobe);
        }

        body.AddRoundRect(new SKRect(x - (size * 1.9f), y - (size * 0.3f), x + (size * 1.9f), y + (size * 0.45f)), size * 0.4f, size * 0.4f);
        // If simplifying yields null, a copy of the raw outline is used, so disposal never touches
        // body twice.
        using var simple = body.Simplify() ?? new SKPath(body);
        using (var soft = Brush.Soft(shade.WithAlpha((byte)(shade.Alpha / 2)), size * 0.12f))
        {
            c.Save();
            c.Translate(0, size * 0.12f);
            c.DrawPath(simple, soft);
            c.Restore();
        }

        var b = simple.Bounds;
        // A fully transparent shade must not tint the belly. Otherwise shade takes light's alpha
        // first, so mixing changes colour and not opacity.
        var belly = shade.Alpha == 0 ? light : Mix(light, shade.WithAlpha(light.Alpha), 0.7f);
        using var top = Brush.Vertical(b.Top, b.Bottom, [light, light, belly], [0, 0.5f, 1]);
        top.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        c.DrawPath(simple, top);
    }

    public static void Stars(Stage s, int count, float bottom, SKColor color)
    {
        using var dot = Brush.Fill(color);
        for (var i = 0; i < count; i++)
        {
            var x = s.Random.Range(0, Stage.W);
            // Multiplying two draws crowds stars towards the top: with bottom 600, 400 × 0.5 lands
            // at 200.
            var y = s.Random.Range(0, bottom) * s.Random.Range(0.3f, 1f);
            var r = s.Random.Range(0.8f, 2.6f);
            dot.Color = color.WithAlpha((byte)s.Random.Range(90, 255));
            s.Canvas.DrawCircle(x, y, r, dot);
        }

        using var twinkle = Brush.Fill(color);
        // Integer division gives 60 stars two sparkles and fewer than 25 none; SideX keeps them
        // out of the middle.
        for (var i = 0; i < count / 25; i++)
        {
            using var p = Shapes.Sparkle(s.SideX(700), s.Random.Range(30, bottom * 0.7f), s.Random.Range(8, 16));
            s.Canvas.DrawPath(p, twinkle);
        }
    }
}
