/*
 * Plays versus matches in a simulated game and checks what the judging shows, stores and pays. A
 * test opens a match with VersusHarness, dresses the player, marks the rival ready and submits,
 * then moves time on to the stage it wants to see. HandIn bundles those steps for a win or a loss,
 * Watched turns the stage into named on/off steps, and Flat makes nested analytics parameters
 * searchable. The rival has to be ready before the hand-in, or the match takes its waiting path.
 */
using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>The judges' board as the player watches it, the result it records and pays, and leaving a match midway.</summary>
public sealed class JudgesBoardTests
{
    /// <summary>What the stage shows, sampled every frame; each change is one step of the timeline.</summary>
    private static IEnumerable<(string Step, bool On)> Watched(DressUp d)
    {
        // Index i ties a name to ResultsTag[i]. Steps that change in the same frame are recorded
        // in yield order, so the expected timeline depends on it: the tag goes off before the
        // board, the board before the scores.
        var names = new[] { "Dress", "Make-up", "Jewellery" };
        for (var i = 0; i < 3; i++)
        {
            // A tag counts once it has arrived: its animator starts then.
            yield return ("tag " + names[i], d.ResultsTag[i].ActiveSelf && d.ResultsTag[i].GetComponent<Animator>()!.Enabled);
        }

        yield return ("board", d.Board!.ActiveSelf);
        yield return ("scores", d.DressScoreYou!.Object.ActiveSelf || d.MakeUpScoreYou!.Object.ActiveSelf || d.JewllaryScoreYou!.Object.ActiveSelf);
        yield return ("totals", d.MyScore!.Value != "0");
        yield return ("banner", d.YouWinningImg!.ActiveSelf || d.OtherWinnerImg!.ActiveSelf);
        yield return ("next", d.NextbtnMultiEvent!.ActiveSelf);
        yield return ("crown", d.SubmittingPanel.GetChild(10).ActiveSelf);
    }

    /// <summary>
    /// Compares the whole list of changes, so a missing, extra or early step fails. The categories
    /// repeat every 4.9 s (0.5, 5.4, 10.3). The last ends at 13.7, a second later come the totals
    /// at 14.7, and 1.22 s after that the banner at 15.92, printed as 15.9.
    /// </summary>
    [Fact]
    public void TheBoardPlaysEachCategoryThenTheTotalsTheBannerAndTheClosingOnItsTimeline()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        h.DressBride();
        h.RivalReady();
        d.Submitbtnclick();
        var start = h.World.Time.ScaledTime;
        // The state right after the hand-in is the baseline, so a step already on then is not
        // reported until it changes. Step names are the keys and must stay unique, or ToDictionary
        // throws.
        var was = Watched(d).ToDictionary(w => w.Step, w => w.On);
        var timeline = new List<string>();
        for (var frame = 0; frame < 25 * 60; frame++)
        {
            h.Frames(1);
            foreach (var (step, on) in Watched(d))
            {
                if (was[step] != on)
                {
                    was[step] = on;
                    var at = (h.World.Time.ScaledTime - start).ToString("0.0", CultureInfo.InvariantCulture);
                    timeline.Add($"{at} {step}{(on ? "+" : "-")}");
                }
            }
        }

        // Slide 0.5 s, 1.2 s, a 0.7 s flip, 1.5 s of scores, 1 s to the next tag; then the totals,
        // 1.22 s to the banner, 2 s to the closing, 1.5 s and 0.7 s to the winner alone.
        Assert.Equal(
        [
            "0.5 tag Dress+", "1.7 board+", "2.4 scores+", "3.9 tag Dress-", "3.9 board-", "3.9 scores-",
            "5.4 tag Make-up+", "6.6 board+", "7.3 scores+", "8.8 tag Make-up-", "8.8 board-", "8.8 scores-",
            "10.3 tag Jewellery+", "11.5 board+", "12.2 scores+", "13.7 tag Jewellery-", "13.7 board-", "13.7 scores-",
            "14.7 totals+", "15.9 banner+", "17.9 banner-", "17.9 next+", "20.1 crown+",
        ], timeline);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBetterSideTakesEveryStarAndTheBarsEndAtTheTotals(bool win)
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        HandIn(h, win);
        // Judging starts at moveno 1 and the three categories come first, so 4 is the totals.
        h.Until(() => d.moveno == 4, 20, "the totals");
        var stars = (win ? d.YourStars : d.OtherStars)!;
        var none = (win ? d.OtherStars : d.YourStars)!;
        Assert.All(stars.Children, slot => Assert.True(slot.GetChild(0).ActiveSelf));
        Assert.All(none.Children, slot => Assert.False(slot.GetChild(0).ActiveSelf));
        Assert.Equal(win, d.Board!.GetChild(DressUp.BoardMarkMine).ActiveSelf);

        h.Advance(1.1);
        Assert.Equal(win, d.winingtrue);
        // A bar shows a tenth of the score, so 8 fills it to 0.8, compared to three decimals.
        Assert.Equal(d.MyStyleScoreValue / 10f, d.MyBar!.FillAmount, 3);
        Assert.Equal(d.OtherStyleScoreValue / 10f, d.OtherBar!.FillAmount, 3);
        Assert.InRange(d.MyStyleScoreValue, win ? 8 : 5, win ? 9 : 6);
        // A winner's rival must have exactly 6. For a loss Math.Min folds 8 and above into 8, so a
        // rival's 9 passes and a 7 fails.
        Assert.Equal(win ? 6 : 8, Math.Min(d.OtherStyleScoreValue, 8));
        Assert.Equal(d.MyStyleScoreValue, h.Store.GetInt(PrefKeys.MultiDivirorozadidUridizediScore));
        Assert.Equal(1, h.Store.GetInt(PrefKeys.MultiHighSchoolPlayed));
        Assert.Equal("Immature", h.Store.GetString(PrefKeys.Tagname));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResultPaysOnceThreeTimesFifteenToTwentyNineAndCountsAWinWithItsStyle(bool win)
    {
        // The 7 coins already there show that the pay is added and does not replace the balance: a
        // pay of 60 leaves 67.
        var h = VersusHarness.OpenMatch(before: g => g.Store.SetInt(PrefKeys.TotalCoins, 7));
        var d = h.Studio();
        HandIn(h, win);
        h.UntilBoardDone();
        h.Press(nameof(DressUp.NextbtnClicked));
        // Calls the handler again without going through the button. A second payment would break
        // the total or the range below, and a second win or report the counts.
        d.NextbtnClicked();

        var paid = h.Store.GetInt(PrefKeys.EarnedCoinsMulti);
        Assert.True(paid % 3 == 0 && paid is >= 45 and <= 87, $"{paid} coins");
        Assert.Equal(7 + paid, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(win ? 1 : 0, h.Store.GetInt(PrefKeys.TotalWins));
        Assert.Equal(win ? d.MyStyleScoreValue : 0, h.Store.GetInt(PrefKeys.TotalRatings));
        Assert.True(h.IsActive(nameof(DressUp.Congo)));
        Assert.Equal(paid.ToString(CultureInfo.InvariantCulture), d.EarningCoins.Value);
        Assert.Equal(win ? "Congratulations!" : DressUp.LostTitle, d.Congo.FindChild("Card/Title/Caption")!.GetComponent<Text>()!.Value);
        Assert.Single(d.Congo.GetChild(0).GetChild(0).GetChild(0).Children, c => c.Name == nameof(DressUp.MyChar));
        Assert.Single(h.Analytics.Events, e => Flat(e.Parameters).Contains("MultiPlayer_BridleMode_Complete", StringComparison.Ordinal));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData("matchmaking")]
    [InlineData("clock")]
    [InlineData("waiting")]
    [InlineData("board")]
    public void LeavingByHomeAtAnyMomentLeavesNothingRunningAndPaysNothing(string moment)
    {
        var h = moment == "matchmaking" ? VersusHarness.OpenIntro() : VersusHarness.OpenMatch();
        var d = h.Studio();
        // "clock" has no case here: the freshly opened match is itself the moment to leave.
        switch (moment)
        {
            // The rival is not ready, so the hand-in stops at a question; SubmitPanelActive
            // confirms it and starts the wait.
            case "waiting":
                h.DressBride();
                d.Submitbtnclick();
                d.SubmitPanelActive();
                break;
            case "board":
                h.DressBride();
                h.RivalReady();
                d.Submitbtnclick();
                // Two seconds fall between the first board at 1.7 and its scores at 2.4, so the
                // flip is under way.
                h.Advance(2);
                break;
        }

        h.Press(nameof(DressUp.GoMultiAds));

        h.UntilScene(SceneNames.MainSelection, 5);
        // Longer than the 122 s a match clock takes to call time up, so a clock or board still
        // running would have had time to show itself.
        h.Advance(130);

        Assert.Equal(SceneNames.MainSelection, h.Scene);
        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.EarnedCoinsMulti));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.MultiHighSchoolPlayed));
        Assert.Null(DressUp.instance);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheGroomsMatchDressesTheRivalGroomAndReportsItsOwnCompletion()
    {
        var h = VersusHarness.OpenMatch(groom: true);
        var d = h.Studio();
        d.GroomShirtChange(1);
        d.GroomPentChange(1);
        h.RivalReady();
        d.Submitbtnclick();
        Assert.True(h.IsActive(nameof(DressUp.SubmittingPanel)));
        Assert.Same(d.SubmittingPanel.GetChild(1), d.TempChar!.Parent);
        Assert.Equal(1.2f, d.TempChar.LocalScale.X, 4);
        h.UntilBoardDone();
        h.Press(nameof(DressUp.NextbtnClicked));
        // The parameters are nested, so the event is found by its flattened text, and exactly one
        // may match.
        Assert.Single(h.Analytics.Events, e => Flat(e.Parameters).Contains("MultiPlayer_GroomMode_Complete", StringComparison.Ordinal));
        Assert.Empty(h.Errors);
    }

    /// <summary>An event's nested parameters as one line of text.</summary>
    private static string Flat(object value) => value is IReadOnlyDictionary<string, object> map
        ? string.Join(";", map.Select(p => p.Key + "=" + Flat(p.Value)))
        : value.ToString() ?? "";

    /// <summary>Hands in, the rival ready: a full dress wins outright; a top and skirt after the time-up panel loses.</summary>
    private static void HandIn(GameHarness h, bool win)
    {
        var d = h.Studio();
        if (win)
        {
            h.DressBride();
        }
        else
        {
            d.TopChange(1);
            d.SkirtChange(1);
            d.TimesUpPanelShow = true;
        }

        // Must come before the submit: with the rival still dressing, Submitbtnclick asks first
        // instead of starting the board.
        h.RivalReady();
        d.Submitbtnclick();
    }
}
