using System.Text.RegularExpressions;

namespace Vantrelle.Game.Tests.Localization;

/// <summary>
/// In the pseudo-language every resource text is bracketed and accented: what a shown text has left outside the
/// brackets was written in the code.
/// </summary>
public static partial class PseudoCheck
{
    /// <summary>The letters left once every resource text and every name is taken out; null when none are.</summary>
    public static string? Stray(string shown, IReadOnlySet<string> names)
    {
        var left = shown;
        for (var before = ""; before != left;)
        {
            before = left;
            left = Bracketed().Replace(left, " ");
        }

        left = left.Trim();
        // A single letter is a key of the on-screen keyboard or the close mark, not a word.
        return !Letter().IsMatch(left) || names.Contains(left) || left.Length == 1 ? null : left;
    }

    [GeneratedRegex(@"\[[^\[\]]*\]")]
    private static partial Regex Bracketed();

    [GeneratedRegex(@"\p{L}")]
    private static partial Regex Letter();
}
