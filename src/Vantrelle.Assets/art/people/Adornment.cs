namespace Vantrelle.Assets.Art.People;

/// <summary>What a drawn person wears in the hair or at the neck.</summary>
public enum Adornment
{
    None,
    Veil,
    Tiara,
    Flower,
    Pearls,
}
