using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The versus match clock: the countdown from 01:60, the frame check that calls time up or starts the
/// judging once a waiting player's opponent is ready, and the 20 seconds more bought with coins or an advert.
/// </summary>
public sealed partial class DressUp
{
    public const int MoreTimePrice = 300;
    public const int MoreTimeSeconds = 20;

    /// <summary>From this many seconds left the match music plays its tense take.</summary>
    public const int TensionSeconds = 20;

    /// <summary>Each of the last seconds ticks.</summary>
    public const int TickingSeconds = 10;

    /// <summary>Minutes left; below 0 once the time has run out. Scene values may differ from 1 and 60.</summary>
    public int minute = 1;

    /// <summary>Seconds left within the minute: a minute rolls over to 60, so 01:60 is 122 s from time up.</summary>
    public int second = 60;

    /// <summary>The frame check's time-up and judging-start steps are still armed.</summary>
    public bool mb = true;

    public Text? Min;
    public Text? sec;
    public Text? WaitMin;
    public Text? WaitSec;
    public SceneObject? TimesUpPanel;
    public SceneObject? TimerObj;
    public SceneObject? PanelForWait;

    /// <summary>Seconds left on the clock, for the time-left tests of the hand-in.</summary>
    private bool HasTimeLeft => minute >= 0 && second >= 1;

    partial void StartMatchClocks()
    {
        TimeMechanismOfOpponent();
        StartRoutine(TimerStart());
    }

    private IEnumerator<Wait> TimerStart()
    {
        yield return Wait.Seconds(1f);
        if (second > 0)
        {
            second--;
            ClockSounds();
            StartRoutine(TimerStart());
        }
        else if (minute < 0)
        {
            second = 0;
            minute = 0;
            StopAllRoutines();
        }
        else
        {
            second = 60;
            minute--;
            StartRoutine(TimerStart());
        }
    }

    /// <summary>Every frame of a versus studio: time up, the judging once the opponent is ready, the clock's figures.</summary>
    private void CheckMatch()
    {
        if (!IsVersus)
        {
            return;
        }

        if (minute < 0 && mb && !SubmitTrue)
        {
            mb = false;
            second = 0;
            minute = 0;
            StopAllRoutines();
            Log("Times Upppppppp");
            TimesUpPanel?.SetActive(true);
            MomentSounds.Play(MomentSounds.TimeUp);
        }
        else if (oppotime == 0 && mb && SubmitTrue)
        {
            StartJudgingAfterWait();
        }

        var s = second.ToString("00", CultureInfo.InvariantCulture);
        var m = minute.ToString("00", CultureInfo.InvariantCulture);
        SetText(WaitSec, s);
        SetText(WaitMin, m);
        SetText(sec, s);
        SetText(Min, m);
    }

    private void StartJudgingAfterWait()
    {
        mb = false;
        SubmitTrue = false;
        oppotime = 0;
        second = 0;
        minute = 0;
        StopAllRoutines();
        Log("Call Charcter To Compare");
        PanelForWait?.SetActive(false);
        SubmittedPanelFunction();
    }

    /// <summary>20 seconds more for 300 coins; with fewer coins only the click sounds.</summary>
    public void GetMoreTimes()
    {
        SoundsPlay();
        if (extraTimeRunning)
        {
            return;
        }

        var coins = PrefStore.GetInt(PrefKeys.TotalCoins);
        if (coins < MoreTimePrice)
        {
            MomentSounds.Play(MomentSounds.Refuse);
            return;
        }

        PrefStore.SetInt(PrefKeys.TotalCoins, coins - MoreTimePrice);
        GrantMoreTime();
    }

    /// <summary>The rewarded advert's 20 seconds, without coins.</summary>
    public void GetTimeByVideo()
    {
        if (extraTimeRunning)
        {
            return;
        }

        GrantMoreTime();
    }

    private void GrantMoreTime()
    {
        minute = 0;
        second = MoreTimeSeconds;
        extraTimeRunning = true;
        StartRoutine(MoreTimerStart());
        TimesUpPanel?.SetActive(false);
        TaskPlay();
        AlreadyGetTime = true;
    }

    /// <summary>The extra time is counting down: a second press of a time button meanwhile must not buy it again.</summary>
    private bool extraTimeRunning;

    private IEnumerator<Wait> MoreTimerStart()
    {
        yield return Wait.Seconds(1f);
        if (second > 0)
        {
            second--;
            ClockSounds();
            StartRoutine(MoreTimerStart());
            yield break;
        }

        extraTimeRunning = false;
        if (SubmitTrue)
        {
            mb = false;
            SubmitTrue = false;
            second = 0;
            minute = 0;
            StopAllRoutines();
            Log("Call Charcter To Compare");
            PanelForWait?.SetActive(false);
            SubmittedPanelFunction();
            yield break;
        }

        second = 0;
        StopAllRoutines();
        Log("Times Up of More");
        TimesUpPanel?.SetActive(true);
        MomentSounds.Play(MomentSounds.TimeUp);
    }

    /// <summary>The clock's last seconds: the music tightens, then each second ticks.</summary>
    private void ClockSounds()
    {
        // A minute rolls over to 60, so a minute on the clock is 61 ticks.
        var left = minute < 0 ? 0 : (minute * 61) + second;
        if (left <= TensionSeconds && !SubmitTrue)
        {
            World.Audio.Music.Variant = true;
        }

        if (left is > 0 and <= TickingSeconds && !SubmitTrue)
        {
            MomentSounds.Play(MomentSounds.Tick);
        }
    }
}
