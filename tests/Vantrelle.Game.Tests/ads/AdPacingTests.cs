/*
 * Steps a game through exact stretches of time to pin down when the play timer starts its
 * countdown, what holds it and what resets it. Studio sets up the game with an AdManager, Play
 * starts or resumes the timer, and Label reads the countdown text. The elapsed time, click counter
 * and advert flag are static members of GameConstants, and the pause is the static Time.TimeScale,
 * so tests read and set them without going through the manager. Checks sit a little before and
 * after each mark, since time passes in frames.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Ads;

/// <summary>The in-studio play timer and its "Loading Ad in 3" countdown.</summary>
public class AdPacingTests
{
    /// <summary>
    /// This placement is spelt differently from 30Sec_InGame_Ad, which the closing advert panel
    /// asks for; swapping them would break the exact matches here.
    /// </summary>
    private const string Countdown = "interstitial:30Sec_InGameAd";

    [Fact]
    public void After_30_s_of_play_the_countdown_runs_3_2_1_0_then_shows_the_interstitial_and_starts_over()
    {
        var (game, ads) = Studio();
        Play(ads);

        game.Advance(29.5);
        Assert.False(game.IsActive(nameof(AdManager.loadingAdText)));
        game.Advance(0.6);
        Assert.True(game.IsActive(nameof(AdManager.loadIngTextBg)));
        // The first label is read at 30.1 s and the others at 31.1, 32.1 and 33.1 s, just after
        // each change of number.
        var seen = new List<string> { Label(game) };
        for (var i = 0; i < 3; i++)
        {
            game.Advance(1);
            seen.Add(Label(game));
        }

        Assert.Equal(["Loading Ad in 3", "Loading Ad in 2", "Loading Ad in 1", "Loading Ad in 0"], seen);
        Assert.DoesNotContain(Countdown, game.Ads.Requests);
        // The 0 stays up for a moment before the advert, so nothing is requested at 33.1 s but the
        // request is there by 33.4 s.
        game.Advance(0.3);
        Assert.Equal([Countdown], game.Ads.Requests);
        Assert.False(game.IsActive(nameof(AdManager.loadingAdText)));
        Assert.False(game.IsActive(nameof(AdManager.loadIngTextBg)));
        Assert.True(GameConstants.hastoshowAd);

        game.Advance(29);
        Assert.Single(game.Ads.Requests);
        // Counted from the first advert this makes 33.5 s, enough for another 30 s of play, the
        // countdown and its closing moment.
        game.Advance(4.5);
        Assert.Equal(2, game.Ads.Requests.Count(r => r == Countdown));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Play_started_again_adds_no_second_timer_so_the_countdown_still_comes_after_30_s()
    {
        var (game, ads) = Studio();
        Play(ads);
        for (var i = 0; i < 3; i++)
        {
            // "Keep Styling" and the other ways back to play resume the timer that runs.
            game.Advance(2);
            Play(ads);
        }

        // The loop has used 3 × 2 = 6 s, so this ends at 29.5 s of play and the next step at 30.1
        // s. A timer restarted by Play would not be due until 36 s, and a second one counting
        // alongside would bring the countdown too early.
        game.Advance(29.5 - 6);
        Assert.False(game.IsActive(nameof(AdManager.loadingAdText)));
        game.Advance(0.6);
        Assert.True(game.IsActive(nameof(AdManager.loadingAdText)));
    }

    /// <summary>What holds the play timer, and lets it go again.</summary>
    public static TheoryData<string> Holds => ["adverts off", "advert on screen", "advert-free screen"];

    [Theory]
    [MemberData(nameof(Holds))]
    public void Play_time_stands_still_while_held_and_the_countdown_comes_30_s_of_play_later(string hold)
    {
        var (game, ads) = Studio();
        // An interstitial now stays open until CloseAdvert is called, which the "advert on screen"
        // case needs to keep its hold for 40 s.
        game.Ads.HoldAdverts = true;
        var screen = SceneKit.Root("Studio").Child("NameCard").Hidden();
        screen.Add<AdvertFreeScreen>();
        Play(ads);
        game.Advance(10);
        // Each arm begins its hold at once and returns the action that ends it. The hidden screen
        // made above matters only to the last arm, which opens it.
        Action release = hold switch
        {
            "adverts off" => Switch(game, false),
            "advert on screen" => Open(game),
            _ => Show(screen),
        };

        // Forty seconds is longer than the 20 s of play still due, so a timer that kept running
        // would show the shade within this loop.
        for (var i = 0; i < 40; i++)
        {
            game.Advance(1);
            Assert.False(game.IsActive(nameof(AdManager.loadIngTextBg)), $"the countdown's shade {i + 1} s into the hold");
        }

        Assert.DoesNotContain(Countdown, game.Ads.Requests);
        release();
        // With 10 s played before the hold this makes 29.5 s, and the next step passes 30 s, so
        // the held time counts for nothing and the earlier play is kept.
        game.Advance(19.5);
        Assert.False(game.IsActive(nameof(AdManager.loadIngTextBg)));
        game.Advance(0.6);
        Assert.True(game.IsActive(nameof(AdManager.loadIngTextBg)));
        Assert.Empty(game.Errors);

        static Action Switch(GameHarness game, bool on)
        {
            game.Ads.SetAdverts(on);
            return () => game.Ads.SetAdverts(!on);
        }

        static Action Open(GameHarness game)
        {
            game.Ads.ShowInterstitial("GamePlayStart");
            return game.Ads.CloseAdvert;
        }

        static Action Show(SceneObject screen)
        {
            screen.SetActive(true);
            return () => screen.SetActive(false);
        }
    }

    [Fact]
    public void A_screen_no_advert_interrupts_calls_off_a_running_countdown_and_refuses_interstitials()
    {
        var (game, ads) = Studio();
        var screen = SceneKit.Root("Studio").Child("TimesUp").Hidden();
        screen.Add<AdvertFreeScreen>();
        Play(ads);
        game.Advance(31);
        Assert.True(ads.CountingDown);

        screen.SetActive(true);
        // The screen opens about 1 s into the countdown, and this gives the countdown time to
        // notice it and stop.
        game.Advance(1.2);
        Assert.False(ads.CountingDown);
        Assert.False(game.IsActive(nameof(AdManager.loadIngTextBg)));
        ads.ShowInterstitial("JudgeScene_Ad");
        // This outlasts what was left of the countdown, so the empty log shows that neither it nor
        // the refused call led to an advert later.
        game.Advance(5);
        Assert.Empty(game.Ads.Requests);

        screen.SetActive(false);
        ads.ShowInterstitial("JudgeScene_Ad");
        Assert.Equal(["interstitial:JudgeScene_Ad"], game.Ads.Requests);
    }

    [Fact]
    public void StopTime_during_the_countdown_lets_it_finish_but_no_timer_runs_until_play_starts_again()
    {
        var (game, ads) = Studio();
        Play(ads);
        game.Advance(31);
        // Stopped about 1 s into the countdown, which still runs to its advert; the 40 s after
        // that leave the elapsed time at 0.
        ads.StopTime();

        game.Advance(3);
        Assert.Equal([Countdown], game.Ads.Requests);
        Assert.True(GameConstants.hastoshowAd);
        game.Advance(40);
        Assert.Equal(0, GameConstants.timeElapsed);

        Play(ads);
        game.Advance(10);
        Assert.InRange(GameConstants.timeElapsed, 9.5f, 10.5f);
    }

    [Fact]
    public void A_paused_game_adds_no_play_time_and_holds_the_countdown()
    {
        var (game, ads) = Studio();
        Play(ads);
        game.Advance(10);
        Time.TimeScale = 0;
        game.Advance(30);
        Assert.InRange(GameConstants.timeElapsed, 9.5f, 10.5f);

        Time.TimeScale = 1;
        // Play time is now 31.5 s, because the paused 30 s did not count. The countdown is 1.5 s
        // in and reads 2, well away from a change of number.
        game.Advance(21.5);
        Assert.Equal("Loading Ad in 2", Label(game));
        Time.TimeScale = 0;
        game.Advance(10);
        Assert.Equal("Loading Ad in 2", Label(game));
        Assert.Empty(game.Ads.Requests);
    }

    /// <summary>
    /// The mark itself counts: 30 is enough and 29.99 is not. The row expecting 0 also needs the
    /// counter to be at 0 when Studio returns.
    /// </summary>
    [Theory]
    [InlineData(29.99f, 0)]
    [InlineData(30f, 1)]
    public void A_press_is_counted_from_the_30_s_mark(float elapsed, int counted)
    {
        var (_, ads) = Studio();
        GameConstants.timeElapsed = elapsed;
        ads.OnClick();
        Assert.Equal(counted, GameConstants.clickCounter);
    }

    /// <summary>
    /// Here the mark is excluded: exactly 15 s is refused and 15.01 s is enough. A refusal must
    /// leave both counters as they were, so the clicks start at 4 to make a reset visible.
    /// </summary>
    [Theory]
    [InlineData(15f, false)]
    [InlineData(15.01f, true)]
    public void A_button_advert_needs_more_than_15_s_of_play_and_resets_the_counters(float elapsed, bool shown)
    {
        var (game, ads) = Studio();
        GameConstants.timeElapsed = elapsed;
        GameConstants.clickCounter = 4;

        ads.PlayingAdOnAnyBtnAndRest("GamePlayStart");

        Assert.Equal(shown, game.Ads.Requests.Contains("interstitial:GamePlayStart"));
        Assert.Equal(shown ? 0 : elapsed, GameConstants.timeElapsed);
        Assert.Equal(shown ? 0 : 4, GameConstants.clickCounter);
    }

    /// <summary>
    /// The frame after AddAdManager lets the manager start before a test uses it, and the log is
    /// cleared last so that it holds only the test's own requests. The Same check makes sure that
    /// code using AdManager.instance reaches this manager.
    /// </summary>
    private static (GameHarness Game, AdManager Ads) Studio()
    {
        var game = new GameHarness();
        game.UntilScene(SceneNames.MainMenu, 10);
        var ads = AdPacingKit.AddAdManager(SceneKit.Root("Studio"));
        game.Frames(1);
        game.Ads.Requests.Clear();
        Assert.Same(ads, AdManager.instance);
        return (game, ads);
    }

    private static void Play(AdManager ads)
    {
        ads.StartAdTime();
        ads.StartTime();
    }

    private static string Label(GameHarness game) => game.Find(nameof(AdManager.loadingAdText)).GetComponentInChildren<Text>()!.Value;
}
