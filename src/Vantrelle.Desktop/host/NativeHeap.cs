using System.Runtime.InteropServices;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// Keeps the C heap from holding on to memory the game has given back. glibc serves a large block
/// from its heap, not from a mapping of its own, once a block that size has been freed, and a freed
/// heap block seldom goes back to the system: every 8 MB background uploaded, every texture the GL
/// driver frees and every sprite drawn on a worker thread would stay in the working set. Elsewhere
/// (other C libraries, other systems) these calls do not exist and nothing is done.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the size from which blocks get a mapping of their own.
    private const int MmapThreshold = -3;

    private const int LargeBlock = 512 * 1024;

    private static bool missing = !OperatingSystem.IsLinux();

    /// <summary>Blocks from half a megabyte up get mappings of their own, returned to the system when freed.</summary>
    public static void MapLargeBlocks() => Call(() => mallopt(MmapThreshold, LargeBlock));

    /// <summary>Returns the heap's free pages to the system, after a burst of work that used many.</summary>
    public static void Trim() => Call(() => malloc_trim(0));

    private static void Call(Func<int> call)
    {
        if (missing)
        {
            return;
        }

        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
