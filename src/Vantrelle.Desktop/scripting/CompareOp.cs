/*
 * Ties each comparison operator to its written symbol, in both directions. TryParse searches the
 * enum by calling Symbol on each value, so parsing follows whatever Symbol prints.
 */
namespace Vantrelle.Desktop.Scripting;

public enum CompareOp
{
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}

public static class CompareOpText
{
    public static string Symbol(this CompareOp op) => op switch
    {
        CompareOp.Equal => "==",
        CompareOp.NotEqual => "!=",
        CompareOp.Less => "<",
        CompareOp.LessOrEqual => "<=",
        CompareOp.Greater => ">",
        _ => ">=",
    };

    public static bool TryParse(string text, out CompareOp op)
    {
        foreach (var candidate in Enum.GetValues<CompareOp>())
        {
            if (candidate.Symbol() == text)
            {
                op = candidate;
                return true;
            }
        }

        // A failed parse hands back Equal, the enum's zero value, so callers must check the result
        // before using op.
        op = default;
        return false;
    }

    /// <summary>Whether the operator orders values (and so needs integers).</summary>
    public static bool IsOrdering(this CompareOp op) => op is not (CompareOp.Equal or CompareOp.NotEqual);
}
