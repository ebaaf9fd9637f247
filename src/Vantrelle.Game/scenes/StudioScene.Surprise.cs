using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The surprise button beside a tab bar and the padlock on the corner of each of its category tabs.</summary>
public static partial class StudioScene
{
    /// <summary>Beside the bar, over the figure's shoulder: clear of the figure in full view and in the close-up.</summary>
    private static readonly Vector2 SurpriseAt = new(295, 360);

    private const float SurpriseSize = 110f;
    private const float PadlockSize = 46f;

    /// <summary>On the tab's upper right rim, low enough to stay off the caption of the tab above it.</summary>
    private static readonly Vector2 PadlockAt = new(40, 26);

    private static void BuildSurprise(SceneObject bar, DressUp d, IEnumerable<StudioTab> tabs)
    {
        var surprise = IconButton(bar, nameof(DressUp.SurpriseMe), d.SurpriseMe, StudioArt.Icon("surprise"), Theme.Lilac, SurpriseSize,
            GameText.T("studio.surprise")).At(SurpriseAt.X, SurpriseAt.Y);
        surprise.Btn().Shortcut = Key.PadY;
        d.SurpriseButtons.Add(surprise.Btn());

        var catalog = WardrobeCatalog.Load();
        foreach (var tab in tabs)
        {
            var n = tab.Number.ToString(CultureInfo.InvariantCulture);
            var tabButton = bar.SelfAndDescendants().First(o => o.Name.EndsWith(":" + n, StringComparison.Ordinal) && o.GetComponent<Button>() != null);
            var padlock = tabButton.Child(nameof(DressUp.ToggleSurpriseLock) + ":" + n, PadlockSize, PadlockSize)
                .At(PadlockAt.X, PadlockAt.Y).Art(DressUp.PadlockOpenArt, Theme.Cream, PadlockSize / 2)
                .OnClick(() => d.ToggleSurpriseLock(tab.Number));
            var choose = (Action<int>)Delegate.CreateDelegate(typeof(Action<int>), d, tab.Choose);
            d.SurpriseCategories.Add(new SurpriseCategory(tab.Number, tab.Row, choose, tabButton, padlock.Img(),
                catalog.Category(tab.Row.Category).Items));
        }
    }
}
