using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The bride-and-groom showcase and the congratulation and failed panels.</summary>
public static partial class StudioScene
{
    public static string CongoTitle => GameText.T("results.congrats");
    public static string FailedTitle => GameText.T("results.not_ready");
    public static string FailedText => GameText.T("results.not_ready_text");

    private static readonly Vector2 ShowcaseStageAt = new(15, 18);
    private const float ShowcaseStageScale = 0.9f;

    private static void BuildShowcase(SceneObject root, DressUp d)
    {
        BuildGroomNotice(root, d);
        var showcase = root.Child(nameof(DressUp.ShowingPanelOfBrideGroom)).Hidden();
        d.ShowingPanelOfBrideGroom = showcase;
        // Child 0 repeats the groom's background and holds the copies of the couple. It is drawn a little
        // smaller, and oversized to still fill the screen, so the couple stands between the title and the
        // banner strip: the bride's veil clear of the ribbon, the groom's shoes clear of the strip.
        showcase.Child("Stage", 2160, 1260).At(ShowcaseStageAt.X, ShowcaseStageAt.Y).Scaled(ShowcaseStageScale)
            .Art(DressUp.GroomBackground(1), Theme.Sky, 0);
        var ribbon = showcase.Child("Title", 640, 124).At(0, 472).Art(StudioArt.Ribbon, Theme.Rose, 40, raycast: false);
        ribbon.Label("Caption", GameText.T("results.happy_couple"), Theme.HeadingSize, 560, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 8);
        // Right of the banner strip, not over its end.
        PillButton(showcase, nameof(DressUp.PressNextBtnTocongo), d.PressNextBtnTocongo, "gold", GameText.T("common.next"), 320, 110, StudioArt.Icon("next"))
            .At(760, -440);
    }

    private static void BuildResults(SceneObject root, DressUp d)
    {
        BuildCongo(root, d);
        BuildFailed(root, d);
    }

    private static void BuildCongo(SceneObject root, DressUp d)
    {
        var congo = Modal(root, nameof(DressUp.Congo)).Hidden();
        d.Congo = congo;

        // Child 0 of child 0 of child 0 holds the copies of the dressed figures; the controller frames it for
        // one figure or two. The card reaches down to the banner strip so nothing of the studio behind
        // shows between them.
        var card = congo.Child("Card", 1560, 880).At(0, -14).Art(StudioArt.PanelLarge, Theme.Cream, 44);
        card.Add<Animator>(PopIn);
        var frame = card.Child("Frame", 840, 780).At(-330, -19).Art(StudioArt.PanelTall, Theme.Blush, 40, raycast: false);
        frame.Child("Stage", 820, 760).At(DressUp.BrideCopyFraming.At.X, DressUp.BrideCopyFraming.At.Y)
            .Art(StudioArt.Glow, Theme.Blush.WithAlpha(0.4f), 36, raycast: false);
        Ribbon(card, CongoTitle);

        // Each row of the results stands as a group about the column's middle.
        var side = card.Child("Result", 640, 760).At(440, -20);
        side.Label("StyleHeading", GameText.T("results.style_score"), Theme.BodySize, 600, 56, Theme.InkSoft, bold: true).At(0, 300);
        d.StyleScoreTxt = side.Label(nameof(DressUp.StyleScoreTxt), "0", Theme.TitleSize * 1.3f, 200, 130, Theme.Berry, TextAlign.Right, bold: true)
            .At(-95, 210).Txt();
        side.Label("OutOf", GameText.T("results.out_of_ten"), Theme.HeadingSize, 160, 100, Theme.InkSoft, TextAlign.Left, bold: true).At(95, 195);
        var best = side.Label("Best", "0", Theme.SmallSize, 120, 44, Theme.Ink, TextAlign.Left, bold: true).At(100, 120);
        side.Label("BestHeading", GameText.T("results.best_look"), Theme.SmallSize, 240, 44, Theme.InkSoft, TextAlign.Right).At(-100, 120);
        best.Add<ScoringScene>(s =>
        {
            s.Score = best.Txt();
            s.SceneName = PrefKeys.HighSchoolDressScore;
            s.LevelPlayed = PrefKeys.HighSchoolDressLevelPlayed;
        });

        side.Child("Coin", 100, 100).At(-85, 20).Art(StudioArt.Coin, Theme.Gold, 50, raycast: false);
        d.EarningCoins = side.Label(nameof(DressUp.EarningCoins), "0", Theme.TitleSize, 260, 110, Theme.Ink, TextAlign.Left, bold: true)
            .At(105, 20).Txt();
        side.Label("CoinsHeading", GameText.T("results.coins_earned"), Theme.SmallSize, 400, 44, Theme.InkSoft).At(0, -45);

        var doubler = RewardPanelKit.AttachDoubler(card, d.EarningCoins);
        var twice = RewardPanelKit.DoubleRewardButton(side, doubler, d.SetDoubleRewardBtnFalse, 480, 124).At(0, -140);
        twice.Child(DressUp.ShineName, 60, 60).At(200, 40).Art(StudioArt.Sparkle, Color.White.WithAlpha(0), 30, raycast: false)
            .Add<Blink2>();
        d.DoubleRewardBtn = twice.Btn();

        var next = PillButton(side, nameof(DressUp.GoToMultiEventsSelection), d.GoToMultiEventsSelection, "green", GameText.T("common.continue"), 400, 120,
            StudioArt.Icon("next")).At(0, -280).Scaled(0);
        congo.Add<Congo>(c => c.Continue = next);
    }

    private static void BuildFailed(SceneObject root, DressUp d)
    {
        var failed = Modal(root, nameof(DressUp.FailedPanel)).Hidden();
        d.FailedPanel = failed;
        failed.Add<FailedPanel>();
        var pop = failed.Add<Pop>();

        // The medium rectangle sits in the middle of the card while it is open, so the words stand to its
        // left and the buttons to its right; with adverts off a sad face fills the middle instead.
        failed.Add<Ads.BigBanner>();
        var card = Card(failed, "Card", StudioArt.PanelLarge, 1500, 620, FailedTitle).At(0, 20);
        card.Add<Animator>(PopIn);
        card.Child("Sad", 300, 300).At(0, -10).Art(MenuArt.Sad, Theme.Sky, 150, raycast: false);
        var words = card.Child("Words", 480, 460).At(-480, -10);
        words.Label("Text", FailedText, Theme.BodySize, 440, 180, Theme.Ink).At(0, 120);
        words.Child("Coin", 96, 96).At(-90, -40).Art(StudioArt.Coin, Theme.Gold, 48, raycast: false);
        d.Score1Text = words.Label(nameof(DressUp.Score1Text), "0", Theme.TitleSize, 200, 110, Theme.Ink, TextAlign.Left, bold: true)
            .At(70, -40).Txt();
        words.Label("CoinsHeading", GameText.T("results.coins_for_trying"), Theme.SmallSize, 400, 44, Theme.InkSoft).At(0, -110);
        var buttons = card.Child("Buttons", 480, 460).At(480, -10);
        PillButton(buttons, nameof(DressUp.BackBtnClicked), pop.DeActiveOBJ, "pink", GameText.T("results.dress_again"), 380, 110, StudioArt.Icon("back"))
            .At(0, 80).Btn().AddListener(d.BackBtnClicked);
        PillButton(buttons, nameof(DressUp.NextSelection), d.NextSelection, "blue", GameText.T("select.home"), 380, 110, StudioArt.Icon("home")).At(0, -80);
    }
}
