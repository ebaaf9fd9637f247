/*
 * Builds one closed silhouette from a torso yoke and two arm tubes, then paints it in layers from
 * a design record. The table supplies the designs and Draw does all the painting, keeping no state
 * between calls. Shading comes first, then the print, then a fur fringe or a plain outline, and
 * last the trim along the front opening, so each layer sits over the one before.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>A shrug or bolero: sleeve length (spine parameter), cloth, print, sheerness, fluffy edge, trim.</summary>
internal sealed record ShrugDesign(float SleeveTo, SKColor Cloth, Pattern Pattern = Pattern.None, bool Sheer = false, bool Fluffy = false, GownTrim Edge = GownTrim.None);

/// <summary>Boleros and shrugs: a yoke over the shoulders, open in front, with sleeves.</summary>
internal static class ShrugArt
{
    /// <summary>
    /// SleeveTo is where the arm tube ends, measured from 0 at the shoulder: 0.38 gives a cap, 1.9
    /// a long sleeve.
    /// </summary>
    public static readonly IReadOnlyList<ShrugDesign> All =
    [
        new(0.62f, Ivory, Pattern.Lace, Sheer: true, Edge: GownTrim.LaceHem), // 1 Lace Bolero
        new(0.9f, Snow, Fluffy: true),                                      // 2 Faux Fur Shrug
        new(0.38f, Champagne, Edge: GownTrim.Pearls),                       // 3 Satin Cap Shrug
        new(1.9f, Blush, Pattern.Dots),                                     // 4 Long-Sleeve Knit Shrug
        new(1.05f, Lavender, Pattern.Florals, Sheer: true),                 // 5 Sheer Floral Capelet
        new(1.9f, Ink.Hex(0x2B3566), Pattern.Sequins, Edge: GownTrim.GoldBand), // 6 Navy Sequin Bolero
    ];

    public static void Draw(SKCanvas c, ShrugDesign d)
    {
        // The lower edge dips towards the sides: y is -232 at the centre and -222 at x = ±50.
        using var yokeBand = GownCut.Between(_ => -330, x => -232 + (MathF.Abs(x) * 0.2f));
        using var torso = GownCut.EasedTorso(4);
        using var yoke = Intersect(torso, yokeBand);
        // The opening reaches down to -226, past the band's -232 at the centre, so the cut leaves
        // the front parted there.
        using var opening = Symmetric([P(0, -300), P(22, -298), P(40, -262), P(46, -226), P(0, -226)]);
        using var back = Minus(yoke, opening);
        using var sleeveR = Tube(Arm, ArmHalfWidth, 0, d.SleeveTo, ease: d.Fluffy ? 7 : 4, endFlare: 2, roundStart: true, steps: 14);
        using var sleeves = Both(sleeveR);
        using var shape = Union(back, sleeves);
        var col = d.Cloth;
        c.Save();
        // Sheer cloth is a faint veil of its colour over the skin's own tone; the print on it stays strong.
        if (d.Sheer)
        {
            // Shading and inner shadow are flattened in this layer, then blended once at 72/255,
            // about 28%. The matching Restore must come before the print, or the print would fade
            // too.
            c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha(72) });
        }

        Shade.Cylinder(c, shape, col, -200, 200, 0.3f, 0.28f);
        Shade.InnerShadow(c, shape, Ink.Alpha(Ink.Dark(col, 0.45f), 0.5f), 8, 3);
        if (d.Sheer)
        {
            c.Restore();
        }

        // The print round her back and shoulders, and down each sleeve with the arm.
        var ink = Ink.Dark(col, d.Sheer ? 0.2f : 0.15f);
        // Taking the sleeves out keeps the yoke's print from doubling under the sleeves' own.
        using (var yokeOnly = Minus(shape, sleeves))
        {
            Patterns.Through(c, yokeOnly, d.Pattern, ink, 0.85f, 0.8f, ClothForm.Body(-130, 130, -330), col);
        }

        foreach (var s in new[] { -1f, 1f })
        {
            // The right sleeve is copied because this using disposes its path on each pass, and
            // sleeveR already has an owner.
            using var one = s > 0 ? new SKPath(sleeveR) : Mirror(sleeveR);
            GownPainter.PrintOnSleeve(c, one, Sleeve.Long, s, d.Pattern, ink, 0.85f, 0.8f, col);
        }

        c.Restore();
        if (d.Fluffy)
        {
            using var fur = new SKPath();
            // Circles centred on the outline spill half outside it, which makes the fluffy edge
            // and replaces the drawn outline.
            foreach (var (at, _) in Trim.Walk(shape, 9))
            {
                fur.AddCircle(at.X, at.Y, 6.5f);
            }

            Shade.Fill(c, fur, Ink.Light(col, 0.2f));
            Shade.Stroke(c, fur, Ink.Alpha(Ink.Dark(col, 0.2f), 0.5f), 1);
            Patterns.Overlay(c, shape, Pattern.Sequins, Ink.Alpha(Ink.Dark(col, 0.08f), 0.6f), 0.5f, 0.7f);
        }
        else
        {
            Shade.Outline(c, shape, col, 1.8f);
        }

        // This follows the opening's sides and neckline but stays unclosed, so no trim crosses the
        // open bottom.
        using var edge = new SKPath();
        edge.MoveTo(-46, -228);
        edge.LineTo(-40, -262);
        edge.LineTo(-22, -298);
        edge.LineTo(22, -298);
        edge.LineTo(40, -262);
        edge.LineTo(46, -228);
        switch (d.Edge)
        {
            case GownTrim.Pearls:
                Trim.Pearls(c, edge, 8, 3);
                break;
            case GownTrim.GoldBand:
                Trim.Metal(c, edge, 4, Ink.Gold);
                break;
            case GownTrim.LaceHem:
                using (var sc = Trim.Scallops(edge, 4.5f, 8))
                {
                    Shade.Stroke(c, sc, Ink.Alpha(Ink.Dark(col, 0.3f), 0.7f), 1.1f);
                }

                break;
            default:
                break;
        }
    }
}
