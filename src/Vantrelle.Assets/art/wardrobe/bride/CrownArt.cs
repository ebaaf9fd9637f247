/*
 * Paints a crown or tiara at fixed figure coordinates, from a list of ready designs. Draw branches
 * on the kind: some crowns get a whole zigzag body from Peaks or Tall, and the rest are a band, or
 * a row of leaves and flowers, set along the same line. What ties them together is Base, the curve
 * that gives the band's height at a given x; ornaments rise by subtracting from it, as y decreases
 * upwards. Decoration goes on after the body it lies on, and the premium stars come last.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// Each kind needs a case in Draw. The switch there has no default, so a kind without one would
/// paint nothing but the premium stars.
/// </summary>
internal enum CrownKind
{
    Tiara,
    PearlTiara,
    FlowerCrown,
    Princess,
    Halo,
    Diadem,
    Baroque,
    LeafVine,
    Stars,
    Hearts,
    Shell,
    Snowflake,
}

/// <summary>A crown or tiara: kind, metal, stone colour and whether it is an event piece.</summary>
internal sealed record CrownDesign(CrownKind Kind, SKColor Metal, SKColor Stone, bool Premium = false);

/// <summary>Tiaras and crowns sitting on the crown of the head, over the hair.</summary>
internal static class CrownArt
{
    public static readonly IReadOnlyList<CrownDesign> All =
    [
        new(CrownKind.Tiara, Ink.Silver, Ink.Hex(0xE6F4FF)),       // 1 Crystal Tiara
        new(CrownKind.PearlTiara, Ink.Gold, Ink.Pearl),            // 2 Pearl Tiara
        new(CrownKind.FlowerCrown, Ink.Gold, Ink.Hex(0xF7C6D2)),   // 3 Blossom Crown
        new(CrownKind.Princess, Ink.Gold, Ink.Hex(0xD2234A)),      // 4 Princess Crown
        new(CrownKind.Halo, Ink.Silver, Ink.Pearl),                // 5 Pearl Halo
        new(CrownKind.Diadem, Ink.Gold, Ink.Hex(0x3258C8)),        // 6 Sapphire Diadem
        new(CrownKind.Baroque, Ink.Gold, Ink.Hex(0x1FA074)),       // 7 Baroque Crown
        new(CrownKind.LeafVine, Ink.Gold, Ink.GoldLight),          // 8 Golden Leaf Vine
        new(CrownKind.Stars, Ink.Silver, Ink.Hex(0xFFF3C4)),       // 9 Starlight Tiara
        new(CrownKind.Hearts, Ink.RoseGold, Ink.Hex(0xF08AA8)),    // 10 Sweetheart Tiara
        new(CrownKind.Baroque, Ink.Gold, Ink.Hex(0xFFF3C4), true),      // Event 1 Royal: Royal Grand Crown
        new(CrownKind.Shell, Ink.Silver, Ink.Hex(0x9ADCD8), true),      // Event 3 Beach: Seashell Tiara
        new(CrownKind.Snowflake, Ink.Silver, Ink.Hex(0xCFE8FF), true),  // Event 4 Winter: Snowflake Crown
        new(CrownKind.Diadem, Ink.Gold, Ink.Hex(0x2E2A8B), true),       // Event 6 Desert Night: Crescent Diadem
        new(CrownKind.Princess, Ink.Gold, Ink.Hex(0xB99AE8), true),     // Event 8 Fairytale: Fairy Queen Crown
    ];

    /// <summary>The band's line over the head: lowest at the temples, highest at the centre.</summary>
    private static float Base(float x) => -452 - (18 * (1 - ((x / 62) * (x / 62))));

    public static void Draw(SKCanvas c, CrownDesign d)
    {
        // By Base the band runs from about -453 at its ends up to -470 in the middle. Kinds that
        // do not stroke this path still place their parts through Base.
        using var band = Line(Base, -60, 60);
        switch (d.Kind)
        {
            case CrownKind.Tiara:
                Peaks(c, d, 5, 30, true);
                break;
            case CrownKind.PearlTiara:
                Peaks(c, d, 7, 20, false);
                // The pearls follow Peaks so that they lie over its body.
                Trim.Pearls(c, band, 8, 3.2f);
                break;
            case CrownKind.FlowerCrown:
                // Nine leaves go first, 15.5 apart and tilted two ways in turn, so that the seven
                // flowers painted next lie over them.
                for (var i = 0; i < 9; i++)
                {
                    var x = Lerp(-62, 62, i / 8f);
                    Ornament.Leaf(c, new SKPoint(x, Base(x) - 2), 14, i % 2 == 0 ? -150 : -30, Palette.Leaf);
                }

                for (var i = 0; i < 7; i++)
                {
                    // Even positions get the large flowers in the stone colour, so both ends are
                    // large and the middle one, i = 3, is small.
                    var x = Lerp(-56, 56, i / 6f);
                    Ornament.Rosette(c, new SKPoint(x, Base(x) - 4), i % 2 == 0 ? 11 : 8, i % 2 == 0 ? d.Stone : Ink.Hex(0xFFF1E0));
                }

                // This leaves the method before the premium stars, so Premium has no effect on a
                // FlowerCrown.
                return;
            case CrownKind.Princess:
                Tall(c, d, 5, 44);
                break;
            case CrownKind.Halo:
                Trim.Metal(c, band, 5, d.Metal);
                Trim.Pearls(c, band, 7, 3.4f);
                break;
            case CrownKind.Diadem:
                Peaks(c, d, 3, 24, true);
                // The 24 repeats the height given to Peaks, which puts this gem at the tip of the
                // middle peak, over the smaller gem and the star drawn there. Change both
                // together.
                Sparkle.Gem(c, 0, Base(0) - 24, 9, d.Stone, 8);
                break;
            case CrownKind.Baroque:
                Tall(c, d, 7, 50);
                // The swirls lie on the crown's front, so they have to follow Tall.
                Filigree(c, d);
                break;
            case CrownKind.LeafVine:
                Trim.Metal(c, band, 2.4f, d.Metal);
                for (var i = 0; i < 11; i++)
                {
                    var x = Lerp(-58, 58, i / 10f);
                    // The tilt fans outwards: -90 in the middle, changing by 0.9 degrees per unit
                    // of x, or about 52 at the ends. Taking off or adding 30 by turns splays the
                    // leaves to both sides of the vine.
                    Ornament.Leaf(c, new SKPoint(x, Base(x)), 16, -90 + (x * 0.9f) + (i % 2 == 0 ? -30 : 30), Ink.Gold);
                }

                break;
            case CrownKind.Stars:
                Trim.Metal(c, band, 3, d.Metal);
                for (var i = 0; i < 5; i++)
                {
                    var x = Lerp(-44, 44, i / 4f);
                    // The middle star rides 20 above the band and the others 12; its radii are
                    // larger to match.
                    var h = i == 2 ? 20f : 12f;
                    using var star = Star(x, Base(x) - h, i == 2 ? 12 : 8, i == 2 ? 5 : 3.4f, 5);
                    Shade.Radial(c, star, new SKPoint(x - 2, Base(x) - h - 2), 12, Ink.Light(d.Stone, 0.5f), d.Metal);
                    Shade.Outline(c, star, d.Metal, 1.2f);
                }

                break;
            case CrownKind.Hearts:
                Trim.Metal(c, band, 3, d.Metal);
                for (var i = 0; i < 5; i++)
                {
                    var x = Lerp(-40, 40, i / 4f);
                    // y is the level the heart is built around, and its point lies r lower. The
                    // middle heart therefore ends 10 above the band's line and the others 3.5
                    // above it.
                    var y = Base(x) - (i == 2 ? 20 : 10);
                    var r = i == 2 ? 10f : 6.5f;
                    using var heart = new SKPath();
                    heart.MoveTo(x, y + r);
                    heart.CubicTo(x - (r * 1.7f), y - (r * 0.2f), x - (r * 0.7f), y - (r * 1.4f), x, y - (r * 0.4f));
                    heart.CubicTo(x + (r * 0.7f), y - (r * 1.4f), x + (r * 1.7f), y - (r * 0.2f), x, y + r);
                    heart.Close();
                    Shade.Radial(c, heart, new SKPoint(x - 2, y - 2), r * 1.4f, Ink.Light(d.Stone, 0.4f), Ink.Dark(d.Stone, 0.2f));
                    Shade.Stroke(c, heart, d.Metal, 1.8f);
                }

                break;
            case CrownKind.Shell:
                Trim.Metal(c, band, 3, d.Metal);
                for (var i = -1; i <= 1; i++)
                {
                    var x = i * 30f;
                    var size = i == 0 ? 22f : 15f;
                    // The shells stand on the band, and the pearls strung afterwards cover their
                    // bases.
                    Shell(c, new SKPoint(x, Base(x) - 2), size, d.Stone);
                }

                Trim.Pearls(c, band, 10, 2.8f);
                break;
            case CrownKind.Snowflake:
                Tall(c, d, 5, 40);
                for (var i = -1; i <= 1; i++)
                {
                    // The flakes are laid over the crown's front. The centre one sits 30 above the
                    // band, against a middle point 40 tall, and the side ones 16 above.
                    Snowflake(c, new SKPoint(i * 30, Base(i * 30) - (i == 0 ? 30 : 16)), i == 0 ? 13 : 9, d.Stone);
                }

                break;
        }

        if (d.Premium)
        {
            // Fixed spots that do not follow the crown's height: Diadem's middle tip is at -494
            // and Baroque's at -520, and both get the same three stars.
            Sparkle.Star(c, -34, -500, 7, SKColors.White);
            Sparkle.Star(c, 38, -492, 6, Ink.GoldLight);
            Sparkle.Star(c, 4, -514, 5, Ink.GoldLight);
        }
    }

    /// <summary>A filigree tiara: rounded peaks rising from the band, the middle one tallest.</summary>
    private static void Peaks(SKCanvas c, CrownDesign d, int count, float height, bool gems)
    {
        using var shape = new SKPath();
        shape.MoveTo(-60, Base(-60) + 4);
        // Odd steps are tips and even steps are valleys, so count is the number of tips. It has to
        // be odd for a tip to fall at x = 0, where the star is placed.
        for (var i = 0; i <= count * 2; i++)
        {
            var x = Lerp(-60, 60, i / (count * 2f));
            var mid = 1 - MathF.Abs(x / 60);
            // mid is 1 at the centre and 0 at the ends. With count 5 and height 30, the tips at 0,
            // 24 and 48 from the centre rise 30, 23.4 and 16.8 above the band. Straight segments
            // join them, so the peaks are pointed.
            var y = i % 2 == 1 ? Base(x) - (height * (0.45f + (0.55f * mid))) : Base(x) - 3;
            shape.LineTo(x, y);
        }

        shape.LineTo(60, Base(60) + 4);
        // Runs from right to left to carry on from the last point. Extend joins it to the zigzag
        // as one contour, which Close turns into a single outline; added as a contour of its own,
        // it would not form the lower edge of the shape.
        using var under = Line(x => Base(x) + 4, 60, -60);
        shape.AddPath(under, SKPathAddMode.Extend);
        shape.Close();
        Shade.Vertical(c, shape, Ink.Light(d.Metal, 0.55f), Ink.Dark(d.Metal, 0.25f), Base(0) - height, Base(0) + 4);
        Shade.Stroke(c, shape, Ink.Dark(d.Metal, 0.5f), 1.6f);
        // Visits the tips only and repeats the height formula from the outline, so the two must
        // change together. Gems are set 5 lower, inside the peak, while pearls sit on the tip.
        for (var i = 1; i <= count * 2; i += 2)
        {
            var x = Lerp(-60, 60, i / (count * 2f));
            var mid = 1 - MathF.Abs(x / 60);
            var y = Base(x) - (height * (0.45f + (0.55f * mid)));
            if (gems)
            {
                Sparkle.Gem(c, x, y + 5, 3 + (mid * 2.5f), d.Stone, 8);
            }
            else
            {
                Sparkle.Pearl(c, x, y, 2.8f + (mid * 1.5f));
            }
        }

        Sparkle.Star(c, 0, Base(0) - height + 2, 6, SKColors.White);
    }

    /// <summary>A closed crown with tall points, a jewelled band and orbs at the tips.</summary>
    private static void Tall(SKCanvas c, CrownDesign d, int count, float height)
    {
        using var shape = new SKPath();
        shape.MoveTo(-52, Base(-52) + 6);
        for (var i = 0; i <= count * 2; i++)
        {
            var x = Lerp(-52, 52, i / (count * 2f));
            var mid = 1 - MathF.Abs(x / 52);
            // Works as in Peaks, but the valleys stay 35% of the height above the band, which
            // gives the crown a solid wall. With 5 points and height 44 the tips rise 44, 37 and
            // 29.9 from the middle outwards, and the valleys 15.4.
            var y = i % 2 == 1 ? Base(x) - (height * (0.6f + (0.4f * mid))) : Base(x) - (height * 0.35f);
            shape.LineTo(x, y);
        }

        shape.LineTo(52, Base(52) + 6);
        using var under = Line(x => Base(x) + 6, 52, -52);
        shape.AddPath(under, SKPathAddMode.Extend);
        shape.Close();
        Shade.Linear(c, shape, new SKPoint(-52, 0), new SKPoint(52, 0),
            [Ink.Dark(d.Metal, 0.2f), Ink.Light(d.Metal, 0.55f), d.Metal, Ink.Dark(d.Metal, 0.25f)], [0f, 0.35f, 0.6f, 1f]);
        Patterns.Overlay(c, shape, Pattern.Damask, Ink.Alpha(Ink.Dark(d.Metal, 0.4f), 0.8f), 0.5f, 0.5f);
        Shade.Stroke(c, shape, Ink.Dark(d.Metal, 0.5f), 1.6f);
        // Laid over the finished body, 1 below Base, and stopping 2 short of the body at each
        // side.
        using var band = Line(x => Base(x) + 1, -50, 50);
        Trim.Metal(c, band, 6, d.Metal);
        Trim.Gems(c, band, 13, 3.2f, d.Stone, 0);
        for (var i = 1; i <= count * 2; i += 2)
        {
            var x = Lerp(-52, 52, i / (count * 2f));
            var mid = 1 - MathF.Abs(x / 52);
            // The same height formula as in the outline, so that the pearls land on the points.
            Sparkle.Pearl(c, x, Base(x) - (height * (0.6f + (0.4f * mid))), 3.2f);
        }

        Sparkle.Gem(c, 0, Base(0) - (height * 0.5f), 6, d.Stone, 8);
    }

    private static void Filigree(SKCanvas c, CrownDesign d)
    {
        using var swirls = new SKPath();
        // s mirrors one swirl to the other side. The heights are all taken from Base(0), so the
        // swirls do not follow the band's curve.
        foreach (var s in new[] { -1f, 1f })
        {
            swirls.MoveTo(s * 8, Base(0) - 8);
            swirls.CubicTo(s * 20, Base(0) - 30, s * 36, Base(0) - 10, s * 28, Base(0) - 20);
        }

        Shade.Stroke(c, swirls, Ink.Light(d.Metal, 0.6f), 1.6f);
    }

    private static void Shell(SKCanvas c, SKPoint at, float size, SKColor tint)
    {
        using var shell = new SKPath();
        // at is the hinge at the bottom, and the shell grows upwards from it to at.Y - size.
        shell.MoveTo(at.X, at.Y);
        shell.CubicTo(at.X - size, at.Y - (size * 0.2f), at.X - (size * 0.9f), at.Y - (size * 1.1f), at.X, at.Y - size);
        shell.CubicTo(at.X + (size * 0.9f), at.Y - (size * 1.1f), at.X + size, at.Y - (size * 0.2f), at.X, at.Y);
        shell.Close();
        Shade.Radial(c, shell, new SKPoint(at.X, at.Y - (size * 0.7f)), size, Ink.Light(tint, 0.6f), Ink.Dark(tint, 0.15f));
        using var ribs = new SKPath();
        for (var i = -2; i <= 2; i++)
        {
            // Five ribs fan out from the hinge; at size 22 the outer ones end 13.2 to the side and
            // 20.2 up. The clip holds them to the shell and is lifted before the outline, which
            // would otherwise lose its outer half.
            ribs.MoveTo(at.X, at.Y);
            ribs.LineTo(at.X + (i * size * 0.3f), at.Y - (size * 0.92f));
        }

        c.Save();
        c.ClipPath(shell, antialias: true);
        Shade.Stroke(c, ribs, Ink.Alpha(Ink.Dark(tint, 0.4f), 0.6f), 1.1f);
        c.Restore();
        Shade.Outline(c, shell, tint, 1.3f);
        Sparkle.Pearl(c, at.X, at.Y - 1, size * 0.16f);
    }

    private static void Snowflake(SKCanvas c, SKPoint at, float r, SKColor tint)
    {
        using var flake = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            // The arms are 60 degrees apart. Each forks at 0.6r into two barbs of 0.3r, turned 0.7
            // radians, about 40 degrees, either way. For r = 13 the fork is 7.8 out and the barbs
            // are 3.9 long.
            var a = i * MathF.PI / 3;
            var tip = new SKPoint(at.X + (MathF.Cos(a) * r), at.Y + (MathF.Sin(a) * r));
            flake.MoveTo(at);
            flake.LineTo(tip);
            var b = new SKPoint(at.X + (MathF.Cos(a) * r * 0.6f), at.Y + (MathF.Sin(a) * r * 0.6f));
            flake.MoveTo(b);
            flake.LineTo(b.X + (MathF.Cos(a + 0.7f) * r * 0.3f), b.Y + (MathF.Sin(a + 0.7f) * r * 0.3f));
            // The pen is now at the end of the first barb, so it goes back to the fork for the
            // second.
            flake.MoveTo(b);
            flake.LineTo(b.X + (MathF.Cos(a - 0.7f) * r * 0.3f), b.Y + (MathF.Sin(a - 0.7f) * r * 0.3f));
        }

        // One path stroked twice: the wide dark stroke leaves a rim of 0.8 on each side of the
        // light one, which sets the flake off from the metal behind it.
        Shade.Stroke(c, flake, Ink.Dark(tint, 0.4f), 3.4f);
        Shade.Stroke(c, flake, Ink.Light(tint, 0.5f), 1.8f);
        // Covers the centre, where the six arms meet.
        Sparkle.Gem(c, at.X, at.Y, r * 0.25f, tint, 6);
    }
}
