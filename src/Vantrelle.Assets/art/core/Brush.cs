/*
 * Creates the SKPaint objects that Fx and Shapes draw with: plain fills, strokes, blurs and
 * gradients. Each call builds a new paint, so callers can change one without touching another.
 * Vertical and Horizontal only choose end points and pass on to Linear, while the radial kinds
 * build their own shaders.
 */
using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>Ready-made anti-aliased paints; every one must be disposed by its caller (using).</summary>
public static class Brush
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    /// <summary>
    /// A round cap adds half the width beyond each open end: a line from 0 to 100 with width 10
    /// covers -5 to 105. Pass Butt where the ends must be exact.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width, SKStrokeCap cap = SKStrokeCap.Round) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = cap,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A colour spread soft by a blur of the given sigma: haze, glows, shadows.</summary>
    public static SKPaint Soft(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null,
    };

    /// <summary>
    /// The x of 0 has no effect, because the colour changes only along the line from top to bottom.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, SKColor[] colors, float[]? stops = null) =>
        Linear(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops);

    public static SKPaint Horizontal(float left, float right, SKColor[] colors, float[]? stops = null) =>
        Linear(new SKPoint(left, 0), new SKPoint(right, 0), colors, stops);

    /// <summary>
    /// Without stops the colours are spread evenly; given stops need one entry per colour. Clamp
    /// carries the end colours on past both points.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The first colour sits at the centre and the last at the radius, and Clamp continues the last
    /// one outside it.
    /// </summary>
    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A radial glow squashed or stretched to an ellipse (rx across, ry down).</summary>
    public static SKPaint Elliptic(SKPoint centre, float rx, float ry, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(0, 0), 1, colors, stops, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(rx, ry).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y))),
    };
}
