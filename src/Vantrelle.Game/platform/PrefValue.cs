using System.Globalization;

namespace Vantrelle.Game.Platform;

public enum PrefKind
{
    Int,
    String,
}

/// <summary>One saved value: an integer or a string, never both.</summary>
public readonly record struct PrefValue
{
    private readonly string? text;

    private PrefValue(PrefKind kind, int intValue, string text)
    {
        Kind = kind;
        Int = intValue;
        this.text = text;
    }

    public PrefKind Kind { get; }

    /// <summary>The integer; 0 for a string value.</summary>
    public int Int { get; }

    /// <summary>The string; "" for an integer value.</summary>
    public string Text => text ?? "";

    public static PrefValue Of(int value) => new(PrefKind.Int, value, "");

    public static PrefValue Of(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new(PrefKind.String, 0, value);
    }

    public override string ToString() =>
        Kind == PrefKind.Int ? Int.ToString(CultureInfo.InvariantCulture) : "\"" + Text + "\"";
}
