using Vantrelle.Engine;

namespace Vantrelle.Game.Boot;

/// <summary>A delayed swap of two canvases, in game time (it waits while the game is paused).</summary>
public sealed class LoadNewPanle : Behaviour
{
    public const float SwapDelay = 1.5f;

    public SceneObject? OldCanvse;
    public SceneObject? NewCanvse;

    public void ShowOldCanvse() => Invoke(nameof(SwapCanvases), SwapDelay);

    private void SwapCanvases()
    {
        OldCanvse?.SetActive(true);
        NewCanvse?.SetActive(false);
    }
}
