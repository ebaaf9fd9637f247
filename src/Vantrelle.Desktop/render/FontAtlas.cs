using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Rasterises a font at one size into a glyph atlas of its own making, instead of Raylib's: that
/// one guesses the atlas size and writes past it for a handful of large glyphs, keeps a second copy
/// of every glyph, and holds white glyphs with straight alpha where premultiplied blending needs the
/// grey to equal the coverage. This atlas is packed to need, premultiplied, and the only copy.
/// </summary>
internal static class FontAtlas
{
    // Blank pixels round each glyph: Raylib samples that far outside a glyph's box when drawing it.
    private const int Padding = 2;

    private const int MaxSide = 8192;

    /// <summary>
    /// The font at this pixel size with exactly these glyphs, each from the game's own face where it
    /// has it and from the face behind it otherwise; null when the bytes give none.
    /// </summary>
    public static unsafe Font? Load(FontPair pair, int size, int[] codepoints)
    {
        int[] own = [.. codepoints.Where(pair.PrimaryDraws)], other = [.. codepoints.Where(c => !pair.PrimaryDraws(c))];
        var first = LoadData(pair.Primary, size, own);
        if (first is null && own.Length > 0)
        {
            return null;
        }

        var second = LoadData(pair.Fallback, size, other);
        if (second is not null)
        {
            // Raylib seats each face's glyphs on that face's own baseline; move the second's onto the first's.
            var shift = (int)MathF.Round(pair.FallbackBaselineShift * size);
            for (var i = 0; i < other.Length; i++)
            {
                second[i].OffsetY += shift;
            }
        }
        else
        {
            other = [];
        }

        var count = own.Length + other.Length;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(Math.Max(1, count) * sizeof(GlyphInfo)));
        for (var i = 0; i < own.Length; i++)
        {
            glyphs[i] = first[i];
        }

        for (var i = 0; i < other.Length; i++)
        {
            glyphs[own.Length + i] = second[i];
        }

        // The glyph images now belong to the merged list; only the two lists themselves go.
        Raylib.MemFree(first);
        Raylib.MemFree(second);
        return Assemble(glyphs, count, size);
    }

    private static unsafe GlyphInfo* LoadData(byte[] bytes, int size, int[] codepoints)
    {
        if (codepoints.Length == 0)
        {
            return null;
        }

        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
        {
            return Raylib.LoadFontData(data, bytes.Length, size, cps, codepoints.Length, FontType.Default);
        }
    }

    private static unsafe Font? Assemble(GlyphInfo* glyphs, int count, int size)
    {
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var atlas = Pack(glyphs, recs, count, out var width, out var height);
        if (atlas is null)
        {
            Raylib.UnloadFontData(glyphs, count);
            Raylib.MemFree(recs);
            return null;
        }

        var texture = GameTexture.FromPixels(atlas, width, height, PixelFormat.UncompressedGrayAlpha);
        for (var i = 0; i < count; i++)
        {
            // The atlas holds the pixels now; Raylib only needs a glyph's image for drawing into images.
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }

        return new Font
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>
    /// Rewrites a loaded font's own atlas premultiplied, where it lies (for Raylib's built-in font,
    /// the last stand-in, whose white glyphs carry straight alpha).
    /// </summary>
    public static unsafe void PremultiplyInPlace(Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        if (image.Format == PixelFormat.UncompressedGrayAlpha)
        {
            var pixels = new Span<byte>(image.Data, image.Width * image.Height * 2);
            for (var i = 0; i < pixels.Length; i += 2)
            {
                pixels[i] = pixels[i + 1];
            }
        }
        else
        {
            Raylib.ImageAlphaPremultiply(ref image);
        }

        Raylib.UpdateTexture(font.Texture, image.Data);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Grey-alpha pixels with every glyph placed, its box written to <paramref name="recs"/>.</summary>
    private static unsafe byte[]? Pack(GlyphInfo* glyphs, Rectangle* recs, int count, out int width, out int height)
    {
        width = height = 0;
        long area = 0;
        var widest = 1;
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            if (image.Data is not null && image.Width > 0 && image.Height > 0 && image.Format != PixelFormat.UncompressedGrayscale)
            {
                return null;
            }

            area += (long)(image.Width + (2 * Padding)) * (image.Height + (2 * Padding));
            widest = Math.Max(widest, image.Width + (2 * Padding));
        }

        // Tallest first, so each shelf is filled by glyphs of about its height.
        var order = Enumerable.Range(0, count).OrderByDescending(i => glyphs[i].Image.Height).ToArray();
        var side = Math.Max(64, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(widest, (int)Math.Sqrt(area))));
        for (; side <= MaxSide; side *= 2)
        {
            var packer = new ShelfPacker(side);
            var places = new (int X, int Y)[count];
            var fits = true;
            foreach (var i in order)
            {
                var image = glyphs[i].Image;
                if (!packer.TryPlace(image.Width + (2 * Padding), image.Height + (2 * Padding), out places[i].X, out places[i].Y))
                {
                    fits = false;
                    break;
                }
            }

            if (!fits)
            {
                continue;
            }

            width = side;
            height = Math.Max(1, packer.UsedHeight);
            var atlas = new byte[width * height * 2];
            for (var i = 0; i < count; i++)
            {
                var image = glyphs[i].Image;
                int x = places[i].X + Padding, y = places[i].Y + Padding;
                recs[i] = new Rectangle(x, y, image.Width, image.Height);
                if (image.Data is null)
                {
                    continue;
                }

                var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
                for (var row = 0; row < image.Height; row++)
                {
                    var line = source.Slice(row * image.Width, image.Width);
                    var target = MemoryMarshal.Cast<byte, ushort>(atlas.AsSpan(((y + row) * width + x) * 2, image.Width * 2));
                    for (var col = 0; col < line.Length; col++)
                    {
                        // White, premultiplied: grey and alpha are both the coverage.
                        target[col] = (ushort)(line[col] * 0x0101);
                    }
                }
            }

            return atlas;
        }

        return null;
    }
}
