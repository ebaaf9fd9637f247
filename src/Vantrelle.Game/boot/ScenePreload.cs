using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>
/// Where the game knows its next scene before it loads it (the splash's hand-over, the Play bar),
/// it has the host ready that scene's pictures in the meantime. Loading screens need no call: the
/// host prepares every scene loaded behind one.
/// </summary>
public static class ScenePreload
{
    public static void Ahead(string scene) => GameProcess.Current?.GetInstance<GameServices>()?.Preloader.Preload(scene);
}
