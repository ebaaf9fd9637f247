/*
 * Checks that the saved best score is the larger of the stored and the new one, in free mode and
 * in versus mode. Each case fills a fresh in-memory store, records one result through that mode's
 * own entry point and reads the best back.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.Judging;

public sealed class BestScoreTests
{
    /// <summary>The counter is the mode's play counter before this result; 1 is where a lower score once replaced the best.</summary>
    [Theory]
    [InlineData(false, 0, 0, 6, 6)]
    [InlineData(false, 0, 8, 6, 8)]
    [InlineData(false, 1, 8, 5, 8)]
    [InlineData(false, 1, 4, 9, 9)]
    [InlineData(false, 2, 9, 4, 9)]
    [InlineData(false, 7, 8, 8, 8)]
    [InlineData(true, 1, 9, 5, 9)]
    [InlineData(true, 1, 5, 8, 8)]
    [InlineData(true, 3, 8, 6, 8)]
    public void TheBestNeverGoesDownInEitherMode(bool versus, int counter, int stored, int score, int expected)
    {
        var store = new MemoryPrefStore();
        var (bestKey, counterKey) = versus
            ? (PrefKeys.MultiDivirorozadidUridizediScore, PrefKeys.MultiHighSchoolPlayed)
            : (PrefKeys.HighSchoolDressScore, PrefKeys.HighSchoolDressLevelPlayed);
        // The counter is varied to show that it has no say: with counter 1, stored 8 and score 5,
        // the best stays 8.
        store.SetInt(counterKey, counter);
        store.SetInt(bestKey, stored);

        if (versus)
        {
            VersusJudging.RecordResult(store, SceneNames.VersusBrideStudio, score);
        }
        else
        {
            // Dressed is used because an Undressed result is not saved.
            FreeModeGrade.SaveBestScore(store, StyleTier.Dressed, score);
        }

        Assert.Equal(expected, store.GetInt(bestKey));
    }
}
