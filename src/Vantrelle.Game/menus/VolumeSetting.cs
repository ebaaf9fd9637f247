using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The music and effects volumes, 0 to 100 %: heard at once, kept for the next runs. They sit under the
/// sound switch, which still silences everything through the master volume. A slider's position is
/// its gain's cube root, so equal steps sound like equal steps (half way is −18 dB, not the −6 dB
/// that sounds nearly full).
/// </summary>
public static class VolumeSetting
{
    public static string NotKeptToast => GameText.T("settings.volume_not_kept");

    /// <summary>The music volume this run, in %.</summary>
    public static int Music => Percent(World.Current.Audio.MusicVolume);

    /// <summary>The effects volume this run, in %.</summary>
    public static int Effects => Percent(World.Current.Audio.EffectsVolume);

    public static void Apply(AudioSystem audio, int music, int effects)
    {
        audio.MusicVolume = Gain(music);
        audio.EffectsVolume = Gain(effects);
    }

    /// <summary>Sets one volume at once; <paramref name="keep"/> also keeps both (a drag keeps only where it ends).</summary>
    public static void Set(VolumeKind kind, int percent, bool keep)
    {
        var audio = World.Current.Audio;
        if (kind == VolumeKind.Music)
        {
            audio.MusicVolume = Gain(percent);
        }
        else
        {
            audio.EffectsVolume = Gain(percent);
        }

        if (keep && GameProcess.Running.GetInstance<ISoundVolumes>() is { } kept
            && (kept.Music != Music || kept.Effects != Effects) && !kept.Keep(Music, Effects))
        {
            GameProcess.Running.Device.Toast(NotKeptToast);
        }
    }

    public static int Get(VolumeKind kind) => kind == VolumeKind.Music ? Music : Effects;

    public static int Clamp(int percent) => Math.Clamp(percent, 0, 100);

    /// <summary>The gain of a slider position.</summary>
    public static float Gain(int percent) => MathF.Pow(Clamp(percent) / 100f, 3);

    private static int Percent(float gain) => (int)MathF.Round(MathF.Cbrt(gain) * 100);
}
