/*
 * Supplies the painting steps that the drawing code builds on: plain and gradient fills, strokes,
 * and translucent layers for folds, shadow and gloss. The fill methods make a shader, hand it to
 * Fill and dispose of it, with FillPaint setting up the paint. The layering methods clip to a
 * shape between Save and Restore, so the caller's canvas state comes back unchanged. They add to
 * what is already on the canvas and therefore belong after the base fill, except Shadow, which
 * goes down before the shape that casts it. Gradient positions are canvas coordinates given by the
 * caller, not taken from the path's bounds.
 */
using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// The house shading: every garment and body part is a gradient fill, soft inner shadows and a
/// highlight sheen, finished by an anti-aliased outline a shade darker than its fill.
/// </summary>
internal static class Shade
{
    /// <summary>
    /// A stroke is centred on its path, so the default outline reaches 1.1 units outside the shape.
    /// </summary>
    public const float OutlineWidth = 2.2f;

    /// <summary>
    /// The caller owns the returned paint and must dispose of it; a shader passed in stays the
    /// caller's to dispose of too. With neither argument the paint is opaque black. Where a shader
    /// is set, the colour contributes its alpha alone.
    /// </summary>
    public static SKPaint FillPaint(SKShader? shader = null, SKColor? color = null)
    {
        var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        if (shader is not null)
        {
            paint.Shader = shader;
        }

        if (color is { } c)
        {
            paint.Color = c;
        }

        return paint;
    }

    public static void Fill(SKCanvas c, SKPath p, SKColor color)
    {
        using var paint = FillPaint(color: color);
        c.DrawPath(p, paint);
    }

    public static void Fill(SKCanvas c, SKPath p, SKShader shader)
    {
        using var paint = FillPaint(shader);
        c.DrawPath(p, paint);
    }

    /// <summary>Round, dark-edged body of a garment: shadowed at both sides, lit left of centre.</summary>
    public static void Cylinder(SKCanvas c, SKPath p, SKColor color, float x0, float x1, float light = 0.32f, float dark = 0.28f)
    {
        // The highlight sits at 40 percent of the width with the plain colour at 22 and 70, and
        // the right edge gets 0.8 of the left one's darkening. From 0 to 100 with the defaults,
        // the light peaks at x = 40 and the edges are darkened by 0.28 and 0.224. Parts of the
        // path beyond x0 or x1 keep the edge shade.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x0, 0), new SKPoint(x1, 0),
            [Ink.Dark(color, dark), color, Ink.Light(color, light), color, Ink.Dark(color, dark * 0.8f)],
            [0f, 0.22f, 0.4f, 0.7f, 1f], SKShaderTileMode.Clamp);
        Fill(c, p, shader);
    }

    public static void Vertical(SKCanvas c, SKPath p, SKColor top, SKColor bottom, float y0, float y1)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), [top, bottom], SKShaderTileMode.Clamp);
        Fill(c, p, shader);
    }

    /// <summary>
    /// Leaving out the positions spaces the colours evenly; if given, there must be one per colour,
    /// in rising order.
    /// </summary>
    public static void Linear(SKCanvas c, SKPath p, SKPoint a, SKPoint b, SKColor[] colors, float[]? pos = null)
    {
        using var shader = SKShader.CreateLinearGradient(a, b, colors, pos, SKShaderTileMode.Clamp);
        Fill(c, p, shader);
    }

    public static void Radial(SKCanvas c, SKPath p, SKPoint centre, float radius, SKColor inner, SKColor outer)
    {
        // The floor of 0.5 keeps the gradient valid when a tiny or zero size is passed. Beyond the
        // radius the outer colour carries on.
        using var shader = SKShader.CreateRadialGradient(centre, MathF.Max(radius, 0.5f), [inner, outer], SKShaderTileMode.Clamp);
        Fill(c, p, shader);
    }

    public static void Radial(SKCanvas c, SKPath p, SKPoint centre, float radius, SKColor[] colors, float[] pos)
    {
        using var shader = SKShader.CreateRadialGradient(centre, MathF.Max(radius, 0.5f), colors, pos, SKShaderTileMode.Clamp);
        Fill(c, p, shader);
    }

    public static void Stroke(SKCanvas c, SKPath p, SKColor color, float width = OutlineWidth)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            Color = color,
        };
        c.DrawPath(p, paint);
    }

    public static void Stroke(SKCanvas c, SKPath p, SKShader shader, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            Shader = shader,
        };
        c.DrawPath(p, paint);
    }

    public static void Outline(SKCanvas c, SKPath p, SKColor fill, float width = OutlineWidth) => Stroke(c, p, Ink.Line(fill), width);

    /// <summary>Soft shadow hugging the inside of the shape's edge, the cheap way to give volume.</summary>
    public static void InnerShadow(SKCanvas c, SKPath p, SKColor color, float width, float blur)
    {
        // The stroke straddles the edge and the clip removes its outer half, so a width of 10
        // shades about 5 units inwards before the blur softens it.
        c.Save();
        c.ClipPath(p, antialias: true);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            Color = color,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        c.DrawPath(p, paint);
        c.Restore();
    }

    /// <summary>A blurred copy of a shape under it: contact shadows of hair, collars and hems.</summary>
    public static void Shadow(SKCanvas c, SKPath p, SKColor color, float blur, float dx = 0, float dy = 0, SKPath? clip = null)
    {
        c.Save();
        // The clip is set before the shift, so the shadow moves while the area it may fall on
        // stays put.
        if (clip is not null)
        {
            c.ClipPath(clip, antialias: true);
        }

        c.Translate(dx, dy);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        c.DrawPath(p, paint);
        c.Restore();
    }

    /// <summary>A glossy oval highlight, clipped to the shape.</summary>
    public static void Sheen(SKCanvas c, SKPath clip, SKRect where, float alpha, SKColor? tint = null)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        var col = tint ?? SKColors.White;
        using var oval = Geo.Oval(where.MidX, where.MidY, where.Width / 2, where.Height / 2);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(where.MidX, where.MidY), MathF.Max(where.Width, where.Height) / 2,
            [Ink.Alpha(col, alpha), Ink.Alpha(col, 0)], SKShaderTileMode.Clamp);
        using var paint = FillPaint(shader);
        // The gradient starts as a circle whose radius is half the longer side, and is then
        // squashed about its centre to fit the oval. A 40 by 20 highlight has radius 20 and a
        // vertical scale of 0.5, so it fades out 10 units above and below the middle. Tall ovals
        // are squashed sideways instead, and the 0.01 floor avoids dividing by a zero width.
        var scale = SKMatrix.CreateScale(1, where.Height / MathF.Max(where.Width, 0.01f), where.MidX, where.MidY);
        if (where.Width < where.Height)
        {
            scale = SKMatrix.CreateScale(where.Width / where.Height, 1, where.MidX, where.MidY);
        }

        paint.Shader = shader.WithLocalMatrix(scale);
        c.DrawOval(where, paint);
        c.Restore();
    }

    /// <summary>
    /// Fabric falling from a point above the garment: light and dark bands radiating from
    /// <paramref name="centre"/>, <paramref name="count"/> of them across the angle range.
    /// </summary>
    public static void Folds(SKCanvas c, SKPath clip, SKPoint centre, float fromDeg, float toDeg, int count, SKColor dark, SKColor light, float strength)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        // One band pair spans this angle, and the shader repeats it all the way round, with the
        // clip as its limit. From 60 to 120 degrees with 6 folds it is 10 degrees, so the first
        // light peaks at 63 and the first dark at 67.8. Angles run clockwise from the right, so 90
        // is straight down, and toDeg must be the larger. A count below 1 is treated as 1.
        var period = (toDeg - fromDeg) / Math.Max(count, 1);
        var clear = SKColors.Transparent;
        using var shader = SKShader.CreateSweepGradient(centre,
            [clear, Ink.Alpha(light, strength), clear, Ink.Alpha(dark, strength), clear],
            [0f, 0.3f, 0.5f, 0.78f, 1f], SKShaderTileMode.Repeat, fromDeg, fromDeg + period);
        using var paint = FillPaint(shader);
        c.DrawPath(clip, paint);
        c.Restore();
    }

    /// <summary>Vertical fabric bands for straight garments (trousers, sheaths, abayas).</summary>
    public static void Pleats(SKCanvas c, SKPath clip, float x0, float x1, int count, SKColor dark, SKColor light, float strength)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        var clear = SKColors.Transparent;
        var period = (x1 - x0) / Math.Max(count, 1);
        // The same profile as Folds, laid out along x. From 0 to 80 with 4 pleats the period is
        // 20, with light at 6 and dark at 15.6. Both ends of the period are clear, so the repeats
        // join without a visible seam.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x0, 0), new SKPoint(x0 + period, 0),
            [clear, Ink.Alpha(light, strength), clear, Ink.Alpha(dark, strength), clear],
            [0f, 0.3f, 0.5f, 0.78f, 1f], SKShaderTileMode.Repeat);
        using var paint = FillPaint(shader);
        c.DrawPath(clip, paint);
        c.Restore();
    }

    /// <summary>A gradient wash from top to bottom over a shape: darkening towards a hem, glow at a bodice.</summary>
    public static void Wash(SKCanvas c, SKPath clip, float y0, float y1, SKColor from, SKColor to)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        // Above y0 the first colour holds and below y1 the last, so a wash meant for the hem alone
        // needs a transparent first colour.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), [from, to], SKShaderTileMode.Clamp);
        using var paint = FillPaint(shader);
        c.DrawPath(clip, paint);
        c.Restore();
    }
}
