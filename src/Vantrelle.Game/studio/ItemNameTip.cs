using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The item's name over the thumbnail under the pointer, or under the keyboard's focus while keys are
/// in use, so a player can tell two similar gowns apart before choosing. It sits on the item scroller
/// and follows the pointer (or the focus) frame by frame.
/// </summary>
public sealed class ItemNameTip : Behaviour
{
    /// <summary>Above the hovered button's centre, clear of the thumbnail.</summary>
    public const float Lift = 84f;

    private const float CharacterWidth = 15f;
    private const float Padding = 44f;
    private const float MaxWidth = 400f;

    /// <summary>
    /// The plate's height for one line. A name a little too long for the widest plate is drawn a little smaller on its
    /// one line (the width per character is a generous guess); one much too long takes a second line.
    /// </summary>
    public const float Height = 52f;
    private const float SecondLine = 36f;
    private const float OneLineShrink = 0.7f;

    /// <summary>Highest the tip goes in the scroller, under the category's title row.</summary>
    public const float HighestY = 320f;

    /// <summary>The scroller panel's rim, which the tip stays inside.</summary>
    private const float RimWidth = 30f;

    /// <summary>Item buttons and the names they show.</summary>
    public Dictionary<SceneObject, string> Names = [];

    /// <summary>The tip: a plate with its text as the first child.</summary>
    public SceneObject Tip = null!;

    /// <summary>The item the tip names now, or null while hidden.</summary>
    public SceneObject? Shown { get; private set; }

    /// <summary>A still pointer is looked under this often, for content that scrolls or switches beneath it.</summary>
    private const int StillCheckFrames = 10;

    private Vector2 lastPointer = new(float.NaN);

    protected override void Update()
    {
        var focus = World.EventSystem.Focus;
        SceneObject? hovered;
        if (focus.RingShown)
        {
            // The focused item, or the item a focused lock sits on.
            hovered = Hovered(focus.Focused?.Object);
            lastPointer = new(float.NaN);
        }
        else
        {
            var input = World.Input;
            var moved = input.PointerPosition != lastPointer || input.PointerPressedThisFrame || input.PointerReleasedThisFrame
                || input.WheelDelta != 0;
            if (!moved && World.Time.FrameCount % StillCheckFrames != 0)
            {
                return;
            }

            lastPointer = input.PointerPosition;
            hovered = Hovered(World.EventSystem.HitTest(lastPointer));
        }

        if (hovered == Shown)
        {
            return;
        }

        Shown = hovered;
        if (hovered == null)
        {
            Tip.SetActive(false);
            return;
        }

        var size = Fill(Names[hovered]);
        // A two-line plate stands as far clear of the thumbnail as a one-line one.
        var lift = Lift + ((size.Y - Height) / 2);
        var at = Tip.Parent!.InverseTransformPoint(hovered.WorldPosition + new Vector2(0, lift));
        if (at.Y > HighestY)
        {
            // The top row's name goes under it, off the panel's title and delete button.
            at = Tip.Parent.InverseTransformPoint(hovered.WorldPosition - new Vector2(0, lift));
        }

        // Kept inside the scroller, so a name over an outer column is not cut by the screen's edge.
        var half = MathF.Max(0, ((Tip.Parent.Size.X - size.X) / 2) - RimWidth);
        Tip.LocalPosition = new Vector2(Math.Clamp(at.X, -half, half), at.Y);
        Tip.SetActive(true);
    }

    /// <summary>Writes the name on the tip, the plate sized to it; returns the plate's size.</summary>
    internal Vector2 Fill(string name)
    {
        var wanted = (name.Length * CharacterWidth) + Padding;
        Tip.Size = new Vector2(MathF.Min(MaxWidth, wanted), wanted * OneLineShrink > MaxWidth ? Height + SecondLine : Height);
        var label = Tip.GetChild(0);
        label.Size = Tip.Size - new Vector2(16, 8);
        label.GetComponent<Text>()!.Value = name;
        return Tip.Size;
    }

    protected override void OnDisable()
    {
        Shown = null;
        lastPointer = new(float.NaN);
        Tip?.SetActive(false);
    }

    /// <summary>The item button the hit object belongs to (its thumbnail, frame or lock), if it is on show.</summary>
    private SceneObject? Hovered(SceneObject? hit)
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            if (Names.ContainsKey(o))
            {
                return o.ActiveInHierarchy ? o : null;
            }
        }

        return null;
    }
}
