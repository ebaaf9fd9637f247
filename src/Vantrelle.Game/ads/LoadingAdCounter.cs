using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>A panel that ends with an interstitial as it closes.</summary>
public sealed class LoadingAdCounter : Behaviour
{
    /// <summary>How long the panel counts down before it calls for its interstitial.</summary>
    public const float CountdownSeconds = 3f;

    public void ClosePanelCallAd()
    {
        GameProcess.Running.Ads.ShowInterstitial(Placements.InGame30SecPanel);
        Invoke(nameof(DisbalePanel), 0.2f);
    }

    private void DisbalePanel() => Object.SetActive(false);
}
