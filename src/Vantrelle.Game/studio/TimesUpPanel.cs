using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The time-is-up panel: once shown, a look that does not win outright can no longer win. Its own short
/// countdown (started by the panel's entrance animation) ends the match on the failure panel unless the
/// player took more time or handed in.
/// </summary>
public sealed class TimesUpPanel : Behaviour
{
    public Text? sec;
    public int second = 5;
    public bool mb = true;
    public SceneObject? FailedPanel;
    public SceneObject? WantToModifyPanel;

    /// <summary>The countdown the panel starts from each time it shows.</summary>
    private int startSecond;

    protected override void Awake() => startSecond = second;

    protected override void OnEnable()
    {
        if (DressUp.instance is { } studio)
        {
            studio.TimesUpPanelShow = true;
        }

        second = startSecond;
        ShowSeconds();
    }

    /// <summary>Starts the panel's own countdown; a second start while it runs is ignored.</summary>
    public void TimerStart()
    {
        StopAllRoutines();
        StartRoutine(Tick());
    }

    public void StopAll() => StopAllRoutines();

    /// <summary>One second of the panel's count, on match time: it waits while an advert shows.</summary>
    private IEnumerator<Wait> Tick()
    {
        yield return DressUp.instance is { } studio ? studio.Match.Seconds(1f) : Wait.Seconds(1f);
        if (second > 0)
        {
            second--;
            ShowSeconds();
            StartRoutine(Tick());
            yield break;
        }

        if (mb && !GameManager.Instance.SubmitIsTrue)
        {
            second = 0;
            StopAllRoutines();
            GameProcess.Running.Log.Debug("PopUp Time Finish");
            WantToModifyPanel?.SetActive(false);
            Object.SetActive(false);
            FailedPanel?.SetActive(true);
        }
    }

    private void ShowSeconds()
    {
        if (sec != null)
        {
            sec.Value = second.ToString(CultureInfo.InvariantCulture);
        }
    }
}
