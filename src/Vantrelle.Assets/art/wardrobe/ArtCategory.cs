using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// One wardrobe category on the art side: its path prefix, slot, how many items, how item n
/// (from 1) is drawn, and how its thumbnails are framed: the region its thumbnails look for the
/// item in (one side for pairs such as gloves and earrings), an optional backdrop such as a face
/// for make-up, an optional foreground for items worn behind the figure, or a fixed frame.
/// </summary>
internal sealed record ArtCategory(string Prefix, Slot Slot, int Count, Action<SKCanvas, int> Draw, SKRect Focus,
    Action<SKCanvas>? Backdrop = null, Action<SKCanvas>? Front = null, bool FixedFrame = false, Action<SKCanvas, int>? ThumbDraw = null)
{
    /// <summary>How item n is drawn with a dye on its cloth, for the categories a player can recolour; null for the rest.</summary>
    public Action<SKCanvas, int, Dye>? Dyed { get; init; }

    public string PathOf(int n) => $"{Prefix}/{n}";

    /// <summary>A category whose items can be recoloured: as drawn, each is its dyed drawing with no dye.</summary>
    public static ArtCategory Dyeable(string prefix, Slot slot, int count, Action<SKCanvas, int, Dye> draw, SKRect focus,
        Action<SKCanvas>? backdrop = null, Action<SKCanvas>? front = null) =>
        new(prefix, slot, count, (c, n) => draw(c, n, Dye.AsDrawn), focus, backdrop, front) { Dyed = draw };

    /// <summary>Item n in the colour of a swatch, or null when the category or the item cannot be recoloured so.</summary>
    public ArtRecipe? DyedRecipe(string path, int n, Dye dye) =>
        Dyed is { } draw && n >= 1 && n <= Count ? Slot.Recipe(path, c => draw(c, n, dye)) : null;

    public IEnumerable<ArtRecipe> Recipes()
    {
        for (var n = 1; n <= Count; n++)
        {
            var item = n;
            yield return Slot.Recipe(PathOf(item), c => Draw(c, item));
            var thumb = ThumbDraw ?? Draw;
            yield return Thumbs.Of(PathOf(item), Focus, c => thumb(c, item), Backdrop, Front, FixedFrame);
        }
    }
}
