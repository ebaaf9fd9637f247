using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// A viewport (this object's rectangle) over a larger content child, scrolled by wheel and drag and
/// clipped to the viewport. Content starts at its top (vertical) or left (horizontal) edge.
/// </summary>
public sealed class ScrollView : Component
{
    public SceneObject? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Clip { get; set; } = true;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 90f;

    /// <summary>Scrolls by a drag or wheel movement (content follows the pointer).</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (Content == null)
        {
            return;
        }

        var p = Content.LocalPosition;
        if (Horizontal)
        {
            p.X += delta.X;
        }

        if (Vertical)
        {
            p.Y += delta.Y;
        }

        Content.LocalPosition = Clamp(p);
    }

    /// <summary>
    /// Scrolls just enough that a rectangle of the content (canvas units) lies inside the viewport, with
    /// a margin where there is room; one taller or wider than the viewport shows its top or left edge.
    /// </summary>
    public void Reveal(Rect area, float margin = 0)
    {
        if (Content == null)
        {
            return;
        }

        var scale = Object.WorldScale;
        var view = Rect.FromCentre(Object.WorldPosition, Object.Size * scale);
        var delta = Vector2.Zero;
        if (Vertical)
        {
            delta.Y = Shift(area.MinY - margin, area.MaxY + margin, view.MinY, view.MaxY, startAtMax: true) / MathF.Abs(scale.Y);
        }

        if (Horizontal)
        {
            delta.X = Shift(area.MinX - margin, area.MaxX + margin, view.MinX, view.MaxX, startAtMax: false) / MathF.Abs(scale.X);
        }

        if (delta != Vector2.Zero)
        {
            ScrollBy(delta);
        }
    }

    /// <summary>How far content must move along one axis to bring [min, max] inside [viewMin, viewMax].</summary>
    private static float Shift(float min, float max, float viewMin, float viewMax, bool startAtMax)
    {
        if (max - min > viewMax - viewMin)
        {
            // Too big to fit: line up the edge a reader starts from (the top, y being up; the left).
            return startAtMax ? viewMax - max : viewMin - min;
        }

        if (max > viewMax)
        {
            return viewMax - max;
        }

        return min < viewMin ? viewMin - min : 0;
    }

    internal void Wheel(float notches)
    {
        // Wheel up shows what comes earlier: the top of a list, the left of a row.
        if (Vertical)
        {
            ScrollBy(new Vector2(0, -notches * WheelStep));
        }
        else
        {
            ScrollBy(new Vector2(notches * WheelStep, 0));
        }
    }

    /// <summary>0 at the start (top / left), 1 at the end.</summary>
    public float NormalizedPosition
    {
        get
        {
            if (Content == null)
            {
                return 0;
            }

            var (start, end) = Range(Vertical);
            var v = Vertical ? Content.LocalPosition.Y : Content.LocalPosition.X;
            return end == start ? 0 : (v - start) / (end - start);
        }

        set
        {
            if (Content == null)
            {
                return;
            }

            var (start, end) = Range(Vertical);
            var v = start + (end - start) * Math.Clamp(value, 0, 1);
            Content.LocalPosition = Vertical ? Content.LocalPosition with { Y = v } : Content.LocalPosition with { X = v };
        }
    }

    public void ScrollToStart() => NormalizedPosition = 0;

    private Vector2 Clamp(Vector2 p)
    {
        if (Horizontal)
        {
            var (s, e) = Range(false);
            p.X = Math.Clamp(p.X, MathF.Min(s, e), MathF.Max(s, e));
        }

        if (Vertical)
        {
            var (s, e) = Range(true);
            p.Y = Math.Clamp(p.Y, MathF.Min(s, e), MathF.Max(s, e));
        }

        return p;
    }

    /// <summary>Content centre at the start and at the end of the scroll range.</summary>
    private (float Start, float End) Range(bool vertical)
    {
        var view = Object.Size;
        var content = Content!.Size;
        if (vertical)
        {
            var start = view.Y / 2 - content.Y / 2;
            return (start, MathF.Max(start, content.Y / 2 - view.Y / 2));
        }

        var left = content.X / 2 - view.X / 2;
        return (left, MathF.Min(left, view.X / 2 - content.X / 2));
    }
}
