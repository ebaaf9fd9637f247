using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>
/// An item the player can drag about. Let go, it bounces back to 6 units right of where it rested (a
/// settle that reads as a little toss), unless <see cref="IsTriger"/> keeps it where it was dropped.
/// The object needs a raycast picture to be grabbed.
/// </summary>
public sealed class KorvelDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>When set the item stays where it is dropped.</summary>
    public bool IsTriger;

    /// <summary>The rest position, in world units, remembered at start and at each enable.</summary>
    public Vector2 LocalTransform;

    /// <summary>Object position minus pointer position at the press.</summary>
    public Vector2 offset;

    public const float SettleShift = 6f;

    // The canvas is the world here, so a pointer position needs no depth to become a world position.
    public void OnPointerDown(PointerEvent e) => offset = Object.WorldPosition - e.Position;

    public void OnDrag(PointerEvent e) => Object.WorldPosition = e.Position + offset;

    public void OnPointerUp(PointerEvent e)
    {
        if (!IsTriger)
        {
            Tween.Move(Object, new Vector2(LocalTransform.X + SettleShift, LocalTransform.Y), 1f).SetEase(Ease.OutBounce);
        }
    }

    protected override void Start() => LocalTransform = Object.WorldPosition;

    protected override void OnEnable() => LocalTransform = Object.WorldPosition;
}
