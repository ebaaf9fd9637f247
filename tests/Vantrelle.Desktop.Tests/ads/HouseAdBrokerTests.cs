/*
 * Drives a HouseAdBroker against a world whose time moves only when the host is advanced or
 * stepped, with a device and analytics that record in memory. A test asks for adverts through the
 * broker, lets time run, then looks up the overlay's objects by name, closes cards by real pointer
 * presses and reads the requests back from the analytics. Broker, Find, Press and Log share the
 * three fields, so they act on the same world. Tests that depend on language begin a game process
 * first and end it in a finally block.
 */
using Vantrelle.Desktop.Ads;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Localization;

namespace Vantrelle.Desktop.Tests.Ads;

/// <summary>The house adverts on their overlay: what shows, when it can be closed, rewards, pacing and the log of requests.</summary>
public class HouseAdBrokerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so adverts, toasts and events
    /// do not carry over through these fields.
    /// </summary>
    private readonly FixedStepHost host = new();
    private readonly MemoryDevice device = new();
    private readonly MemoryAnalytics analytics = new();

    public HouseAdBrokerTests()
    {
        // Both scenes are empty, so what a test finds by name comes from the adverts; B exists
        // only to be changed to.
        host.World.Scenes.Register("A", _ => { });
        host.World.Scenes.Register("B", _ => { });
        host.World.Scenes.LoadNow("A");
    }

    [Fact]
    public void An_interstitial_can_be_closed_after_2_s_and_another_shows_only_once_the_gap_has_passed()
    {
        var ads = Broker();
        ads.ShowInterstitial("GamePlayStart");
        Assert.NotNull(Find(HouseAdBroker.InterstitialName));

        // Stops 0.1 s short of the delay, where the close button must not exist yet; the next 0.2
        // s ends 0.1 s past it.
        host.Advance(HouseAdBroker.CloseDelaySeconds - 0.1);
        Assert.Null(Find(nameof(HouseAdCard.CloseAd)));
        host.Advance(0.2);
        Press(nameof(HouseAdCard.CloseAd));
        Assert.Null(Find(HouseAdBroker.InterstitialName));

        ads.ShowInterstitial("JudgeScene_Ad");
        Assert.Null(Find(HouseAdBroker.InterstitialName));
        // The first card has been up and gone for the delay plus 0.1 s, so this brings the time
        // since it was shown to just over 30 s.
        host.Advance(30 - HouseAdBroker.CloseDelaySeconds);
        ads.ShowInterstitial("LevelComplete_Ad");
        Assert.NotNull(Find(HouseAdBroker.InterstitialName));

        // A refused request is logged too, with its reason as the result.
        Assert.Equal(["interstitial GamePlayStart shown", "interstitial JudgeScene_Ad too-soon", "interstitial LevelComplete_Ad shown"], Log());
    }

    [Fact]
    public void A_rewarded_advert_grants_after_its_countdown_even_in_a_paused_game()
    {
        var ads = Broker();
        var rewards = 0;
        // With game time stopped, the countdown can finish only if it runs on unscaled time.
        Time.TimeScale = 0;

        ads.ShowRewarded(() => rewards++, "FreeCoins");
        host.Advance(HouseAdBroker.RewardSeconds - 0.1);
        Assert.Equal(0, rewards);
        Assert.Null(Find(nameof(HouseAdCard.CloseAd)));
        host.Advance(0.2);
        Assert.Equal(1, rewards);
        // Granted, it still holds the player until it is closed.
        Assert.True(ads.AdvertShowing);
        Press(nameof(HouseAdCard.CloseAd));

        Assert.False(ads.AdvertShowing);
        Assert.Null(Find(HouseAdBroker.RewardedName));
        // Closing the card must not grant the reward a second time.
        Assert.Equal(1, rewards);
        Assert.Equal(["rewarded FreeCoins shown", "reward FreeCoins granted"], Log());
    }

    [Fact]
    public void Without_a_network_a_rewarded_advert_says_so_and_grants_nothing()
    {
        var ads = Broker();
        // Set after the broker is built, so reachability has to be read when the advert is asked
        // for.
        device.IsNetworkReachable = false;
        var rewards = 0;

        ads.ShowRewarded(() => rewards++, "FreeCoins");
        host.Advance(6);

        Assert.Equal(0, rewards);
        Assert.Equal([HouseAdBroker.NoInternetToast], device.Toasts);
        Assert.Null(Find(HouseAdBroker.RewardedName));
    }

    [Fact]
    public void With_adverts_off_nothing_is_shown_and_rewards_come_at_once()
    {
        var ads = Broker(GameSettings.Default with { Ads = "off" });
        var rewards = 0;

        ads.ShowInterstitial("GamePlayStart");
        ads.ShowAppOpen();
        ads.ShowBanner();
        ads.ShowMediumRectangle();
        ads.ShowRewarded(() => rewards++, "FreeCoins");

        // No time is advanced here, so the reward must come inside the call itself.
        Assert.Equal(1, rewards);
        Assert.Null(Find(HouseAdBroker.OverlayName));
        // Five calls leave six events: requests are logged even when nothing is shown, and a
        // rewarded one that is granted can log twice, as in the countdown test.
        Assert.Equal(6, analytics.Events.Count);
    }

    [Fact]
    public void Display_adverts_stay_over_every_scene_without_taking_presses_and_a_moved_medium_rectangle_is_made_anew()
    {
        var ads = Broker();
        ads.ShowBanner();
        ads.ShowMediumRectangle();
        var centred = Find(HouseAdBroker.MediumRectangleName)!.LocalPosition;

        // The change of scene is only asked for here; the step after it lets it happen before the
        // banner is looked up.
        host.World.Scenes.Load("B");
        host.Step();
        Assert.NotNull(Find(HouseAdBroker.BannerName));
        // No button may answer at the banner's own centre, or it would swallow presses meant for
        // the scene beneath.
        Assert.Null(host.World.EventSystem.ButtonAt(Find(HouseAdBroker.BannerName)!.WorldPosition));

        // The position is set before the rectangle is destroyed and shown again, and the new one
        // must lie lower, Y growing upwards.
        ads.MediumRectanglePosition = MediumRectanglePosition.Bottom;
        ads.DestroyMediumRectangle();
        ads.ShowMediumRectangle();
        Assert.True(Find(HouseAdBroker.MediumRectangleName)!.LocalPosition.Y < centred.Y);
        ads.HideBanner();
        Assert.Null(Find(HouseAdBroker.BannerName));
    }

    [Fact]
    public void The_adverts_switch_hides_the_displays_at_once_grants_rewards_while_off_and_brings_back_what_the_screen_wanted()
    {
        var kept = new List<bool>();
        // The last argument is called with the new choice and tells whether it could be stored;
        // SetAdverts hands that answer back.
        var ads = new HouseAdBroker(GameSettings.Default, device, host.World, analytics, on =>
        {
            kept.Add(on);
            return true;
        });
        ads.ShowBanner();
        var rewards = 0;

        Assert.True(ads.SetAdverts(false));
        Assert.False(ads.AdvertsOn);
        Assert.Null(Find(HouseAdBroker.BannerName));
        ads.ShowRewarded(() => rewards++, "FreeCoins");
        ads.ShowInterstitial("GamePlayStart");
        Assert.Equal(1, rewards);
        Assert.Null(Find(HouseAdBroker.InterstitialName));

        Assert.True(ads.SetAdverts(true));
        Assert.NotNull(Find(HouseAdBroker.BannerName));
        // The medium rectangle was never asked for, so switching adverts on must not bring it up
        // along with the banner.
        Assert.Null(Find(HouseAdBroker.MediumRectangleName));
        Assert.Equal([false, true], kept);
    }

    [Fact]
    public void A_choice_that_cannot_be_kept_still_holds_for_the_run()
    {
        var ads = new HouseAdBroker(GameSettings.Default with { Ads = "off" }, device, host.World, analytics, _ => false);
        Assert.False(ads.AdvertsOn);

        // False here means only that the choice was not stored; the switch itself has still taken
        // effect.
        Assert.False(ads.SetAdverts(true));

        Assert.True(ads.AdvertsOn);
        ads.ShowInterstitial("GamePlayStart");
        Assert.NotNull(Find(HouseAdBroker.InterstitialName));
    }

    [Fact]
    public void Full_screen_cards_take_the_house_campaigns_in_turn_each_with_its_picture()
    {
        // A gap of zero keeps pacing from refusing the cards that follow one another in the loop.
        var ads = Broker(GameSettings.Default with { InterstitialGapSeconds = 0 });
        var shown = new List<(string Title, string? Picture)>();
        // One round more than there are campaigns shows the turn wrapping: with three, the titles
        // would run first, second, third, first.
        for (var i = 0; i < HouseCampaign.All.Count + 1; i++)
        {
            ads.ShowInterstitial("GamePlayStart");
            var card = Find(HouseAdBroker.InterstitialName)!;
            shown.Add((card.FindChild("Card/Title")!.GetComponent<Text>()!.Value, card.FindChild("Card/Picture")!.GetComponent<Image>()!.Sprite?.Path));
            host.Advance(HouseAdBroker.CloseDelaySeconds + 0.1);
            Press(nameof(HouseAdCard.CloseAd));
        }

        Assert.Equal([.. HouseCampaign.All.Select(c => c.Title), HouseCampaign.All[0].Title], shown.Select(s => s.Title));
        Assert.All(shown, s => Assert.True(s.Picture is null || s.Picture.StartsWith("ads/", StringComparison.Ordinal), s.Picture));
        // A card may come up without a picture, so the art is checked separately against the
        // library for each campaign.
        var art = Assets.Art.Core.ArtLibrary.CreateDefault(cacheDir: null);
        Assert.All(HouseCampaign.All, c => Assert.True(art.Has(c.Picture), c.Picture));
    }

    [Theory]
    [InlineData("en", "NEW EVENTS")]
    [InlineData("tr", "YENİ ETKİNLİKLER")]
    public void A_card_s_picture_carries_its_campaign_s_tag_in_the_player_s_language(string code, string tag)
    {
        var process = Game.State.GameProcess.Begin(new MemoryPrefStore());
        // Set before the card is built, since its texts are read right after it is shown.
        process.Language = Game.Localization.GameLanguage.Find(code)!;
        try
        {
            Broker().ShowInterstitial("GamePlayStart");
            Assert.Equal(tag, Find(HouseAdBroker.InterstitialName)!.FindChild("Card/Picture/Tag/Text")!.GetComponent<Text>()!.Value);
        }
        finally
        {
            process.End();
        }
    }

    /// <summary>
    /// The rows cover an empty address, which only raises the toast, a web address, which is
    /// opened, and a file address, which is neither opened nor told.
    /// </summary>
    [Theory]
    [InlineData("", null, "PrivacyPolicy is missing!")]
    [InlineData("https://example.com/privacy", "https://example.com/privacy", null)]
    [InlineData("file:///etc/passwd", null, null)]
    public void The_privacy_page_opens_only_a_web_address_and_a_missing_one_is_told(string url, string? opened, string? toast)
    {
        // The toast is English: a game another test left on this thread may speak another language.
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            var ads = Broker(GameSettings.Default with { PrivacyPolicyUrl = url });

            ads.VisitPrivacyPage();

            Assert.Equal(opened is null ? [] : [opened], device.OpenedUrls);
            Assert.Equal(toast is null ? [] : [toast], device.Toasts);
        }
        finally
        {
            process.End();
        }
    }

    /// <summary>
    /// The pseudo-language is added by hand because the check for texts written in the code works
    /// only in it.
    /// </summary>
    public static TheoryData<string> Languages => [.. GameLanguage.All.Select(l => l.Code), GameLanguage.Pseudo.Code];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_house_advert_says_only_the_games_own_texts_and_each_fits_its_box(string code)
    {
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            // In the pseudo-language a text written in the code shows letters outside the brackets.
            process.Language = GameLanguage.Find(code)!;
            var ads = Broker();
            ads.ShowBanner();
            ads.ShowMediumRectangle();
            var faults = Faults();
            foreach (var show in new Action[] { () => ads.ShowInterstitial("GamePlayStart"), ads.ShowAppOpen, () => ads.ShowRewarded(() => { }, "FreeCoins") })
            {
                show();
                // Waiting out the longer reward countdown makes the close button available on
                // whichever card is up, and lets the texts shown after the countdown be checked
                // too.
                host.Advance(HouseAdBroker.RewardSeconds + 0.5);
                faults.AddRange(Faults());
                Press(nameof(HouseAdCard.CloseAd));
                host.Advance(30);
            }

            // The banner and rectangle stay up through the loop, so the same fault can be
            // collected several times; Distinct reports it once.
            Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        }
        finally
        {
            process.End();
        }
    }

    /// <summary>
    /// Reads the active objects with a non-empty text and gives at most one line for each. In the
    /// pseudo-language stray letters are looked for first, the name Vantrelle being allowed; a text
    /// that passes, or is in another language, is then measured against its object's size. Texts
    /// without a fault yield null, which OfType drops.
    /// </summary>
    private List<string> Faults() =>
    [
        .. host.World.AllObjects(includeInactive: false).Select(o => (o, text: o.GetComponent<Text>())).Where(t => t.text is { Value.Length: > 0 })
            .Select(t => GameText.Language.IsPseudo && PseudoCheck.Stray(t.text!.Value, new HashSet<string> { "Vantrelle" }) is { } stray
                ? $"{t.o.Name} \"{t.text!.Value}\" ({stray})"
                : TextBox.Overflow(t.text!.Value, t.text.Bold, t.text.FontSize, t.o.Size.X, t.o.Size.Y) is { } why ? $"{t.o.Name} \"{t.text.Value}\" {why}" : null)
            .OfType<string>(),
    ];

    private HouseAdBroker Broker(GameSettings? settings = null) => new(settings ?? GameSettings.Default, device, host.World, analytics);

    private SceneObject? Find(string name) => host.World.Find(name);

    /// <summary>
    /// Presses as a player would: the topmost button at the target's centre must be the target
    /// itself, so a covered or disabled button fails the test. The step afterwards lets the press
    /// take effect.
    /// </summary>
    private void Press(string name)
    {
        var target = Find(name) ?? throw new Xunit.Sdk.XunitException($"no '{name}' to press");
        var button = host.World.EventSystem.ButtonAt(target.WorldPosition);
        Assert.Same(target, button?.Object);
        host.World.Input.PointerDown(target.WorldPosition);
        host.World.Input.PointerUp(target.WorldPosition);
        host.Step();
    }

    /// <summary>
    /// Turns events into lines such as "interstitial GamePlayStart shown"; a request without a
    /// placement leaves the middle empty instead of throwing.
    /// </summary>
    private List<string> Log() => analytics.Events
        .Select(e => $"{e.Parameters["request"]} {e.Parameters.GetValueOrDefault("placement", "")} {e.Parameters["result"]}")
        .ToList();
}
