using Vantrelle.Game.Judging;
using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Tests.Judging;

public sealed class BestScoreTests
{
    [Theory]
    [InlineData(0, 0, 6, 6)]
    [InlineData(0, 8, 6, 8)]
    [InlineData(1, 9, 4, 4)] // the second counted result replaces the best even when lower
    [InlineData(1, 4, 9, 9)]
    [InlineData(2, 9, 4, 9)]
    [InlineData(2, 4, 9, 9)]
    [InlineData(7, 8, 8, 8)]
    public void TheBestFollowsTheCounterReadBeforeThisResult(int counter, int stored, int score, int expected)
    {
        var store = new MemoryPrefStore();
        store.SetInt("Played", counter);
        store.SetInt("Best", stored);

        BestScore.Apply(store, "Best", "Played", score);

        Assert.Equal(expected, store.GetInt("Best"));
        Assert.Equal(counter, store.GetInt("Played"));
    }
}
