/*
 * Paints one bracelet design on both wrists. Draw finds a point and a direction on the arm, then
 * for each side sets up a local frame centred there, mirrored for negative x, and hands over to
 * One. One draws around that origin: its Ring function makes a half-ellipse for a given offset and
 * width, and the branch for the jewel's kind decorates it. Both sides run the same drawing code,
 * so a change to One shows on both wrists.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Bracelets round both wrists: the front half of a ring laid across the forearm.</summary>
internal static class BraceletArt
{
    public static readonly IReadOnlyList<Jewel> All =
    [
        new(JewelKind.Pearls, Ink.Gold, Ink.Pearl),                // 1 Pearl Bracelet
        new(JewelKind.Bangle, Ink.Gold, Ink.Gold),                 // 2 Gold Bangle
        new(JewelKind.Tennis, Ink.Silver, Ink.Hex(0xE6F4FF)),      // 3 Diamond Tennis Bracelet
        new(JewelKind.Cuff, Ink.Gold, Ink.Hex(0x1FA074)),          // 4 Emerald Cuff
        new(JewelKind.Charm, Ink.Silver, Ink.Hex(0xF08AA8)),       // 5 Heart Charm Bracelet
        new(JewelKind.Stack, Ink.Gold, Ink.Hex(0xD2234A)),         // 6 Bridal Bangle Stack
        new(JewelKind.Flower, Ink.Gold, Ink.Hex(0xF7C6D2)),        // 7 Blossom Bracelet
        new(JewelKind.Tennis, Ink.RoseGold, Ink.Hex(0xF08CC8)),    // 8 Rose Crystal Bracelet
        new(JewelKind.Cuff, Ink.Gold, Ink.Hex(0xFFF3C4), true),    // Event 1 Royal: Royal Jewelled Cuff
        new(JewelKind.Stack, Ink.Gold, Ink.Hex(0x2E2A8B), true),   // Event 6 Desert Night: Starry Bangles
        new(JewelKind.Stack, Ink.Gold, Ink.Hex(0xC2307A), true),   // Event 7 Festive: Festive Kada Set
    ];

    public static void Draw(SKCanvas c, Jewel j)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            var (at, dir) = Along(Arm, 1.9f);
            // n is dir turned by a quarter, so it lies across the arm. Rotating local x onto it
            // makes local y run opposite to dir, which decides the way the half-ring bulges.
            var n = new SKPoint(-dir.Y, dir.X);
            c.Save();
            c.Translate(s * at.X, at.Y);
            // The order matters: points are rotated first, then flipped, then moved. That is why
            // one angle serves both sides, and why Translate must carry the sign itself.
            c.Scale(s, 1);
            c.RotateRadians(MathF.Atan2(n.Y, n.X));
            One(c, j, 14f);
            c.Restore();
        }
    }

    /// <summary>Local frame: x across the wrist, y down the arm.</summary>
    private static void One(SKCanvas c, Jewel j, float w)
    {
        SKPath Ring(float dy, float extra = 0)
        {
            var p = new SKPath();
            // Skia measures angles clockwise from the right, so 0 to 180 is the half with the
            // larger local y, its deepest point at dy + 5. With w = 14 the ring is 28 across, and
            // extra is added at each side. The caller disposes the path.
            p.AddArc(new SKRect(-w - extra, dy - 5, w + extra, dy + 5), 0, 180);
            return p;
        }

        switch (j.Kind)
        {
            // This kind reads neither Metal nor Stone.
            case JewelKind.Pearls:
                using (var r = Ring(0))
                {
                    Trim.Pearls(c, r, 5.2f, 2.8f);
                }

                break;
            case JewelKind.Bangle:
                using (var r = Ring(0, 2))
                {
                    Trim.Metal(c, r, 4.5f, j.Metal);
                }

                break;
            case JewelKind.Tennis:
                using (var r = Ring(0))
                {
                    // The metal goes first so that the stones sit on top of it.
                    Trim.Metal(c, r, 2, j.Metal);
                    Trim.Gems(c, r, 4.6f, 2.3f, j.Stone, 8);
                }

                break;
            case JewelKind.Cuff:
                {
                    using var r = Ring(0, 1);
                    using var band = Trim.Band(r, 10);
                    // The cuff is painted in fixed golds and does not read Metal. Stone colours
                    // only the gem, which is set at y = 5, the deepest point of the ring.
                    Shade.Vertical(c, band, Ink.GoldLight, Ink.GoldDeep, -4, 12);
                    Patterns.Overlay(c, band, Pattern.Damask, Ink.GoldDeep, 0.6f, 0.3f);
                    Shade.Outline(c, band, Ink.Gold, 1.2f);
                    Sparkle.Gem(c, 0, 5, 4.5f, j.Stone, 8);
                    break;
                }

            case JewelKind.Charm:
                using (var r = Ring(0))
                {
                    Trim.Metal(c, r, 1.6f, j.Metal);
                    foreach (var x in new[] { -8f, 0f, 8f })
                    {
                        using var heart = new SKPath();
                        // The chain is deepest at y = 5, and the middle heart hangs beyond it,
                        // with its notch at 7 and its point at 13.
                        var y = 9f;
                        heart.MoveTo(x, y + 4);
                        heart.CubicTo(x - 6, y - 1, x - 3, y - 5, x, y - 2);
                        heart.CubicTo(x + 3, y - 5, x + 6, y - 1, x, y + 4);
                        heart.Close();
                        Shade.Fill(c, heart, j.Stone);
                        Shade.Outline(c, heart, j.Stone, 1);
                    }
                }

                break;
            case JewelKind.Stack:
                for (var i = 0; i < 3; i++)
                {
                    // Offsets of -4, 1 and 6 set the rings 5 apart. The middle one takes the stone
                    // colour and a row of gems, so it stands out between two metal ones.
                    using var r = Ring(-4 + (i * 5), 1);
                    Trim.Metal(c, r, 2.6f, i == 1 ? j.Stone : j.Metal);
                    if (i == 1)
                    {
                        Trim.Gems(c, r, 6, 1.5f, Ink.GoldLight, 0);
                    }
                }

                break;
            case JewelKind.Flower:
                using (var r = Ring(0))
                {
                    Trim.Metal(c, r, 1.4f, j.Metal);
                    // Only the position from each step is used, so the flowers are not turned to
                    // follow the ring.
                    foreach (var (at, _) in Trim.Walk(r, 10))
                    {
                        Ornament.Rosette(c, at, 4.2f, j.Stone);
                    }
                }

                break;
            // A JewelKind without a case draws no band, though the premium star below is still
            // added.
            default:
                break;
        }

        if (j.Premium)
        {
            Sparkle.Star(c, 8, 4, 6, Ink.GoldLight);
        }
    }
}
