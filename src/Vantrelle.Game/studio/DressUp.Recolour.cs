using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Judging;

namespace Vantrelle.Game.Studio;

/// <summary>
/// Recolouring: a swatch under a garment category's items dyes the item worn in that category (and the
/// layers that show more of its cloth), as one step of the history. Choosing another item of the
/// category puts it on as drawn: a colour belongs to the garment it was picked for.
/// </summary>
public sealed partial class DressUp
{
    /// <summary>The swatch rows under the garment categories' items, both figures.</summary>
    public List<SwatchRow> SwatchRows = [];

    /// <summary>Dyes the garment of the category whose items are on screen in swatch <paramref name="swatch"/>.</summary>
    public void ColourChange(int swatch)
    {
        if (SwatchRows.Find(r => r.Object.ActiveInHierarchy) is { } open)
        {
            ColourChange(open.Row, swatch);
        }
    }

    /// <summary>Dyes the garment worn in a category, as one step of the history; nothing worn, nothing to dye.</summary>
    public void ColourChange(WardrobeRow row, int swatch)
    {
        if (!Swatch.IsValid(swatch) || !RecolourRows.CanRecolour(row))
        {
            Log($"no colour {swatch.ToString(CultureInfo.InvariantCulture)} for {row.Category}: left as it is");
            return;
        }

        if (!IsWorn(row) || WornColour(row) == swatch)
        {
            return;
        }

        AsOneStep(() =>
        {
            SetColour(row, swatch);
            TaskPlay();
            EmojieHandler.instance?.HappyMood();
        });
    }

    /// <summary>Whether the category's garment is on show, so there is something to dye.</summary>
    public bool IsWorn(WardrobeRow row) => row.Layer(this) is { ActiveSelf: true } layer && layer.GetComponent<Image>()?.Sprite != null;

    /// <summary>The swatch the category's garment is worn in; <see cref="Swatch.AsDrawn"/> when none is worn.</summary>
    public int WornColour(WardrobeRow row) => IsWorn(row) ? Swatch.Of(row.Layer(this).GetComponent<Image>()!.Sprite!.Path) : Swatch.AsDrawn;

    /// <summary>
    /// Gives the worn garment and its companion layers the pictures of a swatch, with no sound and no step
    /// of its own (a loaded look is one step as a whole). A colour the art cannot draw leaves a layer as it is.
    /// </summary>
    public void SetColour(WardrobeRow row, int swatch)
    {
        if (!Swatch.IsValid(swatch) || !RecolourRows.CanRecolour(row) || !IsWorn(row))
        {
            return;
        }

        Dye(row.Layer(this), swatch);
        // Only the companions on show: a long coat's other backs stay hidden, and a new choice puts them back as drawn.
        foreach (var layer in RecolourRows.CompanionsOf(row, this).Where(l => l.ActiveSelf))
        {
            Dye(layer, swatch);
        }
    }

    /// <summary>Asks the art to get every colour of the worn garment ready, its companion layers on show too.</summary>
    public void WarmColours(WardrobeRow row)
    {
        if (!RecolourRows.CanRecolour(row) || !IsWorn(row))
        {
            return;
        }

        foreach (var layer in RecolourRows.CompanionsOf(row, this).Where(l => l.ActiveSelf).Prepend(row.Layer(this)))
        {
            if (layer.GetComponent<Image>()?.Sprite is { } worn)
            {
                for (var swatch = 1; swatch < Swatch.Count; swatch++)
                {
                    World.Resources.Warm(Swatch.PathOf(worn.Path, swatch));
                }
            }
        }
    }

    /// <summary>A newly chosen garment comes as drawn: its companion layers may still wear the last one's colour.</summary>
    private void ResetColour(WardrobeRow row)
    {
        foreach (var layer in RecolourRows.CompanionsOf(row, this))
        {
            Dye(layer, Swatch.AsDrawn);
        }
    }

    private void Dye(SceneObject layer, int swatch)
    {
        if (layer.GetComponent<Image>() is not { Sprite: { } worn } image)
        {
            return;
        }

        var path = Swatch.PathOf(worn.Path, swatch);
        if (path != worn.Path && World.Resources.Load(path) is { } dyed)
        {
            image.Sprite = dyed;
        }
    }
}
