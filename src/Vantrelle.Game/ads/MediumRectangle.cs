using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>Where the medium rectangle sits; it is placed when it is created, so a move discards the current one.</summary>
internal static class MediumRectangle
{
    public static void MoveTo(MediumRectanglePosition position)
    {
        var ads = GameProcess.Running.Ads;
        if (ads.MediumRectanglePosition != position)
        {
            ads.MediumRectanglePosition = position;
            ads.DestroyMediumRectangle();
        }
    }
}
