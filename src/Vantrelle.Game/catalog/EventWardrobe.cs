namespace Vantrelle.Game.Catalog;

/// <summary>
/// One of the eight event wardrobes: its theme name, the categories its lock controller restores,
/// and the items it sells.
/// </summary>
public sealed record EventWardrobe(int Number, string Name, IReadOnlyList<string> Categories, IReadOnlyList<WardrobeItem> Items)
{
    public override string ToString() => $"event {Number} \"{Name}\"";
}
