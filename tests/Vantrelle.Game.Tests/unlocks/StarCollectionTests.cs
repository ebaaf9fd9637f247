/*
 * Plays the star collection on the mode selection screen through presses, then checks the count,
 * the lit slots, the reward and the flying star's path. The static star_gotopos.counter holds the
 * index of the slot lit last and is -1 before the first star and after a full bar. A star counts
 * only when its flight ends, so TapStar advances time after the press, and tests that need a star
 * still in flight press it themselves. Stars opens the screen, and Lit reads a slot of the bar.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Unlocks;

/// <summary>The star collection on the mode selection: taps light the bar's slots, a full bar pays and starts over.</summary>
public sealed class StarCollectionTests
{
    [Fact]
    public void SixTapsFillTheBarWhichPaysAndASeventhLightsSlotZero()
    {
        var h = Stars();
        var played = ((SilentAudioBackend)h.World.Audio.Backend).Played;
        for (var i = 0; i < 6; i++)
        {
            TapStar(h, i);
            // The sixth star fills the last slot and the count goes straight back to -1, while the
            // slots themselves stay lit.
            Assert.Equal(i == 5 ? -1 : i, star_gotopos.counter);
        }

        Assert.All(Enumerable.Range(0, 6), k => Assert.True(Lit(h, k), $"slot {k} is dark"));
        Assert.Contains("starbar", played);
        Assert.Contains(RewardPaths.CoinSound, played);
        Assert.False(h.Find(star_gotopos.StarBar).Btn().Enabled);
        Assert.Equal(100, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.True(h.IsActive(StarCollectionKit.RewardNoticeName));

        // A placed-star completion gives the remaining star back its press.
        TapStar(h, 6);
        Assert.Equal(0, star_gotopos.counter);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void AFlyingStarThatCompletesTheBarLeavesThePlacedStarsOff()
    {
        var h = Stars();
        for (var i = 0; i < 5; i++)
        {
            TapStar(h, i);
        }

        // Five placed stars leave one slot, so the flying star is the sixth. Unlike a sixth placed
        // star, it must not give the remaining ones their press back.
        CatchFlyingStar(h);
        h.Advance(0.6);
        Assert.Equal(-1, star_gotopos.counter);
        h.Advance(2);
        Assert.False(h.Find("Star[5]").Btn().Enabled);
        Assert.False(h.Find("Star[6]").Btn().Enabled);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ThePlacedAndTheFlyingStarCaughtTogetherCountTwice()
    {
        var h = Stars();
        h.Advance(12);
        // Pressed without waiting, so this star and the flying one are caught close together; both
        // must count, taking the counter from -1 to 1.
        h.Press("Star[0]");
        CatchFlyingStar(h);
        h.Advance(0.6);

        Assert.Equal(1, star_gotopos.counter);
        Assert.True(Lit(h, 1));

        // Caught, it goes round again: off screen, then back on its path after its wait.
        Assert.True(h.Find(StarCollectionKit.FlyingStarName).WorldPosition.X < -960);
        h.Advance(4 + 9 + 3.5);
        Assert.InRange(h.Find(StarCollectionKit.FlyingStarName).WorldPosition.X, -900, 900);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void StartingOverLightsSlotZeroNextAndKeepsTheLitSlots()
    {
        var h = Stars();
        TapStar(h, 0);
        TapStar(h, 1);
        TapStar(h, 2);

        // Resets the count but not the bar: the next star goes to slot 0, and slots 1 and 2 stay
        // lit from before.
        h.Find("Star[3]").GetComponent<star_gotopos>()!.counterzero();
        TapStar(h, 3);

        Assert.Equal(0, star_gotopos.counter);
        Assert.True(Lit(h, 1) && Lit(h, 2));
    }

    [Fact]
    public void APausedGameHoldsTheCountAndTheFlight()
    {
        var h = Stars();
        // Pressed directly because TapStar would let the flight finish before the pause. Twenty
        // seconds at time scale 0 must not move it, and 0.6 seconds at normal speed then completes
        // it.
        h.Press("Star[0]");
        Time.TimeScale = 0;
        h.Advance(20);
        Assert.Equal(-1, star_gotopos.counter);
        Assert.True(h.Find(StarCollectionKit.FlyingStarName).WorldPosition.X < -960);

        Time.TimeScale = 1;
        h.Advance(0.6);
        Assert.Equal(0, star_gotopos.counter);
    }

    [Fact]
    public void TheCountOutlivesTheScreenAndTheBarShowsIt()
    {
        var h = Stars();
        TapStar(h, 0);
        TapStar(h, 1);

        // Leaving for another scene discards the screen's objects, so the lit slots seen on return
        // must be rebuilt from the static count.
        h.Open(SceneNames.MainMenu);
        h.Open(SceneNames.MainSelection);

        Assert.Equal(1, star_gotopos.counter);
        Assert.True(Lit(h, 0) && Lit(h, 1));
        Assert.False(Lit(h, 2));
        Assert.True(h.Find("Star[0]").Btn().Enabled);
    }

    private static GameHarness Stars()
    {
        var h = MenuGame.AtModeSelection();
        h.World.Audio.Provider = new AnySound();
        return h;
    }

    private static void TapStar(GameHarness h, int i)
    {
        h.Press("Star[" + i + "]");
        // Lets the star reach the bar; the counter does not change before that.
        h.Advance(0.6);
    }

    /// <summary>Waits for the flying star to be over the screen and taps it.</summary>
    private static void CatchFlyingStar(GameHarness h)
    {
        // The star spends part of its round off screen, so the press waits until it is within 500
        // units of the centre, and the test fails after 20 seconds.
        h.Until(() => MathF.Abs(h.Find(StarCollectionKit.FlyingStarName).WorldPosition.X) < 500, 20, "the flying star to come by");
        h.Press(StarCollectionKit.FlyingStarName);
    }

    /// <summary>
    /// A slot is lit when its scale is exactly one. Inactive objects are searched too, so a hidden
    /// slot reads as dark instead of failing the lookup.
    /// </summary>
    private static bool Lit(GameHarness h, int slot) =>
        h.World.AllObjects(includeInactive: true).Single(o => o.Name == "stars[" + slot + "]").LocalScale == Vector2.One;
}
