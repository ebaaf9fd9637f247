namespace Vantrelle.Engine;

/// <summary>Frame timing of one world: scaled and real timelines and the global time scale.</summary>
public sealed class TimeState
{
    /// <summary>A hitch longer than this (a debugger pause, a slow load) is not fed to the game at once.</summary>
    public const double MaxStep = 0.25;

    /// <summary>
    /// The longest frame fed to the game; a measured frame beyond it is cut short. A manual clock is
    /// stepped on purpose, so its hosts feed every step whole.
    /// </summary>
    public double MaxDelta { get; set; } = MaxStep;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>0 pauses scaled waits, tweens, animators and delayed calls; real-time waits go on.</summary>
    public float TimeScale { get; set; } = 1f;

    public long FrameCount { get; private set; }

    public double ScaledTime { get; private set; }

    public double RealTime { get; private set; }

    internal void BeginFrame(double realDelta)
    {
        var real = Math.Clamp(realDelta, 0, MaxDelta);
        FrameCount++;
        UnscaledDeltaTime = (float)real;
        DeltaTime = (float)(real * Math.Max(0f, TimeScale));
        RealTime += real;
        ScaledTime += DeltaTime;
    }
}
