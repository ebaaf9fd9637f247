/*
 * Paces interstitials by play time kept in GameConstants, so the elapsed time, click count and
 * counting flag are not held by this object. StartAdTime launches a per-frame loop that adds up
 * time while hastoshowAd is true. At 30 seconds it hands over to the countdown, which pauses the
 * counting, shows the advert, zeroes both counters and lets counting resume.
 * PlayingAdOnAnyBtnAndRest can show an advert sooner and restarts the same clock.
 */
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>
/// The in-studio advert pacing: a 30-second play timer that, once run out, counts down
/// "Loading Ad in 3" to "Loading Ad in 0" on screen and then shows an interstitial.
/// </summary>
public sealed class AdManager : Behaviour
{
    /// <summary>Play time after which the countdown starts.</summary>
    public const float PlaySeconds = 30f;

    public SceneObject? loadIngTextBg;
    public SceneObject? loadingAdText;
    public bool timestart = true;

    public static AdManager? instance
    {
        get => GameProcess.Running.GetInstance<AdManager>();
        set => GameProcess.Running.SetInstance(value);
    }

    protected override void Start() => instance = this;

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    public void StartAdTime()
    {
        timestart = true;
        StartRoutine(PlayTimer());
    }

    /// <summary>
    /// Sets both flags but launches no loop, so it resumes a PlayTimer that is still running; one
    /// that has ended needs StartAdTime.
    /// </summary>
    public void StartTime()
    {
        timestart = true;
        GameConstants.hastoshowAd = true;
    }

    public void StopTime()
    {
        timestart = false;
        GameConstants.hastoshowAd = false;
    }

    public void ResetTime()
    {
        timestart = true;
        GameConstants.timeElapsed = 0;
        GameConstants.clickCounter = 0;
    }

    public void ShowInterstitial(string placement) => GameProcess.Running.Ads.ShowInterstitial(placement);

    public void OnClick()
    {
        if (GameConstants.timeElapsed >= PlaySeconds)
        {
            GameConstants.clickCounter++;
        }
    }

    /// <summary>
    /// The comparison is strict: at exactly 15 seconds nothing shows, while at 15.1 the advert
    /// shows and the clock returns to 0, which also puts off the 30-second countdown.
    /// </summary>
    public void PlayingAdOnAnyBtnAndRest(string placement)
    {
        if (GameConstants.timeElapsed > 15f)
        {
            GameConstants.timeElapsed = 0;
            GameConstants.clickCounter = 0;
            ShowInterstitial(placement);
        }
    }

    public void StartLoadingAdText() => StartRoutine(Countdown());

    private IEnumerator<Wait> PlayTimer()
    {
        if (!timestart)
        {
            yield break;
        }

        yield return Wait.NextFrame;
        while (true)
        {
            if (GameConstants.hastoshowAd)
            {
                GameConstants.timeElapsed += Time.DeltaTime;
                if (GameConstants.timeElapsed >= PlaySeconds)
                {
                    // The countdown clears hastoshowAd, which keeps later frames from starting
                    // another one while timeElapsed is still at or above 30.
                    StartLoadingAdText();
                }
            }

            if (!timestart)
            {
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Countdown()
    {
        GameConstants.hastoshowAd = false;
        loadingAdText?.SetActive(true);
        loadIngTextBg?.SetActive(true);
        SetLabel("Loading Ad in 3");
        yield return Wait.Seconds(1f);
        SetLabel("Loading Ad in 2");
        yield return Wait.Seconds(1f);
        SetLabel("Loading Ad in 1");
        yield return Wait.Seconds(1f);
        SetLabel("Loading Ad in 0");
        yield return Wait.Seconds(0.2f);
        ShowInterstitial("30Sec_InGameAd");
        GameConstants.timeElapsed = 0;
        GameConstants.clickCounter = 0;
        GameConstants.hastoshowAd = true;
        loadingAdText?.SetActive(false);
        loadIngTextBg?.SetActive(false);
    }

    private void SetLabel(string label)
    {
        // Inactive children are searched too, so a hidden label is still found; with no object or
        // no Text the countdown runs on without words.
        var text = loadingAdText?.GetComponentInChildren<Text>(includeInactive: true);
        if (text is not null)
        {
            text.Value = label;
        }
    }
}
