/*
 * Opens a studio and holds its whole object tree, hidden objects included, against the wardrobe
 * catalogue. The first test pairs catalogue items with their buttons by thumbnail path and checks
 * the lock over each; the other two look at the event browser's tiles, first their pictures and
 * then their place on the screen. No button is pressed, so the checks see the scene as it opens.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Scenes;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The event wardrobes' items in the studio: locked until bought, each lock named by its saved key.</summary>
public sealed class EventItemTests
{
    [Fact]
    public void EveryEventItemWaitsUnderALockNamedByItsKeyAndFreeItemsHaveNone()
    {
        var h = StudioHarness.OpenStudio();
        var all = h.World.AllObjects(includeInactive: true).ToList();
        var checkedItems = 0;
        foreach (var item in WardrobeCatalog.Load().Items.Where(i => i.Category != "scarf"))
        {
            // Fails on two matches as well as on none, so a thumbnail path has to belong to
            // exactly one item button.
            var button = Assert.Single(all, o => IsItemButton(o, item));
            // The lock is recognised as the direct child that has a Button of its own; two such
            // children would make SingleOrDefault throw.
            var overlay = button.Children.SingleOrDefault(c => c.GetComponent<Button>() != null);
            if (item.ItemKey is { } key)
            {
                Assert.NotNull(overlay);
                Assert.Equal(key, overlay.Name);
                Assert.False(button.GetComponent<Button>()!.Enabled, $"{item} can be pressed while locked");
            }
            else
            {
                Assert.Null(overlay);
                Assert.True(button.GetComponent<Button>()!.Enabled);
            }

            checkedItems++;
        }

        // Keeps the test from passing on an empty or badly shortened catalogue, where the loop
        // would have little to check.
        Assert.True(checkedItems > 300, $"only {checkedItems} item buttons");
    }

    /// <summary>The item button of a catalogue item: its thumbnail shows the item's picture.</summary>
    private static bool IsItemButton(SceneObject o, WardrobeItem item) =>
        o.FindChild("Thumb") is { } thumb && thumb.GetComponent<Image>()?.Sprite?.Path == item.Thumb;
    [Fact]
    public void EachEventTileShowsItsOwnGownAndThreeOfItsOtherPiecesInItsThemesWindow()
    {
        var h = StudioHarness.OpenStudio();
        foreach (var e in WardrobeCatalog.Load().EventWardrobes)
        {
            var tile = h.World.AllObjects(includeInactive: true).Single(o => o.Name == StudioScene.CollectionPanel + ":" + e.Number);
            Assert.Equal("ui/eventwindow/" + e.Number, Sprite(tile.FindChild("Window")!));
            // Keyed by thumbnail, so a picture borrowed from another event throws at the lookups
            // below.
            var own = e.Items.ToDictionary(i => i.Thumb);
            Assert.Equal("dress", own[Sprite(tile.FindChild("Picture")!)].Category);
            var pieces = Enumerable.Range(1, 3).Select(k => own[Sprite(tile.FindChild("Piece:" + k + "/Picture")!)]).ToList();
            // Four different categories are needed, counting the gown: crown, blush and crown with
            // the dress make only three and fail.
            Assert.Equal(4, pieces.Select(i => i.Category).Append("dress").Distinct().Count());
        }
    }

    private static string Sprite(SceneObject o) => o.GetComponent<Image>()!.Sprite!.Path;

    [Fact]
    public void TheEventBrowsersWardrobesLieClearOfTheMediumRectangleAndTheMakeUpButton()
    {
        var h = StudioHarness.OpenStudio();
        var tiles = h.World.AllObjects(includeInactive: true)
            .Where(o => o.Name.StartsWith(StudioScene.CollectionPanel + ":", StringComparison.Ordinal)).ToList();
        Assert.Equal(8, tiles.Count);
        var advert = (Vantrelle.Game.Ads.MediumRectangle.Centre(Vantrelle.Game.Platform.MediumRectanglePosition.Centre), Vantrelle.Game.Ads.MediumRectangle.Size);
        var makeUp = tiles[0].Parent!.FindChild(StudioScene.MakeUpCollectionButton)!;
        foreach (var tile in tiles)
        {
            foreach (var (name, centre, size) in new[] { ("the medium rectangle", advert.Item1, advert.Size), ("Event Make-up", makeUp.WorldPosition, makeUp.Size) })
            {
                var apart = System.Numerics.Vector2.Abs(tile.WorldPosition - centre);
                // Two rectangles are clear once their centres lie half their summed sizes apart on
                // either axis, so widths of 200 and 300 need 250. Touching edges count as clear.
                var clear = apart.X >= (tile.Size.X + size.X) / 2 || apart.Y >= (tile.Size.Y + size.Y) / 2;
                Assert.True(clear, $"{tile.Name} lies under {name}");
            }
        }
    }
}
