/*
 * Plays through real scenes and checks which advert or privacy piece appears at each point. Tests
 * start from MenuGame or StudioHarness, set the advert switch or privacy address before the step
 * that depends on it, then press buttons by object name. Results are read from the request log,
 * the visibility flags of the fake adverts and the active scene, and each test ends by checking
 * that no errors were reported.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Studio;

namespace Vantrelle.Game.Tests.Ads;

/// <summary>Where the advert and privacy pieces sit in the scenes, pressed as a player would.</summary>
public class AdPlacementTests
{
    /// <summary>
    /// With an address the link sends one privacy request and PrivacyPanel stays closed; with an
    /// empty address it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bride_or_groom_screen_has_the_privacy_link_of_the_mode_selection(bool page)
    {
        var game = MenuGame.AtMainMenu(MenuGame.Store((PrefKeys.multiplaymodeUnlock, 1)));
        game.Ads.PrivacyPageAddress = page ? "https://example.com/privacy" : "";
        GameManager.Instance.ZirnABTest = 1;
        game.Open(SceneNames.MainSelection);
        game.Press("SceneSelection:2");
        game.UntilScene(SceneNames.MultiplayerSelection, 5);
        game.Frames(1);
        game.Ads.Requests.Clear();

        game.Press(nameof(PrivacyPolicyBtn.VisitWebsite));

        // Without a page the link shows the game's own statement, as the menus' privacy buttons do.
        Assert.Equal(page ? ["privacy"] : [], game.Ads.Requests);
        Assert.Equal(!page, game.IsActive("PrivacyPanel"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_failed_panel_holds_the_medium_rectangle_in_its_middle_while_it_is_open()
    {
        var h = StudioHarness.OpenStudio();
        // The look is finished without any DressChange, and Done then leads to the failed panel;
        // the test of the final grid changes the dress first.
        h.Studio().OkBtnClickCameraOn();
        h.Advance(0.5);
        h.Press(nameof(DressUp.DoneBtn));
        h.Until(() => h.IsActive(nameof(DressUp.FailedPanel)), 3, "the failed panel");

        Assert.True(h.Ads.MediumRectangleVisible);
        Assert.Equal(MediumRectanglePosition.Centre, h.Ads.MediumRectanglePosition);
        Assert.True(h.Ads.BannerVisible);

        h.Advance(1);
        h.Press(nameof(DressUp.BackBtnClicked));
        Assert.False(h.IsActive(nameof(DressUp.FailedPanel)));
        // The rectangle must go away with the panel, or it would stay over the studio.
        Assert.False(h.Ads.MediumRectangleVisible);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_from_the_final_grid_counts_down_to_its_own_advert_first_when_adverts_are_on(bool advertsOn)
    {
        var h = StudioHarness.OpenStudio();
        h.Ads.SetAdverts(advertsOn);
        h.Studio().DressChange(1);
        h.Studio().OkBtnClickCameraOn();
        h.Advance(0.8);
        // Requests made on the way to the grid are dropped, so the count at the end covers only
        // the way home.
        h.Ads.Requests.Clear();

        h.Press(nameof(DressUp.HomeAfterAdBreak));
        h.Frames(1);

        if (advertsOn)
        {
            Assert.True(h.IsActive(nameof(LoadingAdCounter)));
            Assert.Equal("Loading Ad in 3", h.Find("Count3").Txt().Value);
            Assert.True(h.Ads.MediumRectangleVisible);
            // Count3 gives way to Count2 by 1.2 s, and the next wait brings the total to 3.1 s,
            // when the advert has been requested but the studio is still the active scene.
            h.Advance(1.2);
            Assert.True(h.IsActive("Count2") && !h.IsActive("Count3"));
            h.Advance(1.9);
            Assert.Contains("interstitial:30Sec_InGame_Ad", h.Ads.Requests);
            Assert.Equal(SceneNames.FreeStudio, h.Scene);
        }

        // Both cases end in the same scene. With adverts off there is no countdown, so the two
        // seconds run from the press itself, and the advert count must be 0 instead of exactly 1.
        h.UntilScene(SceneNames.MainSelection, 2);
        Assert.Equal(advertsOn ? 1 : 0, h.Ads.Requests.Count(r => r == "interstitial:30Sec_InGame_Ad"));
        Assert.Empty(h.Errors);
    }
    /// <summary>
    /// The advert switch is set before the scene loads, so the screen finds it in place from its
    /// start; both loading scenes are held to the same rule.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Loading, true)]
    [InlineData(SceneNames.Loading2, true)]
    [InlineData(SceneNames.Loading, false)]
    [InlineData(SceneNames.Loading2, false)]
    public void The_loading_screens_promote_other_games_only_while_adverts_are_on(string scene, bool advertsOn)
    {
        var h = MenuGame.AtMainMenu();
        h.Ads.SetAdverts(advertsOn);
        h.World.Scenes.Load(scene);
        h.UntilScene(scene, 1);
        h.Advance(2);
        Assert.Equal(advertsOn, h.IsActive("CrossPromotion"));
        Assert.Empty(h.Errors);
    }
}
