using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The swatch row of one garment category: it rings the colour worn and lets the swatches be pressed only
/// while the category's garment is on. It reads the worn picture every frame, so undo, redo, a surprise
/// roll and a loaded look all show at once.
/// </summary>
public sealed class SwatchRow : Behaviour
{
    public DressUp Studio = null!;
    public WardrobeRow Row = null!;

    /// <summary>The swatch buttons in swatch order, and the ring over each.</summary>
    public List<Button> Swatches = [];
    public List<Image> Rings = [];

    private int shown = int.MinValue;

    protected override void Update()
    {
        var worn = Studio.IsWorn(Row);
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
