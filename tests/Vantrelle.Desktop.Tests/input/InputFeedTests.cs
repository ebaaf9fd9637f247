/*
 * Feeds recorded mouse, key and wheel events into the game's input and steps the world once, to
 * show that what happened between two frames is neither lost nor merged. Events carry window
 * positions, which the letterbox maps to the canvas. Feeding must come before the step, since the
 * step is what lets the scene react.
 */
using System.Numerics;
using Raylib_cs;
using Vantrelle.Desktop.Input;
using Vantrelle.Desktop.Render;
using Vantrelle.Desktop.Tests.Scripting;

namespace Vantrelle.Desktop.Tests.Input;

public sealed class InputFeedTests
{
    // A window of the canvas's own size: "Hello" sits 400 units left of the centre.
    private static readonly Letterbox Box = Letterbox.Fit(1920, 1080);
    private static readonly Vector2 OnHello = Box.ToWindow(new Vector2(-400, 0));
    /// <summary>
    /// Far from the button, and also outside the list of the scrolling test.
    /// </summary>
    private static readonly Vector2 Elsewhere = Box.ToWindow(new Vector2(700, 400));

    /// <summary>
    /// Each row holds a description for the failure message, the events between two frames, and the
    /// number of button presses expected.
    /// </summary>
    public static TheoryData<string, RawInputEvent[], int> Clicks => new()
    {
        { "one click between two frames", [RawInputEvent.Down(MouseButton.Left, OnHello), RawInputEvent.Up(MouseButton.Left, OnHello)], 1 },
        {
            "two clicks between two frames",
            [RawInputEvent.Down(MouseButton.Left, OnHello), RawInputEvent.Up(MouseButton.Left, OnHello), RawInputEvent.Down(MouseButton.Left, OnHello), RawInputEvent.Up(MouseButton.Left, OnHello)],
            2
        },
        { "a press on the button released elsewhere", [RawInputEvent.Down(MouseButton.Left, OnHello), RawInputEvent.Up(MouseButton.Left, Elsewhere)], 0 },
        { "the right button", [RawInputEvent.Down(MouseButton.Right, OnHello), RawInputEvent.Up(MouseButton.Right, OnHello)], 0 },
    };

    // The pointer is elsewhere by the frame: each press counts where the pointer was when it happened.
    [Theory]
    [MemberData(nameof(Clicks))]
    public void EveryPressAndReleaseReachesTheGameInOrder(string why, RawInputEvent[] events, int presses)
    {
        var scene = new TinyScene();
        // If positions came from the frame's pointer instead of the events, even the single click
        // would miss the button and count 0.
        new InputFeed(() => { }).Feed(scene.World.Input, events, Box, pointer: Elsewhere);

        scene.Step();

        Assert.True(presses == scene.HelloPresses, $"{why}: {scene.HelloPresses} presses");
    }

    [Fact]
    public void AKeyTapBetweenTwoFramesIsAPressAndF11AlsoTogglesFullScreen()
    {
        var host = new Engine.FixedStepHost(seed: 1);
        // The watcher sits in a scene of its own, so it reads the same input as game code during
        // its update.
        host.World.Scenes.Register("Keys", _ => new Engine.SceneObject("Watch").AddComponent<KeyWatch>());
        host.World.Scenes.LoadNow("Keys");
        var toggles = 0;
        var feed = new InputFeed(() => toggles += 1);

        // Both keys are already up again when the frame runs, so a reading of the current key
        // state would miss them.
        feed.Feed(host.World.Input, [RawInputEvent.Down(KeyboardKey.Escape), RawInputEvent.Up(KeyboardKey.Escape), RawInputEvent.Down(KeyboardKey.F11), RawInputEvent.Up(KeyboardKey.F11)], Box, Elsewhere);
        host.Step();

        // One entry per key means each tap counted once. The order comes from the watcher's own
        // list, not from the order of the events.
        Assert.Equal([Engine.Key.Escape, Engine.Key.F11], host.World.Find("Watch")!.GetComponent<KeyWatch>()!.Seen);
        Assert.Equal(1, toggles);

        // Under a script only full screen reacts.
        feed.FullScreenKeyOnly([RawInputEvent.Down(KeyboardKey.Escape), RawInputEvent.Down(KeyboardKey.F11), RawInputEvent.Up(KeyboardKey.F11)]);
        // The count rises by one for F11 alone; Escape adds nothing, and this call is not even
        // given the game's input.
        Assert.Equal(2, toggles);
    }

    [Fact]
    public void EveryWheelTurnBetweenTwoFramesScrolls()
    {
        var host = new Engine.FixedStepHost(seed: 1);
        Engine.ScrollView? scroll = null;
        // The scene's builder runs inside LoadNow, which is why the captured scroll view can be
        // used straight after it.
        host.World.Scenes.Register("List", _ =>
        {
            // The view is 300 units high and its content 3000, which leaves plenty of room for
            // three notches before an end is reached.
            var view = new Engine.SceneObject("View") { Size = new Vector2(400, 300) };
            view.AddComponent<Engine.Image>();
            var content = new Engine.SceneObject("Content", view) { Size = new Vector2(400, 3000) };
            scroll = view.AddComponent<Engine.ScrollView>();
            scroll.Content = content;
            scroll.ScrollToStart();
        });
        host.World.Scenes.LoadNow("List");
        var start = scroll!.Content!.LocalPosition.Y;

        // Three notches down over the list, then one over nothing.
        var onList = Box.ToWindow(Vector2.Zero);
        // The frame's pointer is over the list, so the last turn would wrongly count as a fourth
        // notch if its own position were ignored.
        new InputFeed(() => { }).Feed(host.World.Input, [RawInputEvent.Wheel(-1, onList), RawInputEvent.Wheel(-2, onList), RawInputEvent.Wheel(-1, Elsewhere)], Box, onList);
        host.Step();

        // Turns of -1 and -2 add up to three notches; turning down moves the content up, so its Y
        // grows.
        Assert.Equal(start + (3 * scroll.WheelStep), scroll.Content.LocalPosition.Y);
    }

    /// <summary>Notes the keys that went down in each frame.</summary>
    private sealed class KeyWatch : Engine.Behaviour
    {
        public List<Engine.Key> Seen { get; } = [];

        protected override void Update()
        {
            foreach (var key in new[] { Engine.Key.Escape, Engine.Key.F11, Engine.Key.Space })
            {
                // True only in the frame the key went down, so a held key would not be noted
                // again.
                if (World.Input.GetKeyDown(key))
                {
                    Seen.Add(key);
                }
            }
        }
    }
}
