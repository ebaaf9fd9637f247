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
    public string PathOf(int n) => $"{Prefix}/{n}";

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
