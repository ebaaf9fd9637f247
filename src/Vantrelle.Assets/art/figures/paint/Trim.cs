using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>Edgings placed along a line: lace scallops, pearl strings, gold bands, ruffles.</summary>
internal static class Trim
{
    /// <summary>Points every <paramref name="spacing"/> units along a path, with their unit tangents.</summary>
    public static IEnumerable<(SKPoint At, SKPoint Tangent)> Walk(SKPath along, float spacing, float startOffset = 0)
    {
        using var measure = new SKPathMeasure(along, false);
        do
        {
            var len = measure.Length;
            for (var d = startOffset + (spacing / 2); d <= len; d += spacing)
            {
                if (measure.GetPositionAndTangent(d, out var pos, out var tan))
                {
                    yield return (pos, tan);
                }
            }
        }
        while (measure.NextContour());
    }

    /// <summary>Circles strung along a line; unite them with a hem to scallop its edge.</summary>
    public static SKPath Scallops(SKPath along, float radius, float spacing)
    {
        var p = new SKPath();
        foreach (var (at, _) in Walk(along, spacing))
        {
            p.AddCircle(at.X, at.Y, radius);
        }

        return p.Simplify() ?? p;
    }

    /// <summary>The outline of a stroke of the given width: a band shape along a line.</summary>
    public static SKPath Band(SKPath along, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Butt, StrokeJoin = SKStrokeJoin.Round };
        return paint.GetFillPath(along) ?? new SKPath();
    }

    public static void Pearls(SKCanvas c, SKPath along, float spacing, float radius, SKColor? tint = null)
    {
        foreach (var (at, _) in Walk(along, spacing))
        {
            Sparkle.Pearl(c, at.X, at.Y, radius, tint);
        }
    }

    public static void Gems(SKCanvas c, SKPath along, float spacing, float radius, SKColor color, int sides = 0)
    {
        foreach (var (at, _) in Walk(along, spacing))
        {
            Sparkle.Gem(c, at.X, at.Y, radius, color, sides);
        }
    }

    /// <summary>A metallic band: a stroke with a gradient across its width and a fine dark edge.</summary>
    public static void Metal(SKCanvas c, SKPath along, float width, SKColor metal)
    {
        Shade.Stroke(c, along, Ink.Dark(metal, 0.5f), width + 1.6f);
        Shade.Stroke(c, along, metal, width);
        Shade.Stroke(c, along, Ink.Alpha(Ink.Light(metal, 0.7f), 0.85f), MathF.Max(0.8f, width * 0.3f));
    }

    /// <summary>A gold band with a lace pattern and glints, the mark of an event item.</summary>
    public static void GoldBand(SKCanvas c, SKPath along, float width, SKPath? clip = null)
    {
        using var band = Band(along, width);
        using var shape = clip is null ? new SKPath(band) : Geo.Intersect(band, clip);
        var b = shape.Bounds;
        Shade.Linear(c, shape, new SKPoint(b.Left, b.Top), new SKPoint(b.Left, b.Bottom),
            [Ink.GoldLight, Ink.Gold, Ink.GoldDeep, Ink.Gold], [0f, 0.35f, 0.8f, 1f]);
        Patterns.Overlay(c, shape, Pattern.Damask, Ink.Alpha(Ink.GoldDeep, 0.8f), 0.7f, width / 40f);
        Shade.Outline(c, shape, Ink.Gold, 1.2f);
    }
}
