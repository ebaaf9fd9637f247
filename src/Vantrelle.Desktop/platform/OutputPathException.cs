namespace Vantrelle.Desktop.Platform;

/// <summary>A file the game was told to write cannot be written there.</summary>
public sealed class OutputPathException(string path, string reason)
    : Exception($"cannot write \"{Printable(path)}\": {reason}")
{
    public string GivenPath { get; } = path;

    /// <summary>Control characters (a NUL, a newline) are shown escaped, so the message stays one readable line.</summary>
    private static string Printable(string path) =>
        string.Concat(path.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));
}
