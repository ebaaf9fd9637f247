namespace Vantrelle.Engine;

/// <summary>An axis-aligned contact box (the object's rectangle unless a size is given).</summary>
public sealed class Trigger : Component
{
    internal HashSet<Trigger> Touching { get; private set; } = new();

    /// <summary>Box size in local units; null = the object's size.</summary>
    public System.Numerics.Vector2? BoxSize { get; set; }

    internal Rect WorldBox()
    {
        var size = (BoxSize ?? Object.Size) * Object.WorldScale;
        return Rect.FromCentre(Object.WorldPosition, size);
    }

    internal override void ObjectDeactivated() => Touching.Clear();

    internal override Component CloneShallow()
    {
        var copy = (Trigger)base.CloneShallow();
        copy.Touching = new HashSet<Trigger>();
        return copy;
    }
}

/// <summary>Behaviours on a trigger's object that want to hear of contacts.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter2D(Trigger other);
}
