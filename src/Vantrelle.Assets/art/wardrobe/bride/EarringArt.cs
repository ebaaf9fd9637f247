/*
 * Paints a pair of earrings from a table of designs, each a kind with a metal and a stone colour.
 * Draw moves the canvas origin to each ear in turn, and One then draws the chosen kind around (0,
 * 0) with y growing downwards, so its coordinates are local to the earring. The drawing is shifted
 * but not mirrored, so both ears get the same picture with its highlight on the same side. Later
 * shapes cover earlier ones, which is why wires are laid before the stones that hang from them.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Earrings hanging from both lobes.</summary>
internal static class EarringArt
{
    /// <summary>
    /// The event rows skip 2, 5 and 8, so an event number does not lead straight to an index: Event
    /// 3 sits at index 11 and Event 7 at index 14.
    /// </summary>
    public static readonly IReadOnlyList<Jewel> All =
    [
        new(JewelKind.Stud, Ink.Gold, Ink.Pearl),                  // 1 Pearl Studs
        new(JewelKind.Drop, Ink.Gold, Ink.Pearl),                  // 2 Pearl Drops
        new(JewelKind.Hoop, Ink.Gold, Ink.Gold),                   // 3 Gold Hoops
        new(JewelKind.Chandelier, Ink.Silver, Ink.Hex(0xE6F4FF)),  // 4 Crystal Chandeliers
        new(JewelKind.Flower, Ink.Gold, Ink.Hex(0xF7C6D2)),        // 5 Blossom Studs
        new(JewelKind.Pendant, Ink.Silver, Ink.Hex(0x3258C8)),     // 6 Sapphire Drops
        new(JewelKind.Jhumka, Ink.Gold, Ink.Hex(0xD2234A)),        // 7 Gold Jhumkas
        new(JewelKind.Heart, Ink.RoseGold, Ink.Hex(0xF08AA8)), // 8 Rose Heart Drops
        new(JewelKind.Layered, Ink.Gold, Ink.GoldLight),           // 9 Linear Gold Drops
        new(JewelKind.Stud, Ink.Silver, Ink.Hex(0xE6F4FF)),        // 10 Diamond Studs
        new(JewelKind.Chandelier, Ink.Gold, Ink.Hex(0xFFF3C4), true),  // Event 1 Royal: Royal Chandeliers
        new(JewelKind.Hoop, Ink.Silver, Ink.Hex(0x9ADCD8), true),      // Event 3 Beach: Seashell Hoops
        new(JewelKind.Drop, Ink.Silver, Ink.Hex(0xCFE8FF), true),      // Event 4 Winter: Snowdrop Earrings
        new(JewelKind.Jhumka, Ink.Gold, Ink.Hex(0x2E2A8B), true),      // Event 6 Desert Night: Moon Jhumkas
        new(JewelKind.Chandelier, Ink.Gold, Ink.Hex(0xC2307A), true),  // Event 7 Festive: Festive Chandbalis
    ];

    public static void Draw(SKCanvas c, Jewel j)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            c.Save();
            c.Translate(s * (EarX + 1), EarY + 10);
            One(c, j);
            if (j.Premium)
            {
                // Drawn before the restore, so the star keeps the same offset from the lobe on
                // both sides.
                Sparkle.Star(c, 6, 14, 6, Ink.GoldLight);
            }

            // Undoes the shift before the next ear. Without it the sideways moves would cancel,
            // -(EarX + 1) + (EarX + 1) = 0, and the second earring would land on the centre line
            // with its drop applied twice.
            c.Restore();
        }
    }

    private static void One(SKCanvas c, Jewel j)
    {
        switch (j.Kind)
        {
            case JewelKind.Stud:
                // The stone's colour also picks the shape: a stone equal to Ink.Pearl becomes a
                // round pearl, any other colour a cut gem.
                if (j.Stone == Ink.Pearl)
                {
                    Sparkle.Pearl(c, 0, 0, 4.4f);
                }
                else
                {
                    Sparkle.Gem(c, 0, 0, 4.6f, j.Stone, 8);
                }

                break;
            case JewelKind.Drop:
                Sparkle.Gem(c, 0, 0, 2.5f, j.Metal, 0);
                using (var hook = new SKPath())
                {
                    hook.MoveTo(0, 0);
                    hook.LineTo(0, 12);
                    Trim.Metal(c, hook, 1.2f, j.Metal);
                }

                if (j.Stone == Ink.Pearl)
                {
                    Sparkle.Pearl(c, 0, 17, 5.5f);
                }
                else
                {
                    // The teardrop starts at y = 10, two units above the wire's end, so it covers
                    // the join. Its control points at x = 7 and -7 bulge the sides to only 5.25,
                    // three quarters of the way.
                    using var drop = new SKPath();
                    drop.MoveTo(0, 10);
                    drop.CubicTo(7, 16, 7, 26, 0, 27);
                    drop.CubicTo(-7, 26, -7, 16, 0, 10);
                    drop.Close();
                    Shade.Radial(c, drop, new SKPoint(-2, 18), 10, [Ink.Light(j.Stone, 0.6f), j.Stone, Ink.Dark(j.Stone, 0.3f)], [0f, 0.5f, 1f]);
                    Shade.Stroke(c, drop, j.Metal, 1.4f);
                }

                break;
            case JewelKind.Hoop:
                // Centre and radius are both 11, so the top of the ring touches the lobe at y = 0.
                using (var hoop = Circle(0, 11, 11))
                {
                    Trim.Metal(c, hoop, 2.6f, j.Metal);
                    // A stone equal to the metal, as in the plain gold hoops, means no pearls.
                    if (j.Stone != j.Metal)
                    {
                        using var bottom = new SKPath();
                        // Skia measures angles clockwise from the right, so 30 to 150 degrees is
                        // centred on 90, the bottom of the ring.
                        bottom.AddArc(new SKRect(-11, 0, 11, 22), 30, 120);
                        Trim.Pearls(c, bottom, 5, 2);
                    }
                }

                break;
            case JewelKind.Chandelier:
                Sparkle.Gem(c, 0, 0, 3, j.Stone, 6);
                // Rows lie at y = 9, 17 and 25 with half widths 4, 8 and 12, so the tiers widen
                // downwards.
                for (var row = 0; row < 3; row++)
                {
                    var y = 9 + (row * 8);
                    var w = 4 + (row * 4);
                    // A parabola that sags 3 units in the middle and none at the ends: the last
                    // row runs from y = 25 at x = -12 through 28 at the centre.
                    using var arc = Line(x => y + (3 * (1 - ((x / w) * (x / w)))), -w, w, 8);
                    Trim.Metal(c, arc, 1.1f, j.Metal);
                    Trim.Gems(c, arc, 4.5f, 1.8f, j.Stone, 0);
                }

                Sparkle.Gem(c, 0, 38, 3.6f, j.Stone, 8);
                break;
            case JewelKind.Flower:
                Ornament.Rosette(c, new SKPoint(0, 1), 6.5f, j.Stone);
                break;
            case JewelKind.Pendant:
                Sparkle.Gem(c, 0, 0, 2.8f, SKColors.White, 0);
                Sparkle.Gem(c, 0, 12, 6, j.Stone, 8);
                break;
            // The braces are required, because C# does not allow a using declaration directly in a
            // switch section.
            case JewelKind.Jhumka:
                {
                    Sparkle.Gem(c, 0, 0, 4, j.Stone, 8);
                    using var bell = new SKPath();
                    bell.MoveTo(-3, 8);
                    bell.CubicTo(-11, 14, -12, 22, -12, 25);
                    bell.LineTo(12, 25);
                    bell.CubicTo(12, 22, 11, 14, 3, 8);
                    bell.Close();
                    // The gradient's limits, 8 and 25, are the bell's top and rim; move them
                    // together with the path. The bell uses fixed gold tones, so only the stone
                    // colour sets two jhumkas apart.
                    Shade.Vertical(c, bell, Ink.GoldLight, Ink.GoldDeep, 8, 25);
                    Patterns.Overlay(c, bell, Pattern.Damask, Ink.GoldDeep, 0.6f, 0.35f);
                    Shade.Outline(c, bell, Ink.Gold, 1.2f);
                    // Three units below the rim and one unit narrower on each side, so the pearls
                    // hang inside the bell's width.
                    using var fringe = Line(_ => 28, -11, 11, 6);
                    Trim.Pearls(c, fringe, 4, 1.8f);
                    break;
                }

            case JewelKind.Heart:
                {
                    using var hook = new SKPath();
                    hook.MoveTo(0, 0);
                    hook.LineTo(0, 10);
                    Trim.Metal(c, hook, 1.2f, j.Metal);
                    using var heart = new SKPath();
                    heart.MoveTo(0, 24);
                    // The control point at y = 6 lifts the lobe to about 10.3, above the notch at
                    // 12, which gives the heart its cleft.
                    heart.CubicTo(-11, 17, -7, 6, 0, 12);
                    heart.CubicTo(7, 6, 11, 17, 0, 24);
                    heart.Close();
                    Shade.Radial(c, heart, new SKPoint(-2, 14), 10, Ink.Light(j.Stone, 0.4f), Ink.Dark(j.Stone, 0.3f));
                    Shade.Stroke(c, heart, j.Metal, 1.5f);
                    break;
                }

            case JewelKind.Layered:
                {
                    using var bar = new SKPath();
                    bar.MoveTo(0, 0);
                    bar.LineTo(0, 34);
                    Trim.Metal(c, bar, 1.6f, j.Metal);
                    // Gems at y = 10, 21 and 32 grow from 2.4 to 3.4, the largest lying near the
                    // bar's end at 34.
                    for (var i = 0; i < 3; i++)
                    {
                        Sparkle.Gem(c, 0, 10 + (i * 11), 2.4f + (i * 0.5f), j.Stone, 0);
                    }

                    break;
                }

            // A kind without a case draws nothing here, though Draw still adds the star to a
            // premium one.
            default:
                break;
        }
    }
}
