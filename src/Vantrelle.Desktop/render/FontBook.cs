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

    // Up to this size a font holds every codepoint at once: its atlas is a few megabytes at most.
    private const int FullSetLimit = 64;

    // The game's own rounded typeface when it is installed, else the system's sans, else any.
    private static readonly string?[] Families = ["Quicksand", "sans-serif", null];

    private static readonly Lock LookupGate = new();
    private static Task<(byte[]? Regular, byte[]? Bold)>? lookup;

    private readonly Dictionary<(bool Bold, int Size), Face> loaded = [];
    private readonly byte[]? regular;
    private readonly byte[]? bold;
    private LoadedFont? fallback;

    public FontBook()
    {
        (regular, bold) = StartLookup().GetAwaiter().GetResult();
        if (regular is null)
        {
            Log.Warning("no TrueType font found through the font manager; texts use Raylib's own font");
        }
    }

    /// <summary>
    /// Starts finding the font files in the background, where the font manager's scan of the system
    /// fonts can overlap the window opening; the first font book waits for it, later ones reuse it.
    /// </summary>
    public static Task<(byte[]? Regular, byte[]? Bold)> StartLookup()
    {
        lock (LookupGate)
        {
            return lookup ??= Task.Run(() =>
            {
                var regular = FontBytes(SKFontStyle.Normal);
                return (regular, FontBytes(SKFontStyle.Bold) ?? regular);
            });
        }
    }

    /// <summary>The font to draw <paramref name="text"/> at this pixel size with (its own size may be a little larger).</summary>
    public Font Get(bool isBold, float pixelSize, string text)
    {
        var bytes = isBold ? bold : regular;
        if (bytes is null)
        {
            return Fallback().Font;
        }

        var size = Bucket(pixelSize);
        if (!loaded.TryGetValue((isBold, size), out var face))
        {
            face = new Face(new GlyphSet(Codepoints, full: size <= FullSetLimit));
            loaded[(isBold, size)] = face;
        }

        var grew = face.Glyphs.Admit(text);
        if (face.Font is null || grew)
        {
            if (face.Font is { } old && old != fallback)
            {
                old.Unload();
            }

            // A size that cannot be loaded keeps its stand-in rather than being retried every frame.
            face.Font = Load(bytes, size, face.Glyphs.Codepoints) ?? Fallback();
        }

        return face.Font.Font;
    }

    public void Dispose()
    {
        foreach (var face in loaded.Values)
        {
            if (face.Font is { } font && font != fallback)
            {
                font.Unload();
            }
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
        if (fallback is null)
        {
            var font = Raylib.GetFontDefault();
            FontAtlas.PremultiplyInPlace(font);
            fallback = new LoadedFont(font, ownsFont: false);
        }

        return fallback;
    }

    private static LoadedFont? Load(byte[] bytes, int size, int[] codepoints)
    {
        if (FontAtlas.Load(bytes, size, codepoints) is not { } font)
        {
            Log.Warning($"the system font could not be loaded at {size} px");
            return null;
        }

        return new LoadedFont(font, ownsFont: true);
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

    /// <summary>One size of one weight: the glyphs it must hold, and the font made with them.</summary>
    private sealed class Face(GlyphSet glyphs)
    {
        public GlyphSet Glyphs { get; } = glyphs;

        public LoadedFont? Font { get; set; }
    }

    /// <summary>A premultiplied font, and whether it is ours to unload (Raylib's own font is not).</summary>
    private sealed class LoadedFont(Font font, bool ownsFont)
    {
        public Font Font { get; } = font;

        public void Unload()
        {
            if (ownsFont)
            {
                Raylib.UnloadFont(Font);
            }
        }
    }
}
