namespace Vantrelle.Game.Platform;

/// <summary>The player's music and effects volumes, each 0 to 100 %, kept for the next runs.</summary>
public interface ISoundVolumes
{
    int Music { get; }

    int Effects { get; }

    /// <summary>Keeps both volumes; false when they could not be kept (they still apply to this run).</summary>
    bool Keep(int music, int effects);
}
