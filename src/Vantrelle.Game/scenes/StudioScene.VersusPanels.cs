/*
 * Builds the modal panels a match can raise and wires their buttons to methods of DressUp.
 * BuildVersusPanels is the way in: it makes four panels itself and leaves the waiting and time-up
 * ones to BuildWaitPanel and BuildTimesUp. Each panel starts hidden and is stored on the DressUp
 * instance, the state shared by all three builders, through which it can be shown later; nothing
 * here shows one. Object names come from nameof on DressUp members, so renaming a member also
 * renames its scene object.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The match's panels: hand in early, waiting for the rival, not dressed, time is up and the two endings without judging.</summary>
public static partial class StudioScene
{
    /// <summary>
    /// The titles are looked up on each read, but a panel takes its title once, while it is built.
    /// A later change in what GameText returns does not reach a card that already exists.
    /// </summary>
    public static string TimesUpTitle => GameText.T("versus.times_up");
    public static string EarlyTitle => GameText.T("versus.early_title");
    public static string WaitTitle => GameText.T("versus.wait_title");
    public static string UndressedTitle => GameText.T("versus.undressed_title");
    public static string MatchOverTitle => GameText.T("versus.match_over");
    public const string MoreTimePlacement = "MoreTime_Reward";

    /// <summary>
    /// The groom flag changes only the text of the undressed notice. The order matters at the end:
    /// the early and match-over panels must exist before BuildTimesUp, which hands both to its
    /// controller.
    /// </summary>
    private static void BuildVersusPanels(SceneObject root, DressUp d, bool groom)
    {
        var early = Modal(root, nameof(DressUp.WantToSubmitPanelBeforeTime)).Hidden();
        d.WantToSubmitPanelBeforeTime = early;
        var earlyCard = VersusCard(early, EarlyTitle, 960, 560);
        earlyCard.Label("Text", GameText.T("versus.early_text"), Theme.BodySize,
            820, 160, Theme.Ink).At(0, 60);
        PillButton(earlyCard, nameof(DressUp.RestyleClicked), d.RestyleClicked, "pink", GameText.T("versus.keep_styling"), 380, 110, StudioArt.Icon("back"))
            .At(-210, -150);
        // SubmitPanelActive also serves the match-over and time-up panels, so a change to that
        // method affects three buttons.
        PillButton(earlyCard, nameof(DressUp.SubmitPanelActive), d.SubmitPanelActive, "gold", GameText.T("versus.hand_in"), 340, 110, StudioArt.Icon("tick"))
            .At(210, -150);

        BuildWaitPanel(root, d);

        var undressed = Modal(root, nameof(DressUp.UndressedPanel)).Hidden();
        d.UndressedPanel = undressed;
        var undressedCard = VersusCard(undressed, UndressedTitle, 960, 520);
        undressedCard.Label("Text", groom
                ? GameText.T("versus.groom_needs")
                : GameText.T("results.not_ready_text"), Theme.BodySize, 820, 120, Theme.Ink).At(0, 60);
        PillButton(undressedCard, nameof(DressUp.BackToWardrobeFromNotice), d.BackToWardrobeFromNotice, "pink", GameText.T("studio.keep_dressing"), 400, 110,
            StudioArt.Icon("back")).At(0, -140);

        var afterTime = Modal(root, nameof(DressUp.FailedPopUpAfterTime)).Hidden();
        afterTime.Add<AdvertFreeScreen>();
        d.FailedPopUpAfterTime = afterTime;
        var afterCard = VersusCard(afterTime, TimesUpTitle, 960, 520);
        afterCard.Label("Text", GameText.T("versus.ran_out"), Theme.BodySize, 820, 120,
            Theme.Ink).At(0, 60);
        PillButton(afterCard, nameof(DressUp.GoToMultiEventsSelection), d.GoToMultiEventsSelection, "blue", GameText.T("select.home"), 300, 110,
            StudioArt.Icon("home")).At(0, -140);

        var over = Modal(root, nameof(DressUp.FailedPanelOfMulti)).Hidden();
        over.Add<AdvertFreeScreen>();
        d.FailedPanelOfMulti = over;
        var overCard = VersusCard(over, MatchOverTitle, 960, 540);
        overCard.Label("Text", GameText.T("versus.over_text"), Theme.BodySize, 820, 120, Theme.Ink)
            .At(0, 60);
        PillButton(overCard, nameof(DressUp.SubmitPanelActive), d.SubmitPanelActive, "gold", GameText.T("versus.hand_in"), 340, 110, StudioArt.Icon("tick"))
            .At(-200, -150);
        PillButton(overCard, nameof(DressUp.GoToMultiEventsSelection), d.GoToMultiEventsSelection, "blue", GameText.T("select.home"), 300, 110,
            StudioArt.Icon("home")).At(200, -150);

        // The arguments are two panels of the same type, so swapping them would compile and still
        // give the controller the wrong ones.
        BuildTimesUp(root, d, over, early);
    }

    /// <summary>
    /// Returns the card, not the panel, so callers place text and buttons relative to the card. The
    /// pop-in animator sits on the card too, leaving the panel itself unanimated.
    /// </summary>
    private static SceneObject VersusCard(SceneObject panel, string title, float width, float height)
    {
        var card = Card(panel, "Card", StudioArt.PanelMedium, width, height, title);
        card.Add<Animator>(VersusClips.PopIn);
        return card;
    }

    /// <summary>The waiting panel: the rival's portrait and flag, a spinner that turns into a tick, and the clock.</summary>
    private static void BuildWaitPanel(SceneObject root, DressUp d)
    {
        var wait = Modal(root, nameof(DressUp.PanelForWait)).Hidden();
        d.PanelForWait = wait;
        var card = VersusCard(wait, WaitTitle, 960, 600);
        card.Label("Text", GameText.T("versus.waiting"), Theme.BodySize, 820, 60, Theme.Ink).At(0, 170);
        var icon = card.Child(nameof(DressUp.WaitOtherIcon), 180, 180).At(-170, 0).Art(VersusArt.RoundPortrait(0), Theme.Lilac, 90, raycast: false)
            .Hidden();
        d.WaitOtherIcon = icon;
        // Overlaps the portrait's lower right corner: the portrait spans x -260 to -80 and the
        // flag -125 to -35. Only the flag's image is kept on DressUp, while the portrait is kept
        // as an object because it starts hidden.
        d.WaitOtherFlag = card.Child(nameof(DressUp.WaitOtherFlag), 90, 64).At(-80, -70).Art(VersusArt.Flag(0), Theme.Sky, 8, raycast: false).Img();
        var spinner = card.Child(nameof(DressUp.WaitLoading), 130, 130).At(130, 0).Art(VersusArt.Spinner, Theme.Rose, 65, raycast: false);
        // Added switched off, so the spinner stands still until its animator is enabled.
        spinner.Add<Animator>(VersusClips.Spinning).Enabled = false;
        d.WaitLoading = spinner;
        // Same place and size as the spinner, so whatever shows the tick must also hide the
        // spinner or the two overlap.
        d.WaitTick = card.Child(nameof(DressUp.WaitTick), 130, 130).At(130, 0).Art(VersusArt.Tick, Theme.Mint, 65, raycast: false).Hidden();
        var clock = card.Child("Clock", 320, 130).At(0, -190).Art(VersusArt.Timer, Theme.Cream, 60, raycast: false);
        // The three clock boxes meet edge to edge: minutes end at 10 + 45 = 55, the colon covers
        // 55 to 85 and seconds start at 130 - 45 = 85. Aligning the digits right and left keeps
        // them against the colon, so move or widen the boxes together.
        d.WaitMin = clock.Label(nameof(DressUp.WaitMin), "01", Theme.HeadingSize, 90, 90, Theme.Ink, TextAlign.Right, bold: true).At(10, 0).Txt();
        clock.Label("Colon", ":", Theme.HeadingSize, 30, 90, Theme.Ink, bold: true).At(70, 4);
        d.WaitSec = clock.Label(nameof(DressUp.WaitSec), "60", Theme.HeadingSize, 90, 90, Theme.Ink, TextAlign.Left, bold: true).At(130, 0).Txt();
        IconButton(card, nameof(DressUp.GoMultiAds), d.GoMultiAds, StudioArt.Icon("home"), Theme.Rose, 90).At(-420, 250);
    }

    /// <summary>Time is up: buy 20 seconds for 300 coins, earn them with an advert, or hand in; its own countdown ends the match.</summary>
    private static void BuildTimesUp(SceneObject root, DressUp d, SceneObject matchOver, SceneObject early)
    {
        var panel = Modal(root, nameof(DressUp.TimesUpPanel)).Hidden();
        d.TimesUpPanel = panel;
        var controller = panel.Add<TimesUpPanel>(t =>
        {
            t.FailedPanel = matchOver;
            t.WantToModifyPanel = early;
        });
        // This clip plays on the whole panel, so the card comes from Card directly and not from
        // VersusCard, which would add a second animator.
        panel.Add<Animator>(VersusClips.TimesUp);
        panel.Add<AdvertFreeScreen>();
        var card = Card(panel, "Card", StudioArt.PanelMedium, 1000, 640, TimesUpTitle);
        card.Child("Badge", 220, 220).At(-330, 90).Art(VersusArt.TimesUp, Theme.Rose, 110, raycast: false);
        // Set only now because the label needs the card, which is built after the controller; the
        // controller has no label until this line. It shares the badge's centre and is added after
        // it, to be drawn on top.
        controller.sec = card.Label("Countdown", "5", Theme.TitleSize * 1.2f, 160, 140, Theme.Berry, bold: true).At(-330, 90).Txt();
        card.Label("Text", GameText.T("versus.more_time"), Theme.BodySize, 560, 120, Theme.Ink).At(120, 110);

        PillButton(card, nameof(DressUp.GetMoreTimes), d.GetMoreTimes, "green", GameText.T("versus.buy_time"), 380, 110, StudioArt.Coin).At(-200, -90);
        // Spans x 10 to 390, while the buy button beside it ends at -10, which leaves a gap of 20
        // between them.
        var video = card.Child("CallRewardedAd", 380, 110).At(200, -90).Art(StudioArt.Button("purple", "medium"), Theme.Lilac, 55);
        var adapter = video.Add<RewardedAdAdapter>(a =>
        {
            a.PlacementName = MoreTimePlacement;
            a.OnRewardComplete.Add(d.GetTimeByVideo);
        });
        // The click only calls the adapter; the extra time hangs on OnRewardComplete, through
        // GetTimeByVideo.
        video.OnClick(adapter.CallRewardedAd);
        // The watch text is given twice, as the label's first caption and to Reworded, so change
        // both together.
        RewardPanelKit.Reworded(video.Label("Caption", GameText.T("versus.watch_time"), Theme.BodySize, 340, 88, Color.White, bold: true,
            outline: Theme.CaptionOutline).At(0, 4), GameText.T("versus.watch_time"), GameText.T("versus.free_time"));
        PillButton(card, nameof(DressUp.SubmitPanelActive), d.SubmitPanelActive, "gold", GameText.T("versus.hand_in"), 340, 110, StudioArt.Icon("tick"))
            .At(0, -230);
    }
}
