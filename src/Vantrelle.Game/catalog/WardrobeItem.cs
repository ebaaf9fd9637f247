namespace Vantrelle.Game.Catalog;

/// <summary>
/// One item of a wardrobe category. <see cref="Number"/> counts from 1 and is the argument its
/// item button passes to the category's choose operation. Event items carry their event wardrobe,
/// the item key their lock overlay is named after (and saved under) and their price in coins.
/// </summary>
public sealed record WardrobeItem(
    string Category,
    int Number,
    string Path,
    string Name,
    int? Event,
    string? ItemKey,
    int Price,
    IReadOnlyDictionary<string, string> Parts)
{
    /// <summary>The item button's picture.</summary>
    public string Thumb => "thumb/" + Path;

    public bool IsEventItem => Event is not null;

    /// <summary>The name as the player reads it, in the game's language; <see cref="Name"/> stays the catalogue's.</summary>
    public string ShownName => Localization.ItemNames.Of(Path);

    /// <summary>
    /// A sprite that comes with the item: "hand"/"handleft" for bride skin tones,
    /// "righthand", "righthand2", "lefthand", "lefthand2" for groom skin tones, "cuff" for shirts,
    /// "back" for coats.
    /// </summary>
    public string Part(string name) =>
        Parts.TryGetValue(name, out var path) ? path : throw new KeyNotFoundException($"{Category} #{Number} has no part \"{name}\".");

    public override string ToString() => $"{Category} #{Number} \"{Name}\"";
}
