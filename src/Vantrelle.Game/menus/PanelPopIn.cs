using Vantrelle.Engine;

namespace Vantrelle.Game.Menus;

/// <summary>A dialog card grows into place each time it shows, in real time so a paused game still animates it.</summary>
public sealed class PanelPopIn : Behaviour
{
    public float Seconds = 0.25f;

    protected override void OnEnable()
    {
        Tween.StopAll(Object);
        Object.LocalScale = new System.Numerics.Vector2(0.85f, 0.85f);
        Tween.Scale(Object, 1f, Seconds).SetEase(Ease.OutBack).SetRealTime();
    }
}
