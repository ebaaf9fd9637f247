using Vantrelle.Engine;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Menus;

/// <summary>
/// A volume slider of the settings panel: press or drag along its bar to set 0 to 100 %, or, with the
/// keyboard's focus on it, step it with Left and Right. The level is heard while dragging and kept when
/// let go; letting go of the effects slider (or stepping it) plays a task sound at the new level, so the
/// player hears what they chose as the game's effects sound.
/// </summary>
public sealed class VolumeSlider : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IKeyAdjustable
{
    /// <summary>Percent a press of Left or Right moves the level.</summary>
    public const int KeyStep = 10;

    public VolumeKind Kind;

    /// <summary>The bar's filled part.</summary>
    public Image? Fill;

    /// <summary>The round handle, moved along the bar.</summary>
    public SceneObject? Knob;

    public Text? Label;

    /// <summary>The caption before the figure: "Music", "Effects".</summary>
    public string Caption = "";

    /// <summary>Played when the effects slider is let go.</summary>
    public AudioSource? Preview;

    public void OnPointerDown(PointerEvent e) => Set(PercentAt(e.Position.X), keep: false);

    public void OnDrag(PointerEvent e) => Set(PercentAt(e.Position.X), keep: false);

    public void OnPointerUp(PointerEvent e)
    {
        Set(PercentAt(e.Position.X), keep: true);
        if (Kind == VolumeKind.Effects)
        {
            Preview?.Play();
        }
    }

    public void Adjust(int steps)
    {
        Set(VolumeSetting.Clamp(VolumeSetting.Get(Kind) + (steps * KeyStep)), keep: true);
        if (Kind == VolumeKind.Effects)
        {
            Preview?.Play();
        }
    }

    /// <summary>Brings the bar in line with the volume (also after it was set elsewhere).</summary>
    public void Show()
    {
        var percent = VolumeSetting.Get(Kind);
        if (Fill != null)
        {
            Fill.FillAmount = percent / 100f;
        }

        if (Knob != null)
        {
            Knob.LocalPosition = Knob.LocalPosition with { X = ((percent / 100f) - 0.5f) * Object.Size.X };
        }

        if (Label != null)
        {
            Label.Value = GameText.T("settings.volume", Caption, percent);
        }
    }

    protected override void OnEnable() => Show();

    private void Set(int percent, bool keep)
    {
        VolumeSetting.Set(Kind, percent, keep);
        Show();
    }

    private int PercentAt(float x)
    {
        var width = Object.Size.X * Object.WorldScale.X;
        var left = Object.WorldPosition.X - (width / 2);
        return width <= 0 ? VolumeSetting.Get(Kind) : VolumeSetting.Clamp((int)MathF.Round((x - left) / width * 100));
    }
}
