using Vantrelle.Engine.Files;
using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// One game per data folder. Two processes on one folder would each keep their own copy of the progress in
/// memory and the last to write would win, losing looks and coins. The lock is an exclusive OS lock on
/// <c>vantrelle.lock</c> in the folder, held for the life of the process; the system drops it when the
/// process ends, however it ends, so a crash never leaves the folder locked. On Linux and macOS the folder
/// itself is locked as well: a lock file deleted while the game runs (Windows refuses that) would otherwise
/// let a second game in.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "vantrelle.lock";

    // EWOULDBLOCK, as .NET reports a lock that another process holds.
    private const int HeldElsewhere = 11;

    private readonly FileStream file;
    private readonly FolderLock? folder;

    private DataFolderLock(FileStream file, FolderLock? folder)
    {
        this.file = file;
        this.folder = folder;
    }

    // A game that is just closing, or a program it started that has not yet let go of its copy of the lock
    // (a fork between its start and its own program), holds the folder for a moment: look again for a while
    // before telling the player another game runs.
    private const int HeldTries = 10;
    private static readonly TimeSpan HeldPause = TimeSpan.FromMilliseconds(100);

    /// <exception cref="DataFolderException">Another game holds the folder, or the lock file cannot be made.</exception>
    public static DataFolderLock Acquire(string dataFolder)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return TryAcquire(dataFolder);
            }
            catch (HeldElsewhereException) when (attempt < HeldTries)
            {
                Thread.Sleep(HeldPause);
            }
            catch (HeldElsewhereException e)
            {
                throw AlreadyRunning(dataFolder, e);
            }
        }
    }

    private static DataFolderLock TryAcquire(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        // A named pipe there would block the open, and a link would have the game empty the file it points at.
        DataFile.Check(path, PlayerText.Of("data.lock"));
        if (IsLink(path))
        {
            throw new DataFolderException(PlayerText.Of("data.lock_is_link", path));
        }

        var folder = FolderLock.TryTake(dataFolder) ?? throw new HeldElsewhereException(null);
        try
        {
            // FileShare.None takes an exclusive flock on Unix and a sharing lock on Windows.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n");
            file.Write(pid);
            file.Flush();
            return new DataFolderLock(file, folder.Held ? folder : null);
        }
        catch (IOException e) when (e.HResult == HeldElsewhere || (OperatingSystem.IsWindows() && e.HResult == unchecked((int)0x80070020)))
        {
            folder.Dispose();
            throw new HeldElsewhereException(e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folder.Dispose();
            throw new DataFolderException(PlayerText.Of("data.lock_unmade", path, PlayerText.Verbatim(e.Message)), e);
        }
    }

    public void Dispose()
    {
        file.Dispose();
        folder?.Dispose();
    }

    private static DataFolderException AlreadyRunning(string dataFolder, Exception? inner) =>
        new(PlayerText.Of("data.already_running", dataFolder), inner);

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The folder's lock is held by someone else this moment.</summary>
    private sealed class HeldElsewhereException(Exception? inner) : Exception("the data folder's lock is held", inner);
}
