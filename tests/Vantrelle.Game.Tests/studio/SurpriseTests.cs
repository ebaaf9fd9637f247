/*
 * Checks what a SurpriseMe roll may change, what it must leave alone and when it refuses, and that
 * padlocks do not cover tab captions. The roll tests set up a look and padlocks through studio
 * operations and button presses, roll, and compare State strings or the whole LookText from before
 * and after. Categories are found by tab number in SurpriseCategories, and their rows give the
 * layer, highlights and flag that State reads. Some tests roll many times on one studio, since a
 * single roll could keep a rule by chance.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Surprise me: padlocked categories stay as they are, the rest get owned items, and the look can always be judged.</summary>
public sealed class SurpriseTests
{
    /// <summary>Bride clothes tabs to wear before the roll ("DressChange:3"), the tabs to padlock, and what the roll must give.</summary>
    public sealed record Case(string Name, string Wear, string Lock, bool Pair = false)
    {
        /// <summary>
        /// Names the case in test results by its short description instead of all the record's
        /// values.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Wear lists operations separated by spaces, and Lock lists tab numbers: 0 is the dress, 1 the
    /// skirt, 2 the top, 3 the veil, 5 the gloves and 17 the bag. A padlock also keeps an empty
    /// category empty. Pair marks the cases where only top and skirt can complete the outfit,
    /// because one of them is kept on or the dress is kept off; with both of them locked off, only
    /// a dress remains.
    /// </summary>
    public static TheoryData<Case> Locks => new()
    {
        new("nothing locked", "", ""),
        new("a worn dress, gloves and bag off", "DressChange:3", "0 5 17"),
        new("a worn top", "TopChange:2", "2", Pair: true),
        new("a worn skirt and veil", "SkirtChange:1 VeilsChange:2", "1 3", Pair: true),
        new("no dress wanted", "DressChange:2 DeleteDress", "0", Pair: true),
        new("top and skirt wanted off", "", "1 2"),
    };

    [Theory]
    [MemberData(nameof(Locks))]
    public void LockedCategoriesStayAndTheLookCanBeJudged(Case c)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        foreach (var press in c.Wear.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "DressChange:3" splits into the operation and 3; "DeleteDress" has no second part,
            // so null selects the overload without a parameter.
            var parts = press.Split(':');
            d.Call(parts[0], parts.Length > 1 ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : null);
        }

        var locked = c.Lock.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => int.Parse(t, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        foreach (var tab in locked)
        {
            h.Press(nameof(DressUp.ToggleSurpriseLock) + ":" + tab);
        }

        // Taken once, after dressing and locking, so a locked category that drifts in a later roll
        // is still compared with its first state.
        var kept = locked.ToDictionary(t => t, t => State(d, Category(d, t)));
        // Each roll starts from the look the previous one left, so the rules are also tested on
        // looks that were rolled, not just on the one set up above.
        for (var roll = 0; roll < 12; roll++)
        {
            h.Press(nameof(DressUp.SurpriseMe));
            foreach (var (tab, state) in kept)
            {
                Assert.Equal(state, State(d, Category(d, tab)));
            }

            Assert.True(d.BrideDressed, $"roll {roll} meets the minimum outfit");
            if (c.Pair)
            {
                Assert.True(d.Top.ActiveSelf && d.Skirt.ActiveSelf && !d.Dress.ActiveSelf, $"roll {roll} keeps to top and skirt");
            }

            AssertOnlyOwned(h, d);
        }

        // Exceptions in game code are collected by the harness's error observer, so they fail the
        // test only if the list is checked.
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void EveryOpenCategoryOfTheGroupGetsAnOwnedItemAsOneStep()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var before = d.LookText();
        h.Press(nameof(DressUp.SurpriseMe));
        // Dress, top and skirt are left out of this list because a roll may choose either a dress
        // or the pair, and a dress hides the other two.
        foreach (var row in new[] { WardrobeTable.Veil, WardrobeTable.Gloves, WardrobeTable.Shrug, WardrobeTable.Bracelet, WardrobeTable.Shoes,
                     WardrobeTable.Bag, WardrobeTable.Bouquet })
        {
            Assert.True(row.Layer(d).ActiveSelf, row.Category + " is on");
        }

        // The face and jewels are another group; the abaya would cover the whole look.
        Assert.False(d.Abaya.ActiveSelf || d.Necklace.ActiveSelf || d.Wigcheck);
        // One undo has to bring back the whole starting look, which shows that the roll was
        // recorded as a single step.
        d.UndoLook();
        Assert.Equal(before, d.LookText());
    }

    [Fact]
    public void ARollCheersOnceLikeASinglePress()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        // Counts the objects in the active scene, so a burst shows up as growth in the number.
        int Objects() => h.World.Scenes.Active!.Roots.Sum(r => r.SelfAndDescendants().Count());
        var before = Objects();
        d.DressChange(2);
        var press = Objects() - before;
        Assert.True(press > 0, "a press starts a burst");

        // Counted afresh so the first burst is not part of the difference. A roll that cheered for
        // each category would add more objects than the single press did.
        before = Objects();
        h.Press(nameof(DressUp.SurpriseMe));
        Assert.Equal(press, Objects() - before);
    }

    [Fact]
    public void AFaceRollLeavesTheClothesButStillDressesAnUndressedBride()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        h.Press(nameof(DressUp.SwitchMaingrid));
        h.Advance(0.5);
        h.Press(nameof(DressUp.SurpriseMe));
        Assert.True(d.BrideDressed);
        Assert.True(d.SkinCheck && d.LipsCheck && d.BlushCheck && d.EyeShadecheck && d.Wigcheck);
        // The first face roll had to dress her. Now that she is dressed, the second must leave
        // dress, skirt and top as they are.
        var clothes = State(d, Category(d, 0)) + State(d, Category(d, 1)) + State(d, Category(d, 2));

        h.Press(nameof(DressUp.SurpriseMe));
        Assert.Equal(clothes, State(d, Category(d, 0)) + State(d, Category(d, 1)) + State(d, Category(d, 2)));
        Assert.False(d.Veils.ActiveSelf);
    }

    [Fact]
    public void LocksThatLeaveNothingToWearStopTheRollWithANotice()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        // Nothing is worn in either tab, so the padlocks rule out both a dress and a top; a skirt
        // alone does not make an outfit.
        h.Press(nameof(DressUp.ToggleSurpriseLock) + ":0");
        h.Press(nameof(DressUp.ToggleSurpriseLock) + ":2");
        var before = d.LookText();
        h.Press(nameof(DressUp.SurpriseMe));
        Assert.Equal(before, d.LookText());
        Assert.Contains(DressUp.SurpriseBlockedToast, h.Device.Toasts);
        // A refused roll must not leave an empty step for undo to walk through.
        Assert.False(d.History.CanUndo);

        // Opening a padlock again lets the roll through.
        h.Press(nameof(DressUp.ToggleSurpriseLock) + ":2");
        h.Press(nameof(DressUp.SurpriseMe));
        Assert.True(d.BrideDressed);
    }

    [Fact]
    public void TheSameSeedRollsTheSameLook()
    {
        // Each call builds a new game with the harness's default seed, so the two rolls start from
        // the same random state.
        string Roll()
        {
            var h = StudioHarness.OpenStudio();
            h.Press(nameof(DressUp.SurpriseMe));
            return h.Studio().LookText();
        }

        Assert.Equal(Roll(), Roll());
    }

    [Fact]
    public void IgnoredWhileSomethingCoversTheButton()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var before = d.LookText();
        // An advert card is a full-screen layer over the studio.
        var cover = new SceneObject(h.World, "AdvertCard") { Size = new(1920, 1080), SortingOrder = 1000 };
        cover.AddComponent<Image>();
        h.Frames(1);
        // Called directly because Press fails the test itself when a button is covered, and the
        // refusal inside SurpriseMe would never be reached.
        d.SurpriseMe();
        Assert.Equal(before, d.LookText());

        cover.Destroy();
        h.Frames(1);
        d.SurpriseMe();
        Assert.NotEqual(before, d.LookText());
    }

    [Fact]
    public void AGroomRollDressesHimWithOneNeckpiece()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        d.DressChange(1);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Advance(0.5);
        h.Press(nameof(DressUp.GroomSceneIsOn));
        h.Advance(0.5);
        // Records the visibility and picture of the bride's layers, to show afterwards that the
        // groom's rolls did not touch her.
        var bride = string.Join(',', d.MyChar.SelfAndDescendants().Select(o => o.ActiveSelf + ":" + o.GetComponent<Image>()?.Sprite?.Path));
        // Tab 23 is the coat, locked while it is off, so each roll has to dress him without one.
        h.Press(nameof(DressUp.ToggleSurpriseLock) + ":" + 23);
        for (var roll = 0; roll < 10; roll++)
        {
            h.Press(nameof(DressUp.SurpriseMe));
            Assert.True(d.GroomDressed && d.GShirt.ActiveSelf && !d.GCoat.ActiveSelf, $"roll {roll}: shirt and trousers, the locked coat off");
            // The exclusive or demands exactly one of the two: neither or both fails.
            Assert.True(d.GTie.ActiveSelf ^ d.GBows.ActiveSelf, $"roll {roll}: a tie or a bow tie");
        }

        Assert.Equal(bride, string.Join(',', d.MyChar.SelfAndDescendants().Select(o => o.ActiveSelf + ":" + o.GetComponent<Image>()?.Sprite?.Path)));
        AssertOnlyOwned(h, d);
    }

    /// <summary>
    /// Single throws when no category or more than one has the tab, so a wrong number fails here
    /// and not in a later comparison.
    /// </summary>
    private static SurpriseCategory Category(DressUp d, int tab) => d.SurpriseCategories.Single(c => c.Tab == tab);

    /// <summary>
    /// Joins visibility, picture, highlights and flag into one comparable text. With dress 2 on it
    /// begins "True:bride/dress/2:01", the second highlight being lit; a row without a flag ends in
    /// "-".
    /// </summary>
    private static string State(DressUp d, SurpriseCategory c)
    {
        var layer = c.Row.Layer(d);
        var flag = c.Row.Flag is { } f ? f(d).ToString() : "-";
        return $"{layer.ActiveSelf}:{layer.GetComponent<Image>()?.Sprite?.Path}:{string.Concat(c.Row.Glows(d).Select(g => StudioHarness.IsHighlighted(g) ? '1' : '0'))}:{flag}";
    }

    /// <summary>No highlighted item is an event item still for sale.</summary>
    private static void AssertOnlyOwned(GameHarness h, DressUp d)
    {
        foreach (var c in d.SurpriseCategories)
        {
            var glows = c.Row.Glows(d);
            for (var i = 0; i < glows.Count; i++)
            {
                // Highlights and items share an index, so glows[i] belongs to Items[i]. Items
                // without a key are skipped; for the others a stored 1 means owned, and a key
                // never saved reads as 0 and fails.
                if (StudioHarness.IsHighlighted(glows[i]) && c.Items[i].ItemKey is { } key)
                {
                    Assert.Equal(1, h.Store.GetInt(key, 0));
                }
            }
        }
    }
    [Fact]
    public void NoTabsPadlockSitsOnTheCaptionOfTheTabAboveIt()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        foreach (var bar in new[] { d.MainGrid, d.MainGridGroom })
        {
            var padlocks = bar.SelfAndDescendants()
                .Where(o => o.Name.StartsWith(nameof(DressUp.ToggleSurpriseLock) + ":", StringComparison.Ordinal)).ToList();
            // Keeps the test from passing with nothing checked if the padlocks were renamed or
            // missing.
            Assert.NotEmpty(padlocks);
            foreach (var padlock in padlocks)
            {
                // The captions of the tabs shown with this one; only their letters' band counts, not the slack of the box.
                var group = padlock.Parent!.Parent!;
                // The padlock's grandparent holds the tabs; tabs without a "Caption" child give
                // null, which OfType drops.
                var captions = Enumerable.Range(0, group.ChildCount).Select(group.GetChild).Select(tab => tab.FindChild("Caption"))
                    .OfType<SceneObject>().ToList();
                foreach (var caption in captions)
                {
                    var size = caption.GetComponent<Text>()!.FontSize;
                    var apart = Vector2.Abs(padlock.WorldPosition - caption.WorldPosition);
                    // Positions are treated as centres, so two boxes are clear once their distance
                    // on either axis is at least half their summed sizes. A padlock 30 wide and a
                    // caption 100 wide, for example, need 65 between them sideways. The font size
                    // stands for the caption's height.
                    var clear = apart.X >= (padlock.Size.X + caption.Size.X) / 2 || apart.Y >= (padlock.Size.Y + size) / 2;
                    Assert.True(clear, $"{padlock.Name} covers the caption \"{caption.GetComponent<Text>()!.Value}\"");
                }
            }
        }
    }
}
