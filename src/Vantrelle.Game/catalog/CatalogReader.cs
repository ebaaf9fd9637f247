/*
 * Turns the catalogue's JSON text into a WardrobeCatalog in two stages: the serializer fills the
 * private entry classes, whose members are mostly nullable, and Read then maps them to model
 * objects with the gaps filled. Categories are built before events, because each event wardrobe
 * collects its items from the finished categories. Only text that cannot be parsed, or that holds
 * no object, is refused here.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrelle.Game.Catalog;

/// <summary>
/// Reads the catalogue's JSON into the model as it stands; missing fields become empty values so
/// that the validator, not the reader, names what is wrong with an entry.
/// </summary>
internal static class CatalogReader
{
    /// <summary>
    /// Comments and trailing commas are accepted so the file can be edited by hand; property names
    /// must still match the attributes below in exact case.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static WardrobeCatalog Read(string json)
    {
        CatalogFile file;
        try
        {
            // The JSON literal null deserializes to null without a JsonException, so it needs its
            // own refusal; zero-length text takes the catch below instead.
            file = JsonSerializer.Deserialize<CatalogFile>(json, Options)
                ?? throw new CatalogException("file", "it is empty");
        }
        catch (JsonException e)
        {
            throw new CatalogException("file", $"it is not valid JSON ({e.Message})");
        }

        var categories = new List<WardrobeCategory>();
        foreach (var c in file.Categories ?? [])
        {
            var id = c.Id ?? "";
            // Positions count from 1 in file order, so reordering items renumbers them. Event and
            // Key stay null when absent, which keeps a free item distinguishable from an event
            // item.
            var items = (c.Items ?? []).Select((it, i) => new WardrobeItem(
                id,
                i + 1,
                it.Path ?? "",
                it.Name ?? "",
                it.Event,
                it.Key,
                it.Price ?? 0,
                it.Parts ?? new Dictionary<string, string>())).ToList();
            categories.Add(new WardrobeCategory(id, items));
        }

        // An event's items are found by number, across categories and in catalogue order. A free
        // item's null Event equals no number, and an item naming an unlisted event lands in no
        // wardrobe, which the validator reports.
        var events = (file.Events ?? []).Select(e => new EventWardrobe(
            e.Number,
            e.Name ?? "",
            e.Categories ?? [],
            categories.SelectMany(c => c.Items).Where(i => i.Event == e.Number).ToList())).ToList();
        return new WardrobeCatalog(categories, events, file.Defaults ?? new Dictionary<string, string>());
    }

    private sealed class CatalogFile
    {
        [JsonPropertyName("events")]
        public List<EventEntry>? Events { get; set; }

        [JsonPropertyName("defaults")]
        public Dictionary<string, string>? Defaults { get; set; }

        [JsonPropertyName("categories")]
        public List<CategoryEntry>? Categories { get; set; }
    }

    private sealed class EventEntry
    {
        [JsonPropertyName("number")]
        public int Number { get; set; }

        [JsonPropertyName("name")]
        public string? Name { get; set; }

        [JsonPropertyName("categories")]
        public List<string>? Categories { get; set; }
    }

    private sealed class CategoryEntry
    {
        [JsonPropertyName("id")]
        public string? Id { get; set; }

        [JsonPropertyName("items")]
        public List<ItemEntry>? Items { get; set; }
    }

    private sealed class ItemEntry
    {
        [JsonPropertyName("path")]
        public string? Path { get; set; }

        [JsonPropertyName("name")]
        public string? Name { get; set; }

        [JsonPropertyName("event")]
        public int? Event { get; set; }

        [JsonPropertyName("key")]
        public string? Key { get; set; }

        [JsonPropertyName("price")]
        public int? Price { get; set; }

        [JsonPropertyName("parts")]
        public Dictionary<string, string>? Parts { get; set; }
    }
}
