namespace Vantrelle.Engine;

/// <summary>
/// Breaks a text into lines that fit a width: at the text's own line breaks, then greedily between
/// words; a single word wider than the line is broken between letters rather than overflowing.
/// </summary>
public static class TextLayout
{
    /// <param name="measure">The drawn width of a piece of text, in the same units as <paramref name="maxWidth"/>.</param>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (maxWidth <= 0 || measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var joined = line.Length == 0 ? word : line + " " + word;
                if (measure(joined) <= maxWidth)
                {
                    line = joined;
                    continue;
                }

                if (line.Length > 0)
                {
                    lines.Add(line);
                }

                line = word;
                while (line.Length > 1 && measure(line) > maxWidth)
                {
                    var fits = LongestFit(line, maxWidth, measure);
                    lines.Add(line[..fits]);
                    line = line[fits..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }

    private static int LongestFit(string word, float maxWidth, Func<string, float> measure)
    {
        // At least one letter a line, or a very narrow box would never finish.
        var n = 1;
        while (n < word.Length && measure(word[..(n + 1)]) <= maxWidth)
        {
            n++;
        }

        return n;
    }
}
