/*
 * Pins down the content of the shipped catalogue, as opposed to the rules that any catalogue must
 * pass. The catalogue is loaded once and shared, and the tests only read it.
 */
using Vantrelle.Game.Catalog;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.Catalog;

public class CatalogContentTests
{
    private static readonly WardrobeCatalog Catalog = WardrobeCatalog.Load();

    /// <summary>
    /// The numbers are lower bounds on free items alone: adding more passes, while moving a free
    /// item into an event wardrobe may drop its category below the minimum.
    /// </summary>
    [Theory]
    [InlineData("dress", 16)]
    [InlineData("skirt", 10)]
    [InlineData("top", 10)]
    [InlineData("veil", 8)]
    [InlineData("abaya", 6)]
    [InlineData("scarf", 6)]
    [InlineData("gloves", 6)]
    [InlineData("shrug", 6)]
    [InlineData("wig", 10)]
    [InlineData("necklace", 10)]
    [InlineData("bracelet", 8)]
    [InlineData("earrings", 10)]
    [InlineData("skin", 6)]
    [InlineData("blush", 6)]
    [InlineData("eyeshade", 10)]
    [InlineData("lipstick", 10)]
    [InlineData("crown", 10)]
    [InlineData("shoes", 10)]
    [InlineData("bag", 8)]
    [InlineData("bouquet", 10)]
    [InlineData("groom.shirt", 10)]
    [InlineData("groom.trousers", 8)]
    [InlineData("groom.coat", 12)]
    [InlineData("groom.tie", 8)]
    [InlineData("groom.mala", 6)]
    [InlineData("groom.shoes", 8)]
    [InlineData("groom.bow", 8)]
    [InlineData("groom.pocketsquare", 8)]
    [InlineData("groom.beard", 8)]
    [InlineData("groom.lens", 6)]
    [InlineData("groom.hair", 10)]
    [InlineData("groom.lips", 6)]
    [InlineData("groom.glasses", 8)]
    [InlineData("groom.skin", 6)]
    public void Each_category_offers_at_least_its_free_items(string id, int minimum)
    {
        Assert.True(Catalog.Category(id).FreeItems.Count() >= minimum, $"{id} has {Catalog.Category(id).FreeItems.Count()} free items, wants {minimum}");
    }

    [Fact]
    public void Every_event_wardrobe_from_1_to_8_sells_items_and_no_item_key_is_a_saved_key()
    {
        // Sorting makes the order in the catalogue irrelevant, but a gap, a repeated number or a
        // ninth wardrobe fails.
        Assert.Equal(Enumerable.Range(1, 8), Catalog.EventWardrobes.Select(e => e.Number).Order());
        var keys = Catalog.Items.Where(i => i.IsEventItem).Select(i => i.ItemKey!).ToList();
        // Item keys must stay apart from the game's own saved keys and from each other, or two
        // different things would answer to one key.
        Assert.Empty(keys.Intersect(PrefKeys.All));
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void Bride_skin_tones_bring_the_hands_the_studio_loads_by_number()
    {
        // The part paths must follow the tone's number: tone 3 needs hands/ch3 and handleft/ch3.
        foreach (var tone in Catalog.Category("skin").Items)
        {
            Assert.Equal($"hands/ch{tone.Number}", tone.Part("hand"));
            Assert.Equal($"handleft/ch{tone.Number}", tone.Part("handleft"));
        }
    }

    [Fact]
    public void Coats_2_3_5_and_11_have_their_own_back_part_and_the_others_share_one()
    {
        // Backs are listed in catalogue order, so the four coats with their own back must also
        // appear in the order 2, 3, 5, 11. With the eight shared backs that makes twelve coats;
        // one more breaks either the list or the count.
        var backs = Catalog.Category("groom.coat").Items.Select(i => i.Part("back")).ToList();

        Assert.Equal(["groom/coatback/2", "groom/coatback/3", "groom/coatback/5", "groom/coatback/11"], backs.Where(b => !b.EndsWith("common", StringComparison.Ordinal)));
        Assert.Equal(8, backs.Count(b => b == "groom/coatback/common"));
    }
}
