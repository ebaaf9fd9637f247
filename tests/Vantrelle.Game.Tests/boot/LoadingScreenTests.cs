/*
 * Runs the real game in a harness and checks what the two loading scenes do: where they lead, when
 * the bar, prompt and banner change, and who is on the card. AtMainMenu gives each test a fresh
 * harness already past start-up; the test then loads a scene, waits for it to open and steps time
 * from there. A requested target travels through GameManager.Instance.ScenetoLoad, so it has to be
 * set before the loading scene is loaded.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Boot;

/// <summary>The scene-change contract through the loading screens and their timeline.</summary>
public class LoadingScreenTests
{
    private const string Button = nameof(LoadingHandeler_CB.LoadNextScene);
    private const string Prompt = nameof(LoadingHandeler_CB.TapToContinueObject);

    /// <summary>
    /// A null request leaves ScenetoLoad untouched, and Loading2 then falls to the main menu.
    /// Loading ignores the request: asked for FreeStudio, it still opens MainSelection.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Loading2, null, SceneNames.MainMenu)]
    [InlineData(SceneNames.Loading2, SceneNames.MultiplayerSelection, SceneNames.MultiplayerSelection)]
    [InlineData(SceneNames.Loading, SceneNames.FreeStudio, SceneNames.MainSelection)]
    public void A_loading_screen_leads_to_the_requested_scene(string loading, string? requested, string target)
    {
        var game = AtMainMenu();
        if (requested is not null)
        {
            GameManager.Instance.ScenetoLoad = requested;
        }

        game.World.Scenes.Load(loading);
        game.UntilScene(loading, 1);
        // The button cannot be pressed until the prompt is up, so this wait has to come before the
        // press.
        game.Until(() => game.IsActive(Prompt), 20, "the continue prompt");
        game.Press(Button);

        game.UntilScene(target, 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_bar_fills_in_about_a_hundred_steps_then_the_prompt_waits_3_s_and_the_screen_goes_on_alone_10_s_later()
    {
        var game = AtMainMenu();
        game.World.Scenes.Load(SceneNames.Loading2);
        game.UntilScene(SceneNames.Loading2, 1);
        // Drops the requests made up to here, so the hide is entry 0 and the later show is entry
        // 1.
        game.Ads.Requests.Clear();
        var start = game.World.Time.RealTime;
        var percent = game.Find(nameof(LoadingHandeler_CB.sliderText)).GetComponent<Text>()!;
        var button = game.Find(Button).GetComponent<Button>()!;

        game.Until(() => percent.Value == "100%", 10, "a full bar");
        var full = game.World.Time.RealTime;
        Assert.InRange(full - start, 100 * LoadingHandeler_CB.BarStepSeconds, 8);
        Assert.Equal(["banner:hide"], game.Ads.Requests);

        game.Advance(LoadingHandeler_CB.SettleSeconds - 0.1);
        Assert.False(button.CanPress);
        Assert.False(game.IsActive(Prompt));
        game.Advance(0.2);
        Assert.True(button.CanPress);
        Assert.True(game.IsActive(Prompt));
        Assert.False(game.IsActive(nameof(LoadingHandeler_CB.loadingObject)));

        // The waits since the full bar add up to SettleSeconds + PromptSeconds - 0.1. With 3 s and
        // 10 s that is 12.9 s, just short of the change, which must then come within 0.5 s.
        game.Advance(LoadingHandeler_CB.PromptSeconds - 0.2);
        Assert.Equal(SceneNames.Loading2, game.Scene);
        game.UntilScene(SceneNames.MainMenu, 0.5);
        Assert.Equal("banner:show", game.Ads.Requests[1]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_paused_game_still_loads_but_the_tip_waits_for_game_time()
    {
        var game = AtMainMenu();
        game.World.Scenes.Load(SceneNames.Loading2);
        game.UntilScene(SceneNames.Loading2, 1);
        // Stops game time only. The prompt must still arrive, so the loading runs on a clock that
        // the time scale does not touch.
        Time.TimeScale = 0;

        game.Until(() => game.IsActive(Prompt), 20, "the continue prompt");
        Assert.False(game.IsActive(nameof(LoadNewPanle.OldCanvse)));
        Assert.True(game.IsActive(nameof(LoadNewPanle.NewCanvse)));

        // The swap delay starts to run down only now. NewCanvse is the one shown first and
        // OldCanvse replaces it, whatever the names suggest.
        Time.TimeScale = 1;
        game.Advance(LoadNewPanle.SwapDelay + 0.1);
        Assert.True(game.IsActive(nameof(LoadNewPanle.OldCanvse)));
        Assert.False(game.IsActive(nameof(LoadNewPanle.NewCanvse)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Dont_Destroy_keeps_its_object_across_a_scene_change()
    {
        var game = AtMainMenu();
        var keeper = new SceneObject("Keeper");
        keeper.AddComponent<Dont_Destroy>();
        game.Frames(1);

        game.World.Scenes.Load(SceneNames.Loading);
        game.UntilScene(SceneNames.Loading, 1);

        // Compares identity, so another object named Keeper in the new scene would not pass.
        Assert.Same(keeper, game.Find("Keeper"));
    }

    [Theory]
    [InlineData(SceneNames.Loading2, SceneNames.VersusGroomStudio, BootArt.LogoGroom, BootArt.LogoGirl)]
    [InlineData(SceneNames.Loading2, SceneNames.VersusBrideStudio, BootArt.LogoGirl, BootArt.LogoGroom)]
    [InlineData(SceneNames.Loading2, SceneNames.FreeStudio, BootArt.LogoGirl, BootArt.LogoGroom)]
    // "Loading" leads back to the mode selection, whatever was last asked for.
    [InlineData(SceneNames.Loading, SceneNames.VersusGroomStudio, BootArt.LogoGirl, BootArt.LogoGroom)]
    public void The_card_puts_in_front_the_one_who_plays_next(string loading, string requested, string front, string behind)
    {
        var game = AtMainMenu(new AnyPathArt());
        GameManager.Instance.ScenetoLoad = requested;
        game.World.Scenes.Load(loading);
        game.UntilScene(loading, 1);
        game.Frames(2);

        // Girl is the front picture and Partner the one behind, whoever they show: before the
        // groom's studio Girl carries LogoGroom.
        Assert.Equal(front, game.Find(nameof(NewLoadingPlumrigScript.Girl)).GetComponent<Image>()!.Sprite?.Path);
        Assert.Equal(behind, game.Find(nameof(NewLoadingPlumrigScript.Partner)).GetComponent<Image>()!.Sprite?.Path);
    }

    private static GameHarness AtMainMenu(IResourceProvider? art = null)
    {
        var game = new GameHarness(art: art);
        game.UntilScene(SceneNames.MainMenu, 10);
        return game;
    }
}
