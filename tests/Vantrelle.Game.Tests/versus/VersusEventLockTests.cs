/*
 * Checks that event items can be reached and bought in a versus match, by pressing the studio's
 * buttons by name.
 */
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>The event wardrobes in the versus bride's studio: the same locks, sold the same way.</summary>
public sealed class VersusEventLockTests
{
    [Fact]
    public void TheVersusBrideBuysAnEventItemDuringHerMatch()
    {
        // The price comes from the catalog and is the whole balance, so a single charge leaves
        // exactly 0; collection 3 is the one opened below.
        var crown = WardrobeCatalog.Load().EventWardrobe(3).Items.First(i => i.Category == "crown");
        var h = VersusHarness.OpenMatch(before: g => g.Store.SetInt(PrefKeys.TotalCoins, crown.Price));
        Assert.Equal(8, h.World.AllObjects().Count(o => o.GetComponent<EventLock>() != null));
        h.Frames(1);

        h.Press(StudioScene.EventsButton);
        h.Press(StudioScene.CollectionPanel + ":3");
        h.Advance(1.1);
        h.Press(crown.ItemKey!);

        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(1, h.Store.GetInt(crown.ItemKey!));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheEventsButtonIsThereOnlyWithTheBridesWardrobe()
    {
        // The intro has no wardrobe open yet, so the button must be absent here and appear after
        // MainGrid opens.
        var h = VersusHarness.OpenIntro();
        Assert.False(h.IsActive(StudioScene.EventsButton));

        h.Press(nameof(DressUp.VersesPanelOpen));
        h.Until(() => h.IsActive(nameof(DressUp.MainGrid)), 10, "the wardrobe");
        h.Frames(1);
        Assert.True(h.IsActive(StudioScene.EventsButton));
    }
}
