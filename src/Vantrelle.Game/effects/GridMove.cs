using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>Drops its grid in from above every time it is shown.</summary>
public sealed class GridMove : Behaviour
{
    public static readonly Vector2 From = new(-4.825f, 256f);
    public static readonly Vector2 To = new(-4.825f, -293.1554f);

    protected override void OnEnable()
    {
        Object.LocalPosition = From;
        Tween.MoveLocal(Object, To, 0.4f);
    }
}
