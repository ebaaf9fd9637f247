using System.Runtime.InteropServices;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// A background thread that yields to the frames: on Linux it runs at a lower scheduling priority
/// (a higher nice value), so the main thread and the GL driver's own threads (the software
/// rasteriser's, where there is no GPU) get the cores first while it works. Elsewhere it is an
/// ordinary background thread below normal priority.
/// </summary>
internal static partial class QuietThread
{
    /// <summary>Nice value of a quiet thread: well behind the frames, still ahead of idle work.</summary>
    public const int Niceness = 10;

    private const int PrioProcess = 0;

    public static Thread Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            Lower();
            work();
        })
        {
            IsBackground = true,
            Name = name,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    /// <summary>Lowers the calling thread's own priority; where that cannot be done, nothing changes.</summary>
    private static void Lower()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // On Linux a nice value belongs to the thread, named by its thread id; raising it needs no privilege.
            _ = setpriority(PrioProcess, (uint)gettid(), Niceness);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older C library without gettid: the thread stays at normal priority.
        }
    }

    [LibraryImport("libc")]
    private static partial int gettid();

    [LibraryImport("libc")]
    private static partial int setpriority(int which, uint who, int prio);
}
