/*
 * Tests the ladder of rating tags that free mode and versus mode climb together. Each mode has its
 * own play counter, but both move the single saved tag, so the rung depends on the total number of
 * steps and not on which mode made them. Results are replayed from a string of letters against a
 * fresh store.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.Judging;

public sealed class RatingLadderTests
{
    /// <summary>
    /// The position is the number of steps taken to reach a tag, so no tag is 0 and "Immature" is
    /// 1. Matching is case-sensitive, and an unknown tag is treated like an empty one and starts
    /// again at the bottom.
    /// </summary>
    [Theory]
    [InlineData("", "Immature", 0)]
    [InlineData("Immature", "Young", 1)]
    [InlineData("Young", "Mature", 2)]
    [InlineData("Mature", "Adult", 3)]
    [InlineData("Adult", "Skilled", 4)]
    [InlineData("Skilled", "Expert", 5)]
    [InlineData("Expert", "Master", 6)]
    [InlineData("Master", "Master", 7)] // the top rung holds
    [InlineData("master", "Immature", 0)]
    [InlineData("Champion", "Immature", 0)]
    public void EachTagHasItsNextAndItsPosition(string tag, string next, int position)
    {
        Assert.Equal(next, RatingLadder.Next(tag));
        Assert.Equal(position, RatingLadder.Position(tag));
    }

    /// <summary>F = a free-mode success, V = a versus result, each in its own studio scene.</summary>
    [Theory]
    [InlineData("F", "Immature", 1, 0)]
    [InlineData("V", "Immature", 0, 1)]
    [InlineData("FFFFFFF", "Master", 7, 0)]
    [InlineData("FFFFFFFF", "Master", 8, 0)]
    [InlineData("FFFFFFFFV", "Master", 8, 1)] // a versus win after seven free steps keeps the top rung
    [InlineData("FVFVFVFV", "Master", 4, 4)] // eight steps: the eighth stays on "Master"
    [InlineData("FFFFFFFVVVVVVV", "Master", 7, 7)]
    [InlineData("FFFFFFFVVVVVVVFV", "Master", 8, 8)] // both counters past seven: the tag stays
    [InlineData("VVVVVVVVVVF", "Master", 1, 10)]
    [InlineData("VVVVVVF", "Master", 1, 6)]
    [InlineData("VVVVVF", "Expert", 1, 5)]
    [InlineData("FFFVVFF", "Master", 5, 2)]
    public void BothCountersStepTheOneTag(string results, string expectedTag, int freeCount, int versusCount)
    {
        var store = new MemoryPrefStore();
        var versusScenes = new[] { SceneNames.VersusBrideStudio, SceneNames.VersusGroomStudio };
        var v = 0;
        foreach (var r in results)
        {
            if (r == 'F')
            {
                RatingLadder.StyleScoreAddSave(store, SceneNames.FreeStudio);
            }
            else
            {
                // Alternates between the bride and groom studios, so both must count towards the
                // same counter.
                RatingLadder.StyleScoreAddSaveOfMultiPlayer(store, versusScenes[v++ % 2]);
            }
        }

        // "VVVVVF" makes six steps and ends on "Expert"; a seventh reaches "Master", and further
        // steps raise only the counters.
        Assert.Equal(expectedTag, store.GetString(PrefKeys.Tagname));
        Assert.Equal(freeCount, store.GetInt(PrefKeys.HighSchoolDressLevelPlayed));
        Assert.Equal(versusCount, store.GetInt(PrefKeys.MultiHighSchoolPlayed));
    }

    [Fact]
    public void AnAdvanceOutsideItsModesScenesCountsNothing()
    {
        var store = new MemoryPrefStore();
        RatingLadder.StyleScoreAddSave(store, SceneNames.MainSelection);
        RatingLadder.StyleScoreAddSaveOfMultiPlayer(store, SceneNames.FreeStudio);
        // The trailing space shows that scene names must match exactly.
        RatingLadder.StyleScoreAddSaveOfMultiPlayer(store, SceneNames.VersusBrideStudio + " ");

        // An empty snapshot means that not even a zero counter or a blank tag was written.
        Assert.Empty(store.Snapshot());
    }
}
