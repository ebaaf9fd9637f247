/*
 * Supplies the versus studio's art paths: fixed pictures as constants, numbered or named ones by
 * joining a folder prefix to the argument. Numbers go through one culture-independent formatter,
 * so a path doesn't vary with the player's language. Nothing here loads art or checks a range, so
 * a wrong number still yields a path.
 */
using System.Globalization;

namespace Vantrelle.Game.Scenes;

/// <summary>The art paths of the versus studio.</summary>
internal static class VersusArt
{
    public const string Board = "ui/judges/board";
    public const string BoardBack = "ui/judges/board/back";
    public const string ScorePanel = "ui/judges/scorepanel";
    public const string Emblem = "ui/judges/vs";
    public const string Desk = "ui/judges/desk";
    public const string Winner = "ui/winner";
    public const string WinnerCrown = "ui/winner/crown";
    public const string Tick = "ui/tick";
    public const string Spinner = "ui/spinner";
    public const string Timer = "ui/timer";
    public const string Clock = "ui/clock";
    public const string BarBack = "ui/bar/back";
    public const string StarSlot = "ui/star/empty";
    public const string NamePlate = "ui/nameplate";
    public const string Star = "ui/star";
    public const string StarBurst = "fx/starburst";
    public const string TimesUp = "ui/timesup";
    /// <summary>
    /// The same path as Card(0) returns; a change to the card folder must be made in both.
    /// </summary>
    public const string PlayerCard = "card/0";

    /// <summary>The rim of the board's seal, which outlines the word under it.</summary>
    public static readonly Engine.Color SealRim = Engine.Color.Hex("#8A1F4A");

    /// <summary>A bar fill of a colour: "pink", "blue", "green", "gold", "purple".</summary>
    public static string BarFill(string colour) => "ui/bar/fill/" + colour;

    /// <summary>
    /// The category is appended unchanged, so it must already be spelled as in the art's path.
    /// </summary>
    public static string Tag(string category) => "ui/judges/tag/" + category;

    public static string GroomTag(string round) => "ui/judges/tag/groom/" + round;

    public static string Flag(int i) => "flag/" + N(i);

    public static string Portrait(int i) => "portrait/" + N(i);

    /// <summary>
    /// For 3 this gives "portrait/round/3", where Portrait gives "portrait/3".
    /// </summary>
    public static string RoundPortrait(int i) => "portrait/round/" + N(i);

    public static string FaceOffPortrait(int i) => "portrait/faceoff/" + N(i);

    public static string Card(int i) => "card/" + N(i);

    public static string Profile(int n) => "profile/" + N(n);

    public static string RoundProfile(int n) => "profile/round/" + N(n);

    public static string FaceOffProfile(int n) => "profile/faceoff/" + N(n);

    /// <summary>
    /// Writes plain digits without padding, 7 as "7" and 12 as "12", so art names must not carry
    /// leading zeros.
    /// </summary>
    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);
}
