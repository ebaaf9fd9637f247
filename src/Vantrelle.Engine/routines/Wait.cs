namespace Vantrelle.Engine;

/// <summary>What a routine waits for. The set is closed: a routine yields only these.</summary>
public abstract class Wait
{
    private Wait()
    {
    }

    public static Wait NextFrame { get; } = new NextFrameWait();

    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Seconds of scaled time: paused by a time scale of 0.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, false);

    /// <summary>Seconds of real time: goes on while the time scale is 0.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, true);

    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    public static Wait For(Routine routine) => new RoutineWait(routine);

    internal sealed class NextFrameWait : Wait
    {
    }

    internal sealed class EndOfFrameWait : Wait
    {
    }

    internal sealed class SecondsWait(float seconds, bool real) : Wait
    {
        public float Duration { get; } = seconds;

        public bool Real { get; } = real;
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }

    internal sealed class RoutineWait(Routine routine) : Wait
    {
        public Routine Routine { get; } = routine;
    }
}
