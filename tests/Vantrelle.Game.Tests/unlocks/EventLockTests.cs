/*
 * Checks what event lock controllers restore from the stored prefs at start-up, and what a press
 * on a lock overlay charges, stores and opens. LockScreen builds a scene with one controller and
 * one locked button per LockCategory, and names the overlay after the pref key that records its
 * purchase. Prefs therefore have to be set before Open, which loads the scene and runs a frame.
 * PressOverlay then selects an overlay and calls the controller that owns it, and the tests read
 * the outcome from the store, the overlay's active flag and the button's enabled flag.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Unlocks;

/// <summary>The lock controllers on a small screen of their own: what start-up restores and the purchase rules.</summary>
public sealed class EventLockTests
{
    /// <summary>
    /// The test splits these on bare commas and compares whole names with LockCategory.Name, so a
    /// space after a comma would make a category count as not expected.
    /// </summary>
    private const string Common = "dresses,skirts,tops,shoes,necklaces,earrings,bracelets,skin tones,blushes,eye shades,lipsticks,wigs";
    /// <summary>
    /// The last five entries of Common, for rows that list their categories one by one: event 4
    /// leaves out tops and event 6 leaves out skirts.
    /// </summary>
    private const string Face = "skin tones,blushes,eye shades,lipsticks,wigs";

    /// <summary>Each event's categories that its start-up restores; the others keep their locks until a bound restore runs.</summary>
    public static TheoryData<int, string> StartupRestores => new()
    {
        { 1, Common + ",glasses,crowns,jeans" },
        { 2, Common + ",jeans,glasses,jackets,bags" },
        { 3, Common + ",sticks,jackets,bags,crowns" },
        { 4, "dresses,skirts,shoes,earrings,bracelets," + Face + ",jackets,bags,crowns,necklaces,glasses" },
        { 5, Common + ",bags,crowns,veils" },
        { 6, "dresses,tops,shoes,necklaces,earrings,bracelets," + Face + ",sticks,bags,crowns,glasses,jackets" },
        { 7, "dresses,tops,shoes,necklaces,earrings,bracelets," + Face + ",sticks,bags,crowns,glasses,jackets,skirts,jeans" },
        { 8, Common + ",sticks,jackets,bags,crowns,glasses" },
    };

    [Theory]
    [MemberData(nameof(StartupRestores))]
    public void StartUpOpensTheBoughtItemsOfItsOwnCategoriesOnly(int eventNumber, string restored)
    {
        var h = new GameHarness();
        foreach (var c in LockCategory.All)
        {
            // With all categories bought, an overlay that stays up can only mean that this event's
            // start-up skips the category.
            h.Store.SetInt(Key(c), 1);
        }

        // The extra item is a dress, a category in all eight rows, so its lock can stay only
        // because of the stored 2.
        h.Store.SetInt("Other_Value", 2);
        var screen = LockScreen.Open(h, eventNumber, extraDress: "Other_Value");

        var expected = restored.Split(',');
        foreach (var c in LockCategory.All)
        {
            var opened = !screen.Overlay(c).ActiveSelf;
            // Comparing for equality catches both mistakes: a listed category left locked, and an
            // unlisted one opened.
            Assert.True(opened == expected.Contains(c.Name), $"{c}: opened {opened}");
            Assert.Equal(opened, screen.ItemButton(c).Btn().Enabled);
        }

        // Only 1 means bought.
        Assert.True(screen.Find("Other_Value").ActiveSelf);
        Assert.False(screen.Find("Other_Value").Parent!.Btn().Enabled);
    }

    [Fact]
    public void TheRestoresStartUpLeavesOutOpenTheirItemsWhenRun()
    {
        // Event 5's row has neither jackets nor sticks, so both overlays outlive start-up although
        // their keys are stored as 1.
        var h = new GameHarness();
        h.Store.SetInt(Key(LockCategory.Jackets), 1);
        h.Store.SetInt(Key(LockCategory.Sticks), 1);
        var screen = LockScreen.Open(h, 5);
        Assert.True(screen.Overlay(LockCategory.Jackets).ActiveSelf);

        screen.Lock.AllJacketsUnlocked();
        screen.Lock.AllSticksUnlocked();

        Assert.False(screen.Overlay(LockCategory.Jackets).ActiveSelf);
        Assert.False(screen.Overlay(LockCategory.Sticks).ActiveSelf);
    }

    /// <summary>Balance before, price, whether the item is sold, balance after.</summary>
    [Theory]
    [InlineData(300, 300, true, 0)]
    [InlineData(299, 300, false, 299)]
    [InlineData(0, 0, true, 0)]
    [InlineData(1000, 250, true, 750)]
    [InlineData(50, -10, false, 50)]
    public void APurchaseNeedsTheWholePrice(int balance, int price, bool sold, int after)
    {
        // The rows meet the price exactly (300 of 300), miss it by one coin (299), sell for
        // nothing at an empty balance, and refuse a negative price, which would otherwise raise
        // the balance from 50 to 60.
        var h = new GameHarness();
        h.Store.SetInt(PrefKeys.TotalCoins, balance);
        var screen = LockScreen.Open(h, 1);
        var overlay = screen.Overlay(LockCategory.Dresses);

        screen.PressOverlay(overlay, price);

        Assert.Equal(after, h.Store.GetInt(PrefKeys.TotalCoins));
        // The overlay's name is the purchase key, so a refusal must leave no key behind, not even
        // one holding 0.
        Assert.Equal(sold, h.Store.HasKey(overlay.Name));
        Assert.Equal(sold, !overlay.ActiveSelf);
        Assert.Equal(sold, screen.ItemButton(LockCategory.Dresses).Btn().Enabled);
        // A refusal for lack of coins opens the panel; a negative price is dropped silently, with
        // no panel and no vibration.
        Assert.Equal(!sold && price >= 0, screen.Find(nameof(EventLock.NeedMoreCoinsPanel)).ActiveSelf);
        Assert.Equal(sold ? [Game.Effects.Haptics.RewardMilliseconds] : price >= 0 ? [EventLock.ShortOfCoinsVibration] : [], h.Device.Vibrations);
        Assert.Empty(h.Errors);
    }

    /// <summary>With the "Vibration" switch off, neither a sale nor a refusal shakes anything.</summary>
    [Theory]
    [InlineData(300, 300)]
    [InlineData(10, 300)]
    public void NothingShakesWithVibrationOff(int balance, int price)
    {
        var h = new GameHarness();
        // Both rows would shake with the switch on: 300 of 300 is a sale and 10 of 300 a refusal.
        h.Vibration.SetVibration(false);
        h.Store.SetInt(PrefKeys.TotalCoins, balance);
        var screen = LockScreen.Open(h, 1);

        screen.PressOverlay(screen.Overlay(LockCategory.Dresses), price);

        Assert.Empty(h.Device.Vibrations);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void APurchaseReachesTheDiskAsOneResult()
    {
        var h = new GameHarness();
        h.Store.SetInt(PrefKeys.TotalCoins, 400);
        var screen = LockScreen.Open(h, 2);
        var commits = new List<string[]>();
        // Subscribing after Open keeps commits made while the scene loads out of the list. Sorting
        // the keys makes the comparison independent of the order they were written in.
        h.Store.Committed += keys => commits.Add([.. keys.Order(StringComparer.Ordinal)]);

        screen.PressOverlay(screen.Overlay(LockCategory.Bags), 250);

        // Taking the coins in one commit and storing the item in another would fail here, since
        // the disk could then hold one without the other.
        var commit = Assert.Single(commits);
        Assert.Equal([Key(LockCategory.Bags), PrefKeys.TotalCoins], commit);
    }

    [Fact]
    public void TwinOverlaysOfOneKeyOpenTogetherAtTheNextStart()
    {
        var h = new GameHarness();
        h.Store.SetInt(PrefKeys.TotalCoins, 500);
        var screen = LockScreen.Open(h, 1, twin: true);
        var twins = screen.All("Twin");
        // The indexes follow the order Open adds them: a dress and a skirt under the tested
        // controller, then a top under the other event's controller.
        Assert.Equal(3, twins.Count);

        screen.PressOverlay(twins[0], 100);

        // The same event's twin goes at once; the other event's waits for the next start.
        Assert.Equal(400, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.False(twins[1].ActiveSelf);
        Assert.True(twins[2].ActiveSelf);

        // A new harness over the same store plays the next start: the purchase is known only from
        // the saved key, which all three overlays share.
        var next = LockScreen.Open(new GameHarness(h.Store), 1, twin: true);
        Assert.All(next.All("Twin"), o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void APressOfAnOverlayGoneOrNotItsOwnSellsNothing()
    {
        var h = new GameHarness();
        h.Store.SetInt(PrefKeys.TotalCoins, 1000);
        var screen = LockScreen.Open(h, 1);
        var overlay = screen.Overlay(LockCategory.Dresses);
        screen.PressOverlay(overlay, 100);

        // The overlay is hidden by now but still listed in its controller's Pairs, so PressOverlay
        // finds the owner and the controller itself has to refuse. Only the first press is
        // charged: 1000 - 100 = 900.
        screen.PressOverlay(overlay, 100);
        h.World.EventSystem.CurrentSelected = screen.Find("Elsewhere");
        // Called directly, because the selected object belongs to no controller and PressOverlay
        // would find no owner for it.
        screen.Lock.LockedItems(100);

        Assert.Equal(900, h.Store.GetInt(PrefKeys.TotalCoins));
    }

    /// <summary>
    /// Serves as both pref key and overlay name, so the two cannot drift apart; "skin tones" gives
    /// "Key_skin_tones".
    /// </summary>
    private static string Key(LockCategory c) => "Key_" + c.Name.Replace(' ', '_');

    /// <summary>One event's lock controller over one locked item per category, with the panels it closes.</summary>
    private sealed class LockScreen
    {
        private readonly SceneObject root;

        private LockScreen(SceneObject root, EventLock l)
        {
            this.root = root;
            Lock = l;
        }

        public EventLock Lock { get; }

        public static LockScreen Open(GameHarness h, int eventNumber, string? extraDress = null, bool twin = false)
        {
            EventLock? made = null;
            // The name carries the arguments, for example "Locks1True" for event 1 with twins, so
            // another layout in the same harness gets its own scene. Repeating the same arguments
            // there makes OpenTestScene throw, as its layout is not built again.
            var name = $"Locks{eventNumber}{extraDress}{twin}";
            var root = h.OpenTestScene(r =>
            {
                // Set from inside the layout callback, which has run by the time OpenTestScene
                // returns; the items below need the controller's Pairs.
                made = AddLock(r, eventNumber, "Lock");
                foreach (var c in LockCategory.All)
                {
                    Item(r, made, c, Key(c));
                }

                if (extraDress != null)
                {
                    Item(r, made, LockCategory.Dresses, extraDress);
                }

                if (twin)
                {
                    Item(r, made, LockCategory.Dresses, "Twin");
                    Item(r, made, LockCategory.Skirts, "Twin");
                    // The second controller must be of another event than the first, so event 3 is
                    // paired with 4 and any other with 3.
                    var other = AddLock(r, eventNumber == 3 ? 4 : 3, "OtherLock");
                    Item(r, other, LockCategory.Tops, "Twin");
                }

                made.NeedMoreCoinsPanel = r.Child(nameof(EventLock.NeedMoreCoinsPanel)).Hidden();
                r.Child("Elsewhere", 10, 10).WithImage(null).Add<Button>();
            }, name);
            return new LockScreen(root, made!);
        }

        /// <summary>
        /// Throws unless exactly one object has the name, which is why the twins are looked up
        /// through All.
        /// </summary>
        public SceneObject Find(string name) => All(name).Single();

        public List<SceneObject> All(string name) => [.. root.SelfAndDescendants().Where(o => o.Name == name)];

        public SceneObject Overlay(LockCategory c) => Find(Key(c));

        public SceneObject ItemButton(LockCategory c) => Overlay(c).Parent!;

        /// <summary>As the overlay's press does: it becomes the selected object, then its bound operation runs.</summary>
        public void PressOverlay(SceneObject overlay, int price)
        {
            // LockedItems receives only the price, so the selected object is what tells the
            // controller which overlay was pressed.
            overlay.World.EventSystem.CurrentSelected = overlay;
            // A twin scene has two controllers, so the owner is the one whose pairs contain this
            // very overlay object; the shared name would not tell them apart.
            var owner = root.GetComponentsInChildren<EventLock>(includeInactive: true).First(l => l.Pairs.Values.Any(p => p.LockOverlays.Contains(overlay)));
            owner.LockedItems(price);
        }

        private static EventLock AddLock(SceneObject r, int eventNumber, string name)
        {
            // The number picks the controller class by name, so it needs a matching Locking type
            // in EventLock's assembly; the tests use 1 to 8.
            var type = typeof(EventLock).Assembly.GetType($"Vantrelle.Game.Unlocks.Locking{eventNumber}")!;
            return (EventLock)r.Child(name, 0, 0).AddComponent(type);
        }

        private static void Item(SceneObject r, EventLock l, LockCategory c, string key)
        {
            var button = r.Child("Item", 100, 100).WithImage(null);
            // Starts disabled, so an enabled button later proves that the controller opened the
            // item.
            button.Add<Button>().Enabled = false;
            var overlay = button.Child(key, 100, 100).WithImage(null);
            overlay.Add<Button>();
            // Registered while the layout is being built, so the pair is in place when the
            // start-up restore looks for it.
            l.Pairs[c].Add(button, overlay);
        }
    }
}
