using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>Turns one recipe into premultiplied RGBA8888 bytes, the layout the renderer uploads as is.</summary>
public static class ArtRenderer
{
    public static SKImageInfo InfoFor(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static byte[] Render(ArtRecipe recipe)
    {
        if (recipe.Width <= 0 || recipe.Height <= 0)
        {
            throw new InvalidOperationException($"Sprite \"{recipe.Path}\" has no size ({recipe.Width}x{recipe.Height}).");
        }

        var info = InfoFor(recipe.Width, recipe.Height);
        var rgba = new byte[info.BytesSize];
        // Drawing straight into the managed array saves a copy of every 8 MB background.
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new InvalidOperationException($"No drawing surface for \"{recipe.Path}\".");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            recipe.Draw(canvas);
            canvas.Flush();
        }
        finally
        {
            pin.Free();
        }

        return rgba;
    }
}
