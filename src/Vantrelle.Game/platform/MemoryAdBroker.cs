/*
 * Stands in for the advert gateway by writing requests as short text entries into one list, in
 * call order, so a test can check what was asked and in which sequence. Banner and rectangle calls
 * also set visibility flags, which hold only the latest state. The switch set by SetAdverts is
 * stored and reported, but the show methods do not consult it.
 */
namespace Vantrelle.Game.Platform;

/// <summary>Records every request, for tests; rewards are granted at once unless told otherwise.</summary>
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

    public void ShowInterstitial(string placement) => Requests.Add($"interstitial:{placement}");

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
        // The callback runs inside this call, after the entry is recorded, so anything it requests
        // is listed later. With GrantRewards false it is dropped, not kept.
        if (GrantRewards)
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
