namespace Vantrelle.Game.Menus;

/// <summary>Which of the two volume sliders.</summary>
public enum VolumeKind
{
    Music,
    Effects,
}
