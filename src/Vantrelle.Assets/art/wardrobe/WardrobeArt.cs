namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Every wardrobe item of bride and groom, with its thumbnail ("thumb/" + path).</summary>
public sealed class WardrobeArt : IArtModule
{
    public IEnumerable<ArtRecipe> Recipes() => BrideCategories.All().SelectMany(c => c.Recipes());
}
