namespace Vantrelle.Game.Platform;

/// <summary>
/// Reads what the game draws into pictures. Asked on the game's thread, after the frame's draw: the
/// picture holds that frame, though a large one may take a few frames more to come (it is drawn and read
/// back a part at a time, so the window never stalls on it).
/// </summary>
public interface IScreenCapture
{
    /// <summary>
    /// The frame just drawn, at the window's size in pixels, 24-bit RGB; null when there is no screen
    /// (a headless run).
    /// </summary>
    Task<ScreenPicture?> ReadScreenAsync();

    /// <summary>
    /// The frame just drawn, drawn again off screen at <paramref name="width"/> x <paramref name="height"/>
    /// pixels (the canvas fitted in, not an enlarged screenshot). Transparent: nothing behind what the game
    /// drew, RGBA. Null when there is no screen.
    /// </summary>
    Task<ScreenPicture?> RenderCanvasAsync(int width, int height, bool transparent);
}
