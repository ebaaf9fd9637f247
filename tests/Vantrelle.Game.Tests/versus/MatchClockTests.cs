/*
 * Follows the match clock from 02:00 to time up and through what can come next: buying time,
 * earning it with an advert, waiting for the rival, or letting the time-up panel run out. Tests
 * that start near the end set minute and second directly and let frames run until the panel shows.
 * The rival's remaining time is in oppotime, which stops with the match but runs on while a player
 * who has handed in waits.
 */
using Vantrelle.Engine;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>The match clock: its display, time up, a player waiting for the rival, and the 20 seconds more.</summary>
public sealed class MatchClockTests
{
    [Fact]
    public void TheClockReads0200Through0000ByWholeSecondsAndCallsTimeUpAt0000()
    {
        // Adverts off: no play advert's countdown holds the clock in between.
        var h = VersusHarness.OpenMatch(before: g => g.Ads.SetAdverts(false));
        var d = h.Studio();
        var shown = new List<string> { d.Min!.Value + ":" + d.sec!.Value };
        var start = d.Match.Now;
        // The limit of 130 match seconds ends the loop if time up is never called, so the test
        // fails on its checks instead of hanging.
        while (!h.IsActive(nameof(DressUp.TimesUpPanel)) && d.Match.Now - start < 130)
        {
            h.Frames(1);
            var now = d.Min!.Value + ":" + d.sec!.Value;
            // Only changes are recorded, so the list holds one entry per reading, and a skipped or
            // repeated second shows up in the comparison.
            if (now != shown[^1])
            {
                shown.Add(now);
            }
        }

        // Despite its name, left counts the seconds gone: 0 gives 02:00, 61 gives 00:59 and 120
        // gives 00:00, which makes 121 readings.
        var expected = Enumerable.Range(0, 121).Select(left => $"{(120 - left) / 60:00}:{(120 - left) % 60:00}").ToList();
        Assert.Equal(expected, shown);
        Assert.InRange(d.Match.Now - start, 119, 121);
        Assert.True(d.TimesUpPanelShow);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(true, "+20s  Watch Ad")]
    [InlineData(false, "+20s  Free")]
    public void TheTimeUpPanelsRewardButtonPromisesAVideoOnlyWhileAdvertsAreOn(bool adverts, string caption)
    {
        var h = VersusHarness.OpenMatch(before: g => g.Ads.SetAdverts(adverts));
        var d = h.Studio();
        while (!h.IsActive(nameof(DressUp.TimesUpPanel)) && d.Match.Now < 200)
        {
            h.Advance(1);
            // An open advert holds the match clock, so it is closed at once to let the full two
            // minutes play out.
            if (h.World.Find("CloseAd") is { } close)
            {
                h.Press(close.Name);
            }
        }

        Assert.Equal(caption, h.Find("CallRewardedAd").FindChild("Caption")!.GetComponent<Text>()!.Value);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void WhenTheTimeRunsOutTheRivalStopsWhereItWas()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        d.minute = 0;
        d.second = 2;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");
        var left = d.oppotime;
        h.Advance(10);
        Assert.Equal(left, d.oppotime);
        Assert.False(d.Othercheck);
    }

    [Fact]
    public void AHandedInPlayerWaitingForTheRivalSeesNoTimeUpAndIsJudgedOnceTheRivalIsReady()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        h.DressBride();
        d.minute = 0;
        d.second = 1;
        // Handed in with one second left, so the clock would run out during the wait if the
        // hand-in did not stop time up.
        d.Submitbtnclick();
        Assert.True(h.IsActive(nameof(DressUp.WantToSubmitPanelBeforeTime)));
        h.Press(nameof(DressUp.SubmitPanelActive));
        Assert.True(h.IsActive(nameof(DressUp.PanelForWait)));
        Assert.InRange(d.oppotime, DressUp.OpponentWaitMin, DressUp.OpponentWaitMax);
        var wait = d.oppotime;

        // The wait varies between its two limits, so the checks are placed around its end: half a
        // second before it the player still waits, and half a second after it the look is judged.
        h.Advance(wait - 0.5);
        Assert.True(h.IsActive(nameof(DressUp.PanelForWait)));
        Assert.False(h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.Equal(0, d.moveno);
        h.Advance(1);
        Assert.False(h.IsActive(nameof(DressUp.PanelForWait)));
        Assert.False(h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.Equal(1, d.moveno);
        Assert.Equal(1, h.Store.GetInt(PrefKeys.MultiLevelPlayed));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(299, false, 299)]
    [InlineData(300, true, 0)]
    [InlineData(600, true, 300)]
    public void MoreTimeCosts300CoinsOnceAndFewerBuyNothing(int coins, bool bought, int left)
    {
        var h = VersusHarness.OpenMatch(before: g => g.Store.SetInt(PrefKeys.TotalCoins, coins));
        var d = h.Studio();
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");
        // A second press landing in the same frame (the panel already gone) buys nothing more.
        h.Press(nameof(DressUp.GetMoreTimes));
        // Called directly because a bought panel is gone and cannot be pressed. From 600 coins,
        // 300 must remain, which shows that the second call charges nothing.
        d.GetMoreTimes();

        Assert.Equal(left, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(bought, d.AlreadyGetTime);
        Assert.Equal(!bought, h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.Equal(bought ? "20" : "00", d.sec!.Value);
        Assert.Equal("00", d.Min!.Value);
    }

    [Fact]
    public void RewardedTimeGivesTwentySecondsThenTheTimeUpComesBackAndMoreCanBeTaken()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");
        h.Press("CallRewardedAd");
        Assert.False(h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.True(d.AlreadyGetTime);
        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));

        // One second short of the extra time the panel must still be away; two more seconds pass
        // the end and bring it back.
        h.Advance(DressUp.MoreTimeSeconds - 1);
        Assert.False(h.IsActive(nameof(DressUp.TimesUpPanel)));
        h.Advance(2);
        Assert.True(h.IsActive(nameof(DressUp.TimesUpPanel)));
        // AlreadyGetTime is still set from the first reward, and it must not block a second one.
        h.Press("CallRewardedAd");
        Assert.Equal("20", d.sec!.Value);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheTimeUpPanelsOwnCountdownEndsTheMatchOnTheFailurePanel()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");
        // The panel still stands at 4.5 seconds and must give way within two more, with no coins
        // spent.
        h.Advance(4.5);
        Assert.True(h.IsActive(nameof(DressUp.TimesUpPanel)));
        h.Until(() => h.IsActive(nameof(DressUp.FailedPanelOfMulti)), 2, "the match-over panel");
        Assert.False(h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));
    }
}
