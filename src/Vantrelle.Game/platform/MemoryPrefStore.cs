namespace Vantrelle.Game.Platform;

/// <summary>
/// The store's rules held in memory. Tests use it directly; the desktop store keeps one as its
/// read cache, so both answer reads the same way.
/// </summary>
public sealed class MemoryPrefStore : IPrefStore
{
    private readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);

    public int Count => values.Count;

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public void SetString(string key, string value) => Set(key, PrefValue.Of(value));

    public string GetString(string key) => GetString(key, "");

    public string GetString(string key, string defaultValue) =>
        TryGet(key, out var v) && v.Kind == PrefKind.String ? v.Text : defaultValue;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public IReadOnlyDictionary<string, PrefValue> Snapshot() =>
        new SortedDictionary<string, PrefValue>(values, StringComparer.Ordinal);

    /// <summary>Stores the value; false when the key already held exactly this value and type.</summary>
    public bool Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value)
        {
            return false;
        }

        values[key] = value;
        return true;
    }

    public bool TryGet(string key, out PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out value);
    }
}
