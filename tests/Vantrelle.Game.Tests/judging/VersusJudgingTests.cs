/*
 * Tests how a versus match is decided and what is recorded afterwards. ScoringChecking takes the
 * scene, the outfit flags and the time-out state, and returns an outright win, a win or loss by
 * chance, or null when there is nothing to decide. It clears the gamePlay flag passed by
 * reference, which is what keeps a visit from being judged twice. The remaining tests cover the
 * category scores, their truncated average and RecordResult, which saves the best score and steps
 * the rating ladder.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.Judging;

public sealed class VersusJudgingTests
{
    /// <summary>
    /// Sets the top, the skirt and the eleven other pieces. Without a dress a bride needs this
    /// whole set to win outright, so clearing one flag is enough to leave her to chance.
    /// </summary>
    private static readonly BrideFlags AllBrideButDress = new()
    {
        Toptrue = true,
        Skirttrue = true,
        ShoesCheck = true,
        NeclaceCheck = true,
        EaringCheck = true,
        BracletCheck = true,
        BagCheck = true,
        CrownCheck = true,
        SkinCheck = true,
        BlushCheck = true,
        LipsCheck = true,
        EyeShadecheck = true,
        Wigcheck = true,
    };

    private static readonly GroomFlags AllGroom = new()
    {
        GShirtcheck = true,
        GPentCheck = true,
        GCoatCheck = true,
        GShoesCheck = true,
        GHairCheck = true,
        GBeardCheck = true,
        GEyeCheck = true,
        GLipCheck = true,
        GGlassescheck = true,
    };

    /// <summary>
    /// The last value says whether the time ran out; it is true in two rows because an outright win
    /// stands even then.
    /// </summary>
    public static TheoryData<string, string, BrideFlags, GroomFlags, bool> OutrightWins => new()
    {
        { "dress and nothing else", SceneNames.VersusBrideStudio, new BrideFlags { DressTrue = true }, default, false },
        { "dress after the time ran out", SceneNames.VersusBrideStudio, new BrideFlags { DressTrue = true }, default, true },
        { "top, skirt and all eleven others", SceneNames.VersusBrideStudio, AllBrideButDress, default, false },
        { "all nine groom pieces", SceneNames.VersusGroomStudio, default, AllGroom, true },
    };

    /// <summary>
    /// Each look just misses an outright win. The last row shows that the groom studio reads only
    /// the groom flags, so a dress earns nothing there.
    /// </summary>
    public static TheoryData<string, string, BrideFlags, GroomFlags> ChanceLooks => new()
    {
        { "top and skirt missing the crown", SceneNames.VersusBrideStudio, AllBrideButDress with { CrownCheck = false }, default },
        { "a groom without glasses", SceneNames.VersusGroomStudio, default, AllGroom with { GGlassescheck = false } },
        { "a full dress judged as a groom", SceneNames.VersusGroomStudio, new BrideFlags { DressTrue = true }, default },
    };

    [Theory]
    [MemberData(nameof(OutrightWins))]
    public void TheOutfitAloneCanWin(string look, string scene, BrideFlags bride, GroomFlags groom, bool timesUp)
    {
        var (store, log) = (new MemoryPrefStore(), new MemoryLog());
        var gamePlay = true;

        var decision = VersusJudging.ScoringChecking(ref gamePlay, scene, bride, groom, timesUp, store, new Rand(1), log);

        // Compares the whole decision by value, so the win and its outright mark must both be set.
        Assert.True(decision == new VersusDecision(true, true), look);
        Assert.False(gamePlay);
        Assert.Equal(1, store.GetInt(PrefKeys.MultiLevelPlayed));
        // The log texts are matched letter for letter, spelling included, and in order.
        Assert.Equal(["coming for total plyd", "Congraulations"], log.Lines);
    }

    [Theory]
    [MemberData(nameof(ChanceLooks))]
    public void OtherLooksWinSevenTimesInNineAndNeverAfterTheTimeRanOut(string look, string scene, BrideFlags bride, GroomFlags groom)
    {
        // One generator serves the whole run; a new one with the same seed in each match would
        // repeat a single roll.
        var random = new Rand(5);
        var store = new MemoryPrefStore();
        const int matches = 9000;
        var wins = 0;
        for (var m = 0; m < matches; m++)
        {
            // Must be set again for each match, because the call clears it and a second call on a
            // cleared flag returns null.
            var gamePlay = true;
            var d = VersusJudging.ScoringChecking(ref gamePlay, scene, bride, groom, false, store, random, NullLog.Instance);
            Assert.False(d!.Value.Outright, look);
            wins += d.Value.Winner ? 1 : 0;
        }

        // 7/9 = 0.778; a roll that let an 8 win would give 0.889, one that stopped at 7 exclusive 0.667.
        Assert.InRange(wins / (double)matches, 0.75, 0.81);
        // Losses count as played too. This has to come before the next loop, which adds 200 more
        // matches to the same store.
        Assert.Equal(matches, store.GetInt(PrefKeys.MultiLevelPlayed));

        // With the time up the chance is gone altogether; at the usual 7 in 9, a run of 200 losses
        // would be practically impossible.
        for (var m = 0; m < 200; m++)
        {
            var gamePlay = true;
            Assert.False(VersusJudging.ScoringChecking(ref gamePlay, scene, bride, groom, true, store, random, NullLog.Instance)!.Value.Winner);
        }
    }

    [Fact]
    public void TheOutcomeIsDecidedOncePerVisit()
    {
        var store = new MemoryPrefStore();
        var gamePlay = true;
        var bride = new BrideFlags { DressTrue = true };
        VersusJudging.ScoringChecking(ref gamePlay, SceneNames.VersusBrideStudio, bride, default, false, store, new Rand(1), NullLog.Instance);

        // The same winning look now yields null because gamePlay is already false, and the played
        // counter stays at 1.
        Assert.Null(VersusJudging.ScoringChecking(ref gamePlay, SceneNames.VersusBrideStudio, bride, default, false, store, new Rand(1), NullLog.Instance));
        Assert.Equal(1, store.GetInt(PrefKeys.MultiLevelPlayed));
    }

    [Fact]
    public void OutsideTheVersusStudiosNothingIsDecidedOrCounted()
    {
        var store = new MemoryPrefStore();
        var gamePlay = true;

        // Both outfits would win outright in their own studio, so only the scene can be the cause
        // of the null. The flag is cleared all the same.
        var d = VersusJudging.ScoringChecking(ref gamePlay, SceneNames.FreeStudio, new BrideFlags { DressTrue = true }, AllGroom, false,
            store, new Rand(1), NullLog.Instance);

        Assert.Null(d);
        Assert.False(gamePlay);
        Assert.Empty(store.Snapshot());
    }

    /// <summary>
    /// The ranges never meet: a winner's lowest score is 8 and a loser's highest is 6, so no
    /// category can be tied or lost by the winner.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 9, 6, 6)]
    [InlineData(false, 5, 6, 8, 9)]
    public void CategoryScoresLetTheWinnerLeadEveryCategory(bool winner, int myMin, int myMax, int otherMin, int otherMax)
    {
        var random = new Rand(9);
        var mine = Enumerable.Range(0, 400).Select(_ => VersusJudging.PlayerCategoryScore(winner, random)).ToHashSet();
        var theirs = Enumerable.Range(0, 400).Select(_ => VersusJudging.OpponentCategoryScore(winner, random)).ToHashSet();

        Assert.Equal(Enumerable.Range(myMin, myMax - myMin + 1), mine.Order());
        Assert.Equal(Enumerable.Range(otherMin, otherMax - otherMin + 1), theirs.Order());
    }

    /// <summary>
    /// 8 + 9 + 9 is 26, a third of which is 8.67, and the result is 8 and not the rounded 9.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 9, 9)]
    [InlineData(8, 9, 9, 8)]
    [InlineData(8, 8, 8, 8)]
    [InlineData(6, 6, 6, 6)]
    [InlineData(5, 6, 6, 5)]
    [InlineData(5, 5, 5, 5)]
    public void StyleValueTruncatesTheAverage(int d, int m, int j, int expected) =>
        Assert.Equal(expected, VersusJudging.StyleValue(d, m, j));

    [Fact]
    public void StyleValueIsTheWholeThirdOfEveryReachableSum()
    {
        // Category scores run from 5 to 9, so three of them add up to between 15 and 27. Two are
        // fixed at 6 and the first makes up the rest; it may leave the 5 to 9 range, as only the
        // sum matters.
        for (var sum = 15; sum <= 27; sum++)
        {
            Assert.Equal(sum / 3, VersusJudging.StyleValue(sum - 12, 6, 6));
        }
    }

    /// <summary>
    /// The best starts at 6, so a 7 replaces it and a 5 does not, whatever the played counter says.
    /// The free studio row changes neither the best nor the tag, even with a higher score.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.VersusBrideStudio, 0, 7, 7, "Immature")]
    [InlineData(SceneNames.VersusBrideStudio, 0, 5, 6, "Immature")]
    [InlineData(SceneNames.VersusGroomStudio, 1, 5, 6, "Immature")] // a lower second result leaves the best alone
    [InlineData(SceneNames.VersusGroomStudio, 2, 5, 6, "Immature")]
    [InlineData(SceneNames.FreeStudio, 0, 7, 6, "")]
    public void AVersusResultSavesTheBestAndStepsTheLadder(string scene, int played, int value, int expectedBest, string expectedTag)
    {
        var store = new MemoryPrefStore();
        store.SetInt(PrefKeys.MultiHighSchoolPlayed, played);
        store.SetInt(PrefKeys.MultiDivirorozadidUridizediScore, 6);

        VersusJudging.RecordResult(store, scene, value);

        Assert.Equal(expectedBest, store.GetInt(PrefKeys.MultiDivirorozadidUridizediScore));
        Assert.Equal(expectedTag, store.GetString(PrefKeys.Tagname));
    }
}
