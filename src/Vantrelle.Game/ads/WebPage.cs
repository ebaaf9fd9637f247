using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>Opens a web address from the settings; an address left empty or refused is told to the player instead.</summary>
public static class WebPage
{
    public const string StorePageMissing = "StorePage is missing!";
    public const string MoreGamesMissing = "MoreGames is missing!";
    public const string NotOpened = "That page could not be opened.";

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
