using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// Asks for a store rating on every third start (the mode selection starts it only once a mode has been
/// chosen in the run), until the player has gone to the store page; never when the game has no store page.
/// </summary>
public sealed class PopupHandler_CB : Behaviour
{
    public SceneObject? rateUsPopUp;
    public int ratePopupCount;

    protected override void Start()
    {
        // Without a store page there is nothing to rate on: the request would come back every third start.
        if (PrefStore.GetInt(PrefKeys.AppRate) == 1 || !WebPage.HasStorePage)
        {
            return;
        }

        ratePopupCount = PrefStore.GetInt(PrefKeys.ratePopupCount, 1);
        if (ratePopupCount % 3 == 0)
        {
            rateUsPopUp!.SetActive(true);
        }

        PrefStore.SetInt(PrefKeys.ratePopupCount, ratePopupCount + 1);
    }

    public void RateUs()
    {
        var process = GameProcess.Running;
        try
        {
            // This game's rule: the request is switched off for good only once the store page really opened;
            // a missing or refused address leaves it armed for a later start.
            if (WebPage.Open(process.Ads.RateLink(), WebPage.StorePageMissing))
            {
                PrefStore.SetInt(PrefKeys.AppRate, 1);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UriFormatException or PlatformNotSupportedException)
        {
            // The player may ask again: the request stays armed.
            process.Log.Error("Rating page could not be opened", e);
        }
    }
}
