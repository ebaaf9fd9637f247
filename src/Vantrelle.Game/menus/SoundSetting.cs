using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The run's sound switch, shared by the main menu and the mode selection: it lives in
/// <see cref="GameManager.SoundOn"/> (never saved, so every start begins with sound) and drives the
/// master volume and the icon on the object named "sound".
/// </summary>
public static class SoundSetting
{
    public const string IconName = "sound";

    public static string IconPath(bool on) => on ? MenuArt.SoundOn : MenuArt.SoundOff;

    public static void Toggle(bool log)
    {
        var game = GameManager.Instance;
        game.SoundOn = !game.SoundOn;
        AudioListener.Volume = game.SoundOn ? 1f : 0f;
        if (game.SoundOn)
        {
            World.Current.Audio.PlayOneShot(Effects.UiSounds.SoundBack);
        }
        if (log)
        {
            GameProcess.Running.Log.Debug(game.SoundOn ? "sound volume 1" : "sound volume 0");
        }

        ShowIcon(game.SoundOn);
    }

    /// <summary>Puts the icon for <paramref name="on"/> on the visible "sound" object, if the screen shows one.</summary>
    public static void ShowIcon(bool on)
    {
        var icon = World.Current.Find(IconName)?.GetComponent<Image>();
        if (icon != null)
        {
            icon.Sprite = World.Current.Resources.Load(IconPath(on));
        }
    }
}
