using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>Turns one recipe into premultiplied RGBA8888 bytes, the layout the renderer uploads as is.</summary>
public static class ArtRenderer
{
    public static SKImageInfo InfoFor(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The recipe drawn straight into a buffer of its own, which the caller disposes.</summary>
    public static PixelBuffer RenderToBuffer(ArtRecipe recipe)
    {
        if (recipe.Width <= 0 || recipe.Height <= 0)
        {
            throw new InvalidOperationException($"Sprite \"{recipe.Path}\" has no size ({recipe.Width}x{recipe.Height}).");
        }

        var pixels = new PixelBuffer(recipe.PixelWidth, recipe.PixelHeight);
        try
        {
            var info = InfoFor(recipe.PixelWidth, recipe.PixelHeight);
            using var surface = SKSurface.Create(info, pixels.Data, info.RowBytes)
                ?? throw new InvalidOperationException($"No drawing surface for \"{recipe.Path}\".");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(recipe.Density);
            recipe.Draw(canvas);
            canvas.Flush();
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }
}
