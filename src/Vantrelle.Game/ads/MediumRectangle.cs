using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>
/// Where the medium rectangle sits: in the middle of the screen or above the banner. It is placed when it is
/// created, so a move discards the current one. Screens keep what the player must read out of its area.
/// </summary>
public static class MediumRectangle
{
    public static readonly Vector2 Size = new(450, 375);

    /// <summary>Its centre on the canvas (origin in the middle, y up): centred, or resting just above the banner.</summary>
    public static Vector2 Centre(MediumRectanglePosition position) =>
        position == MediumRectanglePosition.Centre ? Vector2.Zero : new Vector2(0, -(Screen.Height / 2) + 320);

    internal static void MoveTo(MediumRectanglePosition position)
    {
        var ads = GameProcess.Running.Ads;
        if (ads.MediumRectanglePosition != position)
        {
            ads.MediumRectanglePosition = position;
            ads.DestroyMediumRectangle();
        }
    }
}
