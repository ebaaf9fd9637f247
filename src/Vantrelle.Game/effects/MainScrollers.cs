using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>Every time it is shown, its first child jumps to <see cref="StartPos"/> and, a second later, slides to <see cref="Pos"/>.</summary>
public sealed class MainScrollers : Behaviour
{
    /// <summary>Slide target, local to this object.</summary>
    public Vector2 Pos;

    /// <summary>Slide start, local to this object.</summary>
    public Vector2 StartPos;

    protected override void OnEnable()
    {
        if (Object.ChildCount == 0)
        {
            return;
        }

        var child = Object.GetChild(0);
        if (ReducedMotion.On)
        {
            child.LocalPosition = Pos;
            return;
        }

        child.LocalPosition = StartPos;
        Tween.MoveLocal(child, Pos, 0.6f).SetDelay(1f);
    }
}
