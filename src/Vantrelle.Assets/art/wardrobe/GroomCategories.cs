/*
 * Builds the groom's ArtCategory records in the same way as the bride's: a prefix, a slot, a table
 * length and a lambda that paints design n. Shirts, trousers, coats and ties are dyeable; the
 * other entries have no swatch variants. Cuffs and coat backs are not categories here, as
 * WardrobeArt makes their recipes from the same shirt and coat tables. The private methods paint
 * thumbnail backdrops, and eyes and lips reuse the painters in BrideFace.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>The groom's wardrobe categories on the art side, in the catalogue's order.</summary>
internal static class GroomCategories
{
    /// <summary>Coats with a back part of their own; every other coat uses "groom/coatback/common".</summary>
    public static readonly IReadOnlyList<int> CoatsWithOwnBack = [2, 3, 5, 11];

    private static readonly SkinTone ThumbSkin = SkinTone.Groom[1];

    /// <summary>
    /// The lambdas subtract 1 because item numbers start at 1, so "groom/coat/2" paints Coats[1].
    /// CoatsWithOwnBack uses these same numbers, so reordering the coats means updating that list
    /// too.
    /// </summary>
    public static IEnumerable<ArtCategory> All()
    {
        yield return ArtCategory.Dyeable("groom/shirt", GroomSlots.Shirt, GroomDesigns.Shirts.Count,
            (c, n, dye) => GroomClothes.Shirt(c, GroomDesigns.Shirts[n - 1].Dyed(dye)), GroomSlots.Shirt.Rect);
        yield return ArtCategory.Dyeable("groom/trousers", GroomSlots.Trousers, GroomDesigns.Trousers.Count,
            (c, n, dye) => GroomClothes.Trousers(c, GroomDesigns.Trousers[n - 1].Dyed(dye)), GroomSlots.Trousers.Rect);
        yield return ArtCategory.Dyeable("groom/coat", GroomSlots.Coat, GroomDesigns.Coats.Count,
            (c, n, dye) => GroomClothes.Coat(c, GroomDesigns.Coats[n - 1].Dyed(dye)), GroomSlots.Coat.Rect);
        yield return ArtCategory.Dyeable("groom/tie", GroomSlots.Tie, GroomDesigns.Ties.Count,
            (c, n, dye) => GroomExtras.Tie(c, GroomDesigns.Ties[n - 1].Dyed(dye)), GroomSlots.Tie.Rect, Collar);
        yield return new("groom/mala", GroomSlots.Mala, GroomDesigns.Malas.Count,
            (c, n) => GroomExtras.Mala(c, GroomDesigns.Malas[n - 1]), GroomSlots.Mala.Rect);
        yield return new("groom/shoes", GroomSlots.Shoes, GroomDesigns.Shoes.Count,
            (c, n) => GroomExtras.Shoes(c, GroomDesigns.Shoes[n - 1]), GroomSlots.Shoes.Rect);
        yield return new("groom/bow", GroomSlots.Bow, GroomDesigns.Bows.Count,
            (c, n) => GroomExtras.Bow(c, GroomDesigns.Bows[n - 1]), GroomSlots.Bow.Rect, Collar);
        yield return new("groom/pocketsquare", GroomSlots.PocketSquare, GroomDesigns.PocketSquares.Count,
            (c, n) => GroomExtras.PocketSquare(c, GroomDesigns.PocketSquares[n - 1]), GroomSlots.PocketSquare.Rect);
        yield return new("groom/beard", GroomSlots.Beard, GroomDesigns.Beards.Count,
            (c, n) => GroomExtras.Beard(c, GroomDesigns.Beards[n - 1]), GroomSlots.Beard.Rect, Face);
        // The focus lies on the side where x is positive, so the thumbnail looks for one eye. Head
        // leaves the eyes out, and the lens drawing supplies them.
        yield return new("groom/lens", GroomSlots.Eyes, GroomDesigns.Lenses.Count,
            (c, n) => Lens(c, n), new SKRect(0, -432, 60, -382), Head);
        yield return new("groom/hair", GroomSlots.Hair, GroomDesigns.Hair.Count,
            (c, n) => GroomHair.Draw(c, GroomDesigns.Hair[n - 1]), GroomSlots.Hair.Rect, Face);
        // The worn sprite keeps the design's own opacity; the thumbnail paints a copy at full
        // opacity, so a faint shade can still be seen on the button.
        yield return new("groom/lips", GroomSlots.Lips, GroomDesigns.Lips.Count,
            (c, n) => BrideFace.Lips(c, GroomDesigns.Lips[n - 1], 1f), GroomSlots.Lips.Rect, Head,
            ThumbDraw: (c, n) => BrideFace.Lips(c, GroomDesigns.Lips[n - 1] with { Opacity = 1 }, 1f));
        yield return new("groom/glasses", GroomSlots.Glasses, GroomDesigns.Glasses.Count,
            (c, n) => GroomExtras.Glasses(c, GroomDesigns.Glasses[n - 1]), GroomSlots.Glasses.Rect, Face);
        yield return new("groom/body", GroomSlots.Body, SkinTone.Groom.Count,
            (c, n) => GroomBody.Draw(c, SkinTone.Groom[n - 1]), new SKRect(-100, -485, 100, -300), FixedFrame: true);
    }

    /// <summary>
    /// Takes an item number from 1 up to the number of lenses; 0 would index before the start of
    /// the table. The lens colours the iris, and the lashes are switched off.
    /// </summary>
    public static void Lens(SKCanvas c, int n) =>
        BrideFace.Eyes(c, new EyeLook(null, Iris: GroomDesigns.Lenses[n - 1], Lashes: false), 0.92f);

    private static void Head(SKCanvas c) => GroomBody.Head(c, ThumbSkin);

    /// <summary>
    /// Paints from back to front: neck, head, then eyes and lips. Lens(c, 1) and Lips[0] both mean
    /// the first entry, as Lens counts from 1.
    /// </summary>
    private static void Face(SKCanvas c)
    {
        using var neck = GroomShape.Neck();
        Shade.Fill(c, neck, ThumbSkin.Base);
        Shade.Stroke(c, neck, ThumbSkin.Line);
        GroomBody.Head(c, ThumbSkin);
        Lens(c, 1);
        BrideFace.Lips(c, GroomDesigns.Lips[0], 1f);
    }

    /// <summary>
    /// The first shirt covers the lower layer of neck and stays undyed, so a tie in any swatch is
    /// seen against the same collar.
    /// </summary>
    private static void Collar(SKCanvas c)
    {
        using var neck = GroomShape.Neck();
        Shade.Fill(c, neck, ThumbSkin.Base);
        GroomClothes.Shirt(c, GroomDesigns.Shirts[0]);
    }
}
