/*
 * Drives the EventSystem's keyboard focus with key and pointer events and checks the focused
 * button, the ring and the clicks that follow. Tests usually start from Screen, which holds First
 * and Second, add what the case needs and step once before the first key. Press sends the keys and
 * steps two frames, Focused names the focused button and RingPieces tells from the draw list
 * whether the ring is drawn. In all of them the first key only shows the ring, so the key counts
 * are one higher than the number of moves.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Ui;

/// <summary>The keyboard's focus over a screen's buttons: what it reaches, how it shows, what Enter and shortcuts press.</summary>
public sealed class KeyboardFocusTests
{
    [Fact]
    public void Tab_visits_only_the_buttons_a_press_could_reach_and_wraps()
    {
        var rig = new Rig();
        var screen = Screen(rig);
        // One button for each reason to be skipped: covered by a panel, not interactable,
        // inactive, outside the 1920 wide screen, and disabled. Only First, Second and Last
        // remain.
        Button("Covered", screen, 0, -300);
        rig.Make("Panel", screen, 300, 200).At(0, -300).WithImage();
        Button("Dimmed", screen, 300, -300).Interactable = false;
        Button("Hidden", screen, -300, -300).Object.SetActive(false);
        Button("Offscreen", screen, 1500, 0);
        Button("Inert", screen, 300, 300).Enabled = false;
        Button("Last", screen, 600, 0);
        rig.Step();

        var seen = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            Press(rig, Key.Tab);
            seen.Add(Focused(rig));
        }

        // Shift goes down before Tab and stays down with it, which turns the walk around: from
        // Second, where the fifth Tab ended, back to First.
        Press(rig, Key.Shift, Key.Tab);
        seen.Add(Focused(rig));

        // The first Tab only shows the ring where the focus starts.
        Assert.Equal(["First", "Second", "Last", "First", "Second", "First"], seen);
    }

    [Fact]
    public void The_ring_shows_on_the_first_key_and_hides_when_the_pointer_is_used()
    {
        var rig = new Rig();
        var screen = Screen(rig);
        var input = rig.World.Input;
        var focus = rig.World.EventSystem.Focus;
        rig.Step();
        var steps = new List<string>();
        // Writes the step, the focused name or "-" when no ring is shown, and the number of bars
        // drawn, so the focus state and the drawing are checked against each other.
        void Note(string what) => steps.Add($"{what}:{(focus.RingShown ? Focused(rig) : "-")}:{RingPieces(rig)}");

        Note("start");
        Press(rig, Key.Right);
        Note("key");
        Press(rig, Key.Right);
        Note("key");
        // One pixel each way is small enough to leave the ring on; the longer move after it hides
        // the ring.
        input.PointerMove(input.PointerPosition + new Vector2(1, 1));
        rig.Step();
        Note("nudge");
        input.PointerMove(new Vector2(500, 400));
        rig.Step();
        Note("move");
        Press(rig, Key.Tab);
        Note("key");
        // An empty spot, so the ring goes away because the pointer was used and not because
        // another button was chosen.
        PressTargets.Tap(rig.World, new Vector2(-800, 400));
        rig.Step();
        Note("click");
        Press(rig, Key.Down);
        Note("key");
        input.Wheel(Vector2.Zero, 1);
        rig.Step();
        Note("wheel");

        // A hidden ring keeps its button: the next key brings it back there. A drift of a pixel is not a use.
        Assert.Equal(
            ["start:-:0", "key:First:4", "key:Second:4", "nudge:Second:4", "move:-:0", "key:Second:4", "click:-:0", "key:Second:4", "wheel:-:0"],
            steps);
    }

    [Fact]
    public void Enter_presses_the_focused_button_as_a_click_does_once_the_ring_shows()
    {
        var rig = new Rig();
        var screen = Screen(rig);
        var clicks = new List<string>();
        screen.FindChild("First")!.GetComponent<Button>()!.AddListener(() => clicks.Add("First"));
        screen.FindChild("Second")!.GetComponent<Button>()!.AddListener(() => clicks.Add("Second"));
        rig.Step();

        // With no ring on show yet, this Enter only brings it up on First and must not click.
        Press(rig, Key.Enter);
        var afterShowing = clicks.Count;
        Press(rig, Key.Tab);
        // Down and up are sent in separate frames, unlike a quick tap, so that the pressed look
        // can be read while the key is held.
        rig.World.Input.KeyDown(Key.Enter);
        rig.Step();
        var heldIn = screen.FindChild("Second")!.GetComponent<Button>()!.Pressed;
        rig.World.Input.KeyUp(Key.Enter);
        rig.Step();

        Assert.Equal(0, afterShowing);
        Assert.Equal(["Second"], clicks);
        Assert.True(heldIn);
        Assert.False(screen.FindChild("Second")!.GetComponent<Button>()!.Pressed);
        Assert.Equal("Second", rig.World.EventSystem.CurrentSelected?.Name);
    }

    [Fact]
    public void A_key_that_pressed_a_button_is_used_up_and_a_text_entry_on_show_keeps_every_key()
    {
        var rig = new Rig();
        var screen = Screen(rig);
        var clicks = 0;
        screen.FindChild("First")!.GetComponent<Button>()!.AddListener(() => clicks++);
        var card = rig.Make("NameCard", screen, 400, 200).At(0, 300);
        card.AddComponent<TextEntry>();
        // Starts hidden, since a text entry on show would keep the first two keys from the focus.
        card.SetActive(false);
        var seen = new List<string>();
        var input = rig.World.Input;
        // Records the keys that an ordinary Update still sees. A key that the focus has used
        // should be missing here.
        rig.Make("Reader").AddComponent<Recorder>().WhenUpdate = _ =>
        {
            seen.AddRange(new[] { Key.Tab, Key.Enter }.Where(input.GetKeyDown).Select(k => k.ToString()));
        };
        rig.Step();

        // Tab shows the ring and Enter clicks First; both are used up, so nothing is recorded.
        Press(rig, Key.Tab);
        Press(rig, Key.Enter);
        var beforeTyping = string.Join(" ", seen);
        card.SetActive(true);
        rig.Step();
        Press(rig, Key.Tab);
        Press(rig, Key.Enter);
        // While the entry is on show both keys reach Update, the focus stays on First and no ring
        // is drawn.
        var whileTyping = $"{string.Join(" ", seen)} {Focused(rig)} {RingPieces(rig)}";
        card.SetActive(false);
        // Hiding the card brings the ring back without another key.
        rig.Step();

        Assert.Equal("", beforeTyping);
        Assert.Equal("Tab Enter First 0", whileTyping);
        Assert.Equal(1, clicks);
        Assert.Equal(4, RingPieces(rig));
    }

    [Fact]
    public void A_focus_covered_by_a_panel_moves_into_the_panel_and_comes_back_when_it_closes()
    {
        var rig = new Rig();
        var screen = Screen(rig);
        var panel = rig.Make("Panel", screen, 1920, 1080).WithImage();
        Button("Ok", panel, 0, -200);
        panel.SetActive(false);
        rig.Step();
        // The first Tab shows the ring on First and the second moves it to Second, the button the
        // focus must come back to.
        Press(rig, Key.Tab);
        Press(rig, Key.Tab);

        panel.SetActive(true);
        rig.Step();
        var inPanel = Focused(rig);
        panel.SetActive(false);
        rig.Step();

        Assert.Equal("Ok", inPanel);
        Assert.Equal("Second", Focused(rig));
    }

    /// <summary>
    /// One Tab only shows the ring where the focus was placed, so Continue may take it over. Two
    /// Tabs are a move by the player, and the focus stays on Second.
    /// </summary>
    [Theory]
    [InlineData(1, "Continue")]
    [InlineData(2, "Second")]
    public void A_button_that_wakes_later_takes_a_focus_placed_for_the_player_but_not_one_they_moved(int tabs, string expected)
    {
        var rig = new Rig();
        var screen = Screen(rig);
        var later = Button("Continue", screen, 0, -300);
        later.Enabled = false;
        rig.Step();
        for (var i = 0; i < tabs; i++)
        {
            Press(rig, Key.Tab);
        }

        later.Enabled = true;
        // Steps more than one frame, so a focus that was going to jump has had time to do it
        // before the check.
        rig.Step(10);

        Assert.Equal(expected, Focused(rig));
    }

    [Fact]
    public void Moving_onto_a_button_scrolled_out_of_its_view_scrolls_it_in()
    {
        var rig = new Rig();
        var screen = rig.Make("Screen", null, 1920, 1080);
        var view = rig.Make("View", screen, 300, 300).WithImage();
        var content = rig.Make("Content", view, 300, 1200);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.ScrollToStart();
        // Rows sit 150 apart from y 525 down to -525 in a view only 300 high, so the last ones
        // start far outside it.
        for (var i = 0; i < 8; i++)
        {
            Button($"Row{i}", content, 0, 525 - (i * 150), 120);
        }

        rig.Step();
        Press(rig, Key.Down);
        // The Down before the loop only shows the ring on Row0; these seven walk it to Row7.
        for (var i = 0; i < 7; i++)
        {
            Press(rig, Key.Down);
        }

        var last = screen.FindChild("View/Content/Row7")!;
        var viewport = Rect.FromCentre(view.WorldPosition, view.Size);
        Assert.Equal("Row7", Focused(rig));
        // Adds and subtracts half the row's height of 120, so the whole row must be in view and
        // not just its centre.
        Assert.True(viewport.Contains(last.WorldPosition + new Vector2(0, 60)) && viewport.Contains(last.WorldPosition - new Vector2(0, 60)));
        Assert.Null(PressTargets.Check(rig.World, last, out _));
    }

    [Fact]
    public void A_shortcut_presses_the_topmost_button_on_show_that_names_it()
    {
        var rig = new Rig();
        var screen = Screen(rig);
        var pressed = new List<string>();
        // All three name Delete. The covered one is made last and would win by drawing order if
        // being covered were not taken into account.
        foreach (var (name, x, shown) in new[] { ("DeleteHidden", -500f, false), ("DeleteShown", -300f, true), ("DeleteCovered", 300f, true) })
        {
            var button = Button(name, screen, x, -300);
            button.Shortcut = Key.Delete;
            button.AddListener(() => pressed.Add(name));
            button.Object.SetActive(shown);
        }

        rig.Make("Cover", screen, 200, 200).At(300, -300).WithImage();
        var group = Button("Group2", screen, 0, -400);
        group.Shortcut = Key.D2;
        group.AddListener(() => pressed.Add("Group2"));
        rig.Step();

        Press(rig, Key.Delete);
        Press(rig, Key.D2);
        // No button names this key, so nothing may be pressed.
        Press(rig, Key.D3);

        Assert.Equal(["DeleteShown", "Group2"], pressed);
        // Shortcuts work without the focus and must not bring up its ring.
        Assert.False(rig.World.EventSystem.Focus.RingShown);
    }

    [Fact]
    public void Keys_during_a_scene_change_and_in_its_first_frame_are_ignored()
    {
        var rig = new Rig();
        var clicks = 0;
        rig.World.Scenes.Register("Next", scene => Button("Go", rig.Make("Screen", null, 1920, 1080), 0, 0).AddListener(() => clicks++));
        rig.Load(_ => Screen(rig));
        rig.Step(2);
        var focus = rig.World.EventSystem.Focus;

        // Load, unlike LoadNow in the Rig, leaves the change to the coming frames, so the Tab
        // below falls in the middle of it.
        rig.World.Scenes.Load("Next");
        var input = rig.World.Input;
        input.KeyDown(Key.Tab);
        rig.Step();
        var duringChange = focus.RingShown;
        input.KeyUp(Key.Tab);
        // Goes down before the new scene's first frame and must neither show the ring nor click.
        input.KeyDown(Key.Enter);
        rig.Step();
        var firstFrame = focus.RingShown;
        input.KeyUp(Key.Enter);
        rig.Step();
        // The first of these shows the ring on Go and the second clicks it. A total of one
        // therefore also proves that the earlier Enter did nothing.
        Press(rig, Key.Enter);
        Press(rig, Key.Enter);

        Assert.False(duringChange);
        Assert.False(firstFrame);
        Assert.Equal(1, clicks);
    }

    /// <summary>A full-screen root with two buttons in its top row.</summary>
    private static SceneObject Screen(Rig rig)
    {
        var screen = rig.Make("Screen", null, 1920, 1080);
        Button("First", screen, -300, 0);
        Button("Second", screen, 0, 0);
        return screen;
    }

    /// <summary>
    /// The picture is what makes the button reachable by a press; the empty listener leaves room
    /// for a test to add its own.
    /// </summary>
    private static Button Button(string name, SceneObject parent, float x, float y, float size = 120) =>
        new SceneObject(parent.World, name, parent) { Size = new Vector2(size, size) }.At(x, y).WithImage().WithButton(() => { });

    /// <summary>
    /// Presses the keys in the given order, steps, releases them in reverse and steps again. A
    /// modifier listed first is thus held around the key after it, and one call takes two frames.
    /// </summary>
    private static void Press(Rig rig, params Key[] keys)
    {
        foreach (var key in keys)
        {
            rig.World.Input.KeyDown(key);
        }

        rig.Step();
        foreach (var key in keys.Reverse())
        {
            rig.World.Input.KeyUp(key);
        }

        rig.Step();
    }

    /// <summary>
    /// Names the focused button even while the ring is hidden, so a test that cares about the ring
    /// has to check it separately.
    /// </summary>
    private static string Focused(Rig rig) => rig.World.EventSystem.Focus.Focused?.Object.Name ?? "";

    /// <summary>Draw commands of the ring: without art it is four plain bars after the tree's own pictures.</summary>
    private static int RingPieces(Rig rig) =>
        rig.World.DrawList.Commands.Count(c => c.Kind == DrawKind.Rect && (c.Size.X == 4f || c.Size.Y == 4f));
}
