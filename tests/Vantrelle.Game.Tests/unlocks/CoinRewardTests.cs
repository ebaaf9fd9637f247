/*
 * Checks the two ways an advert pays coins: the free coins panel, which adds 100, and the doubling
 * button, which adds twice the figure on a label. The tests build the panels in a bare test scene,
 * press the buttons through the harness, and compare the stored balance with the text shown. The
 * in-memory advert broker decides whether the reward is given, and DoubleRewardPanel supplies the
 * small panel that the doubling tests share.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Unlocks;

public sealed class CoinRewardTests
{
    [Theory]
    [InlineData(0, "100")]
    [InlineData(54, "154")]
    public void TheFreeCoinsPanelPausesAndGrantsAHundredAfterTheAdvert(int balance, string shown)
    {
        var h = new GameHarness();
        h.Store.SetInt(PrefKeys.TotalCoins, balance);
        SceneObject panel = null!;
        ParticleSystem burst = null!;
        h.OpenTestScene(root =>
        {
            burst = RewardPanelKit.CoinBurst(root);
            panel = RewardPanelKit.Build(root);
        });

        // Showing the panel is what stops the clock and fills in the balance, so both are checked
        // before the press.
        panel.SetActive(true);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), h.Find(RewardPanelKit.BalanceName).Txt().Value);

        // The press runs one frame, and the whole grant has to be finished by then, even with the
        // time scale at 0.
        h.Press(nameof(AddCoinsAsReward.AddCoinsReward));

        Assert.Equal(balance + 100, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(shown, h.Find(RewardPanelKit.BalanceName).Txt().Value);
        Assert.Contains($"rewarded:{RewardPaths.FreeCoinsPlacement}", h.Ads.Requests);
        Assert.True(burst.IsPlaying);
        Assert.True(h.IsActive(RewardPanelKit.NoticeName));

        h.Press(nameof(Pop.DeActiveOBJ));
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        // Closing the panel has set the time scale back to 1, so these 1.6 s count towards hiding
        // the notice.
        h.Advance(1.6);
        Assert.False(h.IsActive(RewardPanelKit.NoticeName));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void AnAdvertNotWatchedGrantsNothing()
    {
        var h = new GameHarness();
        // The broker now refuses the reward, so the press must leave the balance, the figure and
        // the callback count untouched.
        h.Ads.GrantRewards = false;
        var granted = 0;
        h.OpenTestScene(root => DoubleRewardPanel(root, "40", () => granted++));

        h.Press(nameof(AddCoinsAsReward.DoubleREward));

        Assert.Equal(0, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal("40", h.Find("EarningCoins").Txt().Value);
        Assert.Equal(0, granted);
    }

    /// <summary>The figure shown, the coins before, then after each of two doublings: the balance and the figure shown.</summary>
    [Theory]
    [InlineData("25", 10, 60, "50", 160, "100")]
    [InlineData("0", 10, 10, "0", 10, "0")]
    [InlineData("-4", 10, 2, "-8", -14, "-16")]
    [InlineData("+7", 0, 14, "14", 42, "28")]
    [InlineData("1500000000", 10, int.MaxValue, "2147483647", int.MaxValue, "2147483647")]
    [InlineData("1073741824", 0, int.MaxValue, "2147483647", int.MaxValue, "2147483647")]
    [InlineData("-1500000000", 0, int.MinValue, "-2147483648", int.MinValue, "-2147483648")]
    [InlineData("abc", 10, 10, "abc", 10, "abc")]
    [InlineData("12.5", 10, 10, "12.5", 10, "12.5")]
    [InlineData("", 10, 10, "", 10, "")]
    public void TheDoubledRewardAddsTwiceTheFigureShown(string figure, int before, int afterFirst, string shownFirst, int afterSecond,
        string shownSecond)
    {
        var h = new GameHarness();
        h.Store.SetInt(PrefKeys.TotalCoins, before);
        var granted = 0;
        AddCoinsAsReward doubler = null!;
        h.OpenTestScene(root => doubler = DoubleRewardPanel(root, figure, () => granted++));

        // For the row "25" with 10 coins, the press adds 50, giving 60, and the label becomes 50.
        // Results stop at the int limits: 1073741824 doubled is one more than int.MaxValue and is
        // held there. Text that is no whole number changes nothing, yet the callback still runs
        // once.
        h.Press(nameof(AddCoinsAsReward.DoubleREward));
        Assert.Equal(afterFirst, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(shownFirst, h.Find("EarningCoins").Txt().Value);
        Assert.Equal(1, granted);
        Assert.Contains($"rewarded:{RewardPaths.DoubleRewardPlacement}", h.Ads.Requests);

        // The second doubling starts from the figure the first one wrote: a label of 50 adds 100,
        // so 60 becomes 160.
        doubler.DoubleREward();
        Assert.Equal(afterSecond, h.Store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(shownSecond, h.Find("EarningCoins").Txt().Value);
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// The scene has no coin burst and no callback, and the grant must go through without either.
    /// </summary>
    [Fact]
    public void CoinsAreGrantedWithoutABurstToPlay()
    {
        var h = new GameHarness();
        AddCoinsAsReward doubler = null!;
        h.OpenTestScene(root => doubler = DoubleRewardPanel(root, "30", null));

        doubler.AddCoinsReward();

        Assert.Equal(100, h.Store.GetInt(PrefKeys.TotalCoins));
        // AddCoinsReward writes the new balance into the label the doubler was given, replacing
        // the "30".
        Assert.Equal("100", h.Find("EarningCoins").Txt().Value);
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Builds the label first, because the doubler needs its text to read the figure and write back
    /// the result. Returning the doubler lets a test call it without going through the button.
    /// </summary>
    private static AddCoinsAsReward DoubleRewardPanel(SceneObject root, string figure, Action? afterGrant)
    {
        var panel = root.Child("Congo", 900, 700);
        var earned = panel.Label("EarningCoins", figure, 60, 300, 100).At(0, 120);
        var doubler = RewardPanelKit.AttachDoubler(panel, earned.Txt());
        RewardPanelKit.DoubleRewardButton(panel, doubler, afterGrant).At(0, -200);
        return doubler;
    }
}
