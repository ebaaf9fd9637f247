using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The judging stage of a match: the venue, the two contestants, the emblem, the judges' board with its
/// score figures, the category tags, both score panels with stars and bars, the judges' desk, the winner
/// banners and the next button. The board steps address some children by position, so their order is fixed.
/// </summary>
public static partial class StudioScene
{
    public static string WinnerText => GameText.T("versus.winner");

    /// <summary>The winner banners over each contestant and the finale's ribbon over the podium, all above the heads.</summary>
    private const float WinnerBannerY = 464f;
    private const float FinaleY = 474f;

    /// <summary>
    /// The three rounds, in the board's order (dress, make-up, jewellery): each tag's art, its object's name, the key of
    /// the word set on it and the ribbon's rim, which outlines the word.
    /// </summary>
    private static readonly (string Art, string Name, string Key, Color Rim)[] BrideRounds =
    [
        (VersusArt.Tag("dress"), "Dress", "versus.tag_dress", Theme.PinkRim),
        (VersusArt.Tag("makeup"), "Make-up", "versus.tag_makeup", Theme.PurpleRim),
        (VersusArt.Tag("jewellery"), "Jewellery", "versus.tag_jewellery", Theme.BlueRim),
    ];

    /// <summary>The groom is judged on what he wears, his grooming and his accessories.</summary>
    private static readonly (string Art, string Name, string Key, Color Rim)[] GroomRounds =
    [
        (VersusArt.GroomTag("outfit"), "Outfit", "versus.tag_outfit", Theme.PinkRim),
        (VersusArt.GroomTag("grooming"), "Grooming", "versus.tag_grooming", Theme.PurpleRim),
        (VersusArt.GroomTag("accessories"), "Accessories", "versus.tag_accessories", Theme.BlueRim),
    ];

    /// <summary>Where each contestant stands: the player's copy is placed inside the left spot by the hand-in.</summary>
    private static readonly Vector2 PlayerSpotAt = new(-686, 30);
    private static readonly Vector2 RivalSpotAt = new(526, 30);

    /// <summary>The grooms' spots: scaled so a groom stands as tall as a bride, raised so his soles meet the same floor.</summary>
    private const float GroomSpotScale = 0.88f;
    private const float GroomSpotLift = 46f;

    /// <summary>The rival's figure inside its spot, mirroring the player's copy.</summary>
    private static Vector2 RivalStandAt(bool groom) => groom ? new Vector2(174, -116) : new Vector2(174, -65);

    private static void BuildVersusStage(SceneObject root, DressUp d, bool groom)
    {
        var stage = root.Child(nameof(DressUp.SubmittingPanel)).Hidden();
        stage.Add<AdvertFreeScreen>();
        d.SubmittingPanel = stage;

        // 0: the venue, repeating the studio's background; its two children light the winner at the end.
        var venue = stage.Child("Venue").Art(groom ? DressUp.GroomBackground(1) : DressUp.BrideBackground(0), Theme.Blush, 0);
        venue.Child("Spotlight", 1800, 1100).At(-60, 0).Art(StudioArt.Glow, Color.White.WithAlpha(0.4f), 0, raycast: false).Hidden();
        var finale = venue.Child("Finale", 640, 124).At(0, FinaleY).Art(StudioArt.Ribbon, Theme.Rose, 40, raycast: false).Hidden();
        finale.Label("Caption", GameText.T("versus.best_look"), Theme.HeadingSize, 560, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 8);

        // 1 and 2: the contestants' spots.
        // The grooms are copied larger than the brides: their spots bring them back to the brides' floor line and height.
        var spotScale = groom ? GroomSpotScale : 1f;
        var lift = groom ? GroomSpotLift : 0f;
        stage.Child("PlayerSpot", 0, 0).At(PlayerSpotAt.X, PlayerSpotAt.Y + lift).Scaled(spotScale);
        var rivalSpot = stage.Child("RivalSpot", 0, 0).At(RivalSpotAt.X, RivalSpotAt.Y + lift).Scaled(spotScale);
        BuildRival(rivalSpot, d, groom);

        // 3: the emblem, behind the board.
        var emblem = stage.Child(nameof(DressUp.Vrs), 260, 260).At(0, 170).Art(VersusArt.Emblem, Theme.Gold, 130, raycast: false);
        emblem.Add<Animator>(VersusClips.Emblem);
        d.Vrs = emblem;

        // 4: the board; 5: its score figures, over it.
        BuildBoard(stage, d);
        var scores = stage.Child(nameof(DressUp.ScoreTypes), 620, 372).At(0, 170);
        d.ScoreTypes = scores;
        d.DressScoreYou = ScoreFigure(scores, nameof(DressUp.DressScoreYou), -150);
        d.MakeUpScoreYou = ScoreFigure(scores, nameof(DressUp.MakeUpScoreYou), -150);
        d.JewllaryScoreYou = ScoreFigure(scores, nameof(DressUp.JewllaryScoreYou), -150);
        d.DressScoreOther = ScoreFigure(scores, nameof(DressUp.DressScoreOther), 150);
        d.MakeUpScoreOther = ScoreFigure(scores, nameof(DressUp.MakeUpScoreOther), 150);
        d.JewllaryScoreOther = ScoreFigure(scores, nameof(DressUp.JewllaryScoreOther), 150);

        // 6: the tags, waiting above the screen until their category comes.
        var tags = stage.Child("Tags", 0, 0).At(0, 270);
        foreach (var (art, name, key, rim) in groom ? GroomRounds : BrideRounds)
        {
            var tag = tags.Child(name + "Tag", 460, 150).At(0, 700).Art(art, Theme.Rose, 50, raycast: false).Hidden();
            // On the ribbon's free part, right of the icon's disc.
            tag.Label("Word", GameText.T(key), 40, 270, 70, Color.White, bold: true, outline: rim).At(42, 13);
            tag.Add<Animator>(VersusClips.TagPulse).Enabled = false;
            d.ResultsTag.Add(tag);
        }

        // 7 and 8: the score panels; 9: the judges.
        d.MyScorePanel = ScorePanel(stage, d, mine: true).At(-215, -150);
        d.OtherScorePanel = ScorePanel(stage, d, mine: false).At(215, -150);
        d.JudgesPanel = stage.Child(nameof(DressUp.JudgesPanel), 560, 176).At(0, -340).Art(VersusArt.Desk, Theme.Cream, 30, raycast: false);

        // 10: the winner's crown, shown once the winner stands alone.
        stage.Child("WinnerCrown", 140, 108).At(-60, 300).Art(VersusArt.WinnerCrown, Theme.Gold, 40, raycast: false).Hidden();

        // The banners fill the band over the contestants' heads, clear of their hair and crowns.
        d.YouWinningImg = stage.Child(nameof(DressUp.YouWinningImg), 470, 136).At(-700, WinnerBannerY).Art(VersusArt.Winner, Theme.Gold, 40, raycast: false)
            .Hidden();
        d.WinerTextMy = WinnerLabel(stage, nameof(DressUp.WinerTextMy), -700);
        d.OtherWinnerImg = stage.Child(nameof(DressUp.OtherWinnerImg), 470, 136).At(700, WinnerBannerY).Art(VersusArt.Winner, Theme.Gold, 40, raycast: false)
            .Hidden();
        d.WinerTextOther = WinnerLabel(stage, nameof(DressUp.WinerTextOther), 700);

        // Both buttons keep to the corners under the floor line, beside the banner strip: no figure, name or score reaches there.
        d.NextbtnMultiEvent = PillButton(stage, nameof(DressUp.NextbtnClicked), d.NextbtnClicked, "gold", GameText.T("common.next"), 270, 92, StudioArt.Icon("next"))
            .At(800, -488).Hidden();
        IconButton(stage, nameof(DressUp.GoMultiAds), d.GoMultiAds, StudioArt.Icon("home"), Theme.Rose, 92).At(-898, -486);
    }

    /// <summary>The board, its back face shown while it turns, and the two marks the category steps turn.</summary>
    private static void BuildBoard(SceneObject stage, DressUp d)
    {
        var board = stage.Child(nameof(DressUp.Board), 620, 372).At(0, 170).Art(VersusArt.Board, Theme.Cream, 40, raycast: false).Hidden();
        board.Add<Animator>(VersusClips.BoardFlip);
        board.Add<BoardScore>();
        d.Board = board;
        // 0: the face's writing, shown once the board has come round; 1: the back face; 2 to 4: sparkles.
        var face = board.Child("Face", 620, 372);
        face.Label("You", GameText.T("versus.you"), Theme.BodySize, 260, 50, Theme.Berry, bold: true).At(-150, 125);
        face.Label("Rival", GameText.T("versus.rival"), Theme.BodySize, 260, 50, Theme.Berry, bold: true).At(150, 125);
        face.Label("OutOfYou", GameText.T("versus.out_of_ten"), Theme.SmallSize, 200, 44, Theme.InkSoft, bold: true).At(-150, -115);
        face.Label("OutOfRival", GameText.T("versus.out_of_ten"), Theme.SmallSize, 200, 44, Theme.InkSoft, bold: true).At(150, -115);
        var back = board.Child("Back", 620, 372).Art(VersusArt.BoardBack, Theme.Rose, 40, raycast: false);
        back.Label("Judges", GameText.Upper(GameText.T("versus.judges")), 34, 420, 56, Color.White, bold: true, outline: VersusArt.SealRim)
            .At(0, -96);
        foreach (var (x, y) in new[] { (-255f, 140f), (255f, 140f), (0f, -150f) })
        {
            board.Child("Sparkle", 40, 40).At(x, y).Art(StudioArt.Sparkle, Theme.Gold, 20, raycast: false);
        }

        // 5 and 6: the marks of a category won by the player and by the rival.
        var mark = board.Child("MarkMine", 110, 110).At(-250, -120).Art(VersusArt.StarBurst, Theme.Gold, 55, raycast: false).Hidden();
        mark.Add<ParticleSystem>(p =>
        {
            p.Sprite = stage.World.Resources.Load(StudioArt.Sparkle);
            p.Burst = 24;
            p.Lifetime = 0.9f;
            p.SpeedMin = 120f;
            p.SpeedMax = 320f;
            p.Spread = 180f;
            p.StartSize = 34f;
            p.EndSize = 10f;
            p.StartColor = Theme.Gold;
            p.EndColor = Theme.Gold.WithAlpha(0);
        });
        board.Child("MarkRival", 110, 110).At(250, -120).Art(VersusArt.StarBurst, Theme.Gold, 55, raycast: false).Hidden();
    }

    private static Text ScoreFigure(SceneObject scores, string name, float x) =>
        scores.Label(name, "0", Theme.TitleSize * 1.4f, 220, 170, Theme.Ink, bold: true, outline: Color.White).At(x, 0).Hidden().Txt();

    /// <summary>A contestant's panel: portrait, the total, the running bar and a row of three stars.</summary>
    private static SceneObject ScorePanel(SceneObject stage, DressUp d, bool mine)
    {
        var panel = stage.Child(mine ? nameof(DressUp.MyScorePanel) : nameof(DressUp.OtherScorePanel), 410, 236)
            .Art(VersusArt.ScorePanel, Theme.Cream, 40, raycast: false);
        var icon = panel.Child(mine ? nameof(DressUp.MyIcon) : nameof(DressUp.OtherIcon), 100, 100).At(-125, 40)
            .Art(mine ? VersusArt.RoundProfile(1) : VersusArt.RoundPortrait(0), Theme.Lilac, 50, raycast: false);
        var score = panel.Label(mine ? nameof(DressUp.MyScore) : nameof(DressUp.OtherScore), "0", Theme.TitleSize, 160, 100, Theme.Berry,
            bold: true).At(60, 50);
        panel.Label("Caption", mine ? GameText.T("versus.you") : GameText.T("versus.rival"), Theme.SmallSize, 200, 40, Theme.InkSoft, bold: true).At(60, 0);
        var bar = ExperienceBar(panel, mine ? "pink" : "blue").At(0, -40).Scaled(0.95f);
        var stars = panel.Child(mine ? nameof(DressUp.YourStars) : nameof(DressUp.OtherStars), 260, 60).At(0, -85).Hidden();
        for (var k = 0; k < DressUp.BoardCategories; k++)
        {
            var slot = stars.Child("Slot" + k, 52, 52).At((k - 1) * 70, 0).Art(VersusArt.StarSlot, Theme.Cream, 26, raycast: false);
            slot.Child("Star", 56, 56).Art(VersusArt.Star, Theme.Gold, 28, raycast: false).Hidden();
        }

        if (mine)
        {
            d.MyIcon = icon.Img();
            d.MyScore = score.Txt();
            d.MyBar = bar.FindChild("Fill")!.Img();
            d.YourStars = stars;
        }
        else
        {
            d.OtherIcon = icon.Img();
            d.OtherScore = score.Txt();
            d.OtherBar = bar.FindChild("Fill")!.Img();
            d.OtherStars = stars;
        }

        return panel;
    }

    private static SceneObject WinnerLabel(SceneObject stage, string name, float x) =>
        stage.Label(name, WinnerText, Theme.HeadingSize * 0.9f, 420, 90, Color.White, bold: true, outline: Theme.CaptionOutline).At(x, WinnerBannerY + 8)
            .Hidden();

    /// <summary>
    /// The rival's figure: one slot per garment, back to front in the order the match's character is drawn.
    /// The bride's and the groom's matches fill the same slots with their own items.
    /// </summary>
    private static void BuildRival(SceneObject spot, DressUp d, bool groom)
    {
        var at = RivalStandAt(groom);
        var rival = spot.Child(nameof(DressUp.OtherCharacter), 0, 0).At(at.X, at.Y).Scaled(groom ? 1.2f : 0.82f);
        d.OtherCharacter = rival;
        var figure = rival.Child("Figure", 520, 1020).Scaled(groom ? GroomInnerScale : 1f);
        SceneObject Slot(string name, bool shown = false)
        {
            var layer = figure.Child(name, 0, 0).WithLayer(null);
            return shown ? layer : layer.Hidden();
        }

        if (groom)
        {
            d.OtherSkinTone = Slot(nameof(DressUp.OtherSkinTone));
            d.OtherEyeShade = Slot(nameof(DressUp.OtherEyeShade));
            d.OtherLips = Slot(nameof(DressUp.OtherLips));
            var blink = Slot(BlinkLayer);
            d.OtherBag = Slot(nameof(DressUp.OtherBag));
            d.OtherShoes = Slot(nameof(DressUp.OtherShoes));
            d.OtherDress = Slot(nameof(DressUp.OtherDress));
            d.OtherNeclace = Slot(nameof(DressUp.OtherNeclace));
            d.OtherEarings = Slot(nameof(DressUp.OtherEarings));
            d.OtherBraclet = Slot(nameof(DressUp.OtherBraclet));
            d.OtherBouquet = Slot(nameof(DressUp.OtherBouquet));
            d.OtherRightHand = Slot(nameof(DressUp.OtherRightHand), shown: true);
            d.OtherLeftHand = Slot(nameof(DressUp.OtherLeftHand), shown: true);
            d.OtherRH2 = Slot(nameof(DressUp.OtherRH2), shown: true);
            d.OtherLH2 = Slot(nameof(DressUp.OtherLH2), shown: true);
            d.OtherBlushOn = Slot(nameof(DressUp.OtherBlushOn));
            d.OtherWigs = Slot(nameof(DressUp.OtherWigs));
            d.OtherGlasses = Slot(nameof(DressUp.OtherGlasses));
            Face(d.OtherSkinTone, WardrobeCatalog.Load().Category(WardrobeTable.GroomSkinTone.Category));
            Idle(figure, d.OtherSkinTone, blink, WardrobeCatalog.Load().Category(WardrobeTable.GroomSkinTone.Category), CoupleFloor.GroomSoleDepth, 3, []);
        }
        else
        {
            d.OtherGlasses = Slot(nameof(DressUp.OtherGlasses));
            d.OtherSkinTone = Slot(nameof(DressUp.OtherSkinTone));
            d.OtherShoes = Slot(nameof(DressUp.OtherShoes));
            d.OtherDress = Slot(nameof(DressUp.OtherDress));
            d.OtherEyeShade = Slot(nameof(DressUp.OtherEyeShade));
            d.OtherLips = Slot(nameof(DressUp.OtherLips));
            d.OtherBlushOn = Slot(nameof(DressUp.OtherBlushOn));
            var blink = Slot(BlinkLayer);
            d.OtherWigs = Slot(nameof(DressUp.OtherWigs));
            d.OtherNeclace = Slot(nameof(DressUp.OtherNeclace));
            d.OtherEarings = Slot(nameof(DressUp.OtherEarings));
            d.OtherCrown = Slot(nameof(DressUp.OtherCrown));
            d.OtherRightHand = Slot(nameof(DressUp.OtherRightHand), shown: true);
            d.OtherLeftHand = Slot(nameof(DressUp.OtherLeftHand), shown: true);
            d.OtherBraclet = Slot(nameof(DressUp.OtherBraclet));
            d.OtherBag = Slot(nameof(DressUp.OtherBag));
            Face(d.OtherSkinTone, WardrobeCatalog.Load().Category(WardrobeTable.SkinTone.Category));
            Idle(figure, d.OtherSkinTone, blink, WardrobeCatalog.Load().Category(WardrobeTable.SkinTone.Category), CoupleFloor.BrideSoleDepth, 3, [d.OtherDress], d.OtherWigs);
        }

        rival.Hidden();
    }
}
