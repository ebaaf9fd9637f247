namespace Vantrelle.Game.Lookbook;

/// <summary>Whose looks a lookbook page holds; each figure has its own slots.</summary>
public enum LookFigure
{
    Bride,
    Groom,
}
