namespace Vantrelle.Assets.Art.Figures;

/// <summary>The fabric prints a garment can carry.</summary>
internal enum Pattern
{
    None,
    Lace,
    Sequins,
    Florals,
    Stripes,
    Embroidery,
    Dots,
    Damask,
    Paisley,
    Pinstripe,
    Check,
    Pearls,
    Hearts,
}
