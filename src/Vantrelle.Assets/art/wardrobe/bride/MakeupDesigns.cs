using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Blushes, eye shades and lipsticks in catalogue order, free ones first, then event shades.</summary>
internal static class MakeupDesigns
{
    public static readonly IReadOnlyList<BlushLook> Blushes =
    [
        new(Ink.Hex(0xF59AAE)),                           // 1 Petal Pink
        new(Ink.Hex(0xF79A62)),                           // 2 Peach Glow
        new(Ink.Hex(0xE0707E), 0.5f),                     // 3 Rose Flush
        new(Ink.Hex(0xD88A6E), 0.55f, Shimmer: true),     // 4 Bronzed Coral
        new(Ink.Hex(0xC98BD8), 0.5f),                     // 5 Lilac Tint
        new(Ink.Hex(0xF0508C), 0.45f, Hearts: true),      // 6 Sweetheart Cheeks
        new(Ink.Hex(0xE86F98), 0.6f, Shimmer: true),      // Event 2 Garden: Rosebud Shimmer
        new(Ink.Hex(0xE8567A), 0.6f, Shimmer: true, Hearts: true), // Event 7 Festive: Festive Glow
    ];

    public static readonly IReadOnlyList<EyeLook> EyeShades =
    [
        new(Ink.Hex(0xE9B7C2)),                                          // 1 Soft Rose
        new(Ink.Hex(0xD7B089), Ink.Hex(0x9C6B4A)),                       // 2 Champagne Brown
        new(Ink.Hex(0xB7A2DF), Ink.Hex(0x7A5BB8)),                       // 3 Lavender Haze
        new(Ink.Hex(0xE6C378), Shimmer: true),                          // 4 Gold Shimmer
        new(Ink.Hex(0x9ED3C2), Ink.Hex(0x4E9C88)),                       // 5 Mint Breeze
        new(Ink.Hex(0x8FB5E4), Ink.Hex(0x3D5FA8), Wing: true),           // 6 Sky Blue Wing
        new(Ink.Hex(0xB57A6A), Ink.Hex(0x5A3431), Wing: true),           // 7 Smoky Mauve
        new(Ink.Hex(0xF2A07E), Ink.Hex(0xC75C48)),                       // 8 Sunset Peach
        new(Ink.Hex(0xC9CCD6), Ink.Hex(0x6E7280), Shimmer: true),        // 9 Silver Smoke
        new(Ink.Hex(0xD45A7A), Ink.Hex(0x7E2246), Wing: true),           // 10 Berry Wing
        new(Ink.Hex(0xF5C2D2), Ink.Hex(0x8FC59C), Shimmer: true, Glitter: true), // Event 2 Garden: Garden Bloom Eyes
        new(Ink.Hex(0xCFE8FF), Ink.Hex(0x6F9CD8), Shimmer: true, Glitter: true, Iris: Ink.Hex(0x5E8FC8)), // Event 4 Winter: Frost Sparkle
        new(Ink.Hex(0x4B3F9A), Ink.Hex(0xE2B75A), Wing: true, Glitter: true),    // Event 6 Desert Night: Midnight Gold
        new(Ink.Hex(0xE2C6F4), Ink.Hex(0x9EC9F2), Shimmer: true, Glitter: true, Iris: Ink.Hex(0x7C5CC4)), // Event 8 Fairytale: Fairy Dust
    ];

    public static readonly IReadOnlyList<LipLook> Lipsticks =
    [
        new(Ink.Hex(0xE6798C)),                          // 1 Rose Pink
        new(Ink.Hex(0xC8283C)),                          // 2 Classic Red
        new(Ink.Hex(0xEE9A86), Gloss: true),             // 3 Peach Gloss
        new(Ink.Hex(0xB5566A)),                          // 4 Mauve
        new(Ink.Hex(0xF2A6B5), Gloss: true),             // 5 Baby Pink Gloss
        new(Ink.Hex(0x8E1F3F)),                          // 6 Berry Wine
        new(Ink.Hex(0xE4685A)),                          // 7 Coral
        new(Ink.Hex(0xC98B7E)),                          // 8 Nude
        new(Ink.Hex(0xD44A8A), Ombre: true),             // 9 Fuchsia Ombre
        new(Ink.Hex(0xE58FA0), Shimmer: true),           // 10 Pearl Shimmer
        new(Ink.Hex(0xB01E36), Gloss: true, Shimmer: true),  // Event 1 Royal: Royal Ruby
        new(Ink.Hex(0xC84B5A), Ombre: true, Shimmer: true),  // Event 5 Vintage: Vintage Rouge
        new(Ink.Hex(0xD42F7A), Gloss: true, Shimmer: true),  // Event 7 Festive: Festive Fuchsia
    ];
}
