using Raylib_cs;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// The window's pictures: the world's last draw list drawn again off screen, so a photo taken at the
/// end of a frame holds that frame without whatever the game hid for it, and never the host's overlay.
/// </summary>
public sealed class WindowScreenCapture(World world, Func<DrawListRenderer?> renderer) : IScreenCapture
{
    public ScreenPicture? ReadScreen() =>
        renderer() is null ? null : RenderCanvas(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), transparent: false);

    public ScreenPicture? RenderCanvas(int width, int height, bool transparent)
    {
        if (renderer() is not { } r)
        {
            return null;
        }

        var commands = world.DrawList.Commands;
        return transparent
            ? new ScreenPicture(width, height, ScreenReader.ReadRgba(r, commands, width, height), HasAlpha: true)
            : new ScreenPicture(width, height, ScreenReader.ReadRgb(r, commands, width, height));
    }
}
