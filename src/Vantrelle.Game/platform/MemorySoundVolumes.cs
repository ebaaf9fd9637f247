namespace Vantrelle.Game.Platform;

/// <summary>Volumes kept in memory, for tests; <see cref="Refuse"/> plays a disk that will not take them.</summary>
public sealed class MemorySoundVolumes : ISoundVolumes
{
    public const int DefaultMusic = 80;
    public const int DefaultEffects = 100;

    public int Music { get; private set; } = DefaultMusic;

    public int Effects { get; private set; } = DefaultEffects;

    public bool Refuse { get; set; }

    public int KeepCount { get; private set; }

    public bool Keep(int music, int effects)
    {
        if (Refuse)
        {
            return false;
        }

        Music = music;
        Effects = effects;
        KeepCount++;
        return true;
    }
}
