using System.Globalization;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// Every wardrobe item of bride and groom with its thumbnail ("thumb/" + path), plus the parts
/// that come with an item: an abaya's sleeves, a shirt's cuffs, a coat's back, a skin tone's hands. Garments
/// can also be drawn in the colour of a swatch: the item's path, "~" and the swatch ("bride/dress/7~3"), the
/// parts that come with it likewise ("groom/cuff/2~3").
/// </summary>
public sealed class WardrobeArt : IArtModule, IArtVariants
{
    public const char SwatchMark = '~';

    private static readonly Dictionary<string, ArtCategory> Dyeable = BrideCategories.All().Concat(GroomCategories.All())
        .Where(c => c.Dyed is not null).ToDictionary(c => c.Prefix, StringComparer.Ordinal);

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

    public ArtRecipe? Derive(string path)
    {
        var mark = path.LastIndexOf(SwatchMark);
        var slash = mark > 0 ? path.LastIndexOf('/', mark - 1) : -1;
        if (slash < 0 || !Number(path[(mark + 1)..], out var swatch) || swatch == 0 || Dye.Of(swatch) is not { } dye)
        {
            return null;
        }

        var prefix = path[..slash];
        var item = path[(slash + 1)..mark];
        if (!Number(item, out var n))
        {
            return null;
        }

        if (Dyeable.TryGetValue(prefix, out var category))
        {
            return category.DyedRecipe(path, n, dye);
        }

        if (prefix == "bride/abayasleeves" && n >= 1 && n <= AbayaArt.Abayas.Count)
        {
            var abaya = AbayaArt.Abayas[n - 1].Dyed(dye);
            return BrideSlots.AbayaSleeves.Recipe(path, c => AbayaArt.SleevesOver(c, abaya));
        }

        if (prefix == "groom/cuff" && n >= 1 && n <= GroomDesigns.Shirts.Count)
        {
            var shirt = GroomDesigns.Shirts[n - 1].Dyed(dye);
            return GroomSlots.Cuffs.Recipe(path, c => GroomClothes.Cuffs(c, shirt));
        }

        if (prefix == "groom/coatback" && GroomCategories.CoatsWithOwnBack.Contains(n))
        {
            var coat = GroomDesigns.Coats[n - 1].Dyed(dye);
            return GroomSlots.CoatBack.Recipe(path, c => GroomClothes.OwnBack(c, coat));
        }

        return null;
    }

    /// <summary>A plain decimal number as paths write them: no sign, no leading zero, so each sprite has one path.</summary>
    private static bool Number(string text, out int value)
    {
        value = 0;
        return text.Length is > 0 and < 4 && (text == "0" || text[0] != '0') && text.All(char.IsAsciiDigit)
            && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }
}
