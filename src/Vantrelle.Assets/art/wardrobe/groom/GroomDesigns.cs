using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

internal enum Collar
{
    Classic,
    Mandarin,
    Wing,
    Spread,
    ButtonDown,
}

internal enum CoatKind
{
    Suit,
    Tuxedo,
    DoubleBreasted,
    Sherwani,
    Tailcoat,
    Achkan,
    Nehru,
    Frock,
    Waistcoat,
}

internal enum TrouserKind
{
    Straight,
    Striped,
    Churidar,
}

/// <summary>How a trouser leg is cut: narrowing to the ankle, straight, wide all the way down, or pleated at the front and tapering.</summary>
internal enum LegCut
{
    Slim,
    Straight,
    Wide,
    Pleated,
}

internal enum NeckKind
{
    Classic,
    Skinny,
    Wide,
    Cravat,
    Butterfly,
    Bow,
}

internal enum FootKind
{
    Oxford,
    Brogue,
    Loafer,
    Slipper,
    Mojari,
    Boot,
    Monk,
}

internal sealed record ShirtDesign(SKColor Colour, Pattern Pattern = Pattern.None, SKColor? Ink = null, Collar Collar = Collar.Classic);

internal sealed record TrouserDesign(SKColor Colour, TrouserKind Kind = TrouserKind.Straight, Pattern Pattern = Pattern.None, SKColor? Ink = null,
    LegCut Cut = LegCut.Straight);

internal sealed record CoatDesign(CoatKind Kind, SKColor Colour, SKColor Lapel, Pattern Pattern = Pattern.None, SKColor? Ink = null, bool Gold = false);

internal sealed record NeckDesign(NeckKind Kind, SKColor Colour, Pattern Pattern = Pattern.None, SKColor? Ink = null);

internal sealed record FoldDesign(int Fold, SKColor Colour, Pattern Pattern = Pattern.None, SKColor? Ink = null);

internal sealed record MalaDesign(SKColor Main, SKColor Second, bool Pearls = false, bool Coins = false);

internal sealed record GroomShoeDesign(FootKind Kind, SKColor Colour, SKColor Trim);

internal sealed record BeardDesign(int Kind, SKColor Colour);

internal sealed record GlassesDesign(int Kind, SKColor Frame, SKColor? Tint = null);

/// <summary>The groom's items in catalogue order.</summary>
internal static class GroomDesigns
{
    private static readonly SKColor Black = Ink.Hex(0x24222B);
    private static readonly SKColor Navy = Ink.Hex(0x27325A);
    private static readonly SKColor Charcoal = Ink.Hex(0x45434C);
    private static readonly SKColor Ivory = Ink.Hex(0xF6EEDD);
    private static readonly SKColor Maroon = Ink.Hex(0x7A1E33);

    public static readonly IReadOnlyList<ShirtDesign> Shirts =
    [
        new(Ink.Hex(0xFBFBFD)),                                     // 1 Classic White Shirt
        new(Ink.Hex(0xF6EEDD), Collar: Collar.Mandarin),             // 2 Ivory Mandarin Shirt
        new(Ink.Hex(0xCFE0F4), Pattern.Pinstripe, Ink.Hex(0x8FA9CF), Collar.Spread), // 3 Sky Pinstripe Shirt
        new(Ink.Hex(0xF6D3DC)),                                     // 4 Blush Pink Shirt
        new(Ink.Hex(0xDCD2EF), Pattern.Check, Ink.Hex(0xB6A6DA), Collar.ButtonDown), // 5 Lavender Check Shirt
        new(Ink.Hex(0xFFFFFF), Collar: Collar.Wing),                 // 6 Wing Collar Dress Shirt
        new(Ink.Hex(0x2A2830), Collar: Collar.Spread),               // 7 Midnight Black Shirt
        new(Ink.Hex(0xD3EEDF), Pattern.Dots, Ink.Hex(0xA6D3BC)),     // 8 Mint Dot Shirt
        new(Ink.Hex(0xF4E4C1), Pattern.Embroidery, Ink.Hex(0xD7B676), Collar.Mandarin), // 9 Embroidered Kurta Shirt
        new(Ink.Hex(0xEADFD0), Pattern.Stripes, Ink.Hex(0xD8C7B0), Collar.ButtonDown), // 10 Linen Stripe Shirt
    ];

    public static readonly IReadOnlyList<TrouserDesign> Trousers =
    [
        new(Black, Cut: LegCut.Slim),                               // 1 Black Dress Trousers
        new(Navy),                                                  // 2 Navy Trousers
        new(Charcoal, Pattern: Pattern.Pinstripe, Ink: Ink.Hex(0x6E6C76), Cut: LegCut.Pleated), // 3 Charcoal Pinstripe
        new(Black, TrouserKind.Striped),                            // 4 Tuxedo Trousers
        new(Ink.Hex(0xD9C8A8), Cut: LegCut.Slim),                   // 5 Beige Chinos
        new(Ink.Hex(0xF7F3EC), Cut: LegCut.Wide),                   // 6 White Linen Trousers
        new(Ivory, TrouserKind.Churidar, Cut: LegCut.Slim),         // 7 Ivory Churidar
        new(Ink.Hex(0x8A8F9C), Pattern: Pattern.Check, Ink: Ink.Hex(0x70747F), Cut: LegCut.Wide), // 8 Grey Check Trousers
    ];

    public static readonly IReadOnlyList<CoatDesign> Coats =
    [
        new(CoatKind.Tuxedo, Black, Ink.Hex(0x3A3742)),                                      // 1 Black Tuxedo
        new(CoatKind.Sherwani, Ivory, Ink.Gold, Pattern.Embroidery, Ink.Hex(0xD9B36A), true), // 2 Ivory Sherwani
        new(CoatKind.Tailcoat, Black, Ink.Hex(0x3A3742)),                                    // 3 Black Tailcoat
        new(CoatKind.Suit, Navy, Ink.Hex(0x222B4E)),                                         // 4 Navy Suit Jacket
        new(CoatKind.Achkan, Maroon, Ink.Gold, Pattern.Paisley, Ink.Hex(0xD9A94F), true),    // 5 Maroon Achkan
        new(CoatKind.DoubleBreasted, Charcoal, Ink.Hex(0x3A3940)),                           // 6 Charcoal Double-Breasted
        new(CoatKind.Tuxedo, Ink.Hex(0xFAF8F2), Ink.Hex(0xEDE6D6)),                          // 7 White Dinner Jacket
        new(CoatKind.Suit, Ink.Hex(0x1D5A48), Ink.Hex(0x184A3B), Pattern.Sequins, Ink.Hex(0x2A7360)), // 8 Emerald Velvet Blazer
        new(CoatKind.Suit, Ink.Hex(0xDCCBAA), Ink.Hex(0xCDB992), Pattern.Check, Ink.Hex(0xC4B08A)),   // 9 Beige Linen Jacket
        new(CoatKind.Nehru, Ink.Hex(0xE2C27C), Ink.Gold, Pattern.Damask, Ink.Hex(0xC9A24F), true),    // 10 Gold Nehru Jacket
        new(CoatKind.Frock, Ink.Hex(0x2D4FA0), Ink.Gold, Pattern.Damask, Ink.Hex(0x4A6BBC), true),    // 11 Royal Blue Frock Coat
        new(CoatKind.Waistcoat, Ink.Hex(0x7E2A3F), Ink.Hex(0x6A2235), Pattern.Damask, Ink.Hex(0x96405A)), // 12 Burgundy Waistcoat
    ];

    public static readonly IReadOnlyList<NeckDesign> Ties =
    [
        new(NeckKind.Classic, Ink.Hex(0x2B2A33)),                          // 1 Black Silk Tie
        new(NeckKind.Classic, Ink.Hex(0xC8283C), Pattern.Stripes, Ink.Hex(0xE5A3AE)), // 2 Red Striped Tie
        new(NeckKind.Wide, Ink.Hex(0xE9C77E), Pattern.Damask, Ink.Hex(0xC9A24F)),     // 3 Gold Damask Tie
        new(NeckKind.Skinny, Ink.Hex(0x27325A)),                           // 4 Skinny Navy Tie
        new(NeckKind.Classic, Ink.Hex(0xF6D3DC), Pattern.Dots, Ink.Hex(0xFFFFFF)),    // 5 Blush Dot Tie
        new(NeckKind.Wide, Ink.Hex(0xC9CCD6), Pattern.Paisley, Ink.Hex(0x9EA3B3)),    // 6 Silver Paisley Tie
        new(NeckKind.Cravat, Ink.Hex(0xF6EEDD), Pattern.Damask, Ink.Hex(0xE2D3B4)),   // 7 Ivory Cravat
        new(NeckKind.Skinny, Ink.Hex(0x23996E), Pattern.Check, Ink.Hex(0x7FD3B0)),    // 8 Emerald Check Tie
    ];

    public static readonly IReadOnlyList<NeckDesign> Bows =
    [
        new(NeckKind.Bow, Ink.Hex(0x24222B)),                               // 1 Black Bow Tie
        new(NeckKind.Butterfly, Ink.Hex(0xFAF8F2)),                         // 2 White Butterfly Bow
        new(NeckKind.Bow, Ink.Hex(0xC8283C)),                               // 3 Red Bow Tie
        new(NeckKind.Bow, Ink.Hex(0x27325A), Pattern.Dots, Ink.Hex(0xFFFFFF)), // 4 Navy Polka Bow
        new(NeckKind.Butterfly, Ink.Hex(0xE9C77E), Pattern.Sequins, Ink.Hex(0xFBE7A6)), // 5 Gold Sequin Bow
        new(NeckKind.Bow, Ink.Hex(0xF6D3DC)),                               // 6 Blush Bow Tie
        new(NeckKind.Butterfly, Ink.Hex(0x5A2F5E), Pattern.Paisley, Ink.Hex(0x8A5590)), // 7 Plum Velvet Bow
        new(NeckKind.Bow, Ink.Hex(0x1F7458), Pattern.Stripes, Ink.Hex(0x3E9A7C)), // 8 Emerald Stripe Bow
    ];

    public static readonly IReadOnlyList<FoldDesign> PocketSquares =
    [
        new(0, Ink.Hex(0xFFFFFF)),                                          // 1 White Flat Fold
        new(1, Ink.Hex(0xF6D3DC)),                                          // 2 Blush Puff
        new(2, Ink.Hex(0xC8283C)),                                          // 3 Red Points
        new(1, Ink.Hex(0xE9C77E), Pattern.Damask, Ink.Hex(0xC9A24F)),       // 4 Gold Puff
        new(2, Ink.Hex(0xCFE0F4), Pattern.Dots, Ink.Hex(0xFFFFFF)),         // 5 Sky Dot Points
        new(3, Ink.Hex(0xF7C6D2)),                                          // 6 Rose Boutonniere
        new(0, Ink.Hex(0x27325A), Pattern.Paisley, Ink.Hex(0x6C7BB0)),      // 7 Navy Paisley Square
        new(3, Ink.Hex(0xFFFFFF)),                                          // 8 White Rose Boutonniere
    ];

    public static readonly IReadOnlyList<MalaDesign> Malas =
    [
        new(Ink.Hex(0xF6A22B), Ink.Hex(0xF9D04A)),                         // 1 Marigold Mala
        new(Ink.Hex(0xD8344F), Ink.Hex(0xFFF4EE)),                         // 2 Red Rose Mala
        new(Ink.Hex(0xFFFFFF), Ink.Hex(0xF6E7A8)),                         // 3 Jasmine Mala
        new(Ink.Pearl, Ink.Hex(0xD2234A), Pearls: true),                   // 4 Pearl Mala
        new(Ink.Hex(0xF6A22B), Ink.Hex(0xD8344F)),                         // 5 Festive Flower Mala
        new(Ink.Gold, Ink.Hex(0xF9D04A), Coins: true),                     // 6 Gold Coin Mala
    ];

    public static readonly IReadOnlyList<GroomShoeDesign> Shoes =
    [
        new(FootKind.Oxford, Ink.Hex(0x1E1C22), Ink.Hex(0x4A4752)),        // 1 Black Oxfords
        new(FootKind.Brogue, Ink.Hex(0x7A4A2A), Ink.Hex(0xA7744C)),        // 2 Brown Brogues
        new(FootKind.Loafer, Ink.Hex(0xF7F3EC), Ink.Gold),                 // 3 White Loafers
        new(FootKind.Slipper, Ink.Hex(0x27325A), Ink.Gold),                // 4 Velvet Slippers
        new(FootKind.Mojari, Ink.Hex(0xE2C27C), Ink.Hex(0xC2307A)),        // 5 Gold Mojaris
        new(FootKind.Boot, Ink.Hex(0x3A2A22), Ink.Hex(0x5E4436)),          // 6 Chelsea Boots
        new(FootKind.Oxford, Ink.Hex(0x101014), Ink.Hex(0xFFFFFF)),        // 7 Patent Oxfords
        new(FootKind.Monk, Ink.Hex(0xA8714A), Ink.Silver),                 // 8 Tan Monk Straps
    ];

    public static readonly IReadOnlyList<BeardDesign> Beards =
    [
        new(0, Ink.Hex(0x3A2A20)),  // 1 Light Stubble
        new(1, Ink.Hex(0x3A2A20)),  // 2 Full Beard
        new(2, Ink.Hex(0x4A3426)),  // 3 Goatee
        new(3, Ink.Hex(0x2A2026)),  // 4 Classic Moustache
        new(4, Ink.Hex(0x5A3A26)),  // 5 Boxed Beard
        new(5, Ink.Hex(0x2A2026)),  // 6 Chin Strap
        new(6, Ink.Hex(0x3A2A20)),  // 7 Handlebar Moustache
        new(7, Ink.Hex(0x6B4A32)),  // 8 Long Beard
    ];

    public static readonly IReadOnlyList<SKColor> Lenses =
    [
        Ink.Hex(0x5A3A26), // 1 Warm Brown
        Ink.Hex(0x8A6A3A), // 2 Hazel
        Ink.Hex(0x3F8A5A), // 3 Emerald Green
        Ink.Hex(0x3F78C8), // 4 Ocean Blue
        Ink.Hex(0x7A8494), // 5 Storm Grey
        Ink.Hex(0xB8842A), // 6 Amber
    ];

    public static readonly IReadOnlyList<GroomHairStyle> Hair =
    [
        new(GroomCut.SidePart, Ink.Hex(0x4A3022)),   // 1 Classic Side Part
        new(GroomCut.Quiff, Ink.Hex(0x2A2026)),      // 2 Black Quiff
        new(GroomCut.Buzz, Ink.Hex(0x3A2A20)),       // 3 Buzz Cut
        new(GroomCut.Curly, Ink.Hex(0x5A3A26)),      // 4 Curly Top
        new(GroomCut.SlickBack, Ink.Hex(0x1E1A22)),  // 5 Slicked Back
        new(GroomCut.ManBun, Ink.Hex(0x6B4A32)),     // 6 Man Bun
        new(GroomCut.Wavy, Ink.Hex(0xC79A5A)),       // 7 Golden Waves
        new(GroomCut.ShortAfro, Ink.Hex(0x241C1E)),  // 8 Short Afro
        new(GroomCut.Undercut, Ink.Hex(0x8A5A32)),   // 9 Auburn Undercut
        new(GroomCut.Fringe, Ink.Hex(0xB9B4BE)),     // 10 Silver Fringe
    ];

    public static readonly IReadOnlyList<LipLook> Lips =
    [
        new(Ink.Hex(0xC98B7E), Opacity: 0.75f),   // 1 Natural
        new(Ink.Hex(0xE0767E), Opacity: 0.85f),   // 2 Rosy
        new(Ink.Hex(0xB86E4E), Opacity: 0.85f),   // 3 Warm Nude
        new(Ink.Hex(0x9E3F5A), Opacity: 0.85f),   // 4 Berry Tint
        new(Ink.Hex(0xE8B4A2), Opacity: 0.8f, Gloss: true), // 5 Balm Shine
        new(Ink.Hex(0x74382E), Opacity: 0.9f),    // 6 Deep Tone
    ];

    public static readonly IReadOnlyList<GlassesDesign> Glasses =
    [
        new(0, Ink.Gold),                          // 1 Round Gold Frames
        new(1, Ink.Hex(0x1E1C22)),                 // 2 Classic Black Frames
        new(2, Ink.Silver, Ink.Hex(0x3A5A7A)),     // 3 Aviator Sunglasses
        new(3, Ink.Silver),                        // 4 Rimless Glasses
        new(1, Ink.Hex(0x7A4A2A)),                 // 5 Tortoiseshell Frames
        new(4, Ink.Hex(0x1E1C22), Ink.Hex(0x2A2A32)), // 6 Black Sunglasses
        new(5, Ink.Hex(0x3A3742)),                 // 7 Half-Rim Glasses
        new(0, Ink.RoseGold, Ink.Hex(0xE8B0B8)),   // 8 Rose Tinted Rounds
    ];
}
