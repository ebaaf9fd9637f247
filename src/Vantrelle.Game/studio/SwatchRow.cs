using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The swatch row of one garment category: it rings the colour worn and lets the swatches be pressed only
/// while the category's garment is on. It reads the worn picture every frame, so undo, redo, a surprise
/// roll and a loaded look all show at once. While it is on screen, the worn garment's other colours are
/// drawn ahead, so the first press of a swatch does not stall a frame.
/// </summary>
public sealed class SwatchRow : Behaviour
{
    public DressUp Studio = null!;
    public WardrobeRow Row = null!;

    /// <summary>The swatch buttons in swatch order, and the ring over each.</summary>
    public List<Button> Swatches = [];
    public List<Image> Rings = [];

    private int shown = int.MinValue;
    private Sprite? warmed;

    protected override void Update()
    {
        var worn = Studio.IsWorn(Row);
        if (worn && Row.Layer(Studio).GetComponent<Image>()!.Sprite is { } garment && garment != warmed)
        {
            warmed = garment;
            Studio.WarmColours(Row);
        }

        var colour = worn ? Studio.WornColour(Row) : -1;
        if (colour == shown)
        {
            return;
        }

        shown = colour;
        for (var i = 0; i < Swatches.Count; i++)
        {
            Swatches[i].Interactable = worn;
            Rings[i].Enabled = i == colour;
        }
    }
}
