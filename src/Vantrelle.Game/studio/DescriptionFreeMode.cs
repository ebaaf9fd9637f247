using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>A free-mode description that holds its leave button back for 3 s, so it is read before it is closed.</summary>
public sealed class DescriptionFreeMode : Behaviour
{
    public const float LeaveDelaySeconds = 3f;

    /// <summary>The panel's leave button.</summary>
    public SceneObject Levebtn = null!;

    protected override void OnEnable()
    {
        Levebtn.SetActive(false);
        Invoke(nameof(LeaveCome), LeaveDelaySeconds);
    }

    private void LeaveCome() => Levebtn.SetActive(true);
}
