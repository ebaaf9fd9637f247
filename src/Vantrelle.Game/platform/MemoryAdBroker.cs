namespace Vantrelle.Game.Platform;

/// <summary>
/// Records every request, for tests; rewards are granted at once unless told otherwise. With
/// <see cref="HoldAdverts"/> an interstitial or rewarded advert stays on screen until <see cref="CloseAdvert"/>,
/// as a player watching it would.
/// </summary>
public sealed class MemoryAdBroker : IAdBroker
{
    public List<string> Requests { get; } = new();

    public bool GrantRewards { get; set; } = true;

    public bool BannerVisible { get; private set; }

    public bool MediumRectangleVisible { get; private set; }

    public MediumRectanglePosition MediumRectanglePosition { get; set; } = MediumRectanglePosition.Centre;

    public string PrivacyPageAddress { get; set; } = "";

    public string MoreGamesPageAddress { get; set; } = "";

    public string StorePageAddress { get; set; } = "";

    /// <summary>Full-screen adverts stay open until closed; a held rewarded advert grants as it closes.</summary>
    public bool HoldAdverts { get; set; }

    public bool AdvertShowing { get; private set; }

    private Action? pendingReward;

    public void ShowInterstitial(string placement)
    {
        Requests.Add($"interstitial:{placement}");
        AdvertShowing |= HoldAdverts;
    }

    /// <summary>The player closes the advert on screen; a rewarded one has been watched to the end first.</summary>
    public void CloseAdvert()
    {
        AdvertShowing = false;
        var reward = pendingReward;
        pendingReward = null;
        reward?.Invoke();
    }

    public void ShowBanner()
    {
        BannerVisible = true;
        Requests.Add("banner:show");
    }

    public void HideBanner()
    {
        BannerVisible = false;
        Requests.Add("banner:hide");
    }

    public void ShowMediumRectangle()
    {
        MediumRectangleVisible = true;
        Requests.Add("mrec:show");
    }

    public void HideMediumRectangle()
    {
        MediumRectangleVisible = false;
        Requests.Add("mrec:hide");
    }

    public void DestroyMediumRectangle()
    {
        // Leaves the same flag as hiding does, so only the "mrec:destroy" entry tells the two
        // apart.
        MediumRectangleVisible = false;
        Requests.Add("mrec:destroy");
    }

    public void ShowRewarded(Action onReward, string placement)
    {
        Requests.Add($"rewarded:{placement}");
        if (!GrantRewards)
        {
            return;
        }

        if (HoldAdverts)
        {
            AdvertShowing = true;
            pendingReward = onReward;
        }
        else
        {
            onReward();
        }
    }

    public void ShowAppOpen() => Requests.Add("appopen");

    public void VisitPrivacyPage() => Requests.Add("privacy");

    public string RateLink() => StorePageAddress;

    public bool AdvertsOn { get; private set; } = true;

    /// <summary>What <see cref="SetAdverts"/> answers: false plays a settings file that cannot be written.</summary>
    public bool CanKeepChoice { get; set; } = true;

    public bool SetAdverts(bool on)
    {
        // The choice holds even when it cannot be kept: with CanKeepChoice false,
        // SetAdverts(false) still turns AdvertsOn off, then returns false.
        AdvertsOn = on;
        Requests.Add(on ? "adverts:on" : "adverts:off");
        return CanKeepChoice;
    }
}
