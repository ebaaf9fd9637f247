using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Judging;

/// <summary>
/// Grading of a finished free-mode look: the tier, the coin amount, the style score and the saved best.
/// The studio's grading routine calls these in order, keeping <c>Score1</c>, <c>StyleScore</c> and
/// <c>countscoring</c> as its own fields:
/// <code>
/// var tier = FreeModeGrade.Tier(World.Scenes.ActiveSceneName, bride);
/// Score1 = FreeModeGrade.DrawCoinAmount(tier, ref countscoring, Score1, World.Random, v => Score1Text.Txt().Value = v.ToString());
/// if (tier != StyleTier.Undressed)
/// {
///     StyleScore = FreeModeGrade.DrawStyleScore(tier, StyleScore, World.Random);
///     FreeModeGrade.SaveBestScore(GameProcess.Running.Store, tier, StyleScore);
///     // ... schedule the result panel, then RatingLadder.StyleScoreAddSave(...)
/// }
/// </code>
/// </summary>
public static class FreeModeGrade
{
    /// <summary>Coin draws a visit may make; the first grading uses them all, so later ones keep its amount.</summary>
    public const int CoinDrawLimit = 20;

    /// <summary>The tier of a look judged in <paramref name="activeScene"/>; outside a studio scene it is undressed.</summary>
    public static StyleTier Tier(string activeScene, BrideFlags bride)
    {
        if (!activeScene.Contains(SceneNames.FreeStudio, StringComparison.Ordinal) || !bride.MinimumOutfit)
        {
            return StyleTier.Undressed;
        }

        return bride.HasJewel && bride.HasMakeUp ? StyleTier.Complete : StyleTier.Dressed;
    }

    /// <summary>One coin draw: 3 × (18 to 29) for a dressed or complete look, 10 to 17 for an undressed one.</summary>
    public static int DrawCoins(StyleTier tier, Rand random) =>
        tier == StyleTier.Undressed ? random.Range(10, 18) : 3 * random.Range(18, 30);

    /// <summary>
    /// Draws while <paramref name="countscoring"/> is below <see cref="CoinDrawLimit"/>, telling
    /// <paramref name="shown"/> each amount (the result text rolls through them), and returns the last one;
    /// once the limit is reached it returns <paramref name="score1"/> untouched.
    /// </summary>
    public static int DrawCoinAmount(StyleTier tier, ref int countscoring, int score1, Rand random, Action<int>? shown = null)
    {
        while (countscoring < CoinDrawLimit)
        {
            countscoring++;
            score1 = DrawCoins(tier, random);
            shown?.Invoke(score1);
        }

        return score1;
    }

    /// <summary>8 to 9 for a complete look, 4 to 6 for a dressed one; an undressed look keeps <paramref name="current"/>.</summary>
    public static int DrawStyleScore(StyleTier tier, int current, Rand random) => tier switch
    {
        StyleTier.Complete => random.Range(8, 10),
        StyleTier.Dressed => random.Range(4, 7),
        _ => current,
    };

    /// <summary>The free-mode best under "HighSchoolDressScore"; an undressed look saves nothing.</summary>
    public static void SaveBestScore(IPrefStore store, StyleTier tier, int styleScore)
    {
        if (tier != StyleTier.Undressed)
        {
            BestScore.Apply(store, PrefKeys.HighSchoolDressScore, styleScore);
        }
    }
}
