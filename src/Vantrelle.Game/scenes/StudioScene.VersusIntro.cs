/*
 * Lays out the opening of a versus match: the intro modal with the player's and the rival's cards,
 * the search status and the start button, then the face-off modal. Both modals start hidden, and
 * the builders hand their pictures and labels to DressUp and the moving pieces to
 * MultiDescriptionPanel. What is built here is a starting pose with placeholder content: cards off
 * to the sides, empty bars, blank names. The start button calls VersesPanelOpen on the studio.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The versus intro (both contestants' cards and the matchmaking) and the face-off panel.</summary>
public static partial class StudioScene
{
    /// <summary>
    /// These texts are looked up on each read, but a label keeps the string it was built with.
    /// </summary>
    public static string VersusTitle => GameText.T("versus.title");
    public static string FaceOffTitle => GameText.T("versus.face_off");
    public static string SearchingText => GameText.T("versus.searching");
    public static string FoundText => GameText.T("versus.found");

    /// <summary>Where the cards and their plates start, off to the sides, before they fly in.</summary>
    private const float CardsOffstage = 1300f;

    /// <summary>
    /// Creates the intro under the root, then calls BuildFaceOff, so both panels are in place on
    /// the studio after one call.
    /// </summary>
    private static void BuildVersusIntro(SceneObject root, DressUp d, bool groom)
    {
        var intro = Modal(root, nameof(DressUp.DescriptionPanel)).Hidden();
        d.DescriptionPanel = intro;
        // The card starts at scale zero, so nothing on it can be seen until it is scaled up, even
        // once the modal is shown.
        var card = Card(intro, "Card", StudioArt.PanelLarge, 1320, 880, VersusTitle).Scaled(0).At(0, -10);
        var panel = intro.Add<MultiDescriptionPanel>();
        card.Label("Hint", groom ? GameText.T("versus.dress_groom_hint") : GameText.T("versus.dress_bride_hint"),
            Theme.BodySize, 1100, 56, Theme.InkSoft).At(0, 330);

        // The cards' final places are given from this holder's centre.
        var stage = card.Child("Cards", 0, 0).At(0, 250);
        // Positions are local to the parent, so the offsets add up: this card starts at -1300 from
        // the holder, its plate at -2600, and its bar, offset the other way, at 0. Each piece
        // therefore has a travel of its own.
        var mine = stage.Child(nameof(MultiDescriptionPanel.MyPanel), 400, 560).At(-CardsOffstage, -244)
            .Art(VersusArt.PlayerCard, Theme.Blush, 36, raycast: false);
        panel.MyPanel = mine;
        var frame = mine.Child(nameof(DressUp.MyDefaultPhoto), 256, 256).At(0, 70).Art(Menus.MenuArt.PhotoPlaceholder, Theme.Cream, 128, raycast: false);
        d.MyDefaultPhoto = frame.Img();
        // The photo is a child of the placeholder at the same size, so it covers the placeholder
        // while shown.
        d.MyPhoto = frame.Child(nameof(DressUp.MyPhoto), 256, 256).Art(VersusArt.Profile(1), Theme.Cream, 128, raycast: false).Img();
        var myPlate = mine.Child("Plate", 340, 76).At(-CardsOffstage, -196).Art(VersusArt.NamePlate, Theme.Cream, 38, raycast: false);
        d.MyId = myPlate.Label(nameof(DressUp.MyId), "", Theme.BodySize, 320, 64, Theme.Ink, bold: true).Txt();
        // ExperienceBar returns the track, which is what gets placed here; the panel keeps the
        // fill inside it, found by the name "Fill", which must match the name given in
        // ExperienceBar.
        panel.MyBar = ExperienceBar(mine, "pink").At(CardsOffstage, -258).FindChild("Fill")!.Img();

        // The rival's side mirrors the player's, with the signs of the offsets swapped. Card, flag
        // and the "..." name are starting values; the studio keeps references to them so they can
        // be replaced.
        var other = stage.Child(nameof(MultiDescriptionPanel.OtherPanel), 400, 560).At(CardsOffstage, -244)
            .Art(VersusArt.Card(1), Theme.Sky, 36, raycast: false);
        panel.OtherPanel = other;
        d.OtherBackbgImage = other.Img();
        d.Icon = other.Child(nameof(DressUp.Icon), 256, 256).At(0, 70).Art(Menus.MenuArt.PhotoPlaceholder, Theme.Cream, 128, raycast: false).Img();
        d.countryIcon = other.Child(nameof(DressUp.countryIcon), 96, 68).At(130, 200).Art(VersusArt.Flag(0), Theme.Sky, 8, raycast: false).Img();
        other.Child("Spark", 90, 90).At(-150, 220).Art(StudioArt.Sparkle, Theme.Gold, 45, raycast: false);
        var otherPlate = other.Child("Plate", 340, 76).At(CardsOffstage, -196).Art(VersusArt.NamePlate, Theme.Cream, 38, raycast: false);
        d.Id = otherPlate.Label(nameof(DressUp.Id), "...", Theme.BodySize, 320, 64, Theme.Ink, bold: true).Txt();
        panel.OtherBar = ExperienceBar(other, "blue").At(-CardsOffstage, -252).FindChild("Fill")!.Img();

        panel.Vrs = stage.Child("Vrs", 240, 240).At(0, -200).Scaled(0).Art(VersusArt.Emblem, Theme.Gold, 120, raycast: false);

        // Child 0 tells of the search, child 1 spins while connecting, child 2 says the rival is found.
        var status = card.Child(nameof(DressUp.Connecting), 800, 60).At(0, -300).WithText("", Theme.BodySize, Theme.InkSoft);
        d.Connecting = status;
        // Both messages start hidden while the spinner between them is active. Adding another
        // child ahead of these would shift the indexes they are found by.
        status.Label("Searching", SearchingText, Theme.BodySize, 700, 60, Theme.InkSoft, bold: true).Hidden();
        status.Child("Connecting", 56, 56).At(-230, 0).Art(VersusArt.Spinner, Theme.Rose, 28, raycast: false).Add<Animator>(VersusClips.Spinning);
        status.Label("Found", FoundText, Theme.BodySize, 700, 60, Theme.Berry, bold: true).Hidden();

        // Hidden at first, so the match cannot be started from here until the button is shown.
        d.Startbtn = PillButton(card, nameof(DressUp.VersesPanelOpen), d.VersesPanelOpen, "green", GameText.T("versus.start"), 380, 120, StudioArt.Icon("play"))
            .At(0, -390).Hidden();
        IconButton(card, nameof(DressUp.GoMultiAds), d.GoMultiAds, StudioArt.Icon("home"), Theme.Rose, 96).At(-590, 370);

        BuildFaceOff(root, d);
    }

    /// <summary>A small experience bar: track and a fill that grows from the left.</summary>
    private static SceneObject ExperienceBar(SceneObject parent, string colour)
    {
        // The fill is 10 units smaller than the track both ways, which leaves a rim of 5 all
        // round.
        var track = parent.Child("Bar", 330, 32).Art(VersusArt.BarBack, Theme.Cream, 16, raycast: false);
        var fill = track.Child("Fill", 320, 22).Art(VersusArt.BarFill(colour), Theme.Rose, 11, raycast: false).Img();
        // Zero draws the bar empty, whatever the width of its art.
        fill.FillAmount = 0f;
        return track;
    }

    private static void BuildFaceOff(SceneObject root, DressUp d)
    {
        var faceOff = Modal(root, nameof(DressUp.VersesPanel)).Hidden();
        d.VersesPanel = faceOff;
        // The card has no art of its own; it carries the panel's script and the face-off
        // animation, with the ribbon, both sides and the emblem as its children.
        var card = faceOff.Child("Card", 1920, 1080);
        card.Add<VersesPanel>();
        card.Add<Animator>(VersusClips.FaceOff);
        var ribbon = card.Child("Title", 640, 124).At(0, 400).Art(StudioArt.Ribbon, Theme.Rose, 40, raycast: false);
        ribbon.Label("Caption", FaceOffTitle, Theme.HeadingSize, 560, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 8);

        // The method returns the side's backing image and passes the picture and the name out
        // through locals, which are then stored on the studio.
        d.versesMyBackImg = FaceOffSide(card, "MySide", -420, VersusArt.PlayerCard, nameof(DressUp.versesMyImg), nameof(DressUp.MyversesID),
            out var myImg, out var myName);
        d.versesMyImg = myImg;
        d.MyversesID = myName;
        d.versesOtherBackImg = FaceOffSide(card, "OtherSide", 420, VersusArt.Card(1), nameof(DressUp.versesOtherImg),
            nameof(DressUp.OtherversesID), out var otherImg, out var otherName);
        d.versesOtherImg = otherImg;
        d.OtherversesID = otherName;
        card.Child("Vs", 300, 300).At(0, -40).Art(VersusArt.Emblem, Theme.Gold, 150, raycast: false);
    }

    /// <summary>One side of the face-off: the card, the cut-out picture over a placeholder, and the name.</summary>
    private static Image FaceOffSide(SceneObject card, string name, float x, string back, string picture, string label, out Image image,
        out Text text)
    {
        // At 420 from the centre and 440 wide, a side begins 200 out, leaving 50 clear of the
        // emblem, which reaches 150.
        var side = card.Child(name, 440, 600).At(x, -40).Art(back, Theme.Blush, 40, raycast: false);
        var holder = side.Child("Frame", 380, 470).At(0, 30).Art(Menus.MenuArt.PhotoPlaceholder, Theme.Cream, 40, raycast: false);
        image = holder.Child(picture, 380, 470).Art(VersusArt.FaceOffPortrait(0), Theme.Cream, 40, raycast: false).Img();
        // Both sides are built with portrait 0, the player's included, so the image stays off and
        // the placeholder shows until it is enabled. Only the component is disabled; the object
        // remains active.
        image.Enabled = false;
        var plate = side.Child("Plate", 360, 80).At(0, -262).Art(VersusArt.NamePlate, Theme.Cream, 40, raycast: false);
        text = plate.Label(label, "", Theme.BodySize, 340, 70, Theme.Ink, bold: true).Txt();
        return side.Img();
    }
}
