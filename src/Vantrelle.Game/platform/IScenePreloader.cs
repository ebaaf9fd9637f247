namespace Vantrelle.Game.Platform;

/// <summary>
/// Readies a scene's pictures while the player still looks at another one, so the scene opens without
/// a freeze: the desktop decodes them in the background and uploads a few each frame.
/// </summary>
public interface IScenePreloader
{
    /// <summary>Starts readying the sprites of <paramref name="scene"/>; asking again while it is under way changes nothing.</summary>
    void Preload(string scene);
}

/// <summary>Readies nothing: headless runs and tests draw no pictures.</summary>
public sealed class NoScenePreloader : IScenePreloader
{
    public static readonly NoScenePreloader Instance = new();

    public void Preload(string scene)
    {
    }
}
