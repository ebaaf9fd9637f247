using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>A reward button: asks for a rewarded advert and hands the reward to the screen's handlers once it is granted.</summary>
public sealed class RewardedAdAdapter : Behaviour
{
    public string PlacementName = "";
    public List<Action> OnRewardComplete = new();

    public void CallRewardedAd() => GameProcess.Running.Ads.ShowRewarded(GrantReward, PlacementName);

    private void GrantReward()
    {
        foreach (var handler in OnRewardComplete.ToArray())
        {
            handler();
        }
    }
}
