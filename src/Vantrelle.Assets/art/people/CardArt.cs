/*
 * Supplies the contestant card backgrounds as drawing recipes, one for each row of a colour and
 * pattern table. Card paints the shadow and gradient body, then clips to the rounded shape while
 * it adds a glow and the pattern, and lifts the clip before drawing two white outlines. Pattern
 * picks its motif by number and scatters or tiles it across the card's rectangle, relying on that
 * clip to trim whatever crosses the edge.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.People;

/// <summary>
/// Contestant card backgrounds: "card/0" is the player's own, "card/1".."card/13" are drawn for
/// rivals. Each is a rounded card with its own colours and pattern.
/// </summary>
public sealed class CardArt : IArtModule
{
    public const int Width = 400;
    public const int Height = 560;

    /// <summary>
    /// The row number becomes the number in the recipe's name, so moving a row gives its look to
    /// another card. The third value selects a case in Pattern: 0 hearts, 1 stars, 2 stripes, 3
    /// dots, and 4 reaches the default, flowers.
    /// </summary>
    private static readonly (SKColor Top, SKColor Bottom, int Pattern)[] Cards =
    [
        (Hex(0xFFB3CB), Hex(0xF06A98), 0),
        (Hex(0xA9D8F5), Hex(0x4FA3E0), 1),
        (Hex(0xC8B3EA), Hex(0x8A62D6), 2),
        (Hex(0xA8E6C9), Hex(0x3FB484), 3),
        (Hex(0xFFE08A), Hex(0xF3A93A), 0),
        (Hex(0xFFC2B0), Hex(0xF0706A), 4),
        (Hex(0xB9E8F0), Hex(0x3DB6C8), 2),
        (Hex(0xF5C2EE), Hex(0xC45AB8), 1),
        (Hex(0xD6E6A8), Hex(0x8CB848), 4),
        (Hex(0xC9D2F5), Hex(0x5A6ED0), 3),
        (Hex(0xFFD6B0), Hex(0xE98A4A), 1),
        (Hex(0xF7C6D4), Hex(0xB84A78), 2),
        (Hex(0xBFEAE0), Hex(0x2E9E8E), 0),
        (Hex(0xE6D0F6), Hex(0x9A5AC8), 4),
    ];

    public IEnumerable<ArtRecipe> Recipes()
    {
        for (var i = 0; i < Cards.Length; i++)
        {
            var card = Cards[i];
            yield return new ArtRecipe($"card/{i}", Width, Height, c => Card(c, card.Top, card.Bottom, card.Pattern, i));
        }
    }

    /// <summary>
    /// The seed matters only to the scattered motifs; stripes and dots are placed by arithmetic and
    /// never read the random source.
    /// </summary>
    private static void Card(SKCanvas c, SKColor top, SKColor bottom, int pattern, int seed)
    {
        // The body covers 12 to 388 across and 10 to 544 down, which leaves the wider margin at
        // the bottom, where the shadow is offset.
        var r = new SKRect(12, 10, Width - 12, Height - 16);
        using var shape = new SKPath();
        shape.AddRoundRect(r, 36, 36);
        Fx.Shadow(c, shape, 9, 0, 6, new SKColor(0x50, 0x20, 0x40, 0x60));
        Fx.Fill(c, shape, top, bottom);
        c.Save();
        c.ClipPath(shape, antialias: true);
        using (var glow = Brush.Radial(new SKPoint(Width / 2f, Height * 0.38f), Width * 0.7f, [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)]))
        {
            // Fills the square-cornered rectangle; the clip is what keeps the glow out of the
            // rounded corners.
            c.DrawRect(r, glow);
        }

        Pattern(c, r, pattern, new Seeded(seed + 40));
        c.Restore();
        using var rim = Brush.Stroke(SKColors.White, 8);
        var inner = r;
        // Half of the 8 wide stroke falls outside its path, so an inset of 4 puts its outer edge
        // on the card's edge; the radius drops by the same 4, from 36 to 32.
        inner.Inflate(-4, -4);
        c.DrawRoundRect(inner, 32, 32, rim);
        using var line = Brush.Stroke(SKColors.White.WithAlpha(120), 2);
        // This adds to the earlier inset, so the thin line lies 16 inside the card.
        inner.Inflate(-12, -12);
        c.DrawRoundRect(inner, 22, 22, line);
    }

    private static void Pattern(SKCanvas c, SKRect r, int kind, Seeded random)
    {
        using var paint = Brush.Fill(SKColors.White.WithAlpha(60));
        switch (kind)
        {
            case 0:
                for (var i = 0; i < 16; i++)
                {
                    using var heart = Shapes.Heart(random.Range(r.Left, r.Right), random.Range(r.Top, r.Bottom), random.Range(18, 40));
                    c.DrawPath(heart, paint);
                }

                break;
            case 1:
                for (var i = 0; i < 22; i++)
                {
                    using var star = Shapes.Star(random.Range(r.Left, r.Right), random.Range(r.Top, r.Bottom), random.Range(8, 20), random.Range(4, 8));
                    c.DrawPath(star, paint);
                }

                break;
            case 2:
                using (var stripe = Brush.Stroke(SKColors.White.WithAlpha(45), 22))
                {
                    // Each stripe leans right by the full card height, so the first starts that
                    // far left of the card (12 - 534 = -522) and ends in the top left corner.
                    // Starting at r.Left would leave that corner bare.
                    for (var x = r.Left - r.Height; x < r.Right; x += 60)
                    {
                        c.DrawLine(x, r.Bottom, x + r.Height, r.Top, stripe);
                    }
                }

                break;
            case 3:
                for (var y = r.Top + 20; y < r.Bottom; y += 40)
                {
                    // Odd rows shift by half a step: y 30 gives 0 and starts at x 32, y 70 gives 1
                    // and starts at 52, y 110 gives 2 and is back at 32.
                    for (var x = r.Left + 20 + ((int)(y / 40) % 2 * 20); x < r.Right; x += 40)
                    {
                        c.DrawCircle(x, y, 6, paint);
                    }
                }

                break;
            default:
                for (var i = 0; i < 12; i++)
                {
                    Shapes.Flower(c, random.Range(r.Left, r.Right), random.Range(r.Top, r.Bottom), random.Range(14, 26), SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(110), 5, random.Range(0, 70));
                }

                break;
        }
    }
}
