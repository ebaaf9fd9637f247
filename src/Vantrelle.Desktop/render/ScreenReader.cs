using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Reads a frame into a picture without touching the window: the draw list is rendered off screen at
/// the size asked for and read back as 24-bit RGB, top row first. A photo taken at the end of a frame
/// gets exactly that frame's draw list, with whatever the game hid for it left out.
/// </summary>
public static class ScreenReader
{
    /// <summary>Width x height x 3 bytes, RGB, row-major from the top.</summary>
    public static unsafe byte[] ReadRgb(DrawListRenderer renderer, IReadOnlyList<DrawCommand> commands, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            renderer.Draw(commands, Letterbox.Fit(width, height));
            Raylib.EndTextureMode();

            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // Render targets are stored bottom row first.
                Raylib.ImageFlipVertical(ref image);
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
                return new ReadOnlySpan<byte>(image.Data, width * height * 3).ToArray();
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
