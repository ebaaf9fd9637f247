using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Judging;

/// <summary>
/// How a mode keeps its best score: the larger of the stored best and the new score, always.
/// This game's rule: a best never goes down, not even on a mode's second counted result (the play
/// counter is no longer consulted), so "Best look" never shows less than a look the player has had.
/// </summary>
public static class BestScore
{
    public static void Apply(IPrefStore store, string bestKey, int score) =>
        store.SetInt(bestKey, Math.Max(store.GetInt(bestKey), score));
}
