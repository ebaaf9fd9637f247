/*
 * Plays the splash against a seeded in-memory preference store and a scripted remote
 * configuration, then reads the store back to see what was decided. Saved seeds the keys, Launch
 * builds the game and runs it until the main menu opens, and Read fetches the outcome. Seeding has
 * to come before Launch, because the splash decides during that run.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Boot;

/// <summary>The once-per-installation decisions the splash takes: the A/B group and the launch scenario, and the app-open flag.</summary>
public class FirstLaunchTests
{
    /// <summary>
    /// Stands for a key that is not in the store: Saved skips it and Read returns it, so a row can
    /// tell "never written" from a written 0.
    /// </summary>
    private const int Absent = -1;

    /// <summary>
    /// Offline, the group is 1 for that run and nothing is saved, so a later launch can still
    /// settle it. Online, the marker is saved even when the remote configuration is not ready,
    /// which fixes group 1. Once ready, "0" or a missing value gives 0 and other text gives 1. A
    /// saved marker wins over the remote value: saved group 0 stays 0 against a remote "1".
    /// </summary>
    [Theory]
    // network, remote ready, remote "ZirnABTest1" (null = absent), saved ZirnABTest1, saved NewValue -> saved ZirnABTest1, NewValue, group
    [InlineData(false, true, "0", Absent, Absent, Absent, Absent, 1)]
    [InlineData(true, false, "0", Absent, Absent, 1, 1, 1)]
    [InlineData(true, true, "0", Absent, Absent, 1, 0, 0)]
    [InlineData(true, true, "1", Absent, Absent, 1, 1, 1)]
    [InlineData(true, true, "groom please", Absent, Absent, 1, 1, 1)]
    [InlineData(true, true, null, Absent, Absent, 1, 0, 0)]
    [InlineData(false, true, "1", 1, 0, 1, 0, 0)]
    [InlineData(true, true, "1", 1, 0, 1, 0, 0)]
    public void The_AB_group_is_settled_once_per_installation_at_the_first_launch_with_a_network(
        bool network, bool ready, string? remote, int savedMarker, int savedGroup, int marker, int newValue, int group)
    {
        var store = Saved((PrefKeys.ZirnABTest1, savedMarker), (PrefKeys.NewValue, savedGroup));
        var game = Launch(store, network, ready, (RemoteKeys.ZirnABTest1, remote));

        Assert.Equal(group, GameManager.Instance.ZirnABTest);
        Assert.Equal(marker, Read(store, PrefKeys.ZirnABTest1));
        Assert.Equal(newValue, Read(store, PrefKeys.NewValue));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Unlike the A/B group, a configuration that is not ready leaves the marker absent, so the
    /// next launch tries again; the scenario is still written as 0 meanwhile. Only the exact text
    /// "1" selects scenario 1: "1 " with a trailing space gives 0.
    /// </summary>
    [Theory]
    // network, remote ready, remote "GLMisWorld" (null = absent), saved marker, saved scenario -> saved marker, scenario
    [InlineData(false, true, "1", Absent, Absent, Absent, 0)]
    [InlineData(true, false, "1", Absent, Absent, Absent, 0)]
    [InlineData(true, true, "1", Absent, Absent, 1, 1)]
    [InlineData(true, true, "0", Absent, Absent, 1, 0)]
    [InlineData(true, true, "1 ", Absent, Absent, 1, 0)]
    [InlineData(true, true, null, Absent, Absent, 1, 0)]
    [InlineData(true, true, "0", 1, 1, 1, 1)]
    public void The_launch_scenario_is_fetched_once_and_retried_at_later_launches_until_it_can_be(
        bool network, bool ready, string? remote, int savedMarker, int savedScenario, int marker, int scenario)
    {
        var store = Saved((PrefKeys.GameLaunchMisWold, savedMarker), (PrefKeys.GameScenario, savedScenario));
        var game = Launch(store, network, ready, (RemoteKeys.GLMisWorld, remote));

        Assert.Equal(marker, Read(store, PrefKeys.GameLaunchMisWold));
        Assert.Equal(scenario, Read(store, PrefKeys.GameScenario));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A missing key marks the first run and is written as 0; a saved value, whether 0, 1 or 2,
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(Absent, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void The_splash_arms_the_app_open_advert_in_every_run_but_the_first(int saved, int written)
    {
        var store = Saved((PrefKeys.Show_AppOpen, saved));
        Launch(store, network: true, ready: true);

        Assert.Equal(written, Read(store, PrefKeys.Show_AppOpen));
    }

    [Fact]
    public void The_splash_starts_analytics_switches_off_multi_touch_hides_the_banner_after_2_s_and_opens_the_main_menu()
    {
        var game = new GameHarness();
        Assert.True(game.Analytics.Initialised);
        game.Frames(1);
        Assert.False(game.World.Input.MultiTouchEnabled);

        // The two advances bracket the 2 s mark: no request by about 1.9 s, one by about 2.1 s.
        game.Advance(1.9);
        Assert.DoesNotContain("banner:hide", game.Ads.Requests);
        game.Advance(0.2);
        Assert.Contains("banner:hide", game.Ads.Requests);

        game.UntilScene(SceneNames.MainMenu, 5);
        Assert.Empty(game.Errors);
    }

    private static MemoryPrefStore Saved(params (string Key, int Value)[] values)
    {
        var store = new MemoryPrefStore();
        foreach (var (key, value) in values)
        {
            if (value != Absent)
            {
                store.SetInt(key, value);
            }
        }

        return store;
    }

    private static int Read(MemoryPrefStore store, string key) => store.HasKey(key) ? store.GetInt(key) : Absent;

    /// <summary>Runs the splash to its hand-over with the given network and remote configuration.</summary>
    private static GameHarness Launch(MemoryPrefStore store, bool network, bool ready, params (string Key, string? Value)[] remote)
    {
        // The callback fills in the remote configuration while the harness is being built. A null
        // value adds no entry, which is how a row expresses a key the server does not send.
        var game = new GameHarness(store, remote: analytics =>
        {
            analytics.RemoteConfigReady = ready;
            foreach (var (key, value) in remote)
            {
                if (value is not null)
                {
                    analytics.Remote[key] = value;
                }
            }
        });
        // Set before any frame is played, so the splash sees this network state throughout its
        // run.
        game.Device.IsNetworkReachable = network;
        game.UntilScene(SceneNames.MainMenu, 10);
        return game;
    }
}
