using Vantrelle.Engine;

namespace Vantrelle.Game.Unlocks;

/// <summary>
/// The two parallel lists of one category of a lock controller: the locked item buttons and, at the same
/// index, the lock overlay over each, named by the item's saved key.
/// </summary>
public sealed class LockPair
{
    public List<SceneObject> ItemButtons { get; } = [];

    public List<SceneObject> LockOverlays { get; } = [];

    public void Add(SceneObject itemButton, SceneObject lockOverlay)
    {
        ItemButtons.Add(itemButton);
        LockOverlays.Add(lockOverlay);
    }
}
