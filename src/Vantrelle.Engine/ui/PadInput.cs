using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// Turns the pads into the keys the focus ring and the screens already read, so a pad chooses what a
/// button does exactly as the keyboard does: the D-pad and the left stick are the arrows (repeating
/// while held), A is Enter (held as long as A is), B is Escape (back), X is Delete (the open
/// category's item off), Select is Tab; Y, the shoulder buttons and Start are keys of their own that
/// screens bind; the triggers turn the wheel of the list the focus is in.
/// </summary>
public sealed class PadInput
{
    /// <summary>How far the stick must lean before it counts as a direction.</summary>
    public const float StickDeadZone = 0.5f;

    /// <summary>A held direction or trigger acts again after this long, then at <see cref="RepeatEvery"/>.</summary>
    public const float RepeatDelay = 0.4f;

    public const float RepeatEvery = 0.12f;

    private static readonly Dictionary<PadButton, Key> Keys = new()
    {
        [PadButton.A] = Key.Enter,
        [PadButton.B] = Key.Escape,
        [PadButton.X] = Key.Delete,
        [PadButton.Y] = Key.PadY,
        [PadButton.LeftShoulder] = Key.PadLeftShoulder,
        [PadButton.RightShoulder] = Key.PadRightShoulder,
        [PadButton.Start] = Key.PadStart,
        // The pad's own Tab: far buttons the D-pad would take many steps to reach come in the drawn order.
        [PadButton.Select] = Key.Tab,
    };

    private readonly HashSet<PadButton> held = [];
    private readonly Repeater direction = new();
    private readonly Repeater scroll = new();

    /// <summary>Feeds one frame of pad state; <paramref name="seconds"/> is the real time since the last.</summary>
    public void Feed(InputState input, PadSnapshot pad, float seconds)
    {
        var used = false;
        foreach (var (button, key) in Keys)
        {
            var down = pad.Held.Contains(button);
            if (down && held.Add(button))
            {
                input.KeyDown(key, InputDevice.Pad);
                used = true;
            }
            else if (!down && held.Remove(button))
            {
                input.KeyUp(key);
            }
        }

        if (direction.Step(DirectionOf(pad), seconds) is { } arrow and not Key.None)
        {
            input.KeyDown(arrow, InputDevice.Pad);
            input.KeyUp(arrow);
            used = true;
        }

        var trigger = pad.Held.Contains(PadButton.RightTrigger) ? Key.Down
            : pad.Held.Contains(PadButton.LeftTrigger) ? Key.Up : Key.None;
        if (scroll.Step(trigger, seconds) is { } turn and not Key.None)
        {
            // A wheel notch towards the user scrolls the list on; the right trigger goes down it.
            input.FocusWheel(turn == Key.Down ? -1 : 1);
            used = true;
        }

        if (used)
        {
            input.DeviceUsed(InputDevice.Pad);
        }
    }

    private static Key DirectionOf(PadSnapshot pad)
    {
        var held = pad.Held;
        if (held.Contains(PadButton.Up))
        {
            return Key.Up;
        }

        if (held.Contains(PadButton.Down))
        {
            return Key.Down;
        }

        if (held.Contains(PadButton.Left))
        {
            return Key.Left;
        }

        if (held.Contains(PadButton.Right))
        {
            return Key.Right;
        }

        var s = pad.Stick;
        if (MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)) < StickDeadZone)
        {
            return Key.None;
        }

        return MathF.Abs(s.X) > MathF.Abs(s.Y) ? (s.X > 0 ? Key.Right : Key.Left) : (s.Y > 0 ? Key.Up : Key.Down);
    }

    /// <summary>A held input that acts once when it starts, again after a delay, then steadily.</summary>
    private sealed class Repeater
    {
        private Key current;
        private float wait;

        public Key Step(Key now, float seconds)
        {
            if (now != current)
            {
                current = now;
                wait = RepeatDelay;
                return now;
            }

            if (now == Key.None)
            {
                return Key.None;
            }

            wait -= seconds;
            if (wait > 0)
            {
                return Key.None;
            }

            wait += RepeatEvery;
            return now;
        }
    }
}
