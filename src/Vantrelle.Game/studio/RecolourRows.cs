using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The garment categories a player can recolour, each with the figure layers that show more of the same
/// cloth and so take its colour too: an abaya's sleeves over gloves, a shirt's cuffs, a long coat's back.
/// </summary>
public static class RecolourRows
{
    private static readonly Dictionary<WardrobeRow, Func<DressUp, SceneObject[]>> Companions = new()
    {
        [WardrobeTable.Dress] = None,
        [WardrobeTable.Skirt] = None,
        [WardrobeTable.Top] = None,
        [WardrobeTable.Veil] = None,
        [WardrobeTable.Abaya] = d => [d.AbayaSleeves],
        [WardrobeTable.Shrug] = None,
        [WardrobeTable.Gloves] = None,
        [WardrobeTable.Shoes] = None,
        [WardrobeTable.Bag] = None,
        [WardrobeTable.GroomShirt] = d => [d.ShirtCuff],
        [WardrobeTable.GroomTrousers] = None,
        [WardrobeTable.GroomCoat] = d => [d.GCoatBack2, d.GCoatBack3, d.GCoatBack5, d.GCoatBack11],
        [WardrobeTable.GroomTie] = None,
    };

    public static IEnumerable<WardrobeRow> All => Companions.Keys;

    public static bool CanRecolour(WardrobeRow row) => Companions.ContainsKey(row);

    /// <summary>The layers besides the row's own that wear its cloth.</summary>
    public static SceneObject[] CompanionsOf(WardrobeRow row, DressUp d) => Companions.TryGetValue(row, out var of) ? of(d) : [];

    private static SceneObject[] None(DressUp d) => [];
}
