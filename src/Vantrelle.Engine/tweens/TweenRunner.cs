namespace Vantrelle.Engine;

/// <summary>Advances every tween once a frame, in the order they were made (the later one is applied last).</summary>
public sealed class TweenRunner
{
    private readonly World world;
    private readonly List<Tween> tweens = new();
    private readonly List<Tween> snapshot = new();

    internal TweenRunner(World world) => this.world = world;

    public int Count => tweens.Count;

    internal void Add(Tween t) => tweens.Add(t);

    internal void Tick()
    {
        snapshot.Clear();
        snapshot.AddRange(tweens);
        var scaled = world.Time.DeltaTime;
        var real = world.Time.UnscaledDeltaTime;
        // Every tween starting this frame reads its start value before any tween of the frame applies,
        // so two tweens of one property started together both start from where it was.
        foreach (var t in snapshot)
        {
            if (t.Target.IsDestroyed)
            {
                t.Stop();
                continue;
            }

            t.Advance(world, scaled, real);
        }

        foreach (var t in snapshot)
        {
            t.Apply();
        }

        tweens.RemoveAll(t => t.IsDone);
    }

    internal void StopAll(SceneObject target)
    {
        foreach (var t in tweens)
        {
            if (t.Target == target)
            {
                t.Stop();
            }
        }
    }

    internal bool Any(SceneObject target) => tweens.Exists(t => t.Target == target && !t.IsDone);

    internal void KillDestroyed()
    {
        foreach (var t in tweens)
        {
            if (t.Target.IsDestroyed)
            {
                t.Stop();
            }
        }
    }
}
