using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The main menu: the title, the play button over its bar, a row of round buttons (sound, privacy, rating,
/// more games), the privacy popup and the exit confirmation. The bottom strip stays free for the banner.
/// </summary>
public static class MainMenuScene
{
    public static string ExitText => GameText.T("menu.exit_question");
    public const string TitleArrive = "Arrive";
    public const float TitleArriveSeconds = 0.55f;

    /// <summary>Sparkles that twinkle on the title's letters: x, y and size on the title.</summary>
    private static readonly (float X, float Y, float Size)[] TitleTwinkles = [(-330, 95, 70), (150, 110, 54), (395, -10, 64), (-80, -40, 44)];

    public static void Build(Scene scene)
    {
        var root = SceneKit.Root(scene.Name);
        root.Picture(MenuArt.MenuBackground, Theme.Blush);
        var menu = root.Add<MainMenu>();
        menu.SoundsArray = root.ClickSounds();
        root.Music(Studio.StudioArt.SelectionMusic);

        // The title is a toy as well: drag it about and it bounces back when let go.
        var title = root.PictureChild("Title", MenuArt.Title, 1100, 320, Color.Clear).At(0, 290);
        title.Img().RaycastTarget = true;
        title.Add<KorvelDrag>();
        TitleLine.AddTo(title);

        // The title pops in once (not with "Reduce motion"); at the end of the clip the animator lets go of
        // it, so the drag toy is the player's alone.
        title.Add<stopanim>();
        title.Add<Animator>(a =>
        {
            a.AddState(TitleArrive, new AnimationClip(TitleArriveSeconds)
                .Key("", AnimatedProperty.Scale, (0, 0.6f), (0.35f, 1.08f), (TitleArriveSeconds, 1))
                .Event(TitleArriveSeconds, nameof(stopanim.StopAnim)));
            a.DefaultState = TitleArrive;
            a.Enabled = !ReducedMotion.On;
        });
        foreach (var (x, y, size) in TitleTwinkles)
        {
            title.PictureChild("Twinkle", Studio.StudioArt.Sparkle, size, size, Color.White, size / 2).At(x, y).Add<BlinkEffect>();
        }
        if (root.World.Resources.Load(MenuArt.Title) == null)
        {
            root.Label("TitleText", "Vantrelle", Theme.TitleSize * 1.4f, 1100, 200, Theme.Berry, bold: true, outline: Color.White).At(0, 290);
        }

        var play = root.PillButton(nameof(MainMenu.Play), "green", "large", GameText.Upper(GameText.T("menu.play")), menu.Play, Theme.Mint).At(0, 30);
        play.Add<ScaleObject>();
        menu.Playbtn = play.Btn();

        // The bar shows only once PLAY starts filling it: an empty bar before that explains nothing.
        var track = root.PictureChild("BarBack", MenuArt.ProgressBack, 840, 64, Theme.Cream, 32).At(0, -110).Hidden();
        var bar = track.PictureChild(nameof(MainMenu.Bar), MenuArt.ProgressFill, 820, 44, Theme.Rose, 22).Img();
        bar.FillAmount = 0f;
        menu.Bar = bar;

        BuildButtonRow(root, menu);
        menu.PopUps = [BuildPrivacy(root, menu), BuildExit(root, menu)];
    }

    private static void BuildButtonRow(SceneObject root, MainMenu menu)
    {
        var row = root.Child("Buttons", 1100, 260).At(0, -280);
        var sound = row.SoundButton(nameof(MainMenu.SoundOnOff), menu.SoundOnOff);

        // The icon follows the setting from the start, also when it was switched off on another screen.
        sound.Add<SettingPanel>();

        var privacy = row.IconButton(nameof(MainMenu.PrivacyClick), "privacy", GameText.T("common.privacy"), menu.PrivacyClick, Theme.Sky);
        var rate = row.IconButton(nameof(MainMenu.YesRateApp), "rate", GameText.T("common.rate_us"), menu.YesRateApp, Theme.Gold).Shown(WebPage.HasStorePage);
        var more = row.IconButton(nameof(MainMenu.MoreGm), "more", GameText.T("common.more_games"), menu.MoreGm, Theme.Lilac).Shown(WebPage.HasMoreGamesPage);
        MenuKit.Spread(0, 260, sound, privacy, rate, more);
    }

    private static SceneObject BuildPrivacy(SceneObject root, MainMenu menu)
    {
        var card = root.Dialog($"{nameof(MainMenu.PopUps)}[0]", GameText.T("common.privacy"), "medium");
        card.Label(PrivacyStatement.ObjectName, PrivacyStatement.Text, Theme.SmallSize, 860, 300, Theme.Ink).At(0, 50);
        var visit = card.PillButton(nameof(MainMenu.VisitSite), "blue", "medium", GameText.T("common.privacy_policy"), menu.VisitSite, Theme.Sky)
            .Shown(WebPage.HasPrivacyPage);
        var accept = card.PillButton(nameof(MainMenu.AcceptPrivacy), "green", "medium", GameText.T("common.accept"), menu.AcceptPrivacy, Theme.Mint);
        MenuKit.Spread(-180, 420, visit, accept);
        return card.Parent!;
    }

    private static SceneObject BuildExit(SceneObject root, MainMenu menu)
    {
        var card = root.Dialog($"{nameof(MainMenu.PopUps)}[1]", GameText.T("menu.exit_title"), "medium");
        var mood = card.Parent!.Add<MoodScript>();
        card.Body(ExitText, 110, 800, 140);

        // No comes first so the keyboard's focus lands on staying, not on quitting.
        card.PillButton(nameof(MoodScript.NoExitBtn), "green", "medium", GameText.T("common.no"), mood.NoExitBtn, Theme.Mint).At(210, -190);
        card.PillButton(nameof(MoodScript.PanelOff), "coral", "medium", GameText.T("common.yes"), mood.PanelOff, Theme.Rose).At(-210, -190);
        menu.sad = card.PictureChild(nameof(MainMenu.sad), MenuArt.Sad, 130, 130, Theme.Sky, 65).At(-210, -40);
        menu.happy = card.PictureChild(nameof(MainMenu.happy), MenuArt.Happy, 130, 130, Theme.Gold, 65).At(210, -40);
        return card.Parent!;
    }
}
