/*
 * Turns a table of drawing functions into flag recipes, one per entry and named by its index. The
 * drawing is deferred: a recipe holds a callback, and only when that runs does Pennant lay down
 * the shadow, clip to the rounded cloth, call the design and finish with wave, gloss and rim. The
 * design helpers paint flat colour straight over the rectangle they are given and may spill past
 * it, because Pennant's clip trims them. They scale with that rectangle, so Pennant alone decides
 * margins and corners.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.People;

/// <summary>
/// "flag/0".."flag/13": the rivals' flags, made-up designs of stripes, crosses, stars and discs,
/// drawn as little waving pennants with a gloss.
/// </summary>
public sealed class FlagArt : IArtModule
{
    public const int Width = 120;
    public const int Height = 84;

    /// <summary>
    /// The position in this array is the flag's number, and rivals in Roster are matched to it by
    /// index. Append new designs at the end; inserting or reordering gives existing rivals other
    /// flags.
    /// </summary>
    private static readonly Action<SKCanvas, SKRect>[] Designs =
    [
        (c, r) => Bands(c, r, horizontal: true, Hex(0x7CC4F0), Hex(0xFFFFFF), Hex(0xF07AA0)),
        (c, r) => Bands(c, r, horizontal: false, Hex(0x2FA86A), Hex(0xFFFFFF), Hex(0xF07AA0)),
        (c, r) => NordicCross(c, r, Hex(0xF28FB0), Hex(0xFFFFFF)),
        (c, r) => Disc(c, r, Hex(0xA9D8F5), Hex(0xF07AA0)),
        (c, r) => Bands(c, r, horizontal: true, Hex(0xFFD34A), Hex(0x26A8A8)),
        (c, r) => Saltire(c, r, Hex(0x26A08A), Hex(0xFFD34A)),
        (c, r) => CantonStar(c, r, Hex(0x8A5AD0), Hex(0xFFFFFF), Hex(0xFFD34A)),
        (c, r) => Bands(c, r, horizontal: false, Hex(0x8A5AD0), Hex(0xFFD34A), Hex(0x26A8A8)),
        (c, r) => NordicCross(c, r, Hex(0xB9A0E6), Hex(0xFFD34A)),
        (c, r) => Chevron(c, r, Hex(0x26A08A), Hex(0xFFFFFF), Hex(0xE94B5E)),
        (c, r) => Disc(c, r, Hex(0x3FB07A), Hex(0xFFD34A)),
        (c, r) => Diagonal(c, r, Hex(0xF29A38), Hex(0xFFFFFF), Hex(0x3E7FD8)),
        (c, r) => Bands(c, r, horizontal: true, Hex(0xE94B5E), Hex(0xFFFFFF), Hex(0x2FA86A), Hex(0xFFFFFF), Hex(0xE94B5E)),
        (c, r) => CantonStar(c, r, Hex(0xE94B8A), Hex(0xFFFFFF), Hex(0xFFFFFF)),
    ];

    public static int Count => Designs.Length;

    public IEnumerable<ArtRecipe> Recipes()
    {
        for (var i = 0; i < Designs.Length; i++)
        {
            // The local is needed because the lambda runs later. A for loop has one shared i, so a
            // lambda reading Designs[i] would see its final value, one past the end of the array.
            var design = Designs[i];
            yield return new ArtRecipe($"flag/{i}", Width, Height, c => Pennant(c, design));
        }
    }

    private static void Pennant(SKCanvas c, Action<SKCanvas, SKRect> design)
    {
        // With the 120 by 84 picture this is 8,8 to 112,74, so designs get 104 by 66 to fill. The
        // margin leaves room for the shadow and the outer half of the rim.
        var r = new SKRect(8, 8, Width - 8, Height - 10);
        using var shape = new SKPath();
        shape.AddRoundRect(r, 8, 8);
        // Comes before the clip, which would otherwise cut off the part of the shadow lying
        // outside the cloth.
        Fx.Shadow(c, shape, 3, 0, 3, new SKColor(0x40, 0x20, 0x40, 0x60));
        c.Save();
        c.ClipPath(shape, antialias: true);
        design(c, r);
        // A gentle wave of light and shade across the cloth.
        using var wave = Brush.Horizontal(r.Left, r.Right,
            [SKColors.White.WithAlpha(70), SKColors.Black.WithAlpha(30), SKColors.White.WithAlpha(60), SKColors.Black.WithAlpha(35)], [0, 0.35f, 0.65f, 1]);
        c.DrawRect(r, wave);
        // Lifts the clip so that the rim, centred on the outline, keeps its full 3 pixels; under
        // the clip its outer half would be lost.
        c.Restore();
        Fx.Gloss(c, shape, 0.35f, 0.4f);
        using var rim = Brush.Stroke(SKColors.White, 3);
        c.DrawPath(shape, rim);
    }

    /// <summary>
    /// Splits the rectangle into equal stripes, top to bottom when horizontal and left to right
    /// otherwise. Three colours on a 66-high cloth give stripes 22 high, starting at 8, 30 and 52.
    /// With no colours the loop does not run, so nothing is divided by zero or drawn.
    /// </summary>
    private static void Bands(SKCanvas c, SKRect r, bool horizontal, params SKColor[] colors)
    {
        using var paint = Brush.Fill(SKColors.White);
        for (var i = 0; i < colors.Length; i++)
        {
            paint.Color = colors[i];
            if (horizontal)
            {
                var h = r.Height / colors.Length;
                // The extra pixel runs under the next stripe, which paints over it, so no seam
                // shows at fractional heights such as 66 / 5 = 13.2. The last stripe's extra falls
                // to the clip.
                c.DrawRect(r.Left, r.Top + (i * h), r.Width, h + 1, paint);
            }
            else
            {
                var w = r.Width / colors.Length;
                c.DrawRect(r.Left + (i * w), r.Top, w + 1, r.Height, paint);
            }
        }
    }

    private static void NordicCross(SKCanvas c, SKRect r, SKColor field, SKColor cross)
    {
        using var back = Brush.Fill(field);
        c.DrawRect(r, back);
        using var bar = Brush.Fill(cross);
        var t = r.Height * 0.2f;
        c.DrawRect(r.Left, r.MidY - (t / 2), r.Width, t, bar);
        // The upright stands left of centre, starting 30% along, and reuses t so both arms are
        // equally thick: 13.2 on a 66-high cloth, here from x 39.2 to 52.4.
        c.DrawRect(r.Left + (r.Width * 0.3f), r.Top, t, r.Height, bar);
    }

    private static void Saltire(SKCanvas c, SKRect r, SKColor field, SKColor cross)
    {
        using var back = Brush.Fill(field);
        c.DrawRect(r, back);
        // Square caps carry the strokes past the corner points, so the cross fills the corners
        // instead of stopping short; the clip removes what sticks out.
        using var bar = Brush.Stroke(cross, r.Height * 0.18f, SKStrokeCap.Square);
        c.DrawLine(r.Left, r.Top, r.Right, r.Bottom, bar);
        c.DrawLine(r.Right, r.Top, r.Left, r.Bottom, bar);
    }

    private static void Disc(SKCanvas c, SKRect r, SKColor field, SKColor disc)
    {
        using var back = Brush.Fill(field);
        c.DrawRect(r, back);
        using var sun = Brush.Fill(disc);
        c.DrawCircle(r.MidX, r.MidY, r.Height * 0.28f, sun);
    }

    private static void CantonStar(SKCanvas c, SKRect r, SKColor field, SKColor stripe, SKColor star)
    {
        using var back = Brush.Fill(field);
        c.DrawRect(r, back);
        using var band = Brush.Fill(stripe);
        // The stripe covers 54.2 to 62.1 on the usual cloth, leaving field colour showing below it
        // and the upper left free for the star.
        c.DrawRect(r.Left, r.Bottom - (r.Height * 0.3f), r.Width, r.Height * 0.12f, band);
        using var p = Shapes.Star(r.Left + (r.Width * 0.25f), r.Top + (r.Height * 0.35f), r.Height * 0.22f, r.Height * 0.09f);
        using var fill = Brush.Fill(star);
        c.DrawPath(p, fill);
    }

    private static void Chevron(SKCanvas c, SKRect r, SKColor top, SKColor bottom, SKColor wedge)
    {
        // Two bands meet exactly at r.MidY, where the wedge has its tip, so the three colours join
        // at one point. The wedge must be painted after them.
        Bands(c, r, horizontal: true, top, bottom);
        using var tri = new SKPath();
        tri.MoveTo(r.Left, r.Top);
        tri.LineTo(r.Left + (r.Width * 0.42f), r.MidY);
        tri.LineTo(r.Left, r.Bottom);
        tri.Close();
        using var fill = Brush.Fill(wedge);
        c.DrawPath(tri, fill);
    }

    private static void Diagonal(SKCanvas c, SKRect r, SKColor a, SKColor band, SKColor b)
    {
        using var back = Brush.Fill(a);
        c.DrawRect(r, back);
        // Only the lower right half is a path; the upper left is the background showing through.
        using var lower = new SKPath();
        lower.MoveTo(r.Right, r.Top);
        lower.LineTo(r.Right, r.Bottom);
        lower.LineTo(r.Left, r.Bottom);
        lower.Close();
        using var fill = Brush.Fill(b);
        c.DrawPath(lower, fill);
        using var stripe = Brush.Stroke(band, r.Height * 0.2f, SKStrokeCap.Square);
        // Runs along the edge between the two halves and is painted last, so it covers that join.
        c.DrawLine(r.Left, r.Bottom, r.Right, r.Top, stripe);
    }
}
