using System.Text;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// The codepoints one font size is rasterised with. Small sizes start with the common letters and
/// punctuation; large ones (titles, big numbers, a letter popping in) with nothing but what their texts
/// ask for, since a glyph atlas grows with the square of the size and a full set at 240 px is 16 MB
/// for one "V". Either grows when a text asks for a supported letter it lacks (a name in Cyrillic).
/// </summary>
public sealed class GlyphSet
{
    // The fallback glyph for anything missing, and the space every wrapped line needs.
    private static readonly int[] Always = [' ', '?'];

    private readonly HashSet<int> supported;
    private readonly SortedSet<int> held = [];
    /// <param name="supported">Every codepoint a font may be asked for; others draw as the font's "?".</param>
    /// <param name="start">What to hold from the start, beside the space and the "?".</param>
    public GlyphSet(IReadOnlyCollection<int> supported, IEnumerable<int> start)
    {
        this.supported = [.. supported];
        held.UnionWith(Always);
        held.UnionWith(start);
        held.IntersectWith(this.supported);
    }

    public int Count => held.Count;

    public int[] Codepoints => [.. held];

    public bool Holds(int codepoint) => held.Contains(codepoint);

    /// <summary>Adds the text's codepoints that are missing; true when any was, so the font must be made again.</summary>
    public bool Admit(string text)
    {
        var grew = false;
        foreach (var rune in text.EnumerateRunes())
        {
            var c = rune.Value;
            if (held.Contains(c) || !supported.Contains(c))
            {
                continue;
            }

            if (Rune.IsDigit(rune) && c < 128)
            {
                // A counter that ticks would otherwise remake its font once for every new digit.
                for (var d = '0'; d <= '9'; d++)
                {
                    held.Add(d);
                }
            }

            held.Add(c);
            grew = true;
        }

        return grew;
    }
}
