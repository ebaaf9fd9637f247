namespace Vantrelle.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>Debug output only, never shown to the player. The host decides where lines go.</summary>
public static class Log
{
    private static volatile Action<LogLevel, string>? sink;

    public static void SetSink(Action<LogLevel, string>? target) => sink = target;

    public static void Debug(string line) => sink?.Invoke(LogLevel.Debug, line);

    public static void Info(string line) => sink?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => sink?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => sink?.Invoke(LogLevel.Error, line);
}
