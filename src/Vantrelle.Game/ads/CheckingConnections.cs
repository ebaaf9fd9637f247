using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>
/// The network guard: while the network is missing it shows its panel and freezes the game behind it.
/// It lives across scenes once enabled.
/// </summary>
public sealed class CheckingConnections : Behaviour
{
    public const float CheckSeconds = 1f;

    public SceneObject? obj;

    protected override void OnEnable()
    {
        World.Scenes.DontDestroyOnLoad(Object);

        // Checked in real time: a scaled repeat would stop with the frozen game and never see the network return.
        StartRoutine(CheckEverySecond());
    }

    public void check()
    {
        if (GameProcess.Running.Device.IsNetworkReachable)
        {
            obj?.SetActive(false);
            Time.TimeScale = 1f;
        }
        else
        {
            obj?.SetActive(true);
            Time.TimeScale = 0f;
        }
    }

    private IEnumerator<Wait> CheckEverySecond()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            check();
        }
    }
}
