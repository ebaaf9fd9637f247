using Raylib_cs;
using Vantrelle.Assets.Art.Ui;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Host;

/// <summary>Puts the game's icon on its window, the same picture the launcher entry shows.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    public static unsafe void Apply(IResourceProvider art)
    {
        var icon = AppIcon.Straight(art, Size);
        fixed (byte* pixels = icon.Rgba)
        {
            // Raylib copies the pixels into the window system, so the buffer need not outlive the call.
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetWindowIcon(image);
        }
    }
}
