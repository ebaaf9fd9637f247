using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>A visited object with its world transform and the clip rectangle of any scroll view above it.</summary>
internal readonly record struct Placed(SceneObject Object, Vector2 Position, Vector2 Scale, float Rotation, Rect Clip)
{
    public Vector2 Transform(Vector2 local) =>
        Position + (Rotation == 0f ? local * Scale : SceneObject.Rotate(local * Scale, Rotation));

    /// <summary>The world rectangle of the object, or of its image when that image places its sprite natively.</summary>
    public Rect Bounds(Image? image)
    {
        if (image is { NativePlacement: true, Sprite: { } sprite })
        {
            return Rect.FromCentre(Transform(sprite.Offset), sprite.Size * Scale);
        }

        return Rect.FromCentre(Position, Object.Size * Scale);
    }
}

/// <summary>Walks active objects in draw order, composing transforms top-down (cheaper than asking each object).</summary>
internal static class TreeWalker
{
    public static void Walk(World world, Action<Placed> visit)
    {
        foreach (var root in world.RootsInDrawOrder())
        {
            if (root.ActiveInHierarchy)
            {
                Visit(root, Vector2.Zero, Vector2.One, 0f, Rect.Infinite, visit);
            }
        }
    }

    private static void Visit(SceneObject o, Vector2 parentPos, Vector2 parentScale, float parentRot, Rect clip, Action<Placed> visit)
    {
        var local = o.LocalPosition * parentScale;
        var pos = parentPos + (parentRot == 0f ? local : SceneObject.Rotate(local, parentRot));
        var scale = parentScale * o.LocalScale;
        var rot = parentRot + o.LocalRotation;
        var placed = new Placed(o, pos, scale, rot, clip);
        visit(placed);
        if (o.ChildCount == 0)
        {
            return;
        }

        var childClip = clip;
        if (o.GetComponent<ScrollView>() is { Clip: true })
        {
            childClip = clip.Intersect(Rect.FromCentre(pos, o.Size * scale));
        }

        foreach (var child in o.Children)
        {
            if (child.ActiveInHierarchy)
            {
                Visit(child, pos, scale, rot, childClip, visit);
            }
        }
    }
}
