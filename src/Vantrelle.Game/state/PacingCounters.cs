namespace Vantrelle.Game.State;

/// <summary>The storage behind <see cref="GameConstants"/>, one set per game process.</summary>
public sealed class PacingCounters
{
    public bool hastoshowAd = true;
    public float timeElapsed;
    public int clickCounter;
}
