using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>A cross-promotion picture: a press opens the promoted game's store page.</summary>
public sealed class CrossPromotionObj : Behaviour
{
    public const string MissingToast = "CrossPromotion is missing!";

    public string url = "";

    public void CrossPromtionInvoke() => WebPage.Open(url, MissingToast);
}
