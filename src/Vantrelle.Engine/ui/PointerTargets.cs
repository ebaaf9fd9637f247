using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// Everything that catches the pointer this frame, taken in one walk, so many points can be hit-tested
/// without walking the tree for each: the answer is the one <see cref="EventSystem.HitTest"/> gives.
/// </summary>
internal sealed class PointerTargets
{
    private readonly List<Entry> entries = new();

    public static PointerTargets Capture(World world)
    {
        var targets = new PointerTargets();
        var collector = new Collector(targets.entries);
        TreeWalker.Walk(world, ref collector);
        return targets;
    }

    /// <summary>The topmost object catching the point, or null.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Clip.Contains(point) && e.Area.Contains(point))
            {
                return e.Object;
            }
        }

        return null;
    }

    private readonly record struct Entry(SceneObject Object, Rect Area, Rect Clip);

    private readonly struct Collector(List<Entry> into) : IPlacedVisitor
    {
        public void Visit(in Placed p)
        {
            var components = p.Object.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (EventSystem.CatchArea(p, components[i]) is { } area)
                {
                    into.Add(new Entry(p.Object, area, p.Clip));
                }
            }
        }
    }
}
