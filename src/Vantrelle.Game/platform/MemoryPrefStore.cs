namespace Vantrelle.Game.Platform;

/// <summary>
/// The store's rules held in memory. Tests use it directly; the desktop store keeps one as its
/// read cache, so both answer reads and batches the same way.
/// </summary>
public sealed class MemoryPrefStore : IPrefStore
{
    private readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);

    /// <summary>While a batch runs: each key it wrote with the value it had before (null when absent).</summary>
    private Dictionary<string, PrefValue?>? batchUndo;

    /// <summary>
    /// Raised with the keys that are kept together: one key for a write outside a batch, every key a batch
    /// changed when it ends. Lets a test see which writes a result made as one.
    /// </summary>
    public event Action<IReadOnlyCollection<string>>? Committed;

    public int Count => values.Count;

    public bool InBatch => batchUndo is not null;

    public void SetInt(string key, int value) => Write(key, PrefValue.Of(value));

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public void SetString(string key, string value) => Write(key, PrefValue.Of(value));

    public string GetString(string key) => GetString(key, "");

    public string GetString(string key, string defaultValue) =>
        TryGet(key, out var v) && v.Kind == PrefKind.String ? v.Text : defaultValue;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public void Batch(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        if (batchUndo is not null)
        {
            write();
            return;
        }

        var undo = new Dictionary<string, PrefValue?>(StringComparer.Ordinal);
        batchUndo = undo;
        try
        {
            write();
        }
        catch
        {
            foreach (var (key, old) in undo)
            {
                if (old is { } value)
                {
                    values[key] = value;
                }
                else
                {
                    values.Remove(key);
                }
            }

            throw;
        }
        finally
        {
            batchUndo = null;
        }

        if (undo.Count > 0)
        {
            Committed?.Invoke(undo.Keys);
        }
    }

    public IReadOnlyDictionary<string, PrefValue> Snapshot() =>
        new SortedDictionary<string, PrefValue>(values, StringComparer.Ordinal);

    /// <summary>
    /// Stores the value (remembering the old one while a batch runs, so it can be undone); false when the
    /// key already held exactly this value and type.
    /// </summary>
    public bool Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var had = values.TryGetValue(key, out var old);
        if (had && old == value)
        {
            return false;
        }

        if (batchUndo is not null && !batchUndo.ContainsKey(key))
        {
            batchUndo[key] = had ? old : null;
        }

        values[key] = value;
        return true;
    }

    public bool TryGet(string key, out PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out value);
    }

    private void Write(string key, PrefValue value)
    {
        if (Set(key, value) && batchUndo is null)
        {
            Committed?.Invoke([key]);
        }
    }
}
