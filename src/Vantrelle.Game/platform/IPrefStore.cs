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

    /// <summary>
    /// Saves everything <paramref name="write"/> writes as one result: all of it reaches the disk together,
    /// or none of it does, and it is committed before <c>Batch</c> returns. Use one batch for the keys that
    /// must agree with each other (a look's pay and counters, a purchase and its price, a grant), so a
    /// process killed halfway never leaves, say, the coins paid but the look uncounted.
    /// <para>Reads inside the batch see its own writes. A batch started inside a batch joins the outer one.
    /// When <paramref name="write"/> throws, every value it wrote goes back to what it was and the
    /// exception goes on.</para>
    /// <code>
    /// PrefStore.Batch(() =>
    /// {
    ///     PrefStore.AddInt(PrefKeys.TotalCoins, -price);
    ///     PrefStore.SetInt(itemKey, 1);
    /// });
    /// </code>
    /// </summary>
    void Batch(Action write);

    /// <summary>A copy of every key and value, ordered by key.</summary>
    IReadOnlyDictionary<string, PrefValue> Snapshot();
}
