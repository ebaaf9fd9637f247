using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Judging;

/// <summary>
/// The versus rules: the once-per-visit outcome, the judges' category scores, the style value and the
/// saved record. The studio keeps the per-visit fields and calls these:
/// <code>
/// public void ScoringChecking()
/// {
///     if (VersusJudging.ScoringChecking(ref GamePlay, World.Scenes.ActiveSceneName, Bride, Groom, TimesUpPanelShow,
///         GameProcess.Running.Store, World.Random, GameProcess.Running.Log) is { } d)
///     {
///         Winner = d.Winner;
///         if (d.Outright) { Undressed = false; }
///     }
/// }
/// MyDressScore = VersusJudging.PlayerCategoryScore(Winner, World.Random);
/// OtherDressScore = VersusJudging.OpponentCategoryScore(Winner, World.Random);
/// MyStyleScoreValue = VersusJudging.StyleValue(MyDressScore, MyMakeUpScore, MyJewlryScore);
/// VersusJudging.RecordResult(GameProcess.Running.Store, World.Scenes.ActiveSceneName, MyStyleScoreValue);
/// </code>
/// </summary>
public static class VersusJudging
{
    /// <summary>
    /// Decides the match once: clears <paramref name="gamePlay"/> and counts the match under "MultiLevelPlayed".
    /// Null when the outcome was already decided or the scene is not a versus studio.
    /// </summary>
    public static VersusDecision? ScoringChecking(ref bool gamePlay, string activeScene, BrideFlags bride, GroomFlags groom,
        bool timesUpPanelShow, IPrefStore store, Rand random, ILog log)
    {
        log.Debug("coming for total plyd");
        if (!gamePlay)
        {
            return null;
        }

        gamePlay = false;
        bool outright;
        if (activeScene == SceneNames.VersusBrideStudio)
        {
            outright = bride.WinsOutright;
        }
        else if (activeScene == SceneNames.VersusGroomStudio)
        {
            outright = groom.WinsOutright;
        }
        else
        {
            return null;
        }

        store.AddInt(PrefKeys.MultiLevelPlayed, 1);
        if (outright)
        {
            log.Debug("Congraulations");
            return new VersusDecision(true, true);
        }

        // Once the time-is-up panel has shown, a look that does not win outright cannot win by luck.
        var winner = !timesUpPanelShow && random.Range(1, 10) < 8;
        return new VersusDecision(winner, false);
    }

    /// <summary>The player's score in one category: 8 to 9 when winning, 5 to 6 when losing.</summary>
    public static int PlayerCategoryScore(bool winner, Rand random) => winner ? random.Range(8, 10) : random.Range(5, 7);

    /// <summary>The opponent's score in one category: 6 against a winning player, 8 to 9 otherwise.</summary>
    public static int OpponentCategoryScore(bool winner, Rand random) => winner ? 6 : random.Range(8, 10);

    /// <summary>A contestant's total out of 10 from three category scores, truncated as the board has always shown it.</summary>
    public static int StyleValue(int dress, int makeUp, int jewellery)
    {
        // Single precision on purpose: the board's figures come from this exact arithmetic.
        float sum = dress + makeUp + jewellery;
        var tenths = sum / 30f;
        var value = tenths * 10f;
        return (int)value;
    }

    /// <summary>Saves the versus best (in a versus studio) and steps the rating ladder.</summary>
    public static void RecordResult(IPrefStore store, string activeScene, int myStyleValue)
    {
        if (RatingLadder.IsVersusScene(activeScene))
        {
            BestScore.Apply(store, PrefKeys.MultiDivirorozadidUridizediScore, myStyleValue);
        }

        RatingLadder.StyleScoreAddSaveOfMultiPlayer(store, activeScene);
    }
}
