using Vantrelle.Game.State;

namespace Vantrelle.Game.Catalog;

/// <summary>
/// What is in the wardrobes: every category's items in button order with their sprite paths and
/// names, the eight event wardrobes with their keys and prices, and the default sprites the scenes
/// start from. The data lives in the embedded resource catalog/wardrobe.json; how each item looks
/// belongs to the art, which answers for every path named here.
/// </summary>
public sealed class WardrobeCatalog
{
    private const string Resource = "Vantrelle.Game.catalog.wardrobe.json";
    private static readonly Lazy<WardrobeCatalog> BuiltIn = new(() =>
    {
        var catalog = Parse(ReadResource());
        Validate(catalog, _ => true, PrefKeys.All);
        return catalog;
    });

    private readonly Dictionary<string, WardrobeCategory> byId;

    internal WardrobeCatalog(IReadOnlyList<WardrobeCategory> categories, IReadOnlyList<EventWardrobe> events, IReadOnlyDictionary<string, string> defaults)
    {
        Categories = categories;
        EventWardrobes = events;
        Defaults = defaults;
        byId = new Dictionary<string, WardrobeCategory>(StringComparer.Ordinal);
        foreach (var c in categories)
        {
            byId.TryAdd(c.Id, c);
        }
    }

    public IReadOnlyList<WardrobeCategory> Categories { get; }

    public IReadOnlyList<EventWardrobe> EventWardrobes { get; }

    /// <summary>
    /// The sprites the studio's layers start with, by the field that shows them: "Char",
    /// "RightHand", "DefaultDress", "OldHair", "DefaultEye", "GroomBody", "Shorts", "GHair", ...
    /// </summary>
    public IReadOnlyDictionary<string, string> Defaults { get; }

    public IEnumerable<WardrobeItem> Items => Categories.SelectMany(c => c.Items);

    /// <summary>Every sprite path the catalogue names: items, thumbnails, parts and defaults.</summary>
    public IEnumerable<string> ArtPaths =>
        Items.SelectMany(i => new[] { i.Path, i.Thumb }.Concat(i.Parts.Values)).Concat(Defaults.Values).Distinct(StringComparer.Ordinal);

    /// <summary>The built-in catalogue, checked for keys, prices and events (not for art, which the game cannot see).</summary>
    public static WardrobeCatalog Load() => BuiltIn.Value;

    /// <summary>The built-in catalogue, also checked against the art: use at start with the resource provider's Has.</summary>
    public static WardrobeCatalog Load(Func<string, bool> artHas)
    {
        var catalog = Load();
        Validate(catalog, artHas, PrefKeys.All);
        return catalog;
    }

    /// <summary>Reads a catalogue without judging it; <see cref="Validate"/> does that.</summary>
    public static WardrobeCatalog Parse(string json) => CatalogReader.Read(json);

    /// <summary>
    /// Throws <see cref="CatalogException"/> naming the entry when the catalogue names a sprite the
    /// art cannot draw, repeats an item key or uses a reserved saved key, prices an item outside
    /// 100..600 coins, or puts an item in an event wardrobe outside 1..8.
    /// </summary>
    public static void Validate(WardrobeCatalog catalog, Func<string, bool> artHas, IEnumerable<string> reservedKeys) =>
        CatalogValidator.Validate(catalog, artHas, reservedKeys);

    /// <summary>A category by id: "dress", "skirt", ..., "groom.shirt", "groom.coat", ...</summary>
    public WardrobeCategory Category(string id) =>
        byId.TryGetValue(id, out var c) ? c : throw new KeyNotFoundException($"The wardrobe has no category \"{id}\".");

    /// <summary>Event wardrobe <paramref name="number"/> (1 to 8) with its name and items.</summary>
    public EventWardrobe EventWardrobe(int number) =>
        EventWardrobes.FirstOrDefault(e => e.Number == number)
            ?? throw new KeyNotFoundException($"There is no event wardrobe {number}.");

    private static string ReadResource()
    {
        using var stream = typeof(WardrobeCatalog).Assembly.GetManifestResourceStream(Resource)
            ?? throw new CatalogException("file", $"the resource {Resource} is missing from the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
