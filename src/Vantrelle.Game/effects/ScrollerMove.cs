using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>Every time it is shown, its first child slides from wherever it is to <see cref="Pos"/> after a second.</summary>
public sealed class ScrollerMove : Behaviour
{
    /// <summary>Slide target, local to this object.</summary>
    public Vector2 Pos;

    protected override void OnEnable()
    {
        if (Object.ChildCount == 0)
        {
            return;
        }

        if (ReducedMotion.On)
        {
            Object.GetChild(0).LocalPosition = Pos;
            return;
        }

        Tween.MoveLocal(Object.GetChild(0), Pos, 0.6f).SetDelay(1f);
    }
}
