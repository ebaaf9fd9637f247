namespace Vantrelle.Engine;

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// A UI picture. With no sprite it draws a flat rectangle of its colour. Its own enabled flag hides only
/// this picture (highlights switch images; panels switch objects).
/// </summary>
public sealed class Image : Component
{
    /// <summary>The button that names this picture its target graphic (a field, so copies remap it).</summary>
    internal Button? TintedBy;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>0..1: the part of the picture shown, from <see cref="FillOrigin"/>.</summary>
    public float FillAmount { get; set; } = 1f;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 = left/bottom/top-clockwise start, 1 = right/top.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Whether the pointer can hit this picture.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Keep the sprite's aspect inside the object's rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Place the sprite by its own size and offset from the object's centre instead of stretching it to
    /// the object's rectangle: every layer of a figure shares the figure's anchor.
    /// </summary>
    public bool NativePlacement { get; set; }

    /// <summary>Corner radius for flat (sprite-less) rectangles, canvas units.</summary>
    public float CornerRadius { get; set; }

    public void SetSprite(string path) => Sprite = World.Resources.Load(path);

    /// <summary>The button whose state this picture shows: its explicit one, else a button on the same object with no target of its own.</summary>
    internal Button? Tinter
    {
        get
        {
            if (TintedBy is { } explicitOne)
            {
                return explicitOne.TargetGraphic == this ? explicitOne : null;
            }

            var button = Object.GetComponent<Button>();
            return button is { TargetGraphic: null } && Object.GetComponent<Image>() == this ? button : null;
        }
    }
}
