/*
 * Runs the mode selection and the screens behind it in the whole game, checking how saved values
 * and the A/B group shape what is shown and where a choice leads. Most tests fill a
 * MemoryPrefStore or set GameManager.Instance first, then open the scene, because much of the
 * screen is decided at opening; a later change often needs another opening to show. Handing one
 * store to several harnesses stands for several starts of the game, while opening scenes again
 * within one harness stands for return visits. Results are read from the scene, the store and the
 * fake advert, device and analytics services.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Menus;

public class ModeSelectionTests
{
    /// <summary>
    /// The versus card on the main selection; the digit after the colon is the button number that
    /// the choice tests also use to build names.
    /// </summary>
    private const string Versus = "SceneSelection:2";

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(2, 0, false)] // a flag is set only by 1
    [InlineData(0, -1, false)]
    public void Versus_opens_once_either_unlock_flag_is_1(int freeLookDone, int unlock, bool open)
    {
        var game = MenuGame.AtModeSelection(MenuGame.Store(
            (PrefKeys.MultiDivirorozadidUridizedi, freeLookDone), (PrefKeys.multiplaymodeUnlock, unlock)));

        Assert.Equal(open, game.Find(Versus).Btn().CanPress);
        // The lock button is the exact opposite of the card: it shows only while the card cannot
        // be pressed.
        Assert.Equal(!open, game.IsActive(nameof(MainSelection.MultiLockbtn)));
        if (open)
        {
            game.Press(Versus);
        }
        else
        {
            Assert.Throws<Xunit.Sdk.XunitException>(() => game.Press(Versus));
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The numbers mean different things on the two screens: card 2 of the second screen leads to
    /// the bride studio and card 1 to the groom studio. The pill is a child of its card, so a press
    /// on it has to reach the card.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MainSelection, "SceneSelection:1/Plate", SceneNames.FreeStudio)]
    [InlineData(SceneNames.MultiplayerSelection, "SceneSelection:2/Plate", SceneNames.VersusBrideStudio)]
    [InlineData(SceneNames.MultiplayerSelection, "SceneSelection:1/Plate", SceneNames.VersusGroomStudio)]
    public void The_name_pill_under_a_mode_picture_presses_its_card(string screen, string pill, string chosen)
    {
        var game = MenuGame.AtModeSelection(MenuGame.Store((PrefKeys.multiplaymodeUnlock, 1)));
        if (screen != SceneNames.MainSelection)
        {
            game.Open(screen);
        }

        game.Press(pill);
        Assert.Equal(chosen, GameManager.Instance.ScenetoLoad);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_unlock_earned_while_the_screen_is_open_shows_at_its_next_opening()
    {
        var game = MenuGame.AtModeSelection();
        // The flag changes in the store behind an open screen. Two more frames leave the card
        // locked, since the flag takes effect only when the scene is opened again.
        game.Store.SetInt(PrefKeys.multiplaymodeUnlock, 1);
        game.Frames(2);
        Assert.False(game.Find(Versus).Btn().CanPress);

        game.Open(SceneNames.MainMenu);
        game.Open(SceneNames.MainSelection);
        Assert.True(game.Find(Versus).Btn().CanPress);
    }

    /// <summary>
    /// The minus sign does not count towards the two digits, so -3 becomes -03, while 120 passes
    /// unpadded and 3000 gains its comma.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MainSelection, 0, "00")]
    [InlineData(SceneNames.MainSelection, 5, "05")]
    [InlineData(SceneNames.MainSelection, 42, "42")]
    [InlineData(SceneNames.MainSelection, 120, "120")]
    [InlineData(SceneNames.MainSelection, -3, "-03")]
    [InlineData(SceneNames.MultiplayerSelection, 7, "07")]
    [InlineData(SceneNames.MultiplayerSelection, 3000, "3,000")]
    public void Coin_text_shows_the_balance_with_at_least_two_digits_and_grouped_thousands_every_frame(string scene, int coins, string shown)
    {
        // No case uses the starting balance of 99, so the later text can only come from reading
        // the store again while the screen is open.
        var game = MenuGame.AtMainMenu(MenuGame.Store((PrefKeys.TotalCoins, 99)));
        game.Open(scene);
        Assert.Equal("99", game.TextOf(nameof(MainSelection.CoinsAre)));

        game.Store.SetInt(PrefKeys.TotalCoins, coins);
        game.Frames(1);
        Assert.Equal(shown, game.TextOf(nameof(MainSelection.CoinsAre)));
    }

    [Fact]
    public void Versus_unlocked_notice_shows_exactly_once()
    {
        var game = MenuGame.AtModeSelection(MenuGame.Store((PrefKeys.PopUpTrue, 1), (PrefKeys.multiplaymodeUnlock, 1)));
        Assert.True(game.IsActive(nameof(MainSelection.congoUnlockPanel)));
        // The flag is cleared as the notice opens, not when it is closed, so leaving without
        // closing it would not bring it back.
        Assert.Equal(0, game.Store.GetInt(PrefKeys.PopUpTrue));

        game.Press("CloseCongo");
        Assert.False(game.IsActive(nameof(MainSelection.congoUnlockPanel)));
        game.Open(SceneNames.MainMenu);
        game.Open(SceneNames.MainSelection);
        Assert.False(game.IsActive(nameof(MainSelection.congoUnlockPanel)));
    }

    /// <summary>
    /// The group matters only for button 2 of the main selection: group 1 goes on to the second
    /// selection screen and reports it, while group 0 skips that screen, heads straight for the
    /// bride studio and reports no level start. Button 1 acts alike in both groups.
    /// </summary>
    public static TheoryData<string, int, int, string, string, string?> Choices => new()
    {
        // screen, A/B group, button number → ScenetoLoad, the next scene, the level-start event
        { SceneNames.MainSelection, 1, 1, SceneNames.FreeStudio, SceneNames.Loading2, "FreeMode" },
        { SceneNames.MainSelection, 0, 1, SceneNames.FreeStudio, SceneNames.Loading2, "FreeMode" },
        { SceneNames.MainSelection, 1, 2, SceneNames.MultiplayerSelection, SceneNames.MultiplayerSelection, "MultiPlayer_Selection_Mode" },
        { SceneNames.MainSelection, 0, 2, SceneNames.VersusBrideStudio, SceneNames.Loading2, null },
        { SceneNames.MultiplayerSelection, 1, 2, SceneNames.VersusBrideStudio, SceneNames.Loading2, "MultiPlayerModeForBridle Selected" },
        { SceneNames.MultiplayerSelection, 1, 1, SceneNames.VersusGroomStudio, SceneNames.Loading2, "MultiPlayerModeForGroom Selected" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_mode_choice_sets_the_target_reports_it_and_opens_the_next_scene(string screen, int group, int num, string target,
        string next, string? levelEvent)
    {
        var game = MenuGame.AtMainMenu(MenuGame.Store((PrefKeys.multiplaymodeUnlock, 1)));
        // Set once the game is up but before the screen opens, so the screen is built for this
        // group.
        GameManager.Instance.ZirnABTest = group;
        game.Open(screen);
        // Starting the game and opening the screen may report events too; counting them here lets
        // the check below look only at those caused by the choice.
        var before = game.Analytics.Events.Count;

        game.Press($"SceneSelection:{num}");
        // The condition notes each scene it sees while waiting, so that the end of the test can
        // tell whether the loading scene was passed on the way.
        var seen = new List<string>();
        game.Until(() =>
        {
            seen.Add(game.Scene);
            return game.Scene == next;
        }, 5, $"scene '{next}'");

        Assert.Equal(target, GameManager.Instance.ScenetoLoad);
        // Only a choice on the main selection sets PopOnHandler, the flag that lets the rating
        // request count the next visit.
        Assert.Equal(screen == SceneNames.MainSelection, GameManager.Instance.PopOnHandler);
        var events = game.EventChains().Skip(before).ToList();
        // A name such as FreeMode becomes the one chain "Main Selection/Level_FreeMode/Start";
        // null stands for no event at all.
        Assert.Equal(levelEvent == null ? [] : [$"Main Selection/Level_{levelEvent}/Start"], events);
        if (next == SceneNames.Loading2)
        {
            // The loading scene must go on to the scene named in ScenetoLoad, which proves that
            // the target is used and not just stored.
            game.UntilScene(target, 30);
        }
        else
        {
            Assert.DoesNotContain(SceneNames.Loading2, seen);
        }

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(SceneNames.MainSelection)]
    [InlineData(SceneNames.MultiplayerSelection)]
    public void Another_number_only_clicks(string screen)
    {
        var game = MenuGame.AtMainMenu();
        game.Open(screen);
        var before = game.Analytics.Events.Count;
        // The number 3 is handed straight to the controller instead of through a button press. The
        // cast gives the conditional a type, as a bare method group has none.
        var controller = screen == SceneNames.MainSelection
            ? (Action<int>)game.Controller<MainSelection>().SceneSelection
            : game.Controller<SelectionScene>().SceneSelection;

        controller(3);
        game.Advance(1);

        Assert.Equal(screen, game.Scene);
        // No target was taken from the number, so ScenetoLoad still names the main menu.
        Assert.Equal("MainMenu", GameManager.Instance.ScenetoLoad);
        Assert.Equal(before, game.Analytics.Events.Count);
        // On the main selection the flag is set whatever the number is, even though no scene
        // opens.
        Assert.Equal(screen == SceneNames.MainSelection, GameManager.Instance.PopOnHandler);
    }

    [Theory]
    [InlineData(1, MenuArt.VersusWithGroom)]
    [InlineData(0, MenuArt.VersusWithOutGroom)]
    public void The_versus_picture_follows_the_group(int group, string picture)
    {
        var game = MenuGame.AtMainMenu();
        GameManager.Instance.ZirnABTest = group;
        game.Open(SceneNames.MainSelection);
        Assert.Equal(picture, game.SpriteOf(Versus));
    }

    [Fact]
    public void App_open_advert_shows_from_the_second_start_on_once_per_start()
    {
        // One store shared by the harnesses makes each new one a later start of the same
        // installation.
        var store = new MemoryPrefStore();
        var first = MenuGame.AtModeSelection(store);
        Assert.DoesNotContain("appopen", first.Ads.Requests);
        Assert.Equal(0, store.GetInt(PrefKeys.Show_AppOpen));

        for (var start = 2; start <= 3; start++)
        {
            var later = MenuGame.AtModeSelection(store);
            later.Open(SceneNames.MainMenu);
            later.Open(SceneNames.MainSelection);
            // The screen has been opened twice in this start, yet a single request is recorded, so
            // the second visit asks for none.
            Assert.Single(later.Ads.Requests, r => r == "appopen");
            Assert.Equal(2, store.GetInt(PrefKeys.Show_AppOpen));
        }
    }

    /// <summary>
    /// The request shows when the counter found at opening is a multiple of 3, and the counter then
    /// goes up by one: 2 is saved as 3 without a request, 3 shows it and is saved as 4. A missing
    /// counter acts as 1 and is saved as 2. If the game is already rated or no mode was chosen in
    /// this run, the counter stays untouched.
    /// </summary>
    public static TheoryData<int?, bool, bool, bool, int?> RatingStarts => new()
    {
        // saved counter, AppRate set, a mode chosen this run → request shown, counter saved after
        { null, false, true, false, 2 },
        { 2, false, true, false, 3 },
        { 3, false, true, true, 4 },
        { 6, false, true, true, 7 },
        { 3, true, true, false, 3 },
        { 3, false, false, false, 3 },
        { null, false, false, false, null },
        // 9 stands for a game without a store page: nothing to rate on, so no request and no count.
        { 9, false, true, false, 9 },
    };

    [Theory]
    [MemberData(nameof(RatingStarts))]
    public void Rating_request_comes_on_every_third_start_of_its_handler(int? saved, bool rated, bool modeChosen, bool shown, int? after)
    {
        var store = new MemoryPrefStore();
        // 9 is a multiple of 3 as well, so it is the missing store page alone that holds the
        // request back in that case.
        var storePage = saved != 9;
        if (saved is { } count)
        {
            store.SetInt(PrefKeys.ratePopupCount, count);
        }

        if (rated)
        {
            store.SetInt(PrefKeys.AppRate, 1);
        }

        var game = MenuGame.AtMainMenu(store);
        game.Ads.StorePageAddress = storePage ? "https://example.com/store" : "";
        // Set by hand in place of a real choice, which would leave the screen.
        GameManager.Instance.PopOnHandler = modeChosen;
        game.Open(SceneNames.MainSelection);

        Assert.Equal(shown, game.IsActive(nameof(PopupHandler_CB.rateUsPopUp)));
        // A missing key and a saved 0 both read as 0, so the key's presence is checked on its own.
        Assert.Equal(after is not null, store.HasKey(PrefKeys.ratePopupCount));
        Assert.Equal(after ?? 0, store.GetInt(PrefKeys.ratePopupCount));
    }

    [Fact]
    public void First_run_asks_for_a_rating_on_the_third_return_after_a_mode_was_chosen()
    {
        // The first opening does not count, as no mode has been chosen yet. The three returns then
        // find the counter missing, at 2 and at 3, so only the last one shows the request. Group 1
        // is needed because its versus card leads to a screen with a Home button instead of a
        // studio.
        var game = MenuGame.AtMainMenu(MenuGame.Store((PrefKeys.multiplaymodeUnlock, 1)));
        game.Ads.StorePageAddress = "https://example.com/store";
        GameManager.Instance.ZirnABTest = 1;
        game.Open(SceneNames.MainSelection);
        var shown = new List<bool> { game.IsActive(nameof(PopupHandler_CB.rateUsPopUp)) };
        for (var visit = 0; visit < 3; visit++)
        {
            game.Press(Versus);
            game.UntilScene(SceneNames.MultiplayerSelection, 5);
            game.Frames(1);
            game.Press(nameof(SelectionScene.Home));
            game.UntilScene(SceneNames.MainSelection, 5);
            game.Frames(1);
            shown.Add(game.IsActive(nameof(PopupHandler_CB.rateUsPopUp)));
            if (shown[^1])
            {
                game.Press("CloseRate");
            }
        }

        Assert.Equal([false, false, false, true], shown);
    }

    [Theory]
    [InlineData("https://example.com/vantrelle", "https://example.com/vantrelle", null)]
    [InlineData("https://example.com/refused", null, "That page could not be opened.")] // no browser could be started
    public void Rating_the_game_stops_the_requests_only_once_the_store_page_opened(string address, string? opened, string? toast)
    {
        // A counter of 3 makes the request show at the first opening, which saves it as 4.
        var store = MenuGame.Store((PrefKeys.ratePopupCount, 3));
        var game = MenuGame.AtMainMenu(store);
        game.Ads.StorePageAddress = address;
        // It is this switch that makes the opening fail, not the wording of the address.
        game.Device.HasBrowser = opened != null;
        GameManager.Instance.PopOnHandler = true;
        game.Open(SceneNames.MainSelection);

        game.Press(nameof(PopupHandler_CB.RateUs));

        Assert.Equal(opened == null ? [] : [opened], game.Device.OpenedUrls);
        Assert.Equal(toast == null ? [] : [toast], game.Device.Toasts);
        Assert.Equal(opened == null ? 0 : 1, store.GetInt(PrefKeys.AppRate));
        Assert.False(game.IsActive(nameof(PopupHandler_CB.rateUsPopUp)));
        game.Open(SceneNames.MainMenu);
        game.Open(SceneNames.MainSelection);
        // After a failed opening the game still counts as unrated, so the next visit moves the
        // counter from 4 to 5. Once AppRate is 1 the counter stays at 4.
        Assert.Equal(opened == null ? 5 : 4, store.GetInt(PrefKeys.ratePopupCount));
    }

    /// <summary>
    /// PicNo counts from 1 and the index from 0, so a saved 5 is index 4. The number is used only
    /// when PicTrue is exactly 1: with 2, as with 0, the first picture shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 0)] // no choice made: the first picture whatever the number says
    [InlineData(1, 5, 4)]
    [InlineData(1, 8, 7)]
    [InlineData(2, 5, 0)]
    public void The_screen_shows_the_saved_picture(int chosen, int number, int index)
    {
        var game = MenuGame.AtModeSelection(MenuGame.Store((PrefKeys.PicTrue, chosen), (PrefKeys.PicNo, number)));
        Assert.Equal(MenuArt.Photo(index + 1), game.SpriteOf(nameof(MainSelection.MyPic)));
    }

    /// <summary>
    /// Valid numbers run from 1 to PhotoCount; 0 and PhotoCount + 1 lie just outside, and the other
    /// two well outside. The header, the profile and the picture panel must all fall back alike, or
    /// they would show different pictures.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(MenuArt.PhotoCount + 1)]
    [InlineData(99)]
    public void A_saved_picture_number_that_names_no_picture_shows_the_first_everywhere(int number)
    {
        var game = MenuGame.AtModeSelection(MenuGame.Store((PrefKeys.PicTrue, 1), (PrefKeys.PicNo, number)));
        Assert.Equal(MenuArt.Photo(1), game.SpriteOf(nameof(MainSelection.MyPic)));

        game.Press("ProfileBtn");
        game.Advance(0.5);
        // Several objects are called MyPic, so this one is found by its path inside the panel and
        // not by name alone.
        var profilePic = game.Any(nameof(ProfilePanel)).FindChild($"Card/Identity/{nameof(ProfilePanel.MyPic)}")!;
        Assert.Equal(MenuArt.Photo(1), profilePic.Img().Sprite?.Path);
        game.Press("CloseProfile");

        game.Press("PictureBtn");
        game.Advance(0.5);
        Assert.Equal(["Ticks[0]"], ActiveTicks(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Choosing_a_picture_moves_the_tick_saves_it_and_shows_in_the_header_at_once_and_on_the_next_visit()
    {
        var game = MenuGame.AtModeSelection();
        game.Press("PictureBtn");
        game.Advance(0.5);
        Assert.Equal(["Ticks[0]"], ActiveTicks(game));
        // With nothing saved the first tick is lit, yet the placeholder still shows: the default
        // picture does not count as a choice.
        Assert.True(game.IsActive("Placeholder"));

        game.Press("SelectPic:5");
        Assert.Equal(["Ticks[4]"], ActiveTicks(game));
        Assert.Equal(5, GameManager.Instance.PhotoNo);
        // Both values have to be saved, since a number without the flag is ignored at the next
        // opening.
        Assert.Equal((1, 5), (game.Store.GetInt(PrefKeys.PicTrue), game.Store.GetInt(PrefKeys.PicNo)));
        var preview = game.Any(nameof(PictureSelection)).FindChild($"Card/{nameof(PictureSelection.MyPic)}")!;
        Assert.Equal(MenuArt.Photo(5), preview.Img().Sprite?.Path);
        // The preview's first child must be hidden once a picture has been chosen.
        Assert.False(preview.GetChild(0).ActiveSelf);

        game.Press("SelectPic:2");
        Assert.Equal(["Ticks[1]"], ActiveTicks(game));
        // The header behind the panel follows at once, with no scene opened in between.
        Assert.Equal(MenuArt.Photo(2), game.Any("ProfileBtn").FindChild(nameof(MainSelection.MyPic))!.Img().Sprite?.Path);

        game.Open(SceneNames.MainMenu);
        game.Open(SceneNames.MainSelection);
        Assert.Equal(MenuArt.Photo(2), game.SpriteOf(nameof(MainSelection.MyPic)));
        game.Press("PictureBtn");
        Assert.Equal(["Ticks[1]"], ActiveTicks(game));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Hidden objects are left out by AllObjects unless asked for, so comparing this list with one
    /// name also proves that no second tick is lit.
    /// </summary>
    private static List<string> ActiveTicks(GameHarness game) =>
        [.. game.World.AllObjects().Select(o => o.Name).Where(n => n.StartsWith("Ticks[", StringComparison.Ordinal))];

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_adverts_switch_in_the_settings_shows_the_mode_and_says_when_it_could_not_be_kept(bool onAtStart, bool kept)
    {
        var game = MenuGame.AtModeSelection();
        // The starting mode is put in place before the fake is told whether it can keep a choice,
        // so a refusal concerns only the press below.
        game.Ads.SetAdverts(onAtStart);
        game.Ads.CanKeepChoice = kept;
        game.Press("SettingsBtn");
        game.Advance(0.5);
        Assert.Equal(onAtStart ? SettingPanel.AdvertsOnCaption : SettingPanel.AdvertsOffCaption, game.TextOf("AdvertsOnOff/Label"));

        game.Press(nameof(SettingPanel.AdvertsOnOff));

        // The switch flips even when the choice could not be kept; the player only gets a toast
        // about it.
        Assert.Equal(!onAtStart, game.Ads.AdvertsOn);
        Assert.Equal(onAtStart ? SettingPanel.AdvertsOffCaption : SettingPanel.AdvertsOnCaption, game.TextOf("AdvertsOnOff/Label"));
        Assert.Equal(kept ? [] : [SettingPanel.NotKeptToast], game.Device.Toasts);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reduce_motion_switch_flips_the_setting_lights_its_icon_and_says_when_it_could_not_be_kept(bool kept)
    {
        var game = MenuGame.AtModeSelection();
        // The game's own setting object is the in-memory fake, so the cast gives the test its
        // Refuse switch, and the checks below read the same object that the panel changes.
        var motion = (MemoryMotionSetting)game.Process.GetInstance<IMotionSetting>()!;
        motion.Refuse = !kept;
        game.Press("SettingsBtn");
        game.Advance(0.5);
        var icon = game.Any(nameof(SettingPanel.ReduceMotionOnOff)).GetComponent<Image>()!;
        Assert.Equal(SettingPanel.ReduceMotionOffCaption, game.TextOf("ReduceMotionOnOff/Label"));
        // The icon is dimmed while the setting is off and fully opaque once it is on, so the state
        // can be told without the caption.
        Assert.True(icon.Color.A < 0.5f);

        game.Press(nameof(SettingPanel.ReduceMotionOnOff));
        // A refusal to save does not undo the change: the setting holds for this run, and the
        // toast reports the rest.
        Assert.True(motion.ReduceMotion);
        Assert.Equal(1f, icon.Color.A);
        Assert.Equal(SettingPanel.ReduceMotionOnCaption, game.TextOf("ReduceMotionOnOff/Label"));
        Assert.Equal(kept ? [] : [SettingPanel.MotionNotKeptToast], game.Device.Toasts);

        game.Press(nameof(SettingPanel.ReduceMotionOnOff));
        Assert.False(motion.ReduceMotion);
        Assert.Equal(SettingPanel.ReduceMotionOffCaption, game.TextOf("ReduceMotionOnOff/Label"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_vibration_switch_says_whether_it_is_on_in_its_caption()
    {
        var game = MenuGame.AtModeSelection();
        game.Press("SettingsBtn");
        game.Advance(0.5);
        Assert.Equal(SettingPanel.VibrationOnCaption, game.TextOf("VibrationOnOff/Label"));

        game.Press(nameof(SettingPanel.VibrationOnOff));
        Assert.False(game.Vibration.Vibration);
        Assert.Equal(SettingPanel.VibrationOffCaption, game.TextOf("VibrationOnOff/Label"));

        // Shown again later, the caption still follows the setting.
        game.Press("CloseSettings");
        game.Press("SettingsBtn");
        game.Advance(0.5);
        Assert.Equal(SettingPanel.VibrationOffCaption, game.TextOf("VibrationOnOff/Label"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_language_chosen_in_the_settings_rebuilds_the_screen_in_it_and_is_kept(bool kept)
    {
        var game = MenuGame.AtModeSelection();
        game.Language.Refuse = !kept;
        game.Press("SettingsBtn");
        game.Advance(0.5);
        Assert.Equal("English", game.TextOf("LanguageBtn/Caption"));
        game.Press("LanguageBtn");
        game.Advance(0.5);
        // Each language is listed under its own name, so Turkish reads this way even while the
        // game is in English.
        Assert.Equal("Türkçe", game.TextOf("Choose:tr/Caption"));

        game.Press("Choose:de");
        // Gives the screen a few frames to be rebuilt in the new language before it is read.
        game.Frames(3);

        // Both the running game and the fake that stores the language must hold the new code, in
        // the refused case too, where a toast is the only difference.
        Assert.Equal("de", game.Process.Language.Code);
        Assert.Equal("de", game.Language.Language.Code);
        // The rebuild brings the player back to the open settings, with the language list closed.
        Assert.True(game.IsActive(nameof(SettingPanel)));
        Assert.False(game.IsActive(nameof(LanguageChooser)));
        Assert.Equal("Deutsch", game.TextOf("LanguageBtn/Caption"));
        Assert.Equal(kept ? [] : [LanguageChooser.NotKeptToast], game.Device.Toasts);
        Assert.Contains("language de", game.Log.Lines);
        Assert.Empty(game.Errors);
        game.Process.End();
    }

    [Fact]
    public void Web_links_show_only_with_their_address_and_privacy_falls_back_on_the_statement()
    {
        var game = MenuGame.AtModeSelection();
        game.Ads.MoreGamesPageAddress = "https://example.com/more";
        game.Ads.PrivacyPageAddress = "https://example.com/privacy";
        // The addresses were set after the screen had come up, so it is opened again to lay out
        // its links by them.
        game.Open(SceneNames.MainSelection);
        game.Press("SettingsBtn");
        game.Advance(0.5);

        // No store page: no Rate Us, and the other five close up round the middle.
        Assert.False(game.IsActive(nameof(MainSelection.YesRateApp)));
        // With the outer two at -450 and 450, the row is centred on 0.
        Assert.Equal(-450f, game.Any(nameof(MainSelection.soundsclick)).LocalPosition.X);
        Assert.Equal(450f, game.Any(nameof(MainSelection.MoreGames)).LocalPosition.X);
        game.Press(nameof(MainSelection.MoreGames));
        game.Press("PrivacyBtn");
        game.Advance(0.5);
        Assert.Equal(PrivacyStatement.Text, game.TextOf(PrivacyStatement.ObjectName));
        game.Press(nameof(MainSelection.VisitSite));
        game.Press(nameof(MainSelection.PolicyAccpet));
        // Only the link to more games goes through the device's browser call; the privacy page is
        // asked for through the advert service and so appears in its requests.
        Assert.Equal(["https://example.com/more"], game.Device.OpenedUrls);
        Assert.Contains("privacy", game.Ads.Requests);
        Assert.Equal(1, game.Store.GetInt(PrefKeys.PolicyAccepted));
        Assert.False(game.IsActive("PrivacyPanel"));

        // No privacy page either: the corner link opens the statement, which offers no dead link.
        game.Ads.PrivacyPageAddress = "";
        // The first half has already recorded a privacy request, which would make the later check
        // for its absence fail.
        game.Ads.Requests.Clear();
        game.Open(SceneNames.MainSelection);
        // VistSite is the corner link and VisitSite the button inside the panel: two different
        // members with nearly the same name.
        game.Press(nameof(MainSelection.VistSite));
        Assert.True(game.IsActive("PrivacyPanel"));
        Assert.False(game.IsActive(nameof(MainSelection.VisitSite)));
        Assert.DoesNotContain("privacy", game.Ads.Requests);
        Assert.Empty(game.Device.Toasts);
        Assert.Empty(game.Errors);
    }
}
