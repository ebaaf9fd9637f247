/*
 * Draws a pair of shoes from a small design record, and lists the catalogue of such records. Draw
 * paints one shoe twice, mirrored about x = 0, and One builds that shoe in layers from back to
 * front: heel, sole, toe piece, then the details of its kind. ToeBox and Bootie only build
 * outlines, which One shades and disposes. Coordinates are fixed canvas units with y growing
 * downwards, so the shapes line up only while their numbers agree with each other.
 */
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

    /// <summary>The shoe on the foot at x &gt; 0.</summary>
    private static void One(SKCanvas c, ShoeDesign d)
    {
        var col = d.Colour;
        using var heel = new SKPath();
        heel.MoveTo(40, 452);
        heel.LineTo(48, 452);
        heel.LineTo(46, 486);
        heel.LineTo(43, 486);
        heel.Close();
        // The heel goes down first so that the sole and toe cover its top, leaving just the lower
        // part visible. It darkens from 10% to 45% towards the ground.
        Shade.Vertical(c, heel, Ink.Dark(col, 0.1f), Ink.Dark(col, 0.45f), 452, 486);
        Shade.Outline(c, heel, col, 1.2f);

        // Open shoes have no toe piece and yield null, which a using declaration accepts and the
        // check below skips. A peep-toe starts its upper edge 4 units lower than the other toe
        // boxes, at 446 instead of 442.
        using var toe = d.Kind switch
        {
            ShoeKind.Bootie => Bootie(),
            ShoeKind.Sandal or ShoeKind.Strappy => null,
            _ => ToeBox(d.Kind == ShoeKind.PeepToe ? 446 : 442),
        };
        using var sole = new SKPath();
        sole.MoveTo(8, 466);
        sole.CubicTo(12, 478, 36, 480, 46, 466);
        sole.LineTo(46, 470);
        sole.CubicTo(36, 484, 12, 482, 8, 470);
        sole.Close();
        Shade.Fill(c, sole, Ink.Dark(col, 0.45f));

        if (toe is not null)
        {
            // Crystal shoes paint the toe at 60% opacity so that the sole and foot show through.
            // The same alpha goes into each gradient stop to keep the transparency even across the
            // shoe.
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
                // Places five pearls as buttons down the side, at y = 424, 433, 442, 451 and 460;
                // the next step, 469, is past the limit.
                for (var y = 424f; y < 462; y += 9)
                {
                    Sparkle.Pearl(c, 40, y, 1.8f);
                }
            }

            Shade.Sheen(c, toe, new SKRect(14, 448, 30, 464), 0.6f);
            Shade.Outline(c, toe, col, 1.5f);
            if (d.Kind == ShoeKind.Crystal)
            {
                Sparkle.Star(c, 20, 454, 6, SKColors.White);
                Sparkle.Star(c, 38, 460, 4, SKColors.White);
            }
        }

        // Ornaments come after the toe so they sit on top of it. Glitter, Bootie and Crystal fall
        // to the default because their decoration is already done above.
        switch (d.Kind)
        {
            case ShoeKind.Sandal:
            case ShoeKind.Strappy:
                {
                    // All straps share one path, with a MoveTo starting each separate piece, so a
                    // single Metal call renders them alike. A sandal has two foot straps and an
                    // ankle strap; the strappy kind adds a higher strap and a vertical link.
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
            // This guarded case must stay ahead of the plain Pump case: premium pumps take the
            // jewelled edge here, while the others fall through to a single pearl.
            case ShoeKind.Pump when d.Premium:
                // A shallow parabola that follows the top of the toe box: y is 442 at x = 27 and
                // about 445.6 at both ends, x = 9 and 45. Moving the toe box means moving this
                // too.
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

    /// <summary>
    /// The vamp value is the height of the upper edge at mid-foot. The ends sit 4 below it and the
    /// control point 4 above, so for 442 the curve runs from 446 through 442 and back to 446. The
    /// caller owns the returned path.
    /// </summary>
    private static SKPath ToeBox(float vamp)
    {
        var p = new SKPath();
        p.MoveTo(8, vamp + 4);
        p.QuadTo(27, vamp - 4, 47, vamp + 4);
        p.CubicTo(49, 458, 46, 472, 34, 474);
        p.CubicTo(22, 476, 8, 472, 7, 462);
        p.Close();
        return p;
    }

    /// <summary>An ankle bootie: the whole foot and ankle covered.</summary>
    private static SKPath Bootie()
    {
        var p = new SKPath();
        p.MoveTo(12, 404);
        p.LineTo(40, 404);
        p.CubicTo(42, 430, 48, 446, 48, 458);
        p.CubicTo(47, 472, 36, 476, 26, 476);
        p.CubicTo(14, 476, 6, 470, 7, 456);
        p.CubicTo(8, 440, 12, 428, 12, 404);
        p.Close();
        return p;
    }
}
