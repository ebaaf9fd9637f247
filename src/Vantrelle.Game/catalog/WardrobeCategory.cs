namespace Vantrelle.Game.Catalog;

/// <summary>A wardrobe category: its items in button order, free items first, event items last.</summary>
public sealed class WardrobeCategory
{
    internal WardrobeCategory(string id, IReadOnlyList<WardrobeItem> items)
    {
        Id = id;
        Items = items;
    }

    /// <summary>"dress", "skirt", ... for the bride; "groom.shirt", "groom.coat", ... for the groom.</summary>
    public string Id { get; }

    public IReadOnlyList<WardrobeItem> Items { get; }

    public int Count => Items.Count;

    /// <summary>The items anyone can wear from the start.</summary>
    public IEnumerable<WardrobeItem> FreeItems => Items.Where(i => !i.IsEventItem);

    /// <summary>Item <paramref name="number"/>, counted from 1 as the item buttons count.</summary>
    public WardrobeItem Item(int number) => Items[number - 1];

    /// <summary>The sprite list of the category, in item order (what the studio's sprite lists hold).</summary>
    public IReadOnlyList<string> Paths => Items.Select(i => i.Path).ToList();

    public override string ToString() => $"{Id} ({Count} items)";
}
