using Vantrelle.Desktop.Host;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// Where a photo's own work runs (putting its rows together, encoding and writing it): on quiet threads,
/// so a 3840x2160 picture being encoded takes the cores the frames leave free rather than the software
/// GL's. Two threads: a share waits a moment on its folder opening while another photo may be saved.
/// </summary>
internal static class PhotoWork
{
    private static readonly Lazy<QuietScheduler> Threads = new(() => new QuietScheduler(2));

    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Threads.Value);
}
