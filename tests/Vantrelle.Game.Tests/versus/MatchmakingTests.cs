/*
 * Plays the versus intro and checks what the studio shows and stores at each stage, up to the
 * first seconds of the match. The search test steps a GameHarness by hand because it has to see
 * each name as it flips past; the others begin with VersusHarness.OpenIntro, which returns once
 * the start button is up and a rival is chosen. Each test builds its own harness, and the id test
 * alone hands one preference store to two of them, which carries a save from one run to the next.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>The versus intro: the player's lasting id, the matchmaking flips, the bars, the face-off and the start of the match.</summary>
public sealed class MatchmakingTests
{
    [Fact]
    public void TheSearchShowsTheFirstEightRivalsThenSettlesOnOneAndMakesItTheStudiosRival()
    {
        var h = new GameHarness(art: new AnyPathArt());
        h.Process.GameManager.ZirnABTest = 0;
        h.World.Scenes.Load(SceneNames.VersusBrideStudio);
        h.UntilScene(SceneNames.VersusBrideStudio);
        var d = h.Studio();
        var shown = new List<string>();
        // One frame at a time, so that no name can come and go unseen. The limit of 300 frames
        // ends a search that never settles, and the checks below then fail instead of the loop
        // hanging.
        for (var frame = 0; frame < 5 * 60 && !h.IsActive(nameof(DressUp.VersesPanelOpen)); frame++)
        {
            h.Frames(1);
            // A name stands for several frames, so it is recorded only when it differs from the
            // last one recorded; the "..." placeholder is left out.
            if (d.Id!.Value is var name && name != "..." && (shown.Count == 0 || shown[^1] != name))
            {
                shown.Add(name);
            }
        }

        Assert.Equal(d.Id_Array.Take(DressUp.MatchmakingFlips), shown.Take(DressUp.MatchmakingFlips));
        Assert.InRange(d.rr, 0, d.OpponentCount - 1);
        Assert.Equal(d.Id_Array[d.rr], d.Id!.Value);
        // If the search settles on the rival the last flip already showed, no new name is recorded
        // and the count equals the flips; any other rival adds one.
        Assert.InRange(shown.Count, DressUp.MatchmakingFlips, DressUp.MatchmakingFlips + 1);
        Assert.Equal(d.rr, d.valurofrr);
        // The background index starts at 1, so the first entry of the list is never accepted for
        // the rival.
        Assert.InRange(d.bgno, 1, d.OtherBackbg.Count - 1);
        Assert.Same(d.OtherBackbg[d.bgno], d.OtherBackbgImage!.Sprite);
        // Names, round icons and flags are parallel lists: the one index in rr has to pick all
        // three.
        Assert.Same(d.Icon_ArrayRound[d.rr], d.SceneOtherIcon!.GetComponent<Image>()!.Sprite);
        Assert.Same(d.CountryIcon_Array[d.rr], d.SceneFlagIcon!.Sprite);
        Assert.True(d.LoadingAnim!.GetComponent<Animator>()!.Enabled);
        Assert.True(d.Connecting!.GetChild(2).ActiveSelf);
        Assert.False(d.Connecting.GetChild(0).ActiveSelf || d.Connecting.GetChild(1).ActiveSelf);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheIdIsDrawnOnceAndKeptForEveryLaterMatch()
    {
        // The store outlives both harnesses. The second runs on seed 99 instead of 5, so a
        // matching id points to the saved value and not to a repeated draw.
        var store = new MemoryPrefStore();
        var first = VersusHarness.OpenIntro(seed: 5, store: store);
        var firstId = store.GetString(PrefKeys.MyId);
        Assert.Contains(firstId, first.Studio().MyId_Array);
        Assert.Equal(firstId, first.Studio().MyId!.Value);

        // A later run on the same save, drawing other numbers, in the other match.
        var later = VersusHarness.OpenIntro(groom: true, seed: 99, store: store);
        Assert.Equal(firstId, later.Studio().MyId!.Value);
        Assert.Equal(firstId, store.GetString(PrefKeys.MyId));
    }

    /// <summary>
    /// The player's bar is matches played over seven, held between 0.05 and 1: 3 gives about 0.429,
    /// while 9 would give 1.286 and stops at 1. The rival is 0.1 to 0.2 above the uncapped share,
    /// so 0.529 to 0.629 for 3; from the row of 6 on, the range no longer follows the player.
    /// </summary>
    public static TheoryData<int, float, float, float> Bars => new()
    {
        // matches played, the player's bar, the rival's share from .. to
        { 0, 0.05f, 0.1f, 0.2f },
        { 3, 3 / 7f, 3 / 7f + 0.1f, 3 / 7f + 0.2f },
        { 6, 6 / 7f, 0.1f, 0.9f },
        { 9, 1f, 0.1f, 0.9f },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void TheBarsShowThePlayersMatchesAndARivalALittleAheadUntilThePlayerIsSeasoned(int played, float mine, float otherFrom,
        float otherTo)
    {
        // The rival's share is drawn, so several seeds are tried; a single one could land in the
        // range by luck.
        for (var seed = 1; seed <= 6; seed++)
        {
            var h = VersusHarness.OpenIntro(before: g => g.Store.SetInt(PrefKeys.MultiLevelPlayed, played), seed: seed);
            h.Advance(MultiDescriptionPanel.BarSeconds + 0.1);
            var panel = MultiDescriptionPanel.instance!;
            Assert.Equal(Math.Min(mine, 1f), panel.MyBar!.FillAmount, 3);
            Assert.InRange(panel.OpponentShare, otherFrom - 1e-4f, otherTo + 1e-4f);
            Assert.Equal(Math.Min(panel.OpponentShare, 1f), panel.OtherBar!.FillAmount, 3);
        }
    }

    [Fact]
    public void TheFaceOffNamesBothSidesThenClosesIntoTheRunningMatchOnce()
    {
        var h = VersusHarness.OpenIntro();
        var d = h.Studio();
        // Called twice, as by a double press: the single advert request checked below shows that
        // the match was started once.
        d.VersesPanelOpen();
        d.VersesPanelOpen();
        h.Until(() => h.IsActive(nameof(DressUp.VersesPanel)), 2, "the face-off");
        Assert.False(h.IsActive(nameof(DressUp.DescriptionPanel)));
        Assert.Equal(d.MyId!.Value, d.MyversesID!.Value);
        Assert.Equal(d.Id!.Value, d.OtherversesID!.Value);
        Assert.Same(d.versesOtherPics[d.rr], d.versesOtherImg!.Sprite);
        Assert.Equal(0, h.Ads.Requests.Count(r => r == "interstitial:GamePlayStart"));

        h.Until(() => h.IsActive(nameof(DressUp.MainGrid)), 5, "the wardrobe");
        Assert.False(h.IsActive(nameof(DressUp.VersesPanel)));
        Assert.Equal(1, h.Ads.Requests.Count(r => r == "interstitial:GamePlayStart"));
        Assert.InRange(d.oppotime, DressUp.OpponentReadyMin, DressUp.OpponentReadyMax);
        // Three seconds must take exactly three off the clock. Only the seconds are compared, so
        // the start must not lie within three seconds of a minute's turn.
        var atStart = d.second;
        h.Advance(3);
        Assert.Equal(atStart - 3, d.second);
        Assert.Empty(h.Errors);
    }
}
