namespace Vantrelle.Game.State;

/// <summary>The timed-advert pacing counters, kept by the running game process.</summary>
public static class GameConstants
{
    /// <summary>The timed-advert clock is running.</summary>
    public static bool hastoshowAd
    {
        get => GameProcess.Running.Pacing.hastoshowAd;
        set => GameProcess.Running.Pacing.hastoshowAd = value;
    }

    /// <summary>Seconds counted towards the next timed advert.</summary>
    public static float timeElapsed
    {
        get => GameProcess.Running.Pacing.timeElapsed;
        set => GameProcess.Running.Pacing.timeElapsed = value;
    }

    /// <summary>Presses counted after the 30-second mark.</summary>
    public static int clickCounter
    {
        get => GameProcess.Running.Pacing.clickCounter;
        set => GameProcess.Running.Pacing.clickCounter = value;
    }
}
