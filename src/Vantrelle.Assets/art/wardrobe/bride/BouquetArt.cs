/*
 * Paints a bouquet held in one hand, from a list of ready designs. Draw works in two passes, both
 * enlarged 1.35 times about the hand: Stems goes into a layer where the grip is rubbed out, then
 * Blooms is painted straight on the canvas once that layer is merged, so the flowers are not cut
 * and hide the stem tops. Blooms decides the place, size and colour of the flowers and calls
 * Bloom, which picks the drawing for the kind. Stems and Blooms each place the dome's centre 56
 * above the hand, and the two values must agree.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// The numeric value feeds the random seed in Blooms, so reordering the members changes the seed
/// behind existing bouquets.
/// </summary>
internal enum BloomKind
{
    Rose,
    Tulip,
    Lily,
    Lavender,
    Daisy,
    Orchid,
}

/// <summary>A bouquet: its blooms, their two colours, the ribbon, whether it trails (cascade).</summary>
internal sealed record BouquetDesign(BloomKind Bloom, SKColor Main, SKColor Second, SKColor Ribbon, bool Cascade = false, bool Filler = true);

/// <summary>Bouquets held in the bride's right hand (x &lt; 0): a dome of blooms over wrapped stems.</summary>
internal static class BouquetArt
{
    /// <summary>
    /// Filler stays on in all of these designs; two of them set Cascade and so get the trailing
    /// blooms.
    /// </summary>
    public static readonly IReadOnlyList<BouquetDesign> All =
    [
        new(BloomKind.Rose, Ink.Hex(0xFFF4EE), Ink.Hex(0xF7C6D2), Ivory),         // 1 White Rose Posy
        new(BloomKind.Rose, Ink.Hex(0xD8344F), Ink.Hex(0xF08AA8), Ink.Hex(0xF6E3C8)), // 2 Red Rose Bouquet
        new(BloomKind.Rose, Ink.Hex(0xF9C8CF), Ink.Hex(0xFBE3D6), Blush, true),   // 3 Blush Peony Cascade
        new(BloomKind.Tulip, Ink.Hex(0xF6A6B8), Ink.Hex(0xFFF1E0), Ink.Hex(0xB7D8BF)), // 4 Pink Tulips
        new(BloomKind.Lily, Snow, Ink.Hex(0xF7E8B0), Mint),                       // 5 White Lilies
        new(BloomKind.Lavender, Ink.Hex(0xA98BE0), Ink.Hex(0xD8C8F4), Lavender),  // 6 Lavender Sprigs
        new(BloomKind.Daisy, Ink.Hex(0xFFFFFF), Ink.Hex(0xF6D56A), Ink.Hex(0xF3E0C2)), // 7 Daisy Meadow
        new(BloomKind.Orchid, Ink.Hex(0xE7B8F0), Ink.Hex(0xFFFFFF), Lilac, true), // 8 Orchid Cascade
        new(BloomKind.Rose, Ink.Hex(0xF7B27A), Ink.Hex(0xFFE1B0), Peach),         // 9 Peach Garden Roses
        new(BloomKind.Daisy, Ink.Hex(0xCFE3F7), Ink.Hex(0xFFFFFF), Sky, Filler: true), // 10 Something Blue
    ];

    public static void Draw(SKCanvas c, BouquetDesign d)
    {
        // HandCentre is the hand at positive x, so the sign is flipped for the other one. Grip(-1)
        // below must stay on the same side.
        var hand = new SKPoint(-HandCentre.X, HandCentre.Y);
        // The stems lie under the fingers: they are cut where the hand closes round them, so the
        // hand drawn beneath shows through as holding them.
        c.SaveLayer(null);
        c.Save();
        c.Scale(1.35f, 1.35f, hand.X, hand.Y);
        Stems(c, d, hand);
        c.Restore();
        using var grip = Grip(-1);
        using var erase = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        // The erase is confined to this layer. Run after the Restore, it would cut a hole in the
        // figure already on the canvas.
        c.DrawPath(grip, erase);
        c.Restore();
        // The first scale was undone so that the grip could be cut in unscaled units, so it is set
        // again for the flowers.
        c.Save();
        c.Scale(1.35f, 1.35f, hand.X, hand.Y);
        Blooms(c, d, hand);
        c.Restore();
    }

    private static void Stems(SKCanvas c, BouquetDesign d, SKPoint hand)
    {
        var centre = new SKPoint(hand.X, hand.Y - 56);

        // Stems below the hand, wrapped in ribbon.
        using var stems = new SKPath();
        // Seven stems narrow from 12 either side at the dome's centre to 9 either side at 70 below
        // the hand. The ribbon painted next covers their middle.
        for (var i = -3; i <= 3; i++)
        {
            stems.MoveTo(centre.X + (i * 4), centre.Y);
            stems.LineTo(hand.X + (i * 3), hand.Y + 70);
        }

        Shade.Stroke(c, stems, Ink.Hex(0x5E8E5E), 3);
        using var wrap = new SKPath();
        wrap.MoveTo(hand.X - 13, hand.Y - 6);
        wrap.LineTo(hand.X + 13, hand.Y - 6);
        wrap.LineTo(hand.X + 10, hand.Y + 30);
        wrap.LineTo(hand.X - 10, hand.Y + 30);
        wrap.Close();
        // Both points share the same y, so the shading runs straight across: dark at the edges and
        // light in the middle, which makes the wrap look round.
        Shade.Linear(c, wrap, new SKPoint(hand.X - 13, 0), new SKPoint(hand.X + 13, 0), [Ink.Dark(d.Ribbon, 0.2f), Ink.Light(d.Ribbon, 0.4f), Ink.Dark(d.Ribbon, 0.15f)]);
        Shade.Outline(c, wrap, d.Ribbon, 1.4f);
        foreach (var s in new[] { -1f, 1f })
        {
            using var tail = new SKPath();
            tail.MoveTo(hand.X, hand.Y + 26);
            tail.CubicTo(hand.X + (s * 14), hand.Y + 60, hand.X + (s * 4), hand.Y + 90, hand.X + (s * 16), hand.Y + 120);
            // The wider dark stroke goes first and leaves a rim of 1 showing on each side of the
            // ribbon colour.
            Shade.Stroke(c, tail, Ink.Dark(d.Ribbon, 0.35f), 6);
            Shade.Stroke(c, tail, d.Ribbon, 4);
        }

        // Painted last to cover the point where both tails start. It is asked for no tails because
        // they are drawn above.
        Ornament.Bow(c, new SKPoint(hand.X, hand.Y + 26), 16, d.Ribbon, tails: false);
    }

    private static void Blooms(SKCanvas c, BouquetDesign d, SKPoint hand)
    {
        var centre = new SKPoint(hand.X, hand.Y - 56);
        if (d.Cascade)
        {
            // The trail is painted before the dome, so the dome overlaps its top. Its blooms start
            // 40 below the centre and step down by 22, shrinking from radius 14 to 9, while the
            // sine sways them up to 10 to either side.
            for (var i = 0; i < 6; i++)
            {
                var p = new SKPoint(centre.X + (MathF.Sin(i * 1.3f) * 10), centre.Y + 40 + (i * 22));
                Ornament.Leaf(c, new SKPoint(p.X + 4, p.Y), 18, 60 + (i * 25), Leaf);
                Bloom(c, d, p, 14 - i, i % 2 == 0 ? d.Main : d.Second);
            }
        }

        // Leaves framing the dome.
        for (var i = 0; i < 9; i++)
        {
            // The angles run from 200 to 340 degrees; with y pointing down, that is the arc over
            // the top from left to right. The middle leaf, at 270, lands 20 above the centre.
            var a = (200 + (i * 17.5f)) * MathF.PI / 180;
            var at = new SKPoint(centre.X + (MathF.Cos(a) * 44), centre.Y + (MathF.Sin(a) * 30) + 10);
            Ornament.Leaf(c, at, 26, (a * 180 / MathF.PI) + 180, Leaf);
        }

        // Seeded from the bloom kind alone, so designs of the same kind start from the same seed.
        // The filler loop goes on drawing from this generator after the blooms.
        var rng = new Hash(31 + (int)d.Bloom);
        var spots = new List<SKPoint>();
        for (var ring = 0; ring < 3; ring++)
        {
            // One bloom in the middle, then rings of 6 and 12, make 19 in all. The rings are 21
            // apart sideways but 15 vertically, which flattens the dome, and each is turned a
            // further 0.4 radians so that the blooms do not line up in spokes.
            var count = ring == 0 ? 1 : ring * 6;
            for (var i = 0; i < count; i++)
            {
                var a = (i * MathF.PI * 2 / count) + (ring * 0.4f);
                spots.Add(new SKPoint(centre.X + (MathF.Cos(a) * ring * 21), centre.Y + (MathF.Sin(a) * ring * 15)));
            }
        }

        // Painting from the highest to the lowest lets the lower blooms overlap those behind them.
        spots.Sort((p, q) => p.Y.CompareTo(q.Y));
        var k = 0;
        foreach (var p in spots)
        {
            // k counts in sorted order, so positions 1, 4, 7 and so on take Second: 6 of the 19,
            // with Main for the other 13.
            var colour = (k++ % 3) == 1 ? d.Second : d.Main;
            Bloom(c, d, p, 15 + (rng.Next() * 3), colour);
        }

        if (d.Filler)
        {
            for (var i = 0; i < 14; i++)
            {
                var a = rng.Next() * MathF.PI * 2;
                var r = 30 + (rng.Next() * 26);
                // The factor 0.75 squeezes the scatter vertically, close to the flattened shape of
                // the rings.
                using var dot = Circle(centre.X + (MathF.Cos(a) * r), centre.Y + (MathF.Sin(a) * r * 0.75f), 2.6f);
                Shade.Fill(c, dot, SKColors.White);
                Shade.Stroke(c, dot, Ink.Hex(0xC9C2CF), 0.8f);
            }
        }
    }

    /// <summary>
    /// r is a nominal size rather than a limit: lily petals reach 1.15 times r. A kind without a
    /// case here would draw nothing.
    /// </summary>
    private static void Bloom(SKCanvas c, BouquetDesign d, SKPoint at, float r, SKColor col)
    {
        switch (d.Bloom)
        {
            case BloomKind.Rose:
                Rose(c, at, r, col);
                break;
            case BloomKind.Tulip:
                {
                    using var cup = new SKPath();
                    // Three points with two notches between them. For r = 15 the outer tips stand
                    // 9 above the centre, the middle one 12 and the notches 3.
                    cup.MoveTo(at.X - (r * 0.7f), at.Y - (r * 0.6f));
                    cup.LineTo(at.X - (r * 0.35f), at.Y - (r * 0.2f));
                    cup.LineTo(at.X, at.Y - (r * 0.8f));
                    cup.LineTo(at.X + (r * 0.35f), at.Y - (r * 0.2f));
                    cup.LineTo(at.X + (r * 0.7f), at.Y - (r * 0.6f));
                    cup.CubicTo(at.X + (r * 0.8f), at.Y + (r * 0.4f), at.X + (r * 0.4f), at.Y + (r * 0.8f), at.X, at.Y + (r * 0.8f));
                    cup.CubicTo(at.X - (r * 0.4f), at.Y + (r * 0.8f), at.X - (r * 0.8f), at.Y + (r * 0.4f), at.X - (r * 0.7f), at.Y - (r * 0.6f));
                    cup.Close();
                    Shade.Radial(c, cup, new SKPoint(at.X - 3, at.Y - 3), r, Ink.Light(col, 0.4f), Ink.Dark(col, 0.25f));
                    Shade.Outline(c, cup, col, 1.2f);
                    break;
                }

            case BloomKind.Lily:
                {
                    for (var i = 0; i < 6; i++)
                    {
                        // The petal is drawn along local +x, so taking off 90 degrees points the
                        // first one straight up, and the rest follow in steps of 60. Save and
                        // Restore keep the turns from adding up.
                        var a = (i * 60) - 90f;
                        c.Save();
                        c.Translate(at.X, at.Y);
                        c.RotateDegrees(a);
                        using var petal = new SKPath();
                        petal.MoveTo(0, 0);
                        petal.CubicTo(r * 0.3f, -r * 0.35f, r * 0.9f, -r * 0.25f, r * 1.15f, 0);
                        petal.CubicTo(r * 0.9f, r * 0.25f, r * 0.3f, r * 0.35f, 0, 0);
                        petal.Close();
                        // The colour runs from Second at the heart to col towards the tip. Where
                        // Blooms passes Second as col, the petal comes out in a single colour.
                        Shade.Linear(c, petal, new SKPoint(0, 0), new SKPoint(r, 0), [d.Second, col]);
                        Shade.Outline(c, petal, col, 1);
                        c.Restore();
                    }

                    using var heart = Circle(at.X, at.Y, r * 0.18f);
                    Shade.Fill(c, heart, Ink.Hex(0xE0A040));
                    break;
                }

            case BloomKind.Lavender:
                for (var i = 0; i < 7; i++)
                {
                    // The buds step down from 0.9r above the centre to 0.78r below it, changing
                    // sides each time. The sideways shift is a fixed 3, so it does not shrink with
                    // r.
                    using var bud = Oval(at.X + ((i % 2 == 0 ? -1 : 1) * 3), at.Y - (r * 0.9f) + (i * r * 0.28f), r * 0.3f, r * 0.2f);
                    Shade.Radial(c, bud, new SKPoint(at.X - 1, at.Y - (r * 0.9f) + (i * r * 0.28f)), r * 0.4f, Ink.Light(col, 0.35f), Ink.Dark(col, 0.2f));
                    Shade.Outline(c, bud, col, 0.8f);
                }

                break;
            case BloomKind.Daisy:
                Ornament.Rosette(c, at, r, col, d.Second, petals: 8);
                break;
            case BloomKind.Orchid:
                // The centre has a fixed colour, so in orchids Second shows only on the blooms
                // that take it as their col.
                Ornament.Rosette(c, at, r, col, Ink.Hex(0xC04A8A), petals: 5);
                break;
        }
    }

    private static void Rose(SKCanvas c, SKPoint at, float r, SKColor col)
    {
        using var head = Circle(at.X, at.Y, r);
        // The highlight sits 0.3r up and to the left, and the reach of 1.3r carries the shading
        // across to the far edge.
        Shade.Radial(c, head, new SKPoint(at.X - (r * 0.3f), at.Y - (r * 0.3f)), r * 1.3f, [Ink.Light(col, 0.35f), col, Ink.Dark(col, 0.3f)], [0f, 0.5f, 1f]);
        using var swirl = new SKPath();
        swirl.MoveTo(at.X - (r * 0.15f), at.Y);
        swirl.CubicTo(at.X - (r * 0.2f), at.Y - (r * 0.35f), at.X + (r * 0.35f), at.Y - (r * 0.3f), at.X + (r * 0.3f), at.Y + (r * 0.05f));
        swirl.CubicTo(at.X + (r * 0.25f), at.Y + (r * 0.5f), at.X - (r * 0.5f), at.Y + (r * 0.45f), at.X - (r * 0.55f), at.Y);
        swirl.CubicTo(at.X - (r * 0.6f), at.Y - (r * 0.65f), at.X + (r * 0.65f), at.Y - (r * 0.7f), at.X + (r * 0.72f), at.Y + (r * 0.1f));
        // The floor keeps the line visible on small blooms: 0.07r gives 1.05 at r = 15, but only
        // 0.63 at r = 9, the last bloom of a cascade, so 0.7 is used there. The outline's floor of
        // 0.8 works alike.
        Shade.Stroke(c, swirl, Ink.Alpha(Ink.Dark(col, 0.35f), 0.55f), MathF.Max(0.7f, r * 0.07f));
        Shade.Outline(c, head, col, MathF.Max(0.8f, r * 0.08f));
    }
}
