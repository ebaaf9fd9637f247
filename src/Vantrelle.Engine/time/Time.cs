/*
 * Forwards to the TimeState of whichever world is current at each call; nothing is stored here.
 */
namespace Vantrelle.Engine;

/// <summary>The current world's time, under the names the game's controllers use.</summary>
public static class Time
{
    public static float DeltaTime => World.Current.Time.DeltaTime;

    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDeltaTime;

    public static float TimeScale
    {
        get => World.Current.Time.TimeScale;
        // DeltaTime is computed in BeginFrame, so a new scale first shows next frame.
        set => World.Current.Time.TimeScale = value;
    }

    public static long FrameCount => World.Current.Time.FrameCount;

    public static double ScaledTime => World.Current.Time.ScaledTime;

    public static double RealTime => World.Current.Time.RealTime;
}
