using Vantrelle.Engine;

namespace Vantrelle.Game.Unlocks;

/// <summary>
/// How pausing pop-ups stop the game: time scale 0 pauses every scaled wait, tween, animation and delayed
/// call; real-time waits go on. There is no count of open pop-ups, so any resume runs the game again.
/// </summary>
public static class TimePause
{
    public static void Pause() => Time.TimeScale = 0f;

    public static void Resume() => Time.TimeScale = 1f;
}
