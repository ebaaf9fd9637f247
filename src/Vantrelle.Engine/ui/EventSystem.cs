using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// Routes the pointer: hit-tests active objects with an enabled raycast-target picture, topmost first,
/// and gives the press to the nearest usable button on the hit object or its ancestors. A drag inside a
/// scroll view scrolls it instead of clicking.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Canvas units the pointer may wander before a press turns into a drag.</summary>
    public const float DragThreshold = 14f;

    private readonly World world;
    private Button? pressed;
    private SceneObject? pressTarget;
    private ScrollView? dragScroll;
    private Vector2 downAt;
    private Vector2 last;
    private bool dragging;

    internal EventSystem(World world)
    {
        this.world = world;
        Focus = new KeyboardFocus(world);
    }

    /// <summary>The keyboard's focus over the buttons on show and its ring.</summary>
    public KeyboardFocus Focus { get; }

    /// <summary>The last pressed button's object.</summary>
    public SceneObject? CurrentSelected { get; set; }

    /// <summary>The topmost hit object at a canvas point, or null.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var probe = new Probe(point);
        TreeWalker.Walk(world, ref probe);
        return probe.Hit;
    }

    /// <summary>The button a press at this point would reach, or null when none can take it.</summary>
    public Button? ButtonAt(Vector2 point) => NearestButton(HitTest(point));

    /// <summary>The button a press on the hit object goes to: the nearest on it or its ancestors, when it can take it.</summary>
    internal static Button? NearestButton(SceneObject? hit)
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            var b = o.GetComponent<Button>();
            if (b != null)
            {
                return b.CanPress ? b : null;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled scroll view on the object or its ancestors.</summary>
    private static ScrollView? ScrollViewAbove(SceneObject? hit)
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            if (o.GetComponent<ScrollView>() is { Enabled: true } scroll)
            {
                return scroll;
            }
        }

        return null;
    }

    internal void Process(InputState input, List<ScrollView> activeScrollViews)
    {
        input.DrainKeys();
        while (input.TryTakePointer(out var e))
        {
            switch (e.Kind)
            {
                case PointerEventKind.Down:
                    Focus.PointerUsed(e.Position, pressed: true);
                    Down(e.Position);
                    break;
                case PointerEventKind.Move:
                    Focus.PointerUsed(e.Position, pressed: false);
                    Move(e.Position);
                    break;
                case PointerEventKind.Up:
                    Up(e.Position);
                    break;
                case PointerEventKind.Wheel:
                    Focus.PointerUsed(e.Position, pressed: true);
                    var target = ScrollViewAbove(HitTest(e.Position));
                    if (target != null && activeScrollViews.Contains(target))
                    {
                        target.Wheel(e.Wheel);
                    }

                    break;
            }
        }

        if (input.FocusWheelDelta != 0 && FocusedList(activeScrollViews) is { } list)
        {
            list.Wheel(input.FocusWheelDelta);
        }

        Focus.TakeKeys(input);
    }

    /// <summary>The list a pad's triggers scroll: the one the focus is in, else the first on show.</summary>
    private ScrollView? FocusedList(List<ScrollView> activeScrollViews)
    {
        if (Focus.Focused is { Object: { ActiveInHierarchy: true } focused } && ScrollViewAbove(focused) is { } around && activeScrollViews.Contains(around))
        {
            return around;
        }

        return activeScrollViews.FirstOrDefault(v => v.Enabled && v.Object.ActiveInHierarchy);
    }

    private void Down(Vector2 at)
    {
        var hit = HitTest(at);
        pressTarget = hit;
        pressed = NearestButton(hit);
        if (pressed != null)
        {
            pressed.Pressed = true;
        }

        dragScroll = ScrollViewAbove(hit);
        downAt = last = at;
        dragging = false;
        if (hit != null)
        {
            Tell<IPointerDownHandler>(hit, h => h.OnPointerDown(new PointerEvent(at, Vector2.Zero, hit)));
        }
    }

    private void Move(Vector2 at)
    {
        if (pressTarget == null && dragScroll == null)
        {
            last = at;
            return;
        }

        var delta = at - last;
        last = at;
        if (!dragging && Vector2.Distance(at, downAt) > DragThreshold && dragScroll != null)
        {
            dragging = true;
            ReleasePressed();
        }

        if (dragging)
        {
            dragScroll?.ScrollBy(delta);
        }

        if (pressTarget is { ActiveInHierarchy: true } target)
        {
            Tell<IDragHandler>(target, h => h.OnDrag(new PointerEvent(at, delta, target)));
        }
    }

    private void Up(Vector2 at)
    {
        var button = pressed;
        ReleasePressed();
        if (pressTarget is { ActiveInHierarchy: true } target)
        {
            Tell<IPointerUpHandler>(target, h => h.OnPointerUp(new PointerEvent(at, at - last, target)));
        }

        if (button != null && !dragging && button.CanPress)
        {
            var hit = HitTest(at);
            if (hit != null && hit.IsDescendantOf(button.Object))
            {
                CurrentSelected = button.Object;
                button.Click();
            }
        }

        pressTarget = null;
        dragScroll = null;
        dragging = false;
    }

    private void ReleasePressed()
    {
        if (pressed != null)
        {
            pressed.Pressed = false;
            pressed = null;
        }
    }

    private void Tell<T>(SceneObject from, Action<T> call) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var handlers = o.GetComponents<T>().ToArray();
            if (handlers.Length == 0)
            {
                continue;
            }

            foreach (var h in handlers)
            {
                if (h is Behaviour { IsActiveAndEnabled: false })
                {
                    continue;
                }

                try
                {
                    call(h);
                }
                catch (Exception ex)
                {
                    world.ReportError(ex, $"pointer handler on '{o.Name}'");
                }
            }

            return;
        }
    }

    /// <summary>Keeps the last (topmost) object whose raycast target contains the point.</summary>
    private struct Probe(Vector2 point) : IPlacedVisitor
    {
        public SceneObject? Hit { get; private set; }

        public void Visit(in Placed p)
        {
            if (!p.Clip.Contains(point))
            {
                return;
            }

            var components = p.Object.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (CatchArea(p, components[i]) is { } area && area.Contains(point))
                {
                    Hit = p.Object;
                    return;
                }
            }
        }
    }

    /// <summary>Where a component catches the pointer: an enabled raycast-target picture or text; null for any other.</summary>
    internal static Rect? CatchArea(in Placed p, Component component) => component switch
    {
        Image { Enabled: true, RaycastTarget: true } img => p.Bounds(img),
        Text { Enabled: true, RaycastTarget: true } => p.Bounds(null),
        _ => null,
    };
}
