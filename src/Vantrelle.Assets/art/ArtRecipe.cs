using SkiaSharp;

namespace Vantrelle.Assets.Art;

/// <summary>
/// How one sprite is drawn: its resource path, its pixel size (= canvas units at scale 1),
/// the offset of its centre from the owner's anchor (figure layers share the figure's anchor),
/// and the drawing itself onto a transparent canvas of exactly Width x Height.
/// </summary>
public sealed record ArtRecipe(string Path, int Width, int Height, Action<SKCanvas> Draw, float OffsetX = 0, float OffsetY = 0);

/// <summary>A family of recipes (figures, backgrounds, UI kit, ...). Recipes must be pure: same code, same pixels.</summary>
public interface IArtModule
{
    IEnumerable<ArtRecipe> Recipes();
}
