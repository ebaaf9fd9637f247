namespace Vantrelle.Game.Platform;

/// <summary>Reads what the game draws into pictures. Called on the game's thread, after the frame's draw.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// The frame just drawn, at the window's size in pixels, 24-bit RGB; null when there is no screen
    /// (a headless run).
    /// </summary>
    ScreenPicture? ReadScreen();

    /// <summary>
    /// The frame just drawn, drawn again off screen at <paramref name="width"/> x <paramref name="height"/>
    /// pixels (the canvas fitted in, not an enlarged screenshot). Transparent: nothing behind what the game
    /// drew, RGBA. Null when there is no screen.
    /// </summary>
    ScreenPicture? RenderCanvas(int width, int height, bool transparent);
}
