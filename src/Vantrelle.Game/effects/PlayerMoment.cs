using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>
/// Whether what happens to an object now is the player's doing: a scene's builder shows and hides what
/// it makes as it lays the scene out, and a scene taken down hides everything; neither is a moment to hear.
/// </summary>
internal static class PlayerMoment
{
    public static bool Now(World world, long madeInFrame) =>
        world.Time.FrameCount != madeInFrame && world.Time.FrameCount > world.Scenes.ActivatedAtFrame && !world.Audio.SceneChanging;
}
