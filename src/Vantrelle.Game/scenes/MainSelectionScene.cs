/*
 * Builds the object tree of the mode selection and connects it to two components on the root,
 * MainSelection and PopupHandler_CB, which supply most of the button handlers. Build makes the
 * background, heading, mode cards and top bar first, then the dialogs, and fills the components'
 * fields as the objects they need come into being. The five dialog helpers share one pattern:
 * root.Dialog gives the card that holds the content, card.Parent is the panel that gets switched
 * on and off, and the helper returns that panel. Because the top bar is built before the dialogs,
 * its buttons reach them through captured variables that are assigned later.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The mode selection: a top bar (home, profile, picture, coins, settings), the free-mode and versus
/// cards, and the dialogs: settings, privacy, picture choice, profile, the versus-unlocked notice and
/// the rating request. The bottom strip stays free for the banner.
/// </summary>
public static class MainSelectionScene
{
    /// <summary>
    /// These four texts are looked up on each read instead of being stored once, so a scene built
    /// later gets whatever GameText.T returns at that time.
    /// </summary>
    public static string LockText => GameText.T("select.versus_locked");
    public static string CongoText => GameText.T("select.versus_unlocked_text");
    public static string RateText => GameText.T("select.rate_text");
    public static string PictureHint => GameText.T("hint.pick_picture");

    /// <summary>
    /// The last component keeps the shade partly transparent, so the versus picture still shows
    /// through the lock.
    /// </summary>
    private static readonly Color LockShade = new(0.16f, 0.07f, 0.2f, 0.72f);

    /// <summary>How far the versus padlock wobbles, in canvas units.</summary>
    private const float LockWobble = 8f;

    /// <summary>
    /// The order of the steps matters: the components come first because the helpers take their
    /// methods as handlers, and the photos must be loaded before the profile panel is given them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var root = SceneKit.Root(scene.Name);
        root.Picture(MenuArt.SelectionBackground, Theme.Blush);

        // The rating handler shares the object and comes second, so the screen decides whether it starts.
        var screen = root.Add<MainSelection>();
        var rating = root.Add<PopupHandler_CB>();
        screen.SoundsArray = root.ClickSounds();
        root.Music(Studio.StudioArt.SelectionMusic);
        // Loaded once and shared: the same array goes to ProfilePanelKit.Build further down, so
        // this assignment has to stay above that call.
        screen.Photos = Photos(root);
        screen.WithGroom = root.World.Resources.Load(MenuArt.VersusWithGroom);
        screen.WithOutGroom = root.World.Resources.Load(MenuArt.VersusWithOutGroom);

        // At applies to the object returned just before it in the chain, so the first call places
        // the ribbon and the second only shifts the caption inside it.
        root.PictureChild("Heading", MenuArt.Ribbon, 720, 140, Theme.Rose, 44).At(0, 255)
            .Label("Caption", GameText.T("select.heading"), Theme.HeadingSize, 600, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 10);
        BuildModes(root, screen);
        root.Label(nameof(MainSelection.VistSite), GameText.T("common.privacy_policy"), Theme.SmallSize, 300, 60, Theme.InkSoft, bold: true)
            .At(-790, -495).OnClick(screen.VistSite);

        // The top bar comes before the dialogs so that their shades cover it; its buttons open them.
        SceneObject? settings = null, pictures = null, profile = null;
        Photo.PhotoAlbumScreen? album = null;
        // The lambdas capture the variables, not their present null values. A press happens after
        // Build has assigned all four, which is what the null-forgiving marks rely on; passing the
        // panels themselves here would hand over null.
        BuildTopBar(root, screen, () => settings!.SetActive(true), () => pictures!.SetActive(true), () => profile!.SetActive(true),
            () => album!.OpenAlbum());
        StarCollectionKit.Build(root);
        settings = BuildSettings(root, screen);
        var privacy = BuildPrivacy(root, screen);
        screen.PrivacyPanel = privacy;
        // The settings dialog is built before the privacy panel exists, so the action that opens
        // the panel is attached here. The button is found by path from the settings panel, so
        // renaming it or moving it out of the card breaks this lookup.
        settings.FindChild($"{MenuKit.CardName}/PrivacyBtn")!.OnClick(() => privacy.SetActive(true));
        pictures = BuildPictures(root);
        profile = ProfilePanelKit.Build(root, screen.Photos);
        album = PhotoAlbumKit.Build(root);

        // Both components were added at the top of Build but get these panels only now, so nothing
        // earlier in Build may use the two fields.
        screen.congoUnlockPanel = BuildCongo(root);
        rating.rateUsPopUp = BuildRate(root, rating);
    }

    /// <summary>
    /// Photo numbers start at 1 and array indexes at 0, so photo n lies at index n - 1. A picture
    /// that fails to load stays in the array as null, which keeps the later photos at their right
    /// index.
    /// </summary>
    private static Sprite?[] Photos(SceneObject root) =>
        [.. Enumerable.Range(1, MenuArt.PhotoCount).Select(n => root.World.Resources.Load(MenuArt.Photo(n)))];

    /// <summary>
    /// Takes the opening actions as delegates because the dialogs they show are not built yet when
    /// this runs.
    /// </summary>
    private static void BuildTopBar(SceneObject root, MainSelection screen, Action openSettings, Action openPictures, Action openProfile,
        Action openAlbum)
    {
        // The children are placed relative to the bar, so the home button at y 10 stands at 440 on
        // the canvas; moving the bar moves the whole row.
        var bar = root.Child("TopBar", 1920, 200).At(0, 430);
        bar.IconButton(nameof(MainSelection.Home), "home", GameText.T("select.home"), screen.Home, Theme.Rose, 120).At(-850, 10);

        var card = bar.Child("ProfileBtn", 440, 96).At(-520, 20).Picture(MenuArt.Nameplate, Theme.Cream, 48, raycast: true)
            .OnClick(openProfile);
        // Photo 1 is only the starting picture. The image is handed to the screen so that it can
        // be changed later.
        var pic = card.PictureChild(nameof(MainSelection.MyPic), MenuArt.Photo(1), 120, 120, Theme.Lilac, 60).At(-160, 0);
        screen.MyPic = pic.Img();
        card.Label("Caption", GameText.T("select.my_profile"), Theme.BodySize, 280, 80, Theme.Berry, bold: true).At(50, 2);

        bar.IconButton("PictureBtn", "camera", GameText.T("select.picture"), openPictures, Theme.Lilac, 110).At(-215, 20);
        bar.IconButton(nameof(Photo.PhotoAlbumScreen.OpenAlbum), "album", GameText.T("select.album"), openAlbum, Theme.Lilac, 110).At(240, 20);

        var coins = bar.PictureChild("Coins", MenuArt.CoinsPanel, 340, 110, Theme.Cream, 55).At(540, 20);
        screen.CoinsAre = coins.Label(nameof(MainSelection.CoinsAre), "00", Theme.HeadingSize, 220, 90, Theme.Ink, bold: true).At(40, 0).Txt();

        // The shortcut lets the gamepad's Start button open the settings as well as a press on the
        // icon.
        bar.IconButton("SettingsBtn", "settings", GameText.T("select.settings"), openSettings, Theme.Sky, 120).At(850, 10).Btn().Shortcut = Key.PadStart;
    }

    /// <summary>
    /// Makes both mode cards. The number in each card's name repeats the argument its click passes
    /// to SceneSelection, so the two must be changed together.
    /// </summary>
    private static void BuildModes(SceneObject root, MainSelection screen)
    {
        ModeCard(root, $"{nameof(MainSelection.SceneSelection)}:1", MenuArt.FreeMode, GameText.T("select.free_mode"), "pink", Theme.Rose,
            () => screen.SceneSelection(1)).At(-330, -20);

        // Versus stays locked in the scene; the screen opens it once a free-mode look is finished.
        var versus = ModeCard(root, $"{nameof(MainSelection.SceneSelection)}:2", MenuArt.VersusWithGroom, GameText.T("select.versus"), "purple", Theme.Lilac,
            () => screen.SceneSelection(2)).At(330, -20);
        // Disabling the button is what blocks the press, while the sign below only shows the lock.
        // The screen receives both objects, and opening the mode means dealing with both.
        versus.Btn().Enabled = false;
        screen.MultiBtn = versus;

        // The size and corner radius match ModeCard's default 560 by 400 card with radius 40, so
        // the shade fits the picture exactly. If that default changes, this has to follow.
        var lockSign = versus.Child(nameof(MainSelection.MultiLockbtn), 560, 400).WithImage(null, LockShade, cornerRadius: 40);
        // The padlock jiggles now and then: something waits behind it.
        lockSign.PictureChild("Lock", MenuArt.Lock, 150, 162, Theme.Gold, 36).At(0, 55).Add<moveobj>(m => m.Nudge = LockWobble);
        lockSign.Label("Caption", LockText, Theme.BodySize, 500, 110, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, -115);
        screen.MultiLockbtn = lockSign;
    }

    /// <summary>
    /// A mode's picture as a big button with its name on a pill under it. The pill looks like a button, so
    /// it takes the pointer too and a press on it reaches the card's button.
    /// </summary>
    public static SceneObject ModeCard(SceneObject parent, string name, string picture, string caption, string tint, Color fallback,
        Action action, float width = 560)
    {
        // The fallback colour goes to the card and to its plate alike, so the two still match when
        // they are drawn without their art.
        var card = parent.Child(name, width, 400).Picture(picture, fallback, 40, raycast: true).OnClick(action);
        // The card is 400 high, so its lower edge lies at -200. The plate is 120 high and centred
        // at -270, so it starts at -210, just clear of the picture.
        card.Child("Plate", 380, 120).Picture(MenuArt.Button(tint, "medium"), fallback, 60, raycast: true).At(0, -270)
            .Label("Caption", caption, Theme.HeadingSize * 0.8f, 340, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 4);
        // The card is returned, not the plate or caption, so a caller that moves or disables it
        // acts on the whole mode.
        return card;
    }

    /// <summary>
    /// The SettingPanel component sits on the panel, not on the card, and gets the icon and label
    /// of three switches so that it can update them when a setting changes.
    /// </summary>
    private static SceneObject BuildSettings(SceneObject root, MainSelection screen)
    {
        // The large card: seven switches and links stand in one row with room for their captions.
        var card = root.Dialog(nameof(SettingPanel), GameText.T("select.settings"), "large");
        var settings = card.Parent!.Add<SettingPanel>();
        var sound = card.SoundButton(nameof(MainSelection.soundsclick), screen.soundsclick);
        var adverts = card.IconButton(nameof(SettingPanel.AdvertsOnOff), "video", SettingPanel.AdvertsOnCaption, settings.AdvertsOnOff, Theme.Mint);
        // The switch's own action belongs to the settings component, so the screen's SoundsPlay is
        // added as a second listener; the motion and vibration switches do the same.
        adverts.Btn().AddListener(screen.SoundsPlay);
        settings.AdvertsIcon = adverts.Img();
        // Relies on the icon button naming its caption child "Label", as do the two lookups below.
        settings.AdvertsLabel = adverts.FindChild("Label")!.Txt();
        var motion = card.IconButton(nameof(SettingPanel.ReduceMotionOnOff), "motion", SettingPanel.ReduceMotionOffCaption, settings.ReduceMotionOnOff,
            Theme.Lilac);
        motion.Btn().AddListener(screen.SoundsPlay);
        settings.MotionIcon = motion.Img();
        settings.MotionLabel = motion.FindChild("Label")!.Txt();
        var vibration = card.IconButton(nameof(SettingPanel.VibrationOnOff), "vibration", SettingPanel.VibrationOnCaption, settings.VibrationOnOff,
            Theme.Rose);
        vibration.Btn().AddListener(screen.SoundsPlay);
        settings.VibrationIcon = vibration.Img();
        settings.VibrationLabel = vibration.FindChild("Label")!.Txt();
        var rate = card.IconButton(nameof(MainSelection.YesRateApp), "rate", GameText.T("common.rate_us"), screen.YesRateApp, Theme.Gold).Shown(WebPage.HasStorePage);
        // Only SoundsPlay is attached here; Build adds the action that opens the privacy panel
        // once that panel exists.
        var privacy = card.IconButton("PrivacyBtn", "privacy", GameText.T("common.privacy"), screen.SoundsPlay, Theme.Sky);
        var more = card.IconButton(nameof(MainSelection.MoreGames), "more", GameText.T("common.more_games"), screen.MoreGames, Theme.Lilac)
            .Shown(WebPage.HasMoreGamesPage);
        MenuKit.Spread(130, 180, sound, adverts, motion, vibration, rate, privacy, more);
        // An item put on: what most of the effects are, not a click too short to judge a level by.
        var preview = card.Child("EffectsPreview", 0, 0).Add<AudioSource>(a => a.Clip = root.World.Audio.Clip("task/1"));
        // Music gets no preview source, while the effects slider below is given one. The slider
        // sits inside a parent object, and that parent is what gets placed, so its other contents
        // move along.
        card.VolumeSlider(VolumeKind.Music, GameText.T("settings.music"), null).Object.Parent!.At(0, -80);
        card.VolumeSlider(VolumeKind.Effects, GameText.T("settings.effects"), preview).Object.Parent!.At(0, -150);
        var panel = card.Parent!;
        LanguageKit.Build(root, card).At(-200, -245);
        card.PillButton("CloseSettings", "green", "medium", GameText.T("common.done"), () => panel.SetActive(false), Theme.Mint).At(200, -245).AsBack();
        return panel;
    }

    private static SceneObject BuildPrivacy(SceneObject root, MainSelection screen)
    {
        var card = root.Dialog("PrivacyPanel", GameText.T("common.privacy"), "medium");
        var panel = card.Parent!;
        card.Label(PrivacyStatement.ObjectName, PrivacyStatement.Text, Theme.SmallSize, 860, 300, Theme.Ink).At(0, 50);
        var visit = card.PillButton(nameof(MainSelection.VisitSite), "blue", "medium", GameText.T("common.privacy_policy"), screen.VisitSite, Theme.Sky)
            .Shown(WebPage.HasPrivacyPage);
        // The handler knows nothing of this local panel, so hiding it is attached separately.
        var accept = card.PillButton(nameof(MainSelection.PolicyAccpet), "green", "medium", GameText.T("common.accept"), screen.PolicyAccpet, Theme.Mint)
            .OnClick(() => panel.SetActive(false));
        MenuKit.Spread(-180, 420, visit, accept);
        return panel;
    }

    /// <summary>
    /// Lays the photos out as a grid of round buttons beside a large preview; a press passes the
    /// photo's number to PictureSelection, which holds the preview image and the ticks.
    /// </summary>
    private static SceneObject BuildPictures(SceneObject root)
    {
        var card = root.Dialog(nameof(PictureSelection), GameText.T("select.your_picture"), "large");
        var panel = card.Parent!;
        var selection = panel.Add<PictureSelection>();

        var preview = card.PictureChild(nameof(PictureSelection.MyPic), MenuArt.Photo(1), 280, 280, Theme.Lilac, 140).At(-380, 70);
        preview.Label("Placeholder", PictureHint, Theme.SmallSize, 360, 60, Theme.InkSoft, bold: true).At(0, -190);
        selection.MyPic = preview.Img();

        var ticks = new SceneObject[MenuArt.PhotoCount];
        for (var n = 1; n <= MenuArt.PhotoCount; n++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy each button
            // would pass the value left after the loop, PhotoCount + 1.
            var number = n;
            // Four photos to a row, filled from the left. Photo 6 gets column 1 and row 1, which
            // puts it at x -85 + 190 = 105 and y 130 - 210 = -80.
            var column = (n - 1) % 4;
            var row = (n - 1) / 4;
            var button = card.PictureChild($"{nameof(PictureSelection.SelectPic)}:{n}", MenuArt.Photo(n), 170, 170, Theme.Blush, 85)
                .At(-85 + (column * 190), 130 - (row * 210));
            button.Img().RaycastTarget = true;
            button.OnClick(() => selection.SelectPic(number));
            // Tick n - 1 belongs to photo n. It is a child of the button, so it keeps to the
            // button's corner, and it starts hidden.
            ticks[n - 1] = button.PictureChild($"{nameof(PictureSelection.Ticks)}[{n - 1}]", MenuArt.Tick, 70, 70, Theme.Mint, 35).At(58, -58)
                .Hidden();
        }

        selection.Ticks = ticks;
        card.PillButton("ClosePicture", "green", "medium", GameText.T("common.done"), () => panel.SetActive(false), Theme.Mint).At(0, -300).AsBack();
        return panel;
    }

    /// <summary>
    /// Only builds the notice; the screen holds the returned panel in congoUnlockPanel and decides
    /// when it appears.
    /// </summary>
    private static SceneObject BuildCongo(SceneObject root)
    {
        var card = root.Dialog(nameof(MainSelection.congoUnlockPanel), GameText.T("select.versus_unlocked_title"), "medium");
        var panel = card.Parent!;
        card.PictureChild("Picture", MenuArt.VersusWithOutGroom, 336, 240, Theme.Lilac, 30).At(0, 110);
        card.Body(CongoText, -70, 800, 110);
        card.PillButton("CloseCongo", "green", "medium", GameText.T("select.lets_go"), () => panel.SetActive(false), Theme.Mint).At(0, -210).AsBack();
        return panel;
    }

    private static SceneObject BuildRate(SceneObject root, PopupHandler_CB rating)
    {
        var card = root.Dialog(nameof(PopupHandler_CB.rateUsPopUp), GameText.T("select.rate_title"), "medium");
        var panel = card.Parent!;
        // The stars are plain pictures without a click action. Their centres run from -240 to 240
        // in steps of 120, so the row is centred on the card.
        for (var i = 0; i < 5; i++)
        {
            card.PictureChild($"Star{i + 1}", MenuArt.Star, 100, 100, Theme.Gold, 50).At(-240 + (i * 120), 120);
        }

        card.Body(RateText, -20, 800, 110);
        card.PillButton("CloseRate", "pink", "medium", GameText.T("select.later"), () => panel.SetActive(false), Theme.Rose).At(-210, -190).AsBack();
        // Rating also closes the request, whereas the other button closes it without calling
        // RateUs.
        card.PillButton(nameof(PopupHandler_CB.RateUs), "gold", "medium", GameText.T("select.rate_now"), rating.RateUs, Theme.Gold).At(210, -190)
            .OnClick(() => panel.SetActive(false));
        return panel;
    }
}
