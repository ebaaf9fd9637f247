using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>The typefaces art may bake into sprites, found once through the system font manager.</summary>
public static class ArtText
{
    public static SKTypeface Sans { get; } = Find("sans-serif", SKFontStyle.Normal);

    public static SKTypeface SansBold { get; } = Find("sans-serif", SKFontStyle.Bold);

    /// <summary>The game's own typeface, the one its buttons and labels are set in.</summary>
    public static SKTypeface GameBold { get; } = Find("Quicksand", SKFontStyle.Bold);

    public static SKTypeface SerifBoldItalic { get; } = Find("serif", SKFontStyle.BoldItalic);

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

    private static SKTypeface Find(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(family, style)
        ?? SKFontManager.Default.MatchFamily(null, style)
        ?? SKTypeface.Default;
}
