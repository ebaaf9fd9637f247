using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>How a veil's edge is finished: cut plain, bound with satin ribbon, bordered with lace, strung with pearls, ruffled, or in gold.</summary>
internal enum VeilEdge
{
    Cut,
    Ribbon,
    Lace,
    Pearls,
    Ruffle,
    Gold,
}

/// <summary>A veil's fall: straight down from a gathered comb, puffed out beside the head first, or a mantilla's round drape.</summary>
internal enum VeilCut
{
    Fall,
    Pouf,
    Mantilla,
}

/// <summary>
/// A veil: how far it falls and how wide it spreads, its tulle, its edge, how many tiers of tulle it has (and
/// whether a blusher is folded back over them), lace or embroidery on it, pearls strewn over it, what holds it at
/// the crown.
/// </summary>
internal sealed record VeilDesign(float Length, float Spread, SKColor Tulle, VeilEdge Edge = VeilEdge.Cut, VeilCut Cut = VeilCut.Fall,
    int Tiers = 1, bool Blusher = false, bool Pearls = false, bool Flowers = false, bool Premium = false, Pattern Pattern = Pattern.None);

/// <summary>
/// Veils hang behind the bride: the tulle shows above her head and falls beside her shoulders and skirt, sheer
/// enough for the background to glow through; each tier a layer of its own, so the layers read where they overlap.
/// </summary>
internal static class VeilArt
{
    public static readonly IReadOnlyList<VeilDesign> All =
    [
        new(484, 266, Snow, VeilEdge.Lace),                                                    // 1 Cathedral Veil
        new(392, 232, Ivory, VeilEdge.Pearls, Blusher: true),                                  // 2 Chapel Veil
        new(30, 170, Snow, VeilEdge.Ribbon, VeilCut.Pouf, Tiers: 2),                           // 3 Fingertip Veil
        new(-132, 142, Ivory, Tiers: 2, Blusher: true),                                        // 4 Elbow Veil
        new(250, 236, Ivory, VeilEdge.Lace, VeilCut.Mantilla, Pattern: Pattern.Lace),          // 5 Lace Mantilla
        new(316, 212, Snow, Pearls: true),                                                     // 6 Pearl Scatter Veil
        new(214, 216, Ink.Hex(0xFBE0E6), VeilEdge.Ruffle, VeilCut.Pouf, Tiers: 3),             // 7 Blush Tulle Veil
        new(146, 192, Snow, VeilEdge.Ruffle, Flowers: true),                                   // 8 Flower Crown Veil
        new(482, 272, Ink.Hex(0xF3DDB2), VeilEdge.Gold, Tiers: 2, Blusher: true, Premium: true, Pattern: Pattern.Embroidery), // Event 5 Vintage: Vintage Cathedral Veil
    ];

    /// <summary>Where a blusher folded back over the crown ends: on her shoulders.</summary>
    private const float BlusherHem = -300;

    /// <summary>
    /// Draws the veil; <paramref name="bold"/> thickens its edges, pearls and tier lines for a button, where the
    /// whole veil is shown a ninth of its size and they are what tells one veil from another.
    /// </summary>
    public static void Draw(SKCanvas c, VeilDesign v, float bold = 1)
    {
        // Back to front: the longest layer, then each shorter tier over it, the blusher last.
        for (var t = 0; t < v.Tiers; t++)
        {
            var k = t / (float)v.Tiers;
            DrawLayer(c, v, Lerp(v.Length, -280, k * 0.9f), v.Spread * (1 - (0.12f * t)), t == 0 ? 0.46f : 0.3f, t == 0, bold);
        }

        if (v.Blusher)
        {
            DrawLayer(c, v with { Cut = VeilCut.Fall, Pearls = false }, BlusherHem, 128, 0.3f, false, bold);
        }

        Crown(c, v);
    }

    /// <summary>What holds the veil at the crown: a gathered comb, a mantilla's lace edge over the head, flowers, a tiara.</summary>
    private static void Crown(SKCanvas c, VeilDesign v)
    {
        if (v.Cut == VeilCut.Mantilla)
        {
            // The mantilla's front edge lies over the top of her head, scalloped.
            using var edge = Line(x => -492 - (18 * (1 - ((x / 96) * (x / 96)))), 96, -96, 60);
            LaceEdge.Draw(c, edge, Ink.Light(v.Tulle, 0.3f), 7, 9);
        }
        else
        {
            using var gather = Oval(0, -484, v.Cut == VeilCut.Pouf ? 54 : 46, v.Cut == VeilCut.Pouf ? 22 : 18);
            Shade.Radial(c, gather, new SKPoint(-8, -490), 50, Ink.Alpha(SKColors.White, 0.85f), Ink.Alpha(v.Tulle, 0.6f));
            Shade.Folds(c, gather, new SKPoint(0, -470), 180, 360, 9, Ink.Dark(v.Tulle, 0.35f), SKColors.White, 0.45f);
            Shade.Stroke(c, gather, Ink.Alpha(Ink.Dark(v.Tulle, 0.4f), 0.5f), 1.4f);
            if (v.Edge == VeilEdge.Pearls)
            {
                using var comb = Line(x => -490 - (12 * (1 - ((x / 44) * (x / 44)))), -40, 40);
                Trim.Pearls(c, comb, 9, 3.2f);
            }
        }

        if (v.Flowers)
        {
            for (var i = 0; i < 7; i++)
            {
                var x = Lerp(-66, 66, i / 6f);
                var y = -476 - (26 * (1 - ((x / 70) * (x / 70))));
                Ornament.Leaf(c, new SKPoint(x + 4, y + 6), 14, 20 + (i * 20), Leaf);
                Ornament.Rosette(c, new SKPoint(x, y), 11, i % 2 == 0 ? Ink.Hex(0xF7C6D2) : Ink.Hex(0xFFF1E0));
            }
        }

        if (v.Premium)
        {
            using var tiara = Line(x => -486 - (16 * (1 - ((x / 50) * (x / 50)))), -50, 50);
            Trim.Metal(c, tiara, 4, Ink.Gold);
            Trim.Gems(c, tiara, 16, 3.5f, Ink.Hex(0xF6D98B), 6);
        }
    }

    /// <summary>The right half of a layer's outline, from the top of the crown down to the middle of its hem.</summary>
    private static SKPoint[] Half(VeilCut cut, float length, float spread) => cut switch
    {
        // Puffed out beside the head before it falls.
        VeilCut.Pouf => [P(0, -508), P(52, -506), P(96, -482), P(118, -440), P(Lerp(112, spread, 0.5f), Lerp(-430, length, 0.35f)),
            P(Lerp(112, spread, 0.85f), Lerp(-430, length, 0.72f)), P(spread, length - 4), P(spread * 0.5f, length + 12), P(0, length + 16)],
        // Set further back and rounder: over the shoulders in one curve, the hem an arc rising to the sides.
        VeilCut.Mantilla => [P(0, -512), P(64, -506), P(104, -470), P(132, -404), P(spread * 0.92f, Lerp(-404, length, 0.42f)),
            P(spread, Lerp(-404, length, 0.74f)), P(spread * 0.82f, length - 24), P(spread * 0.44f, length + 6), P(0, length + 14)],
        _ => [P(0, -500), P(40, -496), P(62, -476), P(84, -430), P(Lerp(90, spread, 0.4f), Lerp(-430, length, 0.3f)),
            P(Lerp(90, spread, 0.8f), Lerp(-430, length, 0.7f)), P(spread, length), P(spread * 0.5f, length + 10), P(0, length + 14)],
    };

    /// <summary>A layer's free edge: down its right side from below the crown, along the hem and up the left side.</summary>
    private static SKPath EdgeOf(SKPoint[] half)
    {
        var run = new List<SKPoint>();
        for (var i = 3; i < half.Length; i++)
        {
            run.Add(half[i]);
        }

        for (var i = half.Length - 2; i >= 3; i--)
        {
            run.Add(new SKPoint(-half[i].X, half[i].Y));
        }

        var path = new SKPath();
        Smooth(path, run);
        return path;
    }

    private static void DrawLayer(SKCanvas c, VeilDesign v, float length, float spread, float alpha, bool back, float bold)
    {
        var half = Half(v.Cut, length, spread);
        using var shape = Symmetric(half);
        using var edge = EdgeOf(half);
        var tulle = v.Tulle;
        Shade.Linear(c, shape, new SKPoint(0, -500), new SKPoint(0, length),
            [Ink.Alpha(SKColors.White, alpha + 0.2f), Ink.Alpha(tulle, alpha), Ink.Alpha(tulle, alpha * 0.8f)], [0f, 0.3f, 1f]);
        // Folds fall from the crown; a wide veil has more of them.
        var folds = ClothForm.Body(-spread, spread, -500).Fan(new SKPoint(0, -520), 40, 140, 8 + (int)(spread / 40), 0.6f);
        folds.Folds(c, shape, Ink.Dark(tulle, 0.3f), SKColors.White, 0.35f);
        var ink = Ink.Alpha(v.Premium ? Ink.Gold : Ink.Dark(tulle, 0.22f), 0.9f);
        if (v.Pattern == Pattern.Lace && back)
        {
            // A mantilla is lace all over.
            Print(c, shape, Pattern.Lace, ink, 0.8f, 1.1f, folds, tulle, bold);
        }
        else if (v.Pattern != Pattern.None)
        {
            // A deep embroidered border above the hem, following the folds.
            using var low = Profile(_ => spread + 10, Lerp(-400, length, 0.62f), length + 20);
            using var border = Intersect(shape, low);
            Print(c, border, v.Pattern, ink, 0.85f, 1f, folds, tulle, bold);
        }

        if (v.Pearls)
        {
            var rng = new Hash(9);
            for (var i = 0; i < 46; i++)
            {
                var x = Lerp(-spread, spread, rng.Next());
                var y = Lerp(-420, length, rng.Next());
                if (shape.Contains(x, y))
                {
                    Sparkle.Pearl(c, x, y, (2 + (1.4f * rng.Next())) * bold);
                }
            }

            Sparkle.Scatter(c, shape, 24, 5, 3, 5, SKColors.White);
        }

        Edge(c, v, shape, edge, half, back, bold);
        if (v.Premium)
        {
            Sparkle.Scatter(c, shape, 24, 13, 3, 6, Ink.GoldLight);
        }

        Shade.Stroke(c, shape, Ink.Alpha(Ink.Dark(tulle, 0.45f), 0.4f), 1.2f * bold);
    }

    /// <summary>A print through the veil's folds; on a button, where a ninth of its size hides the bend, laid flat for less work.</summary>
    private static void Print(SKCanvas c, SKPath where, Pattern pattern, SKColor ink, float alpha, float scale, ClothForm folds, SKColor tulle, float bold)
    {
        if (bold > 1)
        {
            Patterns.Overlay(c, where, pattern, ink, alpha, scale);
        }
        else
        {
            Patterns.Through(c, where, pattern, ink, alpha, scale, folds, tulle);
        }
    }

    private static void Edge(SKCanvas c, VeilDesign v, SKPath shape, SKPath edge, SKPoint[] half, bool back, float bold)
    {
        var tulle = v.Tulle;
        var b = bold;
        switch (v.Edge)
        {
            case VeilEdge.Ribbon:
                // Satin ribbon binding: an opaque band with its own sheen and a fine line at each side.
                Shade.Stroke(c, edge, Ink.Alpha(Ink.Dark(tulle, 0.3f), 0.5f), 6.6f * b);
                Shade.Stroke(c, edge, Ink.Alpha(Ink.Light(tulle, 0.2f), 0.95f), 5 * b);
                Shade.Stroke(c, edge, Ink.Alpha(SKColors.White, 0.8f), 1.4f * b);
                break;
            case VeilEdge.Lace:
                {
                    // A deep lace border inside the edge and its scallops standing out beyond it.
                    using var band = Trim.Band(edge, (back ? 30 : 16) * b);
                    c.Save();
                    c.ClipPath(shape, antialias: true);
                    Patterns.Overlay(c, band, Pattern.Lace, Ink.Alpha(Ink.Dark(tulle, 0.25f), 0.95f), 0.95f, 0.9f * b);
                    c.Restore();
                    LaceEdge.Draw(c, edge, Ink.Light(tulle, 0.35f), (back ? 10 : 6) * b, (back ? 13 : 8) * b);
                    break;
                }

            case VeilEdge.Pearls:
                Trim.Pearls(c, edge, 11 * b, (back ? 2.8f : 2.2f) * b);
                break;
            case VeilEdge.Ruffle:
                {
                    // A gathered frill: a band of tulle pleated into small folds, its outer edge waving in scallops.
                    using var band = Trim.Band(edge, 12 * b);
                    Shade.Fill(c, band, Ink.Alpha(Ink.Light(tulle, 0.4f), 0.55f));
                    using var pleats = new SKPath();
                    using var rim = new SKPath();
                    var first = true;
                    var step = 0;
                    foreach (var (at, tan) in Trim.Walk(edge, 2.75f * b))
                    {
                        var normal = new SKPoint(-tan.Y, tan.X);
                        if (step++ % 2 == 0)
                        {
                            pleats.MoveTo(at.X - (normal.X * 6 * b), at.Y - (normal.Y * 6 * b));
                            pleats.LineTo(at.X + (normal.X * 6 * b), at.Y + (normal.Y * 6 * b));
                        }

                        // Each scallop a half wave four steps long, standing out on both sides of the band.
                        var reach = (6 + (4 * MathF.Abs(MathF.Sin(step * MathF.PI / 4)))) * b;
                        var tip = new SKPoint(at.X + (normal.X * reach), at.Y + (normal.Y * reach));
                        if (first)
                        {
                            rim.MoveTo(tip);
                            first = false;
                        }
                        else
                        {
                            rim.LineTo(tip);
                        }
                    }

                    Shade.Stroke(c, pleats, Ink.Alpha(Ink.Dark(tulle, 0.3f), 0.3f), 0.9f * b);
                    Shade.Stroke(c, rim, Ink.Alpha(Ink.Light(tulle, 0.45f), 0.75f), 2.6f * b);
                    Shade.Stroke(c, rim, Ink.Alpha(Ink.Dark(tulle, 0.35f), 0.45f), b);
                    if (v.Flowers && back)
                    {
                        // Little blooms caught in the frill along the hem.
                        var hemY = half[^1].Y;
                        foreach (var (at, _) in Trim.Walk(edge, 46 * b))
                        {
                            if (at.Y > hemY - 40)
                            {
                                Ornament.Rosette(c, at, 7 * b, Ink.Hex(0xF7C6D2));
                            }
                        }
                    }

                    break;
                }

            case VeilEdge.Gold:
                c.Save();
                c.ClipPath(shape, antialias: true);
                Trim.GoldBand(c, edge, (back ? 10 : 6) * b);
                c.Restore();
                LaceEdge.Draw(c, edge, Ink.Alpha(Ink.GoldLight, 0.9f), (back ? 8 : 5) * b, (back ? 10 : 7) * b);
                break;
            case VeilEdge.Cut:
            default:
                // A raw cut edge: just the tulle a little denser where it turns.
                Shade.Stroke(c, edge, Ink.Alpha(Ink.Light(tulle, 0.3f), 0.6f), 2.4f * b);
                break;
        }
    }
}
