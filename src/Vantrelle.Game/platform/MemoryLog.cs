namespace Vantrelle.Game.Platform;

/// <summary>Keeps every line so a test can check what the game logged on a path.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Debug(string message) => lines.Add(message);

    public void Error(string message, Exception? exception = null) =>
        lines.Add(exception is null ? message : message + ": " + exception.Message);

    public bool Contains(string fragment) => lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
}
