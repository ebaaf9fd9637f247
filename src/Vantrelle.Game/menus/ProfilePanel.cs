using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Judging;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The player's saved totals, profile picture and rating tag, read afresh each time the panel opens.
/// It only reads: nothing here is saved.
/// </summary>
public sealed class ProfilePanel : Behaviour
{
    /// <summary>The level shown instead of the ladder's when "TagLevelUpdate" holds it.</summary>
    public const string TopLevel = "8";

    public Text? TotalEarnedCoins;
    public Text? TotalWins;
    public Text? TotalMultiLevelPlayed;
    public Text? TotalMultiOutOf;
    public Text? TotalLevel;
    public Text? Totalcoins;
    public Text? Totalcoins2;
    public Text? TotalCoinsMulti;
    public Text? TotalScore;
    public Text? TotalRating;
    public Text? Tagtxt;
    public Image? TagImage;
    public Text? Levelcount;

    /// <summary>The tag pictures in ladder order, "Immature" first.</summary>
    public Sprite?[] TagsImages = [];

    /// <summary>Profile picture n (from 1) is entry n − 1, as on the mode selection.</summary>
    public Sprite?[] Photos = [];

    /// <summary>The picture; its first child is a placeholder.</summary>
    public Image? MyPic;

    public string TagName = "";
    public string TagLevel = "";

    protected override void OnEnable()
    {
        ShowPicture();
        ShowTotals();
        ShowAverages();
        ShowTag();
    }

    private void ShowPicture()
    {
        MyPic!.Sprite = Photos[MainSelection.ChosenPhotoIndex];
        MyPic.Enabled = true;
        MyPic.Object.GetChild(0).SetActive(false);
    }

    private void ShowTotals()
    {
        Show(TotalEarnedCoins, PrefKeys.EarnedCoins);
        Show(TotalWins, PrefKeys.TotalWins);
        Show(TotalMultiLevelPlayed, PrefKeys.MultiLevelPlayed);
        Show(TotalLevel, PrefKeys.LevelPlayed);
        Show(TotalMultiOutOf, PrefKeys.MultiLevelPlayed);
        Show(Totalcoins, PrefKeys.TotalCoins);
        Show(Totalcoins2, PrefKeys.TotalCoins);
        Show(TotalCoinsMulti, PrefKeys.EarnedCoinsMulti);
    }

    /// <summary>Averages over the free-mode looks; with none played the panel keeps its own text.</summary>
    private void ShowAverages()
    {
        var played = PrefStore.GetInt(PrefKeys.LevelPlayed);
        if (played < 1)
        {
            return;
        }

        TotalScore!.Value = Decimal(PrefStore.GetInt(PrefKeys.TotalScoring) / played);
        TotalRating!.Value = Decimal(PrefStore.GetInt(PrefKeys.TotalFreeModeRatings) / played);
    }

    private void ShowTag()
    {
        if (PrefStore.GetInt(PrefKeys.LevelPlayed) <= 0)
        {
            TagName = RatingLadder.Tags[0];
            Tagtxt!.Value = RatingLadder.Shown(TagName);
            TagLevel = "0";
            Levelcount!.Value = TagLevel;
            return;
        }

        TagName = PrefStore.GetString(PrefKeys.Tagname);
        Tagtxt!.Value = RatingLadder.Shown(TagName);
        var level = RatingLadder.Position(TagName);
        if (level == 0)
        {
            // Not a rung of the ladder (nothing saved yet, say): the picture and level stay as they were.
            return;
        }

        TagImage!.Sprite = TagsImages[level - 1];
        TagLevel = PrefStore.GetString(PrefKeys.TagLevelUpdate) == TopLevel ? TopLevel : Decimal(level);
        Levelcount!.Value = TagLevel;
    }

    private static void Show(Text? text, string key) => text!.Value = Decimal(PrefStore.GetInt(key));

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
