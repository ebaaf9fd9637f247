namespace Vantrelle.Game.Catalog;

/// <summary>
/// One of the eight event wardrobes: its theme name, the categories its lock controller restores,
/// and the items it sells.
/// </summary>
public sealed record EventWardrobe(int Number, string Name, IReadOnlyList<string> Categories, IReadOnlyList<WardrobeItem> Items)
{
    /// <summary>The theme name as the player reads it, in the game's language; <see cref="Name"/> stays the catalogue's.</summary>
    public string ShownName => Localization.GameText.T("event." + Number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public override string ToString() => $"event {Number} \"{Name}\"";
}
