/*
 * Builds the catalogue as editable JSON, so a test can break one detail before parsing it.
 */
using System.Text.Json.Nodes;

namespace Vantrelle.Game.Tests.Catalog;

/// <summary>A small catalogue that passes every rule: one free dress, then six dresses of event 1.</summary>
internal static class CatalogFixture
{
    /// <summary>
    /// Returns a new tree on each call, so one test's edits cannot reach another. The limits are
    /// met exactly: prices run from 100 for dress 2 to 600 for dress 7, and event 1 has just the
    /// six items it needs.
    /// </summary>
    public static JsonObject Valid()
    {
        var items = new JsonArray { Item(1) };
        for (var n = 2; n <= 7; n++)
        {
            var item = Item(n);
            item["event"] = 1;
            item["key"] = $"Test_Dress_{n}";
            item["price"] = 100 * (n - 1);
            items.Add(item);
        }

        return new JsonObject
        {
            ["events"] = new JsonArray { new JsonObject { ["number"] = 1, ["name"] = "Royal", ["categories"] = new JsonArray("dress") } },
            ["defaults"] = new JsonObject { ["Char"] = "bride/body/1" },
            ["categories"] = new JsonArray { new JsonObject { ["id"] = "dress", ["items"] = items } },
        };
    }

    /// <summary>
    /// Without event, key or price an item counts as free.
    /// </summary>
    public static JsonObject Item(int n) => new() { ["path"] = $"bride/dress/{n}", ["name"] = $"Dress {n}" };

    public static JsonArray Dresses(JsonObject catalog) => catalog["categories"]![0]!["items"]!.AsArray();

    /// <summary>
    /// Numbers start at 1 and the array at 0, so dress 3 is index 2; this holds only while no
    /// earlier dress has been removed.
    /// </summary>
    public static JsonObject Dress(JsonObject catalog, int n) => Dresses(catalog)[n - 1]!.AsObject();
}
