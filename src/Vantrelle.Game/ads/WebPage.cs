using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>Opens a web address from the settings; an address left empty or refused is told to the player instead.</summary>
public static class WebPage
{
    public const string StorePageMissing = "StorePage is missing!";
    public const string MoreGamesMissing = "MoreGames is missing!";
    public static string NotOpened => GameText.T("web.not_opened");

    /// <summary>
    /// Whether the settings hold a store page. A link without its page is not offered at all (no button, no
    /// rating request): a button that can only say the page is missing tells the player nothing.
    /// </summary>
    public static bool HasStorePage => WebAddress.IsOpenable(GameProcess.Running.Ads.RateLink());

    public static bool HasMoreGamesPage => WebAddress.IsOpenable(GameProcess.Running.Ads.MoreGamesPageAddress);

    /// <summary>Without a privacy page the privacy links show the game's own statement.</summary>
    public static bool HasPrivacyPage => WebAddress.IsOpenable(GameProcess.Running.Ads.PrivacyPageAddress);

    /// <summary>True only when the page was handed to the system's browser.</summary>
    public static bool Open(string url, string missingToast)
    {
        var device = GameProcess.Running.Device;
        if (string.IsNullOrWhiteSpace(url))
        {
            device.Toast(missingToast);
            return false;
        }

        if (!device.OpenUrl(url))
        {
            device.Toast(NotOpened);
            return false;
        }

        return true;
    }
}
