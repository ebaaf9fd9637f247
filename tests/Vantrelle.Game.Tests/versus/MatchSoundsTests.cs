using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>What a match sounds like: its own music, tension and ticks at the end of the clock, the board and the verdict.</summary>
public sealed class MatchSoundsTests
{
    private static (GameHarness H, SilentAudioBackend Audio) Match()
    {
        // The provider is set in the before step, ahead of the scene load, so the match's music
        // already goes through it.
        var h = VersusHarness.OpenMatch(before: g => g.World.Audio.Provider = new AnySound());
        h.DressBride();
        return (h, (SilentAudioBackend)h.World.Audio.Backend);
    }

    [Fact]
    public void TheLastTwentySecondsTurnTheMusicTenseTheLastTenTickAndTimeUpSounds()
    {
        var (h, audio) = Match();
        var d = h.Studio();
        Assert.Equal("music/versus", h.World.Audio.Music.Playing?.Name);
        d.minute = 0;
        d.second = 30;
        var tenseFrom = -1;
        var timeUpAtZero = false;
        for (var s = 30; s > 0 && !h.IsActive(nameof(DressUp.TimesUpPanel)); s--)
        {
            // A twentieth of a second at a time: the time-up sound comes with the clock's 00:00, not after it.
            for (var f = 0; f < 20; f++)
            {
                h.Advance(0.05);
                if (d.Min?.Value == "00" && d.sec?.Value == "00" && !timeUpAtZero)
                {
                    timeUpAtZero = audio.Played.Contains(MomentSounds.TimeUp);
                    Assert.True(timeUpAtZero, "the clock shows 00:00 with no time-up sound");
                }
            }

            if (tenseFrom < 0 && h.World.Audio.Music.Variant)
            {
                tenseFrom = d.second;
            }
        }

        // A play advert's countdown may fall in these seconds, and the clock waits for it.
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 8, "time up");

        Assert.Equal(DressUp.TensionSeconds, tenseFrom);
        Assert.True(audio.Loops.Values.Single().Variant);
        Assert.Equal(DressUp.TickingSeconds, audio.Played.Count(c => c == MomentSounds.Tick));
        Assert.Equal(1, audio.Played.Count(c => c == MomentSounds.TimeUp));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TooFewCoinsForMoreTimeIsRefusedAudibly()
    {
        var (h, audio) = Match();
        var d = h.Studio();
        d.minute = 0;
        d.second = 1;
        h.Until(() => h.IsActive(nameof(DressUp.TimesUpPanel)), 5, "time up");

        h.Press(nameof(DressUp.GetMoreTimes));

        Assert.Contains(MomentSounds.Refuse, audio.Played);
    }

    [Theory]
    [InlineData(true, MomentSounds.Win)]
    [InlineData(false, MomentSounds.Lose)]
    public void TheBoardTurnsAndScoresAudiblyAndTheVerdictHasItsStingAndOnlyAWinItsFanfare(bool wins, string sting)
    {
        var (h, audio) = Match();
        var d = h.Studio();
        h.RivalReady();
        h.World.Audio.Music.Variant = true;
        d.Submitbtnclick();
        // The verdict as the hand-in decided it, set either way.
        d.Winner = wins;
        h.UntilBoardDone();

        Assert.False(h.World.Audio.Music.Variant);
        Assert.Contains("completion", audio.Played);
        Assert.Equal(DressUp.BoardCategories, audio.Played.Count(c => c == MomentSounds.Flip));
        Assert.Equal(DressUp.BoardCategories, audio.Played.Count(c => c == MomentSounds.Score));
        Assert.Equal([sting], audio.Played.Where(c => c is MomentSounds.Win or MomentSounds.Lose));
        // The win fanfare never plays into the lose sting.
        Assert.Equal(wins, audio.Played.Contains(StudioArt.CelebrationSound));
        // After the verdict the results have their own music.
        Assert.Equal(StudioArt.ResultsMusic, h.World.Audio.Music.Playing?.Name);
        Assert.Empty(h.Errors);
    }
}
