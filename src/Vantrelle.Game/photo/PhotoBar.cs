using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Photo;

/// <summary>
/// The slim bar of camera controls. While it is open the banner advert is put away, so that no photo
/// carries it; closing the bar brings the banner back.
/// </summary>
public sealed class PhotoBar : Behaviour
{
    public void Open()
    {
        Object.SetActive(true);
        GameProcess.Running.Ads.HideBanner();
    }

    public void Close()
    {
        Object.SetActive(false);
        GameProcess.Running.Ads.ShowBanner();
    }
}
