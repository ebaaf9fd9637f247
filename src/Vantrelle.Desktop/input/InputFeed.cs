using System.Numerics;
using Raylib_cs;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Input;

/// <summary>
/// Hands the window's presses, releases and wheel turns to the engine in the order they happened,
/// each at the point where the pointer was then, so two clicks between two frames are two clicks
/// and every notch of a quick wheel spin scrolls. F11 also toggles full screen.
/// </summary>
public sealed class InputFeed(Action toggleFullScreen)
{
    private Vector2 lastPointer = new(float.NaN);

    /// <param name="input">The engine's input queue.</param>
    /// <param name="events">Presses, releases and wheel turns since the last frame, oldest first (window pixels).</param>
    /// <param name="box">Where the canvas sits in the window.</param>
    /// <param name="pointer">Where the pointer is now.</param>
    public void Feed(InputState input, IReadOnlyList<RawInputEvent> events, Letterbox box, Vector2 pointer)
    {
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case RawInputKind.ButtonDown or RawInputKind.ButtonUp when e.Code == (int)MouseButton.Left:
                    var at = MoveTo(input, box.ToCanvas(e.Pointer));
                    if (e.Kind == RawInputKind.ButtonDown)
                    {
                        input.PointerDown(at);
                    }
                    else
                    {
                        input.PointerUp(at);
                    }

                    break;
                case RawInputKind.KeyDown:
                    if (e.Code == (int)KeyboardKey.F11)
                    {
                        toggleFullScreen();
                    }

                    if (KeyMap.ToGame((KeyboardKey)e.Code) is var down and not Key.None)
                    {
                        input.KeyDown(down);
                    }

                    break;
                case RawInputKind.KeyRepeat:
                    if (KeyMap.ToGame((KeyboardKey)e.Code) is var repeated and not Key.None)
                    {
                        input.KeyRepeat(repeated);
                    }

                    break;
                case RawInputKind.KeyUp:
                    if (KeyMap.ToGame((KeyboardKey)e.Code) is var up and not Key.None)
                    {
                        input.KeyUp(up);
                    }

                    break;
                case RawInputKind.Wheel when e.Notches != 0:
                    input.Wheel(MoveTo(input, box.ToCanvas(e.Pointer)), e.Notches);
                    break;
            }
        }

        MoveTo(input, box.ToCanvas(pointer));
    }

    /// <summary>Under a script the player's own input stays out; only full screen can still be toggled.</summary>
    public void FullScreenKeyOnly(IReadOnlyList<RawInputEvent> events)
    {
        if (events.Any(e => e is { Kind: RawInputKind.KeyDown, Code: (int)KeyboardKey.F11 }))
        {
            toggleFullScreen();
        }
    }

    private Vector2 MoveTo(InputState input, Vector2 at)
    {
        if (at != lastPointer)
        {
            input.PointerMove(at);
            lastPointer = at;
        }

        return at;
    }
}
