using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Game.Scenes;

/// <summary>The run-long network guard and the panel it shows over every scene while the network is missing.</summary>
public static class NetworkGuard
{
    /// <summary>Above every scene, below the adverts.</summary>
    public const int SortingOrder = 900;

    public const string PanelName = "NoInternetPanel";

    public static SceneObject Build()
    {
        var guard = SceneKit.Root(nameof(CheckingConnections), SortingOrder);
        var panel = guard.Child(PanelName).WithImage(null, Theme.Shade).Hidden();
        var card = panel.Picture("Card", Boot.BootArt.GuardPanel, 760, 440, Theme.Cream);
        card.Label("Title", GameText.T("guard.title"), Theme.HeadingSize, 680, 90, Theme.Berry, bold: true).At(0, 90);
        card.Label("Body", GameText.T("guard.body"), Theme.BodySize, 640, 160, Theme.Ink).At(0, -50);
        guard.Add<CheckingConnections>(c => c.obj = panel);
        return guard;
    }
}
