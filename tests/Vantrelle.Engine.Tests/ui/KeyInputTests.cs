/*
 * Feeds key and text events to a world's Input between frames and records what a component's
 * Update reads from it. Each step adds one entry to the list, so the expected arrays read as one
 * item per frame.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Ui;

/// <summary>Keys as an Update sees them: down for one frame, held until released, up for one frame.</summary>
public sealed class KeyInputTests
{
    [Fact]
    public void A_key_reads_down_once_held_while_held_and_up_once()
    {
        var rig = new Rig();
        var input = rig.World.Input;
        var seen = new List<string>();
        rig.Make("Reader").AddComponent<Recorder>().WhenUpdate = _ =>
            seen.Add($"{(input.GetKeyDown(Key.Escape) ? "down" : "")}{(input.GetKey(Key.Escape) ? "held" : "")}{(input.GetKeyUp(Key.Escape) ? "up" : "")}");

        input.KeyDown(Key.Escape);
        rig.Step(2);
        input.KeyUp(Key.Escape);
        rig.Step(2);
        // Pressed and released between two frames: the next Update sees both down and up but not
        // held, so a quick tap is not lost.
        input.KeyDown(Key.Escape);
        input.KeyUp(Key.Escape);
        rig.Step(2);

        Assert.Equal(new[] { "downheld", "held", "up", "", "downup", "" }, seen);
    }

    [Fact]
    public void Typed_text_reads_in_order_for_the_one_frame_after_it_was_typed()
    {
        var rig = new Rig();
        var input = rig.World.Input;
        var seen = new List<string>();
        rig.Make("Reader").AddComponent<Recorder>().WhenUpdate = _ => seen.Add(input.TypedText);

        // Both calls come before one frame and are joined; the second frame reads an empty string.
        input.Type("Zo");
        input.Type("ë 🌸");
        rig.Step(2);
        input.Type("!");
        rig.Step(1);

        Assert.Equal(new[] { "Zoë 🌸", "", "!" }, seen);
    }

    [Fact]
    public void Backspace_presses_and_repeats_stand_in_the_typed_text_in_order()
    {
        var rig = new Rig();
        var input = rig.World.Input;
        var seen = new List<string>();
        rig.Make("Reader").AddComponent<Recorder>().WhenUpdate = _ => seen.Add(input.TypedText);

        // Two quick taps between two frames, then a held key that repeats, with typing around them.
        input.Type("ab");
        // Each press must leave its own backspace, in its place between the letters, even though
        // the key is up again before the frame.
        input.KeyDown(Key.Backspace);
        input.KeyUp(Key.Backspace);
        input.KeyDown(Key.Backspace);
        input.KeyUp(Key.Backspace);
        input.Type("c");
        rig.Step(1);
        // The press and its repeat give one backspace each, while a repeated Enter adds nothing to
        // the text.
        input.KeyDown(Key.Backspace);
        input.KeyRepeat(Key.Backspace);
        input.KeyRepeat(Key.Enter);
        rig.Step(1);

        Assert.Equal(new[] { "ab\b\bc", "\b\b" }, seen);
    }
}
