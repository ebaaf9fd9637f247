namespace Vantrelle.Game.Platform;

/// <summary>Saved totals (coins, play counters) that only ever grow or shrink by an amount.</summary>
public static class PrefTotals
{
    /// <summary>
    /// Adds to a saved total, held at the ends of the integer range: a total near the top (a damaged or
    /// hand-edited save) must not wrap round to a large debt. Returns the new total.
    /// </summary>
    public static int AddInt(this IPrefStore store, string key, int amount)
    {
        var total = (int)Math.Clamp((long)store.GetInt(key) + amount, int.MinValue, int.MaxValue);
        store.SetInt(key, total);
        return total;
    }
}
