namespace Vantrelle.Game.State;

/// <summary>The storage behind <see cref="GameConstants"/>, one set per game process.</summary>
public sealed class PacingCounters
{
    public bool hastoshowAd = true;
    public float timeElapsed;
    public int clickCounter;

    /// <summary>The screens showing now that no advert may interrupt (each an <c>AdvertFreeScreen</c>).</summary>
    public HashSet<object> AdvertFreeScreens { get; } = [];
}
