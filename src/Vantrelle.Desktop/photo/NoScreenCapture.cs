using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>A headless run has no screen to take a picture of.</summary>
public sealed class NoScreenCapture : IScreenCapture
{
    public Task<ScreenPicture?> ReadScreenAsync() => Task.FromResult<ScreenPicture?>(null);

    public Task<ScreenPicture?> RenderCanvasAsync(int width, int height, bool transparent) => Task.FromResult<ScreenPicture?>(null);
}
