/*
 * Builds each charm from simple paths laid out around one shared centre point and passes the main
 * shapes through a single finishing routine, which stacks shadow, outlines, gradient and gloss.
 * Shapes are painted back to front, so later ones hide the joins of earlier ones. The caller's
 * tint colours the main shape, while the ring's stone and the posy's stems and bow keep fixed
 * tints.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The three glossy charms that pop in beside the bride on the loading card: a heart, a ring with
/// its stone and a posy. Each is drawn centred in a 220 x 240 sprite with a white rim, like the
/// game's buttons.
/// </summary>
internal static class LogoCharms
{
    /// <summary>
    /// Half of the 220 x 240 sprite, so offsets from X and Y are offsets from its middle.
    /// </summary>
    private const float X = 110;
    private const float Y = 120;

    public static void Heart(SKCanvas c, Tint tint)
    {
        using var heart = Shapes.Heart(X, Y + 6, 170);
        Finish(c, heart, tint);
    }

    public static void Ring(SKCanvas c, Tint tint)
    {
        // Even-odd filling turns the inner oval into a hole, leaving a band 22 wide at the sides
        // and 20 at top and bottom.
        using var band = new SKPath { FillType = SKPathFillType.EvenOdd };
        band.AddOval(new SKRect(X - 66, Y - 30, X + 66, Y + 92));
        band.AddOval(new SKRect(X - 44, Y - 10, X + 44, Y + 72));
        Finish(c, band, tint);
        // The tip reaches Y - 22, 8 below the band's top at Y - 30, so the stone must come after
        // the band to sit on it.
        using var stone = new SKPath();
        stone.MoveTo(X - 36, Y - 58);
        stone.LineTo(X - 20, Y - 80);
        stone.LineTo(X + 20, Y - 80);
        stone.LineTo(X + 36, Y - 58);
        stone.LineTo(X, Y - 22);
        stone.Close();
        Finish(c, stone, Tint.Blue);
        using var facets = Brush.Stroke(SKColors.White.WithAlpha(170), 3);
        c.DrawLine(X - 36, Y - 58, X + 36, Y - 58, facets);
        c.DrawLine(X - 12, Y - 80, X, Y - 22, facets);
        c.DrawLine(X + 12, Y - 80, X, Y - 22, facets);
        using var glint = Shapes.Sparkle(X + 44, Y - 84, 16);
        using var white = Brush.Fill(SKColors.White);
        c.DrawPath(glint, white);
    }

    public static void Bouquet(SKCanvas c, Tint tint)
    {
        using var stems = new SKPath();
        stems.MoveTo(X - 30, Y + 8);
        stems.LineTo(X - 18, Y + 96);
        stems.LineTo(X + 18, Y + 96);
        stems.LineTo(X + 30, Y + 8);
        stems.Close();
        Finish(c, stems, Tint.Green);
        using var posy = new SKPath();
        foreach (var (dx, dy, r) in new[] { (0f, -40f, 34f), (-44f, -14f, 30f), (44f, -14f, 30f), (-22f, 16f, 28f), (22f, 16f, 28f) })
        {
            posy.AddCircle(X + dx, Y + dy, r);
        }

        // Simplify merges the overlapping circles into one silhouette for the outlines to follow.
        // It returns null on failure, and the fallback copies the path so that each using disposes
        // its own object.
        using var bloom = posy.Simplify() ?? new SKPath(posy);
        Finish(c, bloom, tint);
        using var hearts = Brush.Fill(SKColors.White.WithAlpha(200));
        // These centres repeat those of the circles above, so move both lists together.
        foreach (var (dx, dy) in new[] { (0f, -40f), (-44f, -14f), (44f, -14f), (-22f, 16f), (22f, 16f) })
        {
            c.DrawCircle(X + dx, Y + dy, 7, hearts);
        }

        using var bow = Shapes.Heart(X, Y + 62, 40);
        Fx.Fill(c, bow, Tint.Pink.Top, Tint.Pink.Bottom, SKColors.White, 4);
    }

    private static void Finish(SKCanvas c, SKPath shape, Tint tint)
    {
        // Strokes straddle the path: 18 wide shows 9 outside, the 8 wide rim covers the inner 4 of
        // that, and the fill then hides the inner halves. That leaves 4 of rim and 5 of white.
        Fx.Shadow(c, shape, 6, 0, 8, new SKColor(0x30, 0x10, 0x40, 0x70));
        using var outline = Brush.Stroke(SKColors.White, 18);
        c.DrawPath(shape, outline);
        using var edge = Brush.Stroke(tint.Rim, 8);
        c.DrawPath(shape, edge);
        Fx.Fill(c, shape, tint.Top, tint.Bottom);
        Fx.Gloss(c, shape, 0.5f, 0.45f);
    }
}
