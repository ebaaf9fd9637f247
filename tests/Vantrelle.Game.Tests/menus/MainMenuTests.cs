/*
 * Drives the whole game through its main menu and checks what a player would meet there: the
 * filling bar behind PLAY, the exit and privacy popups, the sound switch and the web links. Tests
 * start from MenuGame.AtMainMenu, press objects by name, let game time pass, and then read the
 * scene, sprites, texts and what the fake device and advert services recorded. Where a test sets
 * link addresses, it does so with the menu already up, so it opens the scene again before looking
 * at the buttons.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Menus;

public class MainMenuTests
{
    private const string ExitPopup = "PopUps[1]";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_shows_and_fills_the_bar_once_then_opens_the_mode_selection(bool escapeMidway)
    {
        var game = MenuGame.AtMainMenu();
        // The bar appears only when PLAY starts filling it.
        Assert.False(game.IsActive("BarBack"));
        game.Press(nameof(MainMenu.Play));
        var bar = game.Find(nameof(MainMenu.Bar)).Img();
        Assert.False(game.Find(nameof(MainMenu.Play)).Btn().CanPress);
        // Pressing a button that cannot be pressed throws, which shows that a second press cannot
        // start the fill again.
        Assert.Throws<Xunit.Sdk.XunitException>(() => game.Press(nameof(MainMenu.Play)));

        // Half of the 2.5 s fill, so the bar should stand near 0.5; the range leaves a tenth
        // either way.
        game.Advance(1.25);
        Assert.InRange(bar.FillAmount, 0.4f, 0.6f);
        // Opening the exit popup in the middle of the fill must not hold it up: the checks below
        // are the same for both cases.
        if (escapeMidway)
        {
            game.Key(Key.Escape);
            Assert.True(game.IsActive(ExitPopup));
        }

        // 1.25 + 1.1 = 2.35 s is still short of 2.5 s, and the wait after it adds at most 0.3 s,
        // so a scene change that comes clearly too early or too late fails.
        game.Advance(1.1);
        Assert.Equal(SceneNames.MainMenu, game.Scene);
        game.Until(() => game.Scene != SceneNames.MainMenu, 0.3, "leaving the main menu at 2.5 s");
        Assert.Equal(SceneNames.MainSelection, game.Scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Escape_opens_the_exit_confirmation_whose_answers_close_it_or_quit()
    {
        var game = MenuGame.AtMainMenu();
        Assert.False(game.IsActive(ExitPopup));

        game.World.Input.KeyDown(Key.Escape);
        game.Frames(1);
        Assert.False(game.IsActive(ExitPopup)); // it answers the release of the key
        game.World.Input.KeyUp(Key.Escape);
        game.Frames(1);
        Assert.True(game.IsActive(ExitPopup));

        // A second Escape leaves the popup open: the key only opens it and does not toggle it.
        game.Key(Key.Escape);
        Assert.True(game.IsActive(ExitPopup));
        game.Advance(0.5);
        game.Press(nameof(MoodScript.NoExitBtn));
        Assert.False(game.IsActive(ExitPopup));
        // Looked up with Any, because Find is of no use for an object that is expected to be
        // hidden.
        Assert.False(game.Any(nameof(MainMenu.happy)).ActiveSelf);
        Assert.Equal(0, game.Device.QuitRequests);

        game.Key(Key.Escape);
        game.Advance(0.5);
        game.Press(nameof(MoodScript.PanelOff));
        Assert.Equal(1, game.Device.QuitRequests);
        Assert.False(game.Any(nameof(MainMenu.sad)).ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Sound_setting_is_one_switch_shared_by_the_main_menu_and_the_mode_selection()
    {
        var game = MenuGame.AtMainMenu();
        AssertSound(game, on: true);

        game.Press(nameof(MainMenu.SoundOnOff));
        AssertSound(game, on: false);

        game.Press(nameof(MainMenu.Play));
        game.UntilScene(SceneNames.MainSelection, 5);
        // Lets the new scene run its first frame before its buttons are pressed.
        game.Frames(1);
        game.Press("SettingsBtn");
        AssertSound(game, on: false);

        game.Press(nameof(MainSelection.soundsclick));
        AssertSound(game, on: true);
        game.Press(nameof(MainSelection.soundsclick));
        AssertSound(game, on: false);

        game.Press("CloseSettings");
        game.Press(nameof(MainSelection.Home));
        game.UntilScene(SceneNames.MainMenu, 5);
        game.Frames(1);
        AssertSound(game, on: false);
        Assert.Empty(game.Errors);

        // Never saved: the next start of the game begins with sound.
        var next = MenuGame.AtMainMenu(game.Store);
        AssertSound(next, on: true);
    }

    /// <summary>
    /// Compares the flag, the listener's volume, the icon and the caption in one go, so none can
    /// drift from the others. It runs a frame first so that the screen can catch up with a press.
    /// </summary>
    private static void AssertSound(GameHarness game, bool on)
    {
        game.Frames(1);
        Assert.Equal(on, GameManager.Instance.SoundOn);
        Assert.Equal(on ? 1f : 0f, AudioListener.Volume);
        Assert.Equal(on ? MenuArt.SoundOn : MenuArt.SoundOff, game.SpriteOf(SoundSetting.IconName));
        Assert.Equal(on ? SoundCaption.On : SoundCaption.Off, game.TextOf(MenuKit.SoundStateName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Privacy_popup_links_to_the_policy_when_there_is_one_and_accepting_only_closes_it(bool page)
    {
        var game = MenuGame.AtMainMenu();
        game.Ads.PrivacyPageAddress = page ? "https://example.com/privacy" : "";
        game.Open(SceneNames.MainMenu);
        game.Press(nameof(MainMenu.PrivacyClick));
        Assert.True(game.IsActive("PopUps[0]"));
        Assert.Equal(PrivacyStatement.Text, game.TextOf(PrivacyStatement.ObjectName));
        game.Advance(0.5);

        Assert.Equal(page, game.IsActive(nameof(MainMenu.VisitSite)));
        // Beside the site button, accept stands off centre at 210; alone it moves to the middle at
        // 0.
        Assert.Equal(page ? 210 : 0, game.Any(nameof(MainMenu.AcceptPrivacy)).LocalPosition.X);
        if (page)
        {
            game.Press(nameof(MainMenu.VisitSite));
            Assert.Contains("privacy", game.Ads.Requests);
        }

        game.Press(nameof(MainMenu.AcceptPrivacy));
        Assert.False(game.IsActive("PopUps[0]"));
        // Accepting here writes nothing to the store, unlike accepting in the mode selection,
        // which saves PolicyAccepted as 1.
        Assert.False(game.Store.HasKey(PrefKeys.PolicyAccepted));
        Assert.Empty(game.Device.Toasts);
    }

    /// <summary>
    /// The row keeps 260 between neighbours and stays centred on 0: two buttons stand at -130 and
    /// 130, and a third gives -260, 0 and 260.
    /// </summary>
    [Theory]
    [InlineData("", "", new[] { -130f, 130f })]
    [InlineData("https://example.com/store", "", new[] { -260f, 0f, 260f })]
    [InlineData("https://example.com/store", "https://example.com/more", new[] { -390f, -130f, 130f, 390f })]
    public void Store_and_more_games_links_show_only_with_their_address_and_open_it(string store, string more, float[] row)
    {
        var game = MenuGame.AtMainMenu();
        game.Ads.StorePageAddress = store;
        game.Ads.MoreGamesPageAddress = more;
        game.Open(SceneNames.MainMenu);

        var shown = game.Any("Buttons").Children.Where(b => b.ActiveSelf).ToList();
        Assert.Equal(row, shown.Select(b => b.LocalPosition.X));
        foreach (var (button, address) in new[] { (nameof(MainMenu.YesRateApp), store), (nameof(MainMenu.MoreGm), more) })
        {
            Assert.Equal(address != "", game.IsActive(button));
            if (address != "")
            {
                game.Press(button);
            }
        }

        // The store link is pressed before the other, so the opened addresses must come in that
        // order, with empty ones left out.
        Assert.Equal(new[] { store, more }.Where(a => a != ""), game.Device.OpenedUrls);
        Assert.Empty(game.Device.Toasts);
    }
}
