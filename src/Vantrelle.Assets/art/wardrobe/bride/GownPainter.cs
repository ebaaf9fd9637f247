using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// Chooses which pieces are painted and how they meet: a dress joins bodice to skirt at one waist,
/// a top runs to its own hem, and a lone skirt gains a waistband.
/// </summary>
internal enum GownPart
{
    Dress,
    Top,
    Skirt,
}

/// <summary>
/// Paints a bride garment from its design: sleeves under the bodice, skirt under the bodice, each
/// with the house shading, its print, its trims and, for event pieces, gold and sparkle.
/// </summary>
internal static class GownPainter
{
    /// <summary>
    /// Shared by sleeves, band, bodice and skirt, so the weave looks equally strong wherever two
    /// pieces touch.
    /// </summary>
    private const float GrainStrength = 0.24f;

    public static void Draw(SKCanvas c, Gown g, GownPart part)
    {
        var waist = g.Skirt == Silhouette.Empire && part != GownPart.Top ? UnderBustY - 2 : GownCut.WaistOf(g.Hem);
        if (part == GownPart.Skirt)
        {
            waist = WaistY + 4;
        }

        ArmsInFront.Lay(c, part == GownPart.Skirt ? null : canvas => Sleeves(canvas, g), canvas => Pieces(canvas, g, part, waist),
            sleevesReachForearms: SleeveEnd(g.Sleeve) > ForearmFrom);
    }

    private static void Pieces(SKCanvas c, Gown g, GownPart part, float waist)
    {
        using var all = new SKPath();
        if (part != GownPart.Top)
        {
            using var skirt = SkirtPiece(c, g, waist, part);
            all.AddPath(skirt);
        }

        if (part != GownPart.Skirt)
        {
            var bottom = part == GownPart.Dress ? waist + 4 : TopBottom(g.Hem);
            if (part == GownPart.Top)
            {
                HemShadow(c, g.Hem == Hemline.Peplum ? WaistY + 56 : bottom);
            }

            using var bodice = BodicePiece(c, g, bottom);
            all.AddPath(bodice);
            if (g.Sleeve == Sleeve.OffShoulder)
            {
                OffShoulderBand(c, g);
            }

            if (part == GownPart.Dress)
            {
                WaistTrim(c, g, waist);
            }
        }

        if (g.Premium)
        {
            Sparkle.Glints(c, all, part == GownPart.Dress ? 40 : 22, 23, Ink.GoldLight, 0.8f);
            Sparkle.Scatter(c, all, part == GownPart.Dress ? 26 : 14, 17, 3, 7, Ink.GoldLight);
        }
    }

    /// <summary>Satin and silk (plain or woven-in prints) show long slubs; printed, dotted and sequinned cloth a fine weave.</summary>
    private static GrainKind GrainOf(Fabric f) => f.Pattern is Pattern.None or Pattern.Damask or Pattern.Stripes ? GrainKind.Silk : GrainKind.Weave;

    /// <summary>Sequinned cloth sparkles: glints in proportion to its area, seeded by the cloth so each garment keeps its own.</summary>
    private static void SequinGlints(SKCanvas c, Gown g, SKPath piece, int salt)
    {
        if (g.Fabric.Pattern != Pattern.Sequins)
        {
            return;
        }

        var b = piece.Bounds;
        // Uses the area of the bounding box, not of the shape itself. A 100 by 200 piece gives
        // 20000 / 650, cut to 30 glints; a 60 by 100 piece would give 9 and is raised to 12, and
        // very large skirts stop at 260.
        var count = (int)Math.Clamp(b.Width * b.Height / 650, 12, 260);
        // The salt is 1 for the bodice, 2 for the skirt and 3 or 4 for the sleeves, so pieces of
        // one cloth get different seeds. An opaque colour has its top bit set, so the cast to int
        // normally turns negative.
        Sparkle.Glints(c, piece, count, (int)(uint)g.Fabric.Base + salt, g.Fabric.Ink ?? Ink.Light(g.Fabric.Base, 0.5f), onPale: Sparkle.IsPale(g.Fabric.Base));
    }

    /// <summary>The soft shadow a top's hem casts on the skirt below it.</summary>
    private static void HemShadow(SKCanvas c, float bottom)
    {
        using var torso = GownCut.EasedTorso(3);
        // A strip from 6 above the hem curve to 9 below it; cutting it to the torso keeps the
        // shadow from spilling past her sides.
        using var band = GownCut.Between(x => GownCut.HemOfTop(bottom, x) - 6, x => GownCut.HemOfTop(bottom, x) + 9);
        using var shadow = Intersect(torso, band);
        Shade.Shadow(c, shadow, new SKColor(60, 30, 60, 70), 4, 0, 2);
    }

    /// <summary>
    /// The y at which a top's bodice ends, used only when a top is drawn alone. Crop at -166 is
    /// higher than Hip at -46. The peplum value marks where the bodice proper stops, since its
    /// flounce is added later.
    /// </summary>
    private static float TopBottom(Hemline h) => h switch
    {
        Hemline.Crop => -166,
        Hemline.Empire => UnderBustY + 4,
        Hemline.Hip => -46,
        Hemline.Peplum => WaistY + 6,
        _ => WaistY + 8,
    };

    private static void Sleeves(SKCanvas c, Gown g)
    {
        if (g.Sleeve is Sleeve.Straps or Sleeve.None)
        {
            return;
        }

        using var right = GownCut.SleevePath(g.Sleeve);
        if (right is null)
        {
            return;
        }

        using var both = Both(right);
        var col = g.Fabric.Base;
        var sheer = g.SheerSleeves || g.Sleeve == Sleeve.SheerLong;
        if (sheer)
        {
            // Tulle with lace on it: the faintest veil of the colour (so her own skin shows through in its own
            // tone, never greyed), its net, the lace motifs, a scalloped cuff.
            Shade.Fill(c, both, Ink.Alpha(Ink.Light(col, 0.3f), 0.12f));
            LaceEdge.Net(c, both, Ink.Alpha(Ink.Dark(col, 0.15f), 0.45f), 3f);
            foreach (var side in new[] { -1f, 1f })
            {
                using var one = side > 0 ? new SKPath(right) : Mirror(right);
                PrintOnSleeve(c, one, g.Sleeve, side, Pattern.Lace, Ink.Alpha(Ink.Dark(col, 0.12f), 0.95f), 0.9f, 0.8f, col);
            }

            Shade.Stroke(c, both, Ink.Alpha(Ink.Line(col), 0.55f), 1.4f);
            foreach (var s in new[] { -1f, 1f })
            {
                var (at, dir) = Along(Arm, SleeveEnd(g.Sleeve) + 0.05f);
                var n = new SKPoint(-dir.Y, dir.X);
                var w = g.Sleeve == Sleeve.Bell ? 30 : 15;
                // Across the arm, in the direction that hangs the scallops towards the hand (mirroring turns it round).
                var a = new SKPoint((s * at.X) + (s * n.X * w), at.Y + (n.Y * w));
                var b = new SKPoint((s * at.X) - (s * n.X * w), at.Y - (n.Y * w));
                using var cuff = new SKPath();
                cuff.MoveTo(s > 0 ? a : b);
                cuff.LineTo(s > 0 ? b : a);
                LaceEdge.Draw(c, cuff, Ink.Light(col, 0.3f), 6, 7);
            }

            return;
        }

        foreach (var s in new[] { -1f, 1f })
        {
            using var one = s > 0 ? new SKPath(right) : Mirror(right);
            var b = one.Bounds;
            Shade.Cylinder(c, one, col, b.Left, b.Right, 0.3f, 0.3f);
            Grain.Overlay(c, one, GrainOf(g.Fabric), GrainStrength);
            foreach (var (region, form) in SleeveForms(g.Sleeve, s))
            {
                using (region)
                {
                    using var piece = Intersect(one, region);
                    form.Folds(c, piece, Ink.Dark(col, 0.4f), Ink.Light(col, 0.6f), g.Sleeve is Sleeve.Puff or Sleeve.OffShoulder ? 0.3f : 0.16f);
                }
            }

            PrintOnSleeve(c, one, g.Sleeve, s, g.Fabric.Pattern, g.Fabric.Ink ?? Ink.Dark(col, 0.2f), g.Fabric.PatternAlpha, g.Fabric.PatternScale, col);
            SequinGlints(c, g, one, s > 0 ? 3 : 4);
            Shade.InnerShadow(c, one, Ink.Alpha(Ink.Dark(col, 0.45f), 0.5f), 8, 3);

            Shade.Outline(c, one, col);
        }

        if (g.Premium)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var one = s > 0 ? new SKPath(right) : Mirror(right);
                var (at, dir) = Along(Arm, SleeveEnd(g.Sleeve));
                using var cuff = new SKPath();
                var n = new SKPoint(-dir.Y, dir.X);
                cuff.MoveTo((s * at.X) - (s * n.X * 24), at.Y - (n.Y * 24));
                cuff.LineTo((s * at.X) + (s * n.X * 24), at.Y + (n.Y * 24));
                Trim.GoldBand(c, cuff, 9, one);
            }
        }
    }

    /// <summary>
    /// How a sleeve's cloth lies on each bone of the arm: round about it, a puff gathered into folds fanning
    /// round its crown, a long sleeve in soft wrinkles across the arm.
    /// </summary>
    public static IEnumerable<(SKPath Region, ClothForm Form)> SleeveForms(Sleeve sleeve, float side)
    {
        foreach (var (region, limb) in ClothForm.Limb(Arm, ArmHalfWidth, 4))
        {
            var form = sleeve switch
            {
                Sleeve.Puff or Sleeve.OffShoulder => limb.Fan(new SKPoint(40, -300), 0, 360, 14, 0.7f),
                Sleeve.Bell => limb.Fan(new SKPoint(60, -320), 40, 140, 8, 0.5f),
                Sleeve.Long or Sleeve.SheerLong or Sleeve.Elbow => limb.Wrinkled(24, 6, 0.45f),
                _ => limb.Wrinkled(30, 10, 0.3f),
            };
            if (side < 0)
            {
                using (region)
                {
                    yield return (Mirror(region), form.Mirrored());
                }
            }
            else
            {
                yield return (region, form);
            }
        }
    }

    /// <summary>A print on one sleeve (or anything round one arm: a bolero's sleeve, a glove), laid through the sleeve's form bone by bone.</summary>
    public static void PrintOnSleeve(SKCanvas c, SKPath sleeve, Sleeve kind, float side, Pattern pattern, SKColor ink, float alpha, float scale, SKColor cloth)
    {
        if (pattern == Pattern.None)
        {
            return;
        }

        foreach (var (region, form) in SleeveForms(kind, side))
        {
            using (region)
            {
                using var piece = Intersect(sleeve, region);
                Patterns.Through(c, piece, pattern, ink, alpha, scale, form, cloth);
            }
        }
    }

    /// <summary>
    /// The folded band of an off-shoulder cut: over the bodice's top edge, across her upper arms and dipping
    /// a little at the middle, gathered into small folds.
    /// </summary>
    private static void OffShoulderBand(SKCanvas c, Gown g)
    {
        var col = g.Fabric.Base;
        using var line = new SKPath();
        line.MoveTo(-110, -254);
        line.CubicTo(-60, -238, 60, -238, 110, -254);
        using var shape = Trim.Band(line, 17);
        Shade.Shadow(c, shape, new SKColor(60, 30, 60, 60), 3, 0, 3);
        Shade.Vertical(c, shape, Ink.Light(col, 0.25f), Ink.Dark(col, 0.18f), -258, -232);
        Grain.Overlay(c, shape, GrainOf(g.Fabric), GrainStrength);
        var gathered = ClothForm.Body(-110, 110, -258).Fan(new SKPoint(0, -420), 62, 118, 30, 0.8f);
        gathered.Folds(c, shape, Ink.Dark(col, 0.45f), Ink.Light(col, 0.6f), 0.4f);
        if (g.Fabric.Area is PatternArea.All or PatternArea.Bodice)
        {
            Patterns.Through(c, shape, g.Fabric.Pattern, g.Fabric.Ink ?? Ink.Dark(col, 0.2f), g.Fabric.PatternAlpha, g.Fabric.PatternScale, gathered, col);
        }

        using var fold = new SKPath();
        fold.MoveTo(-106, -250);
        fold.CubicTo(-58, -235, 58, -235, 106, -250);
        c.Save();
        c.ClipPath(shape, antialias: true);
        Shade.Stroke(c, fold, Ink.Alpha(Ink.Light(col, 0.7f), 0.6f), 1.4f);
        c.Restore();
        Shade.Outline(c, shape, col);
        if (g.Premium)
        {
            using var edge = new SKPath();
            edge.MoveTo(-104, -243);
            edge.CubicTo(-58, -228, 58, -228, 104, -243);
            Trim.GoldBand(c, edge, 5, shape);
        }
    }

    /// <summary>
    /// How far along Arm a sleeve ends, in the measure Along takes. Sleeve outlines come from
    /// GownCut.SleevePath, so a change of length there needs the same change here or the cuffs
    /// leave the edge. Puff and OffShoulder use the default.
    /// </summary>
    private static float SleeveEnd(Sleeve s) => s switch
    {
        Sleeve.Cap => 0.3f,
        Sleeve.Short => 0.56f,
        Sleeve.Elbow => 1.02f,
        Sleeve.Long or Sleeve.SheerLong or Sleeve.Bell => 1.86f,
        _ => 0.4f,
    };

    private static SKPath BodicePiece(SKCanvas c, Gown g, float bottom)
    {
        var col = g.Fabric.Base;
        var path = GownCut.Bodice(g.Neck, bottom);
        if (g.Hem == Hemline.Peplum)
        {
            using var peplum = Profile(y => Lerp(54, 112, MathF.Pow((y - WaistY) / 56, 0.8f)), WaistY, WaistY + 56,
                hem: x => WaistY + 56 + (5 * MathF.Sin(x / 10)));
            using var withPeplum = Union(path, peplum);
            path.Reset();
            path.AddPath(withPeplum);
        }

        Shade.Cylinder(c, path, col, -92, 92, 0.34f, 0.3f);
        Grain.Overlay(c, path, GrainOf(g.Fabric), GrainStrength);
        // Round over her torso and bust, gathered into the waist seam (a peplum into its own flounce).
        var form = ClothForm.Body(-92, 92, -300).Bust(36, BustY, 34);
        form = g.Hem == Hemline.Peplum ? form.Fan(new SKPoint(0, -260), 60, 120, 10, 0.7f) : form.Fan(new SKPoint(0, 140), 246, 294, 5, 0.35f);
        if (g.Hem != Hemline.Peplum)
        {
            form.Folds(c, path, Ink.Dark(col, 0.35f), Ink.Light(col, 0.5f), 0.14f);
        }

        Shade.Sheen(c, path, new SKRect(-58, -236, -6, -196), 0.45f);
        Shade.Sheen(c, path, new SKRect(10, -234, 52, -200), 0.25f);
        if (g.Fabric.Area is PatternArea.All or PatternArea.Bodice)
        {
            Patterns.Through(c, path, g.Fabric.Pattern, g.Fabric.Ink ?? Ink.Dark(col, 0.2f), g.Fabric.PatternAlpha, g.Fabric.PatternScale, form, col);
            SequinGlints(c, g, path, 1);
        }

        // Darts and the seam under the bust give the bodice its shape.
        using var seams = new SKPath();
        seams.MoveTo(-36, -196);
        seams.QuadTo(-30, -170, -28, bottom);
        seams.MoveTo(36, -196);
        seams.QuadTo(30, -170, 28, bottom);
        c.Save();
        c.ClipPath(path, antialias: true);
        Shade.Stroke(c, seams, Ink.Alpha(Ink.Dark(col, 0.4f), 0.35f), 1.4f);
        c.Restore();
        Shade.InnerShadow(c, path, Ink.Alpha(Ink.Dark(col, 0.45f), 0.5f), 9, 3.5f);
        if (g.Hem == Hemline.Peplum)
        {
            form.Folds(c, path, Ink.Dark(col, 0.4f), Ink.Light(col, 0.5f), 0.35f);
        }

        Shade.Outline(c, path, col);

        if (g.Sleeve == Sleeve.Straps || g.Neck == Neckline.Halter)
        {
            using var straps = g.Neck == Neckline.Halter ? HalterTies() : GownCut.Straps(g.Neck);
            Trim.Metal(c, straps, 4, g.Premium ? Ink.Gold : Ink.Light(col, 0.05f));
        }

        NeckTrim(c, g, path);
        if (g.Premium)
        {
            using var edge = NeckEdge(g.Neck);
            Trim.GoldBand(c, edge, 8, path);
        }

        return path;
    }

    /// <summary>The halter's strap: up from the band's two ends and round the front of her neck as a collar.</summary>
    private static SKPath HalterTies()
    {
        // An open line for stroking, symmetrical about x = 0. Its middle lies at -313.5, which is
        // 2.5 below the sides at -316, so it curves round the front of the neck.
        var p = new SKPath();
        p.MoveTo(-12, -304);
        p.QuadTo(-19, -310, -19, -316);
        p.QuadTo(0, -311, 19, -316);
        p.QuadTo(19, -310, 12, -304);
        return p;
    }

    /// <summary>The visible upper edge of a bodice, where neckline trims go.</summary>
    public static SKPath NeckEdge(Neckline n, bool reversed = false)
    {
        // How far the edge runs to each side. One shoulder is the only lopsided one, from -18 to
        // 82; sweetheart, straight and off-shoulder share the widest default but for the halter.
        var (x0, x1) = n switch
        {
            Neckline.VNeck => (-30f, 30f),
            Neckline.Scoop or Neckline.Square => (-40f, 40f),
            Neckline.Halter => (-88f, 88f),
            Neckline.HighNeck => (-24f, 24f),
            Neckline.OneShoulder => (-18f, 82f),
            _ => (-80f, 80f),
        };
        // Swapping the ends changes only the direction of travel, which decides the side on which
        // LaceEdge puts its scallops.
        if (reversed)
        {
            (x0, x1) = (x1, x0);
        }

        if (n == Neckline.HighNeck)
        {
            return Line(_ => -296, x0, x1);
        }

        // Kept 3 below the cut edge so that a trim centred on the line has cloth under it.
        return Line(x => GownCut.NeckTop(n, x) + 3, x0, x1, 60);
    }

    private static void NeckTrim(SKCanvas c, Gown g, SKPath bodice)
    {
        foreach (var trim in new[] { g.Trim, g.Trim2 })
        {
            if (trim == GownTrim.Pearls)
            {
                using var edge = NeckEdge(g.Neck);
                c.Save();
                // Pearls sit across the edge, so clipping to the bodice alone would slice their
                // upper halves; the widened shape leaves room for them.
                c.ClipPath(Inflate(bodice), antialias: true);
                Trim.Pearls(c, edge, 7.5f, 3f);
                c.Restore();
            }
            else if (trim == GownTrim.LaceHem || trim == GownTrim.Ruffles)
            {
                // Lace and ruffles both put a strip of lace along the neck, cut to the bodice so
                // that none of it lands on skin.
                using var edge = NeckEdge(g.Neck);
                using var band = Trim.Band(edge, 10);
                using var inside = Intersect(band, bodice);
                Patterns.Overlay(c, inside, Pattern.Lace, Ink.Dark(g.Fabric.Base, 0.15f), 0.9f, 0.6f);
            }
        }

        // Outside the loop, so the edging is drawn once even when both trims or the cloth itself
        // call for lace. Ruffles do not get it.
        if (g.Fabric.Pattern == Pattern.Lace || g.Trim == GownTrim.LaceHem || g.Trim2 == GownTrim.LaceHem)
        {
            // Drawn right to left, so the scallops stand up from the neckline onto her skin.
            using var edge = NeckEdge(g.Neck, reversed: true);
            LaceEdge.Draw(c, edge, Ink.Light(g.Fabric.Base, 0.3f), 7, 9);
        }
    }

    /// <summary>
    /// Widens a shape by joining it with a band laid along its own outline. Returns a new path and
    /// leaves the given one unchanged.
    /// </summary>
    private static SKPath Inflate(SKPath p)
    {
        using var band = Trim.Band(p, 10);
        return Union(p, band);
    }

    private static SKPath SkirtPiece(SKCanvas c, Gown g, float waist, GownPart part)
    {
        var col = g.Fabric.Base;
        var path = GownCut.Skirt(g.Skirt, waist, out var width, out var hem);
        var hemY = GownCut.HemY(g.Skirt);
        var hemW = width.At(g.Skirt == Silhouette.HighLow ? 432 : hemY);

        if (g.Skirt == Silhouette.BallGown)
        {
            Underskirts(c, g, hem, hemW);
        }

        var fade = g.Fabric.Fade;
        Shade.Cylinder(c, path, col, -hemW, hemW, 0.3f, 0.26f);
        if (fade is { } f)
        {
            Shade.Wash(c, path, waist, hemY, Ink.Alpha(f, 0), Ink.Alpha(f, 0.9f));
        }

        var top = waist - 280;
        var a0 = MathF.Atan2(hemY - top, hemW) * 180 / MathF.PI;
        var folds = g.Skirt switch
        {
            Silhouette.BallGown or Silhouette.Tiered => 9,
            Silhouette.Sheath or Silhouette.Pencil => 4,
            _ => 7,
        };
        Shade.Folds(c, path, new SKPoint(0, top), a0 - 2, 182 - a0, folds, Ink.Dark(col, 0.5f), Ink.Light(col, 0.7f), 0.38f);
        if (g.Skirt is Silhouette.Mermaid or Silhouette.Trumpet)
        {
            var flareTop = g.Skirt == Silhouette.Mermaid ? 250f : 130f;
            using var lower = new SKPath();
            lower.AddRect(new SKRect(-300, flareTop, 300, 500));
            using var flare = Intersect(path, lower);
            var fw = width.At(hemY);
            var fa = MathF.Atan2(hemY - flareTop + 60, fw) * 180 / MathF.PI;
            Shade.Folds(c, flare, new SKPoint(0, flareTop - 60), fa, 180 - fa, 7, Ink.Dark(col, 0.5f), Ink.Light(col, 0.6f), 0.45f);
            using var seam = Line(x => flareTop + (x * x * 0.0015f), -width.At(flareTop), width.At(flareTop));
            Shade.Stroke(c, seam, Ink.Alpha(Ink.Dark(col, 0.4f), 0.5f), 1.4f);
        }

        Shade.Wash(c, path, waist, hemY, Ink.Alpha(Ink.Light(col, 0.8f), 0.35f), Ink.Alpha(Ink.Dark(col, 0.3f), 0.25f));
        Grain.Overlay(c, path, GrainOf(g.Fabric), GrainStrength);
        if (g.Fabric.Area is PatternArea.All or PatternArea.Skirt)
        {
            // The print turns with each fold's fall from the waist, and the folds go over it again so it
            // darkens in their shadows rather than lying flat on top.
            Patterns.AlongFolds(c, path, g.Fabric.Pattern, g.Fabric.Ink ?? Ink.Dark(col, 0.2f), g.Fabric.PatternAlpha, g.Fabric.PatternScale,
                new SKPoint(0, top), a0 - 2, 182 - a0, folds);
            SequinGlints(c, g, path, 2);
            if (g.Fabric.Pattern != Pattern.None)
            {
                Shade.Folds(c, path, new SKPoint(0, top), a0 - 2, 182 - a0, folds, Ink.Dark(col, 0.55f), Ink.Light(col, 0.7f), 0.3f);
            }
        }
        else if (g.Fabric.Area == PatternArea.Hem)
        {
            using var band = Profile(y => width.At(y) + 4, hemY - 120, hemY + 16);
            using var low = Intersect(band, path);
            using var fadeMask = SKShader.CreateLinearGradient(new SKPoint(0, hemY - 120), new SKPoint(0, hemY - 40),
                [SKColors.Transparent, SKColors.White], SKShaderTileMode.Clamp);
            c.SaveLayer();
            Patterns.Overlay(c, low, g.Fabric.Pattern, g.Fabric.Ink ?? Ink.Dark(col, 0.2f), g.Fabric.PatternAlpha, g.Fabric.PatternScale);
            using var mask = Shade.FillPaint(fadeMask);
            mask.BlendMode = SKBlendMode.DstIn;
            c.DrawRect(new SKRect(-300, hemY - 130, 300, hemY + 30), mask);
            c.Restore();
        }

        if (g.Trim == GownTrim.LaceHem || g.Trim2 == GownTrim.LaceHem)
        {
            // A border of lace above the hem, its upper edge a wave of motifs.
            using var band = Profile(y => width.At(y) + 8, hemY - 60, hemY + 20, hem: x => hem(x) + 8,
                top: x => hem(x) - 46 - (5 * MathF.Cos(x / 9)));
            using var low = Intersect(band, path);
            LaceEdge.Net(c, low, Ink.Alpha(Ink.Dark(col, 0.12f), 0.6f), 3.2f);
            Patterns.Overlay(c, low, Pattern.Lace, Ink.Dark(col, 0.24f), 0.95f, 0.8f);
            using var border = Line(x => hem(x) - 46 - (5 * MathF.Cos(x / 9)), -hemW + 6, hemW - 6, 120);
            c.Save();
            c.ClipPath(path, antialias: true);
            Shade.Stroke(c, border, Ink.Alpha(Ink.Dark(col, 0.25f), 0.7f), 1.2f);
            c.Restore();
        }

        // A broad soft highlight down the lit side: satin catching the light.
        Shade.Sheen(c, path, new SKRect(-hemW * 0.62f, waist + 30, -hemW * 0.08f, hemY - 40), 0.2f);
        Shade.InnerShadow(c, path, Ink.Alpha(Ink.Dark(col, 0.45f), 0.45f), 12, 5);
        if (g.Skirt == Silhouette.Tiered || g.Trim == GownTrim.Ruffles || g.Trim2 == GownTrim.Ruffles)
        {
            Ruffles(c, g, waist, width, hem, path);
        }

        Shade.Outline(c, path, col);
        // Lace cloth ends in its own scalloped edge, as a lace trim does.
        var laceCloth = g.Fabric.Pattern == Pattern.Lace && g.Fabric.Area is PatternArea.All or PatternArea.Skirt;
        var laceHem = laceCloth || g.Trim == GownTrim.LaceHem || g.Trim2 == GownTrim.LaceHem;
        if (laceHem || g.Premium)
        {
            // Event pieces hang a fine gold lace under the hem, the first thing that tells them from free ones.
            using var hemLine = Line(x => hem(x) - 1, -hemW + 18, hemW - 18, 80);
            LaceEdge.Draw(c, hemLine, laceHem ? Ink.Light(col, 0.3f) : Ink.Gold, laceHem ? 15 : 9, laceHem ? 17 : 11);
        }

        if (g.Trim == GownTrim.GoldBand || g.Trim2 == GownTrim.GoldBand || g.Premium)
        {
            using var band = Line(x => hem(x) - 9, -hemW + 6, hemW - 6, 80);
            Trim.GoldBand(c, band, g.Premium ? 14 : 10, path);
        }

        if (g.Trim == GownTrim.Flowers || g.Trim2 == GownTrim.Flowers)
        {
            for (var i = 0; i < 7; i++)
            {
                var x = Lerp(-hemW * 0.8f, hemW * 0.8f, i / 6f);
                Ornament.Leaf(c, new SKPoint(x + 6, hem(x) - 22), 14, -20, Ink.Hex(0x7FB08A));
                Ornament.Rosette(c, new SKPoint(x, hem(x) - 24), 10, g.Accent ?? Ink.Hex(0xF2A7B8));
            }
        }

        if (part == GownPart.Skirt)
        {
            using var band = Profile(y => width.At(y) + 1.5f, waist - 2, waist + 12);
            Shade.Vertical(c, band, Ink.Light(col, 0.15f), Ink.Dark(col, 0.2f), waist - 2, waist + 12);
            if (g.Premium)
            {
                Trim.GoldBand(c, Line(_ => waist + 5, -width.At(waist) + 1, width.At(waist) - 1), 12, band);
            }

            Shade.Outline(c, band, col);
            WaistTrim(c, g, waist);
        }

        return path;
    }

    /// <summary>
    /// What shows under a ball gown's hem: an event gown's train pooling on the floor to either side
    /// (never in front, where her shoes peek out), then two tulle petticoats just below the hem.
    /// </summary>
    private static void Underskirts(SKCanvas c, Gown g, Func<float, float> hem, float hemW)
    {
        var col = g.Fabric.Base;
        using var inside = new SKPath();
        inside.AddRect(new SKRect(-hemW + 6, 0, hemW - 6, 500));
        // The train's depth is 0 within 50 of the centre and again at the ends. With hemW at 226
        // and x at 180 the first factor is 1 and the second about 0.7, so it hangs 16.8 below the
        // hem.
        if (g.Premium)
        {
            // Deepest behind her hips, rounding off to nothing at the hem's ends.
            using var pool = GownCut.Between(x => hem(x) - 30, x => hem(x) + (24 * Math.Clamp((MathF.Abs(x) - 50) / 130, 0, 1)
                * (1 - MathF.Pow(MathF.Min(1, MathF.Abs(x) / (hemW - 6)), 6))));
            using var train = Intersect(pool, inside);
            Shade.Vertical(c, train, Ink.Dark(col, 0.12f), Ink.Dark(col, 0.28f), 400, 470);
            Shade.Outline(c, train, col, 1.6f);
        }

        // The longer, fainter petticoat goes first so the shorter one overlaps it. Both start 20
        // above the hem, where the skirt later hides their tops.
        foreach (var (drop, alpha) in new[] { (11f, 0.55f), (6f, 0.8f) })
        {
            using var line = Line(x => hem(x) + drop, -hemW + 12, hemW - 12, 60);
            using var scallops = Trim.Scallops(line, 4.5f, 9);
            using var band = GownCut.Between(x => hem(x) - 20, x => hem(x) + drop - 2);
            using var tulle = Union(band, scallops);
            using var layer = Intersect(tulle, inside);
            Shade.Fill(c, layer, Ink.Alpha(Ink.Light(col, 0.55f), alpha));
            Shade.Stroke(c, layer, Ink.Alpha(Ink.Line(col), 0.35f), 1.1f);
        }
    }

    private static void Ruffles(SKCanvas c, Gown g, float waist, Curve width, Func<float, float> hem, SKPath skirt)
    {
        var col = g.Fabric.Base;
        var hemY = GownCut.HemY(g.Skirt);
        // Each number is the share of the way from waist to hem where a row starts. The checks
        // below replace them: fitted skirts keep rows on the flare, and a high-low skirt has a
        // single row near its hem.
        var rows = g.Skirt == Silhouette.Tiered ? new[] { 0.36f, 0.66f } : new[] { 0.62f, 0.82f };
        if (g.Skirt is Silhouette.Mermaid or Silhouette.Trumpet)
        {
            rows = [0.72f, 0.86f];
        }

        if (g.Skirt == Silhouette.HighLow)
        {
            rows = [0.9f];
        }

        // The skirt's shape with 3 more on each side, so ruffles stand out a little from the
        // silhouette but cannot float beside it.
        using var room = Profile(yy => width.At(yy) + 3, waist, 470);
        foreach (var f in rows)
        {
            // A flat height used only for shading; the row itself follows the hem's curve. With
            // the waist at -100, hemY at 400 and a share of 0.62, y is 210.
            var y = Lerp(waist, hemY, f);
            using var row = GownCut.Between(x => Lerp(waist, hem(x), f) - 4, x => Lerp(waist, hem(x), f) + 30 + (4 * MathF.Sin(x / 7)));
            using var clipped = Intersect(row, room);
            Shade.Shadow(c, clipped, Ink.Alpha(Ink.Dark(col, 0.6f), 0.35f), 4, 0, 5, skirt);
            Shade.Vertical(c, clipped, Ink.Light(col, 0.35f), Ink.Dark(col, 0.12f), y - 4, y + 32);
            Shade.Folds(c, clipped, new SKPoint(0, y - 200), 40, 140, 26, Ink.Dark(col, 0.45f), Ink.Light(col, 0.6f), 0.35f);
            Shade.Outline(c, clipped, col, 1.6f);
        }
    }

    private static void WaistTrim(SKCanvas c, Gown g, float waist)
    {
        // Half the trim's length; an empire seam lies under the bust, where this code allows a
        // wider line.
        var w = g.Skirt == Silhouette.Empire ? 66f : 52f;
        var accent = g.Accent ?? Ink.Dark(g.Fabric.Base, 0.25f);
        foreach (var trim in new[] { g.Trim, g.Trim2 })
        {
            switch (trim)
            {
                case GownTrim.Belt:
                    {
                        // Both edges rise in the middle and drop towards the sides, by about 5.4
                        // at x = 52, so the belt wraps round the body. The gold and pearl lines
                        // use the same curve.
                        using var belt = Profile(_ => w + 1, waist - 7, waist + 8, top: x => waist - 7 + (x * x * 0.002f), hem: x => waist + 8 + (x * x * 0.002f));
                        Shade.Vertical(c, belt, Ink.Light(accent, 0.3f), Ink.Dark(accent, 0.2f), waist - 7, waist + 8);
                        Shade.Outline(c, belt, accent, 1.4f);
                        Ornament.Brooch(c, new SKPoint(0, waist + 1), 9, g.Premium ? Ink.Hex(0x7FD3F0) : Ink.Light(accent, 0.3f));
                        break;
                    }

                case GownTrim.Bow:
                    {
                        using var sash = Profile(_ => w + 1, waist - 6, waist + 7);
                        Shade.Vertical(c, sash, Ink.Light(accent, 0.3f), Ink.Dark(accent, 0.2f), waist - 6, waist + 7);
                        Shade.Outline(c, sash, accent, 1.4f);
                        Ornament.Bow(c, new SKPoint(-30, waist), 22, accent);
                        break;
                    }

                case GownTrim.GoldBand:
                    Trim.GoldBand(c, Line(x => waist + (x * x * 0.002f), -w, w), 10);
                    break;
                case GownTrim.Flowers:
                    for (var i = 0; i < 3; i++)
                    {
                        // Three rosettes left of centre at x = -40, -28 and -16, the middle one 4
                        // lower. Without an accent they are pink, not the darkened cloth colour
                        // other trims use.
                        Ornament.Rosette(c, new SKPoint(-40 + (i * 12), waist + ((i % 2) * 4)), 8, g.Accent ?? Ink.Hex(0xF2A7B8));
                    }

                    break;
                case GownTrim.Pearls:
                    Trim.Pearls(c, Line(x => waist + (x * x * 0.002f), -w, w), 7, 2.8f);
                    break;
                default:
                    break;
            }
        }

        // Premium gowns get a gold waist line and a gem even with no waist trim. They follow the
        // loop so they lie on top, and a belt as first trim leaves them out because it has its own
        // brooch.
        if (g.Premium && g.Trim != GownTrim.Belt)
        {
            Trim.GoldBand(c, Line(x => waist + (x * x * 0.002f), -w, w), 9);
            Sparkle.Gem(c, 0, waist, 6, Ink.Hex(0xF4C6D8), 6);
        }
    }
}
