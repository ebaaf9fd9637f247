using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// The game's TrueType fonts: its own typeface built into the game (regular and bold), with a second
/// face behind it for the letters it lacks, rasterised by Raylib at a few size buckets as they are
/// first needed and drawn with bilinear filtering. When a size cannot be made, Raylib's own font stands in.
/// </summary>
public sealed class FontBook : IDisposable
{
    // Each text is drawn from the smallest bucket at least its size, so glyphs are only ever scaled down a little.
    private static readonly int[] Buckets = [12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 240];

    // Up to this size a font holds the common letters from the start: its atlas is a few megabytes at most.
    private const int CommonSetLimit = 64;

    private readonly Dictionary<(bool Bold, int Size), Face> loaded = [];
    private LoadedFont? fallback;

    /// <summary>Reads the built-in font files ahead, where it can overlap the window opening.</summary>
    public static Task StartLookup() => Task.Run(() => (FontPair.Regular, FontPair.Bold));

    /// <summary>The text as the fonts can draw it (see <see cref="FontPair.Displayable"/>).</summary>
    public static string Displayable(string text, bool isBold) => (isBold ? FontPair.Bold : FontPair.Regular).Displayable(text);

    /// <summary>The font to draw <paramref name="text"/> at this pixel size with (its own size may be a little larger).</summary>
    public Font Get(bool isBold, float pixelSize, string text)
    {
        var pair = isBold ? FontPair.Bold : FontPair.Regular;
        var size = Bucket(pixelSize);
        if (!loaded.TryGetValue((isBold, size), out var face))
        {
            face = new Face(new GlyphSet(pair.Supported, size <= CommonSetLimit ? FontPair.Common() : []));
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
            face.Font = Load(pair, size, face.Glyphs.Codepoints) ?? Fallback();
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

    private static LoadedFont? Load(FontPair pair, int size, int[] codepoints)
    {
        if (FontAtlas.Load(pair, size, codepoints) is not { } font)
        {
            Log.Warning($"the game's font could not be loaded at {size} px");
            return null;
        }

        return new LoadedFont(font, ownsFont: true);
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
