using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Game.Scenes;

/// <summary>The first scene: the game's name, then the hand-over to build position 1.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        var root = SceneKit.Root("Splash");
        root.WithImage("ui/bg/splash", Theme.Blush, raycast: false);
        root.Label("Title", "Vantrelle", Theme.TitleSize * 1.4f, 1400, 200, Theme.Berry, bold: true, outline: Color.White.WithAlpha(0.8f)).At(0, 40);
        root.Label("Subtitle", "Wedding Dress Up", Theme.HeadingSize, 1200, 90, Theme.InkSoft).At(0, -90);
        root.Add<SplashHandOver>();
    }
}
