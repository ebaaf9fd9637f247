namespace Vantrelle.Engine;

/// <summary>
/// Runs a world on a manual clock in fixed 1/60 s steps, as fast as the machine allows: the headless
/// runner, tests and benchmarks drive the game through it.
/// </summary>
public sealed class FixedStepHost
{
    public const double StepSeconds = 1.0 / 60.0;

    public FixedStepHost(IResourceProvider? resources = null, ISoundProvider? sounds = null, int? seed = null)
    {
        Clock = new ManualClock();
        World = new World(Clock, resources, sounds, seed);
        World.Time.MaxDelta = double.PositiveInfinity;
    }

    public ManualClock Clock { get; }

    public World World { get; }

    /// <summary>One frame of 1/60 s.</summary>
    public void Step()
    {
        Clock.Advance(StepSeconds);
        World.Step();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
        }
    }

    /// <summary>Advances whole frames covering the given seconds.</summary>
    public void Advance(double seconds) => Frames((int)Math.Round(seconds / StepSeconds));

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Ceiling(maxSeconds / StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }
}
