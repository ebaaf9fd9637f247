using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Judging;

/// <summary>
/// The seven-step rating tag under "Tagname", shared by both modes. Each mode steps it with its own play
/// counter for its first seven counted results, so the tag can move fourteen times in all.
/// This game's rule: "Master" is the top and a step from it stays there; a win never drops the tag to "Immature".
/// <para>Usage: <c>RatingLadder.StyleScoreAddSave(GameProcess.Running.Store, World.Scenes.ActiveSceneName)</c> after a
/// free-mode success, <c>RatingLadder.StyleScoreAddSaveOfMultiPlayer(...)</c> after a versus result;
/// <c>RatingLadder.Position(tag)</c> is the level number the profile shows.</para>
/// </summary>
public static class RatingLadder
{
    /// <summary>Results a mode counts towards the tag; from the eighth on, that mode leaves it alone.</summary>
    public const int StepsPerMode = 7;

    private static readonly string[] TagsInOrder = ["Immature", "Young", "Mature", "Adult", "Skilled", "Expert", "Master"];

    public static IReadOnlyList<string> Tags => TagsInOrder;

    /// <summary>A tag as the player reads it, in the game's language; the saved tag itself stays English.</summary>
    public static string Shown(string tag) =>
        Array.IndexOf(TagsInOrder, tag) >= 0 ? Localization.GameText.T("tag." + tag.ToLowerInvariant()) : tag;

    /// <summary>The tag after <paramref name="tag"/>; "" or an unknown text starts the ladder, "Master" stays "Master".</summary>
    public static string Next(string tag)
    {
        var i = Array.IndexOf(TagsInOrder, tag);
        return TagsInOrder[Math.Min(i + 1, TagsInOrder.Length - 1)];
    }

    /// <summary>1 for "Immature" up to 7 for "Master"; 0 for "" or any other text.</summary>
    public static int Position(string tag) => Array.IndexOf(TagsInOrder, tag) + 1;

    /// <summary>Counts one result under <paramref name="counterKey"/> and steps the tag while the count is 1 to 7.</summary>
    public static void Advance(IPrefStore store, string counterKey)
    {
        var count = store.AddInt(counterKey, 1);
        if (count is >= 1 and <= StepsPerMode)
        {
            store.SetString(PrefKeys.Tagname, Next(store.GetString(PrefKeys.Tagname)));
        }
    }

    /// <summary>The free-mode advance; outside a studio scene nothing is counted.</summary>
    public static void StyleScoreAddSave(IPrefStore store, string activeScene)
    {
        if (activeScene.Contains(SceneNames.FreeStudio, StringComparison.Ordinal))
        {
            Advance(store, PrefKeys.HighSchoolDressLevelPlayed);
        }
    }

    /// <summary>The versus advance; only the two versus studio scenes count.</summary>
    public static void StyleScoreAddSaveOfMultiPlayer(IPrefStore store, string activeScene)
    {
        if (IsVersusScene(activeScene))
        {
            Advance(store, PrefKeys.MultiHighSchoolPlayed);
        }
    }

    internal static bool IsVersusScene(string activeScene) =>
        activeScene is SceneNames.VersusBrideStudio or SceneNames.VersusGroomStudio;
}
