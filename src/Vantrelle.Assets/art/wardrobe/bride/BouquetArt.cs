using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

internal enum BloomKind
{
    Rose,
    Peony,
    Calla,
    Tulip,
    Lily,
    Lavender,
    Daisy,
    Cornflower,
    Orchid,
}

/// <summary>How the blooms are gathered: a round dome, a small tight posy, a trailing cascade, long stems in a sheaf, a loose meadow bunch.</summary>
internal enum BouquetShape
{
    Dome,
    Posy,
    Cascade,
    Sheaf,
    Loose,
}

/// <summary>What binds the stems under the hand.</summary>
internal enum StemWrap
{
    Satin,
    Pearls,
    Lace,
    Twine,
}

/// <summary>What hangs from the binding.</summary>
internal enum RibbonEnd
{
    Bow,
    Streamers,
    Knot,
}

/// <summary>
/// A bouquet: its main bloom and colours, a second bloom mixed in (or none), how it is gathered, bound and
/// finished, and whether baby's breath fills the gaps.
/// </summary>
internal sealed record BouquetDesign(BloomKind Bloom, SKColor Main, SKColor Second, SKColor Ribbon, BouquetShape Shape, StemWrap Wrap,
    RibbonEnd End, BloomKind? Accent = null, SKColor? AccentColour = null, bool BabysBreath = false);

/// <summary>
/// Bouquets held in front of her waist in both hands. Every bloom is built of petals (a rose's cupped
/// outer petals round a closed bud, a peony's ruffled rings, a calla's rolled trumpet, a lily's six pointed
/// petals), over leaves and stems bound under the hand.
/// </summary>
internal static class BouquetArt
{
    private static readonly SKColor Stem = Ink.Hex(0x5E8E5E);

    /// <summary>How much larger than its own units a bouquet is held: the hands at the binding, the heads above them.</summary>
    private const float Size = 1.15f;
    private static readonly SKColor Twine = Ink.Hex(0xB58A5A);

    public static readonly IReadOnlyList<BouquetDesign> All =
    [
        new(BloomKind.Rose, Ink.Hex(0xFFF4EE), Ink.Hex(0xF7D6DC), Ivory, BouquetShape.Posy, StemWrap.Pearls, RibbonEnd.Bow,
            BabysBreath: true),                                                                               // 1 White Rose Posy
        new(BloomKind.Rose, Ink.Hex(0xC8233F), Ink.Hex(0xE2546E), Ink.Hex(0xF6E3C8), BouquetShape.Dome, StemWrap.Satin, RibbonEnd.Streamers), // 2 Red Rose Bouquet
        new(BloomKind.Peony, Ink.Hex(0xF6B9C6), Ink.Hex(0xFBE0E2), Blush, BouquetShape.Cascade, StemWrap.Satin, RibbonEnd.Bow,
            BloomKind.Rose, Ink.Hex(0xFFF1EC)),                                                               // 3 Blush Peony Cascade
        new(BloomKind.Tulip, Ink.Hex(0xF28AA6), Ink.Hex(0xFFD3DE), Ink.Hex(0xB7D8BF), BouquetShape.Sheaf, StemWrap.Twine, RibbonEnd.Knot), // 4 Pink Tulips
        new(BloomKind.Calla, Snow, Ink.Hex(0xF4E9C8), Mint, BouquetShape.Sheaf, StemWrap.Satin, RibbonEnd.Streamers),   // 5 White Lilies
        new(BloomKind.Lavender, Ink.Hex(0x9C7FD8), Ink.Hex(0xC8B6F0), Lavender, BouquetShape.Sheaf, StemWrap.Twine, RibbonEnd.Bow), // 6 Lavender Sprigs
        new(BloomKind.Daisy, Ink.Hex(0xFFFFFF), Ink.Hex(0xF6C93A), Ink.Hex(0xF3E0C2), BouquetShape.Loose, StemWrap.Twine, RibbonEnd.Knot,
            BloomKind.Cornflower, Ink.Hex(0x6F8FE0)),                                                         // 7 Daisy Meadow
        new(BloomKind.Orchid, Ink.Hex(0xE7B8F0), Ink.Hex(0xB04A92), Lilac, BouquetShape.Cascade, StemWrap.Lace, RibbonEnd.Streamers), // 8 Orchid Cascade
        new(BloomKind.Peony, Ink.Hex(0xF7B07E), Ink.Hex(0xFFE3C4), Peach, BouquetShape.Dome, StemWrap.Lace, RibbonEnd.Bow,
            BloomKind.Rose, Ink.Hex(0xFBD0A8)),                                                               // 9 Peach Garden Roses
        new(BloomKind.Rose, Ink.Hex(0xF4F6FF), Ink.Hex(0xDDE6FA), Sky, BouquetShape.Dome, StemWrap.Pearls, RibbonEnd.Streamers,
            BloomKind.Cornflower, Ink.Hex(0x4F76D6), BabysBreath: true),                                     // 10 Something Blue
    ];

    public static void Draw(SKCanvas c, BouquetDesign d)
    {
        var hold = Hold;
        var carried = Stance.Bride.Carry(hold);
        var blooms = Arrangement(d);
        // The stems lie under the fingers of both hands: they are cut where the hands close round them,
        // so the hands drawn beneath show through as holding them.
        c.SaveLayer(null);
        c.Save();
        c.Translate(carried.X, carried.Y);
        c.Scale(Size, Size, hold.X, hold.Y);
        c.Translate(hold.X, hold.Y);
        Stems(c, d, blooms);
        c.Restore();
        using var right = Grip(-1);
        using var left = Grip(1);
        using var both = Union(right, left);
        using var grip = Stance.Bride.Bent(both);
        using var erase = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        c.DrawPath(grip, erase);
        c.Restore();
        c.Save();
        c.Translate(carried.X, carried.Y);
        c.Scale(Size, Size, hold.X, hold.Y);
        c.Translate(hold.X, hold.Y);
        Heads(c, d, blooms);
        c.Restore();
    }

    /// <summary>One bloom of the bouquet, around the hand at (0, 0): where, how large, which kind and colour.</summary>
    private readonly record struct Placed(SKPoint At, float R, BloomKind Kind, SKColor Colour);

    /// <summary>Where every bloom sits for the bouquet's shape, back to front (the highest drawn first).</summary>
    private static List<Placed> Arrangement(BouquetDesign d)
    {
        var rng = new Hash(17 + ((int)d.Bloom * 7) + ((int)d.Shape * 31) + d.Main.Red);
        var placed = new List<Placed>();
        var k = 0;
        void Add(float x, float y, float r)
        {
            var accent = d.Accent is { } a && k % 3 == 2;
            var colour = accent ? d.AccentColour ?? d.Second : (k % 4 == 1 ? d.Second : d.Main);
            placed.Add(new Placed(new SKPoint(x, y), r, accent ? d.Accent!.Value : d.Bloom, colour));
            k++;
        }

        switch (d.Shape)
        {
            case BouquetShape.Dome:
            case BouquetShape.Cascade:
            case BouquetShape.Posy:
                {
                    var small = d.Shape == BouquetShape.Posy;
                    var rings = small ? 2 : 3;
                    var step = small ? 17f : 21f;
                    var centre = new SKPoint(0, small ? -48 : -58);
                    for (var ring = rings - 1; ring >= 0; ring--)
                    {
                        var count = ring == 0 ? 1 : (ring * 6) - (small ? 1 : 0);
                        for (var i = 0; i < count; i++)
                        {
                            var angle = (i * MathF.PI * 2 / count) + (ring * 0.5f);
                            var r = (small ? 12 : 15) + (rng.Next() * 3) - (ring * 0.8f);
                            Add(centre.X + (MathF.Cos(angle) * ring * step), centre.Y + (MathF.Sin(angle) * ring * step * 0.72f), r);
                        }
                    }

                    if (d.Shape == BouquetShape.Cascade)
                    {
                        for (var i = 0; i < 6; i++)
                        {
                            Add(MathF.Sin(i * 1.3f) * 12, -14 + (i * 24), 14 - (i * 1.2f));
                        }
                    }

                    break;
                }

            case BouquetShape.Sheaf:
                {
                    // Long stems fanned from the hand; the heads stand at their tips, in two rows.
                    var count = d.Bloom == BloomKind.Lavender ? 9 : 7;
                    for (var i = 0; i < count; i++)
                    {
                        var t = (i / (count - 1f)) - 0.5f;
                        var reach = 82 + (rng.Next() * 12) - (MathF.Abs(t) * 22);
                        var angle = (-90 + (t * 54)) * MathF.PI / 180;
                        Add(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, d.Bloom == BloomKind.Lavender ? 16 : 14);
                    }

                    break;
                }

            default:
                // A meadow bunch: heads at uneven heights and sizes, some standing proud on their stems.
                for (var i = 0; i < 15; i++)
                {
                    var angle = (-90 + ((rng.Next() - 0.5f) * 120)) * MathF.PI / 180;
                    var reach = 34 + (rng.Next() * 62);
                    Add(MathF.Cos(angle) * reach * 0.9f, (MathF.Sin(angle) * reach) - 6, 8 + (rng.Next() * 6));
                }

                break;
        }

        placed.Sort((p, q) => p.At.Y.CompareTo(q.At.Y));
        return placed;
    }

    private static void Stems(SKCanvas c, BouquetDesign d, List<Placed> blooms)
    {
        // Every head has its stem: to the binding under the hand, then on below it, splaying a little.
        using var stems = new SKPath();
        var i = 0;
        foreach (var b in blooms)
        {
            var spread = ((i++ % 7) - 3) * (d.Shape == BouquetShape.Sheaf ? 4.5f : 3f);
            stems.MoveTo(b.At);
            stems.QuadTo(b.At.X * 0.3f, -8, spread * 0.4f, 4);
            stems.LineTo(spread, d.Shape == BouquetShape.Sheaf ? 118 : 76);
        }

        Shade.Stroke(c, stems, Ink.Dark(Stem, 0.25f), 3.4f);
        Shade.Stroke(c, stems, Stem, 2.2f);

        // The binding round the stems where the hand holds them.
        using var wrap = new SKPath();
        wrap.MoveTo(-14, -8);
        wrap.LineTo(14, -8);
        wrap.LineTo(11, 32);
        wrap.LineTo(-11, 32);
        wrap.Close();
        switch (d.Wrap)
        {
            case StemWrap.Twine:
                {
                    using var turns = new SKPath();
                    for (var y = -4f; y < 30; y += 5)
                    {
                        turns.MoveTo(-13, y);
                        turns.LineTo(13, y + 3);
                    }

                    Shade.Stroke(c, turns, Ink.Dark(Twine, 0.3f), 2.2f);
                    Shade.Stroke(c, turns, Twine, 1.3f);
                    break;
                }

            case StemWrap.Lace:
                Shade.Linear(c, wrap, new SKPoint(-14, 0), new SKPoint(14, 0), [Ink.Hex(0xEFE6E2), SKColors.White, Ink.Hex(0xE8DDD8)]);
                Patterns.Overlay(c, wrap, Pattern.Lace, Ink.Dark(d.Ribbon, 0.25f), 0.9f, 0.5f);
                Shade.Outline(c, wrap, Ink.Hex(0xEDE3DD), 1.2f);
                break;
            default:
                {
                    Shade.Linear(c, wrap, new SKPoint(-14, 0), new SKPoint(14, 0), [Ink.Dark(d.Ribbon, 0.2f), Ink.Light(d.Ribbon, 0.4f), Ink.Dark(d.Ribbon, 0.15f)]);
                    // The satin winds round: a diagonal fold line every turn.
                    using var folds = new SKPath();
                    for (var y = -2f; y < 30; y += 8)
                    {
                        folds.MoveTo(-13, y + 4);
                        folds.LineTo(13, y);
                    }

                    c.Save();
                    c.ClipPath(wrap, antialias: true);
                    Shade.Stroke(c, folds, Ink.Alpha(Ink.Dark(d.Ribbon, 0.35f), 0.6f), 1.2f);
                    c.Restore();
                    Shade.Outline(c, wrap, d.Ribbon, 1.4f);
                    if (d.Wrap == StemWrap.Pearls)
                    {
                        for (var y = -2f; y < 32; y += 8)
                        {
                            Sparkle.Pearl(c, 0, y, 2.2f);
                        }
                    }

                    break;
                }
        }

        switch (d.End)
        {
            case RibbonEnd.Streamers:
                foreach (var s in new[] { -1f, 1f })
                {
                    using var tail = new SKPath();
                    tail.MoveTo(0, 30);
                    tail.CubicTo(s * 18, 70, s * 2, 110, s * 20, 160);
                    Shade.Stroke(c, tail, Ink.Dark(d.Ribbon, 0.35f), 5);
                    Shade.Stroke(c, tail, d.Ribbon, 3.2f);
                }

                Ornament.Bow(c, new SKPoint(0, 28), 12, d.Ribbon, tails: false);
                break;
            case RibbonEnd.Bow:
                Ornament.Bow(c, new SKPoint(0, 28), 17, d.Ribbon, tails: true);
                break;
            default:
                {
                    using var knot = Oval(0, 30, 6, 4);
                    Shade.Fill(c, knot, d.Wrap == StemWrap.Twine ? Twine : d.Ribbon);
                    Shade.Outline(c, knot, d.Wrap == StemWrap.Twine ? Twine : d.Ribbon, 1);
                    break;
                }
        }
    }

    private static void Heads(SKCanvas c, BouquetDesign d, List<Placed> blooms)
    {
        // Leaves behind the heads, round the outside of the arrangement.
        var leafAngles = d.Shape == BouquetShape.Sheaf ? new[] { -150f, -120f, -60f, -30f } : [-170f, -145f, -120f, -60f, -35f, -10f, 160f, 20f];
        var centre = new SKPoint(0, d.Shape == BouquetShape.Sheaf ? -40 : -56);
        foreach (var a in leafAngles)
        {
            var rad = a * MathF.PI / 180;
            var at = new SKPoint(centre.X + (MathF.Cos(rad) * 26), centre.Y + (MathF.Sin(rad) * 20) + 8);
            Ornament.Leaf(c, at, d.Shape == BouquetShape.Sheaf ? 40 : 30, a, Leaf);
        }

        if (d.BabysBreath)
        {
            BabysBreath(c, blooms, 0);
        }

        foreach (var b in blooms)
        {
            Bloom(c, b, d.Second);
        }

        if (d.BabysBreath)
        {
            BabysBreath(c, blooms, 1);
        }
    }

    /// <summary>Sprays of tiny white flowers in the gaps between the heads, on hair-thin stems.</summary>
    private static void BabysBreath(SKCanvas c, List<Placed> blooms, int layer)
    {
        var rng = new Hash(5 + layer);
        using var twigs = new SKPath();
        using var buds = new SKPath();
        for (var i = 0; i < blooms.Count; i++)
        {
            var b = blooms[i];
            var a = rng.Next() * MathF.PI * 2;
            var tip = new SKPoint(b.At.X + (MathF.Cos(a) * b.R * 1.2f), b.At.Y + (MathF.Sin(a) * b.R * 1.1f));
            twigs.MoveTo(b.At);
            twigs.LineTo(tip);
            for (var j = 0; j < 4; j++)
            {
                buds.AddCircle(tip.X + ((rng.Next() - 0.5f) * 8), tip.Y + ((rng.Next() - 0.5f) * 8), 1.4f + rng.Next());
            }
        }

        Shade.Stroke(c, twigs, Ink.Alpha(Ink.Hex(0x8DAF8A), 0.7f), 0.7f);
        Shade.Fill(c, buds, SKColors.White);
        Shade.Stroke(c, buds, Ink.Alpha(Ink.Hex(0xB9B2C4), 0.8f), 0.5f);
    }

    private static void Bloom(SKCanvas c, Placed b, SKColor second)
    {
        switch (b.Kind)
        {
            case BloomKind.Rose:
                Rose(c, b.At, b.R, b.Colour);
                break;
            case BloomKind.Peony:
                Peony(c, b.At, b.R * 1.1f, b.Colour);
                break;
            case BloomKind.Calla:
                Calla(c, b.At, b.R, b.Colour, second);
                break;
            case BloomKind.Tulip:
                Tulip(c, b.At, b.R, b.Colour);
                break;
            case BloomKind.Lily:
                Lily(c, b.At, b.R, b.Colour, second);
                break;
            case BloomKind.Lavender:
                LavenderSpike(c, b.At, b.R, b.Colour);
                break;
            case BloomKind.Daisy:
                Star(c, b.At, b.R, b.Colour, second, 12, 0.22f);
                break;
            case BloomKind.Cornflower:
                Star(c, b.At, b.R * 0.85f, b.Colour, Ink.Dark(b.Colour, 0.45f), 9, 0.3f, ragged: true);
                break;
            default:
                Orchid(c, b.At, b.R, b.Colour, second);
                break;
        }
    }

    /// <summary>A petal from the bloom's heart outward: round at its tip, narrow at its base.</summary>
    private static SKPath Petal(SKPoint at, float angleDeg, float length, float width, float tip = 0.5f)
    {
        var p = new SKPath();
        p.MoveTo(0, 0);
        p.CubicTo(width * 0.6f, -length * 0.1f, width, -length * (1 - tip), width * 0.5f, -length);
        p.CubicTo(width * 0.2f, -length * 1.08f, -width * 0.2f, -length * 1.08f, -width * 0.5f, -length);
        p.CubicTo(-width, -length * (1 - tip), -width * 0.6f, -length * 0.1f, 0, 0);
        p.Close();
        var m = SKMatrix.CreateRotationDegrees(angleDeg + 90).PostConcat(SKMatrix.CreateTranslation(at.X, at.Y));
        p.Transform(m);
        return p;
    }

    /// <summary>A rose seen from above: five cupped outer petals, a ring of inner ones, a closed bud at the heart.</summary>
    private static void Rose(SKCanvas c, SKPoint at, float r, SKColor col)
    {
        for (var ring = 0; ring < 2; ring++)
        {
            var count = ring == 0 ? 5 : 4;
            var length = ring == 0 ? r : r * 0.72f;
            for (var i = 0; i < count; i++)
            {
                var a = (i * 360f / count) + (ring * 40) - 90;
                using var petal = Petal(at, a, length, length * 0.95f, 0.45f);
                var tone = ring == 0 ? col : Ink.Dark(col, 0.08f);
                Shade.Radial(c, petal, at, length, [Ink.Dark(tone, 0.3f), tone, Ink.Light(tone, 0.3f)], [0f, 0.55f, 1f]);
                Shade.Stroke(c, petal, Ink.Alpha(Ink.Line(tone), 0.75f), MathF.Max(0.6f, r * 0.06f));
            }
        }

        // The bud: two overlapping crescent petals folded round the heart.
        using var bud = Circle(at.X, at.Y, r * 0.36f);
        Shade.Radial(c, bud, new SKPoint(at.X - (r * 0.1f), at.Y - (r * 0.1f)), r * 0.4f, Ink.Light(col, 0.1f), Ink.Dark(col, 0.35f));
        using var fold = new SKPath();
        fold.MoveTo(at.X - (r * 0.3f), at.Y + (r * 0.05f));
        fold.QuadTo(at.X, at.Y - (r * 0.42f), at.X + (r * 0.3f), at.Y + (r * 0.08f));
        fold.MoveTo(at.X - (r * 0.18f), at.Y + (r * 0.2f));
        fold.QuadTo(at.X + (r * 0.12f), at.Y - (r * 0.05f), at.X + (r * 0.2f), at.Y + (r * 0.24f));
        Shade.Stroke(c, fold, Ink.Alpha(Ink.Light(col, 0.45f), 0.9f), MathF.Max(0.6f, r * 0.07f));
        Shade.Stroke(c, bud, Ink.Alpha(Ink.Line(col), 0.6f), MathF.Max(0.5f, r * 0.05f));
    }

    /// <summary>A peony: three rings of ruffled petals, each smaller and lighter, round a tuft of tiny ones.</summary>
    private static void Peony(SKCanvas c, SKPoint at, float r, SKColor col)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            var count = 9 - (ring * 2);
            var length = r * (1 - (ring * 0.24f));
            var tone = Ink.Light(col, ring * 0.12f);
            for (var i = 0; i < count; i++)
            {
                var a = (i * 360f / count) + (ring * 23) - 90;
                using var petal = Petal(at, a, length, length * 0.8f, 0.35f);
                Shade.Radial(c, petal, at, length, [Ink.Dark(tone, 0.25f), tone, Ink.Light(tone, 0.35f)], [0f, 0.6f, 1f]);
                Shade.Stroke(c, petal, Ink.Alpha(Ink.Line(tone), 0.55f), MathF.Max(0.5f, r * 0.05f));
            }
        }

        using var tuft = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            tuft.AddCircle(at.X + (MathF.Cos(a) * r * 0.12f), at.Y + (MathF.Sin(a) * r * 0.1f), r * 0.11f);
        }

        Shade.Fill(c, tuft, Ink.Light(col, 0.45f));
        Shade.Stroke(c, tuft, Ink.Alpha(Ink.Line(col), 0.5f), 0.6f);
    }

    /// <summary>A calla seen from the side: a rolled trumpet flaring at its lip, the yellow spadix inside.</summary>
    private static void Calla(SKCanvas c, SKPoint at, float r, SKColor col, SKColor throat)
    {
        var lean = at.X * 0.004f;
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateRadians(lean);
        using var trumpet = new SKPath();
        trumpet.MoveTo(0, r * 1.1f);
        trumpet.CubicTo(r * 0.5f, r * 0.6f, r * 0.9f, 0, r * 0.8f, -r * 0.7f);
        trumpet.CubicTo(r * 0.3f, -r * 0.9f, -r * 0.3f, -r * 1.2f, -r * 0.55f, -r * 1.4f);
        trumpet.CubicTo(-r * 0.8f, -r * 0.6f, -r * 0.45f, r * 0.5f, 0, r * 1.1f);
        trumpet.Close();
        Shade.Linear(c, trumpet, new SKPoint(-r, 0), new SKPoint(r, 0), [Ink.Dark(col, 0.18f), col, Ink.Light(col, 0.3f), Ink.Dark(col, 0.12f)], [0f, 0.4f, 0.7f, 1f]);
        using var mouth = Oval(r * 0.1f, -r * 0.85f, r * 0.52f, r * 0.3f);
        Shade.Fill(c, mouth, Ink.Dark(throat, 0.08f));
        using var spadix = Oval(r * 0.08f, -r * 0.75f, r * 0.1f, r * 0.32f);
        Shade.Radial(c, spadix, new SKPoint(0, -r * 0.85f), r * 0.3f, Ink.Hex(0xFFE27A), Ink.Hex(0xE0A42E));
        Shade.Outline(c, trumpet, col, MathF.Max(0.7f, r * 0.07f));
        c.Restore();
    }

    /// <summary>A tulip: three overlapping cupped petals, the middle one in front.</summary>
    private static void Tulip(SKCanvas c, SKPoint at, float r, SKColor col)
    {
        foreach (var (dx, tilt, tone) in new[] { (-0.35f, -16f, Ink.Dark(col, 0.15f)), (0.35f, 16f, Ink.Dark(col, 0.1f)), (0f, 0f, col) })
        {
            using var petal = Petal(new SKPoint(at.X + (dx * r), at.Y + (r * 0.7f)), -90 + tilt, r * 1.5f, r * 0.95f, 0.3f);
            Shade.Linear(c, petal, new SKPoint(at.X, at.Y + r), new SKPoint(at.X, at.Y - r), [Ink.Dark(tone, 0.25f), tone, Ink.Light(tone, 0.35f)]);
            Shade.Outline(c, petal, tone, MathF.Max(0.7f, r * 0.07f));
        }
    }

    /// <summary>A lily: six pointed petals curling back, a darker line down each, stamens standing out of the throat.</summary>
    private static void Lily(SKCanvas c, SKPoint at, float r, SKColor col, SKColor throat)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = (i * 60f) - 90 + (i % 2 * 8);
            using var petal = Petal(at, a, r * 1.25f, r * 0.55f, 0.62f);
            Shade.Radial(c, petal, at, r * 1.2f, [throat, col, Ink.Light(col, 0.2f)], [0f, 0.4f, 1f]);
            Shade.Outline(c, petal, col, MathF.Max(0.6f, r * 0.06f));
        }

        using var stamens = new SKPath();
        using var anthers = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            var a = (-150 + (i * 30)) * MathF.PI / 180;
            var tip = new SKPoint(at.X + (MathF.Cos(a) * r * 0.7f), at.Y + (MathF.Sin(a) * r * 0.7f));
            stamens.MoveTo(at);
            stamens.LineTo(tip);
            anthers.AddOval(SKRect.Create(tip.X - 1.6f, tip.Y - 1, 3.2f, 2));
        }

        Shade.Stroke(c, stamens, Ink.Hex(0xCDBE6E), 0.8f);
        Shade.Fill(c, anthers, Ink.Hex(0xB5652E));
    }

    /// <summary>A lavender spike: pairs of small buds up a thin stem, darker at the tip.</summary>
    private static void LavenderSpike(SKCanvas c, SKPoint at, float r, SKColor col)
    {
        using var spine = new SKPath();
        spine.MoveTo(at.X, at.Y + r);
        spine.LineTo(at.X, at.Y - r);
        Shade.Stroke(c, spine, Stem, 1.2f);
        for (var i = 0; i < 8; i++)
        {
            var y = at.Y + r - (i * r * 0.27f);
            var tone = Ink.Dark(col, i * 0.04f);
            foreach (var s in new[] { -1f, 1f })
            {
                using var bud = Petal(new SKPoint(at.X, y), -90 + (s * 35), r * 0.32f, r * 0.22f);
                Shade.Fill(c, bud, tone);
                Shade.Stroke(c, bud, Ink.Alpha(Ink.Line(tone), 0.7f), 0.6f);
            }
        }
    }

    /// <summary>A flat star of narrow petals round a domed heart: a daisy, or ragged at the tips, a cornflower.</summary>
    private static void Star(SKCanvas c, SKPoint at, float r, SKColor col, SKColor heart, int petals, float width, bool ragged = false)
    {
        for (var i = 0; i < petals; i++)
        {
            var a = (i * 360f / petals) - 90;
            using var petal = Petal(at, a, r, r * width * (ragged ? 1.6f : 1), ragged ? 0.8f : 0.5f);
            Shade.Linear(c, petal, at, new SKPoint(at.X, at.Y - r), [Ink.Dark(col, 0.12f), col]);
            Shade.Stroke(c, petal, Ink.Alpha(Ink.Line(col), 0.6f), MathF.Max(0.5f, r * 0.05f));
        }

        using var centre = Circle(at.X, at.Y, r * 0.3f);
        Shade.Radial(c, centre, new SKPoint(at.X - (r * 0.08f), at.Y - (r * 0.08f)), r * 0.32f, Ink.Light(heart, 0.3f), Ink.Dark(heart, 0.25f));
        Shade.Stroke(c, centre, Ink.Alpha(Ink.Line(heart), 0.7f), MathF.Max(0.5f, r * 0.05f));
    }

    /// <summary>An orchid: three narrow sepals, two broad petals and a ruffled lip in the second colour.</summary>
    private static void Orchid(SKCanvas c, SKPoint at, float r, SKColor col, SKColor lip)
    {
        foreach (var a in new[] { -90f, 30f, 150f })
        {
            using var sepal = Petal(at, a, r * 1.1f, r * 0.4f);
            Shade.Radial(c, sepal, at, r, Ink.Dark(col, 0.1f), Ink.Light(col, 0.2f));
            Shade.Outline(c, sepal, col, MathF.Max(0.5f, r * 0.05f));
        }

        foreach (var a in new[] { -20f, -160f })
        {
            using var petal = Petal(at, a, r, r * 0.85f, 0.4f);
            Shade.Radial(c, petal, at, r, col, Ink.Light(col, 0.35f));
            Shade.Outline(c, petal, col, MathF.Max(0.5f, r * 0.05f));
        }

        using var labellum = Petal(at, 90, r * 0.75f, r * 0.6f, 0.3f);
        Shade.Radial(c, labellum, at, r * 0.7f, Ink.Light(lip, 0.2f), lip);
        Shade.Outline(c, labellum, lip, MathF.Max(0.5f, r * 0.05f));
        using var column = Circle(at.X, at.Y, r * 0.14f);
        Shade.Fill(c, column, Ink.Hex(0xFFF3C0));
    }
}
