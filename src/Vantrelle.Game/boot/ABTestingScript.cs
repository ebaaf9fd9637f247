/*
 * Settles the launch scenario as the component starts and stores it under GameScenario, with
 * GameLaunchMisWold recording that the answer is final.
 */
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>The launch-scenario divider: fetches the scenario once per installation, retrying at later launches until it can.</summary>
public sealed class ABTestingScript : Behaviour
{
    protected override void Start() => OnCheckLoadGameLaunchDivider();

    public void OnCheckLoadGameLaunchDivider()
    {
        if (PrefStore.GetInt(PrefKeys.GameLaunchMisWold, 0) != 0)
        {
            return;
        }

        var process = GameProcess.Running;
        if (!process.Device.IsNetworkReachable || !process.Analytics.RemoteConfigReady)
        {
            // Scenario 0 serves for this run only: GameLaunchMisWold stays 0, so the next check
            // asks again instead of returning early.
            PrefStore.SetInt(PrefKeys.GameScenario, 0);
            return;
        }

        PrefStore.SetInt(PrefKeys.GameLaunchMisWold, 1);
        var scenario = process.Analytics.RemoteValue(RemoteKeys.GLMisWorld, "0") == "1" ? 1 : 0;
        PrefStore.SetInt(PrefKeys.GameScenario, scenario);
    }
}
