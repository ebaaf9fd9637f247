using System.Globalization;
using Vantrelle.Desktop.Host;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// Background work on the quiet threads stays there, parallel parts included, runs below the frames'
/// priority, and never leaves a thread that waits for it stuck behind busy workers.
/// </summary>
public sealed class QuietSchedulerTests
{
    [Fact]
    public void ATaskAndTheParallelLoopsInsideItRunOnQuietThreadsAtALowerPriority()
    {
        var scheduler = new QuietScheduler(2);
        var seen = new System.Collections.Concurrent.ConcurrentBag<(string? Name, int Nice)>();
        var work = Task.Factory.StartNew(
            () => Parallel.For(0, 64, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, _ =>
            {
                seen.Add((Thread.CurrentThread.Name, NiceOfThisThread()));
                Thread.SpinWait(20_000);
            }),
            CancellationToken.None,
            TaskCreationOptions.None,
            scheduler);

        // Waited for without Wait(), which could run the task on this thread instead.
        Assert.True(((IAsyncResult)work).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)));
        Assert.All(seen, s => Assert.StartsWith("quiet work", s.Name, StringComparison.Ordinal));
        if (OperatingSystem.IsLinux())
        {
            Assert.All(seen, s => Assert.Equal(QuietThread.Niceness, s.Nice));
        }
    }

    [Fact]
    public void AThreadWaitingForAQueuedTaskRunsItWhenEveryWorkerIsBusy()
    {
        var scheduler = new QuietScheduler(1);
        using var release = new ManualResetEventSlim();
        var busy = Task.Factory.StartNew(release.Wait, CancellationToken.None, TaskCreationOptions.None, scheduler);
        var queued = Task.Factory.StartNew(() => 42, CancellationToken.None, TaskCreationOptions.None, scheduler);

        // The one worker is held; a wait that stayed behind it would never end.
        Assert.Equal(42, ResultAsTheFrameWaitsForIt(queued));
        release.Set();
        Assert.True(((IAsyncResult)busy).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)));
    }

    /// <summary>A frame that needs a sprite still being read blocks on it, as the art's reader does.</summary>
    private static int ResultAsTheFrameWaitsForIt(Task<int> task) => task.GetAwaiter().GetResult();

    /// <summary>The nice value of the calling thread, from its own stat line (the nineteenth field).</summary>
    private static int NiceOfThisThread()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        var stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16], CultureInfo.InvariantCulture);
    }
}
