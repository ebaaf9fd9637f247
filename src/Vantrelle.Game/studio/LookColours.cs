namespace Vantrelle.Game.Studio;

/// <summary>
/// The one place where a saved look meets garment colours: the swatch a category wears now (kept with a
/// saved look) and putting a saved swatch back on a load. Categories that cannot be recoloured are worn
/// as drawn (swatch 0).
/// </summary>
public static class LookColours
{
    /// <summary>Swatches a category may be saved with, besides 0 (as drawn).</summary>
    public const int Swatches = Swatch.Count - 1;

    public static bool InRange(int colour) => Swatch.IsValid(colour);

    /// <summary>The swatch <paramref name="row"/> wears now.</summary>
    public static int Current(DressUp studio, WardrobeRow row) => studio.WornColour(row);

    /// <summary>Puts the saved swatch of <paramref name="row"/> back, after its item is on.</summary>
    public static void Apply(DressUp studio, WardrobeRow row, int colour) => studio.SetColour(row, colour);
}
