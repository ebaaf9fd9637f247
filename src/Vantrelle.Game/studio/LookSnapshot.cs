using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// Everything a choose or a delete can change on a studio screen: which figure layers show and with what
/// picture, which item buttons are highlighted and the chosen flags. Putting one back gives the look, the
/// flags and the highlights exactly as they were, with no random draw made again.
/// </summary>
public sealed class LookSnapshot
{
    private readonly List<(SceneObject Layer, bool Active, Image? Image, Sprite? Sprite)> layers = [];
    private readonly List<(Image Glow, bool Lit, Image Frame, bool Framed)> highlights = [];
    private readonly List<(WardrobeRow Row, bool Chosen)> flags = [];

    private LookSnapshot()
    {
    }

    /// <summary>Reads both figures, every category's highlights and every chosen flag of the studio.</summary>
    public static LookSnapshot Take(DressUp d)
    {
        var s = new LookSnapshot();
        foreach (var figure in Figures(d))
        {
            // A blink is the figure's life, not its look: taken mid-blink, a look would keep its eyes shut. The face
            // follows the body's skin of itself.
            foreach (var layer in figure.SelfAndDescendants().Where(o => o.Name is not (Scenes.StudioScene.BlinkLayer or Scenes.StudioScene.FaceLayer)))
            {
                var image = layer.GetComponent<Image>();
                s.layers.Add((layer, layer.ActiveSelf, image, image?.Sprite));
            }
        }

        foreach (var row in WardrobeTable.Bride.Concat(WardrobeTable.GroomRows))
        {
            foreach (var glow in row.Glows(d))
            {
                var frame = glow.Object.GetChild(0).GetComponent<Image>()!;
                s.highlights.Add((glow, glow.Enabled, frame, frame.Enabled));
            }

            if (row.Flag is { } flag)
            {
                s.flags.Add((row, flag(d)));
            }
        }

        return s;
    }

    /// <summary>Puts every recorded value back.</summary>
    public void Restore(DressUp d)
    {
        foreach (var (layer, active, image, sprite) in layers)
        {
            if (image != null)
            {
                image.Sprite = sprite;
            }

            layer.SetActive(active);
        }

        foreach (var (glow, lit, frame, framed) in highlights)
        {
            glow.Enabled = lit;
            frame.Enabled = framed;
        }

        foreach (var (row, chosen) in flags)
        {
            row.Flag!(d) = chosen;
        }
    }

    /// <summary>Whether nothing differs from <paramref name="other"/> (a press on the item already worn changes nothing).</summary>
    public bool SameAs(LookSnapshot other) =>
        layers.Count == other.layers.Count && highlights.Count == other.highlights.Count
        && layers.Zip(other.layers).All(p => p.First.Active == p.Second.Active && p.First.Sprite == p.Second.Sprite)
        && highlights.Zip(other.highlights).All(p => p.First.Lit == p.Second.Lit && p.First.Framed == p.Second.Framed)
        && flags.Zip(other.flags).All(p => p.First.Chosen == p.Second.Chosen);

    private static IEnumerable<SceneObject> Figures(DressUp d)
    {
        if (d.MyChar != null)
        {
            yield return d.MyChar;
        }

        if (d.Groom != null)
        {
            yield return d.Groom;
        }
    }
}
