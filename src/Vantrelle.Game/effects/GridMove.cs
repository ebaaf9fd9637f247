using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>Drops its grid in from above every time it is shown: it jumps to <see cref="From"/> and moves to <see cref="To"/> in 0.4 s.</summary>
public sealed class GridMove : Behaviour
{
    public const float Seconds = 0.4f;

    /// <summary>Where the grid is put when shown, local to its parent; the scene sets it above the grid's place.</summary>
    public Vector2 From = new(-4.825f, 256f);

    /// <summary>The grid's place, local to its parent.</summary>
    public Vector2 To = new(-4.825f, -293.1554f);

    protected override void OnEnable()
    {
        if (ReducedMotion.On)
        {
            Object.LocalPosition = To;
            return;
        }

        Object.LocalPosition = From;
        Tween.MoveLocal(Object, To, Seconds);
    }
}
