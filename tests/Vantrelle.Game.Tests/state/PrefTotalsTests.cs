/*
 * Checks that saved totals stop at the ends of the int range instead of wrapping round, first on
 * AddInt alone and then through the versus judging that raises the play counters.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.State;

public sealed class PrefTotalsTests
{
    /// <summary>
    /// Plain int addition would turn int.MaxValue - 5 + 100 into a negative number; the total must
    /// stop at int.MaxValue. Zero is no floor, though: 10 - 25 gives -15.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(10, -25, -15)]
    [InlineData(int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData(int.MinValue + 5, -100, int.MinValue)]
    public void ATotalMovesByItsAmountAndStopsAtTheEndsOfTheRange(int start, int amount, int expected)
    {
        var store = new MemoryPrefStore();
        store.SetInt("TotalCoins", start);

        Assert.Equal(expected, store.AddInt("TotalCoins", amount));
        Assert.Equal(expected, store.GetInt("TotalCoins"));
    }

    [Fact]
    public void PlayCountersAtTheTopStayThereAndLeaveTheTagAlone()
    {
        var store = new MemoryPrefStore();
        store.SetInt(PrefKeys.MultiLevelPlayed, int.MaxValue);
        store.SetInt(PrefKeys.MultiHighSchoolPlayed, int.MaxValue);
        store.SetString(PrefKeys.Tagname, "Expert");
        var gamePlay = true;

        // Both counters are already full when these two calls run, so an unguarded increment would
        // drop them to int.MinValue. The fixed seed keeps the run repeatable.
        VersusJudging.ScoringChecking(ref gamePlay, SceneNames.VersusBrideStudio, new BrideFlags { DressTrue = true }, default,
            false, store, new Rand(1), NullLog.Instance);
        VersusJudging.RecordResult(store, SceneNames.VersusBrideStudio, 9);

        Assert.Equal(int.MaxValue, store.GetInt(PrefKeys.MultiLevelPlayed));
        Assert.Equal(int.MaxValue, store.GetInt(PrefKeys.MultiHighSchoolPlayed));
        Assert.Equal("Expert", store.GetString(PrefKeys.Tagname));
    }
}
