using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Ui;

/// <summary>A pad plays through the keyboard's focus: its moves, presses, back button, shortcuts and repeat.</summary>
public sealed class PadInputTests
{
    private const float Frame = 1f / 60;

    /// <summary>
    /// A grid of buttons (top row Left, Middle, Right; Below under Middle) and a panel's close button
    /// marked as a back button. Each row: pad moves (a button name, or "stick:x,y" held for one frame),
    /// then where the focus is and what was pressed. The first move only shows the ring, on the first button.
    /// </summary>
    [Theory]
    [InlineData("Down", "Left", "")]
    [InlineData("Down Right", "Middle", "")]
    [InlineData("Down Right Right Left", "Middle", "")]
    [InlineData("Down Down", "Below", "")]
    [InlineData("Down Down Up", "Middle", "")]
    [InlineData("stick:0.9,0.1 stick:0.9,0.1", "Middle", "")]
    [InlineData("stick:0.3,0 stick:0.3,0", "", "")]
    [InlineData("stick:0,-1 stick:0,-1", "Below", "")]
    [InlineData("Down A", "Left", "Left")]
    [InlineData("Down Right A", "Middle", "Middle")]
    [InlineData("Down X", "Left", "Clear")]
    [InlineData("Y", "", "Shuffle")]
    [InlineData("Select Select", "Middle", "")]
    public void Pad_moves_press_and_use_shortcuts_as_the_keys_do(string moves, string focused, string pressed)
    {
        var (rig, presses) = Grid(withPanel: false);
        foreach (var move in moves.Split(' '))
        {
            Pad(rig, move);
        }

        Assert.Equal(focused, Focused(rig));
        Assert.Equal(pressed, string.Join(",", presses));
        Assert.Equal(moves.StartsWith("stick:0.3", StringComparison.Ordinal) ? InputDevice.Pointer : InputDevice.Pad, rig.World.Input.LastDevice);
    }

    [Fact]
    public void B_presses_the_topmost_back_button_and_with_none_leaves_the_key_to_the_screen()
    {
        var (rig, presses) = Grid(withPanel: true);
        var escapes = 0;
        rig.Make("Screen watcher").AddComponent<Recorder>().WhenUpdate = _ => escapes += rig.World.Input.GetKeyDown(Key.Escape) ? 1 : 0;
        rig.Step();

        Pad(rig, "B");
        Pad(rig, "B");

        // The first B closes the panel (its close is the topmost back button); the second finds none.
        Assert.Equal("Close", string.Join(",", presses));
        Assert.Equal(1, escapes);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_pause_and_A_holds_the_button_in()
    {
        var (rig, presses) = Grid(withPanel: false, columns: 8);
        var input = rig.World.Input;
        var right = new HashSet<PadButton> { PadButton.Right };
        Pad(rig, "Down");
        var steps = new List<string>();
        for (var frame = 0; frame < 60; frame++)
        {
            input.FeedPad(new PadSnapshot(right, Vector2.Zero), Frame);
            rig.Step();
            if (frame % 12 == 11)
            {
                steps.Add(Focused(rig));
            }
        }

        input.FeedPad(new PadSnapshot(new HashSet<PadButton> { PadButton.A }, Vector2.Zero), Frame);
        rig.Step();
        var held = rig.World.EventSystem.Focus.Focused!.Pressed;
        input.FeedPad(PadSnapshot.None, Frame);
        rig.Step();

        // One step at once, then none for 0.4 s, then one every 0.12 s (a second: 1 + 5 steps).
        Assert.Equal(["C1", "C1", "C3", "C5", "C6"], steps);
        Assert.True(held);
        Assert.False(rig.World.EventSystem.Focus.Focused!.Pressed);
        Assert.Equal("C6", string.Join(",", presses));
    }

    private static (Rig Rig, List<string> Presses) Grid(bool withPanel, int columns = 0)
    {
        var rig = new Rig();
        var presses = new List<string>();
        var screen = rig.Make("Screen", null, 1920, 1080);
        Button Add(string name, SceneObject parent, float x, float y) =>
            new SceneObject(rig.World, name, parent) { Size = new Vector2(120, 120) }.At(x, y).WithImage().WithButton(() => presses.Add(name));
        if (columns > 0)
        {
            for (var c = 0; c < columns; c++)
            {
                Add($"C{c}", screen, -800 + (c * 200), 0);
            }
        }
        else
        {
            Add("Left", screen, -300, 200);
            Add("Middle", screen, 0, 200);
            Add("Right", screen, 300, 200);
            Add("Below", screen, 0, -100);
        }

        Add("Clear", screen, 700, -400).Shortcut = Key.Delete;
        Add("Shuffle", screen, -700, -400).Shortcut = Key.PadY;
        if (withPanel)
        {
            var panel = rig.Make("Panel", screen, 600, 400).At(0, 0).WithImage();
            var close = Add("Close", panel, 250, 150);
            close.IsBack = true;
            close.AddListener(() => panel.SetActive(false));
        }

        rig.Step();
        return (rig, presses);
    }

    /// <summary>One pad press for a frame and its release (or the stick leant for a frame, then let go).</summary>
    private static void Pad(Rig rig, string move)
    {
        var input = rig.World.Input;
        if (move.StartsWith("stick:", StringComparison.Ordinal))
        {
            var xy = move[6..].Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            input.FeedPad(new PadSnapshot(new HashSet<PadButton>(), new Vector2(xy[0], xy[1])), Frame);
        }
        else
        {
            input.FeedPad(new PadSnapshot(new HashSet<PadButton> { Enum.Parse<PadButton>(move) }, Vector2.Zero), Frame);
        }

        rig.Step();
        input.FeedPad(PadSnapshot.None, Frame);
        rig.Step();
    }

    private static string Focused(Rig rig) =>
        rig.World.EventSystem.Focus.RingShown ? rig.World.EventSystem.Focus.Focused?.Object.Name ?? "" : "";
}
