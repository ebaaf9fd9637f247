using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>
/// On a panel whose animator slides it in along x when it is shown or restarted: with "Reduce motion" on, the
/// animator is held and the panel is put at its place at once.
/// </summary>
public sealed class LandsInPlace : Behaviour
{
    /// <summary>The panel's place on x, local to its parent.</summary>
    public float X;

    /// <summary>Whether it landed instead of letting its animator slide it.</summary>
    public bool Land()
    {
        if (!ReducedMotion.On)
        {
            return false;
        }

        if (Object.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }

        Object.LocalPosition = new Vector2(X, Object.LocalPosition.Y);
        return true;
    }

    protected override void OnEnable()
    {
        if (!Land() && Object.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }
    }
}
