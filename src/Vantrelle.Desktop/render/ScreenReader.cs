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
    public static byte[] ReadRgb(DrawListRenderer renderer, IReadOnlyList<DrawCommand> commands, int width, int height) =>
        Read(renderer, commands, width, height, transparent: false);

    /// <summary>
    /// Width x height x 4 bytes, RGBA with straight alpha, row-major from the top, drawn on a transparent
    /// ground: what the draw list covers, and nothing behind it.
    /// </summary>
    public static byte[] ReadRgba(DrawListRenderer renderer, IReadOnlyList<DrawCommand> commands, int width, int height)
    {
        var rgba = Read(renderer, commands, width, height, transparent: true);
        // The game draws premultiplied colour; a PNG holds straight colour.
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a is not 0 and not 255)
            {
                rgba[i] = (byte)Math.Min(255, rgba[i] * 255 / a);
                rgba[i + 1] = (byte)Math.Min(255, rgba[i + 1] * 255 / a);
                rgba[i + 2] = (byte)Math.Min(255, rgba[i + 2] * 255 / a);
            }
        }

        return rgba;
    }

    private static unsafe byte[] Read(DrawListRenderer renderer, IReadOnlyList<DrawCommand> commands, int width, int height, bool transparent)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(transparent ? Raylib_cs.Color.Blank : Raylib_cs.Color.Black);
            renderer.Draw(commands, Letterbox.Fit(width, height));
            Raylib.EndTextureMode();

            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // Render targets are stored bottom row first.
                Raylib.ImageFlipVertical(ref image);
                var bytes = transparent ? 4 : 3;
                Raylib.ImageFormat(ref image, transparent ? PixelFormat.UncompressedR8G8B8A8 : PixelFormat.UncompressedR8G8B8);
                return new ReadOnlySpan<byte>(image.Data, width * height * bytes).ToArray();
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
