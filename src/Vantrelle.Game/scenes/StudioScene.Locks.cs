using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The event wardrobes on a studio screen: the eight lock controllers over the wardrobe's lock overlays, the
/// "Events" button and its browser of the eight collections, one collection panel per event with every item's
/// price, the event make-up panel, the short-of-coins panel with its 100-coin gift, and the purchased notice.
/// </summary>
public static partial class StudioScene
{
    public const string EventsButton = "EventWardrobes";
    public const string CollectionPanel = "EventCollection";
    public const string MakeUpCollectionButton = "EventMakeUp";
    public const string CloseCollection = "CloseCollection";
    public const string BackToEvents = "BackToEvents";
    public const string CloseNeedMoreCoins = "CloseNeedMoreCoins";
    public const string GiftNotice = "GiftNotice";
    public const string OwnedMark = "Owned";

    /// <summary>Where the collection card comes to rest: its slide-in ends here.</summary>
    public static readonly Vector2 CollectionCardAt = PanelOnAchiv.To;

    /// <summary>The short-of-coins card sits a little high, so that the medium rectangle (at the screen's centre) leaves room for its buttons above the banner.</summary>
    private const float NeedMoreCardY = 50f;

    private const float TileWidth = 230f;
    private const float TileHeight = 290f;
    private const float TileFrame = 190f;

    private static readonly Color PriceGold = Color.Hex("#FFE08A");

    private const string PriceTagArt = "ui/pricetag";
    private const string OwnedArt = "ui/owned";

    /// <summary>
    /// Puts the eight lock controllers on the screen and binds every lock overlay under <paramref name="wardrobe"/>
    /// (the item scroller, its overlays named by item key) to its event's controller with the item's price.
    /// </summary>
    internal static EventLock[] BuildEventLocks(SceneObject root, DressUp d, SceneObject wardrobe)
    {
        var catalog = WardrobeCatalog.Load();
        var holder = root.Child("EventLocks", 0, 0);
        EventLock[] locks =
        [
            holder.Child(nameof(Locking1), 0, 0).Add<Locking1>(), holder.Child(nameof(Locking2), 0, 0).Add<Locking2>(),
            holder.Child(nameof(Locking3), 0, 0).Add<Locking3>(), holder.Child(nameof(Locking4), 0, 0).Add<Locking4>(),
            holder.Child(nameof(Locking5), 0, 0).Add<Locking5>(), holder.Child(nameof(Locking6), 0, 0).Add<Locking6>(),
            holder.Child(nameof(Locking7), 0, 0).Add<Locking7>(), holder.Child(nameof(Locking8), 0, 0).Add<Locking8>(),
        ];

        var byKey = catalog.Items.Where(i => i.ItemKey != null).ToDictionary(i => i.ItemKey!, StringComparer.Ordinal);
        foreach (var overlay in wardrobe.SelfAndDescendants().Where(o => byKey.ContainsKey(o.Name)).ToList())
        {
            BindOverlay(locks, byKey[overlay.Name], overlay);
        }

        var browser = BuildEventBrowser(root, catalog);
        var wear = Wearing(d);
        var collections = catalog.EventWardrobes.OrderBy(e => e.Number).Select(e => BuildCollection(root, e, locks, browser, wear)).ToList();
        var makeUp = BuildMakeUpCollection(root, catalog, locks, browser, wear);
        var needMore = BuildNeedMoreCoins(root);
        var purchased = BuildPurchasedPop(root);
        BindBrowser(browser, collections, makeUp, purchased);

        var eventsButton = PillButton(root.FindChild("TopBar")!, EventsButton, () => browser.SetActive(true), "gold", GameText.T("locks.events"), 250, 84,
            RewardPaths.Coin).At(690, 0);
        eventsButton.Add<ScaleObject>();

        // Event items are the bride's: the button is there while her wardrobe is, not over judging or the groom's turn.
        holder.Add<ShownWith>(s =>
        {
            s.Target = eventsButton;
            s.Watched = d.MainGrid;
        });
        eventsButton.Hidden();

        foreach (var l in locks)
        {
            l.NeedMoreCoinsPanel = needMore;
            l.Shortfall = needMore.GetComponent<CoinShortfall>();
            l.UnlockPanel = browser;
            l.UnlockMakeUpPanel = makeUp;
            l.unlockAccess = collections[l.Variant.Event - 1].FindChild("Card/" + nameof(EventLock.unlockAccess));
            l.purchasedPop = purchased;
        }

        return locks;
    }

    /// <summary>A lock overlay's price: a coin and the figure on a plum tag along the overlay's foot.</summary>
    internal static void PriceTag(SceneObject overlay, int price, float width, float height, float y)
    {
        var tag = overlay.Child("Price", width, height).At(0, y).Art(PriceTagArt, Theme.Shade.WithAlpha(0.8f), height / 2, raycast: false);
        if (tag.Img().Sprite == null)
        {
            tag.Image("Coin", RewardPaths.Coin, height * 0.86f, height * 0.86f).At(-width / 2 + height * 0.5f, 0);
        }

        tag.Label("Figure", GameText.Number(price), height * 0.7f, width - height, height, PriceGold, bold: true,
            outline: Theme.CaptionOutline).At(height * 0.45f, 1);
    }

    /// <summary>A wardrobe lock's badges: which event's collection the item belongs to, and its price.</summary>
    private static void LockBadges(SceneObject overlay, WardrobeItem item)
    {
        var name = WardrobeCatalog.Load().EventWardrobe(item.Event!.Value).ShownName;
        // On a plate of its own beside the corner's padlock: the item under it shows in full colour.
        var plate = overlay.Child("EventPlate", overlay.Size.X - 34, 24).At(-15, (overlay.Size.Y / 2) - 16)
            .WithImage(null, Theme.Shade.WithAlpha(0.7f), raycast: false, cornerRadius: 12);
        // Room for a second line: a long theme name shrinks onto two rather than breaking.
        plate.Label("Event", name, 17, plate.Size.X - 6, 34, Color.White, bold: true).At(0, 1);
        PriceTag(overlay, item.Price, 104, 34, -(overlay.Size.Y / 2) + 20);
    }

    private static void BindOverlay(EventLock[] locks, WardrobeItem item, SceneObject overlay)
    {
        var owner = locks[item.Event!.Value - 1];
        var category = LockCategory.ForWardrobe(item.Category)
            ?? throw new InvalidOperationException($"{item} is an event item of a category no lock controller restores");
        owner.Pairs[category].Add(overlay.Parent!, overlay);
        var price = item.Price;
        overlay.OnClick(() => owner.LockedItems(price));
    }

    /// <summary>The browser of the eight event wardrobes, four at each side of the medium rectangle's place; it never pauses.</summary>
    private static SceneObject BuildEventBrowser(SceneObject root, WardrobeCatalog catalog)
    {
        var panel = Modal(root, popupopen.NonPausingPanel);
        panel.Add<popupopen>();
        panel.Add<BigBanner>();
        var card = Card(panel, "Card", StudioArt.PanelLarge, 1760, 900, GameText.T("locks.event_wardrobes")).At(0, -40);
        card.Label("Hint", GameText.T("locks.spend_hint"), Theme.SmallSize, 900, 50, Theme.InkSoft).At(0, 330);
        foreach (var e in catalog.EventWardrobes.OrderBy(e => e.Number))
        {
            var k = e.Number - 1;
            var side = k < 4 ? -1 : 1;
            var column = k % 2;
            var row = (k % 4) / 2;
            // The inner columns start beyond the medium rectangle's half width (225), the outer ones end inside the card's rim.
            var x = side * (378 + ((side < 0 ? 1 - column : column) * 312));
            var y = 130 - (row * 330);
            EventTile(card, e, x, y);
        }

        PillButton(card, MakeUpCollectionButton, () => { }, "purple", GameText.T("locks.event_makeup"), 420, 100, StudioArt.BrideTab("makeup")).At(0, -300);
        IconButton(card, nameof(Pop.DeActiveOBJ), panel.Add<Pop>().DeActiveOBJ, StudioArt.Icon("close"), Theme.Berry, 96).At(830, 400).AsBack();
        return panel.Hidden();
    }

    /// <summary>
    /// An event wardrobe's tile: its theme's window inside the frame, its gown standing in the window's light with
    /// three more of its pieces beside it, its name on the plate and how many of its items are owned on the badge.
    /// </summary>
    private static void EventTile(SceneObject card, EventWardrobe e, float x, float y)
    {
        var n = e.Number.ToString(CultureInfo.InvariantCulture);
        var tile = card.Child(CollectionPanel + ":" + n, 300, 300).At(x, y).Art(StudioArt.ItemFrame, Theme.Cream, 30);
        tile.OnClick(() => { });
        tile.Child("Window", 240, 204).At(0, 21).Art("ui/eventwindow/" + n, Theme.Blush, 34, raycast: false);
        var (gown, pieces) = Showcase(e);
        tile.Child("Picture", 176, 176).At(-30, 12).Art(gown.Thumb, Theme.Lilac, 20, raycast: false).Img().PreserveAspect = true;
        for (var k = 0; k < pieces.Count; k++)
        {
            var chip = tile.Child("Piece:" + (k + 1).ToString(CultureInfo.InvariantCulture), 60, 60).At(80, 72 - (k * 58))
                .WithImage(null, Color.White.WithAlpha(0.82f), raycast: false, cornerRadius: 16);
            chip.Child("Picture", 54, 54).Art(pieces[k].Thumb, Theme.Lilac, 14, raycast: false).Img().PreserveAspect = true;
        }

        var plate = tile.Child("Name", 290, 64).At(0, -112).Art(StudioArt.Button("pink", "small"), Theme.Rose, 32, raycast: false);
        plate.Label("Caption", e.ShownName, Theme.SmallSize, 270, 56, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 2);
        var badge = tile.Child("ProgressBadge", 160, 40).At(0, 128).WithImage(null, Theme.Berry, raycast: false, cornerRadius: 20);
        var owned = badge.Label("Progress", "", 24, 150, 34, Color.White, bold: true).At(0, 1);
        tile.Add<CollectionProgress>(p =>
        {
            p.ItemKeys.AddRange(e.Items.Select(i => i.ItemKey!));
            p.Line = owned.Txt();
        });
    }

    /// <summary>What a wardrobe's tile shows it sells: its gown, then up to three pieces of other kinds, worn pieces before make-up.</summary>
    internal static (WardrobeItem Gown, IReadOnlyList<WardrobeItem> Pieces) Showcase(EventWardrobe e)
    {
        var gown = e.Items.FirstOrDefault(i => i.Category == "dress") ?? e.Items[0];
        var pieces = e.Items.Where(i => i != gown)
            .OrderBy(i => Array.IndexOf(ShowcaseOrder, i.Category) is var at and >= 0 ? at : ShowcaseOrder.Length)
            .DistinctBy(i => i.Category)
            .Take(3)
            .ToList();
        return (gown, pieces);
    }

    /// <summary>The kinds a tile prefers to show, those that read best small first.</summary>
    private static readonly string[] ShowcaseOrder = ["crown", "veil", "necklace", "shoes", "bag", "earrings", "bracelet", "wig", "top", "skirt"];

    /// <summary>Opens a collection from its tile, and the make-up collection from its button; the browser closes behind it.</summary>
    private static void BindBrowser(SceneObject browser, IReadOnlyList<SceneObject> collections, SceneObject makeUp, SceneObject purchased)
    {
        var card = browser.FindChild("Card")!;
        for (var k = 0; k < collections.Count; k++)
        {
            var collection = collections[k];
            var tile = card.FindChild(CollectionPanel + ":" + (k + 1).ToString(CultureInfo.InvariantCulture))!;
            tile.Btn().AddListener(() =>
            {
                browser.SetActive(false);
                collection.SetActive(true);
            });
        }

        card.FindChild(MakeUpCollectionButton)!.Btn().AddListener(() =>
        {
            // The make-up panel pauses the game, which would hold a purchased notice still showing over it.
            purchased.SetActive(false);
            browser.SetActive(false);
            makeUp.SetActive(true);
            makeUp.GetComponent<UnlockPanelOpen>()!.TimeStop();
        });
    }

    /// <summary>
    /// One event's collection: every item with its picture, name and price, its lock pressable to buy it. The
    /// card slides down into place; the item grid is the lock controller's <c>unlockAccess</c>, two levels under the panel.
    /// </summary>
    private static SceneObject BuildCollection(SceneObject root, EventWardrobe e, EventLock[] locks, SceneObject browser, Wear wear)
    {
        var panel = Modal(root, CollectionPanel + "[" + e.Number.ToString(CultureInfo.InvariantCulture) + "]");
        var card = Card(panel, "Card", StudioArt.PanelLarge, 1220, 860, GameText.T("locks.collection", e.ShownName)).At(CollectionCardAt.X, CollectionCardAt.Y);
        panel.Add<PanelOnAchiv>(p => p.Content = card);
        CollectionHeader(card, GameText.T("hint.lock_buy"));
        var grid = card.Child(nameof(EventLock.unlockAccess), 1100, 620).At(0, -40);
        Tiles(grid, e.Items, locks, 4, wear, panel);
        CollectionButtons(panel, card, browser);
        return panel.Hidden();
    }

    /// <summary>Every event's make-up in one place; it pauses the studio while it is open, so it has no scaled-time motion.</summary>
    private static SceneObject BuildMakeUpCollection(SceneObject root, WardrobeCatalog catalog, EventLock[] locks, SceneObject browser,
        Wear wear)
    {
        string[] makeUp = ["skin", "blush", "eyeshade", "lipstick"];
        var items = catalog.EventWardrobes.OrderBy(e => e.Number).SelectMany(e => e.Items).Where(i => makeUp.Contains(i.Category)).ToList();
        var panel = Modal(root, nameof(EventLock.UnlockMakeUpPanel));
        panel.Add<UnlockPanelOpen>();
        var card = Card(panel, "Card", StudioArt.PanelLarge, 1600, 840, GameText.T("locks.event_makeup")).At(0, 20);
        CollectionHeader(card, GameText.T("hint.event_buy"));
        var grid = card.Child("Items", 1500, 600).At(0, -20);
        Tiles(grid, items, locks, 7, wear, panel, 0.86f);
        CollectionButtons(panel, card, browser);
        return panel.Hidden();
    }

    private static void CollectionHeader(SceneObject card, string hint)
    {
        var top = (card.Size.Y / 2) - 120;
        card.Label("Hint", hint, Theme.SmallSize, 760, 50, Theme.InkSoft).At(-120, top);
        var balance = card.Child("Balance", 250, 80).At((card.Size.X / 2) - 200, top)
            .Art(StudioArt.CoinsPanel, Theme.Cream, 40, raycast: false);
        balance.Label("Coins", "00", Theme.BodySize, 150, 70, Theme.Ink, bold: true).At(35, 2).Add<LiveCoinText>();
    }

    private static void CollectionButtons(SceneObject panel, SceneObject card, SceneObject browser)
    {
        var half = card.Size / 2;
        IconButton(card, CloseCollection, () => panel.SetActive(false), StudioArt.Icon("close"), Theme.Berry, 96).At(half.X - 30, half.Y - 20).AsBack();
        PillButton(card, BackToEvents, () =>
        {
            panel.SetActive(false);
            browser.SetActive(true);
        }, "blue", GameText.T("locks.all_events"), 300, 90, StudioArt.Icon("back")).At(0, -half.Y + 70);
    }

    /// <summary>Item tiles in rows of <paramref name="columns"/>, centred in <paramref name="grid"/>.</summary>
    private static void Tiles(SceneObject grid, IReadOnlyList<WardrobeItem> items, EventLock[] locks, int columns, Wear wear, SceneObject panel,
        float scale = 1f)
    {
        var stepX = (TileWidth + 30) * scale;
        var stepY = (TileHeight + 20) * scale;
        var rows = (items.Count + columns - 1) / columns;
        for (var i = 0; i < items.Count; i++)
        {
            var row = i / columns;
            var inRow = Math.Min(columns, items.Count - (row * columns));
            var x = ((i % columns) - ((inRow - 1) / 2f)) * stepX;
            var y = (((rows - 1) / 2f) - row) * stepY;
            var tile = Tile(grid, items[i], locks, wear, panel).At(x, y);
            tile.LocalScale = new Vector2(scale, scale);
        }
    }

    /// <summary>
    /// A collection tile: the item's frame, picture and name, an "Owned" mark under its lock overlay, and the lock
    /// (named by the item key, with its price) over all of it. The tile's button wakes when the item is bought and
    /// wears it, as its wardrobe button does, whose name it shares.
    /// </summary>
    private static SceneObject Tile(SceneObject grid, WardrobeItem item, EventLock[] locks, Wear wear, SceneObject panel)
    {
        var (name, choose) = wear(item);
        var number = item.Number;
        var tile = grid.Child(name, TileWidth, TileHeight).WithImage(null, Color.Clear).OnClick(() =>
        {
            panel.SetActive(false);
            choose(number);
        });
        tile.Btn().Enabled = false;
        tile.Child("Frame", TileFrame, TileFrame).At(0, 40).Art(StudioArt.ItemFrame, Theme.Cream, 24, raycast: false);
        var thumb = tile.Child("Picture", 170, 170).At(0, 40).Art(item.Thumb, Theme.Lilac.WithAlpha(0.5f), 20, raycast: false);
        thumb.Img().PreserveAspect = true;
        tile.Label("Name", item.ShownName, 24, TileWidth, 60, Theme.Ink, bold: true).At(0, -97);
        var owned = tile.Child(OwnedMark, 150, 48).At(0, -28).Art(OwnedArt, Theme.Mint, 24, raycast: false);
        owned.Label("Caption", GameText.T("locks.owned"), 26, 110, 40, Color.White, bold: true, outline: Theme.CaptionOutline).At(16, 1);

        var overlay = tile.Child(item.ItemKey!, TileFrame, TileFrame).At(0, 40).Art(StudioArt.LockOverlay, Theme.Shade, 24);
        PriceTag(overlay, item.Price, 150, 48, -68);
        BindOverlay(locks, item, overlay);
        return tile;
    }

    /// <summary>The wardrobe button name and choose operation that wear an item.</summary>
    private delegate (string Name, Action<int> Choose) Wear(WardrobeItem item);

    private static Wear Wearing(DressUp d)
    {
        var tabs = BrideTabs.ToDictionary(t => t.Row.Category, StringComparer.Ordinal);
        return item =>
        {
            var tab = tabs[item.Category];
            var choose = (Action<int>)Delegate.CreateDelegate(typeof(Action<int>), d, tab.Choose);
            return (tab.Choose + ":" + item.Number.ToString(CultureInfo.InvariantCulture), choose);
        };
    }

    /// <summary>
    /// The short-of-coins panel: what is missing, the balance, the medium rectangle's place and the 100-coin gift.
    /// It pauses the studio, so nothing on it moves in scaled time.
    /// </summary>
    private static SceneObject BuildNeedMoreCoins(SceneObject root)
    {
        var panel = Modal(root, nameof(EventLock.NeedMoreCoinsPanel));
        panel.Add<popupopen>();
        panel.Add<BigBanner>();
        var card = Card(panel, "Card", StudioArt.PanelLarge, 1040, 860, GameText.T("locks.not_enough")).At(0, NeedMoreCardY);

        var line = card.Label("Missing", CoinShortfall.Needed(0), Theme.BodySize, 900, 60, Theme.Berry, bold: true).At(0, 310);
        panel.Add<CoinShortfall>(s => s.Line = line.Txt());
        var row = card.Child("Balance", 420, 90).At(0, 235);
        row.Label("Caption", GameText.T("locks.your_coins"), Theme.SmallSize, 200, 60, Theme.InkSoft, TextAlign.Right).At(-95, 0);
        row.Image("Coin", RewardPaths.Coin, 70, 70).At(40, 0);
        var balance = row.Label("CoinsText", "0", Theme.BodySize, 140, 70, Theme.Ink, TextAlign.Left, bold: true).At(150, 2);
        balance.Add<CoinBalanceLabel>();

        // The medium rectangle shows in the middle of the screen, framed; the coin pile and the hint stand beside it,
        // where it cannot cover them.
        var adArea = MediumRectangle.Size + new Vector2(20, 20);
        var adPlace = card.Child("AdvertPlace", adArea.X, adArea.Y).At(0, -NeedMoreCardY).WithImage(null, Theme.Blush.WithAlpha(0.35f),
            raycast: false, cornerRadius: 24);
        panel.Add<AdvertPlace>(p => p.Frame = adPlace);
        const float besideX = 378f;
        card.Image("CoinPile", "ui/coinpile", 230, 176).At(-besideX, -NeedMoreCardY + 10);
        card.Label("Hint", GameText.T("locks.earn_hint"), Theme.SmallSize, 240, 130, Theme.InkSoft).At(besideX, -NeedMoreCardY + 10);

        // Beside the balance it tops up, clear of the line that says what is missing.
        var notice = card.Child(GiftNotice, 280, 90).At(345, 235).Art(StudioArt.Ribbon, Theme.Rose, 30, raycast: false);
        notice.Label("Caption", GameText.T("reward.granted"), Theme.BodySize, 250, 70, Color.White, bold: true, outline: Theme.CaptionOutline)
            .At(0, 4);
        notice.Add<PanelReward>();
        notice.Hidden();

        var gift = card.Child(nameof(AddCoinsAsReward.AddCoinsReward), 460, 116).At(-150, -300);
        var reward = panel.Add<AddCoinsAsReward>(r =>
        {
            r.txt = balance.Txt();
            r.CoinSound = panel.Add<AudioSource>(a => a.Clip = panel.World.Audio.Clip(RewardPaths.CoinSound));
        });
        RewardPanelKit.RewardButton(gift, RewardPaths.FreeCoinsPlacement, reward.AddCoinsReward, () => notice.SetActive(true));
        gift.Art(RewardPaths.GoldButton, Theme.Gold, 60);
        RewardPanelKit.VideoLabel(gift, GameText.T("locks.free_100"));
        gift.Add<ScaleObject>();

        PillButton(card, CloseNeedMoreCoins, () => panel.SetActive(false), "pink", GameText.T("photo.not_now"), 280, 100).At(260, -300).AsBack();
        return panel.Hidden();
    }

    /// <summary>The purchased notice: pops in from its start every time it is shown, its padlock springs open once, it fades away.</summary>
    private static SceneObject BuildPurchasedPop(SceneObject root)
    {
        var pop = root.Child(nameof(EventLock.purchasedPop), 620, 150).At(CollectionCardAt.X, 330).Art(StudioArt.Ribbon, Theme.Rose, 40, raycast: false);
        pop.Label("Caption", GameText.T("locks.purchased"), Theme.HeadingSize, 480, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(30, 8);
        var badge = pop.Child("Padlock", 110, 120).At(-250, 10).Art("ui/lock", Theme.Gold, 30, raycast: false);
        badge.Add<Animator>(a =>
        {
            a.AddState(StudioClips.Enter, new AnimationClip(0.6f, loop: true)
                .Key("", AnimatedProperty.Rotation, (0f, 0f), (0.15f, -14f), (0.3f, 12f), (0.45f, -6f), (0.6f, 0f))
                .Event(0.6f, nameof(unlockLoading.Adeffect)));
            a.DefaultState = StudioClips.Enter;
        });
        badge.Add<unlockLoading>();
        pop.Add<Animator>(a =>
        {
            a.AddState(StudioClips.Pop, StudioClips.PopIn());
            a.DefaultState = StudioClips.Pop;
        });
        pop.Add<PanelReward>();
        return pop.Hidden();
    }
}
