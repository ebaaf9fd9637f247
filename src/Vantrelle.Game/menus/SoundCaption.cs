using Vantrelle.Engine;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Menus;

/// <summary>
/// Spells out under the sound icon what the icon shows, so the switch reads at a glance. It follows the
/// icon's picture rather than the setting: the words never disagree with what the player sees.
/// </summary>
public sealed class SoundCaption : Behaviour
{
    public static string On => GameText.T("settings.sound_on");
    public static string Off => GameText.T("settings.sound_off");

    public Image? Icon;
    public Text? Label;

    protected override void Update()
    {
        if (Icon != null && Label != null)
        {
            Label.Value = Icon.Sprite?.Path == MenuArt.SoundOff ? Off : On;
        }
    }
}
