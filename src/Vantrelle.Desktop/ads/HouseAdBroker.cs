using Vantrelle.Engine;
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
    public const float CloseDelaySeconds = 2f;
    public const int RewardSeconds = 5;
    public const string AnalyticsEventName = "Ad";
    public const string NoInternetToast = "Sorry, No Internet Connection!";
    public const string PrivacyMissingToast = "PrivacyPolicy is missing!";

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
    private SceneObject? overlay;
    private SceneObject? banner;
    private SceneObject? mediumRectangle;
    private HouseAdCard? fullScreen;
    private double? lastInterstitialAt;

    public HouseAdBroker(GameSettings settings, IDevice device, World world, IAnalyticsGateway? analytics = null)
    {
        this.settings = settings;
        this.device = device;
        this.world = world;
        this.analytics = analytics;
    }

    public MediumRectanglePosition MediumRectanglePosition { get; set; } = MediumRectanglePosition.Centre;

    public string PrivacyPageAddress => settings.PrivacyPolicyUrl;

    public string MoreGamesPageAddress => settings.MoreGamesUrl;

    /// <summary>The full-screen advert showing now, if any.</summary>
    public HouseAdCard? Showing => fullScreen is { Object.IsDestroyed: false } ? fullScreen : null;

    private bool Off => settings.Ads == "off";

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
            lastInterstitialAt = now;
            fullScreen = Card(InterstitialName, "Advertisement", "New looks every week in Vantrelle!\nDress, style and win the crown.", Theme.Lilac);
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

        fullScreen = Card(AppOpenName, "Welcome back!", "Your wardrobe is waiting.\nThe big day is always today.", Theme.Blush);
        Note("app-open", "", "shown");
    }

    public void ShowRewarded(Action onReward, string placement)
    {
        ArgumentNullException.ThrowIfNull(onReward);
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

        fullScreen = Card(RewardedName, "Reward Video", "Thanks for watching!\nYour reward is on its way.", Theme.Mint);
        fullScreen.OnGranted = () => Grant(onReward, placement);
        Note("rewarded", placement, "shown");
    }

    public void ShowBanner()
    {
        if (!Off)
        {
            banner ??= Banner();
            banner.SetActive(true);
        }

        Note("banner", "", Off ? "off" : "shown");
    }

    public void HideBanner()
    {
        banner?.SetActive(false);
        Note("banner", "", "hidden");
    }

    public void ShowMediumRectangle()
    {
        if (!Off)
        {
            mediumRectangle ??= MediumRectangle();
            mediumRectangle.SetActive(true);
        }

        Note("medium-rectangle", "", Off ? "off" : "shown");
    }

    public void HideMediumRectangle()
    {
        mediumRectangle?.SetActive(false);
        Note("medium-rectangle", "", "hidden");
    }

    public void DestroyMediumRectangle()
    {
        mediumRectangle?.Destroy();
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
        Note("reward", placement, "granted");
        onReward();
    }

    private void Note(string request, string placement, string result)
    {
        var parameters = new Dictionary<string, object> { ["request"] = request, ["result"] = result };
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

    private HouseAdCard Card(string name, string title, string body, Color accent)
    {
        var shade = Overlay().Child(name).WithImage(null, Theme.Shade);
        var card = shade.Child("Card", 1200, 720).WithImage(null, Theme.Cream, raycast: true, cornerRadius: 60);
        card.Image("Header", null, 1200, 150, accent, raycast: false).At(0, 285).Img().CornerRadius = 60;
        card.Image("HeaderBase", null, 1200, 60, accent, raycast: false).At(0, 240);
        card.Label("Title", title, Theme.HeadingSize, 900, 110, Theme.Berry, bold: true).At(0, 285);
        card.Image("AdBadge", null, 90, 50, Theme.Gold).At(-520, 320).Img().CornerRadius = 14;
        card.Label("AdBadgeText", "Ad", Theme.SmallSize, 90, 50, Color.White, bold: true).At(-520, 320);
        card.Image("Picture", "ui/bg/menu", 700, 300, accent).At(0, 20).Img().CornerRadius = 30;
        card.Label("Body", body, Theme.BodySize, 1100, 130, Theme.Ink).At(0, -215);
        var countdown = card.Label("RewardCountdown", "", Theme.BodySize, 600, 70, Theme.Berry, bold: true).At(0, -305).Txt();
        var ad = shade.Add<HouseAdCard>(c => c.Countdown = countdown);
        var close = card.Child(nameof(HouseAdCard.CloseAd), 120, 120).At(560, 320).WithImage("ui/icon/close", Theme.Rose, cornerRadius: 60)
            .OnClick(ad.CloseAd).Hidden();
        ad.CloseButton = close;
        ad.OnClosed = () =>
        {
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
        var strip = Overlay().Child(BannerName, 1100, 110).At(0, -(Screen.Height / 2) + 62)
            .WithImage(null, Theme.Cream.WithAlpha(0.96f), raycast: false, cornerRadius: 24);
        strip.Image("AdBadge", null, 70, 40, Theme.Gold).At(-500, 0).Img().CornerRadius = 10;
        strip.Label("AdBadgeText", "Ad", 24, 70, 40, Color.White, bold: true).At(-500, 0);
        strip.Label("Text", "Vantrelle: a new wedding look every day", Theme.SmallSize, 900, 80, Theme.Berry, bold: true).At(30, 0);
        return strip;
    }

    private SceneObject MediumRectangle()
    {
        var y = MediumRectanglePosition == MediumRectanglePosition.Centre ? 0f : -(Screen.Height / 2) + 130 + 190;
        var box = Overlay().Child(MediumRectangleName, 450, 375).At(0, y)
            .WithImage(null, Theme.Cream.WithAlpha(0.97f), raycast: false, cornerRadius: 30);
        box.Image("Picture", "ui/bg/selection", 410, 230, Theme.Lilac).At(0, 45).Img().CornerRadius = 20;
        box.Label("Text", "Style the dream wedding", Theme.SmallSize, 420, 60, Theme.Berry, bold: true).At(0, -115);
        box.Image("AdBadge", null, 70, 40, Theme.Gold).At(-180, 150).Img().CornerRadius = 10;
        box.Label("AdBadgeText", "Ad", 24, 70, 40, Color.White, bold: true).At(-180, 150);
        return box;
    }
}
