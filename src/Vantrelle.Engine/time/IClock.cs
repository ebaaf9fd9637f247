namespace Vantrelle.Engine;

/// <summary>The only source of time the engine reads: seconds since some start.</summary>
public interface IClock
{
    double Now { get; }
}

/// <summary>A clock stepped by hand: the headless runner and tests advance it, the desktop host feeds it measured frame times.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), "time does not run backwards");
        }

        Now += seconds;
    }
}
