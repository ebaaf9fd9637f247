using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>What a pointer handler is told: where the pointer is and how far it moved since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject Target);

/// <summary>Behaviours on the pressed object (or its ancestors) that want the raw pointer.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
