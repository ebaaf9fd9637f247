using System.Globalization;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The debug log <c>vantrelle.log</c> in the data folder; with <c>--verbose</c> every line also goes to
/// standard error (standard output stays clean for <c>--list-resources</c>). A log grown past
/// <see cref="RollBytes"/> is kept as <c>vantrelle.log.1</c> and a new one started.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "vantrelle.log";
    public const long RollBytes = 4 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly StreamWriter? file;
    private readonly TextWriter? console;
    private readonly TimeProvider clock;

    public FileLog(string dataFolder, bool verbose, TextWriter? console = null, TimeProvider? clock = null)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        this.console = verbose ? console ?? Console.Error : null;
        this.clock = clock ?? TimeProvider.System;
        try
        {
            var info = new FileInfo(FilePath);
            if (info.Exists && info.Length > RollBytes)
            {
                File.Move(FilePath, FilePath + ".1", overwrite: true);
            }

            var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing log never stops the game.
            (console ?? Console.Error).WriteLine($"vantrelle: cannot write the log \"{FilePath}\": {e.Message}");
        }
    }

    public string FilePath { get; }

    public void Debug(string message) => Write("DEBUG", message);

    public void Error(string message, Exception? exception = null) =>
        Write("ERROR", exception is null ? message : message + Environment.NewLine + exception);

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
        }
    }

    private void Write(string level, string message)
    {
        var line = $"{clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}";
        lock (gate)
        {
            file?.WriteLine(line);
            console?.WriteLine(line);
        }
    }
}
