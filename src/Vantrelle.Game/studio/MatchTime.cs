using Vantrelle.Engine;
using Vantrelle.Game.Ads;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The match's own time: scaled time that stands still while an advert or its countdown is on screen, so
/// an advert break costs the player none of the clock, the time-up count or the rival's lead.
/// </summary>
public sealed class MatchTime
{
    /// <summary>Match seconds gone by in this studio visit.</summary>
    public double Now { get; private set; }

    /// <summary>Once a frame, before the match's routines resume.</summary>
    public void Advance(float scaledDelta)
    {
        if (!AdManager.AdvertOnScreen)
        {
            Now += scaledDelta;
        }
    }

    /// <summary>A routine's wait of <paramref name="seconds"/> of match time.</summary>
    public Wait Seconds(float seconds)
    {
        var at = Now + seconds - 1e-6;
        return Wait.Until(() => Now >= at);
    }
}
