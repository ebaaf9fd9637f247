using Vantrelle.Engine;

namespace Vantrelle.Game.Menus;

/// <summary>The exit confirmation's buttons, handed on to the running main menu.</summary>
public sealed class MoodScript : Behaviour
{
    public void NoExitBtn() => MainMenu.instance?.NoExit();

    public void PanelOff() => MainMenu.instance?.YesExit();
}
