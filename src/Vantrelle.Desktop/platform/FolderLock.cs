using System.Runtime.InteropServices;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// An exclusive flock on a folder itself, on Linux and macOS. Nothing a player tidies away can drop it:
/// only the end of the process does. Where the system cannot lock a folder (Windows, some network file
/// systems) the lock is simply not held and the lock file stands alone.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    private int descriptor;

    private FolderLock(int descriptor) => this.descriptor = descriptor;

    /// <summary>False when the system could not lock the folder and nothing is held.</summary>
    public bool Held => descriptor >= 0;

    /// <summary>The lock, or null when another process (or another lock of this one) holds the folder.</summary>
    public static FolderLock? TryTake(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return new FolderLock(-1);
        }

        // Close-on-exec, so a file browser the game starts never inherits the lock and outlives it.
        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var fd = open(folder, closeOnExec);
        if (fd < 0)
        {
            return new FolderLock(-1);
        }

        if (flock(fd, LockExclusive | LockNonBlocking) == 0)
        {
            return new FolderLock(fd);
        }

        var error = Marshal.GetLastPInvokeError();
        _ = close(fd);
        var wouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;
        return error == wouldBlock ? null : new FolderLock(-1);
    }

    public void Dispose()
    {
        if (descriptor >= 0)
        {
            _ = close(descriptor);
            descriptor = -1;
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int fd, int operation);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int fd);
}
