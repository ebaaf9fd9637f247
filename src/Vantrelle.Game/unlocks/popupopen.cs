using Vantrelle.Engine;

namespace Vantrelle.Game.Unlocks;

// The scenes and animation events know this behaviour by its all-lowercase name.
#pragma warning disable CS8981

/// <summary>
/// A pop-up that pauses the game while it is shown and resumes it when hidden. The dress-item unlock panel
/// is the exception: it opens over the studio without pausing, so the wardrobe behind it stays live.
/// </summary>
public sealed class popupopen : Behaviour
{
    public const string NonPausingPanel = "UnlcokpanelDressItems";

    public void TimeStop() => TimePause.Pause();

    public void DisablePop() => TimePause.Resume();

    protected override void OnEnable()
    {
        if (Object.Name != NonPausingPanel)
        {
            TimePause.Pause();
        }
    }

    protected override void OnDisable() => TimePause.Resume();
}
