/*
 * Holds the necklace designs and paints any one of them at fixed coordinates on the bride's neck.
 * Draw picks a recipe by the jewel's kind; most recipes build a curve with Chain, stroke it or set
 * pearls or gems along it, then add the centrepiece on top. Metal and stone colours come from the
 * Jewel, so one recipe serves several designs. Premium pieces get three extra stars after the
 * recipe has run. Nothing is changed between calls, and y grows downwards, so a chain with a
 * larger y hangs lower.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Necklaces resting on the collarbones, chains disappearing behind the neck.</summary>
internal static class NecklaceArt
{
    private static readonly SKColor Diamond = Ink.Hex(0xE6F4FF);
    private static readonly SKColor Ruby = Ink.Hex(0xD2234A);
    private static readonly SKColor Emerald = Ink.Hex(0x1FA074);
    private static readonly SKColor Sapphire = Ink.Hex(0x3258C8);
    private static readonly SKColor Amethyst = Ink.Hex(0x9A5CD0);

    /// <summary>
    /// Ten regular pieces come first and six with Premium set follow, each of those reusing a kind
    /// from above with other colours. A new entry needs a kind that Draw has a case for.
    /// </summary>
    public static readonly IReadOnlyList<Jewel> All =
    [
        new(JewelKind.Pearls, Ink.Gold, Ink.Pearl),            // 1 Pearl Strand
        new(JewelKind.DoublePearls, Ink.Silver, Ink.Pearl),    // 2 Double Pearl Strand
        new(JewelKind.Pendant, Ink.Silver, Diamond),           // 3 Diamond Pendant
        new(JewelKind.Choker, Ink.Gold, Ink.Pearl),            // 4 Gold Choker
        new(JewelKind.Bib, Ink.Silver, Diamond),               // 5 Crystal Bib
        new(JewelKind.Heart, Ink.Gold, Ink.Hex(0xF08AA8)),     // 6 Heart Locket
        new(JewelKind.Layered, Ink.Gold, Ink.GoldLight),       // 7 Layered Gold Chains
        new(JewelKind.Drop, Ink.Silver, Emerald),              // 8 Emerald Drop
        new(JewelKind.Kundan, Ink.Gold, Ruby),                 // 9 Ruby Kundan Collar
        new(JewelKind.Flower, Ink.Gold, Ink.Hex(0xF7C6D2)),    // 10 Blossom Pendant
        new(JewelKind.Bib, Ink.Gold, Ink.Hex(0xFFF3C4), true),     // Event 1 Royal: Royal Diamond Collar
        new(JewelKind.Flower, Ink.Gold, Ink.Hex(0xEE7F9E), true),  // Event 2 Garden: Rose Garland Necklace
        new(JewelKind.Drop, Ink.Silver, Sapphire, true),           // Event 4 Winter: Ice Sapphire Drop
        new(JewelKind.DoublePearls, Ink.Gold, Ink.Pearl, true),    // Event 5 Vintage: Vintage Pearl Rope
        new(JewelKind.Kundan, Ink.Gold, Ink.Hex(0x2E2A8B), true),  // Event 6 Desert Night: Moonlit Kundan
        new(JewelKind.Pendant, Ink.Silver, Amethyst, true),        // Event 8 Fairytale: Fairy Amethyst Pendant
    ];

    /// <summary>A chain from behind the neck down to depth y at the centre.</summary>
    private static SKPath Chain(float y, float spread = 1f)
    {
        // Two mirrored curves that meet at (0, y). The control points beside the meeting point
        // share its y, so the chain is level there and has no kink. Spread moves only the control
        // points: at 1.25 the upper ones go from 30 to 37.5 while the ends stay at the neck. The
        // caller disposes the path.
        var p = new SKPath();
        p.MoveTo(-24, -322);
        p.CubicTo(-30 * spread, -300, -22 * spread, y, 0, y);
        p.CubicTo(22 * spread, y, 30 * spread, -300, 24, -322);
        return p;
    }

    public static void Draw(SKCanvas c, Jewel j)
    {
        switch (j.Kind)
        {
            case JewelKind.Pearls:
                using (var p = Chain(-272))
                {
                    Trim.Pearls(c, p, 7.2f, 3.3f);
                }

                break;
            case JewelKind.DoublePearls:
                using (var p = Chain(-276))
                using (var q = Chain(-252, 1.25f))
                {
                    // The longer, wider strand goes down first, so the short one lies over it
                    // where they come together near the neck.
                    Trim.Pearls(c, q, 7.6f, 3.2f);
                    Trim.Pearls(c, p, 6.6f, 2.9f);
                }

                break;
            case JewelKind.Pendant:
                using (var p = Chain(-270))
                {
                    Trim.Metal(c, p, 1.6f, j.Metal);
                    // The gem's centre is 8 below the chain's lowest point, so it appears to hang
                    // from it; the star is set off to the upper right as a glint.
                    Sparkle.Gem(c, 0, -262, 8, j.Stone, 8);
                    Sparkle.Star(c, 4, -266, 7, SKColors.White);
                }

                break;
            case JewelKind.Choker:
                // A shallow arc instead of a chain: -326 at x = -22 and 22, and -320 in the
                // middle, so the band follows the front of the neck.
                using (var p = Line(x => -326 + (6 * (1 - ((x / 22) * (x / 22)))), -22, 22))
                {
                    Trim.Metal(c, p, 7, j.Metal);
                    Sparkle.Pearl(c, 0, -318, 4.5f);
                    Trim.Pearls(c, p, 6, 1.8f);
                }

                break;
            case JewelKind.Bib:
                {
                    using var p = Chain(-280);
                    Trim.Metal(c, p, 2, j.Metal);
                    for (var row = 0; row < 3; row++)
                    {
                        // The rows reach down to -278, -266 and -254 and widen as they go. Gem
                        // spacing grows from 10 to 13 while gem size shrinks from 4.2 to 3, which
                        // makes the lower rows lighter.
                        using var r = Chain(-278 + (row * 12), 1 + (row * 0.12f));
                        Trim.Gems(c, r, 10 + (row * 1.5f), 4.2f - (row * 0.6f), j.Stone, 8);
                    }

                    Sparkle.Gem(c, 0, -246, 7, j.Stone, 6);
                    break;
                }

            case JewelKind.Heart:
                using (var p = Chain(-268))
                {
                    Trim.Metal(c, p, 1.6f, j.Metal);
                    using var heart = new SKPath();
                    // Starts at the lower tip, goes up the left lobe to the notch at -264 and
                    // returns down the right. The notch is 4 below the chain, close enough to look
                    // attached.
                    heart.MoveTo(0, -248);
                    heart.CubicTo(-16, -258, -10, -274, 0, -264);
                    heart.CubicTo(10, -274, 16, -258, 0, -248);
                    heart.Close();
                    Shade.Radial(c, heart, new SKPoint(-3, -264), 14, Ink.Light(j.Stone, 0.4f), Ink.Dark(j.Stone, 0.3f));
                    Shade.Stroke(c, heart, j.Metal, 2.2f);
                }

                break;
            case JewelKind.Layered:
                for (var i = 0; i < 3; i++)
                {
                    // Chains at -290, -272 and -254, each with a bead 4 below its lowest point.
                    // Beads grow from 2.5 to 4.5, and the last has a fixed pale gold in place of
                    // the stone colour.
                    using var p = Chain(-290 + (i * 18), 1 + (i * 0.15f));
                    Trim.Metal(c, p, 1.5f, j.Metal);
                    Sparkle.Gem(c, 0, -286 + (i * 18), 2.5f + i, i == 2 ? Ink.Hex(0xF2D680) : j.Stone, 0);
                }

                break;
            case JewelKind.Drop:
                using (var p = Chain(-262))
                {
                    Trim.Metal(c, p, 1.6f, j.Metal);
                    using var drop = new SKPath();
                    // Begins 2 below the chain and ends at -230. The curves reach three quarters
                    // of the way to their control points, so the drop is 15 wide, not 20.
                    drop.MoveTo(0, -260);
                    drop.CubicTo(10, -248, 10, -232, 0, -230);
                    drop.CubicTo(-10, -232, -10, -248, 0, -260);
                    drop.Close();
                    Shade.Radial(c, drop, new SKPoint(-3, -244), 16, [Ink.Light(j.Stone, 0.6f), j.Stone, Ink.Dark(j.Stone, 0.4f)], [0f, 0.5f, 1f]);
                    Shade.Stroke(c, drop, j.Metal, 1.8f);
                    Sparkle.Star(c, -2, -246, 6, SKColors.White);
                }

                break;
            case JewelKind.Kundan:
                {
                    using var band = Chain(-284, 1.05f);
                    // The chain line is thickened into a solid gold collar, while the line itself
                    // is kept to carry the row of gems along its middle.
                    using var shape = Trim.Band(band, 12);
                    Shade.Vertical(c, shape, Ink.GoldLight, Ink.GoldDeep, -320, -270);
                    Shade.Outline(c, shape, Ink.Gold, 1.2f);
                    Trim.Gems(c, band, 11, 3.6f, j.Stone, 0);
                    for (var i = -2; i <= 2; i++)
                    {
                        var x = i * 14f;
                        // The hanging pairs climb by 5 for each step from the centre, so the gems
                        // lie at -258, -263 and -268 and follow the collar's curve.
                        var y = -278 + (MathF.Abs(i) * -5);
                        Sparkle.Pearl(c, x, y + 12, 2.5f);
                        Sparkle.Gem(c, x, y + 20, 3.4f, j.Stone, 6);
                    }

                    // Lies exactly on the middle gem of the loop and is nearly twice its size, so
                    // it covers it as the centre stone.
                    Sparkle.Gem(c, 0, -258, 6.5f, j.Stone, 8);
                    break;
                }

            case JewelKind.Flower:
                using (var p = Chain(-268))
                {
                    Trim.Metal(c, p, 1.6f, j.Metal);
                    // The leaves point to opposite sides, at 30 and 150 degrees, and are drawn
                    // first so the rosette hides where they join.
                    Ornament.Leaf(c, new SKPoint(3, -262), 11, 30, Palette.Leaf);
                    Ornament.Leaf(c, new SKPoint(-3, -262), 11, 150, Palette.Leaf);
                    Ornament.Rosette(c, new SKPoint(0, -264), 9, j.Stone);
                }

                break;
            default:
                break;
        }

        // The stars sit at the same places for every kind and come last, over the finished piece.
        // A kind without a case above draws nothing but these, and only when Premium is set.
        if (j.Premium)
        {
            Sparkle.Star(c, -18, -276, 6, Ink.GoldLight);
            Sparkle.Star(c, 20, -266, 5, Ink.GoldLight);
            Sparkle.Star(c, 2, -236, 7, SKColors.White);
        }
    }
}
