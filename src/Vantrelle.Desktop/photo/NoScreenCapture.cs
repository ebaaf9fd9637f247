using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>A headless run has no screen to take a picture of.</summary>
public sealed class NoScreenCapture : IScreenCapture
{
    public ScreenPicture? ReadScreen() => null;

    public ScreenPicture? RenderCanvas(int width, int height, bool transparent) => null;
}
