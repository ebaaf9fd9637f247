namespace Vantrelle.Engine;

/// <summary>The buttons of a game pad, named by their place (the south face button is A on most pads).</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Select,
    Up,
    Down,
    Left,
    Right,
}
