using Vantrelle.Engine;
using Vantrelle.Game.Boot;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The way into a studio: one frame later the "Loading2" screen loads and opens
/// <c>GameManager.ScenetoLoad</c>, so a caller may set the target just after starting this.
/// </summary>
public static class LoadingRoutine
{
    public static IEnumerator<Wait> ThroughLoadingScreen()
    {
        yield return Wait.NextFrame;
        World.Current.Scenes.LoadAsync(SceneNames.Loading2);
    }
}
