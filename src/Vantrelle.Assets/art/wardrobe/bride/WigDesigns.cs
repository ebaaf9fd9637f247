using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>The wigs in catalogue order: ten free, then the Royal, Winter and Fairytale styles.</summary>
internal static class WigDesigns
{
    public static readonly IReadOnlyList<HairStyle> All =
    [
        new(Ink.Hex(0xE9C27A), HairLength.Long, Fringe.CentrePart, HairExtra.Curls, Wavy: true),            // 1 Golden Curls
        new(Ink.Hex(0xF1E6D2), HairLength.Updo, Fringe.SweptBack, HairExtra.TopBun, Pearls: true),          // 2 Platinum Pearl Bun
        new(Ink.Hex(0x2A2230), HairLength.Bob, Fringe.Bangs),                                               // 3 Sleek Black Bob
        new(Ink.Hex(0xA4522E), HairLength.Shoulder, Fringe.SidePart, HairExtra.Braid),                      // 4 Auburn Side Braid
        new(Ink.Hex(0xF3A9BF), HairLength.Long, Fringe.Bangs, HairExtra.Curls, Tip: Ink.Hex(0xF8D7E2)),     // 5 Pastel Pink Curls
        new(Ink.Hex(0x7A4A2E), HairLength.Long, Fringe.CentrePart, HairExtra.HalfUp, Wavy: true, Accent: Ink.Hex(0xFFFFFF)), // 6 Chestnut Half-Up
        new(Ink.Hex(0x1E1A22), HairLength.Long, Fringe.CentrePart),                                         // 7 Jet Black Straight
        new(Ink.Hex(0xD9A55C), HairLength.Updo, Fringe.SidePart, HairExtra.LowBun),                         // 8 Honey Chignon
        new(Ink.Hex(0x3A2A20), HairLength.Halo, Fringe.CentrePart),                                         // 9 Natural Curl Halo
        new(Ink.Hex(0xC9B8E8), HairLength.Updo, Fringe.SweptBack, HairExtra.Ponytail),                      // 10 Lilac Ponytail
        new(Ink.Hex(0xE8BE6A), HairLength.Updo, Fringe.SweptBack, HairExtra.TopBun, Pearls: true, Glitter: true, Accent: Ink.GoldLight), // Event 1 Royal: Royal Golden Updo
        new(Ink.Hex(0xEEF3FA), HairLength.Long, Fringe.SidePart, HairExtra.Braid, Tip: Ink.Hex(0xBFD9F2), Glitter: true, Accent: Ink.Hex(0xCFE8FF)), // Event 4 Winter: Snow Queen Braid
        new(Ink.Hex(0xB9E4EE), HairLength.Long, Fringe.CentrePart, HairExtra.Curls, Wavy: true, Tip: Ink.Hex(0xE2C6F4), Glitter: true, Accent: Ink.Hex(0xFFFFFF)), // Event 8 Fairytale: Mermaid Waves
    ];
}
