using Vantrelle.Engine;

namespace Vantrelle.Game.Photo;

/// <summary>The controller of a share button: shares the screen as it is.</summary>
public sealed class ShareScreenScript_CB : Behaviour
{
    private Routine? sharing;

    public void ShareScreenShot() => sharing = ScreenShare.Start(this, sharing);
}
