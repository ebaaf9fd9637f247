/*
 * Checks a parsed catalogue and throws at the first broken rule, so one run reports one problem.
 * Validate indexes the event wardrobes first, then walks the categories, passing each item through
 * the general checks and, when it belongs to an event, through the event checks as well. The path,
 * key and id collections live for the whole walk, which makes those values unique across the
 * catalogue and not just within a category. Event sizes and default sprites are checked last.
 */
namespace Vantrelle.Game.Catalog;

/// <summary>
/// The rules a catalogue must keep before the game starts with it. Every broken rule throws a
/// <see cref="CatalogException"/> naming the entry, so a bad edit is found at start, not by a
/// player whose purchase unlocks the wrong item or overwrites a saved value.
/// </summary>
internal static class CatalogValidator
{
    public const int FirstEvent = 1;
    public const int LastEvent = 8;
    public const int MinPrice = 100;
    public const int MaxPrice = 600;
    public const int MinEventItems = 6;
    public const int MaxEventItems = 10;

    /// <summary>
    /// The art test is passed in, so the same rules run with or without real art: a function that
    /// returns true for every path switches the art checks off. Key, path and id comparisons are
    /// ordinal, so values differing only in case count as different.
    /// </summary>
    public static void Validate(WardrobeCatalog catalog, Func<string, bool> artHas, IEnumerable<string> reservedKeys)
    {
        var reserved = new HashSet<string>(reservedKeys, StringComparer.Ordinal);
        var events = Events(catalog);
        var paths = new Dictionary<string, WardrobeItem>(StringComparer.Ordinal);
        var keys = new Dictionary<string, WardrobeItem>(StringComparer.Ordinal);
        var ids = new HashSet<string>(StringComparer.Ordinal);

        foreach (var category in catalog.Categories)
        {
            if (category.Id.Length == 0)
            {
                throw new CatalogException("a category", "it has no id");
            }

            if (!ids.Add(category.Id))
            {
                throw new CatalogException($"category {category.Id}", "the id is used twice");
            }

            if (category.Count == 0)
            {
                throw new CatalogException($"category {category.Id}", "it has no items");
            }

            // Reset for each category: free items must form an unbroken run at the front. The
            // order free, free, event, event passes; free, event, free throws at the third item.
            var seenEventItem = false;
            foreach (var item in category.Items)
            {
                Item(item, artHas);
                // TryAdd leaves the first holder in place when it fails, so the message can name
                // both items. Only main paths must be unique; thumbnails and parts may repeat.
                if (!paths.TryAdd(item.Path, item))
                {
                    throw new CatalogException(item.ToString(), $"path \"{item.Path}\" is also used by {paths[item.Path]}");
                }

                if (item.IsEventItem)
                {
                    seenEventItem = true;
                    EventItem(item, events, keys, reserved);
                }
                else if (seenEventItem)
                {
                    // Tested before the key and price rule, so a misplaced free item that also has
                    // a price is reported for its position.
                    throw new CatalogException(item.ToString(), "a free item comes after the event items of its category");
                }
                else if (item.ItemKey is not null || item.Price != 0)
                {
                    throw new CatalogException(item.ToString(), "a key or a price without an event wardrobe");
                }
            }
        }

        foreach (var e in events.Values)
        {
            // Both bounds are allowed: 6 and 10 items pass, 5 and 11 throw. An event no item
            // refers to has 0 items and fails here.
            if (e.Items.Count is < MinEventItems or > MaxEventItems)
            {
                throw new CatalogException(e.ToString(), $"it sells {e.Items.Count} items, not {MinEventItems} to {MaxEventItems}");
            }
        }

        foreach (var (field, path) in catalog.Defaults)
        {
            if (!artHas(path))
            {
                throw new CatalogException($"default {field}", $"no art for \"{path}\"");
            }
        }
    }

    /// <summary>
    /// Indexes the wardrobes by number for the item checks. Numbers are checked before use, so an
    /// entry whose number was missing from the JSON, read as 0, is refused as out of range.
    /// </summary>
    private static Dictionary<int, EventWardrobe> Events(WardrobeCatalog catalog)
    {
        var events = new Dictionary<int, EventWardrobe>();
        foreach (var e in catalog.EventWardrobes)
        {
            if (e.Number is < FirstEvent or > LastEvent)
            {
                throw new CatalogException(e.ToString(), $"event numbers run from {FirstEvent} to {LastEvent}");
            }

            if (e.Name.Length == 0)
            {
                throw new CatalogException(e.ToString(), "it has no name");
            }

            if (!events.TryAdd(e.Number, e))
            {
                throw new CatalogException(e.ToString(), "the number is used twice");
            }
        }

        return events;
    }

    /// <summary>
    /// Rules shared by free and event items. Empty text is caught before the art lookups, so a
    /// missing path is reported as missing and not as absent art.
    /// </summary>
    private static void Item(WardrobeItem item, Func<string, bool> artHas)
    {
        if (item.Name.Length == 0)
        {
            throw new CatalogException(item.ToString(), "it has no name");
        }

        if (item.Path.Length == 0)
        {
            throw new CatalogException(item.ToString(), "it has no path");
        }

        if (!artHas(item.Path))
        {
            throw new CatalogException(item.ToString(), $"no art for \"{item.Path}\"");
        }

        if (!artHas(item.Thumb))
        {
            throw new CatalogException(item.ToString(), $"no thumbnail \"{item.Thumb}\"");
        }

        foreach (var (part, path) in item.Parts)
        {
            if (!artHas(path))
            {
                throw new CatalogException(item.ToString(), $"no art for its {part} \"{path}\"");
            }
        }
    }

    /// <summary>
    /// Expects an item already known to belong to an event, as reading Event.Value throws on null.
    /// Passing also records the item's key in keys, so each item must be checked just once per
    /// walk.
    /// </summary>
    private static void EventItem(WardrobeItem item, Dictionary<int, EventWardrobe> events, Dictionary<string, WardrobeItem> keys, HashSet<string> reserved)
    {
        var number = item.Event!.Value;
        if (number is < FirstEvent or > LastEvent)
        {
            throw new CatalogException(item.ToString(), $"event {number} is outside {FirstEvent}..{LastEvent}");
        }

        if (!events.TryGetValue(number, out var wardrobe))
        {
            throw new CatalogException(item.ToString(), $"event {number} is not in the list of event wardrobes");
        }

        // The wardrobe restores only its listed categories, so an item sold from any other
        // category is refused.
        if (!wardrobe.Categories.Contains(item.Category))
        {
            throw new CatalogException(item.ToString(), $"{wardrobe} does not restore {item.Category} items");
        }

        // Must precede the two key lookups, since a dictionary throws its own exception for a null
        // key.
        if (string.IsNullOrWhiteSpace(item.ItemKey))
        {
            throw new CatalogException(item.ToString(), "an event item needs an item key");
        }

        // The limits themselves are valid: 100 and 600 pass, 99 and 601 throw. A price left out of
        // the JSON arrives as 0 and is refused here.
        if (item.Price is < MinPrice or > MaxPrice)
        {
            throw new CatalogException(item.ToString(), $"price {item.Price} is outside {MinPrice}..{MaxPrice}");
        }

        if (reserved.Contains(item.ItemKey))
        {
            throw new CatalogException(item.ToString(), $"item key \"{item.ItemKey}\" collides with a saved key of the game");
        }

        if (!keys.TryAdd(item.ItemKey, item))
        {
            throw new CatalogException(item.ToString(), $"item key \"{item.ItemKey}\" is also the key of {keys[item.ItemKey]}");
        }
    }
}
