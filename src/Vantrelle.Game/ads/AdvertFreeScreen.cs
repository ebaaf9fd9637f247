using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>
/// Marks a screen no advert interrupts (time up, match over, the judging, a look's name being typed): while
/// it shows, the play timer stands still and no interstitial of the studio opens over it.
/// </summary>
public sealed class AdvertFreeScreen : Behaviour
{
    /// <summary>One of the marked screens shows now.</summary>
    public static bool AnyShowing => GameProcess.Current is { } process && process.Pacing.AdvertFreeScreens.Count > 0;

    protected override void OnEnable() => GameProcess.Running.Pacing.AdvertFreeScreens.Add(this);

    protected override void OnDisable() => GameProcess.Current?.Pacing.AdvertFreeScreens.Remove(this);
}
