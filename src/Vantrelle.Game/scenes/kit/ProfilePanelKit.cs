/*
 * Builds the profile dialog and hands its texts and images to a ProfilePanel component. Build
 * creates the hidden dialog and the component first, because BuildIdentity and BuildTotals then
 * assign the component's references as they lay out the left and right columns. No saved total is
 * read here: the figures start as "0" or a dash. The dialog should stay hidden until Build
 * returns, since the references are incomplete before that.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Menus;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>
/// The profile dialog: on the left the picture, the coin balance and the rating tag with its level; on the
/// right one row per saved total. The averages show a dash until a free-mode look has been played.
/// </summary>
public static class ProfilePanelKit
{
    /// <summary>
    /// Starting text of the two average rows, where "0" would read as a real result.
    /// </summary>
    public const string NoAverage = "-";

    private static readonly Color RowColor = new(1f, 1f, 1f, 0.72f);

    /// <summary>Builds the hidden "ProfilePanel" under <paramref name="root"/> and returns it.</summary>
    public static SceneObject Build(SceneObject root, Sprite?[] photos)
    {
        var card = root.Dialog(nameof(ProfilePanel), GameText.T("select.my_profile"), "large");
        var panel = card.Parent!;
        // The component sits on the dialog rather than the card, and takes the photos as passed,
        // null entries included.
        var profile = panel.Add<ProfilePanel>(p =>
        {
            p.Photos = photos;
            // Keeps the order of RatingLadder.Tags, so index i is the badge of tag i; a badge
            // missing from the art leaves a null in its slot instead of shifting the later ones.
            p.TagsImages = [.. RatingLadder.Tags.Select(tag => root.World.Resources.Load(MenuArt.Badge(tag)))];
        });

        BuildIdentity(card, profile);
        BuildTotals(card, profile);
        // Closing hides the dialog without destroying it, so the same panel can be shown again.
        card.PillButton("CloseProfile", "green", "medium", GameText.T("common.done"), () => panel.SetActive(false), Theme.Mint).At(0, -322).AsBack();
        return panel;
    }

    /// <summary>
    /// The column spans x = -600 to -180 on the card and the totals span -150 to 590, so widening
    /// either by more than 30 towards the other makes them overlap.
    /// </summary>
    private static void BuildIdentity(SceneObject card, ProfilePanel profile)
    {
        var side = card.Child("Identity", 420, 700).At(-390, 0);
        var pic = side.PictureChild(nameof(ProfilePanel.MyPic), MenuArt.Photo(1), 200, 200, Theme.Lilac, 100).At(0, 220);
        pic.PictureChild("Placeholder", MenuArt.PhotoPlaceholder, 200, 200, Theme.Blush, 100);
        // Refers to the outer picture's image, not to the placeholder, which is a child of the
        // same size drawn over it.
        profile.MyPic = pic.Img();

        var coins = side.PictureChild("Coins", MenuArt.CoinsPanel, 300, 96, Theme.Cream, 48).At(0, 60);
        profile.Totalcoins2 = coins.Label(nameof(ProfilePanel.Totalcoins2), "0", Theme.BodySize, 190, 80, Theme.Ink, bold: true).At(35, 0).Txt();

        profile.TagImage = side.PictureChild(nameof(ProfilePanel.TagImage), MenuArt.DefaultBadge, 160, 160, Theme.Gold, 80).At(0, -90).Img();
        profile.Tagtxt = side.Label(nameof(ProfilePanel.Tagtxt), "", Theme.HeadingSize, 400, 70, Theme.Berry, bold: true).At(0, -205).Txt();
        side.Label("LevelCaption", GameText.T("profile.level"), Theme.BodySize, 140, 56, Theme.InkSoft, bold: true).At(-40, -262);
        // A radius of half the side makes the square a disc, and the number is set on that same
        // object, so Txt is read from it directly.
        profile.Levelcount = side.Child(nameof(ProfilePanel.Levelcount), 64, 64).At(60, -262)
            .WithImage(null, Theme.Gold, raycast: false, cornerRadius: 32)
            .WithText("0", Theme.BodySize, Color.White, bold: true, outline: Theme.CaptionOutline).Txt();
    }

    private static void BuildTotals(SceneObject card, ProfilePanel profile)
    {
        var rows = card.Child("Totals", 740, 560).At(220, -20);
        var y = 255f;
        // Places one row at the current y, then moves y down by 62 for the next, which leaves a
        // gap of 6 between rows 56 high. The calls' order is therefore the order on screen. The
        // returned text is the value at the right, not the caption.
        Text Row(string name, string caption, string initial = "0")
        {
            var row = rows.Child($"{name}Row", 740, 56).At(0, y).WithImage(null, RowColor, raycast: false, cornerRadius: 28);
            row.Label("Caption", caption, Theme.SmallSize, 500, 56, Theme.Ink, TextAlign.Left).At(-100, 0);
            var value = row.Label(name, initial, Theme.BodySize, 200, 56, Theme.Berry, TextAlign.Right, bold: true).At(250, 0);
            y -= 62;
            return value.Txt();
        }

        profile.Totalcoins = Row(nameof(ProfilePanel.Totalcoins), GameText.T("profile.coins"));
        profile.TotalLevel = Row(nameof(ProfilePanel.TotalLevel), GameText.T("profile.free_looks"));
        profile.TotalEarnedCoins = Row(nameof(ProfilePanel.TotalEarnedCoins), GameText.T("profile.free_coins"));
        profile.TotalScore = Row(nameof(ProfilePanel.TotalScore), GameText.T("profile.average_score"), NoAverage);
        profile.TotalRating = Row(nameof(ProfilePanel.TotalRating), GameText.T("profile.average_rating"), NoAverage);
        profile.TotalMultiLevelPlayed = Row(nameof(ProfilePanel.TotalMultiLevelPlayed), GameText.T("profile.versus_matches"));
        profile.TotalCoinsMulti = Row(nameof(ProfilePanel.TotalCoinsMulti), GameText.T("profile.versus_coins"));

        // Wins read "3 of 5": the wins against the matches played.
        var winsRow = rows.Child("TotalWinsRow", 740, 56).At(0, y).WithImage(null, RowColor, raycast: false, cornerRadius: 28);
        // The caption is narrower than in the other rows to make room for three pieces: wins at x
        // = 80 to 180, the joining word at 185 to 245 and the matches at 250 to 350, ending level
        // with the values above.
        winsRow.Label("Caption", GameText.T("profile.wins"), Theme.SmallSize, 300, 56, Theme.Ink, TextAlign.Left).At(-200, 0);
        profile.TotalWins = winsRow.Label(nameof(ProfilePanel.TotalWins), "0", Theme.BodySize, 100, 56, Theme.Berry, TextAlign.Right, bold: true)
            .At(130, 0).Txt();
        winsRow.Label("Of", GameText.T("profile.of"), Theme.SmallSize, 60, 56, Theme.InkSoft).At(215, 0);
        profile.TotalMultiOutOf = winsRow.Label(nameof(ProfilePanel.TotalMultiOutOf), "0", Theme.BodySize, 100, 56, Theme.Berry,
            TextAlign.Right, bold: true).At(300, 0).Txt();
    }
}
