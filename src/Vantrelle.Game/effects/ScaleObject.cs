using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>Pulses forever: 0.1 larger and back every 0.5 s, with an in-back ease that gives it a little kick.</summary>
public sealed class ScaleObject : Behaviour
{
    protected override void Start()
    {
        if (ReducedMotion.On)
        {
            return;
        }

        var s = Object.LocalScale;
        Tween.Scale(Object, new Vector2(s.X + 0.1f, s.Y + 0.1f), 0.5f).SetEase(Ease.InBack).SetLoops(-1, LoopType.PingPong);
    }
}
