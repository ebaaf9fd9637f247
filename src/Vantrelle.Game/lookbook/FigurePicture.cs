using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Lookbook;

/// <summary>The figure cut out of the canvas as drawn: the picture a saved look's slot shows.</summary>
public static class FigurePicture
{
    /// <summary>
    /// The box of <paramref name="figure"/> (its size at its world place and scale), kept within
    /// <paramref name="stage"/> (canvas units), read from the last frame drawn at <paramref name="width"/> x
    /// <paramref name="height"/>; null without a screen or off the canvas. The frame is taken at once, its
    /// pixels come a frame or two later.
    /// </summary>
    public static Task<ScreenPicture?> CutAsync(IScreenCapture? screen, SceneObject? figure, (Vector2 Min, Vector2 Max) stage, int width, int height)
    {
        if (screen is null || figure is null)
        {
            return Task.FromResult<ScreenPicture?>(null);
        }

        // A saved look's picture is a photo too: eyes open, at rest, even when it is taken mid-blink.
        FigureIdle.HoldForPhoto(figure.World, true);
        var drawn = screen.RenderCanvasAsync(width, height, transparent: false);
        FigureIdle.HoldForPhoto(figure.World, false);
        var scale = figure.WorldScale;
        var half = new Vector2(figure.Size.X * MathF.Abs(scale.X), figure.Size.Y * MathF.Abs(scale.Y)) / 2;
        // A figure framed close up spills over the whole stage; only the stage is its picture.
        var min = Vector2.Max(figure.WorldPosition - half, stage.Min);
        var max = Vector2.Min(figure.WorldPosition + half, stage.Max);
        var sx = width / Screen.Width;
        var sy = height / Screen.Height;
        var left = Math.Clamp((int)MathF.Floor((min.X + (Screen.Width / 2f)) * sx), 0, width);
        var right = Math.Clamp((int)MathF.Ceiling((max.X + (Screen.Width / 2f)) * sx), 0, width);
        var top = Math.Clamp((int)MathF.Floor(((Screen.Height / 2f) - max.Y) * sy), 0, height);
        var bottom = Math.Clamp((int)MathF.Ceiling(((Screen.Height / 2f) - min.Y) * sy), 0, height);
        return drawn.ContinueWith(
            t => t.Result is { } canvas ? Crop(canvas, left, top, right - left, bottom - top) : null,
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>A part of a picture, in the picture's own layout; null when the part is empty.</summary>
    public static ScreenPicture? Crop(ScreenPicture picture, int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0 || x < 0 || y < 0 || x + width > picture.Width || y + height > picture.Height)
        {
            return null;
        }

        var bpp = picture.BytesPerPixel;
        var pixels = new byte[width * height * bpp];
        for (var row = 0; row < height; row++)
        {
            Array.Copy(picture.Pixels, (((y + row) * picture.Width) + x) * bpp, pixels, row * width * bpp, width * bpp);
        }

        return picture with { Width = width, Height = height, Pixels = pixels };
    }

    /// <summary>The pixels as a sprite takes them: premultiplied RGBA (a picture without alpha is opaque).</summary>
    public static byte[] Rgba(ScreenPicture picture)
    {
        if (picture.HasAlpha)
        {
            return picture.Pixels;
        }

        var count = picture.Width * picture.Height;
        var rgba = new byte[count * 4];
        for (var i = 0; i < count; i++)
        {
            rgba[i * 4] = picture.Pixels[i * 3];
            rgba[(i * 4) + 1] = picture.Pixels[(i * 3) + 1];
            rgba[(i * 4) + 2] = picture.Pixels[(i * 3) + 2];
            rgba[(i * 4) + 3] = 255;
        }

        return rgba;
    }
}
