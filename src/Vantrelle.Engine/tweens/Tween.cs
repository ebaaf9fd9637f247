using System.Numerics;

namespace Vantrelle.Engine;

public enum LoopType
{
    Restart,
    PingPong,
}

/// <summary>
/// One tween of one property of a target object. It reads its start value when it starts (after its
/// delay), runs in scaled time unless told otherwise, and calls its completion when it ends. Destroying
/// the target kills it.
/// </summary>
public sealed class Tween
{
    private readonly Action begin;
    private readonly Action<float> apply;
    private Action? onComplete;
    private Action<float>? onUpdate;
    private double elapsed;
    private bool begun;
    private bool failed;

    private Tween(SceneObject target, float duration, Action begin, Action<float> apply)
    {
        Target = target;
        Duration = Math.Max(0f, duration);
        this.begin = begin;
        this.apply = apply;
        MadeInFrame = target.World.Time.FrameCount;
        target.World.Tweens.Add(this);
    }

    public SceneObject Target { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease EaseType { get; private set; } = Ease.Linear;

    /// <summary>Total plays; -1 loops forever (and never completes).</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool UsesRealTime { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsDone { get; private set; }

    internal long MadeInFrame { get; }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        EaseType = ease;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnUpdate(Action<float> action)
    {
        onUpdate += action;
        return this;
    }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        Loops = count == 0 ? 1 : count;
        LoopType = type;
        return this;
    }

    /// <summary>Runs on the real timeline: goes on while the time scale is 0.</summary>
    public Tween SetRealTime(bool real = true)
    {
        UsesRealTime = real;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is; with complete, jumps to the end and calls the completion.</summary>
    public void Stop(bool complete = false)
    {
        if (IsDone)
        {
            return;
        }

        if (complete)
        {
            if (!begun)
            {
                begin();
                begun = true;
            }

            Finish();
        }

        IsDone = true;
    }

    /// <summary>Advances the clock; a tween whose delay is over reads its start value here.</summary>
    internal void Advance(World world, float scaledDelta, float realDelta)
    {
        if (IsDone || IsPaused || MadeInFrame == world.Time.FrameCount)
        {
            return;
        }

        elapsed += UsesRealTime ? realDelta : scaledDelta;
        if (!begun && elapsed >= Delay)
        {
            begun = true;
            begin();
        }
    }

    /// <summary>Applies the value for the elapsed time; at the end, the exact end value and the completion.</summary>
    internal void Apply()
    {
        if (IsDone || IsPaused || !begun)
        {
            return;
        }

        var t = Duration <= 0 ? double.PositiveInfinity : (elapsed - Delay) / Duration;

        // Frame times are floats: a tween of whole frames must not miss its last frame by a rounding.
        if (Loops > 0 && t >= Loops - 1e-5)
        {
            Finish();
            IsDone = true;
            return;
        }

        if (double.IsPositiveInfinity(t))
        {
            t = 0;
        }

        var cycle = (long)Math.Floor(t);
        var local = (float)(t - cycle);
        if (LoopType == LoopType.PingPong && cycle % 2 == 1)
        {
            local = 1 - local;
        }

        Set(local);
    }

    private void Finish()
    {
        var endsAtStart = LoopType == LoopType.PingPong && Loops > 0 && (Loops - 1) % 2 == 1;
        Set(endsAtStart ? 0f : 1f);
        if (onComplete != null)
        {
            try
            {
                onComplete();
            }
            catch (Exception ex)
            {
                Target.World.ReportError(ex, $"tween completion on '{Target.Name}'");
            }
        }
    }

    private void Set(float progress)
    {
        var eased = Easing.Apply(EaseType, progress);
        try
        {
            apply(eased);
            onUpdate?.Invoke(eased);
        }
        catch (Exception ex)
        {
            // Reported once: a broken setter would otherwise flood the log every frame. The tween runs
            // on so that whatever waits for its completion still hears it.
            if (!failed)
            {
                failed = true;
                Target.World.ReportError(ex, $"tween on '{Target.Name}'");
            }
        }
    }

    // Factories, one per animated property.
    public static Tween MoveLocal(SceneObject target, Vector2 to, float seconds)
    {
        var from = Vector2.Zero;
        return new Tween(target, seconds, () => from = target.LocalPosition, e => target.LocalPosition = Vector2.Lerp(from, to, e));
    }

    public static Tween Move(SceneObject target, Vector2 worldTo, float seconds)
    {
        var from = Vector2.Zero;
        return new Tween(target, seconds, () => from = target.WorldPosition, e => target.WorldPosition = Vector2.Lerp(from, worldTo, e));
    }

    public static Tween Scale(SceneObject target, Vector2 to, float seconds)
    {
        var from = Vector2.One;
        return new Tween(target, seconds, () => from = target.LocalScale, e => target.LocalScale = Vector2.Lerp(from, to, e));
    }

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector2(to, to), seconds);

    public static Tween Rotate(SceneObject target, float toDegrees, float seconds)
    {
        var from = 0f;
        return new Tween(target, seconds, () => from = target.LocalRotation, e => target.LocalRotation = from + (toDegrees - from) * e);
    }

    public static Tween Fill(Image image, float to, float seconds)
    {
        var from = 0f;
        return new Tween(image.Object, seconds, () => from = image.FillAmount, e => image.FillAmount = Math.Clamp(from + (to - from) * e, 0, 1));
    }

    public static Tween Alpha(Image image, float to, float seconds)
    {
        var from = 1f;
        return new Tween(image.Object, seconds, () => from = image.Color.A, e => image.Color = image.Color.WithAlpha(from + (to - from) * e));
    }

    /// <summary>Any float, owned by an object (destroying it kills the tween).</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => { }, e => set(from + (to - from) * e));

    /// <summary>Local movement along a smooth curve through the points, starting from the first.</summary>
    public static Tween Path(SceneObject target, Vector2[] points, float seconds)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("a path needs at least two points", nameof(points));
        }

        return new Tween(target, seconds, () => { }, e => target.LocalPosition = Spline.CatmullRom(points, e));
    }

    /// <summary>Movement along a path registered by name in the scene data.</summary>
    public static Tween Path(SceneObject target, string pathName, float seconds) =>
        Path(target, target.World.Paths.Get(pathName), seconds);

    /// <summary>Stops every tween of the object where it is.</summary>
    public static void StopAll(SceneObject target) => target.World.Tweens.StopAll(target);

    public static bool IsTweening(SceneObject target) => target.World.Tweens.Any(target);
}
