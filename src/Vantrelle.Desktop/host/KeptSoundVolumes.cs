using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Host;

/// <summary>The volumes of the settings file, written back to it when the player moves a slider.</summary>
internal sealed class KeptSoundVolumes(GameSession session) : ISoundVolumes
{
    public int Music => session.SavedVolumes.Music;

    public int Effects => session.SavedVolumes.Effects;

    public bool Keep(int music, int effects) => session.KeepVolumes(music, effects);
}
