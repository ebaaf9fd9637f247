using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

/// <summary>Shows the coin balance on its text each time its panel opens, so a gift panel starts from the true figure.</summary>
public sealed class CoinBalanceLabel : Behaviour
{
    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Value = Localization.GameText.Number(PrefStore.GetInt(PrefKeys.TotalCoins));
        }
    }
}
