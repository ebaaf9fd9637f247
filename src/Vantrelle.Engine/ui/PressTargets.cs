using System.Globalization;
using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// Where a press on a named object lands and whether the pointer would really reach it: the same
/// hit test a player's click goes through, so a script cannot press what a player could not.
/// </summary>
public static class PressTargets
{
    /// <summary>A press that will reach its object, at a canvas point.</summary>
    public readonly record struct Plan(SceneObject Target, Vector2 At);

    /// <summary>
    /// The topmost active object of that name that a press at its centre reaches; otherwise null
    /// and what stops the topmost one (missing, not interactable, covered).
    /// </summary>
    public static Plan? Find(World world, string name, out string problem)
    {
        // Later objects draw on top, so the topmost comes last in draw order.
        List<SceneObject> candidates = name.Contains('/')
            ? world.Find(name) is { } found ? [found] : []
            : world.AllObjects().Where(o => o.Name == name).Reverse().ToList();
        if (candidates.Count == 0)
        {
            problem = Missing(world, name);
            return null;
        }

        string? first = null;
        foreach (var candidate in candidates)
        {
            var why = Check(world, candidate, out var at);
            if (why is null)
            {
                problem = "";
                return new Plan(candidate, at);
            }

            first ??= why;
        }

        problem = first!;
        return null;
    }

    /// <summary>
    /// As <see cref="Find"/>, but first scrolls, as a player would with the wheel, each scroll view
    /// that holds a target scrolled out of sight until the target's centre is inside it.
    /// </summary>
    public static Plan? Reach(World world, string name, out string problem)
    {
        var plan = Find(world, name, out problem);
        if (plan is not null)
        {
            return plan;
        }

        var named = name.Contains('/')
            ? world.Find(name) is { } found ? [found] : []
            : world.AllObjects().Where(o => o.Name == name).Reverse().ToList();
        foreach (var candidate in named)
        {
            if (ScrollIntoView(candidate))
            {
                return Find(world, name, out problem);
            }
        }

        return null;
    }

    /// <summary>
    /// Wheels each enclosing scroll view, a notch at a time and nearest first, until the object's
    /// centre lies inside it or the content can go no further; true when anything moved.
    /// </summary>
    public static bool ScrollIntoView(SceneObject target)
    {
        var moved = false;
        for (var view = target.Parent; view != null; view = view.Parent)
        {
            if (view.GetComponent<ScrollView>() is not { Enabled: true, Content: { } content } scroll || !target.IsDescendantOf(content))
            {
                continue;
            }

            while (Notch(view, scroll, CentreOf(target)) is var notch and not 0)
            {
                var before = content.LocalPosition;
                scroll.Wheel(notch);
                if (content.LocalPosition == before)
                {
                    break;
                }

                moved = true;
            }
        }

        return moved;
    }

    /// <summary>The wheel notch that brings the point towards the view (up shows what is above or to the left), or 0 when it is inside.</summary>
    private static int Notch(SceneObject view, ScrollView scroll, Vector2 point)
    {
        var area = Rect.FromCentre(view.WorldPosition, view.Size * view.WorldScale);
        if (scroll.Vertical && (point.Y > area.MaxY || point.Y < area.MinY))
        {
            return point.Y > area.MaxY ? 1 : -1;
        }

        if (scroll.Horizontal && (point.X < area.MinX || point.X > area.MaxX))
        {
            return point.X < area.MinX ? 1 : -1;
        }

        return 0;
    }

    /// <summary>Why a press at the object's centre would not reach it, or null when it would.</summary>
    public static string? Check(World world, SceneObject target, out Vector2 at)
    {
        at = CentreOf(target);
        var name = target.Name;
        var button = target.GetComponent<Button>();
        if (button is not null && !button.CanPress)
        {
            return $"\"{name}\" is not interactable ({(button.Enabled ? "its button is set not interactable" : "its button is disabled")})";
        }

        if (MathF.Abs(at.X) > Screen.Width / 2 || MathF.Abs(at.Y) > Screen.Height / 2)
        {
            return $"\"{name}\" is off the screen at {Point(at)}";
        }

        var hit = world.EventSystem.HitTest(at);
        if (hit is null)
        {
            return $"nothing at the centre of \"{name}\" {Point(at)} takes a press (no picture there catches the pointer)";
        }

        if (!hit.IsDescendantOf(target))
        {
            return $"\"{name}\" is covered by \"{hit.Name}\" at {Point(at)}";
        }

        var expected = button ?? target.GetComponentInParent<Button>();
        if (expected is null)
        {
            // A plain pointer target (a drag handle, a backdrop): reaching it is enough.
            return null;
        }

        var reached = world.EventSystem.ButtonAt(at);
        if (reached == expected)
        {
            return null;
        }

        return reached is null
            ? $"the press on \"{name}\" reaches no button: \"{expected.Object.Name}\" is not interactable"
            : $"the press on \"{name}\" reaches \"{reached.Object.Name}\" instead";
    }

    /// <summary>The centre a player would tap: the object's, or its figure layer's when placed by the sprite.</summary>
    public static Vector2 CentreOf(SceneObject o) =>
        o.GetComponent<Image>() is { NativePlacement: true, Sprite: { } sprite } ? o.TransformPoint(sprite.Offset) : o.WorldPosition;

    /// <summary>Injects a tap (down and up at one point); it is handled at the start of the next frame.</summary>
    public static void Tap(World world, Vector2 at)
    {
        world.Input.PointerDown(at);
        world.Input.PointerUp(at);
    }

    public static string Missing(World world, string name)
    {
        var hidden = world.AllObjects(includeInactive: true).Any(o => o.Name == name);
        return hidden
            ? $"\"{name}\" is hidden (scene \"{world.Scenes.ActiveSceneName}\")"
            : $"there is no object \"{name}\" in scene \"{world.Scenes.ActiveSceneName}\"";
    }

    public static string Point(Vector2 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:0.#}, {p.Y:0.#})");
}
