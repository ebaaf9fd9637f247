/*
 * Covers how free mode grades a bride: the look gives a tier, and the tier decides the coins, the
 * style score and whether the best score is saved. The draw tests collect many seeded rolls into a
 * set and compare it with the full expected range, which catches a missing end as well as a stray
 * value. The visit test passes a counter by reference from one grading to the next, since that
 * counter decides whether the coins are rolled again.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.Judging;

public sealed class FreeModeGradeTests
{
    /// <summary>
    /// The rows below derive their looks from these two with "with", which makes a changed copy and
    /// leaves the base as it is.
    /// </summary>
    private static readonly BrideFlags Dress = new() { DressTrue = true };
    private static readonly BrideFlags TopAndSkirt = new() { Toptrue = true, Skirttrue = true };

    /// <summary>
    /// A dress, or a top together with a skirt, makes a look Dressed; one jewel plus one make-up
    /// item lifts it to Complete. The wig counts on the make-up side, as the bracelet row shows,
    /// while shoes next to earrings do not. Outside the studio even a complete look is Undressed.
    /// </summary>
    public static TheoryData<string, string, BrideFlags, StyleTier> Looks => new()
    {
        { "dress, necklace, skin", SceneNames.FreeStudio, Dress with { NeclaceCheck = true, SkinCheck = true }, StyleTier.Complete },
        { "top and skirt, bracelet, wig", SceneNames.FreeStudio, TopAndSkirt with { BracletCheck = true, Wigcheck = true }, StyleTier.Complete },
        { "dress, earrings, lips", SceneNames.FreeStudio, Dress with { EaringCheck = true, LipsCheck = true }, StyleTier.Complete },
        { "make-up but no jewel", SceneNames.FreeStudio, Dress with { BlushCheck = true, EyeShadecheck = true }, StyleTier.Dressed },
        { "jewel but no make-up", SceneNames.FreeStudio, TopAndSkirt with { EaringCheck = true, ShoesCheck = true }, StyleTier.Dressed },
        { "dress alone", SceneNames.FreeStudio, Dress, StyleTier.Dressed },
        { "top without skirt, all else", SceneNames.FreeStudio, new BrideFlags { Toptrue = true, NeclaceCheck = true, SkinCheck = true, ShoesCheck = true }, StyleTier.Undressed },
        { "skirt without top", SceneNames.FreeStudio, new BrideFlags { Skirttrue = true, EaringCheck = true, LipsCheck = true }, StyleTier.Undressed },
        { "nothing", SceneNames.FreeStudio, new BrideFlags(), StyleTier.Undressed },
        { "complete look outside a studio", SceneNames.MainSelection, Dress with { NeclaceCheck = true, SkinCheck = true }, StyleTier.Undressed },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void LooksFallIntoTheirTier(string look, string scene, BrideFlags bride, StyleTier expected) =>
        Assert.True(FreeModeGrade.Tier(scene, bride) == expected, $"{look}: {FreeModeGrade.Tier(scene, bride)}");

    [Theory]
    [InlineData(StyleTier.Complete, 54, 87, 3)]
    [InlineData(StyleTier.Dressed, 54, 87, 3)]
    [InlineData(StyleTier.Undressed, 10, 17, 1)]
    public void CoinDrawsCoverTheirWholeRange(StyleTier tier, int min, int max, int step)
    {
        var random = new Rand(7);
        var seen = Enumerable.Range(0, 2000).Select(_ => FreeModeGrade.DrawCoins(tier, random)).ToHashSet();
        // The range 54 to 87 in steps of 3 gives (87 - 54) / 3 + 1 = 12 amounts, and 10 to 17 in
        // steps of 1 gives 8.
        var expected = Enumerable.Range(0, (max - min) / step + 1).Select(k => min + k * step).ToHashSet();
        Assert.Equal(expected.Order(), seen.Order());
    }

    [Theory]
    [InlineData(StyleTier.Complete, 8, 9)]
    [InlineData(StyleTier.Dressed, 4, 6)]
    public void StyleScoreDrawsCoverTheirWholeRange(StyleTier tier, int min, int max)
    {
        var random = new Rand(11);
        // The previous score passed in is 0, which lies outside both ranges, so a draw that merely
        // kept it would fail.
        var seen = Enumerable.Range(0, 500).Select(_ => FreeModeGrade.DrawStyleScore(tier, 0, random)).ToHashSet();
        Assert.Equal(Enumerable.Range(min, max - min + 1), seen.Order());
    }

    [Fact]
    public void AnUndressedLookKeepsTheStyleScoreItHad() =>
        Assert.Equal(7, FreeModeGrade.DrawStyleScore(StyleTier.Undressed, 7, new Rand(1)));

    [Fact]
    public void TheFirstGradingOfAVisitRollsTheAmountAndLaterOnesKeepIt()
    {
        var random = new Rand(3);
        var countscoring = 0;
        var shown = new List<int>();

        // The callback receives each roll as it is made. The last one reported is the amount
        // returned, so what the player sees stops on what is paid.
        var first = FreeModeGrade.DrawCoinAmount(StyleTier.Undressed, ref countscoring, 0, random, shown.Add);
        Assert.Equal(FreeModeGrade.CoinDrawLimit, shown.Count);
        Assert.Equal(shown[^1], first);
        Assert.InRange(first, 10, 17);

        // Even a complete look graded again in the same visit keeps the failure amount.
        var second = FreeModeGrade.DrawCoinAmount(StyleTier.Complete, ref countscoring, first, random, shown.Add);
        // A complete look pays at least 54 and the first amount is at most 17, so a new roll could
        // not go unnoticed.
        Assert.Equal(first, second);
        Assert.Equal(FreeModeGrade.CoinDrawLimit, shown.Count);
    }

    [Fact]
    public void OnlyDressedOrCompleteLooksSaveTheBestScore()
    {
        var store = new MemoryPrefStore();
        FreeModeGrade.SaveBestScore(store, StyleTier.Undressed, 9);
        // Asks for the key and not the value, because a stored 0 would look the same as nothing
        // stored.
        Assert.False(store.HasKey(PrefKeys.HighSchoolDressScore));

        FreeModeGrade.SaveBestScore(store, StyleTier.Dressed, 5);
        Assert.Equal(5, store.GetInt(PrefKeys.HighSchoolDressScore));
    }
}
