/*
 * Checks how adverts and a versus match share the screen: the clock, the rival and the time-up
 * count stand still under an advert, and no play advert interrupts the panels that end the match
 * or a name being typed. Match opens the match and makes adverts stay open until CloseAdvert, so a
 * test can let time pass under one. The request list then shows which placements were asked for,
 * and the clock text and oppotime show whether the match moved.
 */
using Vantrelle.Game.Ads;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>Adverts in a match: the match stands still under them, and none opens over the screens that end or judge it.</summary>
public sealed class MatchAdvertTests
{
    private static (GameHarness H, DressUp D) Match()
    {
        var h = VersusHarness.OpenMatch();
        h.Ads.HoldAdverts = true;
        // Cleared after opening, so the checks see only what the match itself asks for.
        h.Ads.Requests.Clear();
        return (h, h.Studio());
    }

    private static string Clock(DressUp d) => d.Min!.Value + ":" + d.sec!.Value;

    [Fact]
    public void TheClockAndTheRivalStandStillUnderThePlayAdvertsCountdownAndItsInterstitial()
    {
        var (h, d) = Match();
        h.Until(() => AdManager.instance!.CountingDown, 40, "the play advert's countdown");
        var clock = Clock(d);
        var rival = d.oppotime;

        // Long enough for the countdown to end and the interstitial to open; the clock must
        // already stand still during the countdown.
        h.Advance(3.3);
        Assert.Contains("interstitial:30Sec_InGameAd", h.Ads.Requests);
        h.Advance(20);
        Assert.Equal(clock, Clock(d));
        Assert.Equal(rival, d.oppotime);

        h.Ads.CloseAdvert();
        // Slightly over two seconds, so two whole ones are surely counted and the rival's
        // remaining time drops by exactly 2.
        h.Advance(2.05);
        Assert.NotEqual(clock, Clock(d));
        Assert.Equal(rival - 2, d.oppotime);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(2.0)]
    [InlineData(4.0)]
    public void TheRewardedAdvertPressedLateInTheTimeUpPanelStillGivesTheWardrobeBackWithTwentySeconds(double pressedAt)
    {
        var (h, d) = Match();
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");
        // Both press times fall before the panel's own count runs out, but the eight seconds of
        // advert that follow would outlast it if it kept running.
        h.Advance(pressedAt);
        h.Press("CallRewardedAd");
        var count = h.Find("Countdown").GetComponent<Engine.Text>()!.Value;

        // Watching the advert takes longer than the panel's count has left: the count waits.
        h.Advance(8);
        Assert.True(h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.False(h.IsActive(nameof(DressUp.FailedPanelOfMulti)));
        Assert.Equal(count, h.Find("Countdown").GetComponent<Engine.Text>()!.Value);

        h.Ads.CloseAdvert();
        h.Frames(1);
        Assert.False(h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.False(h.IsActive(nameof(DressUp.FailedPanelOfMulti)));
        Assert.Equal("00:20", Clock(d));
        // The press shows that the wardrobe can be used again, and the clock that it runs: 20 - 10
        // leaves 00:10.
        h.Press("DressChange:2");
        h.Advance(10);
        Assert.Equal("00:10", Clock(d));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void NoPlayAdvertComesOverTheTimeUpOrMatchOverPanelsAndTheHandInThereAsksForNone()
    {
        var (h, d) = Match();
        // Adverts no longer stay open here, so one that did come would not stop the match from
        // reaching its end.
        h.Ads.HoldAdverts = false;
        h.Advance(20);
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.FailedPanelOfMulti)), 10, "the match-over panel");
        h.Advance(60);
        Assert.DoesNotContain("interstitial:30Sec_InGameAd", h.Ads.Requests);
        Assert.False(AdManager.instance!.CountingDown);

        h.Press(nameof(DressUp.SubmitPanelActive));
        Assert.DoesNotContain(h.Ads.Requests, r => r.StartsWith("interstitial:", StringComparison.Ordinal));
    }

    [Fact]
    public void NoPlayAdvertComesWhileALooksNameIsTyped()
    {
        var (h, d) = Match();
        d.Lookbook!.OpenLookbook();
        h.Frames(1);
        h.Press(nameof(LookbookPanel.PickLookSlot) + ":1");
        h.Press(nameof(LookbookPanel.SaveLook));
        Assert.True(h.IsActive(nameof(LookbookPanel.LookNamePanel)));

        // Longer than the 40 seconds within which the first test sees a countdown begin, so its
        // absence is due to the open name panel.
        h.Advance(45);
        Assert.False(AdManager.instance!.CountingDown);
        Assert.DoesNotContain("interstitial:30Sec_InGameAd", h.Ads.Requests);
    }

    [Fact]
    public void TheJudgesBoardWaitsForTheHandInsAdvertToClose()
    {
        var (h, d) = Match();
        h.DressBride();
        h.RivalReady();
        d.Submitbtnclick();
        Assert.Contains("interstitial:GamePlayStart", h.Ads.Requests);
        Assert.True(h.IsActive(nameof(DressUp.SubmittingPanel)));

        // The stage is already up under the advert, but judging has to wait: moveno stays 0
        // however long the advert is open.
        h.Advance(10);
        Assert.Equal(0, d.moveno);
        h.Ads.CloseAdvert();
        h.Frames(2);
        Assert.Equal(1, d.moveno);
        h.UntilBoardDone();
        Assert.Empty(h.Errors);
    }
}
