using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

// The scenes and animation events know this behaviour by its all-lowercase name.
#pragma warning disable CS8981

/// <summary>
/// Wobbles forever towards its own local position nudged by 0.01, taken as a world position, and back.
/// Put it on objects whose parent sits at the canvas centre: elsewhere the world reading moves them there.
/// </summary>
public sealed class moveobj : Behaviour
{
    protected override void Start()
    {
        var p = Object.LocalPosition;
        Tween.Move(Object, new Vector2(p.X + 0.01f, p.Y + 0.01f), 0.5f).SetEase(Ease.InBack).SetLoops(-1, LoopType.PingPong);
    }
}
