using Raylib_cs;
using Vantrelle.Desktop.Host;

namespace Vantrelle.Desktop.Input;

/// <summary>
/// The presses, releases and wheel turns as Raylib's once-a-frame state shows them, for when the
/// window library's callbacks cannot be taken over: a press and release within one frame is not
/// seen, and of several wheel turns in a frame only the last.
/// </summary>
public static class PolledInput
{
    public static List<RawInputEvent> Events()
    {
        var events = new List<RawInputEvent>();
        var at = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            events.Add(RawInputEvent.Down(MouseButton.Left, at));
        }

        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            events.Add(RawInputEvent.Up(MouseButton.Left, at));
        }

        if (Raylib.GetMouseWheelMove() is var wheel and not 0)
        {
            events.Add(RawInputEvent.Wheel(wheel, at));
        }

        foreach (var (keyboard, _) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyPressed(keyboard))
            {
                events.Add(RawInputEvent.Down(keyboard));
            }

            if (Raylib.IsKeyReleased(keyboard))
            {
                events.Add(RawInputEvent.Up(keyboard));
            }
        }

        return events;
    }
}
