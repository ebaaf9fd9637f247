using System.Numerics;

namespace Vantrelle.Engine;

public enum DrawKind
{
    /// <summary>A sprite stretched over the quad.</summary>
    Sprite,

    /// <summary>A flat rectangle (an image with no sprite).</summary>
    Rect,

    /// <summary>A text run laid out inside the quad.</summary>
    Text,
}

/// <summary>
/// One thing to draw, in canvas units (origin centre, y up): the quad's centre, size (negative = flipped)
/// and rotation, its colour, fill and clip. Text carries its run and style.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public SceneObject Source;
    public Sprite? Sprite;
    public Vector2 Centre;
    public Vector2 Size;
    public float Rotation;
    public Color Color;
    public float Fill;
    public FillMethod FillMethod;
    public int FillOrigin;
    public float CornerRadius;
    public Rect Clip;
    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public bool Bold;
    public Color Outline;
}
