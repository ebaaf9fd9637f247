using Vantrelle.Game.Localization;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// One category tab of a studio tab bar: its number, the wardrobe row it opens, the names of the item
/// buttons' choose operation, the delete operation and the highlight list, and its icon and the key of its caption.
/// </summary>
internal sealed record StudioTab(int Number, WardrobeRow Row, string Choose, string Delete, string GlowList, string Icon, string CaptionKey)
{
    public string Caption => GameText.T(CaptionKey);
}
