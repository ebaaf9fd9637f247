using Raylib_cs;
using SkiaSharp;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// The game's TrueType fonts: a system sans family (regular and bold) found through Skia's font
/// manager, rasterised by Raylib at a few size buckets as they are first needed and drawn with
/// bilinear filtering. When no usable font file is found, Raylib's own font stands in.
/// </summary>
public sealed class FontBook : IDisposable
{
    // Each text is drawn from the smallest bucket at least its size, so glyphs are only ever scaled down a little.
    private static readonly int[] Buckets = [12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 240];

    private static readonly int[] Codepoints = MakeCodepoints();

    // The game's own rounded typeface when it is installed, else the system's sans, else any.
    private static readonly string?[] Families = ["Quicksand", "sans-serif", null];

    private readonly Dictionary<(bool Bold, int Size), LoadedFont> loaded = [];
    private readonly byte[]? regular;
    private readonly byte[]? bold;
    private LoadedFont? fallback;

    public FontBook()
    {
        regular = FontBytes(SKFontStyle.Normal);
        bold = FontBytes(SKFontStyle.Bold) ?? regular;
        if (regular is null)
        {
            Log.Warning("no TrueType font found through the font manager; texts use Raylib's own font");
        }
    }

    /// <summary>The font to draw text of this pixel size with (its own size may be a little larger).</summary>
    public Font Get(bool isBold, float pixelSize)
    {
        var bytes = isBold ? bold : regular;
        if (bytes is null)
        {
            return Fallback().Font;
        }

        var size = Bucket(pixelSize);
        if (!loaded.TryGetValue((isBold, size), out var font))
        {
            // A size that cannot be loaded keeps its stand-in rather than being retried every frame.
            font = Load(bytes, size) ?? Fallback();
            loaded[(isBold, size)] = font;
        }

        return font.Font;
    }

    public void Dispose()
    {
        foreach (var font in loaded.Values.Distinct().Where(f => f != fallback))
        {
            font.Unload();
        }

        loaded.Clear();
        fallback?.Unload();
        fallback = null;
    }

    internal static int Bucket(float pixelSize)
    {
        foreach (var b in Buckets)
        {
            if (b >= pixelSize)
            {
                return b;
            }
        }

        return Buckets[^1];
    }

    private LoadedFont Fallback()
    {
        fallback ??= LoadedFont.Premultiply(Raylib.GetFontDefault(), ownsFont: false);
        return fallback;
    }

    private static LoadedFont? Load(byte[] bytes, int size)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", bytes, size, Codepoints, Codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            Log.Warning($"the system font could not be loaded at {size} px");
            return null;
        }

        return LoadedFont.Premultiply(font, ownsFont: true);
    }

    private static byte[]? FontBytes(SKFontStyle style)
    {
        var manager = SKFontManager.Default;
        foreach (var typeface in Families.Select(f => manager.MatchFamily(f, style)).Append(SKTypeface.Default))
        {
            if (typeface is null)
            {
                continue;
            }

            using var stream = typeface.OpenStream(out var index);
            if (stream is null || index != 0 || !stream.HasLength || stream.Length <= 0)
            {
                continue;
            }

            var bytes = new byte[stream.Length];
            if (stream.Read(bytes, bytes.Length) == bytes.Length && FontFile.IsFont(bytes))
            {
                Log.Debug($"texts use the font \"{typeface.FamilyName}\" ({(style.Weight >= (int)SKFontStyleWeight.Bold ? "bold" : "regular")})");
                return bytes;
            }
        }

        return null;
    }

    /// <summary>ASCII, Latin-1, the Western European extras and the typographic punctuation and symbols game texts use.</summary>
    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++)
        {
            list.Add(c);
        }

        for (var c = 160; c < 256; c++)
        {
            list.Add(c);
        }

        list.AddRange([0x152, 0x153, 0x160, 0x161, 0x178, 0x17D, 0x17E, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2605, 0x2606, 0x2665, 0x2713]);
        return [.. list];
    }

    /// <summary>
    /// A font whose glyph atlas was remade premultiplied: Raylib rasterises white glyphs with straight
    /// alpha, which premultiplied blending would draw as solid boxes.
    /// </summary>
    private sealed class LoadedFont
    {
        private readonly bool ownsFont;
        private readonly Texture2D original;

        private LoadedFont(Font font, Texture2D original, bool ownsFont)
        {
            Font = font;
            this.original = original;
            this.ownsFont = ownsFont;
        }

        public Font Font { get; }

        public static LoadedFont Premultiply(Font font, bool ownsFont)
        {
            var image = Raylib.LoadImageFromTexture(font.Texture);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageAlphaPremultiply(ref image);
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            var original = font.Texture;
            font.Texture = texture;
            return new LoadedFont(font, original, ownsFont);
        }

        public void Unload()
        {
            Raylib.UnloadTexture(Font.Texture);
            if (ownsFont)
            {
                // Raylib frees the glyph tables with the font; hand it the texture it made so it frees that too.
                var font = Font;
                font.Texture = original;
                Raylib.UnloadFont(font);
            }
        }
    }
}
