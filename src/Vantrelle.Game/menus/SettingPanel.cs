using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>Brings the sound icon in line with the setting whenever the panel shows, also after another screen changed it.</summary>
public sealed class SettingPanel : Behaviour
{
    protected override void OnEnable() => SoundSetting.ShowIcon(GameManager.Instance.SoundOn);
}
