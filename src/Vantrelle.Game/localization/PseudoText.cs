using System.Text;

namespace Vantrelle.Game.Localization;

/// <summary>
/// English made strange on purpose: every letter accented and the text 40 % longer, so a label that would only
/// just fit in English shows where a longer language will overflow. Placeholders ("{0}", "{1:N0}") stay as they are.
/// </summary>
public static class PseudoText
{
    private const string Plain = "AaCcEeIiNnOoUuYySsZzGg";
    private const string Accented = "ÅåÇçÉéÎîÑñÖöÜüÝýŠšŽžĞğ";

    public static string Of(string english)
    {
        var b = new StringBuilder(english.Length * 3 / 2 + 4);
        b.Append('[');
        var depth = 0;
        foreach (var c in english)
        {
            depth += c == '{' ? 1 : c == '}' ? -1 : 0;
            var at = depth == 0 ? Plain.IndexOf(c, StringComparison.Ordinal) : -1;
            b.Append(at >= 0 ? Accented[at] : c);
        }

        // Brackets count towards the 40 %: the padding makes up the rest.
        var padding = Math.Max(0, (int)Math.Ceiling(english.Length * 0.4) - 2);
        for (var i = 0; i < padding; i++)
        {
            b.Append(i % 5 == 4 ? ' ' : '~');
        }

        return b.Append(']').ToString();
    }
}
