using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

/// <summary>Saves a purchase as one result: the balance after paying and the bought item's key reach the disk together or not at all.</summary>
internal static class PurchaseStore
{
    public static void Save(int newBalance, string itemKey) =>
        PrefStore.Batch(() =>
        {
            PrefStore.SetInt(PrefKeys.TotalCoins, newBalance);
            PrefStore.SetInt(itemKey, 1);
        });

    /// <summary>Several items bought at once: the balance and every key in one result.</summary>
    public static void SaveAll(int newBalance, IEnumerable<string> itemKeys) =>
        PrefStore.Batch(() =>
        {
            PrefStore.SetInt(PrefKeys.TotalCoins, newBalance);
            foreach (var key in itemKeys)
            {
                PrefStore.SetInt(key, 1);
            }
        });
}
