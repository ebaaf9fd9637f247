using System.Numerics;
using Raylib_cs;

namespace Vantrelle.Desktop.Input;

public enum RawInputKind
{
    ButtonDown,
    ButtonUp,
    KeyDown,
    KeyUp,
    KeyRepeat,
    Wheel,
}

/// <summary>
/// One press, release or wheel turn as the window library reported it, with the pointer where it was
/// then (window pixels); a wheel turn carries its notches (up is positive).
/// </summary>
public readonly record struct RawInputEvent(RawInputKind Kind, int Code, Vector2 Pointer, float Notches = 0)
{
    public static RawInputEvent Down(MouseButton button, Vector2 at) => new(RawInputKind.ButtonDown, (int)button, at);

    public static RawInputEvent Up(MouseButton button, Vector2 at) => new(RawInputKind.ButtonUp, (int)button, at);

    public static RawInputEvent Down(KeyboardKey key) => new(RawInputKind.KeyDown, (int)key, default);

    public static RawInputEvent Up(KeyboardKey key) => new(RawInputKind.KeyUp, (int)key, default);

    public static RawInputEvent Wheel(float notches, Vector2 at) => new(RawInputKind.Wheel, 0, at, notches);
}
