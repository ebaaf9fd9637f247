using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>The finishing touches that make flat shapes look soft and polished.</summary>
public static class Fx
{
    /// <summary>A soft drop shadow of the shape, drawn beneath it (call before the shape).</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float sigma, float dx, float dy, SKColor? color = null)
    {
        using var paint = Brush.Soft(color ?? Palette.Shadow, sigma);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void Glow(SKCanvas canvas, SKPath path, SKColor color, float sigma)
    {
        using var paint = Brush.Soft(color, sigma);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A glossy highlight over the top part of the shape, fading out by its middle.</summary>
    public static void Gloss(SKCanvas canvas, SKPath path, float strength = 0.55f, float reach = 0.55f)
    {
        var b = path.Bounds;
        using var paint = Brush.Vertical(b.Top, b.Top + (b.Height * reach),
            [SKColors.White.WithAlpha((byte)(255 * strength)), SKColors.White.WithAlpha(0)]);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawRect(b, paint);
        canvas.Restore();
    }

    /// <summary>A soft shading towards the bottom, giving the shape some body.</summary>
    public static void Shade(SKCanvas canvas, SKPath path, SKColor color, float from = 0.45f)
    {
        var b = path.Bounds;
        using var paint = Brush.Vertical(b.Top + (b.Height * from), b.Bottom, [color.WithAlpha(0), color]);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawRect(b, paint);
        canvas.Restore();
    }

    /// <summary>Draws a shape filled with a vertical gradient, optionally outlined.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, SKColor? outline = null, float outlineWidth = 0)
    {
        var b = path.Bounds;
        using (var paint = Brush.Vertical(b.Top, b.Bottom, [top, bottom]))
        {
            canvas.DrawPath(path, paint);
        }

        if (outline is { } edge && outlineWidth > 0)
        {
            using var stroke = Brush.Stroke(edge, outlineWidth);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>Darkens the corners a little so the eye settles on the middle of the picture.</summary>
    public static void Vignette(SKCanvas canvas, float width, float height, float strength = 0.35f, SKColor? tint = null)
    {
        var c = tint ?? new SKColor(0x3a, 0x1a, 0x40);
        using var paint = Brush.Elliptic(new SKPoint(width / 2, height / 2), width * 0.75f, height * 0.85f,
            [c.WithAlpha(0), c.WithAlpha(0), c.WithAlpha((byte)(255 * strength))], [0, 0.6f, 1]);
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
