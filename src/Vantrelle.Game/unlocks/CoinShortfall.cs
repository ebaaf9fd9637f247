using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

/// <summary>
/// The short-of-coins panel's line: how many coins the item still needs, following the balance, so a gift
/// taken on the panel shows at once what is left to find.
/// </summary>
public sealed class CoinShortfall : Behaviour
{
    public static string Ready => GameText.T("locks.enough_now");

    /// <summary>The price of the item the player tried to buy.</summary>
    public int Price;

    public Text Line = null!;

    public static string Needed(int coins) => GameText.T(coins == 1 ? "locks.you_need_one" : "locks.you_need", GameText.Number(coins));

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var missing = Price - PrefStore.GetInt(PrefKeys.TotalCoins);
        Line.Value = missing > 0 ? Needed(missing) : Ready;
    }
}
