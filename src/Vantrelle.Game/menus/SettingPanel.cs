using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The settings panel: brings the sound icon in line with the setting whenever the panel shows (also after
/// another screen changed it), and holds the adverts switch, which sets the same mode as the command
/// line's --ads and is kept in the settings file, the "Reduce motion" switch (figures stand still), kept
/// there too, and the music and effects volume sliders.
/// </summary>
public sealed class SettingPanel : Behaviour
{
    public static string AdvertsOnCaption => GameText.T("settings.adverts_on");
    public static string AdvertsOffCaption => GameText.T("settings.adverts_off");
    public static string NotKeptToast => GameText.T("settings.adverts_not_kept");
    public static string ReduceMotionOnCaption => GameText.T("settings.reduce_motion_on");
    public static string ReduceMotionOffCaption => GameText.T("settings.reduce_motion_off");
    public static string MotionNotKeptToast => GameText.T("settings.motion_not_kept");
    public static string VibrationOnCaption => GameText.T("settings.vibration_on");
    public static string VibrationOffCaption => GameText.T("settings.vibration_off");
    public static string VibrationNotKeptToast => GameText.T("settings.vibration_not_kept");

    /// <summary>The switch's icon, dimmed while adverts are off; null where the panel has no switch.</summary>
    public Image? AdvertsIcon;

    public Text? AdvertsLabel;

    /// <summary>The "Reduce motion" switch's icon: lit while motion is reduced, dimmed while figures move.</summary>
    public Image? MotionIcon;

    /// <summary>The "Reduce motion" switch's caption, which says whether it is on.</summary>
    public Text? MotionLabel;

    /// <summary>The "Vibration" switch's icon: lit while the game may shake, dimmed while it is off.</summary>
    public Image? VibrationIcon;

    /// <summary>The "Vibration" switch's caption, which says whether it is on.</summary>
    public Text? VibrationLabel;

    /// <summary>Figures stand still (or move again) on every screen, from the next frame on.</summary>
    public void ReduceMotionOnOff()
    {
        var process = GameProcess.Running;
        if (process.GetInstance<IMotionSetting>() is not { } motion)
        {
            return;
        }

        var reduce = !motion.ReduceMotion;
        if (!motion.SetReduceMotion(reduce))
        {
            process.Device.Toast(MotionNotKeptToast);
        }

        process.Log.Debug(reduce ? "motion reduced" : "motion on");
        ShowMotion();
    }

    /// <summary>Switches every shake (the screen's nudge, a pad's rumble) off or on again; on, it gives a nudge to feel.</summary>
    public void VibrationOnOff()
    {
        var process = GameProcess.Running;
        if (process.GetInstance<IVibrationSetting>() is not { } vibration)
        {
            return;
        }

        var on = !vibration.Vibration;
        if (!vibration.SetVibration(on))
        {
            process.Device.Toast(VibrationNotKeptToast);
        }

        process.Log.Debug(on ? "vibration on" : "vibration off");
        Effects.Haptics.Nudge();
        ShowVibration();
    }

    public void AdvertsOnOff()
    {
        var process = GameProcess.Running;
        var on = !process.Ads.AdvertsOn;
        if (!process.Ads.SetAdverts(on))
        {
            process.Device.Toast(NotKeptToast);
        }

        process.Log.Debug(on ? "adverts on" : "adverts off");
        ShowAdverts();
    }

    /// <summary>Sets the music volume, 0 to 100 %, as letting go of its slider there would.</summary>
    public void MusicVolume(int percent) => SetVolume(VolumeKind.Music, percent);

    /// <summary>Sets the effects volume, 0 to 100 %, as letting go of its slider there would.</summary>
    public void EffectsVolume(int percent) => SetVolume(VolumeKind.Effects, percent);

    protected override void OnEnable()
    {
        SoundSetting.ShowIcon(GameManager.Instance.SoundOn);
        ShowAdverts();
        ShowMotion();
        ShowVibration();
    }

    private void ShowVibration()
    {
        var on = GameProcess.Running.GetInstance<IVibrationSetting>()?.Vibration ?? true;
        if (VibrationLabel != null)
        {
            VibrationLabel.Value = on ? VibrationOnCaption : VibrationOffCaption;
        }

        if (VibrationIcon != null)
        {
            VibrationIcon.Color = VibrationIcon.Color.WithAlpha(on ? 1f : 0.4f);
        }
    }

    private void ShowMotion()
    {
        var reduced = GameProcess.Running.GetInstance<IMotionSetting>()?.ReduceMotion ?? false;
        if (MotionLabel != null)
        {
            MotionLabel.Value = reduced ? ReduceMotionOnCaption : ReduceMotionOffCaption;
        }

        if (MotionIcon != null)
        {
            MotionIcon.Color = MotionIcon.Color.WithAlpha(reduced ? 1f : 0.4f);
        }
    }

    private void SetVolume(VolumeKind kind, int percent)
    {
        VolumeSetting.Set(kind, percent, keep: true);
        foreach (var slider in Object.GetComponentsInChildren<VolumeSlider>())
        {
            slider.Show();
        }
    }

    private void ShowAdverts()
    {
        var on = GameProcess.Running.Ads.AdvertsOn;
        if (AdvertsLabel != null)
        {
            AdvertsLabel.Value = on ? AdvertsOnCaption : AdvertsOffCaption;
        }

        if (AdvertsIcon != null)
        {
            AdvertsIcon.Color = AdvertsIcon.Color.WithAlpha(on ? 1f : 0.4f);
        }
    }
}
