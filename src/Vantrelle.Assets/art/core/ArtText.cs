using SkiaSharp;
using Vantrelle.Assets.Fonts;

namespace Vantrelle.Assets.Art.Core;

/// <summary>The typefaces art may bake into sprites: the ones built into the game, the same on every system.</summary>
public static class ArtText
{
    public static SKTypeface Sans { get; } = GameFonts.FallbackRegular;

    public static SKTypeface SansBold { get; } = GameFonts.FallbackBold;

    /// <summary>The game's own typeface, the one its buttons and labels are set in.</summary>
    public static SKTypeface GameBold { get; } = GameFonts.Bold;

    /// <summary>Draws text centred on (x, y) (the middle of its capital height), with an optional outline.</summary>
    public static void Centered(SKCanvas canvas, string text, float x, float y, SKTypeface face, float size,
        SKColor fill, SKColor? outline = null, float outlineWidth = 0, SKShader? shader = null)
    {
        using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        font.MeasureText("H", out var cap);
        var baseline = y - cap.MidY;
        if (outline is { } stroke && outlineWidth > 0)
        {
            using var edge = new SKPaint
            {
                IsAntialias = true,
                Color = stroke,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = outlineWidth,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, edge);
        }

        using var paint = new SKPaint { IsAntialias = true, Color = fill, Shader = shader };
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>The outline of text as a path centred on (x, y), for gradients, shadows and bevels.</summary>
    public static SKPath PathOf(string text, float x, float y, SKTypeface face, float size)
    {
        using var font = new SKFont(face, size) { Subpixel = true };
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var bounds = path.TightBounds;
        path.Offset(x - bounds.MidX, y - bounds.MidY);
        return path;
    }
}
