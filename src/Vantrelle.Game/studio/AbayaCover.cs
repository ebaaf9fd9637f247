using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The abaya is worn over the shrug, so a shrug chosen under it is worn (saved with a look) but not seen.
/// The shrug's panel says so while the abaya is on, and such a choice earns no happy faces: they answer
/// what the player sees change.
/// </summary>
public static class AbayaCover
{
    public static string ShrugNote => GameText.T("studio.under_abaya");

    public static bool Covers(DressUp d) => d.Abaya.ActiveSelf;

    /// <summary>Whether choosing in <paramref name="row"/> now changes nothing the player can see.</summary>
    public static bool HidesChoice(DressUp d, WardrobeRow row) => row == WardrobeTable.Shrug && Covers(d);

    public static void Apply(DressUp d)
    {
        var covered = Covers(d);
        foreach (var note in d.AbayaNotes)
        {
            note.SetActive(covered);
        }
    }
}
