namespace Vantrelle.Game.Platform;

public enum MediumRectanglePosition
{
    Centre,
    Bottom,
}

/// <summary>The game's gateway to advertising. Callers never wait for or read a result, except the reward callback.</summary>
public interface IAdBroker
{
    /// <summary>Shows an interstitial if one is ready and the frequency rules allow; otherwise nothing.</summary>
    void ShowInterstitial(string placement);

    void ShowBanner();

    void HideBanner();

    void ShowMediumRectangle();

    void HideMediumRectangle();

    /// <summary>Discards the medium rectangle; the next show makes a new one.</summary>
    void DestroyMediumRectangle();

    /// <summary>Takes effect for the next medium rectangle created.</summary>
    MediumRectanglePosition MediumRectanglePosition { get; set; }

    /// <summary>Runs <paramref name="onReward"/> when the reward is granted; without a network, a toast and no reward.</summary>
    void ShowRewarded(Action onReward, string placement);

    void ShowAppOpen();

    /// <summary>Opens the privacy page, or toasts "PrivacyPolicy is missing!" when no address is set.</summary>
    void VisitPrivacyPage();

    /// <summary>The game's store page address.</summary>
    string RateLink();

    string PrivacyPageAddress { get; }

    string MoreGamesPageAddress { get; }

    /// <summary>False when the player (or the command line) switched adverts off: nothing shows and rewards come at once.</summary>
    bool AdvertsOn { get; }

    /// <summary>A full-screen advert (interstitial, rewarded or app-open) is on screen and holds the player.</summary>
    bool AdvertShowing { get; }

    /// <summary>
    /// Switches adverts on or off at once and for later runs. Returns false when the choice could not be
    /// kept for later runs; it still holds for this one.
    /// </summary>
    bool SetAdverts(bool on);
}
