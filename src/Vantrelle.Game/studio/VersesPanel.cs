using Vantrelle.Engine;
using Vantrelle.Game.Ads;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The face-off panel: its opening animation calls <see cref="CloseTheVerses"/>, which holds the two
/// contestants a moment and plays the closing; the closing ends in <see cref="ActiveFalsePanel"/>, which
/// lets the match begin.
/// </summary>
public sealed class VersesPanel : Behaviour
{
    public const string VersesCloses = "VersesCloses";
    public const float HoldSeconds = 1.2f;

    private bool closing;
    private bool closed;

    public void CloseTheVerses()
    {
        if (closing)
        {
            return;
        }

        closing = true;
        StartRoutine(Close());
    }

    /// <summary>Hides the face-off and closes the studio's intro, which starts the match clocks.</summary>
    public void ActiveFalsePanel()
    {
        // The match starts once per visit, however the closing is reached.
        if (closed)
        {
            return;
        }

        closed = true;
        Object.Parent?.SetActive(false);
        DressUp.instance?.DescriptionCross();
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(HoldSeconds);
        GetComponent<Animator>()?.Play(VersesCloses);
        var pacing = AdManager.instance;
        pacing?.ShowInterstitial("GamePlayStart");
        pacing?.StartAdTime();
        pacing?.StartTime();
    }
}
