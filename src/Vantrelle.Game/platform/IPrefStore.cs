namespace Vantrelle.Game.Platform;

/// <summary>
/// The saved progress: 32-bit integers and strings under string keys in one flat namespace.
/// A key holds one type at a time; the last write decides it. Nothing is ever deleted and there
/// is no save call: a write is kept as soon as it returns.
/// </summary>
public interface IPrefStore
{
    void SetInt(string key, int value);

    /// <summary>The integer under <paramref name="key"/>, or 0 when it is absent or holds a string.</summary>
    int GetInt(string key);

    int GetInt(string key, int defaultValue);

    void SetString(string key, string value);

    /// <summary>The string under <paramref name="key"/>, or "" when it is absent or holds an integer.</summary>
    string GetString(string key);

    string GetString(string key, string defaultValue);

    bool HasKey(string key);

    /// <summary>A copy of every key and value, ordered by key.</summary>
    IReadOnlyDictionary<string, PrefValue> Snapshot();
}
