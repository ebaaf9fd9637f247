/*
 * Draws a wedding veil from a design record and lists the catalogue of veils. Draw paints the long
 * tulle layer, a shorter second one for tiered designs, then the gathered comb, flowers and tiara
 * on top. DrawLayer does the work for one layer, including print, pearls, hem and outline, so a
 * tiered veil gets those on both. Coordinates are canvas units centred on x = 0, with y growing
 * downwards from a crown near -500.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>A veil: how far it falls, how wide it spreads, its tulle tint and its edging.</summary>
internal sealed record VeilDesign(float Length, float Spread, SKColor Tulle, GownTrim Edge = GownTrim.None, bool Tiers = false,
    bool Pearls = false, bool Flowers = false, bool Premium = false, Pattern Pattern = Pattern.None);

/// <summary>
/// Veils hang behind the bride: the gathered tulle shows above her head and falls beside her
/// shoulders and skirt, sheer enough for the background to glow through.
/// </summary>
internal static class VeilArt
{
    /// <summary>
    /// Length is the y position of the hem, not a distance, which is why the elbow veil can have
    /// -120. Spread is the half-width at that hem.
    /// </summary>
    public static readonly IReadOnlyList<VeilDesign> All =
    [
        new(480, 278, Snow, GownTrim.LaceHem),                       // 1 Cathedral Veil
        new(380, 230, Ivory, GownTrim.Pearls),                       // 2 Chapel Veil
        new(40, 165, Snow),                                          // 3 Fingertip Veil
        new(-120, 135, Ivory, Tiers: true),                          // 4 Elbow Veil
        new(260, 210, Ivory, GownTrim.LaceHem, Pattern: Pattern.Lace), // 5 Lace Mantilla
        new(320, 220, Snow, Pearls: true),                           // 6 Pearl Scatter Veil
        new(200, 200, Ink.Hex(0xFBE0E6), Tiers: true),               // 7 Blush Tulle Veil
        new(150, 190, Snow, Flowers: true),                          // 8 Flower Crown Veil
        new(470, 270, Ink.Hex(0xF3DDB2), GownTrim.LaceHem, Premium: true, Pattern: Pattern.Embroidery), // Event 5 Vintage: Vintage Cathedral Veil
    ];

    public static void Draw(SKCanvas c, VeilDesign v)
    {
        DrawLayer(c, v, v.Length, v.Spread, 0.5f);
        if (v.Tiers)
        {
            // The upper tier ends 55% of the way from -300 to the main hem and is 80% as wide. For
            // the elbow veil that gives a hem at -201 and a half-width of 108. It is painted
            // second so that it lies over the longer layer.
            DrawLayer(c, v, Lerp(-300, v.Length, 0.55f), v.Spread * 0.8f, 0.35f);
        }

        // The gathered comb at the crown.
        using var gather = Oval(0, -484, 46, 18);
        Shade.Radial(c, gather, new SKPoint(-8, -490), 50, Ink.Alpha(SKColors.White, 0.85f), Ink.Alpha(v.Tulle, 0.6f));
        Shade.Folds(c, gather, new SKPoint(0, -470), 180, 360, 9, Ink.Dark(v.Tulle, 0.35f), SKColors.White, 0.45f);
        Shade.Stroke(c, gather, Ink.Alpha(Ink.Dark(v.Tulle, 0.4f), 0.5f), 1.4f);
        if (v.Flowers)
        {
            for (var i = 0; i < 7; i++)
            {
                // Seven flowers run from x = -66 to 66 in steps of 22; dividing by 6f keeps the
                // fraction from truncating to zero. The arc peaks at y = -502 in the middle and
                // ends near -479. Each leaf is drawn before its rosette, which partly covers it.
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

    private static void DrawLayer(SKCanvas c, VeilDesign v, float length, float spread, float alpha)
    {
        // Lists one half of the outline from crown to hem, and Symmetric supplies the other. Side
        // points are interpolated towards the hem, so the shape scales with the design: for spread
        // 278 and length 480, the first lies near (165, -157). The hem sags by 14 at the centre.
        using var shape = Symmetric([P(0, -500), P(40, -496), P(62, -476), P(84, -430), P(Lerp(90, spread, 0.4f), Lerp(-430, length, 0.3f)),
            P(Lerp(90, spread, 0.8f), Lerp(-430, length, 0.7f)), P(spread, length), P(spread * 0.5f, length + 10), P(0, length + 14)]);
        var tulle = v.Tulle;
        Shade.Linear(c, shape, new SKPoint(0, -500), new SKPoint(0, length),
            [Ink.Alpha(SKColors.White, alpha + 0.2f), Ink.Alpha(tulle, alpha), Ink.Alpha(tulle, alpha * 0.8f)], [0f, 0.3f, 1f]);
        Shade.Folds(c, shape, new SKPoint(0, -520), 40, 140, 12, Ink.Dark(tulle, 0.3f), SKColors.White, 0.35f);
        if (v.Pattern != Pattern.None)
        {
            // Limits the print to the lower part of the layer. With a length of 260 it starts at
            // -37, and the extra 10 and 20 units make sure the band covers the full width and the
            // sagging hem.
            using var low = Profile(_ => spread + 10, Lerp(-400, length, 0.55f), length + 20);
            using var border = Intersect(shape, low);
            Patterns.Overlay(c, border, v.Pattern, Ink.Alpha(v.Premium ? Ink.Gold : Ink.Dark(tulle, 0.2f), 0.9f), 0.85f);
        }

        if (v.Pearls)
        {
            Sparkle.Scatter(c, shape, 30, 5, 3, 5, SKColors.White);
            // The constant seed keeps the pearls in the same places on every draw. Points are
            // picked in a rectangle and those outside the veil are dropped, so 28 is an upper
            // limit.
            var rng = new Hash(9);
            for (var i = 0; i < 28; i++)
            {
                var x = Lerp(-spread, spread, rng.Next());
                var y = Lerp(-420, length, rng.Next());
                if (shape.Contains(x, y))
                {
                    Sparkle.Pearl(c, x, y, 2.6f);
                }
            }
        }

        // Matches the outline's lower edge, at length + 14 in the centre and close to length at
        // the sides. It stops 4 units short of each side, and lace, pearls and gold band all
        // follow it.
        using var hem = Line(x => length + (14 * (1 - ((x / spread) * (x / spread)))), -spread + 4, spread - 4, 60);
        if (v.Edge == GownTrim.LaceHem)
        {
            using var band = Trim.Band(hem, 16);
            Patterns.Overlay(c, band, Pattern.Lace, Ink.Alpha(Ink.Dark(tulle, 0.25f), 0.9f), 0.9f);
            using var scallops = Trim.Scallops(hem, 5, 9);
            Shade.Stroke(c, scallops, Ink.Alpha(Ink.Dark(tulle, 0.3f), 0.55f), 1.1f);
        }
        else if (v.Edge == GownTrim.Pearls)
        {
            Trim.Pearls(c, hem, 10, 2.6f);
        }

        if (v.Premium)
        {
            Trim.GoldBand(c, hem, 10, shape);
            Sparkle.Scatter(c, shape, 24, 13, 3, 6, Ink.GoldLight);
        }

        Shade.Stroke(c, shape, Ink.Alpha(Ink.Dark(tulle, 0.45f), 0.45f), 1.4f);
    }
}
