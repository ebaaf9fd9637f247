using Vantrelle.Engine;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Scenes;

/// <summary>The main menu: the title and a way out.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        var root = SceneKit.Root("MainMenu");
        root.WithImage("ui/bg/menu", Theme.Cream, raycast: false);
        root.Label("Title", "Vantrelle", Theme.TitleSize, 1200, 140, Theme.Berry, bold: true).At(0, 260);
        root.Button("Quit", "ui/button/rose", 360, 120, () => GameProcess.Running.Device.Quit(), Theme.Rose).At(0, -300).Caption("Quit", Theme.BodySize);
    }
}
