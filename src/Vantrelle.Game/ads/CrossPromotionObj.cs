using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>A cross-promotion picture: a press opens the promoted game's store page.</summary>
public sealed class CrossPromotionObj : Behaviour
{
    public static string MissingToast => GameText.T("ads.promotion_missing");

    public string url = "";

    public void CrossPromtionInvoke() => WebPage.Open(url, MissingToast);
}
