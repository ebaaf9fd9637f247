/*
 * Wraps an iterator of waits and remembers what the last step asked for. Advance runs to the next
 * yield and records the wait, its frame and, for timed waits, the resume time; the two Ready
 * methods test those records. The runner must see a Ready method return true before it advances
 * again.
 */
namespace Vantrelle.Engine;

/// <summary>A running routine: ordered steps with waits, owned by the behaviour that started it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public Behaviour Owner { get; }

    public bool IsDone { get; private set; }

    internal Wait? Current { get; private set; }

    internal long SinceFrame { get; private set; }

    internal double ResumeAt { get; private set; }

    public void Stop()
    {
        if (!IsDone)
        {
            // Marked done before disposal, which runs the finally blocks of a suspended iterator.
            IsDone = true;
            steps.Dispose();
        }
    }

    /// <summary>Runs the next step; records what it waits for.</summary>
    internal void Advance(World world, bool inEndOfFrame)
    {
        if (IsDone)
        {
            return;
        }

        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception ex)
        {
            IsDone = true;
            world.ReportError(ex, $"routine of {Owner.GetType().Name} on '{Owner.Object.Name}'");
            return;
        }

        // A step can stop its own routine while it runs; the wait it then yields is ignored.
        if (!more || IsDone)
        {
            IsDone = true;
            return;
        }

        Current = steps.Current ?? Wait.NextFrame;
        // Asked for during the end-of-frame pass of frame 10, an end-of-frame wait gets 11; asked
        // for earlier in frame 10, it can end in that frame.
        SinceFrame = world.Time.FrameCount + (inEndOfFrame && Current is Wait.EndOfFrameWait ? 1 : 0);
        if (Current is Wait.SecondsWait s)
        {
            ResumeAt = (s.Real ? world.Time.RealTime : world.Time.ScaledTime) + s.Duration;
        }
    }

    internal bool ReadyInFrame(World world)
    {
        var time = world.Time;
        // Time and condition waits last into a later frame, even for zero seconds. Waiting on a
        // routine has no frame test, so it can end in the frame that routine finishes.
        return Current switch
        {
            Wait.NextFrameWait => time.FrameCount > SinceFrame,
            Wait.SecondsWait s => time.FrameCount > SinceFrame && (s.Real ? time.RealTime : time.ScaledTime) >= ResumeAt - 1e-9,
            Wait.UntilWait u => time.FrameCount > SinceFrame && u.Condition(),
            Wait.RoutineWait r => r.Routine.IsDone,
            _ => false,
        };
    }

    internal bool ReadyAtEndOfFrame(World world) =>
        Current is Wait.EndOfFrameWait && world.Time.FrameCount >= SinceFrame;
}
