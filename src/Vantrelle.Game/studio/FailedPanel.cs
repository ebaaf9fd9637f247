using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>A failure panel: closes the exit question and the timer that may still be open behind it.</summary>
public sealed class FailedPanel : Behaviour
{
    public SceneObject? WantToExitPanel;
    public SceneObject? TimerPanel;

    protected override void OnEnable()
    {
        WantToExitPanel?.SetActive(false);
        TimerPanel?.SetActive(false);
    }
}
