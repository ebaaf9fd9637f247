/*
 * Brings a versus match to the moment the look is handed in and checks where that leads: to
 * judging, a question, a wait or a notice. Submitbtnclick hands in from the studio, while
 * SubmitPanelActive does so from the panels that follow. The tests write minute and second
 * directly to bring time up close, use DressBride for a complete look and RivalReady for a rival
 * who has finished. A moveno of 1 shows that the look was judged once, and 0 that it was not.
 */
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>Handing the look in: with and without time left, dressed or not, with the rival still dressing or done.</summary>
public sealed class HandInTests
{
    [Fact]
    public void AnUndressedLookIsNotJudgedAndTheNoticeLeadsBackToTheWardrobeWithTheClockRunning()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        // A top alone does not make a dressed look, so the hand-in below must be refused.
        d.TopChange(1);
        d.OkBtnClickCameraOn();
        h.Advance(0.5);
        h.Press(nameof(DressUp.Submitbtnclick));
        Assert.True(h.IsActive(nameof(DressUp.UndressedPanel)));
        Assert.False(h.IsActive(nameof(DressUp.SubmittingPanel)));
        Assert.True(d.Undressed);
        Assert.Equal(0, d.moveno);

        h.Press(nameof(DressUp.BackToWardrobeFromNotice));
        Assert.True(h.IsActive(nameof(DressUp.MainGrid)));
        var second = d.second;
        h.Advance(2);
        // The notice must leave the match running: two seconds back in the wardrobe take exactly
        // two off the clock.
        Assert.Equal(second - 2, d.second);
        Assert.Equal(0, h.Store.GetInt(PrefKeys.MultiLevelPlayed));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(true, nameof(DressUp.SubmittingPanel))]
    [InlineData(false, nameof(DressUp.FailedPopUpAfterTime))]
    public void AfterTheTimeUpPanelADressedLookIsJudgedAndAnUndressedOneEndsOnTheAfterTimeNotice(bool dressed, string shown)
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        if (dressed)
        {
            h.DressBride();
        }

        // Puts the clock at 00:01, so time up comes within the five seconds allowed instead of
        // after a full match.
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");
        h.Press(nameof(DressUp.SubmitPanelActive));

        Assert.True(h.IsActive(shown));
        Assert.False(h.IsActive(nameof(DressUp.TimesUpPanel)));
        Assert.Equal(dressed ? 1 : 0, d.moveno);
        Assert.Equal(dressed ? 1 : 0, h.Store.GetInt(PrefKeys.MultiLevelPlayed));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtOneMinuteLeftAHandInStillHasTime(bool dressed)
    {
        // With adverts off, no play advert's countdown can hold the clock while its reading is
        // compared.
        var h = VersusHarness.OpenMatch(before: g => g.Ads.SetAdverts(false));
        var d = h.Studio();
        d.minute = 1;
        // Zero seconds with a minute left is the case at stake: a check of the seconds alone would
        // take 01:00 for time up.
        d.second = 0;
        h.Frames(1);
        Assert.Equal("01:00", d.Min!.Value + ":" + d.sec!.Value);
        if (dressed)
        {
            h.DressBride();
        }

        d.Submitbtnclick();
        if (dressed)
        {
            // The rival is still dressing: the player is asked, not handed in.
            Assert.True(h.IsActive(nameof(DressUp.WantToSubmitPanelBeforeTime)));
            Assert.False(h.IsActive(nameof(DressUp.SubmittingPanel)));
            return;
        }

        Assert.True(h.IsActive(nameof(DressUp.UndressedPanel)));
        h.Press(nameof(DressUp.BackToWardrobeFromNotice));
        h.Advance(2);
        // Two seconds from 01:00 cross the minute, so this also checks the borrow from minute to
        // second.
        Assert.Equal("00:58", d.Min!.Value + ":" + d.sec!.Value);
        Assert.True(d.mb);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheClockReadingZeroIsTimeUpInTheSameFrame()
    {
        var h = VersusHarness.OpenMatch(before: g => g.Ads.SetAdverts(false));
        var d = h.Studio();
        d.minute = 0;
        d.second = 2;
        // Stops on the first frame that reads 00:00, and no further frame runs before the panel is
        // checked.
        h.Until(() => d.Min!.Value + ":" + d.sec!.Value == "00:00", 5, "the clock at 00:00");
        Assert.True(h.IsActive(nameof(DressUp.TimesUpPanel)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUndressedLookHandedInOnTheMatchOverPanelShowsTheAfterTimeNotice(bool handedInDressedBefore)
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        if (handedInDressedBefore)
        {
            // A dressed hand-in while the rival dressed, "Keep Styling", then the dress taken off again.
            h.DressBride();
            d.Submitbtnclick();
            h.Press(nameof(DressUp.RestyleClicked));
            // The earlier hand-in was dressed, so the later one must go by the look as it is now,
            // not by what was found then.
            d.DeleteDress();
        }

        d.minute = 0;
        d.second = 1;
        // Nobody answers the time-up panel, so its own countdown runs out and the match-over panel
        // follows, all within the ten seconds.
        h.Until(() => h.IsActive(nameof(DressUp.FailedPanelOfMulti)), 10, "the match-over panel");
        h.Press(nameof(DressUp.SubmitPanelActive));

        Assert.False(h.IsActive(nameof(DressUp.FailedPanelOfMulti)));
        Assert.True(h.IsActive(nameof(DressUp.FailedPopUpAfterTime)));
        h.Press(nameof(DressUp.GoToMultiEventsSelection));
        Assert.Equal(0, d.moveno);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void WithExtraTimeTakenTheLookIsJudgedAtOnceEvenWhileTheRivalStillDresses()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        h.DressBride();
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");
        h.Press("CallRewardedAd");
        // Puts the rival back to dressing with 30 seconds to go. Without extra time such a hand-in
        // would open PanelForWait; with it the look is judged at once.
        d.oppotime = 30;
        d.Othercheck = false;
        d.SubmitPanelActive();
        Assert.Equal(1, d.moveno);
        Assert.False(h.IsActive(nameof(DressUp.PanelForWait)));
        Assert.True(d.OtherCharacter!.ActiveSelf);
    }

    [Fact]
    public void TwoHandInsInOneFrameHandInOnce()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        h.DressBride();
        d.Submitbtnclick();
        d.SubmitPanelActive();
        // The first hand-in sets the rival's remaining wait. No frame runs between the calls, so
        // any change in it would come from the second hand-in.
        var wait = d.oppotime;
        d.SubmitPanelActive();

        Assert.Equal(wait, d.oppotime);
        // A second hand-in getting through would put another figure on the stage and ask for
        // another advert.
        Assert.Single(d.SubmittingPanel.GetChild(1).Children);
        Assert.Single(h.Ads.Requests, r => r == "interstitial:JudgeScene_Ad");
        Assert.True(h.IsActive(nameof(DressUp.PanelForWait)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TwoSubmitPressesInOneFrameAskForOneAdvertAndJudgeOnce()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        h.DressBride();
        h.RivalReady();
        // Counted first and compared as a difference, so requests made while the match opened do
        // not matter.
        var before = h.Ads.Requests.Count(r => r == "interstitial:GamePlayStart");
        d.Submitbtnclick();
        d.Submitbtnclick();
        Assert.Equal(before + 1, h.Ads.Requests.Count(r => r == "interstitial:GamePlayStart"));
        Assert.Equal(1, d.moveno);
        Assert.Equal(1, h.Store.GetInt(PrefKeys.MultiLevelPlayed));
    }

    [Fact]
    public void TheStageRepeatsTheVenueCarriedOverFromFreeMode()
    {
        // Set before the match opens, as a venue chosen earlier would be; the stage's first child
        // must then show that background's sprite.
        var h = VersusHarness.OpenMatch(before: g => g.Process.GameManager.BgCounter = 3);
        var d = h.Studio();
        h.DressBride();
        h.RivalReady();
        d.Submitbtnclick();
        Assert.Equal(DressUp.BrideBackground(3), d.SubmittingPanel.GetChild(0).GetComponent<Engine.Image>()!.Sprite!.Path);
    }
}
