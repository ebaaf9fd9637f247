using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

// The scenes and animation events know this behaviour by its all-lowercase name.
#pragma warning disable CS8981

/// <summary>
/// Wobbles forever: to its own place nudged by <see cref="Nudge"/> up and right and back, 0.5 s each way
/// with an in-back ease (a little wind-up, then the jump). The place is its world position, so it wobbles
/// where it stands under any parent.
/// </summary>
public sealed class moveobj : Behaviour
{
    /// <summary>How far it wobbles, in canvas units on each axis.</summary>
    public float Nudge = 0.01f;

    protected override void Start()
    {
        if (ReducedMotion.On)
        {
            return;
        }

        var p = Object.WorldPosition;
        Tween.Move(Object, new Vector2(p.X + Nudge, p.Y + Nudge), 0.5f).SetEase(Ease.InBack).SetLoops(-1, LoopType.PingPong);
    }
}
