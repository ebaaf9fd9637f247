namespace Vantrelle.Engine;

/// <summary>Keys the game reads. Escape is the back key.</summary>
public enum Key
{
    None,
    Escape,
    Space,
    Enter,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F11,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,

    // Modifiers, either side of the keyboard.
    Control,
    Shift,

    // Pad buttons no keyboard key stands for; screens bind them as shortcuts (see PadInput).
    PadY,
    PadLeftShoulder,
    PadRightShoulder,
    PadStart,
}
