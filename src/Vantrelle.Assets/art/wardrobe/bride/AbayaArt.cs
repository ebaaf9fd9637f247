using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>An abaya or a headscarf: cloth colour, trim colour and the embroidery along its edges.</summary>
internal sealed record RobeDesign(SKColor Cloth, SKColor Trim, Pattern Pattern = Pattern.None, bool Sparkle = false);

/// <summary>
/// The abaya (a long robe over everything, wide sleeves to the wrist) and its headscarves (the
/// head and shoulders wrapped, the face open).
/// </summary>
internal static class AbayaArt
{
    public static readonly IReadOnlyList<RobeDesign> Abayas =
    [
        new(Ink.Hex(0x1E1B24), Ink.Gold, Pattern.Embroidery),            // 1 Midnight Gold Abaya
        new(Ink.Hex(0x2B3566), Ink.Hex(0xD9DDEA), Pattern.Lace),         // 2 Navy Lace Abaya
        new(Ink.Hex(0xE8D9C3), Ink.Hex(0xB08D5C), Pattern.Damask),       // 3 Sand Abaya
        new(Ink.Hex(0xD9A6B0), Ink.Hex(0xF7E3E6), Pattern.Florals),      // 4 Dusty Rose Abaya
        new(Ink.Hex(0x1F5E4B), Ink.Gold, Pattern.Paisley),               // 5 Emerald Abaya
        new(Ink.Hex(0x5A2F5E), Ink.Hex(0xF2C9E8), Pattern.Sequins, true), // 6 Plum Sequin Abaya
    ];

    public static readonly IReadOnlyList<RobeDesign> Scarves =
    [
        new(Ink.Hex(0x2A2530), Ink.Gold, Pattern.Embroidery),
        new(Ink.Hex(0xF4EEE6), Ink.Hex(0xD9C8AE), Pattern.Lace),
        new(Ink.Hex(0xE9C3CB), Ink.Hex(0xFFFFFF), Pattern.Dots),
        new(Ink.Hex(0xCFE3F7), Ink.Hex(0xFFFFFF), Pattern.Florals),
        new(Ink.Hex(0xE2D3B4), Ink.Gold, Pattern.Damask),
        new(Ink.Hex(0x6B3F70), Ink.Hex(0xF2C9E8), Pattern.Sequins, true),
    ];

    public static void Abaya(SKCanvas c, RobeDesign d)
    {
        DrawSleeves(c, d);
        using var robe = Robe();
        Shade.Cylinder(c, robe, d.Cloth, -190, 190, 0.22f, 0.3f);
        Grain.Overlay(c, robe, GrainKind.Silk, 0.3f);
        Shade.Folds(c, robe, new SKPoint(0, -420), 66, 114, 8, Ink.Dark(d.Cloth, 0.5f), Ink.Light(d.Cloth, 0.45f), 0.35f);
        Shade.Sheen(c, robe, new SKRect(-70, -260, 0, -160), 0.25f);
        // The embroidered front placket and hem.
        using var placket = Profile(_ => 14, -298, 440);
        using var front = Intersect(placket, robe);
        Patterns.Overlay(c, front, d.Pattern, d.Trim, 0.95f, 0.8f);
        using var hemBand = Profile(y => Lerp(60, 190, MathF.Pow(MathF.Max(0, (y - BrideShape.WaistY) / 570), 0.85f)) + 6, 380, 450);
        using var lowBand = Intersect(hemBand, robe);
        Patterns.Overlay(c, lowBand, d.Pattern, d.Trim, 0.9f, 0.9f);
        if (d.Sparkle)
        {
            Sparkle.Scatter(c, robe, 22, 3, 3, 6, d.Trim);
        }

        Shade.InnerShadow(c, robe, Ink.Alpha(Ink.Dark(d.Cloth, 0.5f), 0.5f), 12, 5);
        using var edge = new SKPath();
        edge.MoveTo(-14, -296);
        edge.LineTo(-14, 440);
        edge.MoveTo(14, -296);
        edge.LineTo(14, 440);
        Shade.Stroke(c, edge, Ink.Alpha(d.Trim, 0.8f), 1.6f);
        Shade.Outline(c, robe, d.Cloth);
    }

    /// <summary>
    /// The abaya's sleeves again, where the robe does not cover them: laid over gloves, which are drawn
    /// after the hands, so a glove goes into the sleeve instead of lying on top of it.
    /// </summary>
    public static void SleevesOver(SKCanvas c, RobeDesign d)
    {
        // Only where a glove can be (the arm from above the elbow down, eased wider than any glove), so hair
        // over her shoulders stays on top; the robe with its outline stays as the abaya drew it.
        using var arm = Tube(BrideShape.Arm, BrideShape.ArmHalfWidth, 0.4f, 2f, ease: 10, steps: 14);
        using var arms = Both(arm);
        using var robe = Robe();
        using var rim = Trim.Band(robe, Shade.OutlineWidth + 2);
        using var covered = Union(robe, rim);
        c.Save();
        c.ClipPath(arms, antialias: true);
        c.ClipPath(covered, SKClipOperation.Difference, antialias: true);
        DrawSleeves(c, d);
        c.Restore();
    }

    private static void DrawSleeves(SKCanvas c, RobeDesign d)
    {
        using var sleeve = GownCut.SleevePath(Sleeve.Bell)!;
        foreach (var s in new[] { -1f, 1f })
        {
            using var one = s > 0 ? new SKPath(sleeve) : Mirror(sleeve);
            var b = one.Bounds;
            Shade.Cylinder(c, one, d.Cloth, b.Left, b.Right, 0.25f, 0.3f);
            Grain.Overlay(c, one, GrainKind.Silk, 0.3f);
            Shade.Folds(c, one, new SKPoint(s * 60, -320), 40, 140, 8, Ink.Dark(d.Cloth, 0.5f), Ink.Light(d.Cloth, 0.4f), 0.3f);
            var (at, dir) = Along(BrideShape.Arm, 1.72f);
            var n = new SKPoint(-dir.Y, dir.X);
            using var cuff = new SKPath();
            cuff.MoveTo((s * at.X) - (s * n.X * 40), at.Y - (n.Y * 40));
            cuff.LineTo((s * at.X) + (s * n.X * 40), at.Y + (n.Y * 40));
            using var band = Trim.Band(cuff, 22);
            using var onSleeve = Intersect(band, one);
            Shade.Fill(c, onSleeve, Ink.Alpha(d.Trim, 0.25f));
            Patterns.Overlay(c, onSleeve, d.Pattern, d.Trim, 0.95f, 0.8f);
            Shade.Outline(c, one, d.Cloth);
        }
    }

    private static SKPath Robe()
    {
        using var body = GownCut.Bodice(Neckline.HighNeck, BrideShape.WaistY + 4, 5);
        using var skirt = Profile(y => Lerp(60, 190, MathF.Pow(MathF.Max(0, (y - BrideShape.WaistY) / 570), 0.85f)) + 2, BrideShape.WaistY - 2, 436,
            hem: x => 436 + (8 * (1 - ((x / 190) * (x / 190)))));
        return Union(body, skirt);
    }

    public static void Scarf(SKCanvas c, RobeDesign d)
    {
        using var outer = Symmetric([P(0, -504), P(52, -496), P(80, -462), P(86, -410), P(84, -360), P(98, -306), P(118, -262), P(96, -226), P(40, -214), P(0, -212)]);
        using var face = Symmetric([P(0, -462), P(36, -456), P(54, -434), P(58, -400), P(54, -370), P(44, -346), P(24, -328), P(0, -321)]);
        using var wrap = Minus(outer, face);
        Shade.Radial(c, wrap, new SKPoint(-20, -440), 200, [Ink.Light(d.Cloth, 0.2f), d.Cloth, Ink.Dark(d.Cloth, 0.25f)], [0f, 0.5f, 1f]);
        Shade.Folds(c, wrap, new SKPoint(0, -520), 40, 140, 10, Ink.Dark(d.Cloth, 0.5f), Ink.Light(d.Cloth, 0.5f), 0.3f);
        Patterns.Overlay(c, wrap, d.Pattern, Ink.Alpha(d.Trim, 0.8f), 0.45f, 0.8f);
        using var fold = new SKPath();
        fold.MoveTo(-50, -300);
        fold.CubicTo(-20, -280, 30, -276, 70, -250);
        c.Save();
        c.ClipPath(wrap, antialias: true);
        Shade.Stroke(c, fold, Ink.Alpha(Ink.Dark(d.Cloth, 0.5f), 0.5f), 2.4f);
        c.Restore();
        Shade.InnerShadow(c, wrap, Ink.Alpha(Ink.Dark(d.Cloth, 0.5f), 0.5f), 10, 4);
        using var rim = Trim.Band(face, 8);
        using var band = Intersect(rim, wrap);
        Shade.Fill(c, band, Ink.Alpha(d.Trim, 0.5f));
        if (d.Sparkle)
        {
            Sparkle.Scatter(c, wrap, 12, 4, 3, 5, d.Trim);
        }

        Shade.Outline(c, wrap, d.Cloth);
        Sparkle.Pearl(c, 56, -352, 4);
    }
}
