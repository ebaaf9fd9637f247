/*
 * Steps a small scene for one frame and inspects the draw commands left in World.DrawList. The
 * first test covers membership and order, the second covers position, size and rotation under a
 * transformed parent, and the third covers the colour a Button gives its target graphic. Look
 * turns a command's colour into a word so that the tint rows can be compared as text.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Drawing;

/// <summary>The flat list a frame draws: what is in it, in which order, where, and in which colour.</summary>
public sealed class DrawListTests
{
    [Fact]
    public void The_list_follows_the_hierarchy_with_roots_in_sorting_order_and_skips_what_is_not_seen()
    {
        var rig = new Rig();
        var a = rig.Make("A").WithImage();
        rig.Make("A1", a).WithImage();
        var hidden = rig.Make("Hidden", a).WithImage();
        rig.Make("UnderHidden", hidden).WithImage();
        // Takes UnderHidden out as well, though its own active flag is still set.
        hidden.SetActive(false);
        rig.Make("ImageOff", a).WithImage().GetComponent<Image>()!.Enabled = false;
        rig.Make("Invisible", a).WithImage().GetComponent<Image>()!.Color = Color.Clear;
        // A Text whose value was not set gives no command.
        rig.Make("NoText", a).AddComponent<Text>();
        rig.Make("A2", a).AddComponent<Text>().Value = "hello";
        var back = rig.Make("Back").WithImage();
        back.SortingOrder = -1;
        rig.Make("C").WithImage();
        var front = rig.Make("Front").WithImage();
        front.SortingOrder = 2;
        // First among siblings, yet still drawn last: SortingOrder 2 outranks sibling position,
        // which settles ties such as A before C.
        front.SetAsFirstSibling();

        rig.Step();

        Assert.Equal(new[] { "Back", "A", "A1", "A2", "C", "Front" }, rig.World.DrawList.Commands.Select(c => c.Source.Name));
        Assert.Equal(DrawKind.Text, rig.World.DrawList.Commands[3].Kind);
        Assert.Equal(DrawKind.Rect, rig.World.DrawList.Commands[0].Kind);
    }

    [Fact]
    public void A_quad_is_placed_by_the_composed_transform_of_its_ancestors()
    {
        var rig = new Rig();
        var parent = rig.Make("P").At(100, 50);
        parent.LocalScale = new Vector2(2, 3);
        parent.LocalRotation = 90;
        var child = rig.Make("C", parent, 40, 10).At(10, 0).WithImage();
        child.LocalRotation = 15;

        rig.Step();

        var quad = rig.World.DrawList.Commands.Single(c => c.Source == child);
        // The offset (10, 0) is scaled by (2, 3) to (20, 0), turned 90 degrees to (0, 20) and
        // added to (100, 50), which gives (100, 70). Size scales from 40 x 10 to 80 x 30, and the
        // angles add up to 105.
        Assert.Equal(100f, quad.Centre.X, 3);
        Assert.Equal(70f, quad.Centre.Y, 3);
        Assert.Equal(new Vector2(80, 30), quad.Size);
        Assert.Equal(105f, quad.Rotation);
        Assert.Equal(child.WorldPosition.X, quad.Centre.X, 3);
        Assert.Equal(child.WorldPosition.Y, quad.Centre.Y, 3);
    }

    public static TheoryData<string, string, string> Tints => new()
    {
        { "interactable", "plain", "plain" },
        { "not interactable", "dimmed", "plain" },
        { "held down", "pressed", "plain" },
        { "component disabled and not interactable", "plain", "plain" },
        { "child target graphic, not interactable", "plain", "dimmed" },
    };

    [Theory]
    [MemberData(nameof(Tints))]
    public void A_button_tints_only_its_target_graphic_and_only_while_it_can_act(string state, string own, string face)
    {
        var rig = new Rig();
        var btn = rig.Make("Btn", null, 200, 100).WithImage();
        var button = btn.WithButton(() => { });
        var faceImage = rig.Make("Face", btn, 50, 50).WithImage(raycast: false).GetComponent<Image>()!;
        switch (state)
        {
            case "not interactable":
                button.Interactable = false;
                break;
            case "held down":
                // No release follows, so the button is still held when the frame is drawn. Face is
                // made with raycast off, which lets the press reach Btn.
                rig.World.Input.PointerDown(Vector2.Zero);
                break;
            case "component disabled and not interactable":
                button.Interactable = false;
                // Turning the component off removes the tint even though Interactable is false.
                button.Enabled = false;
                break;
            case "child target graphic, not interactable":
                button.TargetGraphic = faceImage;
                button.Interactable = false;
                break;
        }

        rig.Step();

        Assert.Equal((own, face), (Look(rig, "Btn"), Look(rig, "Face")));
    }

    private static string Look(Rig rig, string name)
    {
        var color = rig.World.DrawList.Commands.Single(c => c.Source.Name == name).Color;
        // Relies on the dimmed tint being translucent and the pressed tint being opaque but not
        // white.
        return color == Color.White ? "plain" : color.A < 1 ? "dimmed" : "pressed";
    }
}
