using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>On a panel with a display advert: the frame kept for it shows only while adverts are on, so no empty frame is left.</summary>
public sealed class AdvertPlace : Behaviour
{
    public SceneObject? Frame;

    protected override void OnEnable() => Frame?.SetActive(GameProcess.Running.Ads.AdvertsOn);
}
