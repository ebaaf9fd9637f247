/*
 * Frames the same bust in several ways by choosing a clip, a centre and a scale, then handing the
 * figure to Faces.Bust through Place. Square and Round follow one order: clip, Backdrop, figure,
 * Restore, then a white rim over the cut edge. CutOut swaps the backdrop for a fading halo and has
 * no rim, while Placeholder draws a plain silhouette and needs no Look. All of them work from a
 * canvas origin at the picture's top left.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.People;

/// <summary>Framings of a drawn person: a square card picture, a round avatar and a large cut-out.</summary>
public static class Pictures
{
    public static void Square(SKCanvas c, Look look, int size)
    {
        // Lengths are written for a 256-pixel picture and scaled from there: at 128, s is 0.5 and
        // the 36-pixel corner becomes 18.
        var s = size / 256f;
        using var frame = Shapes.RoundRect(6 * s, 6 * s, size - (12 * s), size - (12 * s), 36 * s);
        c.Save();
        c.ClipPath(frame, antialias: true);
        Backdrop(c, look, new SKRect(0, 0, size, size));
        Place(c, look, size / 2f, 118 * s, 54 * s);
        c.Restore();
        using var rim = Brush.Stroke(SKColors.White, 8 * s);
        c.DrawPath(frame, rim);
    }

    public static void Round(SKCanvas c, Look look, int size)
    {
        // The 8-pixel margin does not scale with size. At 200 the radius is 92 and the 9-wide rim
        // reaches 96.5, still inside the picture.
        var r = (size / 2f) - 8;
        using var disc = Shapes.Circle(size / 2f, size / 2f, r);
        Fx.Shadow(c, disc, 4, 0, 3);
        c.Save();
        c.ClipPath(disc, antialias: true);
        Backdrop(c, look, new SKRect(0, 0, size, size));
        Place(c, look, size / 2f, size * 0.47f, size * 0.2f);
        c.Restore();
        using var rim = Brush.Stroke(SKColors.White, size * 0.045f);
        c.DrawCircle(size / 2f, size / 2f, r, rim);
    }

    /// <summary>A big transparent cut-out for the face-off panel, with a soft glow behind.</summary>
    public static void CutOut(SKCanvas c, Look look, int w, int h)
    {
        var glow = look.Backdrop ?? Blush;
        // Alpha drops to zero exactly at the circle's radius, so the halo has no visible edge.
        using (var halo = Brush.Radial(new SKPoint(w / 2f, h * 0.45f), w * 0.5f, [glow.WithAlpha(200), glow.WithAlpha(0)]))
        {
            c.DrawCircle(w / 2f, h * 0.45f, w * 0.5f, halo);
        }

        c.Save();
        using var fade = new SKPath();
        fade.AddRect(new SKRect(0, 0, w, h));
        // Despite the path's name nothing fades here: this is a hard cut at the picture's bounds.
        c.ClipPath(fade);
        Place(c, look, w / 2f, h * 0.42f, w * 0.22f);
        c.Restore();
    }

    public static void Placeholder(SKCanvas c, int size, bool round)
    {
        // The inset and corner radius are fixed pixels here, whereas Square scales them.
        using var shape = round ? Shapes.Circle(size / 2f, size / 2f, (size / 2f) - 8) : Shapes.RoundRect(6, 6, size - 12, size - 12, 36);
        c.Save();
        c.ClipPath(shape, antialias: true);
        using (var back = Brush.Vertical(0, size, [Hex(0xF3E8F0), Hex(0xE2D2E0)]))
        {
            c.DrawRect(0, 0, size, size, back);
        }

        using var figure = Brush.Fill(Hex(0xC9B6C8));
        c.DrawCircle(size / 2f, size * 0.4f, size * 0.17f, figure);
        // The shoulders reach down to 1.22 times size, so they rely on the clip to end at the
        // frame.
        c.DrawOval(size / 2f, size * 0.92f, size * 0.34f, size * 0.3f, figure);
        c.Restore();
        using var rim = Brush.Stroke(SKColors.White, size * 0.04f);
        c.DrawPath(shape, rim);
    }

    private static void Backdrop(SKCanvas c, Look look, SKRect r)
    {
        var tone = look.Backdrop ?? Blush;
        using (var back = Brush.Radial(new SKPoint(r.MidX, r.Height * 0.35f), r.Width * 0.8f, [Lighter(tone, 0.55f), tone, Darker(tone, 0.08f)], [0, 0.6f, 1]))
        {
            c.DrawRect(r, back);
        }

        using var dot = Brush.Fill(SKColors.White.WithAlpha(70));
        // Seven dots fit across, starting half a step in; a 256-wide picture has a step of about
        // 36.6. Rows and columns count from zero, not from r's corner, so r must start at 0,0 as
        // both callers pass it.
        var step = r.Width / 7;
        for (var y = step / 2; y < r.Height; y += step)
        {
            for (var x = step / 2; x < r.Width; x += step)
            {
                // Odd rows shift right by half a step, which staggers the dots.
                c.DrawCircle(x + (((int)(y / step) % 2) * step / 2), y, step * 0.08f, dot);
            }
        }
    }

    private static void Place(SKCanvas c, Look look, float x, float y, float unit)
    {
        c.Save();
        // Translate precedes Scale so that x and y stay in picture pixels; the other way round
        // they would be multiplied by unit. One unit of the bust's own coordinates becomes unit
        // pixels.
        c.Translate(x, y);
        c.Scale(unit);
        Faces.Bust(c, look);
        c.Restore();
    }
}
