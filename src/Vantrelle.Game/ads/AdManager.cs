using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>
/// The in-studio advert pacing: a 30-second play timer that, once run out, counts down
/// "Loading Ad in 3" to "Loading Ad in 0" on screen and then shows an interstitial. With adverts off
/// none of it shows.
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

    /// <summary>The "Loading Ad in 3" countdown is on screen.</summary>
    public bool CountingDown { get; private set; }

    /// <summary>An advert or its countdown covers the game: the match stands still meanwhile.</summary>
    public static bool AdvertOnScreen => GameProcess.Current is { } process && (process.Ads.AdvertShowing || instance?.CountingDown == true);

    /// <summary>
    /// This game's rule: play time is only time the player can play: adverts on, none on screen, and no
    /// screen showing that holds play (time up, match over, the judging, a look's name being typed).
    /// </summary>
    private static bool PlayCounts => GameProcess.Running.Ads.AdvertsOn && !AdvertOnScreen && !AdvertFreeScreen.AnyShowing;

    private Routine? playTimer;

    /// <summary>Adverts switched off, or a screen opened that no advert may cover: a countdown under way is called off.</summary>
    private static bool CalledOff => !GameProcess.Running.Ads.AdvertsOn || AdvertFreeScreen.AnyShowing;

    protected override void Start() => instance = this;

    /// <summary>A countdown ends with its object, and must not leave the match held.</summary>
    protected override void OnDisable() => CountingDown = false;

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    public void StartAdTime()
    {
        timestart = true;
        // This game's rule: one play timer per studio visit. A resume that added another would count play
        // time twice over, and after a few "Keep Styling" presses the countdown would cover the wardrobe.
        if (playTimer is { IsDone: false })
        {
            return;
        }

        playTimer = StartRoutine(PlayTimer());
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

    /// <summary>Shows the interstitial unless a screen that no advert interrupts is showing.</summary>
    public void ShowInterstitial(string placement)
    {
        if (AdvertFreeScreen.AnyShowing)
        {
            GameProcess.Running.Log.Debug("No advert over this screen: " + placement);
            return;
        }

        GameProcess.Running.Ads.ShowInterstitial(placement);
    }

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

    public void StartLoadingAdText()
    {
        if (GameProcess.Running.Ads.AdvertsOn)
        {
            StartRoutine(Countdown());
        }
    }

    private IEnumerator<Wait> PlayTimer()
    {
        if (!timestart)
        {
            yield break;
        }

        yield return Wait.NextFrame;
        while (true)
        {
            if (GameConstants.hastoshowAd && PlayCounts)
            {
                GameConstants.timeElapsed += Time.DeltaTime;
                if (GameConstants.timeElapsed >= PlaySeconds)
                {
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
        CountingDown = true;
        loadingAdText?.SetActive(true);
        loadIngTextBg?.SetActive(true);
        string[] labels = [GameText.T("ads.loading", 3), GameText.T("ads.loading", 2), GameText.T("ads.loading", 1), GameText.T("ads.loading", 0)];
        foreach (var label in labels)
        {
            SetLabel(label);
            var until = Time.ScaledTime + (label == labels[^1] ? 0.2 : 1.0) - 1e-9;
            yield return Wait.Until(() => CalledOff || Time.ScaledTime >= until);
            if (CalledOff)
            {
                break;
            }
        }

        if (!CalledOff)
        {
            ShowInterstitial("30Sec_InGameAd");
        }

        GameConstants.timeElapsed = 0;
        GameConstants.clickCounter = 0;
        GameConstants.hastoshowAd = true;
        CountingDown = false;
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
