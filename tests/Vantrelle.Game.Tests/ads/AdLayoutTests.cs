/*
 * Compares rectangles in world space to prove that the advert and the things a player must read do
 * not collide. The Area overloads turn a scene object or an advert position into its lowest and
 * highest corners, and Overlap tests two such pairs. One test measures the countdown bands as
 * built by their kits, the other plays through the studio to the short-of-coins panel and measures
 * its parts there.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Ads;

/// <summary>Display adverts cover nothing the player must read: the countdowns and the short-of-coins panel keep clear of the medium rectangle.</summary>
public class AdLayoutTests
{
    /// <summary>
    /// The position is taken as the object's centre and rotation is ignored. Abs keeps Min below
    /// Max when an object is mirrored: size 200 by 100 at scale (-1, 0.5) gives half extents of 100
    /// and 25.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Area(SceneObject o)
    {
        var half = o.Size * Vector2.Abs(o.WorldScale) / 2;
        return (o.WorldPosition - half, o.WorldPosition + half);
    }

    private static (Vector2 Min, Vector2 Max) Area(MediumRectanglePosition position)
    {
        var centre = MediumRectangle.Centre(position);
        return (centre - (MediumRectangle.Size / 2), centre + (MediumRectangle.Size / 2));
    }

    /// <summary>
    /// The comparisons are strict, so areas that only share an edge do not overlap: X from 0 to 100
    /// and X from 100 to 200 fails on 100 &lt; 100.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void The_countdown_bands_stand_clear_of_the_medium_rectangle()
    {
        var game = new GameHarness();
        game.UntilScene(SceneNames.MainMenu, 10);
        var root = SceneKit.Root("Studio");
        var play = AdPacingKit.AddAdManager(root).loadingAdText!;
        var home = AdBreakKit.Build(root).FindChild("Card")!;

        // The play countdown may come over either place; the home break asks for the one above the banner.
        Assert.False(Overlap(Area(play), Area(MediumRectanglePosition.Centre)));
        Assert.False(Overlap(Area(play), Area(MediumRectanglePosition.Bottom)));
        Assert.False(Overlap(Area(home), Area(MediumRectanglePosition.Bottom)));
    }

    [Fact]
    public void On_the_short_of_coins_panel_the_advert_hides_nothing_and_the_gift_ribbon_leaves_the_shortfall_readable()
    {
        var crown = WardrobeCatalog.Load().EventWardrobe(1).Items.First(i => i.Category == "crown");
        // One coin below the price is the smallest shortfall, and it is stored before the studio
        // opens, so pressing the crown leads to the short-of-coins panel.
        var h = StudioHarness.OpenStudio(before: g => g.Store.SetInt(PrefKeys.TotalCoins, crown.Price - 1));
        h.Press(StudioScene.EventsButton);
        h.Press(StudioScene.CollectionPanel + ":1");
        h.Advance(1.1);
        h.Press(crown.ItemKey!);
        var card = h.Find(nameof(EventLock.NeedMoreCoinsPanel)).FindChild("Card")!;
        // This ties the area measured next to the place the game really chose; otherwise the loop
        // could pass against the wrong rectangle.
        Assert.Equal(MediumRectanglePosition.Centre, h.Ads.MediumRectanglePosition);
        var advert = Area(MediumRectanglePosition.Centre);
        foreach (var part in new[] { "Missing", "Balance", "CoinPile", "Hint", nameof(AddCoinsAsReward.AddCoinsReward), StudioScene.CloseNeedMoreCoins })
        {
            Assert.False(Overlap(Area(card.FindChild(part)!), advert), $"the medium rectangle covers {part}");
        }

        // The ribbon is measured after the reward is claimed, against the text that tells how many
        // coins are missing.
        h.Press(nameof(AddCoinsAsReward.AddCoinsReward));
        Assert.False(Overlap(Area(card.FindChild(StudioScene.GiftNotice)!), Area(card.FindChild("Missing")!)));
    }
}
