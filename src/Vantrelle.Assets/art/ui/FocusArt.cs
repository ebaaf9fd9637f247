using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The keyboard focus ring's pieces: a soft rose glow around a light-gold band with a rose outer rim
/// and a cream inner highlight, close kin to the gold highlight of a chosen item but told apart from
/// it by its rose. Every piece draws the same cross-section, so corners and stretched edges meet
/// without a seam; each path runs on past its piece so the glow does not fade at the cut.
/// </summary>
public static class FocusArt
{
    /// <summary>The stretched edges' length in pixels; every column is the same.</summary>
    public const int EdgeLength = 8;

    private const float Run = 40f;

    // Offset from the stroke's middle (outwards positive), width, colour, blur.
    private static readonly (float Offset, float Width, SKColor Colour, float Blur)[] Section =
    [
        (1.5f, 12f, Hex(0xF07FA8, 190), 5f),
        (0f, 5.5f, Hex(0xF7CF6E), 0f),
        (2.8f, 1.4f, Hex(0xD9587F, 235), 0f),
        (-2.3f, 1.3f, Hex(0xFFF6DA, 240), 0f),
    ];

    public static IEnumerable<ArtRecipe> Recipes()
    {
        var glow = (int)FocusRing.Glow;
        foreach (var radius in FocusRing.Radii)
        {
            var size = radius + glow;
            yield return new ArtRecipe(FocusRing.CornerPath(radius), size, size, c => Corner(c, radius, size));
        }

        yield return new ArtRecipe(FocusRing.EdgePath, EdgeLength, 2 * glow, c => Strip(c, across: true));
        yield return new ArtRecipe(FocusRing.SidePath, 2 * glow, EdgeLength, c => Strip(c, across: false));
    }

    /// <summary>The top-left quarter: the arc's centre is the piece's bottom-right corner.</summary>
    private static void Corner(SKCanvas c, int radius, int size)
    {
        foreach (var (offset, width, colour, blur) in Section)
        {
            var r = radius + offset;
            using var path = new SKPath();
            path.MoveTo(size - r, size + Run);
            path.LineTo(size - r, size);
            path.ArcTo(new SKRect(size - r, size - r, size + r, size + r), 180, 90, false);
            path.LineTo(size + Run, size - r);
            Draw(c, path, width, colour, blur);
        }
    }

    /// <summary>A straight stretch, the outside on top (across) or on the left.</summary>
    private static void Strip(SKCanvas c, bool across)
    {
        var glow = FocusRing.Glow;
        foreach (var (offset, width, colour, blur) in Section)
        {
            var at = glow - offset;
            using var path = new SKPath();
            if (across)
            {
                path.MoveTo(-Run, at);
                path.LineTo(EdgeLength + Run, at);
            }
            else
            {
                path.MoveTo(at, -Run);
                path.LineTo(at, EdgeLength + Run);
            }

            Draw(c, path, width, colour, blur);
        }
    }

    private static void Draw(SKCanvas c, SKPath path, float width, SKColor colour, float blur)
    {
        using var paint = Brush.Stroke(colour, width, SKStrokeCap.Butt);
        if (blur > 0)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        }

        c.DrawPath(path, paint);
    }
}
