/*
 * Turns strings of space-separated operation names into the eight variant records that drive an
 * event's lock controller. RestoreOperations maps each name to its category, and Restores uses it
 * to build each variant's ordered list; EventLock looks names up in the same map when it restores,
 * and Awake walks the list in order. Static fields initialise from top to bottom, so the map has
 * to stay above the variants and the variants above All. A name missing from the map throws while
 * the class initialises, which makes the whole class unusable.
 */
namespace Vantrelle.Game.Unlocks;

/// <summary>
/// The eight event wardrobes' lock controllers as data: each one's start-up restores in order and its
/// differences. Event 5 clicks nothing and shows its purchased notice; event 7 closes its panels after every press.
/// </summary>
public static class LockVariants
{
    /// <summary>Every restore operation a lock controller has, by name, with the category it walks.</summary>
    public static readonly IReadOnlyDictionary<string, LockCategory> RestoreOperations = new Dictionary<string, LockCategory>(StringComparer.Ordinal)
    {
        [nameof(EventLock.UnlockDressUpItemPurchased)] = LockCategory.Dresses,
        [nameof(EventLock.AllSkirtsUnlocked)] = LockCategory.Skirts,
        [nameof(EventLock.AllTopsUnlock)] = LockCategory.Tops,
        [nameof(EventLock.AllShoesUnlocked)] = LockCategory.Shoes,
        [nameof(EventLock.UnlockNeclaces)] = LockCategory.Necklaces,
        [nameof(EventLock.UnlockEarings)] = LockCategory.Earrings,
        [nameof(EventLock.UnlockBraclets)] = LockCategory.Bracelets,
        [nameof(EventLock.UnlockSkintone)] = LockCategory.SkinTones,
        [nameof(EventLock.UnlockBlushes)] = LockCategory.Blushes,
        [nameof(EventLock.UnlockEyeShades)] = LockCategory.EyeShades,
        [nameof(EventLock.UnlockLipsStick)] = LockCategory.Lipsticks,
        [nameof(EventLock.UnlockWigs)] = LockCategory.Wigs,
        [nameof(EventLock.AllGlassesUnlocked)] = LockCategory.Glasses,
        [nameof(EventLock.UnlockGlasses)] = LockCategory.Glasses,
        [nameof(EventLock.AllCrownUnlocked)] = LockCategory.Crowns,
        [nameof(EventLock.AllJeansUnlocked)] = LockCategory.Jeans,
        [nameof(EventLock.AllJeanUnlocked)] = LockCategory.Jeans,
        [nameof(EventLock.AllJacketsUnlocked)] = LockCategory.Jackets,
        [nameof(EventLock.UnlockJacketPurchased)] = LockCategory.Jackets,
        [nameof(EventLock.AllBagsUnlocked)] = LockCategory.Bags,
        [nameof(EventLock.AllSticksUnlocked)] = LockCategory.Sticks,
        [nameof(EventLock.UnlockVeil)] = LockCategory.Veils,
    };

    /// <summary>
    /// Twelve restores. The space ending the first literal keeps two names from fusing into an
    /// unknown one; there is none at the end, so whatever is appended must start with a space.
    /// </summary>
    private const string Common = "UnlockDressUpItemPurchased AllSkirtsUnlocked AllTopsUnlock AllShoesUnlocked UnlockNeclaces UnlockEarings "
        + "UnlockBraclets UnlockSkintone UnlockBlushes UnlockEyeShades UnlockLipsStick UnlockWigs";

    /// <summary>
    /// The last five names of Common, for variants that leave out or reorder some of the names
    /// before them.
    /// </summary>
    private const string MakeUpAndWigs = "UnlockSkintone UnlockBlushes UnlockEyeShades UnlockLipsStick UnlockWigs";

    public static readonly LockVariant Locking1 = new(1, Restores(Common + " AllGlassesUnlocked AllCrownUnlocked AllJeansUnlocked"));

    public static readonly LockVariant Locking2 = new(2, Restores(Common + " AllJeansUnlocked AllGlassesUnlocked AllJacketsUnlocked AllBagsUnlocked"));

    public static readonly LockVariant Locking3 = new(3, Restores(Common + " AllSticksUnlocked AllJacketsUnlocked AllBagsUnlocked AllCrownUnlocked"));

    /// <summary>
    /// Spelled out because it has no AllTopsUnlock, so start-up restores no tops here, and
    /// necklaces come near the end.
    /// </summary>
    public static readonly LockVariant Locking4 = new(4, Restores("UnlockDressUpItemPurchased AllSkirtsUnlocked AllShoesUnlocked UnlockEarings "
        + "UnlockBraclets " + MakeUpAndWigs + " AllJacketsUnlocked AllBagsUnlocked AllCrownUnlocked UnlockNeclaces UnlockGlasses"));

    /// <summary>
    /// The only variant that restores veils. With the notice shown, BuyItems leaves the unlock
    /// panels open.
    /// </summary>
    public static readonly LockVariant Locking5 = new(5, Restores(Common + " AllBagsUnlocked AllCrownUnlocked UnlockVeil"),
        ClickOnPress: false, ShowsPurchasedPop: true);

    /// <summary>
    /// Common would add skirts, which this event does not restore at start-up.
    /// </summary>
    public static readonly LockVariant Locking6 = new(6, Restores("UnlockDressUpItemPurchased AllTopsUnlock AllShoesUnlocked UnlockNeclaces "
        + "UnlockEarings UnlockBraclets " + MakeUpAndWigs + " AllSticksUnlocked AllBagsUnlocked AllCrownUnlocked UnlockGlasses UnlockJacketPurchased"));

    /// <summary>
    /// Event 6's list plus skirts and jeans, 18 restores in all. Panels also close after a press
    /// that falls short of coins, but not after one LockedItems turns away at its first check.
    /// </summary>
    public static readonly LockVariant Locking7 = new(7, Restores("UnlockDressUpItemPurchased AllTopsUnlock AllShoesUnlocked UnlockNeclaces "
        + "UnlockEarings UnlockBraclets " + MakeUpAndWigs + " AllSticksUnlocked AllBagsUnlocked AllCrownUnlocked UnlockGlasses UnlockJacketPurchased "
        + "AllSkirtsUnlocked AllJeanUnlocked"), ClosesPanelsOnEveryPress: true);

    public static readonly LockVariant Locking8 = new(8, Restores(Common
        + " AllSticksUnlocked AllJacketsUnlocked AllBagsUnlocked AllCrownUnlocked UnlockGlasses"));

    /// <summary>Event n's variant at entry n − 1.</summary>
    public static readonly IReadOnlyList<LockVariant> All = [Locking1, Locking2, Locking3, Locking4, Locking5, Locking6, Locking7, Locking8];

    /// <summary>
    /// Keeps the order of the names, so "UnlockWigs UnlockVeil" gives (UnlockWigs, Wigs) then
    /// (UnlockVeil, Veils). Doubled spaces are harmless, but names must match exactly, case
    /// included.
    /// </summary>
    private static List<(string, LockCategory)> Restores(string operations) =>
        [.. operations.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(op => (op, RestoreOperations[op]))];
}
