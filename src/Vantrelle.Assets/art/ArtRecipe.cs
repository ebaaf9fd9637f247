using SkiaSharp;

namespace Vantrelle.Assets.Art;

/// <summary>
/// How one sprite is drawn: its resource path, its size in canvas units, the offset of its centre
/// from the owner's anchor (figure layers share the figure's anchor), and the drawing itself onto a
/// transparent canvas of Width x Height units. A sprite seen close up (the face's make-up in the
/// close-up, a photo at twice the canvas) has more pixels than units: <see cref="Density"/> per unit.
/// </summary>
public sealed record ArtRecipe(string Path, int Width, int Height, Action<SKCanvas> Draw, float OffsetX = 0, float OffsetY = 0)
{
    /// <summary>Pixels per canvas unit, each way.</summary>
    public int Density { get; init; } = 1;

    /// <summary>
    /// Pixels per unit of a sharper copy drawn only when the sprite is shown enlarged (the make-up close-up,
    /// a photo at twice the canvas); 0 when the sprite has none. Kept apart, it costs nothing elsewhere.
    /// </summary>
    public int CloseUpDensity { get; init; }

    /// <summary>
    /// The sprite only sharpens what lies under it (a face cut from its own body): shown at its own size it
    /// would add nothing, so it is drawn from its close-up copy when shown large and not at all otherwise.
    /// </summary>
    public bool CloseUpOnly { get; init; }

    public int PixelWidth => Width * Density;

    public int PixelHeight => Height * Density;
}

/// <summary>A family of recipes (figures, backgrounds, UI kit, ...). Recipes must be pure: same code, same pixels.</summary>
public interface IArtModule
{
    IEnumerable<ArtRecipe> Recipes();
}
