using Vantrelle.Game.Lookbook;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The one place where a saved look meets garment colours: the swatch a category wears now (kept with a
/// saved look) and putting a saved swatch back on a load. Until garments can be recoloured every
/// category is worn as drawn (swatch 0).
/// </summary>
public static class LookColours
{
    /// <summary>Swatches a category may be saved with, besides 0 (as drawn).</summary>
    public const int Swatches = 8;

    public static bool InRange(int colour) => colour is >= 0 and <= Swatches;

    /// <summary>The swatch <paramref name="row"/> wears now.</summary>
    public static int Current(DressUp studio, WardrobeRow row) => 0;

    /// <summary>Puts the saved swatch of <paramref name="row"/> back, after its item is on.</summary>
    public static void Apply(DressUp studio, WardrobeRow row, SavedLook look)
    {
        _ = studio;
        _ = look.ColourOf(row.Category);
    }
}
