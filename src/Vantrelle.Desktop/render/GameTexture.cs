using Raylib_cs;
using RayImage = Raylib_cs.Image;

namespace Vantrelle.Desktop.Render;

/// <summary>How every texture of the game is made: from pixels in memory, smooth when scaled, never repeated at its edges.</summary>
internal static class GameTexture
{
    public static unsafe Texture2D FromPixels(ReadOnlySpan<byte> pixels, int width, int height, PixelFormat format)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(new RayImage
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = format,
            });
        }

        return Sampled(texture);
    }

    /// <summary>Bilinear filtering and clamped edges, for a texture made any other way.</summary>
    public static Texture2D Sampled(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
