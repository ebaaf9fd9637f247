/*
 * Keeps a list of methods to invoke by reflection once scaled time reaches their due time. Tick
 * copies the due entries aside, sorts them by time and invokes them, dropping one-shot entries and
 * moving repeating ones forward. Called methods may therefore add or cancel entries while Tick
 * runs.
 */
using System.Reflection;

namespace Vantrelle.Engine;

/// <summary>
/// Named operations called after a delay (optionally repeating), in scaled time. Unlike routines they
/// survive StopAllRoutines and deactivation; only destroying the owner or cancelling ends them.
/// </summary>
public sealed class DelayedCalls
{
    private readonly World world;
    private readonly List<Entry> pending = new();
    private readonly List<Entry> due = new();

    internal DelayedCalls(World world) => this.world = world;

    public int Count => pending.Count;

    /// <summary>
    /// A negative delay counts as zero, and a negative rate marks a call that happens once.
    /// </summary>
    internal void Add(Behaviour owner, MethodInfo method, float delay, float rate) =>
        pending.Add(new Entry(owner, method, world.Time.ScaledTime + Math.Max(0, delay), rate, world.Time.FrameCount));

    internal void Cancel(Behaviour owner, string? operation) =>
        pending.RemoveAll(e => e.Owner == owner && (operation == null || e.Method.Name == operation));

    internal bool IsPending(Behaviour owner, string operation) =>
        pending.Exists(e => e.Owner == owner && e.Method.Name == operation);

    internal void CancelAllOf(SceneObject destroyedRoot) =>
        pending.RemoveAll(e => e.Owner.Object.IsDestroyed || e.Owner.Object == destroyedRoot);

    internal void Tick()
    {
        var now = world.Time.ScaledTime;
        due.Clear();
        foreach (var e in pending)
        {
            // A call added this frame waits for a later one, even with no delay; the small margin
            // absorbs rounding.
            if (e.DueAt <= now + 1e-9 && e.MadeInFrame < world.Time.FrameCount)
            {
                due.Add(e);
            }
        }

        due.Sort((a, b) => a.DueAt.CompareTo(b.DueAt));
        foreach (var e in due)
        {
            // An earlier call in this same pass may have cancelled this entry or destroyed its
            // owner.
            if (!pending.Contains(e) || e.Owner.Object.IsDestroyed)
            {
                continue;
            }

            if (e.Rate < 0)
            {
                // Removed before the invocation, so the method can schedule itself again.
                pending.Remove(e);
            }
            else
            {
                // Steps from the due time, not from now, so lateness doesn't add up: due at 2.0
                // with rate 0.5 and run at 2.1, it is next due at 2.5.
                e.DueAt += Math.Max(e.Rate, 1e-6);
            }

            try
            {
                e.Method.Invoke(e.Owner, null);
            }
            catch (TargetInvocationException ex)
            {
                world.ReportError(ex.InnerException ?? ex, $"delayed call {e.Owner.GetType().Name}.{e.Method.Name}");
            }
        }
    }

    private sealed class Entry(Behaviour owner, MethodInfo method, double dueAt, float rate, long madeInFrame)
    {
        public Behaviour Owner { get; } = owner;

        public MethodInfo Method { get; } = method;

        public double DueAt { get; set; } = dueAt;

        public float Rate { get; } = rate;

        public long MadeInFrame { get; } = madeInFrame;
    }
}
