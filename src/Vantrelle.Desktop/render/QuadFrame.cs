using System.Numerics;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// A drawn quad in window pixels: where each point of its unit square lands (a from left to right,
/// b from bottom to top, both 0..1). Rotation and flips (negative sizes) are folded into the axes.
/// </summary>
public readonly struct QuadFrame
{
    public QuadFrame(Vector2 centre, Vector2 axisA, Vector2 axisB)
    {
        Centre = centre;
        AxisA = axisA;
        AxisB = axisB;
    }

    /// <summary>Window position of the quad's centre.</summary>
    public Vector2 Centre { get; }

    /// <summary>Window pixels moved across the whole width (a from 0 to 1).</summary>
    public Vector2 AxisA { get; }

    /// <summary>Window pixels moved up the whole height (b from 0 to 1).</summary>
    public Vector2 AxisB { get; }

    /// <summary>The frame of a canvas quad (centre, size, rotation in degrees anticlockwise) under a letterbox.</summary>
    public static QuadFrame Of(Letterbox box, Vector2 nudge, Vector2 centre, Vector2 size, float rotation)
    {
        var (sin, cos) = rotation == 0f ? (0f, 1f) : MathF.SinCos(rotation * MathF.PI / 180f);
        var s = box.Scale;
        // Canvas y points up and window y down, hence the sign flips on the second components.
        var a = new Vector2(cos * size.X * s, -sin * size.X * s);
        var b = new Vector2(-sin * size.Y * s, -cos * size.Y * s);
        return new QuadFrame(box.ToWindow(centre) + nudge, a, b);
    }

    public Vector2 At(float a, float b) => Centre + (AxisA * (a - 0.5f)) + (AxisB * (b - 0.5f));

    public Vector2 At(Vector2 unit) => At(unit.X, unit.Y);
}
