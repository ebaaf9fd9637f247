using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Game.Scenes;

/// <summary>A scene still to be laid out: its name and a way home, so every path of the game can be walked.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var root = SceneKit.Root(scene.Name);
        root.WithImage("ui/bg/menu", Theme.Cream, raycast: false);
        root.Label("SceneTitle", scene.Name, Theme.HeadingSize, 1600, 120, Theme.Ink).At(0, 100);
        root.Button("Home", "ui/button/rose", 320, 110, () => World.Current.Scenes.Load(SceneNames.MainMenu), Theme.Rose)
            .At(0, -200).Caption(GameText.T("select.home"), Theme.BodySize);
    }
}
