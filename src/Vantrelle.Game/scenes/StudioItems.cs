using System.Globalization;
using Vantrelle.Engine;

namespace Vantrelle.Game.Scenes;

/// <summary>One item button of the studio: the picture on the figure, its thumbnail and, for an event item, its lock.</summary>
internal sealed record StudioItem(string Path, string Thumb, string? ItemKey = null, int Price = 0);

/// <summary>What the studio's item scrollers offer, category by category, by the catalogue's ids.</summary>
internal static class StudioItems
{
    /// <summary>No category offers more; an art that answers for every path still gives a finite scroller.</summary>
    private const int MostItems = 40;

    private static readonly Dictionary<string, (string Prefix, int Count)> Families = new()
    {
        ["dress"] = ("bride/dress", 16),
        ["skirt"] = ("bride/skirt", 10),
        ["top"] = ("bride/top", 10),
        ["veil"] = ("bride/veil", 8),
        ["abaya"] = ("bride/abaya", 6),
        ["gloves"] = ("bride/gloves", 6),
        ["shrug"] = ("bride/shrug", 6),
        ["wig"] = ("bride/wig", 10),
        ["necklace"] = ("bride/necklace", 10),
        ["bracelet"] = ("bride/bracelet", 8),
        ["earrings"] = ("bride/earrings", 10),
        ["skin"] = ("bride/body", 6),
        ["blush"] = ("bride/blush", 6),
        ["eyeshade"] = ("bride/eyes", 10),
        ["lipstick"] = ("bride/lips", 10),
        ["crown"] = ("bride/crown", 10),
        ["shoes"] = ("bride/shoes", 10),
        ["bag"] = ("bride/bag", 8),
        ["bouquet"] = ("bride/bouquet", 10),
        ["groom.shirt"] = ("groom/shirt", 10),
        ["groom.trousers"] = ("groom/trousers", 8),
        ["groom.coat"] = ("groom/coat", 12),
        ["groom.tie"] = ("groom/tie", 8),
        ["groom.mala"] = ("groom/mala", 6),
        ["groom.shoes"] = ("groom/shoes", 8),
        ["groom.bowtie"] = ("groom/bow", 8),
        ["groom.pocket"] = ("groom/pocketsquare", 8),
        ["groom.beard"] = ("groom/beard", 8),
        ["groom.lenses"] = ("groom/lens", 6),
        ["groom.hair"] = ("groom/hair", 10),
        ["groom.lips"] = ("groom/lips", 6),
        ["groom.glasses"] = ("groom/glasses", 8),
        ["groom.skin"] = ("groom/body", 6),
    };

    /// <summary>The items of a category: as many as the art draws, or the usual count where no art answers.</summary>
    public static IReadOnlyList<StudioItem> Of(string category, Resources resources)
    {
        var (prefix, count) = Families[category];
        return Paths(prefix, count, resources).Select(path => new StudioItem(path, "thumb/" + path)).ToList();
    }

    /// <summary>Pictures that go with a category without a button of their own: scarves, cuffs, the groom's hands.</summary>
    public static IReadOnlyList<Sprite?> Companions(string family, int usualCount, Resources resources) =>
        Paths(family, usualCount, resources).Select(resources.Load).ToList();

    /// <summary>"family/1" onwards: as many as the art draws, or the usual count where no art answers.</summary>
    private static IEnumerable<string> Paths(string family, int usualCount, Resources resources)
    {
        var count = usualCount;
        if (resources.Provider is { } art && art.Has(Path(family, 1)))
        {
            count = 0;
            while (count < MostItems && art.Has(Path(family, count + 1)))
            {
                count++;
            }
        }

        return Enumerable.Range(1, count).Select(n => Path(family, n));
    }

    private static string Path(string prefix, int n) => prefix + "/" + n.ToString(CultureInfo.InvariantCulture);
}
