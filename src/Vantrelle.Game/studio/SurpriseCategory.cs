using Vantrelle.Engine;
using Vantrelle.Game.Catalog;

namespace Vantrelle.Game.Studio;

/// <summary>
/// A category tab as the surprise roll sees it: the wardrobe row, the choose operation its item buttons
/// run, the tab (shown while its group is), its padlock's picture and the category's items.
/// </summary>
public sealed record SurpriseCategory(int Tab, WardrobeRow Row, Action<int> Choose, SceneObject TabButton, Image Padlock,
    IReadOnlyList<WardrobeItem> Items);
