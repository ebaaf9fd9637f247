using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

internal enum HairLength
{
    Pixie,
    Bob,
    Shoulder,
    Long,
    Updo,
    Halo,
}

internal enum Fringe
{
    SidePart,
    CentrePart,
    Bangs,
    SweptBack,
}

internal enum HairExtra
{
    None,
    TopBun,
    LowBun,
    Braid,
    Ponytail,
    Curls,
    HalfUp,
}

/// <summary>A hair style: length, fringe, one extra feature, colour (with an optional ombré tip) and trims.</summary>
internal sealed record HairStyle(SKColor Colour, HairLength Length, Fringe Fringe, HairExtra Extra = HairExtra.None,
    bool Wavy = false, SKColor? Tip = null, bool Pearls = false, bool Glitter = false, SKColor? Accent = null);
