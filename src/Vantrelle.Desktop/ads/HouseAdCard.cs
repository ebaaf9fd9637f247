using Vantrelle.Engine;
using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Ads;

/// <summary>
/// One full-screen house advert on the overlay: its close button appears after a moment; a rewarded
/// card first counts down and grants. Real-time waits, since adverts also open over a paused game.
/// </summary>
public sealed class HouseAdCard : Behaviour
{
    public SceneObject? CloseButton;
    public Text? Countdown;

    /// <summary>Where the close button will be: a disc counting the seconds until it comes, so the way out is always in sight.</summary>
    public SceneObject? CloseWait;
    public Text? CloseWaitText;

    /// <summary>Seconds before the close button appears on a card without a reward.</summary>
    public float CloseDelay = HouseAdBroker.CloseDelaySeconds;

    /// <summary>Whole seconds a rewarded card counts down before it grants.</summary>
    public int RewardSeconds = HouseAdBroker.RewardSeconds;

    /// <summary>Set on a rewarded card: run once the countdown is over.</summary>
    public Action? OnGranted;

    public Action? OnClosed;

    public bool Granted { get; private set; }

    protected override void Start()
    {
        World.Audio.PlayOneShot(Game.Effects.UiSounds.PanelOpen);
        StartRoutine(Run());
    }

    public void CloseAd()
    {
        if (Object.IsDestroyed)
        {
            return;
        }

        Object.Destroy();
        World.Audio.PlayOneShot(Game.Effects.UiSounds.PanelClose);
        OnClosed?.Invoke();
    }

    private IEnumerator<Wait> Run()
    {
        if (OnGranted is not null)
        {
            for (var left = RewardSeconds; left > 0; left--)
            {
                SetCountdown(GameText.T("ads.reward_in", left));
                SetCloseWait(left);
                yield return Wait.RealSeconds(1f);
            }

            Granted = true;
            SetCountdown(GameText.T("ads.reward_granted"));
            OnGranted();
        }
        else
        {
            var left = CloseDelay;
            while (left > 0)
            {
                SetCloseWait((int)MathF.Ceiling(left));
                var step = MathF.Min(1f, left);
                yield return Wait.RealSeconds(step);
                left -= step;
            }
        }

        CloseWait?.SetActive(false);
        CloseButton?.SetActive(true);
    }

    private void SetCloseWait(int seconds)
    {
        if (CloseWaitText is not null)
        {
            CloseWaitText.Value = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void SetCountdown(string text)
    {
        if (Countdown is not null)
        {
            Countdown.Value = text;
        }
    }
}
