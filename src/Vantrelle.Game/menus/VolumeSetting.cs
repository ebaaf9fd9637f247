using Vantrelle.Engine;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The music and effects volumes, 0 to 100 %: heard at once, kept for the next runs. They sit under the
/// sound switch, which still silences everything through the master volume.
/// </summary>
public static class VolumeSetting
{
    public const string NotKeptToast = "Volume set for now, but it could not be saved for next time.";

    /// <summary>The music volume this run, in %.</summary>
    public static int Music => Percent(World.Current.Audio.MusicVolume);

    /// <summary>The effects volume this run, in %.</summary>
    public static int Effects => Percent(World.Current.Audio.EffectsVolume);

    public static void Apply(AudioSystem audio, int music, int effects)
    {
        audio.MusicVolume = Clamp(music) / 100f;
        audio.EffectsVolume = Clamp(effects) / 100f;
    }

    /// <summary>Sets one volume at once; <paramref name="keep"/> also keeps both (a drag keeps only where it ends).</summary>
    public static void Set(VolumeKind kind, int percent, bool keep)
    {
        var audio = World.Current.Audio;
        if (kind == VolumeKind.Music)
        {
            audio.MusicVolume = Clamp(percent) / 100f;
        }
        else
        {
            audio.EffectsVolume = Clamp(percent) / 100f;
        }

        if (keep && GameProcess.Running.GetInstance<ISoundVolumes>() is { } kept
            && (kept.Music != Music || kept.Effects != Effects) && !kept.Keep(Music, Effects))
        {
            GameProcess.Running.Device.Toast(NotKeptToast);
        }
    }

    public static int Get(VolumeKind kind) => kind == VolumeKind.Music ? Music : Effects;

    public static int Clamp(int percent) => Math.Clamp(percent, 0, 100);

    private static int Percent(float volume) => (int)MathF.Round(volume * 100);
}
