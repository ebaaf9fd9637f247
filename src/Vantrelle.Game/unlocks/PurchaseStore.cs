using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

/// <summary>Saves a purchase: the new balance and the bought item's key, together.</summary>
internal static class PurchaseStore
{
    public static void Save(int newBalance, string itemKey)
    {
        PrefStore.SetInt(PrefKeys.TotalCoins, newBalance);
        PrefStore.SetInt(itemKey, 1);
    }
}
