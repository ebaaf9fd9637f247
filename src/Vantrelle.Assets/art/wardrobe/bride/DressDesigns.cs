using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>The dresses in catalogue order: sixteen free ones, then one per event wardrobe (1 to 8).</summary>
internal static class DressDesigns
{
    public static readonly IReadOnlyList<Gown> All =
    [
        // 1 Ivory Ball Gown
        new(Silhouette.BallGown, Neckline.Sweetheart, Sleeve.None, new(Ivory, Pattern.Lace, Ink.Hex(0xE6D6BE), 0.8f, Area: PatternArea.Bodice), GownTrim.LaceHem),
        // 2 Blush A-Line
        new(Silhouette.ALine, Neckline.VNeck, Sleeve.Cap, new(Blush, Pattern.Florals, Ink.Hex(0xE48FA4), 0.55f), GownTrim.Belt, Ink.Hex(0xE7B768)),
        // 3 Pearl Mermaid
        new(Silhouette.Mermaid, Neckline.Straight, Sleeve.None, new(Snow, Pattern.Sequins, Ink.Hex(0xD9DCEA), 0.8f), GownTrim.Pearls),
        // 4 Champagne Silk Sheath
        new(Silhouette.Sheath, Neckline.Scoop, Sleeve.Straps, new(Champagne), GownTrim.Belt, Ink.Hex(0xC9A56A)),
        // 5 Lavender Tea Dress
        new(Silhouette.TeaLength, Neckline.Square, Sleeve.Puff, new(Lavender, Pattern.Dots, Ink.Hex(0xFFFFFF), 0.7f), GownTrim.Bow, Ink.Hex(0x9C84C9)),
        // 6 Mint High-Low
        new(Silhouette.HighLow, Neckline.OffShoulder, Sleeve.OffShoulder, new(Mint, Pattern.Florals, Ink.Hex(0x8CC7A8), 0.5f), GownTrim.Ruffles),
        // 7 Champagne Empire
        new(Silhouette.Empire, Neckline.VNeck, Sleeve.Elbow, new(Champagne, Pattern.Embroidery, Ink.Hex(0xCFAE78), 0.6f), GownTrim.GoldBand, SheerSleeves: true),
        // 8 Sky Trumpet
        new(Silhouette.Trumpet, Neckline.Sweetheart, Sleeve.None, new(Sky, Pattern.Sequins, Ink.Hex(0xA9C8EA), 0.7f), GownTrim.Ruffles),
        // 9 Peach Tiered
        new(Silhouette.Tiered, Neckline.Scoop, Sleeve.Short, new(Peach, Pattern.Stripes, Ink.Hex(0xFFFFFF), 0.35f), GownTrim.Bow, Ink.Hex(0xF29C7E)),
        // 10 Lace Sleeve A-Line
        new(Silhouette.ALine, Neckline.HighNeck, Sleeve.SheerLong, new(Snow, Pattern.Lace, Ink.Hex(0xD8D2DF), 0.85f), GownTrim.LaceHem),
        // 11 Crimson Bridal Lehenga
        new(Silhouette.BallGown, Neckline.VNeck, Sleeve.Long, new(Crimson, Pattern.Embroidery, Ink.Hex(0xF2C76A), 0.85f), GownTrim.GoldBand, Trim2: GownTrim.Pearls),
        // 12 Navy Starlight
        new(Silhouette.ALine, Neckline.Halter, Sleeve.None, new(Navy, Pattern.Sequins, Ink.Hex(0xC9D2F2), 0.6f, Fade: Ink.Hex(0x1A2148))),
        // 13 Buttercup Princess
        new(Silhouette.BallGown, Neckline.Straight, Sleeve.Straps, new(Butter, Pattern.Damask, Ink.Hex(0xE2C56E), 0.5f), GownTrim.Pearls, Trim2: GownTrim.Bow, Accent: Ink.Hex(0xE8B949)),
        // 14 Emerald Column
        new(Silhouette.Sheath, Neckline.OneShoulder, Sleeve.None, new(Emerald, Pattern.Sequins, Ink.Hex(0x6CCBA4), 0.55f), GownTrim.Belt, Ink.Hex(0xE3C07A)),
        // 15 Rose Ruffle Mermaid
        new(Silhouette.Mermaid, Neckline.OffShoulder, Sleeve.OffShoulder, new(Rose, Pattern.Lace, Ink.Hex(0xF7C9D4), 0.5f), GownTrim.Ruffles),
        // 16 Boho Bell Sleeve
        new(Silhouette.ALine, Neckline.VNeck, Sleeve.Bell, new(Ivory, Pattern.Florals, Ink.Hex(0xD9BFA0), 0.55f), GownTrim.Flowers, Ink.Hex(0xE9A9B8), SheerSleeves: true),

        // Event 1 Royal: Royal Gold Gown
        new(Silhouette.BallGown, Neckline.Sweetheart, Sleeve.SheerLong, new(Ink.Hex(0xF6E2B0), Pattern.Damask, Ink.Hex(0xD8AE55), 0.7f, Fade: Ink.Hex(0xE9C47A)), GownTrim.Pearls, Premium: true),
        // Event 2 Garden: Rose Garden Gown
        new(Silhouette.ALine, Neckline.Sweetheart, Sleeve.OffShoulder, new(Ink.Hex(0xFBE3E8), Pattern.Florals, Ink.Hex(0xE27E9B), 0.75f, Fade: Ink.Hex(0xD8EEDC)), GownTrim.Flowers, Ink.Hex(0xEE7F9E), Premium: true),
        // Event 3 Beach: Sea Breeze Gown
        new(Silhouette.HighLow, Neckline.Halter, Sleeve.None, new(Ink.Hex(0xE9FAF8), Pattern.Pearls, Ink.Hex(0x9ADCD8), 0.5f, Fade: Aqua), GownTrim.Ruffles, Premium: true),
        // Event 4 Winter: Snow Queen Gown
        new(Silhouette.BallGown, Neckline.HighNeck, Sleeve.SheerLong, new(Ice, Pattern.Sequins, Ink.Hex(0xFFFFFF), 0.85f, Fade: Ink.Hex(0xB7D6F2)), GownTrim.LaceHem, Premium: true),
        // Event 5 Vintage: Vintage Lace Tea Gown
        new(Silhouette.TeaLength, Neckline.HighNeck, Sleeve.Elbow, new(Ink.Hex(0xF5EBDC), Pattern.Lace, Ink.Hex(0xC9B497), 0.9f), GownTrim.Pearls, Trim2: GownTrim.Bow, Accent: Ink.Hex(0xC7A27A), Premium: true, SheerSleeves: true),
        // Event 6 Desert Night: Desert Night Mermaid
        new(Silhouette.Mermaid, Neckline.VNeck, Sleeve.Long, new(Indigo, Pattern.Embroidery, Ink.Hex(0xE8C26A), 0.9f, Fade: Ink.Hex(0x16143A)), GownTrim.GoldBand, Premium: true, SheerSleeves: true),
        // Event 7 Festive: Festive Lehenga
        new(Silhouette.BallGown, Neckline.Square, Sleeve.Elbow, new(Magenta, Pattern.Paisley, Ink.Hex(0xF4CF73), 0.85f, Fade: Burgundy), GownTrim.GoldBand, Trim2: GownTrim.Pearls, Premium: true),
        // Event 8 Fairytale: Fairytale Princess Gown
        new(Silhouette.Tiered, Neckline.Sweetheart, Sleeve.Puff, new(Ink.Hex(0xF1DDF7), Pattern.Sequins, Ink.Hex(0xFFFFFF), 0.7f, Fade: Ink.Hex(0xBFD6FA)), GownTrim.Bow, Ink.Hex(0xB99AE8), Premium: true),
    ];
}
