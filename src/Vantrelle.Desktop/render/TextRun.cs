namespace Vantrelle.Desktop.Render;

/// <summary>A text laid out for one font size and box width: its lines, their codepoints and drawn widths.</summary>
internal sealed class TextRun
{
    public TextRun(List<string> lines, Func<string, float> measure)
    {
        Lines = new int[lines.Count][];
        Widths = new float[lines.Count];
        for (var i = 0; i < lines.Count; i++)
        {
            Lines[i] = lines[i].EnumerateRunes().Select(r => r.Value).ToArray();
            Widths[i] = measure(lines[i]);
        }
    }

    public int[][] Lines { get; }

    public float[] Widths { get; }
}
