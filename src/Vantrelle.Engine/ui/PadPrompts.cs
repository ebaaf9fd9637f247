using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// While a pad is the last thing the player used, small button glyphs sit on the corner of the
/// controls they press: A on the focused button, B on the back button that B presses, X, Y and Start
/// on the buttons that take them as shortcuts, LB and RB on the group buttons the shoulders step
/// between. On mouse or key use they go.
/// </summary>
public sealed class PadPrompts
{
    /// <summary>The glyph sizes, canvas units: the face buttons' disc and the shoulders' and Start's pill.</summary>
    public const float FaceSize = 54f;

    public static readonly Vector2 PillSize = new(84f, 50f);

    /// <summary>The glyph of a pad button: "ui/pad/a", "ui/pad/lb", ...</summary>
    public static string PathOf(string glyph) => "ui/pad/" + glyph;

    /// <summary>The glyphs the pad's prompts use, for the art to draw.</summary>
    public static IReadOnlyList<string> Glyphs { get; } = ["a", "b", "x", "y", "lb", "rb", "start"];

    private static readonly (Key Key, string Glyph)[] Shortcuts = [(Key.Delete, "x"), (Key.PadY, "y"), (Key.PadStart, "start")];

    internal static void Append(World world, List<DrawCommand> commands)
    {
        if (world.Input.LastDevice != InputDevice.Pad || world.Scenes.Changing)
        {
            return;
        }

        var focus = world.EventSystem.Focus;
        var targets = PointerTargets.Capture(world);
        Button? back = null;
        var groups = new List<Button>();
        var shortcuts = new List<(Button Button, string Glyph)>();
        foreach (var o in world.AllObjects())
        {
            if (o.GetComponent<Button>() is not { } button || FocusTargets.ReachOf(button, targets) != FocusReach.Yes)
            {
                continue;
            }

            if (button.IsBack)
            {
                back = button;
            }

            if (button.Shortcut is >= Key.D1 and <= Key.D3)
            {
                groups.Add(button);
            }

            foreach (var (key, glyph) in Shortcuts)
            {
                if (button.Shortcut == key)
                {
                    shortcuts.Add((button, glyph));
                }
            }
        }

        // Each button has a right and a left corner for glyphs; the focused button's A takes whichever is free.
        var placed = new List<(SceneObject On, string Glyph, bool Left)>();
        void Place(Button button, string glyph, bool left) => placed.Add((button.Object, glyph, left));
        if (back != null)
        {
            Place(back, "b", left: false);
        }

        foreach (var (button, glyph) in shortcuts)
        {
            Place(button, glyph, left: false);
        }

        if (groups.Count > 0)
        {
            groups.Sort((a, b) => FocusTargets.BoundsOf(a.Object).MinX.CompareTo(FocusTargets.BoundsOf(b.Object).MinX));
            Place(groups[^1], "rb", left: false);
            if (groups.Count > 1)
            {
                Place(groups[0], "lb", left: true);
            }
        }

        if (focus.RingShown && !focus.Typing && focus.Focused is { Object.ActiveInHierarchy: true } focused)
        {
            var right = placed.Any(p => p.On == focused.Object && !p.Left);
            var left = placed.Any(p => p.On == focused.Object && p.Left);
            if (!right || !left)
            {
                Place(focused, "a", left: right);
            }
        }

        foreach (var (on, glyph, left) in placed)
        {
            Glyph(world, commands, on, glyph, left);
        }
    }

    /// <summary>The glyph on the button's top corner, right (or left), overlapping it a little.</summary>
    private static void Glyph(World world, List<DrawCommand> commands, SceneObject on, string glyph, bool left = false)
    {
        if (world.Resources.Load(PathOf(glyph)) is not { } sprite)
        {
            return;
        }

        var bounds = FocusTargets.BoundsOf(on);
        var size = glyph.Length == 1 ? new Vector2(FaceSize, FaceSize) : PillSize;
        var inset = size / 3;
        var centre = new Vector2(left ? bounds.MinX + inset.X : bounds.MaxX - inset.X, bounds.MaxY - inset.Y);
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Source = on,
            Sprite = sprite,
            Centre = centre,
            Size = size,
            Color = Color.White,
            Fill = 1,
            Clip = Rect.Infinite,
        });
    }
}
