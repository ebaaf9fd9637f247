using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// Pointer and keys as the host reports them (canvas units, origin at the centre, y up). Events queue up
/// and are handled in order at the start of the next frame, so a press and release in one frame still click.
/// </summary>
public sealed class InputState
{
    private readonly Queue<PointerEventRecord> pointerQueue = new();
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> downThisFrame = new();
    private readonly HashSet<Key> upThisFrame = new();
    private readonly Queue<(Key Key, bool Down)> keyQueue = new();
    private readonly System.Text.StringBuilder typedQueue = new();
    private readonly List<Key> pressedInOrder = new();
    private readonly PadInput pads = new();

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressedThisFrame { get; private set; }

    public bool PointerReleasedThisFrame { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Wheel notches meant for the focused list this frame (see <see cref="FocusWheel"/>).</summary>
    public float FocusWheelDelta { get; private set; }

    /// <summary>What the player used last: on-screen prompts follow it.</summary>
    public InputDevice LastDevice { get; private set; } = InputDevice.Pointer;

    /// <summary>
    /// The characters typed since the last frame, in order (text entry; keys are read separately). Each
    /// press of Backspace, and each repeat while it is held, is an <see cref="Erase"/> among them, so two
    /// quick Backspaces in one frame take two characters off and the order with typing is kept.
    /// </summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Backspace as it stands in <see cref="TypedText"/>.</summary>
    public const char Erase = '\b';

    /// <summary>Accepted for the game's sake; the desktop has one pointer.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    // Host side.
    public void PointerMove(Vector2 canvas) => pointerQueue.Enqueue(new(PointerEventKind.Move, canvas, 0));

    public void PointerDown(Vector2 canvas)
    {
        pointerQueue.Enqueue(new(PointerEventKind.Down, canvas, 0));
        DeviceUsed(InputDevice.Pointer);
    }

    public void PointerUp(Vector2 canvas) => pointerQueue.Enqueue(new(PointerEventKind.Up, canvas, 0));

    public void Wheel(Vector2 canvas, float notches)
    {
        pointerQueue.Enqueue(new(PointerEventKind.Wheel, canvas, notches));
        DeviceUsed(InputDevice.Pointer);
    }

    public void KeyDown(Key key, InputDevice from = InputDevice.Keyboard)
    {
        keyQueue.Enqueue((key, true));
        KeyRepeat(key);
        DeviceUsed(from);
    }

    /// <summary>Wheel notches for the list the keyboard's focus is in (a pad's triggers), wherever the pointer is.</summary>
    public void FocusWheel(float notches) => FocusWheelDelta += notches;

    /// <summary>Notes what the player used last; a pointer that only drifts does not count.</summary>
    public void DeviceUsed(InputDevice device) => LastDevice = device;

    /// <summary>A held key the keyboard repeats: only Backspace acts on it (text entry erases on).</summary>
    public void KeyRepeat(Key key)
    {
        if (key == Key.Backspace)
        {
            typedQueue.Append(Erase);
        }
    }

    public void KeyUp(Key key) => keyQueue.Enqueue((key, false));

    /// <summary>One frame of the game pads (real ones, or a script's), turned into the keys the screens read.</summary>
    public void FeedPad(PadSnapshot pad, float seconds) => pads.Feed(this, pad, seconds);

    /// <summary>Text the keyboard produced (layout, shift and dead keys applied by the host).</summary>
    public void Type(string text) => typedQueue.Append(text);

    // Game side.
    public bool GetKey(Key key) => held.Contains(key);

    public bool GetKeyDown(Key key) => downThisFrame.Contains(key);

    public bool GetKeyUp(Key key) => upThisFrame.Contains(key);

    /// <summary>The keys that went down this frame, in the order they were pressed (a quick Tab then Enter is not an Enter then Tab).</summary>
    public IReadOnlyList<Key> KeysPressedThisFrame => pressedInOrder;

    /// <summary>Takes the next queued pointer event, updating the pointer state as it goes.</summary>
    internal bool TryTakePointer(out PointerEventRecord e)
    {
        if (!pointerQueue.TryDequeue(out e))
        {
            return false;
        }

        PointerPosition = e.Position;
        switch (e.Kind)
        {
            case PointerEventKind.Down:
                PointerHeld = true;
                PointerPressedThisFrame = true;
                break;
            case PointerEventKind.Up:
                PointerHeld = false;
                PointerReleasedThisFrame = true;
                break;
            case PointerEventKind.Wheel:
                WheelDelta += e.Wheel;
                break;
        }

        return true;
    }

    internal void DrainKeys()
    {
        TypedText = typedQueue.ToString();
        typedQueue.Clear();
        while (keyQueue.Count > 0)
        {
            var (key, down) = keyQueue.Dequeue();
            if (down)
            {
                if (held.Add(key))
                {
                    downThisFrame.Add(key);
                    pressedInOrder.Add(key);
                }
            }
            else if (held.Remove(key))
            {
                upThisFrame.Add(key);
            }
        }
    }

    /// <summary>A key that has done its work this frame (pressed a button) reads as not pressed to the updates after it.</summary>
    internal void Consume(Key key) => downThisFrame.Remove(key);

    internal void EndFrame()
    {
        downThisFrame.Clear();
        upThisFrame.Clear();
        pressedInOrder.Clear();
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        WheelDelta = 0;
        FocusWheelDelta = 0;
        TypedText = "";
    }
}

internal enum PointerEventKind
{
    Move,
    Down,
    Up,
    Wheel,
}

internal readonly record struct PointerEventRecord(PointerEventKind Kind, Vector2 Position, float Wheel);
