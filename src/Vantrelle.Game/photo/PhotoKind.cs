namespace Vantrelle.Game.Photo;

/// <summary>What a capture takes.</summary>
public enum PhotoKind
{
    /// <summary>The window as it shows, at its pixel size.</summary>
    Screen = 0,

    /// <summary>The canvas drawn again off screen at twice its size.</summary>
    Large = 1,

    /// <summary>The figure alone on a transparent ground, at twice the canvas size, cropped to the figure.</summary>
    Cutout = 2,
}
