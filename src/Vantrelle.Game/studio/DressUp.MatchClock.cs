using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The versus match clock: the countdown from 02:00, the frame check that calls time up or starts the
/// judging once a waiting player's opponent is ready, and the 20 seconds more bought with coins or an advert.
/// It runs on match time, which stands still while an advert shows.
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

    /// <summary>Seconds left within the minute: the start of 1 and 60 is two minutes, shown as 02:00.</summary>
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

    /// <summary>The match's time, which stands still while an advert shows.</summary>
    public MatchTime Match { get; } = new();

    /// <summary>Whole seconds left on the clock.</summary>
    private int SecondsLeft => minute < 0 ? 0 : (minute * 60) + second;

    /// <summary>
    /// This game's rule: time is up only when no time is left. Read as "minute at least 0 and second at
    /// least 1", the seconds that show 01:00 and 00:00 counted as time up, and a hand-in there stopped the clock for good.
    /// </summary>
    private bool HasTimeLeft => SecondsLeft > 0;

    partial void StartMatchClocks()
    {
        TimeMechanismOfOpponent();
        StartRoutine(TimerStart());
    }

    /// <summary>
    /// One second of the clock. This game's rule: a minute rolls over to 59, as a clock does, so the
    /// display reads 02:00, 01:59 ... 01:00, 00:59 ... 00:00 (not 01:60 and 00:60), and time is up as it
    /// reaches 00:00. The clock stopping leaves the rival's countdown alone: a player waiting for the rival
    /// is judged when the rival is ready.
    /// </summary>
    private IEnumerator<Wait> TimerStart()
    {
        yield return Match.Seconds(1f);
        if (!HasTimeLeft)
        {
            yield break;
        }

        if (second > 0)
        {
            second--;
        }
        else
        {
            minute--;
            second = 59;
        }

        ClockSounds();
        if (HasTimeLeft)
        {
            StartRoutine(TimerStart());
        }
        else
        {
            // In the same frame, so 00:00 is never a moment of play with no time on the clock.
            CallTimeUp();
        }
    }

    /// <summary>Every frame of a versus studio: time up, the judging once the opponent is ready, the clock's figures.</summary>
    private void CheckMatch()
    {
        if (!IsVersus)
        {
            return;
        }

        StartWaitingBoard();
        if (!CallTimeUp() && oppotime == 0 && mb && SubmitTrue)
        {
            StartJudgingAfterWait();
        }

        ShowClock();
    }

    private void ShowClock()
    {
        var left = SecondsLeft;
        var s = (left % 60).ToString("00", CultureInfo.InvariantCulture);
        var m = (left / 60).ToString("00", CultureInfo.InvariantCulture);
        SetText(WaitSec, s);
        SetText(WaitMin, m);
        SetText(sec, s);
        SetText(Min, m);
    }

    /// <summary>No time left, the check still armed and the look not handed in: the time-up panel. True when it was called.</summary>
    private bool CallTimeUp()
    {
        if (HasTimeLeft || !mb || SubmitTrue)
        {
            return false;
        }

        mb = false;
        second = 0;
        minute = 0;
        StopAllRoutines();
        Log("Times Upppppppp");
        ShowClock();
        TimesUpPanel?.SetActive(true);
        MomentSounds.Play(MomentSounds.TimeUp);
        return true;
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

    /// <summary>The 20 seconds: the time-up or match-over panel closes and the wardrobe is the player's again.</summary>
    private void GrantMoreTime()
    {
        minute = 0;
        second = MoreTimeSeconds;
        extraTimeRunning = true;
        StartRoutine(MoreTimerStart());
        TimesUpPanel?.SetActive(false);
        FailedPanelOfMulti?.SetActive(false);
        TaskPlay();
        AlreadyGetTime = true;
    }

    /// <summary>The extra time is counting down: a second press of a time button meanwhile must not buy it again.</summary>
    private bool extraTimeRunning;

    /// <summary>One second of the extra time; its end is handled as it reaches 00:00.</summary>
    private IEnumerator<Wait> MoreTimerStart()
    {
        yield return Match.Seconds(1f);
        second--;
        ClockSounds();
        if (second > 0)
        {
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
        var left = SecondsLeft;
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
