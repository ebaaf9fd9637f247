using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The name tip of an item scroller: every item button of its tabs with its name in the player's language, every swatch with its colour's.</summary>
public static partial class StudioScene
{
    private static void BuildItemNames(SceneObject scroller, IEnumerable<StudioTab> tabs)
    {
        var catalog = WardrobeCatalog.Load();
        var tip = scroller.Child("ItemNameTip", 200, ItemNameTip.Height).WithImage(null, Theme.Berry.WithAlpha(0.92f), raycast: false,
            cornerRadius: ItemNameTip.Height / 2).Hidden();
        tip.Label("Name", "", Theme.SmallSize, 184, ItemNameTip.Height - 8, Color.White, bold: true).At(0, 2);
        var names = scroller.Add<ItemNameTip>(t => t.Tip = tip);
        var buttons = scroller.SelfAndDescendants().Where(o => o.GetComponent<Button>() != null).ToList();
        foreach (var tab in tabs)
        {
            foreach (var item in catalog.Category(tab.Row.Category).Items)
            {
                var name = tab.Choose + ":" + item.Number.ToString(CultureInfo.InvariantCulture);
                if (buttons.Find(b => b.Name == name) is { } button)
                {
                    names.Names[button] = item.ShownName;
                }
            }
        }

        // The swatches are named like the items, so a colour reads before it is tried.
        foreach (var row in scroller.SelfAndDescendants().Select(o => o.GetComponent<SwatchRow>()).OfType<SwatchRow>())
        {
            for (var i = 0; i < row.Swatches.Count; i++)
            {
                names.Names[row.Swatches[i].Object] = ItemNames.OfSwatch(i);
            }
        }
    }
}
