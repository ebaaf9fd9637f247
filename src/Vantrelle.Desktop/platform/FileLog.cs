using System.Globalization;
using System.Text;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The debug log <c>vantrelle.log</c> in the data folder; with <c>--verbose</c> every line also goes to
/// standard error (standard output stays clean for <c>--list-resources</c>). A log grown past
/// <see cref="RollBytes"/>, at start or during a run, is kept as <c>vantrelle.log.1</c> and a new one
/// started. A write that fails (a full disk) never reaches the game: the line is dropped, standard
/// error says once that logging stopped, and the file is left alone for the rest of the run.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "vantrelle.log";
    public const long RollBytes = 4 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly TextWriter? console;
    private readonly TextWriter complaints;
    private readonly TimeProvider clock;
    private readonly long rollBytes;
    private StreamWriter? file;
    private long length;

    public FileLog(string dataFolder, bool verbose, TextWriter? console = null, TimeProvider? clock = null, long rollBytes = RollBytes)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        complaints = console ?? Console.Error;
        this.console = verbose ? complaints : null;
        this.clock = clock ?? TimeProvider.System;
        this.rollBytes = rollBytes;
        try
        {
            var info = new FileInfo(FilePath);
            if (info.Exists && info.Length > rollBytes)
            {
                File.Move(FilePath, FilePath + ".1", overwrite: true);
            }

            OpenFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing log never stops the game.
            Complain($"vantrelle: cannot write the log \"{FilePath}\": {e.Message}");
        }
    }

    public string FilePath { get; }

    /// <summary>False once a write has failed and the file was given up for this run.</summary>
    public bool IsWriting
    {
        get
        {
            lock (gate)
            {
                return file is not null;
            }
        }
    }

    public void Debug(string message) => Write("DEBUG", message);

    public void Error(string message, Exception? exception = null) =>
        Write("ERROR", exception is null ? message : message + Environment.NewLine + exception);

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void OpenFile()
    {
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        length = stream.CanSeek ? stream.Length : 0;
        file = new StreamWriter(stream) { AutoFlush = true };
    }

    private void Write(string level, string message)
    {
        var line = $"{clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}";
        lock (gate)
        {
            if (file is not null)
            {
                try
                {
                    file.WriteLine(line);
                    length += Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
                    if (length > rollBytes)
                    {
                        Roll();
                    }
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    Close();
                    Complain($"vantrelle: the log \"{FilePath}\" cannot be written ({e.Message}); logging stopped");
                }
            }

            if (console is not null)
            {
                Complain(line);
            }
        }
    }

    /// <summary>A long session keeps the log within two files of the limit, as a new start does.</summary>
    private void Roll()
    {
        file!.Dispose();
        file = null;
        try
        {
            File.Move(FilePath, FilePath + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old lines stay in this file; appending goes on.
        }

        OpenFile();
    }

    /// <summary>Closes the file; what it still buffers is lost when the disk refuses it.</summary>
    private void Close()
    {
        var closing = file;
        file = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void Complain(string text)
    {
        try
        {
            complaints.WriteLine(text);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nowhere left to say it.
        }
    }
}
