/*
 * Checks that the catalogue parser and validator refuse bad input with a message that leads to the
 * faulty entry. Each case takes a fresh valid fixture, applies one edit from Broken, then parses
 * and validates it against a fake art lookup and a short list of reserved keys. A separate test
 * keeps the unedited fixture valid, since otherwise a case could fail for a reason other than its
 * own edit.
 */
using System.Text.Json.Nodes;
using Vantrelle.Game.Catalog;
using static Vantrelle.Game.Tests.Catalog.CatalogFixture;

namespace Vantrelle.Game.Tests.Catalog;

public class CatalogValidationTests
{
    /// <summary>
    /// Stands in for the game's saved keys; the collision case gives an item the first of them.
    /// </summary>
    private static readonly string[] Reserved = ["TotalCoins", "TotalWins"];

    /// <summary>
    /// Each row holds a label for the failure message, the edit, and the two fragments the error
    /// must contain: the entry and the problem. The entry is where the validator reports the fault,
    /// not always where the edit was made: changing the event's categories to skirt is reported at
    /// dress #2, the first event item. Removing index 6 takes away dress 7 and leaves dresses 2 to
    /// 6, hence "sells 5 items".
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string, string> Broken => new()
    {
        { "art path missing", c => Dress(c, 3)["path"] = "bride/dress/missing", "dress #3", "no art" },
        { "thumbnail missing", c => Dress(c, 2)["path"] = "bride/nothumb/2", "dress #2", "no thumbnail" },
        { "part missing", c => Dress(c, 1)["parts"] = new JsonObject { ["hand"] = "hands/missing" }, "dress #1", "its hand" },
        { "default missing", c => c["defaults"]!["OldHair"] = "bride/hair/missing", "default OldHair", "no art" },
        { "duplicate item key", c => Dress(c, 5)["key"] = "Test_Dress_2", "dress #5", "also the key of dress #2" },
        { "key colliding with a saved key", c => Dress(c, 4)["key"] = "TotalCoins", "dress #4", "collides" },
        { "event item without a key", c => Dress(c, 6).Remove("key"), "dress #6", "needs an item key" },
        { "price below 100", c => Dress(c, 2)["price"] = 99, "dress #2", "price 99 is outside 100..600" },
        { "price above 600", c => Dress(c, 7)["price"] = 601, "dress #7", "price 601 is outside 100..600" },
        { "item in event 9", c => Dress(c, 3)["event"] = 9, "dress #3", "event 9 is outside 1..8" },
        { "item in event 0", c => Dress(c, 3)["event"] = 0, "dress #3", "event 0 is outside 1..8" },
        { "event wardrobe 9", c => c["events"]![0]!["number"] = 9, "event 9", "from 1 to 8" },
        { "event that does not restore the category", c => c["events"]![0]!["categories"] = new JsonArray("skirt"), "dress #2", "does not restore dress" },
        { "too few event items", c => Dresses(c).RemoveAt(6), "event 1", "sells 5 items" },
        { "free item after event items", c => Dresses(c).Add(Item(8)), "dress #8", "after the event items" },
        { "price on a free item", c => Dress(c, 1)["price"] = 300, "dress #1", "without an event wardrobe" },
        { "same path twice", c => Dress(c, 4)["path"] = "bride/dress/3", "dress #4", "also used by dress #3" },
        { "nameless item", c => Dress(c, 2)["name"] = "", "dress #2", "no name" },
        { "category id twice", c => c["categories"]!.AsArray().Add(new JsonObject { ["id"] = "dress", ["items"] = new JsonArray { Item(9) } }), "category dress", "used twice" },
    };

    /// <summary>
    /// Treats every path as drawn except two kinds. A path containing "missing" has no art at all,
    /// while bride/nothumb/2 exists but its thumbnail does not, so that case reaches the thumbnail
    /// rule instead of stopping at the art rule.
    /// </summary>
    private static bool ArtHas(string path) => !path.Contains("missing", StringComparison.Ordinal) && !path.StartsWith("thumb/bride/nothumb", StringComparison.Ordinal);

    [Fact]
    public void The_fixture_is_valid()
    {
        var catalog = WardrobeCatalog.Parse(Valid().ToJsonString());

        WardrobeCatalog.Validate(catalog, ArtHas, Reserved);
        // Dresses 2 to 7 belong to event 1; the free dress 1 is not counted.
        Assert.Equal(6, catalog.EventWardrobe(1).Items.Count);
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_catalogue_is_refused_naming_the_entry(string fault, Action<JsonObject> breakIt, string entry, string problem)
    {
        var json = Valid();
        breakIt(json);

        // Parsing happens inside the checked call too, so a fault may be refused at either stage,
        // as long as it surfaces as a CatalogException.
        var error = Assert.Throws<CatalogException>(() => WardrobeCatalog.Validate(WardrobeCatalog.Parse(json.ToJsonString()), ArtHas, Reserved));

        // Both fragments are required, because the right problem reported against the wrong entry
        // would mislead whoever edits the catalogue.
        Assert.True(error.Message.Contains(entry, StringComparison.Ordinal) && error.Message.Contains(problem, StringComparison.Ordinal),
            $"{fault}: expected \"{entry}\" and \"{problem}\" in: {error.Message}");
    }

    /// <summary>
    /// One text breaks off inside an array and the other is not JSON from the start; both must come
    /// out as the catalogue's own exception, not the JSON library's.
    /// </summary>
    [Theory]
    [InlineData("{ \"categories\": [ ")]
    [InlineData("not json")]
    public void Text_that_is_not_json_is_refused(string json)
    {
        var error = Assert.Throws<CatalogException>(() => WardrobeCatalog.Parse(json));

        Assert.Contains("not valid JSON", error.Message, StringComparison.Ordinal);
    }
}
