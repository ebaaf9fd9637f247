using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>The splash loader: starts the analytics gateway (the only place it is started) and hides the banner.</summary>
public sealed class Splashoading : Behaviour
{
    public static Splashoading? instance
    {
        get => GameProcess.Running.GetInstance<Splashoading>();
        set => GameProcess.Running.SetInstance(value);
    }

    protected override void Awake() => GameProcess.Running.Analytics.Initialise();

    protected override void Start()
    {
        instance = this;
        Screen.NeverSleep = true;
        World.Input.MultiTouchEnabled = false;
        Invoke(nameof(HideBan), 2f);
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    private void HideBan() => GameProcess.Running.Ads.HideBanner();
}
