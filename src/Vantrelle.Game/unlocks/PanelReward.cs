using Vantrelle.Engine;

namespace Vantrelle.Game.Unlocks;

/// <summary>A reward notice that hides itself 1.5 s (scaled) after each showing; a paused game keeps it up.</summary>
public sealed class PanelReward : Behaviour
{
    public const float ShowSeconds = 1.5f;

    public void OffPanel() => Object.SetActive(false);

    protected override void OnEnable() => Invoke(nameof(OffPanel), ShowSeconds);
}
