using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

// The scenes and animation events know this behaviour by its all-lowercase name.
#pragma warning disable CS8981

/// <summary>Freezes its object's animation in the pose reached, from an animation event or a button.</summary>
public sealed class stopanim : Behaviour
{
    public void StopAnim()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }
}
