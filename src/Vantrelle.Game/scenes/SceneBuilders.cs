/*
 * Maps a scene's name to the method that lays it out. Both loading scenes share one builder and
 * the three studio scenes another; the Scene passed in is what lets such a builder tell them
 * apart.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;

namespace Vantrelle.Game.Scenes;

/// <summary>Which builder lays out which scene.</summary>
public static class SceneBuilders
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new()
    {
        [SceneNames.Splash] = SplashScene.Build,
        [SceneNames.MainMenu] = MainMenuScene.Build,
        [SceneNames.MainSelection] = MainSelectionScene.Build,
        [SceneNames.MultiplayerSelection] = MultiplayerSelectionScene.Build,
        [SceneNames.Loading] = LoadingScene.Build,
        [SceneNames.Loading2] = LoadingScene.Build,
        [SceneNames.FreeStudio] = StudioScene.Build,
        [SceneNames.VersusBrideStudio] = StudioScene.Build,
        [SceneNames.VersusGroomStudio] = StudioScene.Build,
    };

    /// <summary>
    /// A name without an entry gets the placeholder layout, so the result is never null.
    /// </summary>
    public static Action<Scene> For(string sceneName) =>
        Builders.TryGetValue(sceneName, out var build) ? build : scene => PlaceholderScene.Build(scene);
}
