using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>How a press could reach a button: not at all, where it is, or once its scroll view brings it in.</summary>
internal enum FocusReach
{
    No,
    Yes,
    OnceScrolled,
}

/// <summary>
/// The buttons the keyboard's focus can go to: those a press of the pointer would reach now, by the
/// same hit test a click and a script's press go through, and those scrolled out of a view that a
/// press could reach, which are scrolled in when focused.
/// </summary>
internal static class FocusTargets
{
    /// <summary>Room kept around a button scrolled into view, so its ring shows whole.</summary>
    public const float RevealMargin = 16f;

    /// <summary>Every button the focus can go to now, in the order they are drawn (Tab order).</summary>
    public static List<(Button Button, FocusReach Reach)> Candidates(World world)
    {
        var targets = PointerTargets.Capture(world);
        var found = new List<(Button, FocusReach)>();
        foreach (var o in world.AllObjects())
        {
            if (o.GetComponent<Button>() is { } button && ReachOf(button, targets) is var reach and not FocusReach.No)
            {
                found.Add((button, reach));
            }
        }

        return found;
    }

    /// <summary>
    /// Whether a press would reach the button: at its centre, as a click, the same test a script's press
    /// passes; or, scrolled out of its view, once scrolled in, when a press on that view would reach the view.
    /// </summary>
    public static FocusReach ReachOf(Button button, PointerTargets targets)
    {
        if (!button.CanPress)
        {
            return FocusReach.No;
        }

        var o = button.Object;
        var at = PressTargets.CentreOf(o);
        if (HidingView(o, at) is { } view)
        {
            return targets.HitTest(view.WorldPosition) is { } onView && onView.IsDescendantOf(view) ? FocusReach.OnceScrolled : FocusReach.No;
        }

        if (MathF.Abs(at.X) > Screen.Width / 2 || MathF.Abs(at.Y) > Screen.Height / 2)
        {
            return FocusReach.No;
        }

        var hit = targets.HitTest(at);
        return hit != null && hit.IsDescendantOf(o) && EventSystem.NearestButton(hit) == button ? FocusReach.Yes : FocusReach.No;
    }

    /// <summary>Scrolls each scroll view holding the object, nearest first, until the object shows whole.</summary>
    public static void Reveal(SceneObject o)
    {
        var bounds = BoundsOf(o);
        for (var view = o.Parent; view != null; view = view.Parent)
        {
            if (view.GetComponent<ScrollView>() is { Enabled: true, Content: { } content } scroll && o.IsDescendantOf(content))
            {
                scroll.Reveal(bounds, RevealMargin);
                bounds = BoundsOf(o);
            }
        }
    }

    /// <summary>The rectangle a player sees as the button: its picture's, placed as drawn.</summary>
    public static Rect BoundsOf(SceneObject o)
    {
        var scale = o.WorldScale;
        var size = o.GetComponent<Image>() is { NativePlacement: true, Sprite: { } sprite } ? sprite.Size * scale : o.Size * scale;
        return Rect.FromCentre(PressTargets.CentreOf(o), size);
    }

    /// <summary>The nearest scroll view holding the object in its content whose viewport leaves the point outside.</summary>
    private static SceneObject? HidingView(SceneObject o, Vector2 at)
    {
        for (var view = o.Parent; view != null; view = view.Parent)
        {
            if (view.GetComponent<ScrollView>() is { Enabled: true, Content: { } content } && o.IsDescendantOf(content)
                && !Rect.FromCentre(view.WorldPosition, view.Size * view.WorldScale).Contains(at))
            {
                return view;
            }
        }

        return null;
    }
}
