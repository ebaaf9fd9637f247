using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>The tops in catalogue order: ten free, then the Garden, Beach, Vintage, Desert Night and Festive pieces.</summary>
internal static class TopDesigns
{
    public static readonly IReadOnlyList<Gown> All =
    [
        // 1 Lace Crop Top
        new(Silhouette.ALine, Neckline.HighNeck, Sleeve.SheerLong, new(Ivory, Pattern.Lace, Ink.Hex(0xE2D3BC), 0.85f), Hem: Hemline.Crop),
        // 2 Satin Corset
        new(Silhouette.ALine, Neckline.Sweetheart, Sleeve.None, new(Champagne), GownTrim.Pearls, Hem: Hemline.Waist),
        // 3 Off-Shoulder Peplum
        new(Silhouette.ALine, Neckline.OffShoulder, Sleeve.OffShoulder, new(Blush, Pattern.Florals, Ink.Hex(0xE48FA4), 0.45f), Hem: Hemline.Peplum),
        // 4 Lavender Wrap Top
        new(Silhouette.ALine, Neckline.VNeck, Sleeve.Elbow, new(Lavender, Pattern.Dots, Ink.Hex(0xFFFFFF), 0.5f), Hem: Hemline.Waist),
        // 5 Silver Sequin Halter
        new(Silhouette.ALine, Neckline.Halter, Sleeve.None, new(Silver, Pattern.Sequins, Ink.Hex(0xFFFFFF), 0.8f), Hem: Hemline.Crop),
        // 6 Puff Sleeve Blouse
        new(Silhouette.ALine, Neckline.Square, Sleeve.Puff, new(Snow, Pattern.Dots, Ink.Hex(0xE8C9D2), 0.6f), GownTrim.LaceHem, Hem: Hemline.Waist),
        // 7 Pearl Camisole
        new(Silhouette.ALine, Neckline.Straight, Sleeve.Straps, new(Peach), GownTrim.Pearls, Hem: Hemline.Hip),
        // 8 Mint One-Shoulder
        new(Silhouette.ALine, Neckline.OneShoulder, Sleeve.None, new(Mint, Pattern.Stripes, Ink.Hex(0xFFFFFF), 0.3f), Hem: Hemline.Waist),
        // 9 Crimson Choli
        new(Silhouette.ALine, Neckline.Scoop, Sleeve.Short, new(Crimson, Pattern.Embroidery, Ink.Hex(0xF2C76A), 0.85f), GownTrim.Pearls, Hem: Hemline.Crop),
        // 10 Embroidered Tunic
        new(Silhouette.ALine, Neckline.VNeck, Sleeve.Long, new(Sky, Pattern.Embroidery, Ink.Hex(0x8FB1DA), 0.6f), Hem: Hemline.Hip),

        // Event 2 Garden: Rose Garden Top
        new(Silhouette.ALine, Neckline.Sweetheart, Sleeve.Cap, new(Ink.Hex(0xFBE3E8), Pattern.Florals, Ink.Hex(0xE27E9B), 0.75f), GownTrim.Pearls, Premium: true, Hem: Hemline.Peplum),
        // Event 3 Beach: Seashell Bandeau
        new(Silhouette.ALine, Neckline.Straight, Sleeve.None, new(Aqua, Pattern.Pearls, Ink.Hex(0xFFFFFF), 0.6f), GownTrim.Pearls, Premium: true, Hem: Hemline.Crop),
        // Event 5 Vintage: Vintage Lace Blouse
        new(Silhouette.ALine, Neckline.HighNeck, Sleeve.Puff, new(Ink.Hex(0xF5EBDC), Pattern.Lace, Ink.Hex(0xC9B497), 0.9f), GownTrim.Pearls, Premium: true, Hem: Hemline.Waist),
        // Event 6 Desert Night: Desert Night Top
        new(Silhouette.ALine, Neckline.VNeck, Sleeve.SheerLong, new(Indigo, Pattern.Embroidery, Ink.Hex(0xE8C26A), 0.9f), Premium: true, Hem: Hemline.Crop),
        // Event 7 Festive: Festive Choli
        new(Silhouette.ALine, Neckline.Square, Sleeve.Elbow, new(Magenta, Pattern.Paisley, Ink.Hex(0xF4CF73), 0.85f), GownTrim.Pearls, Premium: true, Hem: Hemline.Crop),
    ];

    /// <summary>The default upper garment: a soft camisole.</summary>
    public static readonly Gown DefaultBlouse = new(Silhouette.ALine, Neckline.Straight, Sleeve.Straps, new(Ink.Hex(0xEDE3EE)), Hem: Hemline.Waist);

    /// <summary>The default lower garment: a knee-length slip skirt.</summary>
    public static readonly Gown DefaultLower = new(Silhouette.Pencil, Neckline.Straight, Sleeve.None, new(Ink.Hex(0xE3D8E6)));
}
