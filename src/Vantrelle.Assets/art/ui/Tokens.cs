/*
 * Paints the small status symbols straight onto a caller's canvas, so the same drawing serves as a
 * sprite of its own or as part of a larger piece. Nearly all measurements are fractions of the
 * radius or size passed in, which lets one routine serve several scales. Each symbol is layered
 * from back to front, and the order of the calls decides what stays visible. The methods keep no
 * state, and the one that moves the canvas restores it.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>Coins, stars, the lock, the clock, the tick and the busy ring.</summary>
public static class Tokens
{
    public static void Coin(SKCanvas c, float cx, float cy, float r)
    {
        // The rim sits 6% low and the face is 94% as large, so their tops meet and the rim shows
        // only as a lip below. At r = 50 the tops are both at cy - 47, while the bottoms are at cy
        // + 53 and cy + 47.
        using var rim = Shapes.Circle(cx, cy + (r * 0.06f), r);
        Fx.Shadow(c, rim, r * 0.08f, 0, r * 0.08f, new SKColor(0x60, 0x30, 0x10, 0x60));
        using (var edge = Brush.Fill(Hex(0xC47D12)))
        {
            c.DrawPath(rim, edge);
        }

        // The gradient's centre lies up and to the left to suggest a light from there; its radius
        // of 1.5 r still covers the far side of the face, about 1.4 r away.
        using (var face = Brush.Radial(new SKPoint(cx - (r * 0.3f), cy - (r * 0.35f)), r * 1.5f, [Hex(0xFFF3B0), Hex(0xFFD24A), Hex(0xF0A020)], [0, 0.5f, 1]))
        {
            c.DrawCircle(cx, cy, r * 0.94f, face);
        }

        using (var ring = Brush.Stroke(Hex(0xD98E1A), r * 0.07f))
        {
            c.DrawCircle(cx, cy, r * 0.72f, ring);
        }

        using var star = Shapes.Star(cx, cy + (r * 0.03f), r * 0.45f, r * 0.2f);
        using (var emboss = Brush.Fill(Hex(0xE69A1E)))
        {
            // The same star is drawn twice, first shifted as a dark emboss. Restore must come
            // before the second drawing, or both would land on the same spot.
            c.Save();
            c.Translate(r * 0.03f, r * 0.04f);
            c.DrawPath(star, emboss);
            c.Restore();
        }

        using (var top = Brush.Fill(Hex(0xFFF1A8)))
        {
            c.DrawPath(star, top);
        }

        using var shine = Brush.Fill(SKColors.White.WithAlpha(200));
        c.DrawOval(cx - (r * 0.42f), cy - (r * 0.45f), r * 0.16f, r * 0.09f, shine);
    }

    public static void Star(SKCanvas c, float cx, float cy, float r, bool lit = true)
    {
        // Both states share this outline, so an empty star and a lit one drawn with equal
        // arguments line up exactly.
        using var star = Shapes.Star(cx, cy + (r * 0.05f), r, r * 0.48f, roundness: 0.22f);
        if (!lit)
        {
            // The empty star uses translucent paints and casts no shadow, so what lies behind it
            // shows through as in a hollow.
            using var hole = Brush.Fill(new SKColor(0x6A, 0x4A, 0x70, 0x70));
            c.DrawPath(star, hole);
            using var inner = Brush.Vertical(cy - r, cy + r, [new SKColor(0x40, 0x20, 0x50, 0x50), new SKColor(0xFF, 0xFF, 0xFF, 0x40)]);
            c.DrawPath(star, inner);
            using var edge = Brush.Stroke(SKColors.White.WithAlpha(200), r * 0.07f);
            c.DrawPath(star, edge);
            return;
        }

        Fx.Shadow(c, star, r * 0.08f, 0, r * 0.08f, new SKColor(0x70, 0x40, 0x10, 0x60));
        using (var fill = Brush.Radial(new SKPoint(cx - (r * 0.2f), cy - (r * 0.35f)), r * 1.4f, [Hex(0xFFF6B8), Hex(0xFFD23F), Hex(0xF5A21E)], [0, 0.5f, 1]))
        {
            c.DrawPath(star, fill);
        }

        using (var rim = Brush.Stroke(Hex(0xE08A12), r * 0.06f))
        {
            c.DrawPath(star, rim);
        }

        using var shine = Brush.Fill(SKColors.White.WithAlpha(190));
        c.DrawOval(cx - (r * 0.2f), cy - (r * 0.3f), r * 0.18f, r * 0.1f, shine);
    }

    public static void Lock(SKCanvas c, float cx, float cy, float size)
    {
        // The body runs from 0.2 h above cy to 0.8 h below it, and the shackle rises further. At
        // size 100 the body spans cy - 10.4 to cy + 41.6 and the arc peaks near cy - 49.
        var w = size * 0.7f;
        var h = size * 0.52f;
        var top = cy - (h * 0.2f);
        using (var shackle = Brush.Stroke(Hex(0x8E86A0), size * 0.1f, SKStrokeCap.Butt))
        {
            // The half circle ends 0.15 h above the body. The two lines carry its legs 2 past the
            // body's top edge, where the body, painted next, hides their flat ends.
            c.DrawArc(new SKRect(cx - (w * 0.32f), top - (h * 0.75f), cx + (w * 0.32f), top + (h * 0.45f)), 180, 180, false, shackle);
            c.DrawLine(cx - (w * 0.32f), top - (h * 0.15f), cx - (w * 0.32f), top + 2, shackle);
            c.DrawLine(cx + (w * 0.32f), top - (h * 0.15f), cx + (w * 0.32f), top + 2, shackle);
        }

        using var body = Shapes.RoundRect(cx - (w / 2), top, w, h, size * 0.1f);
        Fx.Shadow(c, body, size * 0.05f, 0, size * 0.04f);
        Fx.Fill(c, body, Hex(0xFFE38A), Hex(0xE0A12A), Hex(0xB8780E), size * 0.03f);
        Fx.Gloss(c, body, 0.45f, 0.5f);
        using var hole = Brush.Fill(Hex(0x7A4A10));
        c.DrawCircle(cx, top + (h * 0.42f), size * 0.07f, hole);
        c.DrawRect(cx - (size * 0.025f), top + (h * 0.42f), size * 0.05f, h * 0.3f, hole);
    }

    public static void Clock(SKCanvas c, float cx, float cy, float r)
    {
        using var face = Shapes.Circle(cx, cy, r);
        Fx.Shadow(c, face, r * 0.1f, 0, r * 0.08f);
        Fx.Fill(c, face, Hex(0xFFFFFF), Hex(0xF2E4EC), Tint.Pink.Rim, r * 0.14f);
        using var tick = Brush.Stroke(Hex(0xC9A0B8), r * 0.06f);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees starting at three o'clock and running clockwise, because y grows
            // downwards.
            var a = i * MathF.PI / 6;
            c.DrawLine(cx + (MathF.Cos(a) * r * 0.62f), cy + (MathF.Sin(a) * r * 0.62f), cx + (MathF.Cos(a) * r * 0.72f), cy + (MathF.Sin(a) * r * 0.72f), tick);
        }

        using var hand = Brush.Stroke(Tint.Pink.Rim, r * 0.1f);
        c.DrawLine(cx, cy, cx, cy - (r * 0.5f), hand);
        c.DrawLine(cx, cy, cx + (r * 0.35f), cy + (r * 0.1f), hand);
        using var pin = Brush.Fill(Tint.Pink.Rim);
        c.DrawCircle(cx, cy, r * 0.1f, pin);
        using var bell = Brush.Fill(Tint.Pink.Bottom);
        // The bell reaches 1.22 r above the centre, so a sprite needs more room above the clock
        // than below: with cy = 72 and r = 50 it starts at y = 11.
        c.DrawRoundRect(cx - (r * 0.18f), cy - (r * 1.22f), r * 0.36f, r * 0.22f, r * 0.08f, r * 0.08f, bell);
    }

    public static void Tick(SKCanvas c, float cx, float cy, float r)
    {
        // The shadow scales with r here instead of using the disc's fixed default, which would
        // weigh heavily on a small tick.
        Widgets.Disc(c, cx, cy, r, Tint.Green, r * 0.12f);
        Glyphs.Draw(c, "tick", cx, cy - (r * 0.04f), r * 1.1f, SKColors.White);
    }

    public static void Spinner(SKCanvas c, float cx, float cy, float r)
    {
        for (var i = 0; i < 10; i++)
        {
            // Ten dots 36 degrees apart, clockwise from the top. Dividing by 9 makes the blend
            // reach exactly 1 on the last dot, while the dot radius grows from 0.09 r to 0.162 r.
            var a = (i * 36 - 90) * MathF.PI / 180;
            using var dot = Brush.Fill(Palette.Mix(Hex(0xF7C6D4, 60), Hex(0xEC5C8E), i / 9f));
            c.DrawCircle(cx + (MathF.Cos(a) * r * 0.75f), cy + (MathF.Sin(a) * r * 0.75f), r * (0.09f + (i * 0.008f)), dot);
        }
    }
}
