/*
 * Plays looks in the free studio up to the judging, then checks the panels, the stored totals and
 * the ad requests that follow. A test opens a studio through StudioHarness, dresses the figures on
 * its DressUp, confirms them and starts the judging with DoneBtn. Opened with group 0 or no group,
 * the studio goes straight to the congratulation panel; with group 1 the groom is dressed too and
 * a showcase comes in between. CompleteLook is the shared path to a judged bride, and the Assert
 * helpers check how the copied figures stand on the panels.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Free-mode judging and pay: the showcase, the result panels, the copies, the statistics across looks.</summary>
public sealed class ResultsTests
{
    /// <summary>
    /// The versus notice flag reads 1 after the first look and 0 after the second, while the
    /// counters and totals keep growing across both visits.
    /// </summary>
    [Fact]
    public void TwoCompletedLooksAddUpAndOnlyTheFirstRaisesTheVersusNotice()
    {
        var h = StudioHarness.OpenStudio();
        var first = CompleteLook(h);
        Assert.Equal(1, h.Store.GetInt(PrefKeys.PopUpTrue));

        // The studio is loaded afresh because a second judging within one visit would keep the
        // first amount, and the sums below need two separate payments.
        h.World.Scenes.Load(SceneNames.FreeStudio);
        h.Frames(2);
        h.Until(() => h.IsActive(nameof(DressUp.MainGrid)), 10, "the second studio");
        var second = CompleteLook(h);

        Assert.Equal(0, h.Store.GetInt(PrefKeys.PopUpTrue));
        Assert.Equal(2, h.Store.GetInt(PrefKeys.LevelPlayed));
        Assert.Equal(2, h.Store.GetInt(PrefKeys.HighSchoolDressLevelPlayed));
        Assert.Equal("Young", h.Store.GetString(PrefKeys.Tagname));
        Assert.Equal(first.Coins + second.Coins, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(first.Coins + second.Coins, h.Store.GetInt(PrefKeys.EarnedCoins));
        Assert.Equal(first.Coins + second.Coins, h.Store.GetInt(PrefKeys.TotalScoring));
        Assert.Equal(first.Style + second.Style, h.Store.GetInt(PrefKeys.TotalFreeModeRatings));
        // Pay is a multiple of three from 54 to 87, so 18 to 29 times three: 57 passes, 58 does
        // not.
        Assert.All([first.Coins, second.Coins], c => Assert.True(c % 3 == 0 && c is >= 54 and <= 87, $"{c} coins"));
        Assert.All([first.Style, second.Style], s => Assert.InRange(s, 8, 9));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// The bride is judged undressed first, which fails her with a small consolation, and then
    /// judged complete in the same visit. The amount fixed by the first judging also becomes the
    /// pay of the second.
    /// </summary>
    [Fact]
    public void ARegradingInTheSameVisitKeepsTheFirstAmountEvenAFailure()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        d.OkBtnClickCameraOn();
        h.Advance(0.5);
        d.DoneBtn();
        h.Until(() => h.IsActive(nameof(DressUp.FailedPanel)), 3, "the failed panel");
        var consolation = d.Score1;
        Assert.InRange(consolation, 10, 17);
        // The consolation is counted as earned at once but does not reach the spendable total
        // until a look is completed.
        Assert.Equal(consolation, h.Store.GetInt(PrefKeys.EarnedCoins));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));

        h.Press("FailedPanel/Card/Buttons/BackBtnClicked");
        Assert.False(h.IsActive(nameof(DressUp.FailedPanel)));
        // A complete look would pay at least 54 on a fresh visit. Here the panel shows the
        // consolation of 10 to 17 again, and the total rises from 0 to exactly that amount.
        var (coins, _) = CompleteLook(h);
        Assert.Equal(consolation, coins);
        Assert.Equal(consolation, h.Store.GetInt(PrefKeys.TotalCoins));
    }

    /// <summary>
    /// Follows one pair of figures over two panels. Each panel has its own copies, TempBride and
    /// TempGroom on the showcase, TempChar and TempGroomP on the congratulation, with their own
    /// parent and scales.
    /// </summary>
    [Fact]
    public void TheCoupleIsShownThenJudgedWithBothCopiesOnTheCongratulation()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        d.DressChange(1);
        d.OkBtnClickCameraOn();
        h.Advance(0.5);
        d.GroomSceneIsOn();
        d.GroomShirtChange(1);
        d.GroomPentChange(1);
        d.OkBtnClickCameraOnGroom();
        h.Advance(0.5);
        d.DoneBtn();
        h.Until(() => h.IsActive(nameof(DressUp.ShowingPanelOfBrideGroom)), 3, "the showcase");
        // The showcase comes before the pay, so the total must still be untouched here.
        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));
        AssertStill(d.TempBride, d.ShowingPanelOfBrideGroom.GetChild(0), 0.7638482f);
        AssertStill(d.TempGroom, d.ShowingPanelOfBrideGroom.GetChild(0), 1f);
        AssertOneFloorLine(d.TempBride, d.TempGroom);
        AssertTogether(d.TempBride!, d.TempGroom!);

        h.Press(nameof(DressUp.PressNextBtnTocongo));
        h.Advance(0.1);
        Assert.True(h.IsActive(nameof(DressUp.Congo)));
        Assert.False(h.IsActive(nameof(DressUp.ShowingPanelOfBrideGroom)));
        var stage = d.Congo.GetChild(0).GetChild(0).GetChild(0);
        AssertStill(d.TempChar, stage, 0.6532776f);
        AssertStill(d.TempGroomP, stage, 0.8803239f);
        AssertOneFloorLine(d.TempChar, d.TempGroomP);
        AssertTogether(d.TempChar!, d.TempGroomP!);
        Assert.Equal(d.Score1.ToString(), d.EarningCoins.Value);
        Assert.Equal(1, h.Store.GetInt(PrefKeys.multiplaymodeUnlock));
        Assert.Empty(h.Errors);
    }

    /// <summary>The couple stands on one floor: her soles 472 units below her anchor, his 476 below his figure, drawn at 0.8 in his root.</summary>
    private static void AssertOneFloorLine(SceneObject? bride, SceneObject? groom) =>
        Assert.Equal(bride!.LocalPosition.Y - (472 * bride.LocalScale.Y), groom!.LocalPosition.Y - (476 * 0.8f * groom.LocalScale.Y), 1f);

    /// <summary>Her left elbow lies against his right arm, each leans in towards the other, and she stands in front.</summary>
    private static void AssertTogether(SceneObject bride, SceneObject groom)
    {
        // Her elbow (y up, her pose's shift included) and his hand, below it on the arm it lies against.
        var hers = bride.TransformPoint(new System.Numerics.Vector2(140, 142));
        // The point is taken from the GroomFigure child, not from his root, so the figure's own
        // placement and scale inside the root are part of the result.
        var his = groom.FindChild("GroomFigure")!.TransformPoint(new System.Numerics.Vector2(-134, -44));
        // Just the horizontal gap is measured, and it may be 25 at most in either direction:
        // elbows at 300 and 320 pass, 300 and 330 do not.
        Assert.InRange(MathF.Abs(hers.X - his.X), 0, 25);
        Assert.True(bride.LocalRotation < 0 && groom.LocalRotation > 0, "the two lean towards each other");
        // A later sibling is drawn over an earlier one. The two indexes can be compared because
        // AssertStill has already checked that both copies have the same parent.
        Assert.True(bride.Parent!.Children.ToList().IndexOf(bride) > bride.Parent.Children.ToList().IndexOf(groom), "she stands in front");
    }

    /// <summary>
    /// Doubling adds twice the look's coins to the pay already stored. With 60 coins the total goes
    /// from 60 to 180, and the panel shows the 120 that were added.
    /// </summary>
    [Fact]
    public void TheContinueButtonComesInAfterFourSecondsAndTheDoubledRewardSwitchesItsButtonOff()
    {
        var h = StudioHarness.OpenStudio();
        var (coins, _) = CompleteLook(h);
        // The button counts as not yet in when it is inactive or when it is still scaled to zero,
        // so either way of holding it back is accepted.
        Assert.False(h.IsActive(nameof(DressUp.GoToMultiEventsSelection)) && h.Find(nameof(DressUp.GoToMultiEventsSelection)).LocalScale.X > 0);

        h.Press("DoubleREward");
        Assert.Equal(3 * coins, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal((2 * coins).ToString(), h.Studio().EarningCoins.Value);
        Assert.False(h.Studio().DoubleRewardBtn.Interactable);
        Assert.Null(h.Studio().DoubleRewardBtn.Object.FindChild(DressUp.ShineName));

        // Runs past the four seconds the button waits, so that it can be pressed.
        h.Advance(4.3);
        h.Press(nameof(DressUp.GoToMultiEventsSelection));
        Assert.Equal(SceneNames.MainSelection, h.Process.GameManager.ScenetoLoad);
        h.UntilScene(SceneNames.Loading, 2);
        Assert.Empty(h.Errors);
    }

    /// <summary>Dresses a complete bride, confirms and judges her; returns the coins and style score shown.</summary>
    [Theory]
    [InlineData(0, nameof(DressUp.DoneBtn), 0.0)] // two taps in one frame
    [InlineData(0, nameof(DressUp.DoneBtn), 0.6)] // an impatient second tap while the figure turns
    [InlineData(1, nameof(DressUp.DoneBtn), 0.6)]
    [InlineData(1, nameof(DressUp.PressNextBtnTocongo), 0.0)]
    public void ASecondPressOfAJudgingButtonJudgesAndPaysOnce(int abGroup, string button, double secondPressAfter)
    {
        // The rows cover both judging buttons and both groups. Whatever the timing, one press's
        // worth of coins, one counted look and one level-complete ad must come out.
        var h = StudioHarness.OpenStudio(abGroup);
        var d = h.Studio();
        d.DressChange(2);
        d.OkBtnClickCameraOn();
        h.Advance(0.5);
        if (abGroup == 1)
        {
            d.GroomSceneIsOn();
            d.GroomShirtChange(1);
            d.GroomPentChange(1);
            d.OkBtnClickCameraOnGroom();
            h.Advance(0.5);
        }

        // The showcase button does not exist for the player until the judging has begun, so a
        // single DoneBtn press leads up to it first.
        if (button != nameof(DressUp.DoneBtn))
        {
            h.Press(nameof(DressUp.DoneBtn));
            h.Until(() => h.IsActive(button), 3, button);
        }

        // The spot is looked up once, before the first tap. The second tap then lands on the same
        // place even if the button has been hidden or moved by then.
        var target = PressTargets.Find(h.World, button, out var problem) ?? throw new Xunit.Sdk.XunitException(problem);
        PressTargets.Tap(h.World, target.At);
        // With 0.0 no frame runs between the taps, so both arrive in the same frame. With 0.6 the
        // first tap is handled and time passes before the second.
        if (secondPressAfter > 0)
        {
            h.Frames(1);
            h.Advance(secondPressAfter);
        }

        PressTargets.Tap(h.World, target.At);
        h.Frames(1);
        // Group 1 stops at the showcase after DoneBtn, and the congratulation panel does not come
        // until its next button is pressed.
        if (abGroup == 1 && button == nameof(DressUp.DoneBtn))
        {
            h.Until(() => h.IsActive(nameof(DressUp.PressNextBtnTocongo)), 3, "the showcase");
            h.Press(nameof(DressUp.PressNextBtnTocongo));
        }

        h.Until(() => h.IsActive(nameof(DressUp.Congo)), 3, "the congratulation panel");
        // Leaves time for anything the second press might have set off to pay or count before the
        // totals are read.
        h.Advance(3);

        var coins = int.Parse(d.EarningCoins.Value);
        Assert.InRange(coins, 54, 87);
        Assert.Equal(coins, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(1, h.Store.GetInt(PrefKeys.LevelPlayed));
        Assert.Equal("Immature", h.Store.GetString(PrefKeys.Tagname));
        Assert.Single(h.Ads.Requests, r => r.StartsWith("interstitial:LevelComplete", StringComparison.Ordinal));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Pressing the back button 0.6 s after DoneBtn, before a panel has come up, must cancel the
    /// judging: no panel, no pay, no counted look and no ad.
    /// </summary>
    [Theory]
    [InlineData(0, nameof(DressUp.BackBtnClicked))]
    [InlineData(1, nameof(DressUp.BackBtnClickedGroom))]
    public void KeepDressingBeforeTheBoardComesCallsTheJudgingOff(int abGroup, string keepDressing)
    {
        var h = StudioHarness.OpenStudio(abGroup);
        var d = h.Studio();
        d.DressChange(2);
        d.NecklaceChange(1);
        d.LipsStickChange(1);
        d.OkBtnClickCameraOn();
        h.Advance(0.5);
        if (abGroup == 1)
        {
            d.GroomSceneIsOn();
            d.GroomShirtChange(1);
            d.GroomPentChange(1);
            d.OkBtnClickCameraOnGroom();
            h.Advance(0.5);
        }

        h.Press(nameof(DressUp.DoneBtn));
        h.Advance(0.6);
        h.Press(keepDressing);
        // As long as the other tests wait for a panel to appear, so a judging that was still
        // pending would show up here.
        h.Advance(3);

        Assert.False(h.IsActive(nameof(DressUp.Congo)));
        Assert.False(h.IsActive(nameof(DressUp.ShowingPanelOfBrideGroom)));
        Assert.True(h.IsActive(abGroup == 1 ? nameof(DressUp.MainGridGroom) : nameof(DressUp.MainGrid)));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.LevelPlayed));
        // The key itself must be absent, which is stricter than reading back an empty rank.
        Assert.False(h.Store.HasKey(PrefKeys.Tagname));
        Assert.DoesNotContain(h.Ads.Requests, r => r.StartsWith("interstitial:LevelComplete", StringComparison.Ordinal));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Starts 5 below the largest int, so even the lowest pay of 54 goes past the end. Plain int
    /// addition would give -2147483600; the stored balance must stop at int.MaxValue, and doubling
    /// must leave it there.
    /// </summary>
    [Fact]
    public void ABalanceAtTheTopOfTheRangeStaysThereInsteadOfWrappingIntoDebt()
    {
        var h = StudioHarness.OpenStudio(before: g => g.Store.SetInt(PrefKeys.TotalCoins, int.MaxValue - 5));
        CompleteLook(h);
        Assert.Equal(int.MaxValue, h.Store.GetInt(PrefKeys.TotalCoins));

        h.Press("DoubleREward");
        Assert.Equal(int.MaxValue, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// A look's pay, counters, best score and rank are kept together: a process killed between separate
    /// commits once left the coins paid and the look uncounted.
    /// </summary>
    [Fact]
    public void ALooksPayCountersBestAndRankAreSavedTogether()
    {
        var commits = new List<string[]>();
        // The listener is attached through the before hook, and the keys of each commit are copied
        // into an array of their own, so one entry stands for one commit.
        var h = StudioHarness.OpenStudio(before: g => g.Store.Committed += keys => commits.Add([.. keys]));

        CompleteLook(h);
        h.Advance(1);

        // Exactly one commit may contain the total; a second one would mean the pay was written in
        // two goes.
        var result = Assert.Single(commits, keys => keys.Contains(PrefKeys.TotalCoins));
        // The commit must hold at least these keys and may hold more.
        Assert.Superset(
            new HashSet<string>
            {
                PrefKeys.EarnedCoins, PrefKeys.TotalCoins, PrefKeys.TotalScoring, PrefKeys.TotalFreeModeRatings, PrefKeys.LevelPlayed,
                PrefKeys.HighSchoolDressLevelPlayed, PrefKeys.HighSchoolDressScore, PrefKeys.Tagname, PrefKeys.PopUpTrue,
            },
            result.ToHashSet());
        // No other commit may share a key with the result commit, apart from the one key exempted
        // here. The comparison with result is by reference, so it skips that very array and not
        // one with equal contents.
        Assert.DoesNotContain(commits, keys => keys != result && keys.Intersect(result).Any(k => k != PrefKeys.MultiDivirorozadidUridizedi));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Needs an open studio that goes straight to the congratulation panel. The numbers are parsed
    /// from the labels on the panel, not read from the store, so callers can hold what is shown
    /// against what is saved.
    /// </summary>
    private static (int Coins, int Style) CompleteLook(GameHarness h)
    {
        var d = h.Studio();
        d.DressChange(2);
        d.NecklaceChange(1);
        d.LipsStickChange(1);
        d.OkBtnClickCameraOn();
        h.Advance(0.5);
        d.DoneBtn();
        h.Until(() => h.IsActive(nameof(DressUp.Congo)), 3, "the congratulation panel");
        return (int.Parse(d.EarningCoins.Value), int.Parse(d.StyleScoreTxt.Value));
    }

    /// <summary>
    /// Checks that a copy sits under the expected parent at the expected scale, to five decimals,
    /// and that it no longer moves.
    /// </summary>
    private static void AssertStill(SceneObject? copy, SceneObject parent, float scale)
    {
        Assert.NotNull(copy);
        Assert.Same(parent, copy.Parent);
        Assert.Equal(scale, copy.LocalScale.X, 5);
        // The rule covers animators on the copy itself and on objects named Dress, inactive ones
        // included; others below it may keep running.
        Assert.All(copy.GetComponentsInChildren<Animator>(includeInactive: true).Where(a => a.Object == copy || a.Object.Name == "Dress"),
            a => Assert.False(a.Enabled));
    }
}
