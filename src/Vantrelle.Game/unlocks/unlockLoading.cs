using Vantrelle.Engine;

namespace Vantrelle.Game.Unlocks;

/// <summary>An unlock-loading animation that freezes at its end: its last event calls <see cref="Adeffect"/>.</summary>
public sealed class unlockLoading : Behaviour
{
    public void Adeffect()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }
}
