using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>
/// The splash controller: the once-per-run start-up settings, the app-open flag, and the A/B group
/// that decides whether the groom is part of the game (settled once per installation).
/// </summary>
public sealed class AnimSplash : Behaviour
{
    public static AnimSplash? instance
    {
        get => GameProcess.Running.GetInstance<AnimSplash>();
        set => GameProcess.Running.SetInstance(value);
    }

    protected override void Start()
    {
        instance = this;
        Screen.NeverSleep = true;

        // 0 marks the very first run (no app-open advert); any later run arms one for the main selection.
        PrefStore.SetInt(PrefKeys.Show_AppOpen, PrefStore.HasKey(PrefKeys.Show_AppOpen) ? 1 : 0);
        World.Input.MultiTouchEnabled = false;
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    /// <summary>
    /// Called by the splash logo's animation as it begins. Without a network the decision waits for a
    /// later launch; with one it is taken now, and a configuration that has not arrived yet fixes group 1.
    /// </summary>
    private void AbTestingFn()
    {
        var process = GameProcess.Running;
        if (process.Device.IsNetworkReachable && PrefStore.GetInt(PrefKeys.ZirnABTest1, 0) == 0)
        {
            var group = 1;
            if (process.Analytics.RemoteConfigReady)
            {
                PrefStore.SetInt(PrefKeys.ZirnABTest1, 1);
                group = process.Analytics.RemoteValue(RemoteKeys.ZirnABTest1, "0") == "0" ? 0 : 1;
            }

            PrefStore.SetInt(PrefKeys.NewValue, group);
            PrefStore.SetInt(PrefKeys.ZirnABTest1, 1);
            GameManager.Instance.ZirnABTest = group;
        }

        GameManager.Instance.ZirnABTest = PrefStore.GetInt(PrefKeys.NewValue, 1);
    }

    /// <summary>The other way out of the splash, straight to the mode selection; the splash uses <see cref="LoadScene.LoadMe"/>.</summary>
    private IEnumerator<Wait> LoadMyScene()
    {
        yield return Wait.RealSeconds(0);
        World.Scenes.LoadAsync(SceneNames.MainSelection);
    }
}
