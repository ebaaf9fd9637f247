/*
 * Builds small trees of pictures and buttons and checks which button a point reaches, then plays
 * pointer input to check clicks and selection. The layout test asks EventSystem.ButtonAt directly,
 * without stepping a frame, so it judges the tree as it was just built. The other tests go through
 * World.Input and step a frame before they read the click count or CurrentSelected. Objects made
 * without a parent or a position are centred on the origin, which is why Vector2.Zero is the usual
 * press point.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Ui;

/// <summary>Which button a press at the centre of the canvas reaches, with things over, under and around it.</summary>
public sealed class HitTestTests
{
    /// <summary>
    /// The texts are also the keys that the test branches on, so the two must stay in step: a text
    /// without a branch, like the lone button, tests the plain button. An empty expected name means
    /// that no button is reached.
    /// </summary>
    public static TheoryData<string, string> Layouts => new()
    {
        { "a lone button", "Btn" },
        { "a full-screen panel with a raycast image over it", "" },
        { "a panel whose image is not a raycast target", "Btn" },
        { "a panel whose image is disabled", "Btn" },
        { "a hidden panel", "Btn" },
        { "a panel drawn before the button", "Btn" },
        { "a panel in a root with a higher sorting order", "" },
        { "a button that is not interactable", "" },
        { "a button whose component is disabled", "" },
        { "a press on the button's child picture", "Btn" },
        { "a button nested in the button", "Inner" },
        { "a non-interactable button over the button", "" },
        { "a button scrolled out of its viewport", "" },
        { "a rotated and scaled parent", "Btn" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_press_reaches_the_nearest_usable_button_under_the_topmost_picture(string layout, string expected)
    {
        var rig = new Rig();
        var canvas = rig.Make("Canvas", width: 1920, height: 1080);
        var holder = canvas;
        if (layout == "a rotated and scaled parent")
        {
            holder = rig.Make("Holder", canvas).At(-300, 200);
            holder.LocalScale = new Vector2(2, 2);
            holder.LocalRotation = 90;
        }

        if (layout == "a button scrolled out of its viewport")
        {
            // The viewport spans y 250 to 350 and the press comes at y 200, outside it. The view's
            // own picture is no raycast target, so it cannot be what stops the press.
            var view = rig.Make("View", canvas, 400, 100).At(0, 300).WithImage(raycast: false);
            holder = rig.Make("Content", view, 400, 1000);
            view.AddComponent<ScrollView>().Content = holder;
        }

        if (layout == "a panel drawn before the button")
        {
            // Made before the button and therefore drawn beneath it; the panels in the switch
            // below are made after it and lie on top.
            rig.Make("Panel", canvas, 1920, 1080).WithImage();
        }

        var btn = rig.Make("Btn", holder, 200, 100).WithImage();
        var button = btn.WithButton(() => { });
        if (layout == "a rotated and scaled parent")
        {
            btn.At(100, 150);
        }

        if (layout == "a button scrolled out of its viewport")
        {
            btn.At(0, -300);
        }

        switch (layout)
        {
            case "a full-screen panel with a raycast image over it":
                rig.Make("Panel", canvas, 1920, 1080).WithImage();
                break;
            case "a panel whose image is not a raycast target":
                rig.Make("Panel", canvas, 1920, 1080).WithImage(raycast: false);
                break;
            case "a panel whose image is disabled":
                rig.Make("Panel", canvas, 1920, 1080).WithImage().GetComponent<Image>()!.Enabled = false;
                break;
            case "a hidden panel":
                rig.Make("Panel", canvas, 1920, 1080).WithImage().SetActive(false);
                break;
            case "a panel in a root with a higher sorting order":
                var top = rig.Make("Overlay", width: 1920, height: 1080).WithImage();
                // The overlay is put first among the roots, so only its sorting order can bring it
                // above the canvas.
                top.SortingOrder = 5;
                top.SetAsFirstSibling();
                break;
            case "a button that is not interactable":
                button.Interactable = false;
                break;
            case "a button whose component is disabled":
                button.Enabled = false;
                break;
            case "a press on the button's child picture":
                // The icon takes the hit but has no button of its own, so the search goes up to
                // its parent, Btn. In the next case the child has a button, and that nearer one
                // wins.
                rig.Make("Icon", btn, 50, 50).WithImage();
                break;
            case "a button nested in the button":
                rig.Make("Inner", btn, 50, 50).WithImage().WithButton(() => { });
                break;
            case "a non-interactable button over the button":
                // A button that cannot be used still blocks: the press ends at the cover and does
                // not fall through to Btn below.
                rig.Make("Cover", canvas, 400, 400).WithImage().WithButton(() => { }).Interactable = false;
                break;
        }

        // The transformed button is pressed at its computed world centre, which ties the hit test
        // to the same transform that places the button.
        var at = layout == "a rotated and scaled parent" ? btn.WorldPosition : layout == "a button scrolled out of its viewport" ? new Vector2(0, 200) : Vector2.Zero;
        var reached = rig.World.EventSystem.ButtonAt(at);

        Assert.Equal(expected, reached?.Object.Name ?? "");
    }

    /// <summary>
    /// The button spans x -100 to 100, so a release at 90 is still on it and one at 500 is off. The
    /// last row presses outside and releases on the button.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 1)]
    [InlineData(0, 0, 500, 0, 0)]
    [InlineData(500, 0, 0, 0, 0)]
    public void A_click_needs_the_press_and_the_release_on_the_same_button(float downX, float downY, float upX, float upY, int clicks)
    {
        var rig = new Rig();
        var count = 0;
        var btn = rig.Make("Btn", null, 200, 100).WithImage();
        btn.WithButton(() => count++);

        rig.World.Input.PointerDown(new Vector2(downX, downY));
        rig.World.Input.PointerMove(new Vector2(upX, upY));
        rig.World.Input.PointerUp(new Vector2(upX, upY));
        rig.Step();

        Assert.Equal(clicks, count);
        // Selection follows the click, so a press that is dragged off selects nothing.
        Assert.Equal(clicks == 1 ? btn : null, rig.World.EventSystem.CurrentSelected);
    }

    [Fact]
    public void The_last_pressed_button_stays_selected_until_another_is_pressed()
    {
        var rig = new Rig();
        var a = rig.Make("A", null, 200, 100).At(-300, 0).WithImage();
        a.WithButton(() => { });
        var b = rig.Make("B", null, 200, 100).At(300, 0).WithImage();
        b.WithButton(() => { });

        Press(rig, a.WorldPosition);
        // The origin lies between A (x -400 to -200) and B (200 to 400), so this press hits
        // neither and must not clear the selection.
        Press(rig, Vector2.Zero);
        Assert.Same(a, rig.World.EventSystem.CurrentSelected);
        Press(rig, b.WorldPosition);
        Assert.Same(b, rig.World.EventSystem.CurrentSelected);
    }

    /// <summary>
    /// Down and up both arrive before the step, so a whole click has to be handled within one
    /// frame.
    /// </summary>
    private static void Press(Rig rig, Vector2 at)
    {
        rig.World.Input.PointerDown(at);
        rig.World.Input.PointerUp(at);
        rig.Step();
    }
}
