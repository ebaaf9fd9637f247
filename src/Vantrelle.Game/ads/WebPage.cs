using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>Opens a web address from the settings; an address left empty is told to the player instead.</summary>
public static class WebPage
{
    public const string StorePageMissing = "StorePage is missing!";
    public const string MoreGamesMissing = "MoreGames is missing!";

    public static void Open(string url, string missingToast)
    {
        var device = GameProcess.Running.Device;
        if (string.IsNullOrWhiteSpace(url))
        {
            device.Toast(missingToast);
            return;
        }

        device.OpenUrl(url);
    }
}
