using SkiaSharp;
using Vantrelle.Assets.Fonts;
using Vantrelle.Engine;

namespace Vantrelle.Game.Tests.Localization;

/// <summary>
/// Lays a text out in its box as the desktop renderer does (its line spacing, shrinking down to its floor), measured
/// with the game's typeface, and says why it does not fit: a word wider than the box, or more lines than it holds.
/// </summary>
public static class TextBox
{
    // As the desktop renderer lays texts out (DrawListRenderer.LineSpacing, MinShrink).
    public const float LineSpacing = 1.15f;
    public const float MinShrink = 0.7f;

    /// <summary>Null when the text fits at no less than the shrink floor; else why not.</summary>
    /// <param name="wordsMayBreak">
    /// A name the player typed may be broken between letters, as the renderer does with a word too wide for its box;
    /// the game's own texts never are.
    /// </param>
    public static string? Overflow(string text, bool bold, float fontSize, float width, float height, bool wordsMayBreak = false)
    {
        width = MathF.Abs(width);
        height = MathF.Abs(height);
        if (text.Length == 0 || width <= 0)
        {
            return null;
        }

        var size = fontSize * MinShrink;
        using var font = new SKFont(bold ? GameFonts.Bold : GameFonts.Regular, size);
        float Measure(string s) => font.MeasureText(s);
        if (!wordsMayBreak && text.Split(' ', '\n').FirstOrDefault(w => Measure(w) > width + 0.5f) is { } word)
        {
            return $"breaks \"{word}\" ({Measure(word):0} > {width:0})";
        }

        var lines = TextLayout.Wrap(text, width, Measure).Count;
        return lines > 1 && lines * size * LineSpacing > height + 0.5f ? $"needs {lines} lines in {height:0}" : null;
    }

    /// <summary>The size the renderer draws the text at in its box, and the width and height its lines take there.</summary>
    public static (float Size, float Width, float Height) Drawn(string text, bool bold, float fontSize, float width, float height)
    {
        width = MathF.Abs(width);
        height = MathF.Abs(height);
        var size = fontSize;
        while (true)
        {
            using var font = new SKFont(bold ? GameFonts.Bold : GameFonts.Regular, size);
            float Measure(string s) => font.MeasureText(s);
            var lines = TextLayout.Wrap(text, width, Measure);
            var fits = !text.Split(' ', '\n').Any(w => Measure(w) > width + 0.5f)
                && (lines.Count <= 1 || lines.Count * size * LineSpacing <= height + 0.5f);
            if (fits || size <= fontSize * MinShrink)
            {
                return (size, lines.Max(Measure), lines.Count * size * LineSpacing);
            }

            size = MathF.Max(fontSize * MinShrink, size * 0.92f);
        }
    }
}
