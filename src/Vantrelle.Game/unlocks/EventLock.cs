using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Unlocks;

/// <summary>
/// The lock controller of one event wardrobe (<see cref="Locking1"/> .. <see cref="Locking8"/>): when the studio is
/// made it restores its bought items from the saved keys, and a press on a lock overlay sells that item for the
/// price bound to the overlay. What sets the eight apart is data, in <see cref="LockVariants"/>.
/// </summary>
public abstract class EventLock : Behaviour
{
    public const int ShortOfCoinsVibration = 50;

    protected EventLock(LockVariant variant)
    {
        Variant = variant;
        foreach (var category in LockCategory.All)
        {
            Pairs[category] = new LockPair();
        }
    }

    public LockVariant Variant { get; }

    /// <summary>Each category's item buttons and lock overlays; a category this event does not sell stays empty.</summary>
    public Dictionary<LockCategory, LockPair> Pairs { get; } = [];

    /// <summary>Price of the item being bought.</summary>
    public int count1;

    /// <summary>The lock overlay last pressed, its button and its name (the item key).</summary>
    public SceneObject? Obj;

    public Button? Objbtn;

    public string ObjName = "";

    public SceneObject? NeedMoreCoinsPanel;

    public SceneObject? UnlockPanel;

    public SceneObject? UnlockMakeUpPanel;

    /// <summary>A purchase closes the panel two levels above this object.</summary>
    public SceneObject? unlockAccess;

    /// <summary>The purchased notice; only a variant that shows it uses it.</summary>
    public SceneObject? purchasedPop;

    /// <summary>The short-of-coins panel's line that says how many coins are missing.</summary>
    public CoinShortfall? Shortfall;

    public void UnlockDressUpItemPurchased() => Restore(nameof(UnlockDressUpItemPurchased));

    public void AllSkirtsUnlocked() => Restore(nameof(AllSkirtsUnlocked));

    public void AllTopsUnlock() => Restore(nameof(AllTopsUnlock));

    public void AllShoesUnlocked() => Restore(nameof(AllShoesUnlocked));

    public void UnlockNeclaces() => Restore(nameof(UnlockNeclaces));

    public void UnlockEarings() => Restore(nameof(UnlockEarings));

    public void UnlockBraclets() => Restore(nameof(UnlockBraclets));

    public void UnlockSkintone() => Restore(nameof(UnlockSkintone));

    public void UnlockBlushes() => Restore(nameof(UnlockBlushes));

    public void UnlockEyeShades() => Restore(nameof(UnlockEyeShades));

    public void UnlockLipsStick() => Restore(nameof(UnlockLipsStick));

    public void UnlockWigs() => Restore(nameof(UnlockWigs));

    public void AllGlassesUnlocked() => Restore(nameof(AllGlassesUnlocked));

    public void UnlockGlasses() => Restore(nameof(UnlockGlasses));

    public void AllCrownUnlocked() => Restore(nameof(AllCrownUnlocked));

    public void AllJeansUnlocked() => Restore(nameof(AllJeansUnlocked));

    public void AllJeanUnlocked() => Restore(nameof(AllJeanUnlocked));

    public void AllJacketsUnlocked() => Restore(nameof(AllJacketsUnlocked));

    public void UnlockJacketPurchased() => Restore(nameof(UnlockJacketPurchased));

    public void AllBagsUnlocked() => Restore(nameof(AllBagsUnlocked));

    public void AllSticksUnlocked() => Restore(nameof(AllSticksUnlocked));

    public void UnlockVeil() => Restore(nameof(UnlockVeil));

    /// <summary>Bound to every lock overlay of this event with the item's price.</summary>
    public void LockedItems(int i)
    {
        var selected = World.EventSystem.CurrentSelected;

        // Only a live overlay of this event sells: a second press that reaches it after its sale (or a press
        // from elsewhere) finds it gone, and a short-of-coins panel still open is answered first.
        if (selected is not { ActiveInHierarchy: true } || !Owns(selected) || NeedMoreCoinsPanel is { ActiveInHierarchy: true })
        {
            return;
        }

        Obj = selected;
        Objbtn = selected.GetComponent<Button>();
        ObjName = selected.Name;
        Log("selected obj is" + ObjName);
        count1 = i;
        if (PrefStore.GetInt(ObjName, 0) == 1)
        {
            // Bought through a twin overlay of the same key: open this one too, at no charge.
            Unlock(ObjName);
        }
        else
        {
            BuyItems();
        }

        if (Variant.ClickOnPress)
        {
            DressUp.instance?.SoundsPlay();
        }

        if (Variant.ClosesPanelsOnEveryPress)
        {
            ClosePanels();
        }
    }

    /// <summary>Sells the pressed item for <see cref="count1"/> coins when the balance covers it; a negative price sells nothing.</summary>
    public void BuyItems()
    {
        if (Obj == null || count1 < 0)
        {
            return;
        }

        var balance = PrefStore.GetInt(PrefKeys.TotalCoins);
        if (balance < count1)
        {
            Log("Not enough coins");
            Shortfall?.Price = count1;
            NeedMoreCoinsPanel?.SetActive(true);
            Effects.MomentSounds.Play(Effects.MomentSounds.Refuse);
            Effects.Haptics.Nudge(ShortOfCoinsVibration);
            return;
        }

        PurchaseStore.Save(balance - count1, ObjName);
        Effects.Haptics.Reward();
        Log("PlayerPref coins wala = " + PrefStore.GetInt(PrefKeys.TotalCoins).ToString(CultureInfo.InvariantCulture));
        Obj.Parent?.GetComponent<Button>()?.Enabled = true;
        Log("Item Purchased by Coin");
        Effects.MomentSounds.Play(Effects.MomentSounds.Purchase);
        Unlock(ObjName);
        if (Variant.ShowsPurchasedPop)
        {
            purchasedPop?.SetActive(true);
            purchasedPop?.GetComponent<Animator>()?.Rebind();
        }
        else
        {
            ClosePanels();
        }

        DressUp.instance?.TaskPlay();
    }

    protected override void Awake()
    {
        foreach (var (operation, _) in Variant.StartupRestores)
        {
            Restore(operation);
        }
    }

    private void Restore(string operation)
    {
        var pair = Pairs[LockVariants.RestoreOperations[operation]];
        for (var k = 0; k < pair.LockOverlays.Count; k++)
        {
            var overlay = pair.LockOverlays[k];
            if (PrefStore.GetInt(overlay.Name, 0) == 1)
            {
                pair.ItemButtons[k].GetComponent<Button>()?.Enabled = true;
                overlay.SetActive(false);
            }
        }
    }

    /// <summary>Opens every overlay of this event under <paramref name="key"/>, so a twin elsewhere on the screen goes too.</summary>
    internal void Unlock(string key)
    {
        foreach (var pair in Pairs.Values)
        {
            for (var k = 0; k < pair.LockOverlays.Count; k++)
            {
                if (pair.LockOverlays[k].Name == key)
                {
                    pair.ItemButtons[k].GetComponent<Button>()?.Enabled = true;
                    pair.LockOverlays[k].SetActive(false);
                }
            }
        }
    }

    private bool Owns(SceneObject overlay) => Pairs.Values.Any(p => p.LockOverlays.Contains(overlay));

    private void ClosePanels()
    {
        UnlockPanel?.SetActive(false);
        unlockAccess?.Parent?.Parent?.SetActive(false);
        UnlockMakeUpPanel?.SetActive(false);
    }

    private static void Log(string line) => GameProcess.Running.Log.Debug(line);
}
