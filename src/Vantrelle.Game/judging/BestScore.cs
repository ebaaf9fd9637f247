using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Judging;

/// <summary>
/// How a mode keeps its best score. The play counter is read before this result is counted: when it is
/// exactly 1 (the second counted result) the new score replaces the stored one even if lower; otherwise
/// the larger stays. The game has always kept it this way, and saved bests depend on it.
/// </summary>
public static class BestScore
{
    public static void Apply(IPrefStore store, string bestKey, string counterKey, int score)
    {
        var kept = store.GetInt(counterKey) == 1 ? score : Math.Max(store.GetInt(bestKey), score);
        store.SetInt(bestKey, kept);
    }
}
