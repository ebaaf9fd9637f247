using Vantrelle.Engine;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Studio;

/// <summary>
/// While the abaya's scarf is worn the earrings are under it and the necklace under its cloth. They stay
/// worn (chosen, saved with a look, judged) but are not drawn; the scarf coming off shows them again. Their
/// panels carry a short note saying so, so a press there is never a change that shows nothing.
/// </summary>
public static class ScarfCover
{
    public static string EarringsNote => GameText.T("studio.under_scarf");
    public static string NecklaceNote => GameText.T("studio.under_scarf_cloth");

    /// <summary>Whether the scarf covers the bride's ears and neck now.</summary>
    public static bool Covers(DressUp d) => d.Scarf.ActiveSelf && d.Abaya.ActiveSelf;

    /// <summary>
    /// Draws or leaves out the covered jewellery by its images alone: the layers keep saying what is worn,
    /// which is what saved looks and the history read.
    /// </summary>
    public static void Apply(DressUp d)
    {
        var covered = Covers(d);
        foreach (var layer in new[] { d.Earings, d.Necklace })
        {
            if (layer.GetComponent<Image>() is { } image)
            {
                image.Enabled = !covered;
            }
        }

        foreach (var note in d.ScarfNotes)
        {
            note.SetActive(covered);
        }
    }
}
