using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>An abaya's cut: a straight column, a flare from the bust, fitted and belted at the waist, or open down the front over a dress.</summary>
internal enum RobeCut
{
    Straight,
    Flared,
    Belted,
    OpenFront,
}

/// <summary>How a headscarf falls below the face: wrapped round, folded to a point, squared over the shoulders as a cape, or a shayla's tail thrown across.</summary>
internal enum ScarfDrape
{
    Wrap,
    Pointed,
    Cape,
    Shayla,
}

/// <summary>
/// An abaya or a headscarf: cloth colour, trim colour and the embroidery along its edges; an abaya's cut
/// (and, open at the front, the dress it shows), a scarf's drape.
/// </summary>
internal sealed record RobeDesign(SKColor Cloth, SKColor Trim, Pattern Pattern = Pattern.None, bool Sparkle = false,
    RobeCut Cut = RobeCut.Straight, SKColor? Under = null, ScarfDrape Drape = ScarfDrape.Wrap);

/// <summary>
/// The abaya (a long robe over everything, wide sleeves to the wrist) and its headscarves (the
/// head and shoulders wrapped, the face open).
/// </summary>
internal static class AbayaArt
{
    public static readonly IReadOnlyList<RobeDesign> Abayas =
    [
        new(Ink.Hex(0x1E1B24), Ink.Gold, Pattern.Embroidery, Cut: RobeCut.OpenFront, Under: Ink.Hex(0xE9D6A8)), // 1 Midnight Gold Abaya
        new(Ink.Hex(0x2B3566), Ink.Hex(0xD9DDEA), Pattern.Lace, Cut: RobeCut.Flared),           // 2 Navy Lace Abaya
        new(Ink.Hex(0xE8D9C3), Ink.Hex(0xB08D5C), Pattern.Damask, Cut: RobeCut.Straight),       // 3 Sand Abaya
        new(Ink.Hex(0xD9A6B0), Ink.Hex(0xF7E3E6), Pattern.Florals, Cut: RobeCut.Belted),        // 4 Dusty Rose Abaya
        new(Ink.Hex(0x1F5E4B), Ink.Gold, Pattern.Paisley, Cut: RobeCut.OpenFront, Under: Ink.Hex(0xF6EFE2)), // 5 Emerald Abaya
        new(Ink.Hex(0x5A2F5E), Ink.Hex(0xF2C9E8), Pattern.Sequins, true, Cut: RobeCut.Belted),  // 6 Plum Sequin Abaya
    ];

    public static readonly IReadOnlyList<RobeDesign> Scarves =
    [
        new(Ink.Hex(0x2A2530), Ink.Gold, Pattern.Embroidery, Drape: ScarfDrape.Wrap),
        new(Ink.Hex(0xF4EEE6), Ink.Hex(0xD9C8AE), Pattern.Lace, Drape: ScarfDrape.Cape),
        new(Ink.Hex(0xE9C3CB), Ink.Hex(0xFFFFFF), Pattern.Dots, Drape: ScarfDrape.Pointed),
        new(Ink.Hex(0xCFE3F7), Ink.Hex(0xFFFFFF), Pattern.Florals, Drape: ScarfDrape.Shayla),
        new(Ink.Hex(0xE2D3B4), Ink.Gold, Pattern.Damask, Drape: ScarfDrape.Pointed),
        new(Ink.Hex(0x6B3F70), Ink.Hex(0xF2C9E8), Pattern.Sequins, true, Drape: ScarfDrape.Shayla),
    ];

    public static void Abaya(SKCanvas c, RobeDesign d)
    {
        // The wide sleeves go under the robe at the shoulders and over it where the forearms come in front.
        ArmsInFront.Lay(c, canvas => DrawSleeves(canvas, d), canvas => RobeBody(canvas, d), sleevesReachForearms: true);
    }

    private static void RobeBody(SKCanvas c, RobeDesign d)
    {
        using var whole = Robe(d.Cut);
        using var gap = FrontOpening(d.Cut);
        if (gap is not null)
        {
            // The dress under an open abaya, seen down the opening.
            using var under = Intersect(whole, gap);
            var dress = d.Under ?? Ink.Light(d.Trim, 0.4f);
            Shade.Cylinder(c, under, dress, -60, 60, 0.25f, 0.3f);
            Shade.Folds(c, under, new SKPoint(0, -300), 80, 100, 4, Ink.Dark(dress, 0.4f), Ink.Light(dress, 0.4f), 0.3f);
            Shade.Outline(c, under, dress);
        }

        using var robe = gap is null ? new SKPath(whole) : Minus(whole, gap);
        Shade.Cylinder(c, robe, d.Cloth, -190, 190, 0.22f, 0.3f);
        Grain.Overlay(c, robe, GrainKind.Silk, 0.3f);
        // Round over her shoulders, widening to the hem, and falling in the robe's folds.
        var flare = (Width(d.Cut, RobeHem) - 110) / (RobeHem - RobeTop);
        var falls = ClothForm.Body(-110, 110, RobeTop).Fan(new SKPoint(0, -420), 66, 114, 8, 0.7f) with { Flare = flare };
        falls.Folds(c, robe, Ink.Dark(d.Cloth, 0.5f), Ink.Light(d.Cloth, 0.45f), 0.35f);
        Shade.Sheen(c, robe, new SKRect(-70, -260, 0, -160), 0.25f);
        // The embroidered front (a placket, or both edges of the opening) and hem.
        using var placket = gap is null ? Profile(_ => 14, -298, 440) : Trim.Band(gap, 26);
        using var front = Intersect(placket, robe);
        Patterns.Through(c, front, d.Pattern, d.Trim, 0.95f, 0.8f, falls, d.Cloth);
        using var hemBand = Profile(y => Width(d.Cut, y) + 8, 380, 450);
        using var lowBand = Intersect(hemBand, robe);
        Patterns.Through(c, lowBand, d.Pattern, d.Trim, 0.9f, 0.9f, falls, d.Cloth);
        if (d.Sparkle)
        {
            Sparkle.Scatter(c, robe, 22, 3, 3, 6, d.Trim);
        }

        Shade.InnerShadow(c, robe, Ink.Alpha(Ink.Dark(d.Cloth, 0.5f), 0.5f), 12, 5);
        if (gap is null)
        {
            using var edge = new SKPath();
            edge.MoveTo(-14, -296);
            edge.LineTo(-14, 440);
            edge.MoveTo(14, -296);
            edge.LineTo(14, 440);
            Shade.Stroke(c, edge, Ink.Alpha(d.Trim, 0.8f), 1.6f);
        }

        if (d.Cut == RobeCut.Belted)
        {
            // A sash at the waist, tied with a jewelled clasp.
            using var sash = Profile(_ => 120, BrideShape.WaistY - 11, BrideShape.WaistY + 11,
                top: x => BrideShape.WaistY - 11 + (x * x * 0.0012f), hem: x => BrideShape.WaistY + 11 + (x * x * 0.0012f));
            using var belt = Intersect(sash, robe);
            Shade.Vertical(c, belt, Ink.Light(d.Trim, 0.25f), Ink.Dark(d.Trim, 0.2f), BrideShape.WaistY - 11, BrideShape.WaistY + 11);
            Shade.Outline(c, belt, d.Trim, 1.2f);
            Ornament.Brooch(c, new SKPoint(0, BrideShape.WaistY + 1), 9, d.Trim);
        }

        Shade.Outline(c, robe, d.Cloth);
    }

    /// <summary>
    /// The abaya's sleeves again, where the robe does not cover them: laid over gloves, which are drawn
    /// after the hands, so a glove goes into the sleeve instead of lying on top of it.
    /// </summary>
    public static void SleevesOver(SKCanvas c, RobeDesign d)
    {
        // Only where a glove can be (the arm from the upper arm down, eased wider than any glove), so hair
        // over her shoulders stays on top; the robe with its outline stays as the abaya drew it.
        using var arm = Tube(BrideShape.Arm, BrideShape.ArmHalfWidth, 0.4f, 2f, ease: 10, steps: 14);
        using var arms = Both(arm);
        using var robe = Robe(d.Cut);
        using var rim = Trim.Band(robe, Shade.OutlineWidth + 2);
        using var edged = Union(robe, rim);
        // Where the forearms come in front, the sleeves lie over the robe.
        using var front = new SKPath();
        front.AddRect(ArmsInFront.Below);
        using var covered = Minus(edged, front);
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
            var forms = GownPainter.SleeveForms(Sleeve.Bell, s).ToList();
            foreach (var (region, form) in forms)
            {
                using var piece = Intersect(one, region);
                form.Folds(c, piece, Ink.Dark(d.Cloth, 0.5f), Ink.Light(d.Cloth, 0.4f), 0.3f);
            }

            var (at, dir) = Along(BrideShape.Arm, 1.72f);
            var n = new SKPoint(-dir.Y, dir.X);
            using var cuff = new SKPath();
            cuff.MoveTo((s * at.X) - (s * n.X * 40), at.Y - (n.Y * 40));
            cuff.LineTo((s * at.X) + (s * n.X * 40), at.Y + (n.Y * 40));
            using var band = Trim.Band(cuff, 22);
            using var onSleeve = Intersect(band, one);
            Shade.Fill(c, onSleeve, Ink.Alpha(d.Trim, 0.25f));
            foreach (var (region, form) in forms)
            {
                using var piece = Intersect(onSleeve, region);
                Patterns.Through(c, piece, d.Pattern, d.Trim, 0.95f, 0.8f, form, d.Cloth);
                region.Dispose();
            }

            Shade.Outline(c, one, d.Cloth);
        }
    }

    /// <summary>Where the robe is cut at the neck and where its hem falls.</summary>
    private const float RobeTop = -300f;
    private const float RobeHem = 436f;

    /// <summary>
    /// The robe in one piece from the neck to the hem: its half width eases smoothly from the shoulders
    /// through the bust into the cut's line, so no seam steps out at the waist.
    /// </summary>
    private static SKPath Robe(RobeCut cut)
    {
        var hem = Width(cut, RobeHem);
        return Profile(y => Width(cut, y), RobeTop, RobeHem, top: x => RobeTop + (x * x * 0.006f),
            hem: x => RobeHem + (8 * (1 - MathF.Min(1, (x / hem) * (x / hem)))), samples: 72);
    }

    /// <summary>The shoulders and bust every cut shares, then each cut's own line to the hem.</summary>
    private static readonly (float Y, float W)[] Shoulders = [(RobeTop, 30), (-288, 62), (-276, 91), (-250, 88), (-214, 88)];

    private static readonly Dictionary<RobeCut, (float Y, float W)[]> Lines = new()
    {
        [RobeCut.Straight] = [.. Shoulders, (-136, 90), (-40, 98), (200, 110), (RobeHem, 118)],
        [RobeCut.Flared] = [.. Shoulders, (-136, 92), (-40, 112), (200, 166), (RobeHem, 212)],
        [RobeCut.Belted] = [.. Shoulders, (-170, 74), (-136, 66), (-100, 80), (-40, 97), (200, 146), (RobeHem, 184)],
        [RobeCut.OpenFront] = [.. Shoulders, (-136, 90), (-40, 104), (200, 140), (RobeHem, 170)],
    };

    /// <summary>The robe's half width at height y: a cosine ease between the cut's points, smooth at every one.</summary>
    private static float Width(RobeCut cut, float y)
    {
        var line = Lines[cut];
        if (y <= line[0].Y)
        {
            return line[0].W;
        }

        for (var i = 1; i < line.Length; i++)
        {
            if (y <= line[i].Y)
            {
                var t = (y - line[i - 1].Y) / (line[i].Y - line[i - 1].Y);
                return Lerp(line[i - 1].W, line[i].W, (1 - MathF.Cos(t * MathF.PI)) / 2);
            }
        }

        return line[^1].W;
    }

    /// <summary>An open abaya's opening: closed at the neck, widening down the front to the hem.</summary>
    private static SKPath? FrontOpening(RobeCut cut) =>
        cut == RobeCut.OpenFront
            ? Profile(y => Lerp(2, 62, MathF.Pow(MathF.Max(0, (y + 250) / 700), 0.8f)), -252, RobeHem + 20)
            : null;

    /// <summary>A scarf's outline below the face for each drape; all wrap the head and ears the same way above.</summary>
    private static SKPath Outline(ScarfDrape drape) => drape switch
    {
        ScarfDrape.Pointed => Symmetric([P(0, -504), P(52, -496), P(80, -462), P(86, -410), P(84, -360), P(100, -310), P(116, -270), P(86, -244),
            P(36, -220), P(0, -208)]),
        ScarfDrape.Cape => Symmetric([P(0, -504), P(52, -496), P(80, -462), P(86, -410), P(88, -356), P(106, -318), P(113, -282), P(113, -240),
            P(64, -226), P(0, -224)]),
        _ => Symmetric([P(0, -504), P(52, -496), P(80, -462), P(86, -410), P(84, -360), P(98, -306), P(118, -262), P(96, -226), P(40, -214), P(0, -212)]),
    };

    public static void Scarf(SKCanvas c, RobeDesign d)
    {
        using var outer = Outline(d.Drape);
        using var face = Symmetric([P(0, -462), P(36, -456), P(54, -434), P(58, -400), P(54, -370), P(44, -346), P(24, -328), P(0, -321)]);
        using var wrap = Minus(outer, face);
        Shade.Radial(c, wrap, new SKPoint(-20, -440), 200, [Ink.Light(d.Cloth, 0.2f), d.Cloth, Ink.Dark(d.Cloth, 0.25f)], [0f, 0.5f, 1f]);
        // Round over her head and shoulders, falling in folds from the crown.
        var drape = ClothForm.Body(-110, 110, -504).Fan(new SKPoint(0, -520), 40, 140, 10, 0.6f);
        drape.Folds(c, wrap, Ink.Dark(d.Cloth, 0.5f), Ink.Light(d.Cloth, 0.5f), 0.3f);
        Patterns.Through(c, wrap, d.Pattern, Ink.Alpha(d.Trim, 0.8f), 0.45f, 0.8f, drape, d.Cloth);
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
        if (d.Drape == ScarfDrape.Shayla)
        {
            Tail(c, d);
        }
        else
        {
            Sparkle.Pearl(c, 56, -352, 4);
        }
    }

    /// <summary>A shayla's long end, thrown from her left shoulder across the chest and over the right, pinned at the cheek.</summary>
    private static void Tail(SKCanvas c, RobeDesign d)
    {
        using var tail = new SKPath();
        tail.MoveTo(58, -348);
        tail.CubicTo(70, -300, 40, -262, -20, -240);
        tail.CubicTo(-60, -226, -100, -236, -118, -262);
        tail.LineTo(-110, -236);
        tail.CubicTo(-90, -212, -40, -206, 10, -222);
        tail.CubicTo(70, -242, 92, -292, 76, -350);
        tail.Close();
        Shade.Shadow(c, tail, Ink.Alpha(Ink.Dark(d.Cloth, 0.6f), 0.35f), 4, 0, 3);
        Shade.Linear(c, tail, new SKPoint(60, -340), new SKPoint(-110, -230), [Ink.Light(d.Cloth, 0.15f), d.Cloth, Ink.Dark(d.Cloth, 0.3f)]);
        var thrown = ClothForm.Limb(new SKPoint(70, -340), new SKPoint(-110, -240), 30).Fan(new SKPoint(70, -360), 100, 150, 5, 0.7f);
        thrown.Folds(c, tail, Ink.Dark(d.Cloth, 0.5f), Ink.Light(d.Cloth, 0.5f), 0.35f);
        Patterns.Through(c, tail, d.Pattern, Ink.Alpha(d.Trim, 0.8f), 0.45f, 0.8f, thrown, d.Cloth);
        Shade.Outline(c, tail, d.Cloth);
        Ornament.Brooch(c, new SKPoint(62, -350), 6, d.Trim);
    }
}
