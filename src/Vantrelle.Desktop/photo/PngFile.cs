using System.Runtime.InteropServices;
using SkiaSharp;
using Vantrelle.Engine.Files;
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

    /// <summary>Wider or taller than this is no photo the game could have taken: a file made to exhaust memory.</summary>
    public const int MaxSide = 16384;

    /// <summary>More pixels than this (an 8K screen four times over) are refused before any is decoded.</summary>
    public const long MaxPixels = 8192L * 8192;

    /// <summary>
    /// The PNG at <paramref name="path"/> scaled down to fit <paramref name="maxWidth"/> x <paramref name="maxHeight"/>
    /// (never up), as premultiplied RGBA ready to draw; null when the path is not a plain file or not a picture Skia can read.
    /// A photo as the game writes it is scaled down while it is read, a few rows at a time, so it takes the memory of the result.
    /// </summary>
    /// <exception cref="InvalidDataException">The header declares a size no photo has; nothing was decoded.</exception>
    public static ScreenPicture? Load(string path, int maxWidth, int maxHeight)
    {
        // A named pipe would never finish opening, and a device never finish reading.
        if (FileKinds.Of(path) != FileKind.Regular)
        {
            return null;
        }

        using var codec = SKCodec.Create(path);
        if (codec is null)
        {
            return null;
        }

        var size = SensibleSize(codec);
        var scale = Math.Min(1f, Math.Min(maxWidth / (float)size.Width, maxHeight / (float)size.Height));
        int tw = Math.Max(1, (int)MathF.Round(size.Width * scale)), th = Math.Max(1, (int)MathF.Round(size.Height * scale));
        if (tw != size.Width || th != size.Height)
        {
            using var file = File.OpenRead(path);
            using var rows = PngRows.Open(file);
            if (rows is not null)
            {
                return rows.Width == size.Width && rows.Height == size.Height ? Shrink(rows, tw, th) : null;
            }
        }

        var whole = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var decoded = new SKBitmap(whole);
        // A cut-short file is damaged: photos are written whole, so a part of one is never a picture.
        if (codec.GetPixels(whole, decoded.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        if (tw == size.Width && th == size.Height)
        {
            return new ScreenPicture(decoded.Width, decoded.Height, decoded.Bytes, HasAlpha: true);
        }

        using var resized = decoded.Resize(new SKImageInfo(tw, th, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return resized is null ? null : new ScreenPicture(resized.Width, resized.Height, resized.Bytes, HasAlpha: true);
    }

    /// <summary>Averages every source pixel into the target pixel whose box holds it, as the rows are read.</summary>
    private static ScreenPicture? Shrink(PngRows rows, int tw, int th)
    {
        int w = rows.Width, h = rows.Height;
        var column = new int[w];
        var perColumn = new int[tw];
        for (var x = 0; x < w; x++)
        {
            column[x] = (int)((long)x * tw / w);
            perColumn[column[x]]++;
        }

        var row = new byte[w * 4];
        var sums = new uint[tw * 4];
        var result = new byte[tw * th * 4];
        int target = 0, rowsInTarget = 0;
        for (var y = 0; y < h; y++)
        {
            if (!rows.ReadRow(row))
            {
                return null;
            }

            var ty = (int)((long)y * th / h);
            if (ty != target)
            {
                Flush(sums, perColumn, rowsInTarget, result.AsSpan(target * tw * 4, tw * 4));
                (target, rowsInTarget) = (ty, 0);
            }

            for (var x = 0; x < w; x++)
            {
                var at = column[x] * 4;
                sums[at] += row[x * 4];
                sums[at + 1] += row[(x * 4) + 1];
                sums[at + 2] += row[(x * 4) + 2];
                sums[at + 3] += row[(x * 4) + 3];
            }

            rowsInTarget++;
        }

        Flush(sums, perColumn, rowsInTarget, result.AsSpan(target * tw * 4, tw * 4));
        return new ScreenPicture(tw, th, result, HasAlpha: true);
    }

    private static void Flush(uint[] sums, int[] perColumn, int rows, Span<byte> into)
    {
        for (var tx = 0; tx < perColumn.Length; tx++)
        {
            var n = (uint)(perColumn[tx] * rows);
            for (var c = 0; c < 4; c++)
            {
                into[(tx * 4) + c] = (byte)((sums[(tx * 4) + c] + (n / 2)) / n);
            }
        }

        Array.Clear(sums);
    }

    /// <summary>PNG bytes as premultiplied RGBA ready to draw; null when they are not a picture Skia can read.</summary>
    /// <exception cref="InvalidDataException">The header declares a size no photo has; nothing was decoded.</exception>
    public static ScreenPicture? Decode(byte[] png)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        if (codec is null)
        {
            return null;
        }

        var size = SensibleSize(codec);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        return codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new ScreenPicture(bitmap.Width, bitmap.Height, bitmap.Bytes, HasAlpha: true)
            : null;
    }

    /// <summary>The size the header declares, read before a pixel is decoded: a small file can declare a huge picture.</summary>
    private static SKSizeI SensibleSize(SKCodec codec)
    {
        var size = codec.Info.Size;
        if (size.Width > MaxSide || size.Height > MaxSide || (long)size.Width * size.Height > MaxPixels)
        {
            throw new InvalidDataException($"it declares {size.Width}x{size.Height} pixels, more than any photo");
        }

        return size;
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
