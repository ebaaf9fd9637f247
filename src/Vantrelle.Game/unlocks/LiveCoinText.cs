using Vantrelle.Engine;
using Vantrelle.Game.Menus;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

/// <summary>A coin figure on an unlock panel that follows the balance every frame, so a purchase shows as it happens.</summary>
public sealed class LiveCoinText : Behaviour
{
    protected override void Update()
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Value = CoinText.Format(PrefStore.GetInt(PrefKeys.TotalCoins));
        }
    }
}
