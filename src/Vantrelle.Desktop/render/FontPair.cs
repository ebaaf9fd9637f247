using System.Text;
using SkiaSharp;
using Vantrelle.Assets.Fonts;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// One weight of the game's lettering: its own typeface and the face behind it for the letters the
/// first lacks, which codepoints each draws, and how far the second's baseline moves to sit on the
/// first's line. Both come from inside the game, so the letters are the same on every system.
/// </summary>
internal sealed class FontPair
{
    /// <summary>Drawn in place of an emoji no face has: a face a player can still read as one.</summary>
    public const int EmojiStandIn = 0x263A;

    private readonly HashSet<int> primaryCovers;
    private readonly HashSet<int> supported;

    private FontPair(byte[] primary, byte[] fallback, SKTypeface primaryFace, SKTypeface fallbackFace)
    {
        Primary = primary;
        Fallback = fallback;
        primaryCovers = [.. Candidates().Where(c => primaryFace.GetGlyph(c) != 0)];
        supported = [.. primaryCovers.Concat(Candidates().Where(c => fallbackFace.GetGlyph(c) != 0))];
        var shift = FontFile.BaselineShare(primary) - FontFile.BaselineShare(fallback);
        FallbackBaselineShift = shift ?? 0f;
    }

    public static FontPair Regular { get; } = new(GameFonts.Bytes(false), GameFonts.FallbackBytes(false), GameFonts.Regular, GameFonts.FallbackRegular);

    public static FontPair Bold { get; } = new(GameFonts.Bytes(true), GameFonts.FallbackBytes(true), GameFonts.Bold, GameFonts.FallbackBold);

    public byte[] Primary { get; }

    public byte[] Fallback { get; }

    /// <summary>Every codepoint one of the two faces draws.</summary>
    public IReadOnlyCollection<int> Supported => supported;

    /// <summary>How far down the fallback face's glyphs move, as a share of the font size.</summary>
    public float FallbackBaselineShift { get; }

    /// <summary>
    /// What every size holds from the start: the letters of the languages the game speaks, the digits
    /// and its punctuation. Other scripts (Cyrillic, Greek) join a size when a text first asks for them.
    /// </summary>
    public static IEnumerable<int> Common()
    {
        for (var c = 32; c < 127; c++)
        {
            yield return c;
        }

        for (var c = 160; c < 256; c++)
        {
            yield return c;
        }

        foreach (var c in (int[])[0x11E, 0x11F, 0x130, 0x131, 0x15E, 0x15F, 0x152, 0x153, 0x160, 0x161, 0x178, 0x17D, 0x17E,
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2605, 0x2606, 0x2665, 0x2713])
        {
            yield return c;
        }
    }

    public bool PrimaryDraws(int codepoint) => primaryCovers.Contains(codepoint);

    /// <summary>
    /// The text as the faces can draw it: emoji neither face has become <see cref="EmojiStandIn"/>,
    /// and the joiners and selectors that only shape emoji go. Other missing letters stay, and draw as "?".
    /// </summary>
    public string Displayable(string text)
    {
        var plain = true;
        foreach (var ch in text)
        {
            if (ch >= 0x2000)
            {
                plain = false;
                break;
            }
        }

        if (plain)
        {
            return text;
        }

        var shown = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            var c = rune.Value;
            if (c is 0x200D or 0xFE0E or 0xFE0F or (>= 0x1F3FB and <= 0x1F3FF))
            {
                continue;
            }

            var emoji = c is (>= 0x1F000 and <= 0x1FAFF) or (>= 0x2600 and <= 0x27BF);
            if (emoji && !supported.Contains(c))
            {
                shown.Append((char)EmojiStandIn);
                continue;
            }

            shown.Append(rune.ToString());
        }

        return shown.ToString();
    }

    /// <summary>The codepoints a text may ask for: Latin, Greek, Cyrillic, punctuation and the symbols of the two blocks emoji grew from.</summary>
    private static IEnumerable<int> Candidates()
    {
        (int From, int To)[] ranges =
        [
            (0x20, 0x7E), (0xA0, 0x24F), (0x370, 0x3FF), (0x400, 0x4FF), (0x1E00, 0x1EFF),
            (0x2000, 0x206F), (0x20A0, 0x20BF), (0x2100, 0x215F), (0x2190, 0x21FF), (0x2300, 0x23FF), (0x25A0, 0x25FF), (0x2600, 0x27BF),
        ];
        foreach (var (from, to) in ranges)
        {
            for (var c = from; c <= to; c++)
            {
                yield return c;
            }
        }
    }
}
