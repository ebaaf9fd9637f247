using SkiaSharp;

namespace Vantrelle.Assets.Art.People;

/// <summary>How one drawn person looks: enough variety for fourteen rivals and eight profile pictures.</summary>
public sealed record Look(
    SKColor Skin,
    SKColor Hair,
    HairStyle Style,
    SKColor Eyes,
    SKColor Lips,
    SKColor Outfit,
    Adornment Adornment = Adornment.None,
    bool Beard = false,
    SKColor? Backdrop = null)
{
    public bool Masculine => Style is HairStyle.Short or HairStyle.Quiff;
}
