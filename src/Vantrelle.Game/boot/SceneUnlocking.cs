namespace Vantrelle.Game.Boot;

/// <summary>How a loading screen names its target.</summary>
public enum SceneUnlocking
{
    FromSceneString = 0,
    FromSceneIndex = 1,
}
