using Vantrelle.Engine;
using Vantrelle.Game.Effects;

namespace Vantrelle.Game.Unlocks;

// The scenes know this controller by its lower-case name.
#pragma warning disable CS8981

/// <summary>
/// The star that flies across the screen along "star_path1": every 17 s of game time it waits 9 s, flies for 7 s
/// trailing its particles and rests 1 s. A caught star sends it round once more; the first cycle never stops.
/// </summary>
public sealed class flying_star : Behaviour
{
    public const string Path = "star_path1";
    public const float WaitSeconds = 9f;
    public const float FlightSeconds = 7f;
    public const float RestSeconds = 8f;

    /// <summary>Stops the star's movement along its path.</summary>
    public void stop() => GetComponent<PathMover>()?.Stop();

    /// <summary>Starts one more flight cycle.</summary>
    public void Fly() => StartRoutine(strt());

    protected override void Start() => Fly();

    private IEnumerator<Wait> strt()
    {
        yield return Wait.Seconds(WaitSeconds);
        GetComponent<ParticleSystem>()?.Play();
        if (GetComponent<PathMover>() is { } mover)
        {
            mover.Move(Path, FlightSeconds);
            mover.Resume();
        }

        yield return Wait.Seconds(RestSeconds);
        GetComponent<ParticleSystem>()?.Stop();
        Fly();
    }
}
