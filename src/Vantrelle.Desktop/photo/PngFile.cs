using System.Runtime.InteropServices;
using SkiaSharp;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>Photos to and from PNG: 24-bit RGB for a screen, RGBA for a cut-out.</summary>
public static class PngFile
{
    /// <summary>
    /// The picture as PNG bytes, with the looks it shows in their text chunk. A quick zlib level: a photo of
    /// the screen must be on disk in moments.
    /// </summary>
    /// <param name="premultiplied">The RGBA pixels are premultiplied (as <see cref="Load"/> gives them), not straight.</param>
    public static byte[] Encode(ScreenPicture picture, bool premultiplied = false)
    {
        int w = picture.Width, h = picture.Height;
        var colour = picture.HasAlpha ? SKColorType.Rgba8888 : SKColorType.Rgb888x;
        var alpha = !picture.HasAlpha ? SKAlphaType.Opaque : premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var rgba = picture.HasAlpha ? picture.Pixels : Widen(picture.Pixels, w * h);
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(new SKImageInfo(w, h, colour, alpha), handle.AddrOfPinnedObject(), w * 4);
            using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))
                ?? throw new InvalidOperationException("the picture could not be encoded as PNG");
            return PngLookChunk.Insert(data.ToArray(), picture.Looks);
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// The PNG at <paramref name="path"/> scaled down to fit <paramref name="maxWidth"/> x <paramref name="maxHeight"/>
    /// (never up), as premultiplied RGBA ready to draw; null when the file is not a picture Skia can read.
    /// </summary>
    public static ScreenPicture? Load(string path, int maxWidth, int maxHeight)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null)
        {
            return null;
        }

        var size = codec.Info.Size;
        var scale = Math.Min(1f, Math.Min(maxWidth / (float)size.Width, maxHeight / (float)size.Height));
        // Decoding at a reduced size where the codec can: a thumbnail of a 4K photo never holds all of it.
        var decodeAt = codec.GetScaledDimensions(scale);
        var info = new SKImageInfo(decodeAt.Width, decodeAt.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var decoded = new SKBitmap(info);
        var result = codec.GetPixels(info, decoded.GetPixels());
        // A cut-short file is damaged: photos are written whole, so a part of one is never a picture.
        if (result != SKCodecResult.Success)
        {
            return null;
        }

        int tw = Math.Max(1, (int)MathF.Round(size.Width * scale)), th = Math.Max(1, (int)MathF.Round(size.Height * scale));
        var bitmap = decoded;
        SKBitmap? resized = null;
        if (tw != decoded.Width || th != decoded.Height)
        {
            resized = decoded.Resize(new SKImageInfo(tw, th, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            if (resized is null)
            {
                return null;
            }

            bitmap = resized;
        }

        try
        {
            return new ScreenPicture(bitmap.Width, bitmap.Height, bitmap.Bytes, HasAlpha: true);
        }
        finally
        {
            resized?.Dispose();
        }
    }

    /// <summary>PNG bytes as premultiplied RGBA ready to draw; null when they are not a picture Skia can read.</summary>
    public static ScreenPicture? Decode(byte[] png)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        if (codec is null)
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        return codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new ScreenPicture(bitmap.Width, bitmap.Height, bitmap.Bytes, HasAlpha: true)
            : null;
    }

    private static byte[] Widen(byte[] rgb, int pixels)
    {
        var rgba = new byte[pixels * 4];
        for (int i = 0, j = 0; i < pixels; i++, j += 3)
        {
            rgba[i * 4] = rgb[j];
            rgba[(i * 4) + 1] = rgb[j + 1];
            rgba[(i * 4) + 2] = rgb[j + 2];
            rgba[(i * 4) + 3] = 255;
        }

        return rgba;
    }
}
