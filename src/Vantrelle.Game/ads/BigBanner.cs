using Vantrelle.Engine;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>Marks a panel that shows the medium rectangle in the centre (with the banner) while it is open.</summary>
public sealed class BigBanner : Behaviour
{
    protected override void OnEnable()
    {
        MediumRectangle.MoveTo(MediumRectanglePosition.Centre);
        GameProcess.Running.Ads.ShowBanner();
        GameProcess.Running.Ads.ShowMediumRectangle();
    }

    protected override void OnDisable()
    {
        MediumRectangle.MoveTo(MediumRectanglePosition.Bottom);
        GameProcess.Running.Ads.HideMediumRectangle();
    }
}
