/*
 * Starts routines and polls them in two passes, one within the frame and one at its end. Start
 * runs the first step at once and keeps only routines that still have something to wait for. Both
 * passes share Tick, which advances the ready routines and then drops the finished ones.
 */
namespace Vantrelle.Engine;

/// <summary>Owns every running routine and resumes them at their points of the frame.</summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> running = new();
    private readonly List<Routine> snapshot = new();

    internal RoutineRunner(World world) => this.world = world;

    public int Count => running.Count;

    internal bool InEndOfFrame { get; private set; }

    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The caller still gets a routine, already done and with no step run, so waiting on it
        // ends instead of hanging.
        if (!owner.Object.ActiveInHierarchy || owner.Object.IsDestroyed)
        {
            Log.Warning($"routine not started: '{owner.Object.Name}' is inactive");
            routine.Stop();
            return routine;
        }

        routine.Advance(world, InEndOfFrame);
        if (!routine.IsDone)
        {
            running.Add(routine);
        }

        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running)
        {
            if (r.Owner == owner)
            {
                // Only marks them done; they stay in the list, and in Count, until the next Tick
                // removes them.
                r.Stop();
            }
        }
    }

    /// <summary>Resumes routines waiting for the next frame, for time, for a condition or another routine.</summary>
    internal void TickFrame() => Tick(false);

    internal void TickEndOfFrame()
    {
        // Start reads this flag too, so a routine begun by an end-of-frame step counts its first
        // wait correctly.
        InEndOfFrame = true;
        try
        {
            Tick(true);
        }
        finally
        {
            InEndOfFrame = false;
        }
    }

    private void Tick(bool endOfFrame)
    {
        snapshot.Clear();
        // Steps may start routines, which changes the running list; looping over a copy allows
        // that and leaves newcomers for the next pass.
        snapshot.AddRange(running);
        foreach (var r in snapshot)
        {
            if (r.IsDone)
            {
                continue;
            }

            // A routine started from OnDestroy outlives nothing.
            if (r.Owner.Object.IsDestroyed)
            {
                r.Stop();
                continue;
            }

            bool ready;
            try
            {
                ready = endOfFrame ? r.ReadyAtEndOfFrame(world) : r.ReadyInFrame(world);
            }
            catch (Exception ex)
            {
                // A throwing condition ends only its own routine; the others still get their turn.
                r.Stop();
                world.ReportError(ex, $"wait condition of {r.Owner.GetType().Name}");
                continue;
            }

            if (ready)
            {
                r.Advance(world, endOfFrame);
            }
        }

        running.RemoveAll(r => r.IsDone);
    }
}
