using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>What the game pads hold in one frame: the buttons down (on any pad) and the left stick (x right, y up, -1..1).</summary>
public readonly record struct PadSnapshot(IReadOnlySet<PadButton> Held, Vector2 Stick)
{
    public static PadSnapshot None { get; } = new(new HashSet<PadButton>(), Vector2.Zero);
}
