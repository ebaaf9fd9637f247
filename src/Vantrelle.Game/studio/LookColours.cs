using Vantrelle.Game.Lookbook;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The one place where a saved look meets garment colours: the swatch a category wears now (kept with a
/// saved look) and putting a saved swatch back on a load.
/// </summary>
public static class LookColours
{
    public static bool InRange(int colour) => Swatch.IsValid(colour);

    /// <summary>The swatch <paramref name="row"/> wears now; as drawn for a category that cannot be recoloured.</summary>
    public static int Current(DressUp studio, WardrobeRow row) => studio.WornColour(row);

    /// <summary>Puts the saved swatch of <paramref name="row"/> back, once its item is on.</summary>
    public static void Apply(DressUp studio, WardrobeRow row, SavedLook look) => studio.SetColour(row, look.ColourOf(row.Category));
}
