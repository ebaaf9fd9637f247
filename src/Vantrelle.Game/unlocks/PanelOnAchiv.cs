using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Unlocks;

/// <summary>Slides its <see cref="Content"/> down into place over 1 s every time the panel is shown.</summary>
public sealed class PanelOnAchiv : Behaviour
{
    public static readonly Vector2 From = new(299.4f, 915f);
    public static readonly Vector2 To = new(299.4f, 15.90007f);

    public SceneObject Content = null!;

    protected override void OnEnable()
    {
        // A slide still running from an earlier showing would fight the new one.
        Tween.StopAll(Content);
        Content.LocalPosition = From;
        Tween.MoveLocal(Content, To, 1f);
    }
}
