using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// Every wardrobe item of bride and groom with its thumbnail ("thumb/" + path), plus the parts
/// that come with an item: an abaya's sleeves, a shirt's cuffs, a coat's back, a skin tone's hands.
/// </summary>
public sealed class WardrobeArt : IArtModule
{
    public IEnumerable<ArtRecipe> Recipes()
    {
        foreach (var category in BrideCategories.All().Concat(GroomCategories.All()))
        {
            foreach (var recipe in category.Recipes())
            {
                yield return recipe;
            }
        }

        for (var i = 0; i < AbayaArt.Abayas.Count; i++)
        {
            var abaya = AbayaArt.Abayas[i];
            yield return BrideSlots.AbayaSleeves.Recipe($"bride/abayasleeves/{i + 1}", c => AbayaArt.SleevesOver(c, abaya));
        }

        for (var i = 0; i < GroomDesigns.Shirts.Count; i++)
        {
            var shirt = GroomDesigns.Shirts[i];
            yield return GroomSlots.Cuffs.Recipe($"groom/cuff/{i + 1}", c => GroomClothes.Cuffs(c, shirt));
        }

        yield return GroomSlots.CoatBack.Recipe("groom/coatback/common", GroomClothes.CommonBack);
        foreach (var n in GroomCategories.CoatsWithOwnBack)
        {
            var coat = GroomDesigns.Coats[n - 1];
            yield return GroomSlots.CoatBack.Recipe($"groom/coatback/{n}", c => GroomClothes.OwnBack(c, coat));
        }
    }
}
