/*
 * Buys event items by pressing buttons, then reads the outcome from the store, the sounds, the
 * vibrations, the advert requests and the locks. The balance is written in the callback given to
 * OpenStudio, so the studio opens with it. Apart from the test of the lock over a wardrobe button,
 * each test goes through OpenCollection and then presses a lock by its item's saved key. That key
 * in the store is what marks an item as owned, so a later run given the same store must show it
 * unlocked.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Buying event items in the studio through the event collections, as a player does.</summary>
public sealed class EventPurchaseTests
{
    /// <summary>
    /// Each event with a balance equal to its first item's price, and one coin short: event 5 plays no click and
    /// thanks the player with its notice instead of closing its collection; event 7 closes its panels after every press.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    [InlineData(7, 1)]
    [InlineData(8, 0)]
    [InlineData(8, 1)]
    public void AnEventItemIsSoldForItsPriceFromItsCollection(int eventNumber, int short1)
    {
        var item = WardrobeCatalog.Load().EventWardrobe(eventNumber).Items[0];
        // With short1 at 0 a 550-coin item meets a balance of 550 and is sold, leaving 0; with 1
        // it meets 549, is refused, and the 549 must stay untouched.
        var balance = item.Price - short1;
        var h = StudioHarness.OpenStudio(before: g =>
        {
            g.Store.SetInt(PrefKeys.TotalCoins, balance);
            g.World.Audio.Provider = new AnySound();
        });
        var played = ((SilentAudioBackend)h.World.Audio.Backend).Played;
        OpenCollection(h, eventNumber);
        // Drops whatever the two presses that opened the collection played, so that the click
        // expected below, or its absence in event 5, is judged by the lock's press alone.
        played.Clear();

        h.Press(item.ItemKey!);

        var sold = short1 == 0;
        // The panel of a collection carries its number in square brackets, while the tile that
        // opens it has the number after a colon.
        var collection = StudioScene.CollectionPanel + "[" + eventNumber + "]";
        Assert.Equal(sold ? 0 : balance, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(sold, h.Store.HasKey(item.ItemKey!));
        Assert.Equal(eventNumber != 5, played.Any(c => c.StartsWith(StudioArt.ClickSound, StringComparison.Ordinal)));
        Assert.Equal(sold, played.Any(c => c.StartsWith(StudioArt.TaskSound, StringComparison.Ordinal)));
        Assert.Equal(sold, played.Contains(Game.Effects.MomentSounds.Purchase));
        Assert.Equal(!sold, played.Contains(Game.Effects.MomentSounds.Refuse));
        Assert.Equal(!sold, h.IsActive(nameof(EventLock.NeedMoreCoinsPanel)));
        // Whole lists are compared, so a press must give exactly one vibration, whether it buys or
        // is refused.
        Assert.Equal(sold ? [Game.Effects.Haptics.RewardMilliseconds] : [EventLock.ShortOfCoinsVibration], h.Device.Vibrations);
        // Both sides say whether the collection has closed. A sale closes it except in event 5,
        // and a refusal leaves it open except in event 7.
        Assert.Equal(sold ? eventNumber != 5 : eventNumber == 7, !h.IsActive(collection));
        Assert.Equal(sold && eventNumber == 5, h.IsActive(nameof(EventLock.purchasedPop)));

        // Every lock of a sold item is gone: in the collection and over the wardrobe's item button.
        var locks = h.World.AllObjects(includeInactive: true).Where(o => o.Name == item.ItemKey).ToList();
        // A make-up item has one lock more than other items. The count also matters to the two
        // checks below, which would pass on an empty list.
        Assert.Equal(IsMakeUp(item) ? 3 : 2, locks.Count);
        // Reads each lock's own flag, because a lock inside a closed panel is out of sight whether
        // or not it was removed.
        Assert.All(locks, o => Assert.Equal(!sold, o.ActiveSelf));
        Assert.All(locks, o => Assert.Equal(sold, o.Parent!.Btn().Enabled));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ABoughtDressIsWornAtOnceAndStaysBoughtInTheNextRun()
    {
        var dress = WardrobeCatalog.Load().Category("dress").Items.First(i => i.Event == 1);
        var h = StudioHarness.OpenStudio(before: g => g.Store.SetInt(PrefKeys.TotalCoins, 600));
        OpenCollection(h, 1);
        h.Press(dress.ItemKey!);
        // 50 left out of 600 puts the price of this dress at 550.
        Assert.Equal(50, h.Store.GetInt(PrefKeys.TotalCoins));

        WearDress(h, dress);

        // The second run shares the first run's store but has no coins, so the dress can be open
        // only through its saved key and not through another purchase.
        var next = StudioHarness.OpenStudio(before: g => g.Store.SetInt(PrefKeys.TotalCoins, 0), store: h.Store);
        Assert.False(next.IsActive(dress.ItemKey!));
        next.Press(StudioScene.EventsButton);
        var royal = WardrobeCatalog.Load().EventWardrobe(1).Items.Count;
        // The badge on the event's tile must count the one bought dress out of the full number of
        // items in that wardrobe.
        Assert.Equal(CollectionProgress.Owned(1, royal), next.Find(StudioScene.CollectionPanel + ":1").FindChild("ProgressBadge/Progress")!.Txt().Value);
        next.Press(nameof(Game.Effects.Pop.DeActiveOBJ));
        WearDress(next, dress);
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void ShortOfCoinsTheGiftAdvertFillsTheGapAndLocksStayOutOfReachMeanwhile()
    {
        var crown = WardrobeCatalog.Load().EventWardrobe(1).Items.First(i => i.Category == "crown");
        var h = StudioHarness.OpenStudio(before: g => g.Store.SetInt(PrefKeys.TotalCoins, crown.Price - 1));
        OpenCollection(h, 1);
        h.Press(crown.ItemKey!);
        // The balance is one coin under the price, so the line must ask for exactly 1.
        Assert.Equal(CoinShortfall.Needed(1), MissingLine(h));
        // Game time stands still while the panel is open, and runs again once it is closed further
        // down.
        Assert.Equal(0f, Time.TimeScale);

        // The panel covers every lock: nothing can be bought until it is answered.
        var other = WardrobeCatalog.Load().EventWardrobe(1).Items.First(i => i.Price < crown.Price);
        // The other item costs less than the crown, so the balance of one coin under the crown's
        // price would pay for it. Only the panel in front can keep the press from reaching its
        // lock.
        Assert.Null(PressTargets.Find(h.World, other.ItemKey!, out _));

        h.Press(nameof(AddCoinsAsReward.AddCoinsReward));
        Assert.Contains($"rewarded:{RewardPaths.FreeCoinsPlacement}", h.Ads.Requests);
        // The advert adds 100 coins: price - 1 + 100 is price + 99, and buying the crown
        // afterwards leaves the 99 checked below.
        Assert.Equal(crown.Price + 99, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.True(h.IsActive(StudioScene.GiftNotice));
        // The frame gives the open panel time to change its line after the reward.
        h.Frames(1);
        Assert.Equal(CoinShortfall.Ready, MissingLine(h));

        h.Press(StudioScene.CloseNeedMoreCoins);
        Assert.Equal(1f, Time.TimeScale);
        h.Press(crown.ItemKey!);
        Assert.Equal(99, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(1, h.Store.GetInt(crown.ItemKey!));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheLockOverAWardrobeButtonSellsItsItemToo()
    {
        var blush = WardrobeCatalog.Load().Category("blush").Items.First(i => i.IsEventItem);
        var h = StudioHarness.OpenStudio(before: g => g.Store.SetInt(PrefKeys.TotalCoins, blush.Price + 5));
        h.Press(nameof(DressUp.SwitchMaingrid));
        // Gives the switch of grids a second to finish before the blush tab, number 8, is pressed.
        h.Advance(1);
        h.Press("MainSelectionButton:8");

        h.Press(blush.ItemKey!);

        Assert.Equal(5, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.False(h.IsActive(blush.ItemKey!));
        h.Press("BlushChange:" + blush.Number);
        Assert.Equal(blush.Path, h.Studio().Picture(nameof(DressUp.Blush)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TwoTapsOnOneLockInOneFrameBuyOnce()
    {
        var item = WardrobeCatalog.Load().EventWardrobe(5).Items[0];
        var h = StudioHarness.OpenStudio(before: g => g.Store.SetInt(PrefKeys.TotalCoins, 3 * item.Price));
        OpenCollection(h, 5);
        // The place is looked up once, before either tap, so the second tap lands on the same spot
        // whatever the first has done to the lock.
        var at = PressTargets.Find(h.World, item.ItemKey!, out _)!.Value.At;

        PressTargets.Tap(h.World, at);
        PressTargets.Tap(h.World, at);
        // Both taps are already waiting when this frame runs. The balance covered three purchases,
        // so a second sale would go through unrefused and leave one price instead of two.
        h.Frames(1);

        Assert.Equal(2 * item.Price, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Empty(h.Errors);
    }

    /// <summary>Opens the dress tab, scrolls the dress into view as the wheel would, and presses it.</summary>
    private static void WearDress(GameHarness h, WardrobeItem dress)
    {
        h.Press("MainSelectionButton:0");
        var name = "DressChange:" + dress.Number;
        // Puts the list at its far end, so this helper suits only dresses that can be seen there.
        // The frame that follows lets the button take its new place before the press looks for it.
        h.Find(name).GetComponentInParent<ScrollView>()!.NormalizedPosition = 1;
        h.Frames(1);
        h.Press(name);
        Assert.Equal(dress.Path, h.Studio().Picture(nameof(DressUp.Dress)));
    }

    private static void OpenCollection(GameHarness h, int eventNumber)
    {
        h.Press(StudioScene.EventsButton);
        h.Press(StudioScene.CollectionPanel + ":" + eventNumber);
        // Lets the collection finish opening, so that callers can press a lock straight away.
        h.Advance(1.1);
    }

    /// <summary>
    /// The categories whose items have three locks instead of two.
    /// </summary>
    private static bool IsMakeUp(WardrobeItem item) => item.Category is "skin" or "blush" or "eyeshade" or "lipstick";

    private static string MissingLine(GameHarness h) => h.Find(nameof(EventLock.NeedMoreCoinsPanel)).FindChild("Card/Missing")!.Txt().Value;
}
