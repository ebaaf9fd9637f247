using System.Text;

namespace Vantrelle.Desktop.Scripting;

/// <summary>
/// Splits a line into words. Words are separated by spaces or tabs; a word in double quotes may hold
/// spaces, <c>\"</c> for a quote and <c>\\</c> for a backslash (any other backslash stays as written,
/// so Windows paths need no doubling). A <c>#</c> that starts a word starts a comment.
/// </summary>
public static class ScriptTokenizer
{
    /// <summary>The words of <paramref name="line"/>, or null with <paramref name="problem"/> set.</summary>
    public static List<ScriptToken>? Split(string line, out string? problem)
    {
        var tokens = new List<ScriptToken>();
        problem = null;
        var i = 0;
        while (true)
        {
            while (i < line.Length && IsSpace(line[i]))
            {
                i++;
            }

            if (i >= line.Length || line[i] == '#')
            {
                return tokens;
            }

            if (line[i] == '"')
            {
                var text = new StringBuilder();
                i++;
                while (true)
                {
                    if (i >= line.Length)
                    {
                        problem = "a quoted name is not closed";
                        return null;
                    }

                    var c = line[i];
                    if (c == '"')
                    {
                        i++;
                        break;
                    }

                    if (c == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\')
                    {
                        text.Append(line[i + 1]);
                        i += 2;
                        continue;
                    }

                    text.Append(c);
                    i++;
                }

                if (i < line.Length && !IsSpace(line[i]))
                {
                    problem = $"unexpected \"{line[i]}\" right after the closing quote of \"{text}\"";
                    return null;
                }

                tokens.Add(new ScriptToken(text.ToString(), true));
                continue;
            }

            var start = i;
            while (i < line.Length && !IsSpace(line[i]))
            {
                if (line[i] == '"')
                {
                    problem = $"a quote inside \"{line[start..].Split(' ', '\t')[0]}\": put the whole name in quotes";
                    return null;
                }

                i++;
            }

            tokens.Add(new ScriptToken(line[start..i], false));
        }
    }

    private static bool IsSpace(char c) => c is ' ' or '\t';
}
