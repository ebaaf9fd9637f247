using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>The skirts in catalogue order: ten free, then the Garden, Beach, Winter, Vintage, Festive and Fairytale pieces.</summary>
internal static class SkirtDesigns
{
    public static readonly IReadOnlyList<Gown> All =
    [
        // 1 Tulle Ball Skirt
        new(Silhouette.BallGown, Neckline.Straight, Sleeve.None, new(Ivory, Pattern.Sequins, Ink.Hex(0xEADFCB), 0.4f), GownTrim.LaceHem),
        // 2 Blush Floral A-Line
        new(Silhouette.ALine, Neckline.Straight, Sleeve.None, new(Blush, Pattern.Florals, Ink.Hex(0xE27E9B), 0.55f), GownTrim.Bow, Ink.Hex(0xE98CA6)),
        // 3 Lavender Midi
        new(Silhouette.TeaLength, Neckline.Straight, Sleeve.None, new(Lavender, Pattern.Stripes, Ink.Hex(0xFFFFFF), 0.3f), GownTrim.Belt, Ink.Hex(0x9C84C9)),
        // 4 Lace Mermaid Skirt
        new(Silhouette.Mermaid, Neckline.Straight, Sleeve.None, new(Snow, Pattern.Lace, Ink.Hex(0xD6D0DE), 0.85f), GownTrim.Ruffles),
        // 5 Champagne Pencil
        new(Silhouette.Pencil, Neckline.Straight, Sleeve.None, new(Champagne), GownTrim.Belt, Ink.Hex(0xC9A56A)),
        // 6 Mint Tiered Skirt
        new(Silhouette.Tiered, Neckline.Straight, Sleeve.None, new(Mint, Pattern.Dots, Ink.Hex(0xFFFFFF), 0.5f)),
        // 7 Sky High-Low
        new(Silhouette.HighLow, Neckline.Straight, Sleeve.None, new(Sky, Pattern.Embroidery, Ink.Hex(0x9CBDE2), 0.5f), GownTrim.Ruffles),
        // 8 Peach Tutu
        new(Silhouette.Mini, Neckline.Straight, Sleeve.None, new(Peach, Pattern.Sequins, Ink.Hex(0xFFFFFF), 0.5f), GownTrim.Ruffles),
        // 9 Crimson Lehenga Skirt
        new(Silhouette.BallGown, Neckline.Straight, Sleeve.None, new(Crimson, Pattern.Embroidery, Ink.Hex(0xF2C76A), 0.8f), GownTrim.GoldBand),
        // 10 Navy Sequin Trumpet
        new(Silhouette.Trumpet, Neckline.Straight, Sleeve.None, new(Navy, Pattern.Sequins, Ink.Hex(0xC9D2F2), 0.6f)),

        // Event 2 Garden: Garden Bloom Skirt
        new(Silhouette.ALine, Neckline.Straight, Sleeve.None, new(Ink.Hex(0xFBE3E8), Pattern.Florals, Ink.Hex(0xE27E9B), 0.7f, Fade: Ink.Hex(0xD8EEDC)), GownTrim.Flowers, Ink.Hex(0xEE7F9E), Premium: true),
        // Event 3 Beach: Seashell Skirt
        new(Silhouette.HighLow, Neckline.Straight, Sleeve.None, new(Ink.Hex(0xE9FAF8), Pattern.Pearls, Ink.Hex(0x9ADCD8), 0.5f, Fade: Aqua), GownTrim.Ruffles, Premium: true),
        // Event 4 Winter: Frost Tulle Skirt
        new(Silhouette.BallGown, Neckline.Straight, Sleeve.None, new(Ice, Pattern.Sequins, Ink.Hex(0xFFFFFF), 0.8f, Fade: Ink.Hex(0xB7D6F2)), GownTrim.LaceHem, Premium: true),
        // Event 5 Vintage: Vintage Lace Skirt
        new(Silhouette.TeaLength, Neckline.Straight, Sleeve.None, new(Ink.Hex(0xF5EBDC), Pattern.Lace, Ink.Hex(0xC9B497), 0.9f), GownTrim.Bow, Ink.Hex(0xC7A27A), Premium: true),
        // Event 7 Festive: Festive Lehenga Skirt
        new(Silhouette.BallGown, Neckline.Straight, Sleeve.None, new(Magenta, Pattern.Paisley, Ink.Hex(0xF4CF73), 0.85f, Fade: Burgundy), GownTrim.GoldBand, Premium: true),
        // Event 8 Fairytale: Starlight Tiered Skirt
        new(Silhouette.Tiered, Neckline.Straight, Sleeve.None, new(Ink.Hex(0xF1DDF7), Pattern.Sequins, Ink.Hex(0xFFFFFF), 0.7f, Fade: Ink.Hex(0xBFD6FA)), GownTrim.Ruffles, Premium: true),
    ];
}
