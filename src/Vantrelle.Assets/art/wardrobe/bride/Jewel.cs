using SkiaSharp;

namespace Vantrelle.Assets.Art.Wardrobe;

internal enum JewelKind
{
    Pearls,
    DoublePearls,
    Pendant,
    Choker,
    Bib,
    Heart,
    Layered,
    Drop,
    Kundan,
    Flower,
    Stud,
    Hoop,
    Chandelier,
    Jhumka,
    Bangle,
    Tennis,
    Cuff,
    Charm,
    Stack,
}

/// <summary>One piece of jewellery: its kind, metal, stone colour and whether it is an event piece.</summary>
internal sealed record Jewel(JewelKind Kind, SKColor Metal, SKColor Stone, bool Premium = false);
