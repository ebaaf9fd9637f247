using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// Selects the toe outline and the ornament in ShoeArt.One. A new kind gets the ordinary toe box
/// and no ornament until it is given its own case there.
/// </summary>
internal enum ShoeKind
{
    Pump,
    Sandal,
    Flat,
    Bow,
    Glitter,
    Bootie,
    Strappy,
    Crystal,
    PeepToe,
    Jewelled,
}

/// <summary>A pair of shoes: kind, leather colour, trim colour, event shine.</summary>
internal sealed record ShoeDesign(ShoeKind Kind, SKColor Colour, SKColor Trim, bool Premium = false);

/// <summary>Shoes over both feet, seen from the front: toe box, straps, a glimpse of heel.</summary>
internal static class ShoeArt
{
    /// <summary>
    /// Rows follow the catalogue numbers in their comments, so a row added in the middle shifts
    /// those after it. The last four set Premium, which adds a sequin overlay and a gold star on
    /// top of whatever the kind draws.
    /// </summary>
    public static readonly IReadOnlyList<ShoeDesign> All =
    [
        new(ShoeKind.Pump, Ivory, Ink.Pearl),                       // 1 Ivory Satin Pumps
        new(ShoeKind.Sandal, Gold, Ink.Gold),                       // 2 Gold Sandals
        new(ShoeKind.Flat, Ink.Hex(0xEED0DC), Ink.Pearl),           // 3 Pearl Ballet Flats
        new(ShoeKind.Bow, Blush, Rose),                             // 4 Blush Bow Heels
        new(ShoeKind.Glitter, Silver, Ink.White),                   // 5 Silver Glitter Heels
        new(ShoeKind.Bootie, Ivory, Ink.Hex(0xE2D3BC)),             // 6 Lace Booties
        new(ShoeKind.Strappy, Champagne, Ink.Gold),                 // 7 Champagne Strappy Heels
        new(ShoeKind.Crystal, Ink.Hex(0xE8F4FF), Ink.White),        // 8 Crystal Slippers
        new(ShoeKind.PeepToe, Crimson, Ink.Gold),                   // 9 Red Peep-Toes
        new(ShoeKind.Jewelled, Lavender, Ink.Silver),               // 10 Lilac Jewelled Heels
        new(ShoeKind.Jewelled, Gold, Ink.Hex(0xFFF3C4), true),      // Event 1 Royal: Royal Gold Heels
        new(ShoeKind.Bow, Ink.Hex(0xFBE3E8), Ink.Hex(0xEE7F9E), true), // Event 2 Garden: Rosebud Heels
        new(ShoeKind.Pump, Ink.Hex(0xF5EBDC), Ink.Gold, true),      // Event 5 Vintage: Vintage Pearl Pumps
        new(ShoeKind.Crystal, Ink.Hex(0xD9C0F4), Ink.Hex(0xA582E0), true), // Event 8 Fairytale: Glass Slippers
    ];

    /// <summary>
    /// One knows only the foot at x &gt; 0. Scaling x by -1 gives the other foot as a mirror image,
    /// shading and highlights included, and Save with Restore stops the first flip from carrying
    /// into the second pass.
    /// </summary>
    public static void Draw(SKCanvas c, ShoeDesign d)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            c.Save();
            c.Scale(s, 1);
            One(c, d);
            c.Restore();
        }
    }

    /// <summary>The shape of a toe seen from the front.</summary>
    private enum Toe
    {
        Round,
        Almond,
        Pointed,
        Square,
    }

    /// <summary>A shoe's build: its toe, how high the heel lifts the foot's inner side, and a block heel or a stiletto.</summary>
    private readonly record struct Build(Toe Toe, float Lift, bool Block);

    /// <summary>The floor the toe and the heel's tip stand on.</summary>
    private const float Floor = 484f;

    private static Build BuildOf(ShoeDesign d) => d.Kind switch
    {
        ShoeKind.Pump when d.Premium => new(Toe.Round, 7, Block: true),
        ShoeKind.Crystal when d.Premium => new(Toe.Pointed, 14, Block: false),
        ShoeKind.Pump or ShoeKind.Glitter => new(Toe.Pointed, 13, Block: false),
        ShoeKind.Flat => new(Toe.Round, 0, Block: false),
        ShoeKind.Bootie => new(Toe.Square, 8, Block: true),
        ShoeKind.PeepToe => new(Toe.Round, 11, Block: true),
        ShoeKind.Strappy => new(Toe.Almond, 14, Block: false),
        ShoeKind.Jewelled => new(Toe.Pointed, 11, Block: false),
        ShoeKind.Crystal => new(Toe.Round, 9, Block: false),
        _ => new(Toe.Almond, 9, Block: false),
    };

    /// <summary>
    /// The shoe on the foot at x &gt; 0, turned out a little as she stands: the toe on the floor at the front,
    /// the heel under the raised inner side of the sole, its tip on the same floor.
    /// </summary>
    private static void One(SKCanvas c, ShoeDesign d)
    {
        var col = d.Colour;
        var build = BuildOf(d);
        if (build.Lift > 0)
        {
            using var heel = Heel(build);
            Shade.Linear(c, heel, new SKPoint(8, 0), new SKPoint(22, 0), [Ink.Dark(col, 0.35f), Ink.Dark(col, 0.1f), Ink.Dark(col, 0.4f)]);
            Shade.Outline(c, heel, col, 1.2f);
        }

        using var sole = Sole(build);
        Shade.Stroke(c, sole, Ink.Dark(col, 0.5f), 2.6f);
        using var toe = d.Kind switch
        {
            ShoeKind.Bootie => Bootie(build),
            ShoeKind.Sandal or ShoeKind.Strappy => null,
            _ => ToeBox(d.Kind == ShoeKind.PeepToe ? 446 : 442, build),
        };

        if (toe is not null)
        {
            var alpha = d.Kind == ShoeKind.Crystal ? 0.6f : 1f;
            Shade.Linear(c, toe, new SKPoint(8, 0), new SKPoint(48, 0),
                [Ink.Alpha(Ink.Dark(col, 0.2f), alpha), Ink.Alpha(Ink.Light(col, 0.35f), alpha), Ink.Alpha(col, alpha), Ink.Alpha(Ink.Dark(col, 0.25f), alpha)], [0f, 0.35f, 0.65f, 1f]);
            if (d.Kind == ShoeKind.Glitter || d.Premium)
            {
                Patterns.Overlay(c, toe, Pattern.Sequins, Ink.Light(col, 0.5f), 0.8f, 0.6f);
            }

            if (d.Kind == ShoeKind.Bootie)
            {
                Patterns.Overlay(c, toe, Pattern.Lace, Ink.Dark(col, 0.2f), 0.9f, 0.6f);
                for (var y = 424f; y < 462; y += 9)
                {
                    Sparkle.Pearl(c, 40, y, 1.8f);
                }
            }

            if (d.Kind == ShoeKind.PeepToe)
            {
                // The peep: the toes' shadow in a small opening at the tip.
                using var peep = Oval(31, Floor - 7, 6, 3.5f);
                Shade.Fill(c, peep, Ink.Alpha(Ink.Hex(0x5A3036), 0.55f));
            }

            Shade.Sheen(c, toe, new SKRect(14, 448, 30, 464), 0.6f);
            Shade.Outline(c, toe, col, 1.5f);
            if (d.Kind == ShoeKind.Crystal)
            {
                Sparkle.Star(c, 20, 454, 6, SKColors.White);
                Sparkle.Star(c, 38, 460, 4, SKColors.White);
            }
        }

        switch (d.Kind)
        {
            case ShoeKind.Sandal:
            case ShoeKind.Strappy:
                {
                    using var straps = new SKPath();
                    straps.MoveTo(10, 452);
                    straps.QuadTo(26, 444, 45, 452);
                    straps.MoveTo(9, 462);
                    straps.QuadTo(26, 456, 46, 462);
                    straps.MoveTo(14, 418);
                    straps.QuadTo(25, 424, 36, 418);
                    if (d.Kind == ShoeKind.Strappy)
                    {
                        straps.MoveTo(12, 436);
                        straps.QuadTo(25, 428, 40, 436);
                        straps.MoveTo(25, 424);
                        straps.LineTo(26, 446);
                    }

                    Trim.Metal(c, straps, 3, d.Trim);
                    Sparkle.Gem(c, 26, 452, 3, Ink.Hex(0xE6F4FF), 8);
                    break;
                }

            case ShoeKind.Flat:
                Sparkle.Pearl(c, 26, 446, 3.6f);
                break;
            case ShoeKind.Bow:
                Ornament.Bow(c, new SKPoint(26, 446), 13, d.Trim, tails: false);
                break;
            case ShoeKind.PeepToe:
                {
                    using var strap = new SKPath();
                    strap.MoveTo(14, 418);
                    strap.QuadTo(25, 424, 36, 418);
                    Trim.Metal(c, strap, 3, d.Colour);
                    break;
                }

            case ShoeKind.Jewelled:
            case ShoeKind.Pump when d.Premium:
                using (var edge = Line(x => 442 + (((x - 27) / 19) * ((x - 27) / 19) * 4), 9, 45, 12))
                {
                    Trim.Gems(c, edge, 6, 2.2f, d.Trim, 0);
                }

                Sparkle.Gem(c, 27, 452, 4.5f, d.Trim, 8);
                break;
            case ShoeKind.Pump:
                Sparkle.Pearl(c, 27, 446, 2.6f);
                break;
            default:
                break;
        }

        if (d.Premium)
        {
            Sparkle.Star(c, 42, 448, 6, Ink.GoldLight);
        }
    }

    /// <summary>The toe's lower edge from the outer side round to the inner, the inner end raised by the heel.</summary>
    private static SKPoint[] Bottom(Build b)
    {
        var lift = b.Lift;
        return b.Toe switch
        {
            Toe.Pointed => [new(48, Floor - 14), new(45, Floor - 3), new(37, Floor + 1), new(22, Floor - 4 - (lift * 0.5f)), new(8, Floor - 13 - lift)],
            Toe.Square => [new(48, Floor - 8), new(47, Floor - 1), new(26, Floor - 1 - (lift * 0.4f)), new(10, Floor - 3 - lift), new(8, Floor - 9 - lift)],
            Toe.Almond => [new(48, Floor - 12), new(43, Floor - 2), new(31, Floor), new(18, Floor - 3 - (lift * 0.5f)), new(8, Floor - 12 - lift)],
            _ => [new(49, Floor - 12), new(42, Floor - 3), new(28, Floor - 1), new(15, Floor - 3 - (lift * 0.5f)), new(7, Floor - 11 - lift)],
        };
    }

    /// <summary>A smooth line through the bottom points, continuing a path already begun at the outer side.</summary>
    private static void Through(SKPath p, SKPoint[] points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var mid = new SKPoint((points[i].X + points[i + 1].X) / 2, (points[i].Y + points[i + 1].Y) / 2);
            p.QuadTo(points[i], mid);
        }

        p.LineTo(points[^1]);
    }

    private static SKPath ToeBox(float vamp, Build b)
    {
        var p = new SKPath();
        p.MoveTo(8, vamp + 4);
        p.QuadTo(27, vamp - 4, 47, vamp + 4);
        var bottom = Bottom(b);
        p.QuadTo(49, (vamp + bottom[0].Y) / 2, bottom[0].X, bottom[0].Y);
        Through(p, bottom);
        p.Close();
        return p;
    }

    /// <summary>The sole's edge under the toe: a dark line along the bottom, which a sandal shows alone.</summary>
    private static SKPath Sole(Build b)
    {
        var p = new SKPath();
        var bottom = Bottom(b);
        p.MoveTo(bottom[0]);
        Through(p, bottom);
        return p;
    }

    /// <summary>The heel under the raised inner side of the sole, tapering to its tip on the floor (a block keeps its width).</summary>
    private static SKPath Heel(Build b)
    {
        var top = Floor - 12 - b.Lift;
        var tip = b.Block ? 3.4f : 1.5f;
        var p = new SKPath();
        p.MoveTo(9, top);
        p.LineTo(21, top + 2);
        p.QuadTo(17, Floor - (b.Lift * 0.4f), 15 + tip, Floor);
        p.LineTo(15 - tip, Floor);
        p.QuadTo(12, Floor - (b.Lift * 0.5f), 9, top);
        p.Close();
        return p;
    }

    /// <summary>An ankle bootie: the whole foot and ankle covered.</summary>
    private static SKPath Bootie(Build b)
    {
        var p = new SKPath();
        p.MoveTo(12, 404);
        p.LineTo(40, 404);
        p.CubicTo(42, 430, 48, 446, 48, 458);
        var bottom = Bottom(b);
        p.LineTo(bottom[0]);
        Through(p, bottom);
        p.CubicTo(8, 440, 12, 428, 12, 404);
        p.Close();
        return p;
    }
}
