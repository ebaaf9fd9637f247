/*
 * Exercises ScrollView through a small world built by List, which lays numbered buttons on a
 * content object larger or smaller than its 400 x 300 viewport. Tests feed wheel or pointer input
 * to the rig, call Step so that the world handles it, then read the content's LocalPosition,
 * NormalizedPosition and the list of clicked row numbers. Positions are centred with Y pointing
 * up, so the viewport covers -150 to 150 vertically and -200 to 200 horizontally. The last two
 * tests go through PressTargets, which scrolls a target into sight before it is tapped.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Ui;

/// <summary>A 400 x 300 viewport over a long content of 100-unit rows (or columns), by wheel and by drag.</summary>
public sealed class ScrollViewTests
{
    private static (Rig Rig, ScrollView Scroll, List<int> Clicks) List(bool horizontal, float length = 1000)
    {
        // Returns the view resting at its start, together with a list that receives a row's number
        // when that row is clicked.
        var rig = new Rig();
        var view = rig.Make("View", null, 400, 300).WithImage();
        var content = horizontal ? rig.Make("Content", view, length, 300) : rig.Make("Content", view, 400, length);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        var clicks = new List<int>();
        for (var i = 0; i < length / 100; i++)
        {
            // The copy gives each handler its own number; capturing i would make all the rows
            // report the loop's final value.
            var n = i;
            // Centre of row i along the content. With length 1000, row 0 gets -450 and row 9 gets
            // 450; a vertical list negates this, so row 0 lies at the top.
            var along = -length / 2 + 50 + 100 * i;
            rig.Make($"Item[{i}]", content, horizontal ? 100 : 400, horizontal ? 300 : 100)
                .At(horizontal ? along : 0, horizontal ? 0 : -along).WithImage().WithButton(() => clicks.Add(n));
        }

        scroll.ScrollToStart();
        return (rig, scroll, clicks);
    }

    /// <summary>
    /// The ends are half the difference between content and viewport: (1000 - 300) / 2 = 350
    /// vertically and (1000 - 400) / 2 = 300 horizontally. The signs differ because scrolling on
    /// moves a column up but a row of columns left.
    /// </summary>
    [Theory]
    [InlineData(false, -350f, 350f)]
    [InlineData(true, 300f, -300f)]
    public void The_wheel_scrolls_within_the_content_and_stops_at_both_ends(bool horizontal, float start, float end)
    {
        var (rig, scroll, _) = List(horizontal);
        float Along() => horizontal ? scroll.Content!.LocalPosition.X : scroll.Content!.LocalPosition.Y;
        Assert.Equal(start, Along());
        Assert.Equal(0f, scroll.NormalizedPosition);

        rig.World.Input.Wheel(Vector2.Zero, -1);
        rig.Step();
        // The sign of end - start gives the direction of travel: +1 for the vertical case, -1 for
        // the horizontal one.
        Assert.Equal(start + MathF.Sign(end - start) * scroll.WheelStep, Along());

        rig.World.Input.Wheel(Vector2.Zero, -20);
        rig.Step();
        Assert.Equal(end, Along());
        Assert.Equal(1f, scroll.NormalizedPosition);

        rig.World.Input.Wheel(Vector2.Zero, 20);
        rig.Step();
        Assert.Equal(start, Along());
    }

    [Theory]
    [InlineData("outside the viewport")]
    [InlineData("scroll view disabled")]
    [InlineData("content shorter than the viewport")]
    public void The_wheel_leaves_the_content_alone(string when)
    {
        var (rig, scroll, _) = List(false, when == "content shorter than the viewport" ? 200 : 1000);
        var before = scroll.Content!.LocalPosition;
        scroll.Enabled = when != "scroll view disabled";
        // The viewport reaches only to Y = 150, so a pointer at 400 is outside it.
        var at = when == "outside the viewport" ? new Vector2(0, 400) : Vector2.Zero;

        rig.World.Input.Wheel(at, -3);
        // The two turns differ in size and sign, so they leave a net -2 that would show as
        // movement if the view accepted them.
        rig.World.Input.Wheel(at, 1);
        rig.Step();

        Assert.Equal(before, scroll.Content.LocalPosition);
    }

    [Fact]
    public void A_drag_beyond_the_threshold_scrolls_with_the_pointer_and_does_not_click()
    {
        var (rig, scroll, clicks) = List(false);
        var before = scroll.Content!.LocalPosition.Y;

        rig.World.Input.PointerDown(Vector2.Zero);
        // Six moves of 20 units with a step after each, so the drag is seen as gradual movement
        // and not as one jump.
        for (var y = 20; y <= 120; y += 20)
        {
            rig.World.Input.PointerMove(new Vector2(0, y));
            rig.Step();
        }

        rig.World.Input.PointerUp(new Vector2(0, 120));
        rig.Step();

        // The content may lag by the threshold plus one 20-unit move, but must not outrun the
        // pointer's 120 units.
        Assert.InRange(scroll.Content.LocalPosition.Y - before, 120 - EventSystem.DragThreshold - 20, 120);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_wobble_within_the_threshold_still_clicks_and_does_not_scroll()
    {
        var (rig, scroll, clicks) = List(false);
        var before = scroll.Content!.LocalPosition;

        // At the start row 0 is centred at -350 + 450 = 100, so this presses its middle. The
        // wobble of (5, 8) is about 9.4 units long.
        rig.World.Input.PointerDown(new Vector2(0, 100));
        rig.World.Input.PointerMove(new Vector2(5, 108));
        rig.World.Input.PointerUp(new Vector2(5, 108));
        rig.Step();

        Assert.Equal(before, scroll.Content.LocalPosition);
        Assert.Equal(new[] { 0 }, clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_are_clipped_from_presses_and_drawing()
    {
        var (rig, scroll, _) = List(false);
        rig.Step();

        var row9 = rig.World.Find("Item[9]")!;
        // Row 9 is at -350 - 450 = -800 here, far below the viewport's lower edge.
        Assert.Null(rig.World.EventSystem.ButtonAt(row9.WorldPosition));
        var command = rig.World.DrawList.Commands.Single(c => c.Source == row9);
        // The row still has its draw command; what hides it is a clip rectangle that shares no
        // area with it.
        Assert.True(command.Clip.Intersect(Rect.FromCentre(command.Centre, command.Size)).IsEmpty);

        // At the end the content sits at 350, which puts row 9 at -100 and inside the viewport.
        // The lookup sees this without another step.
        scroll.NormalizedPosition = 1;
        Assert.Same(row9, rig.World.EventSystem.ButtonAt(row9.WorldPosition)!.Object);
    }

    [Theory]
    [InlineData(false, false, 8)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 9)]
    [InlineData(true, true, 1)]
    public void A_scripted_press_first_wheels_its_scroll_view_until_the_target_is_in_sight(bool horizontal, bool fromTheEnd, int item)
    {
        var (rig, scroll, clicks) = List(horizontal);
        scroll.NormalizedPosition = fromTheEnd ? 1 : 0;
        // Confirms that the target starts out of sight, for example row 8 at 100 - 800 = -700, so
        // Reach has scrolling to do.
        Assert.Null(PressTargets.Find(rig.World, $"Item[{item}]", out _));

        var plan = PressTargets.Reach(rig.World, $"Item[{item}]", out var problem);
        Assert.True(plan is not null, problem);
        PressTargets.Tap(rig.World, plan.Value.At);
        rig.Step();

        Assert.Equal([item], clicks);
    }

    [Fact]
    public void A_target_no_scroll_can_bring_in_sight_is_still_refused()
    {
        var (rig, scroll, clicks) = List(horizontal: false);
        // Placed below the end of the content: the view stops before it comes in.
        rig.Make("Beyond", scroll.Content, 400, 100).At(0, -900).WithImage().WithButton(() => clicks.Add(-1));

        // At the end of the scroll the button's centre is at 350 - 900 = -550, still below the
        // viewport.
        Assert.Null(PressTargets.Reach(rig.World, "Beyond", out var problem));
        Assert.Contains("\"Beyond\"", problem, StringComparison.Ordinal);
        // The refusal comes after scrolling as far as possible, and the view is left at its end.
        Assert.Equal(1f, scroll.NormalizedPosition);
        Assert.Empty(clicks);
    }
}
