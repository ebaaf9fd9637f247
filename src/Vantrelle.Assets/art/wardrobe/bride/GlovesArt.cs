/*
 * Paints a matching pair of gloves over the bride's arms and hands from a small catalogue of
 * designs. For each side, Draw builds the outline from the shared arm and hand shapes in their s =
 * 1 form, flips it for s = -1, then lays down shading, print, outline and finger details in that
 * order. Cuff comes last and works out the upper edge again from the same From value, so the trim
 * follows the glove's length.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Gloves: how far up the arm (spine parameter, 2 = wrist), cloth, print, sheerness, cuff trim.</summary>
internal sealed record GloveDesign(float From, SKColor Cloth, Pattern Pattern = Pattern.None, bool Sheer = false, bool Fingerless = false, GownTrim Cuff = GownTrim.None);

/// <summary>Gloves drawn over the hands, from the fingertips up the arm.</summary>
internal static class GlovesArt
{
    /// <summary>
    /// A smaller From reaches further up the arm: 0.45 is the longest here and 1.72 the shortest.
    /// Keep it below 1.98, where Draw ends the arm tube.
    /// </summary>
    public static readonly IReadOnlyList<GloveDesign> All =
    [
        new(1.72f, Snow, Cuff: GownTrim.Pearls),                              // 1 Pearl Wrist Gloves
        new(1.02f, Ivory),                                                    // 2 Satin Elbow Gloves
        new(0.45f, Snow, Cuff: GownTrim.Bow),                                 // 3 Opera Gloves
        new(1.1f, Snow, Pattern.Lace, Sheer: true, Fingerless: true),         // 4 Lace Fingerless Gloves
        new(1.2f, Blush, Pattern.Dots, Sheer: true, Cuff: GownTrim.Ruffles),  // 5 Blush Mesh Gloves
        new(1.0f, Champagne, Pattern.Embroidery, Cuff: GownTrim.GoldBand),    // 6 Champagne Embroidered Gloves
    ];

    /// <summary>How much of a sheer glove's cloth colour lies over the skin.</summary>
    private const float SheerVeil = 0.28f;

    public static void Draw(SKCanvas c, GloveDesign d)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var sleeve = Tube(Arm, ArmHalfWidth, d.From, 1.98f, ease: 1.8f, steps: 14);
            using var hand = Hand(1);
            using var handBand = Trim.Band(hand, 3);
            using var handShape = Union(hand, handBand);
            using var thumb = Thumb(1);
            using var fingers = Grip(1);
            // The plain case copies handShape because both variables are disposed at the end of
            // the pass; sharing one path would dispose it twice.
            using var cut = d.Fingerless ? Minus(handShape, fingers) : new SKPath(handShape);
            using var armAndHand = Union(sleeve, cut);
            using var glove = s > 0 ? new SKPath(armAndHand) : Mirror(armAndHand);
            var col = d.Cloth;
            // Sheer mesh is a faint veil of its colour with the skin's own tone showing through; its print
            // (the lace, the dots) is what carries the glove, so that stays strong.
            var alpha = d.Sheer ? SheerVeil : 1f;
            var b = glove.Bounds;
            c.Save();
            if (d.Sheer)
            {
                // The layer fades the cylinder shading and inner shadow together, at (byte)(0.28 *
                // 255) = 71 of 255. It must be closed before the print, or the print and outline
                // would fade too.
                c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) });
            }

            Shade.Cylinder(c, glove, col, b.Left, b.Right, 0.35f, 0.25f);
            Shade.InnerShadow(c, glove, Ink.Alpha(Ink.Dark(col, 0.45f), 0.5f), 6, 2.5f);
            if (d.Sheer)
            {
                c.Restore();
            }

            GownPainter.PrintOnSleeve(c, glove, Sleeve.Long, s, d.Pattern, Ink.Dark(col, 0.25f), 0.9f, 0.7f, col);

            Shade.Outline(c, glove, col, 1.8f);
            if (!d.Fingerless)
            {
                using var t = s > 0 ? new SKPath(thumb) : Mirror(thumb);
                // The thumb is painted after the sheer layer has closed, so its fill carries the
                // veil's alpha itself.
                Shade.Fill(c, t, Ink.Alpha(Ink.Light(col, 0.1f), alpha));
                Shade.Outline(c, t, col, 1.6f);
                using var seams = Hands.Fingers(s);
                Shade.Stroke(c, seams, Ink.Alpha(Ink.Dark(col, 0.4f), 0.6f), 1.1f);
            }

            c.Restore();
            Cuff(c, d, s);
        }
    }

    private static void Cuff(SKCanvas c, GloveDesign d, float s)
    {
        var (at, dir) = Along(Arm, d.From + 0.03f);
        var i = Math.Clamp((int)d.From, 0, 1);
        // Interpolates the arm's half width at From, plus 3 to overhang the sides. From 1.72 gives
        // i = 1 and blends 72% of the way from width 1 to width 2; the clamp keeps i + 1 at 2 or
        // below.
        var w = Lerp(ArmHalfWidth[i], ArmHalfWidth[i + 1], d.From - i) + 3;
        var n = new SKPoint(-dir.Y, dir.X);
        using var edge = new SKPath();
        // Only x is multiplied by s, which mirrors the edge about x = 0. The middle control point
        // sits 4 units along the arm, so the edge curves round it.
        edge.MoveTo(s * (at.X + (n.X * w)), at.Y + (n.Y * w));
        edge.QuadTo(s * (at.X + (dir.X * 4)), at.Y + (dir.Y * 4), s * (at.X - (n.X * w)), at.Y - (n.Y * w));
        switch (d.Cuff)
        {
            case GownTrim.Pearls:
                Trim.Pearls(c, edge, 6, 2.8f);
                break;
            case GownTrim.Bow:
                Ornament.Bow(c, new SKPoint(s * at.X, at.Y + 2), 12, Ink.Hex(0xF4D3DC), tails: false);
                break;
            case GownTrim.Ruffles:
                using (var frill = Trim.Scallops(edge, 5, 7))
                {
                    Shade.Fill(c, frill, Ink.Light(d.Cloth, 0.3f));
                    Shade.Outline(c, frill, d.Cloth, 1.2f);
                }

                break;
            case GownTrim.GoldBand:
                Trim.Metal(c, edge, 4, Ink.Gold);
                break;
            // A design with no cuff still gets a thin darker hem line.
            default:
                Shade.Stroke(c, edge, Ink.Alpha(Ink.Dark(d.Cloth, 0.3f), 0.6f), 1.4f);
                break;
        }
    }
}
