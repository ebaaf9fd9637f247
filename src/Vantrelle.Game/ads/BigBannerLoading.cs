using Vantrelle.Engine;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>Marks a panel that shows the medium rectangle at the bottom while it is open.</summary>
public sealed class BigBannerLoading : Behaviour
{
    protected override void OnEnable()
    {
        MediumRectangle.MoveTo(MediumRectanglePosition.Bottom);
        GameProcess.Running.Ads.ShowMediumRectangle();
    }

    protected override void OnDisable()
    {
        MediumRectangle.MoveTo(MediumRectanglePosition.Centre);
        GameProcess.Running.Ads.HideMediumRectangle();
    }
}
