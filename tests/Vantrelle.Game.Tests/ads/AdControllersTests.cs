/*
 * Builds one small advert component at a time in a running game and checks what it asks of the
 * advert service, the device or the clock. Most tests begin with AtMainMenu, which returns a game
 * whose request log is empty, then put a component on an object from SceneKit.Root and trigger it
 * by opening the object or calling its method. The outcome is read from game.Ads.Requests,
 * game.Device or Time.TimeScale. The two network guard tests build the harness themselves, because
 * the guard depends on the settings passed to the constructor.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Ads;

/// <summary>The small advert controllers screens carry: medium rectangle panels, reward buttons, the network guard, cross-promotion.</summary>
public class AdControllersTests
{
    /// <summary>
    /// The rectangle is destroyed on opening only when it stands in the wrong place: BigBanner
    /// wants Centre, so Bottom gives mrec:destroy first while Centre goes straight to showing.
    /// BigBannerLoading wants Bottom and, unlike BigBanner, does not ask for the banner. Closing
    /// destroys and hides in each row.
    /// </summary>
    [Theory]
    [InlineData(true, MediumRectanglePosition.Bottom, "mrec:destroy banner:show mrec:show", "mrec:destroy mrec:hide")]
    [InlineData(true, MediumRectanglePosition.Centre, "banner:show mrec:show", "mrec:destroy mrec:hide")]
    [InlineData(false, MediumRectanglePosition.Centre, "mrec:destroy mrec:show", "mrec:destroy mrec:hide")]
    [InlineData(false, MediumRectanglePosition.Bottom, "mrec:show", "mrec:destroy mrec:hide")]
    public void Medium_rectangle_panels_move_it_by_recreating_it_and_show_it_while_open(
        bool centred, MediumRectanglePosition before, string onOpen, string onClose)
    {
        var game = AtMainMenu();
        game.Ads.MediumRectanglePosition = before;
        // The panel is hidden while its component is added, so the opening requests come from
        // SetActive(true) below.
        var panel = SceneKit.Root("Panel").Hidden();
        if (centred)
        {
            panel.AddComponent<BigBanner>();
        }
        else
        {
            panel.AddComponent<BigBannerLoading>();
        }

        panel.SetActive(true);
        Assert.Equal(onOpen, string.Join(' ', game.Ads.Requests));
        // Without this the closing check would also see the requests made on opening.
        game.Ads.Requests.Clear();
        panel.SetActive(false);
        Assert.Equal(onClose, string.Join(' ', game.Ads.Requests));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_reward_button_runs_its_handlers_only_when_the_reward_is_granted(bool granted, int runs)
    {
        var game = AtMainMenu();
        game.Ads.GrantRewards = granted;
        var coins = 0;
        var adapter = SceneKit.Root("RewardBtn").Add<RewardedAdAdapter>(a =>
        {
            a.PlacementName = "DoubleCoins";
            a.OnRewardComplete.Add(() => coins += 100);
            a.OnRewardComplete.Add(() => coins += 1);
        });

        adapter.CallRewardedAd();

        Assert.Equal(["rewarded:DoubleCoins"], game.Ads.Requests);
        // The handlers add 100 and 1, so 101 proves that both ran exactly once; one left out would
        // give 1 or 100, and a repeat 202.
        Assert.Equal(runs * 101, coins);
    }

    [Fact]
    public void An_advert_panel_asks_for_its_own_placement_as_it_closes_and_hides_itself_a_moment_later()
    {
        var game = AtMainMenu();
        var counter = SceneKit.Root("AdPanel").Add<LoadingAdCounter>();

        counter.ClosePanelCallAd();

        Assert.Equal(["interstitial:30Sec_InGame_Ad"], game.Ads.Requests);
        // The panel is still up after 0.1 s and gone after 0.25 s in total, so the delay must stay
        // between the two.
        game.Advance(0.1);
        Assert.True(counter.Object.ActiveSelf);
        game.Advance(0.15);
        Assert.False(counter.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_network_guard_is_placed_only_when_the_settings_ask_for_it(bool wanted)
    {
        var game = new GameHarness(settings: GameSettings.Default with { NetworkGuard = wanted });
        Assert.Equal(wanted, game.IsActive(nameof(CheckingConnections)));
    }

    [Fact]
    public void Without_a_network_the_guard_freezes_the_game_behind_its_panel_in_every_scene_until_the_network_returns()
    {
        var game = new GameHarness(settings: GameSettings.Default with { NetworkGuard = true });
        game.UntilScene(SceneNames.MainMenu, 10);
        game.Device.IsNetworkReachable = false;

        // The wait is long enough for the guard to make a check. The later wait for the network's
        // return passes while TimeScale is 0, so the checks must not depend on scaled time.
        game.Advance(1.1);
        Assert.True(game.IsActive(NetworkGuard.PanelName));
        Assert.Equal(0, Time.TimeScale);

        game.World.Scenes.Load(SceneNames.Loading);
        game.UntilScene(SceneNames.Loading, 1);
        Assert.True(game.IsActive(NetworkGuard.PanelName));

        game.Device.IsNetworkReachable = true;
        game.Advance(1.1);
        Assert.False(game.IsActive(NetworkGuard.PanelName));
        Assert.Equal(1, Time.TimeScale);

        // While connected every check resumes the game, even after a pop-up paused it.
        Time.TimeScale = 0;
        game.Advance(1.1);
        Assert.Equal(1, Time.TimeScale);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_cross_promotion_panel_shows_the_next_picture_round_the_three()
    {
        var game = AtMainMenu();
        var shown = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            var panel = SceneKit.Root($"Promo{i}");
            // The pictures start hidden, so one found active was switched on by the component.
            var pictures = Enumerable.Range(0, 3).Select(n => panel.Child($"CPImages[{n}]").Hidden()).ToArray();
            panel.Add<CrossPromotionImages>(c => c.CPImages = pictures);
            game.Advance(0.05);
            shown.Add(Array.FindIndex(pictures, p => p.ActiveSelf));
            Assert.Single(pictures, p => p.ActiveSelf);
        }

        // The position carries over from one panel to the next, although each has its own
        // component. It moves on before showing, so the first panel shows index 1, and after 2 it
        // wraps to 0.
        Assert.Equal([1, 2, 0, 1], shown);
    }

    [Theory]
    [InlineData("https://example.com/cake", "https://example.com/cake", null)]
    [InlineData("", null, "CrossPromotion is missing!")]
    public void A_cross_promotion_picture_opens_its_page_or_says_it_has_none(string url, string? opened, string? toast)
    {
        var game = AtMainMenu();
        var promo = SceneKit.Root("Promo").Add<CrossPromotionObj>(o => o.url = url);

        promo.CrossPromtionInvoke();

        Assert.Equal(opened is null ? [] : [opened], game.Device.OpenedUrls);
        Assert.Equal(toast is null ? [] : [toast], game.Device.Toasts);
    }

    /// <summary>
    /// Reaching the menu may log requests of its own; clearing them lets tests compare the whole
    /// log with what their component asked for.
    /// </summary>
    private static GameHarness AtMainMenu()
    {
        var game = new GameHarness();
        game.UntilScene(SceneNames.MainMenu, 10);
        game.Ads.Requests.Clear();
        return game;
    }
}
