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
                if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                {
                    Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                }

                // Render targets are stored bottom row first; the rows are turned and the alpha dropped in one
                // pass (Raylib's own conversion goes through floats and takes many times as long).
                var source = new ReadOnlySpan<byte>(image.Data, width * height * 4);
                return transparent ? Upright(source, width, height) : UprightRgb(source, width, height);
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

    private static byte[] Upright(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var stride = width * 4;
        var result = new byte[rgba.Length];
        for (var y = 0; y < height; y++)
        {
            rgba.Slice((height - 1 - y) * stride, stride).CopyTo(result.AsSpan(y * stride, stride));
        }

        return result;
    }

    private static byte[] UprightRgb(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var result = new byte[width * height * 3];
        for (var y = 0; y < height; y++)
        {
            var from = rgba.Slice((height - 1 - y) * width * 4, width * 4);
            var to = result.AsSpan(y * width * 3, width * 3);
            for (int x = 0, i = 0, j = 0; x < width; x++, i += 4, j += 3)
            {
                to[j] = from[i];
                to[j + 1] = from[i + 1];
                to[j + 2] = from[i + 2];
            }
        }

        return result;
    }
}
