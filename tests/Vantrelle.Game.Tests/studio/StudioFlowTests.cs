/*
 * Walks through the studio from the welcome card to the handover to the groom and checks which
 * panels, tabs and animator states each step leaves. Buttons are pressed through the harness or
 * their methods called on DressUp, and time is advanced to land before or after a timed change.
 * The bride's turn is tested first, with her confirmation and the switch between dress, face and
 * jewels. The tests with group 1 then cover the groom, whose turn depends on the bride being
 * dressed and whose judging depends on his own clothes.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The studio's flow: start-up and description, confirming and framing, the switches, the groom's turn.</summary>
public sealed class StudioFlowTests
{
    /// <summary>
    /// Loads the scene on a harness of its own so that the first moments can be watched, including
    /// the opening ad, which is requested within 0.55 s but not at once.
    /// </summary>
    [Fact]
    public void TheWelcomeClosesItselfOnceAndOpensTheFirstDressTab()
    {
        var h = new GameHarness(art: new AnyPathArt());
        h.Process.GameManager.ZirnABTest = 0;
        h.World.Scenes.Load(SceneNames.FreeStudio);
        h.UntilScene(SceneNames.FreeStudio);
        Assert.Contains("banner:hide", h.Ads.Requests);
        Assert.DoesNotContain("interstitial:GamePlayStart", h.Ads.Requests);
        h.Advance(0.55);
        Assert.Contains("interstitial:GamePlayStart", h.Ads.Requests);

        // The pop-in takes 0.6 s, the card then stays 1.5 s and shrinks away in 0.6 s.
        h.Advance(1.4);
        // 1.95 s have passed: the card's stay ends at 2.1 s, so it is still open and the banner
        // still hidden.
        Assert.True(h.IsActive(nameof(DressUp.DescriptionPanel)));
        Assert.DoesNotContain("banner:show", h.Ads.Requests);
        // Now at 2.95 s, past the 2.7 s at which the card has shrunk away.
        h.Advance(1.0);
        Assert.False(h.IsActive(nameof(DressUp.DescriptionPanel)));
        Assert.Contains("banner:show", h.Ads.Requests);
        Assert.True(h.IsActive(nameof(DressUp.MainGrid)) && h.IsActive(nameof(DressUp.CoinsPanel)) && h.IsActive("DressChange:1"));

        // Opened again by hand, the card must outlast the whole 2.7 s of an automatic close.
        h.Studio().DescriptionOpen();
        h.Advance(4);
        Assert.True(h.IsActive(nameof(DressUp.DescriptionPanel)), "the automatic close is scheduled once per studio");
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// A dress alone counts as dressed, and so does a top with a skirt; a top alone does not. An
    /// undressed bride is still framed and gets the final grid, but no animator state is started.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("TopChange", false)]
    [InlineData("DressChange", true)]
    [InlineData("TopChange SkirtChange", true)]
    public void AConfirmedLookIsFramedAndOnlyADressedOneGetsTheFullShow(string steps, bool fullShow)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            d.Call(step, 1);
        }

        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        // The dressing panels go at once, while the final grid follows after a short delay. The
        // moment between them, with neither on screen, is checked on purpose.
        Assert.False(h.IsActive(nameof(DressUp.MainGrid)) || h.IsActive(nameof(DressUp.Scroller)) || h.IsActive(nameof(DressUp.CoinsPanel)));
        Assert.False(h.IsActive(nameof(DressUp.SemiFinalGrid)));
        h.Advance(0.35);
        Assert.True(h.IsActive(nameof(DressUp.SemiFinalGrid)));
        Assert.Equal(fullShow ? DressUp.FullCharShow : null, d.GetComponent<Animator>()!.CurrentState);
        Assert.Equal(1, h.Store.GetInt(PrefKeys.FreeModeNextLevel));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// SwitchCount remembers which way the switch goes next, so the dress button has to leave it in
    /// a state from which the switch still works.
    /// </summary>
    [Fact]
    public void TheSwitchZoomsToTheFaceAndBackAndTheDressButtonLeavesItReadyToGoBack()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        h.Press(nameof(DressUp.SwitchMaingrid));
        Assert.Equal(DressUp.CharFaceZoom, d.character.CurrentState);
        Assert.True(d.MakeUpItems.ActiveSelf && !d.DressItem.ActiveSelf && d.Makeupcheck && !d.DressGridCheck);
        Assert.True(h.IsActive("SkinToneChange:1"));

        h.Advance(0.6);
        h.Press(nameof(DressUp.DressItemBtnClicked));
        Assert.Equal(DressUp.CharFaceZoomBack, d.character.CurrentState);
        Assert.True(h.IsActive("DressChange:1"));
        // The dress button brings the dress tabs back but leaves the count at 1. The next press of
        // the switch therefore takes it to 0 and ends on the dress tabs, not on the face.
        Assert.Equal(1, d.SwitchCount);

        h.Press(nameof(DressUp.SwitchMaingrid));
        Assert.Equal(0, d.SwitchCount);
        Assert.True(d.DressGridCheck && d.DressItem.ActiveSelf && d.MakeUpPanelBtn.ActiveSelf && !d.DressingPanelBtn.ActiveSelf);
        Assert.True(h.IsActive("DressChange:1"));
    }

    /// <summary>
    /// Face and jewels share the zoomed view, so the animator state stays the same while the groups
    /// change. The mark must move with the open group.
    /// </summary>
    [Fact]
    public void TheFaceButtonFoldsTheJewelsAwayTheJewelsButtonOpensThemAndTheOpenGroupIsMarked()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        h.Press(nameof(DressUp.SwitchMaingrid));
        h.Advance(0.6);
        Assert.Equal((true, false), Marks(h));
        // Tab 12 belongs to the jewels, so opening it is enough to move the mark from the face
        // button.
        h.Press("MainSelectionButton:12");
        Assert.Equal((false, true), Marks(h));

        // The jewels fold away with their items: the face's first tab opens in their place.
        h.Press(nameof(DressUp.MakeUpItemBtnClicked));
        Assert.True(d.MakeUpItems.ActiveSelf && !d.AccessoriesItem.ActiveSelf);
        Assert.False(h.IsActive("MainSelectionButton:12"));
        Assert.False(h.IsActive("NecklaceChange:1"));
        Assert.True(h.IsActive("SkinToneChange:1"));
        Assert.Equal(DressUp.CharFaceZoom, d.character.CurrentState);
        Assert.Equal((true, false), Marks(h));

        // Key 3 is the jewels' button: their tabs come back and the first of them opens.
        h.Key(Engine.Key.D3);
        Assert.True(d.MakeUpItems.ActiveSelf && d.AccessoriesItem.ActiveSelf && !d.DressItem.ActiveSelf);
        Assert.True(d.Makeupcheck && !d.DressGridCheck);
        Assert.True(h.IsActive("NecklaceChange:1"));
        Assert.Equal((false, true), Marks(h));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Reads both marks as one pair, so a single comparison also catches both being lit or both
    /// being dark.
    /// </summary>
    private static (bool Face, bool Jewels) Marks(GameHarness h) =>
        (h.Find(nameof(DressUp.MakeUpItemBtnClicked)).FindChild("OpenMark")!.ActiveSelf,
            h.Find(nameof(DressUp.AccessoriesBtnClicked)).FindChild("OpenMark")!.ActiveSelf);

    /// <summary>
    /// The groom's scene is refused with the failed panel. Unlike a failed judging, this refusal
    /// pays no consolation, so the earned coins stay at 0.
    /// </summary>
    [Fact]
    public void AnUndressedBrideNeverHandsOverToTheGroom()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        d.GroomSceneIsOn();
        h.Frames(2);
        Assert.True(h.IsActive(nameof(DressUp.FailedPanel)));
        Assert.False(d.GroomScene.ActiveSelf);
        Assert.Equal(0, h.Store.GetInt(PrefKeys.EarnedCoins));
    }

    /// <summary>
    /// The handover opens the groom's dress tabs with the first one highlighted. Later his back
    /// button has to return to the group he left, not to this starting tab.
    /// </summary>
    [Fact]
    public void ADressedBrideHandsOverToTheGroomsDressTabs()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        d.DressChange(1);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Advance(0.5);
        h.Press(nameof(DressUp.GroomSceneIsOn));
        Assert.True(h.Process.GameManager.GroomSceneCheck);
        Assert.False(h.IsActive(nameof(DressUp.SemiFinalGrid)));
        Assert.True(h.IsActive(nameof(DressUp.MainGridGroom)) && h.IsActive(nameof(DressUp.CoinsPanel)) && h.IsActive("GroomShirtChange:1"));
        Assert.True(StudioHarness.IsHighlighted(d.MainGridGlows[DressUp.GroomFirstDressTab]!));

        // Back from his final grid in the grooming tabs he returns to the grooming tabs.
        h.Press(nameof(DressUp.SwitchMaingridForGroom));
        h.Press(nameof(DressUp.OkBtnClickCameraOnGroom));
        h.Advance(0.5);
        h.Press(nameof(DressUp.BackBtnClickedGroom));
        Assert.True(h.IsActive("GroomBeardChange:1"));
        // His grooming view is zoomed in, so the animator must be back in that state along with
        // the tabs.
        Assert.Equal(DressUp.GroomZoomIn, d.Groom.GetComponent<Animator>()!.CurrentState);
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// He wears just a coat, which does not count as dressed, so the judging ends at his notice and
    /// the showcase does not open.
    /// </summary>
    [Fact]
    public void AnUndressedGroomStopsTheJudgingAtHisNotice()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        d.DressChange(1);
        d.OkBtnClickCameraOn();
        h.Advance(0.5);
        d.GroomSceneIsOn();
        d.GroomCoatChange(1);
        d.OkBtnClickCameraOnGroom();
        h.Advance(0.5);
        h.Press(nameof(DressUp.DoneBtn));
        h.Advance(1.3);
        Assert.True(h.IsActive(nameof(DressUp.FailedPanelGroom)));
        Assert.True(h.IsActive(nameof(DressUp.SemiFinalGridG)), "nothing is hidden before the notice");
        Assert.False(d.ShowingPanelOfBrideGroom.ActiveSelf);

        // The path picks the button on the notice, since the final grid's back button goes by the
        // same name. Pressing it closes both panels and reopens the dress tabs, where he was last.
        h.Press("FailedPanelGroom/Card/BackBtnClickedGroom");
        Assert.False(h.IsActive(nameof(DressUp.FailedPanelGroom)) || h.IsActive(nameof(DressUp.SemiFinalGridG)));
        Assert.True(h.IsActive("GroomShirtChange:1"));
    }
}
