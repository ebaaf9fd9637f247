using System.Collections.Concurrent;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// Runs background work (decoding sprites ahead, synthesising sounds) on a few quiet threads, so it
/// takes the cores the frames leave free instead of slowing them: under a software GL the frame is
/// drawn by the driver's own threads, one per core, and the slowest of them holds up the frame.
/// A parallel loop inside one of its tasks stays on it when it asks for the current scheduler
/// (<c>ParallelOptions.TaskScheduler = TaskScheduler.Current</c>); by default a loop goes to the thread pool.
/// </summary>
internal sealed class QuietScheduler : TaskScheduler
{
    private readonly BlockingCollection<Task> queue = [];
    private readonly int threads;
    private readonly Action? idle;
    private readonly TimeSpan idleGap;
    private int busy;
    private long lastIdle;

    /// <param name="idle">Run on a quiet thread when a burst of work has drained the queue, at most once per <paramref name="idleGap"/>.</param>
    public QuietScheduler(int threads, Action? idle = null, TimeSpan idleGap = default)
    {
        this.threads = threads;
        this.idle = idle;
        this.idleGap = idleGap;
        for (var i = 0; i < threads; i++)
        {
            QuietThread.Start($"quiet work {i + 1}", Work);
        }
    }

    public override int MaximumConcurrencyLevel => threads;

    protected override void QueueTask(Task task) => queue.Add(task);

    // A thread waiting for a task that has not started yet runs it itself rather than wait behind the queue.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    private void Work()
    {
        foreach (var task in queue.GetConsumingEnumerable())
        {
            Interlocked.Increment(ref busy);
            TryExecuteTask(task);
            if (Interlocked.Decrement(ref busy) == 0 && queue.Count == 0 && idle is not null)
            {
                var now = Environment.TickCount64;
                var last = Interlocked.Read(ref lastIdle);
                if (now - last >= idleGap.TotalMilliseconds && Interlocked.CompareExchange(ref lastIdle, now, last) == last)
                {
                    idle();
                }
            }
        }
    }
}
