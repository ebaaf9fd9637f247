using Vantrelle.Engine;

namespace Vantrelle.Game.Menus;

/// <summary>The menus' click: one of the first three click sounds, picked at random.</summary>
public static class ClickSound
{
    /// <summary>Plays one of <paramref name="sounds"/>[0..2] and returns its index.</summary>
    public static int Play(IReadOnlyList<AudioSource> sounds)
    {
        var index = World.Current.Random.Range(0, 3);
        sounds[index].Play();
        return index;
    }
}
