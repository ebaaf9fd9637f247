/*
 * Decides whether a requested advert may show, builds it from scene objects, and reports the
 * outcome. Full-screen requests go through refusal checks first; one that passes takes the next
 * campaign, and Card builds it on the shared overlay. From there HouseAdCard runs the waits and
 * calls back through OnGranted and OnClosed, the latter freeing the single full-screen slot held
 * in fullScreen. The banner and medium rectangle are instead built once, then switched active or
 * inactive. Their wanted flags are held apart from what is visible, so turning adverts off and on
 * again restores what was asked for.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Desktop.Ads;

/// <summary>
/// The desktop's advertising: house adverts drawn by the game itself on an overlay above every scene.
/// A minimum gap between interstitials stands in for an advertising platform's frequency rules; with
/// adverts off nothing is shown and rewards are granted at once. Every request is written to analytics.
/// </summary>
public sealed class HouseAdBroker : IAdBroker
{
    public const int OverlaySortingOrder = 1000;
    /// <summary>
    /// The default CloseDelay of every HouseAdCard. At 2 the disc reads 2, then 1, and then the
    /// close button takes its place.
    /// </summary>
    public const float CloseDelaySeconds = 2f;
    public const int RewardSeconds = 5;
    public const string AnalyticsEventName = "Ad";
    /// <summary>
    /// Looked up on each read instead of being stored, so the words are those GameText gives when
    /// the toast is shown.
    /// </summary>
    public static string NoInternetToast => GameText.T("ads.no_internet");
    public static string PrivacyMissingToast => GameText.T("ads.privacy_missing");

    public const string OverlayName = "HouseAds";
    public const string InterstitialName = "HouseInterstitial";
    public const string RewardedName = "HouseRewarded";
    public const string AppOpenName = "HouseAppOpen";
    public const string BannerName = "HouseBanner";
    public const string MediumRectangleName = "HouseMediumRectangle";

    private readonly GameSettings settings;
    private readonly IDevice device;
    private readonly World world;
    private readonly IAnalyticsGateway? analytics;
    private readonly Func<bool, bool>? keepChoice;
    private bool off;
    /// <summary>
    /// What the screen last asked for, not what is visible: it is set even while adverts are off,
    /// and switching adverts off leaves it alone.
    /// </summary>
    private bool bannerWanted;
    private bool mediumRectangleWanted;
    /// <summary>
    /// Index into HouseCampaign.All of the next full-screen card. It moves on only when a card is
    /// really built, so a refused request uses up no campaign.
    /// </summary>
    private int nextCampaign;
    private SceneObject? overlay;
    private SceneObject? banner;
    private SceneObject? mediumRectangle;
    private HouseAdCard? fullScreen;
    /// <summary>
    /// Real time at which the last interstitial opened; null until the first one, which therefore
    /// never waits for the gap. App-open and rewarded cards do not touch it.
    /// </summary>
    private double? lastInterstitialAt;

    /// <param name="keepChoice">Saves the player's adverts switch (true = on) for later runs; false when it could not.</param>
    public HouseAdBroker(GameSettings settings, IDevice device, World world, IAnalyticsGateway? analytics = null,
        Func<bool, bool>? keepChoice = null)
    {
        this.settings = settings;
        this.device = device;
        this.world = world;
        this.analytics = analytics;
        this.keepChoice = keepChoice;
        // Only the exact text "off" starts with adverts off; any other value leaves them on.
        off = settings.Ads == "off";
    }

    /// <summary>
    /// Read only while the medium rectangle is being built. To move one that already exists, set
    /// this, call DestroyMediumRectangle, then show it again.
    /// </summary>
    public MediumRectanglePosition MediumRectanglePosition { get; set; } = MediumRectanglePosition.Centre;

    public string PrivacyPageAddress => settings.PrivacyPolicyUrl;

    public string MoreGamesPageAddress => settings.MoreGamesUrl;

    /// <summary>The full-screen advert showing now, if any.</summary>
    public HouseAdCard? Showing => fullScreen is { Object.IsDestroyed: false } ? fullScreen : null;

    public bool AdvertsOn => !off;

    public bool AdvertShowing => Showing is not null;

    private bool Off => off;

    /// <summary>
    /// Switches adverts for this run and then hands the choice to keepChoice. A full-screen card
    /// that is already open stays open. The off field must change first, because ShowWantedDisplays
    /// goes through the Show methods, which check it.
    /// </summary>
    public bool SetAdverts(bool on)
    {
        off = !on;
        Note("adverts", "", on ? "on" : "off");
        if (off)
        {
            banner?.SetActive(false);
            mediumRectangle?.SetActive(false);
        }
        else
        {
            ShowWantedDisplays();
        }

        // With no keepChoice there is nothing to save and the answer is true; otherwise it is
        // whatever the callback returns.
        return keepChoice?.Invoke(on) ?? true;
    }

    /// <summary>
    /// The order of the checks decides which single reason is reported. The gap runs from opening
    /// to opening: with a gap of 60 and the last card opened at 100, a request at 130 is too soon,
    /// while one at 160 shows, since 60 is not less than 60.
    /// </summary>
    public void ShowInterstitial(string placement)
    {
        var gap = settings.InterstitialGapSeconds;
        var now = world.Time.RealTime;
        if (Off)
        {
            Note("interstitial", placement, "off");
        }
        else if (Showing is not null)
        {
            Note("interstitial", placement, "busy");
        }
        else if (lastInterstitialAt is { } last && now - last < gap)
        {
            Note("interstitial", placement, "too-soon");
        }
        else
        {
            // Stamped only when a card opens, so refused requests do not lengthen the wait.
            lastInterstitialAt = now;
            fullScreen = Card(InterstitialName, NextCampaign());
            Note("interstitial", placement, "shown");
        }
    }

    public void ShowAppOpen()
    {
        if (Off || Showing is not null)
        {
            Note("app-open", "", Off ? "off" : "busy");
            return;
        }

        // The with expression copies the record, so the shared entry in HouseCampaign.All keeps
        // its own title; picture, body and tag stay the campaign's.
        fullScreen = Card(AppOpenName, NextCampaign() with { TitleKey = "ads.welcome_back" });
        Note("app-open", "", "shown");
    }

    /// <summary>
    /// Runs onReward at once when adverts are off, or at the end of the card's countdown. When the
    /// network is missing or another card is open, onReward is not called at all.
    /// </summary>
    public void ShowRewarded(Action onReward, string placement)
    {
        ArgumentNullException.ThrowIfNull(onReward);
        // Checked before the network, so a player with adverts off gets the reward offline too.
        if (Off)
        {
            Note("rewarded", placement, "off");
            Grant(onReward, placement);
            return;
        }

        if (!device.IsNetworkReachable)
        {
            device.Toast(NoInternetToast);
            Note("rewarded", placement, "no-network");
            return;
        }

        if (Showing is not null)
        {
            Note("rewarded", placement, "busy");
            return;
        }

        fullScreen = Card(RewardedName, NextCampaign() with { TitleKey = "ads.reward_video" });
        // Must be set before the card's Start runs: Run looks at OnGranted to choose between the
        // reward countdown and the plain close delay. The grant comes when the countdown ends,
        // while the card is still open.
        fullScreen.OnGranted = () => Grant(onReward, placement);
        Note("rewarded", placement, "shown");
    }

    public void ShowBanner()
    {
        bannerWanted = true;
        if (!Off)
        {
            banner ??= Banner();
            banner.SetActive(true);
        }

        Note("banner", "", Off ? "off" : "shown");
    }

    public void HideBanner()
    {
        // Clearing the flag stops a later SetAdverts(true) from bringing the banner back; the
        // object itself is kept for the next ShowBanner.
        bannerWanted = false;
        banner?.SetActive(false);
        Note("banner", "", "hidden");
    }

    public void ShowMediumRectangle()
    {
        mediumRectangleWanted = true;
        if (!Off)
        {
            mediumRectangle ??= MediumRectangle();
            mediumRectangle.SetActive(true);
        }

        Note("medium-rectangle", "", Off ? "off" : "shown");
    }

    public void HideMediumRectangle()
    {
        mediumRectangleWanted = false;
        mediumRectangle?.SetActive(false);
        Note("medium-rectangle", "", "hidden");
    }

    public void DestroyMediumRectangle()
    {
        mediumRectangle?.Destroy();
        // ShowMediumRectangle builds only when this field is null, so without the reset it would
        // try to activate the destroyed object.
        mediumRectangle = null;
        Note("medium-rectangle", "", "destroyed");
    }

    public void VisitPrivacyPage()
    {
        if (string.IsNullOrWhiteSpace(settings.PrivacyPolicyUrl))
        {
            device.Toast(PrivacyMissingToast);
            Note("privacy-page", "", "missing");
            return;
        }

        var opened = device.OpenUrl(settings.PrivacyPolicyUrl);
        Note("privacy-page", "", opened ? "opened" : "refused");
    }

    public string RateLink() => settings.StorePageUrl;

    private void Grant(Action onReward, string placement)
    {
        // Reported before the callback runs, so the event is sent even if onReward throws.
        Note("reward", placement, "granted");
        onReward();
    }

    private void Note(string request, string placement, string result)
    {
        var parameters = new Dictionary<string, object> { ["request"] = request, ["result"] = result };
        // An empty placement is left out of the event: a shown banner reports only request
        // "banner" and result "shown".
        if (placement.Length > 0)
        {
            parameters["placement"] = placement;
        }

        analytics?.ReportEvent(AnalyticsEventName, parameters);
    }

    /// <summary>The overlay survives every scene; it is made on the first advert so it joins the world's survivors.</summary>
    private SceneObject Overlay()
    {
        if (overlay is { IsDestroyed: false })
        {
            return overlay;
        }

        overlay = new SceneObject(world, OverlayName) { Size = new(Screen.Width, Screen.Height), SortingOrder = OverlaySortingOrder };
        world.Scenes.DontDestroyOnLoad(overlay);
        return overlay;
    }

    /// <summary>A drawn picture shows in its own colours; without the art (tests) the accent marks its place.</summary>
    private Color PictureTint(string picture, Color accent) => world.Resources.Load(picture) != null ? Color.White : accent;

    private HouseCampaign NextCampaign()
    {
        var campaign = HouseCampaign.All[nextCampaign];
        // Wraps round at the end of the list: with three campaigns the cards take 0, 1, 2, then 0
        // again.
        nextCampaign = (nextCampaign + 1) % HouseCampaign.All.Count;
        return campaign;
    }

    /// <summary>Banner and medium rectangle come back, where the screen last asked for them, when adverts are switched on again.</summary>
    private void ShowWantedDisplays()
    {
        if (bannerWanted)
        {
            // Going through ShowBanner also builds a banner that was first asked for while adverts
            // were off, and reports it as shown.
            ShowBanner();
        }

        if (mediumRectangleWanted)
        {
            ShowMediumRectangle();
        }
    }

    /// <summary>
    /// A full-screen card: the campaign's title on its coloured header, its picture, its words, and in the
    /// top corner the close control, first as a countdown disc and then as the close button.
    /// </summary>
    private HouseAdCard Card(string name, HouseCampaign campaign)
    {
        var shade = Overlay().Child(name).WithImage(null, Theme.Shade);
        var card = shade.Child("Card", 1280, 760).WithImage(null, Theme.Cream, raycast: true, cornerRadius: 60);
        card.Image("Header", null, 1280, 150, campaign.Accent, raycast: false).At(0, 305).Img().CornerRadius = 60;
        // Squares off the header's lower edge. The header spans 230 to 380 with corners of radius
        // 60, and this strip covers 230 to 290, just where the lower corners curve.
        card.Image("HeaderBase", null, 1280, 60, campaign.Accent, raycast: false).At(0, 260);
        card.Label("Title", campaign.Title, Theme.HeadingSize, 900, 110, Theme.Berry, bold: true).At(0, 305);
        card.Image("AdBadge", null, 150, 50, Theme.Berry).At(-540, 340).Img().CornerRadius = 14;
        card.Label("AdBadgeText", GameText.T("ads.badge"), Theme.SmallSize, 140, 50, Color.White, bold: true).At(-540, 340);
        var picture = card.Image("Picture", campaign.Picture, 1100, 440, PictureTint(campaign.Picture, campaign.Accent)).At(0, 10);
        picture.Img().CornerRadius = 30;
        CampaignTag.AddTo(picture, campaign);
        card.Label("Body", campaign.Body, Theme.BodySize, 1160, 90, Theme.Ink).At(0, -250);
        // Starts empty and stays so on a card without a reward, as only the reward countdown
        // writes to it.
        var countdown = card.Label("RewardCountdown", "", Theme.BodySize, 600, 70, Theme.Berry, bold: true).At(0, -318).Txt();
        var wait = card.Child("CloseWait", 100, 100).At(560, 305).WithImage(null, Color.White.WithAlpha(0.85f), raycast: false, cornerRadius: 50);
        var waitText = wait.Label("Seconds", "", Theme.BodySize, 90, 80, Theme.Berry, bold: true).Txt();
        var ad = shade.Add<HouseAdCard>(c =>
        {
            c.Countdown = countdown;
            c.CloseWait = wait;
            c.CloseWaitText = waitText;
        });
        // Sits on the same spot as the waiting disc and starts hidden; Run hides the disc and
        // shows this once the wait is over.
        var close = card.Child(nameof(HouseAdCard.CloseAd), 120, 120).At(560, 305).WithImage("ui/icon/close", Theme.Rose, cornerRadius: 60)
            .OnClick(ad.CloseAd).AsBack().Hidden();
        ad.CloseButton = close;
        ad.OnClosed = () =>
        {
            // Frees the slot only if this card still holds it, so a late close cannot clear a
            // newer card.
            if (fullScreen == ad)
            {
                fullScreen = null;
            }
        };
        return ad;
    }

    /// <summary>Display adverts do not take presses: they sit over the scene without hiding its buttons from the player.</summary>
    private SceneObject Banner()
    {
        // Positions count from the screen's centre. The strip is 110 high, so a centre 62 above
        // the bottom edge leaves a margin of 7.
        var strip = Overlay().Child(BannerName, 1100, 110).At(0, -(Screen.Height / 2) + 62)
            .WithImage(null, Theme.Cream.WithAlpha(0.96f), raycast: false, cornerRadius: 24);
        // The badge has room for the longer words languages use for "Ad" ("Anzeige", "Annuncio").
        strip.Image("AdBadge", null, 120, 40, Theme.Gold).At(-480, 0).Img().CornerRadius = 10;
        strip.Label("AdBadgeText", GameText.T("ads.badge"), 24, 112, 40, Color.White, bold: true).At(-480, 0);
        strip.Label("Text", GameText.T("ads.banner"), Theme.SmallSize, 880, 80, Theme.Berry, bold: true).At(50, 0);
        return strip;
    }

    private SceneObject MediumRectangle()
    {
        var at = Game.Ads.MediumRectangle.Centre(MediumRectanglePosition);
        var box = Overlay().Child(MediumRectangleName, Game.Ads.MediumRectangle.Size.X, Game.Ads.MediumRectangle.Size.Y).At(at.X, at.Y)
            .WithImage(null, Theme.Cream.WithAlpha(0.97f), raycast: false, cornerRadius: 30);
        // Fixed on the first campaign, so showing the rectangle does not advance the full-screen
        // rotation.
        var campaign = HouseCampaign.All[0];
        // 410 by 164 keeps the 2.5 to 1 shape of the full-screen card's 1100 by 440 picture, and
        // CampaignTag scales its tag from the picture's width.
        var picture = box.Image("Picture", campaign.Picture, 410, 164, PictureTint(campaign.Picture, Theme.Lilac)).At(0, 45);
        picture.Img().CornerRadius = 16;
        CampaignTag.AddTo(picture, campaign);
        box.Label("Text", GameText.T("ads.rectangle"), Theme.SmallSize, 420, 60, Theme.Berry, bold: true).At(0, -100);
        box.Image("AdBadge", null, 120, 40, Theme.Gold).At(-160, 150).Img().CornerRadius = 10;
        box.Label("AdBadgeText", GameText.T("ads.badge"), 24, 112, 40, Color.White, bold: true).At(-160, 150);
        return box;
    }
}
