namespace Vantrelle.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A run of text laid out inside the object's rectangle; the renderer draws it in a TrueType font.</summary>
public sealed class Text : Component
{
    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 36f;

    public Color Color { get; set; } = Color.Black;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; }

    /// <summary>A soft outline behind the letters keeps text legible on busy art; alpha 0 = none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public bool RaycastTarget { get; set; }
}
