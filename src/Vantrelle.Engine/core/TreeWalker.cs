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

/// <summary>What a walk calls for each visited object (a struct, so a walk allocates nothing).</summary>
internal interface IPlacedVisitor
{
    void Visit(in Placed placed);
}

/// <summary>Walks active objects in draw order, composing transforms top-down (cheaper than asking each object).</summary>
internal static class TreeWalker
{
    public static void Walk<T>(World world, ref T visitor) where T : struct, IPlacedVisitor
    {
        var roots = world.FrameRoots();
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy)
            {
                Visit(roots[i], Vector2.Zero, Vector2.One, 0f, Rect.Infinite, ref visitor);
            }
        }
    }

    private static void Visit<T>(SceneObject o, Vector2 parentPos, Vector2 parentScale, float parentRot, Rect clip, ref T visitor)
        where T : struct, IPlacedVisitor
    {
        var local = o.LocalPosition * parentScale;
        var pos = parentPos + (parentRot == 0f ? local : SceneObject.Rotate(local, parentRot));
        var scale = parentScale * o.LocalScale;
        var rot = parentRot + o.LocalRotation;
        visitor.Visit(new Placed(o, pos, scale, rot, clip));
        var children = o.ChildList;
        if (children.Count == 0)
        {
            return;
        }

        var childClip = clip;
        if (o.GetComponent<ScrollView>() is { Clip: true })
        {
            childClip = clip.Intersect(Rect.FromCentre(pos, o.Size * scale));
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
            {
                Visit(children[i], pos, scale, rot, childClip, ref visitor);
            }
        }
    }
}
