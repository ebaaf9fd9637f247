using Vantrelle.Engine;

namespace Vantrelle.Game.Unlocks;

/// <summary>An unlock panel that pauses the game from its own control (<see cref="TimeStop"/>) and resumes it when hidden.</summary>
public sealed class UnlockPanelOpen : Behaviour
{
    public void TimeStop() => TimePause.Pause();

    protected override void OnDisable() => TimePause.Resume();
}
