namespace Vantrelle.Game.Menus;

/// <summary>The pictures of the main menu, the mode selection, the bride-or-groom choice and the profile.</summary>
public static class MenuArt
{
    public const string MenuBackground = "ui/bg/menu";
    public const string SelectionBackground = "ui/bg/selection";
    public const string Title = "ui/title";

    public const string SoundOn = "bag/On";
    public const string SoundOff = "bag/Off";

    public const string FreeMode = "ui/mode/free";
    public const string VersusWithGroom = "ui/mode/versus/couple";
    public const string VersusWithOutGroom = "ui/mode/versus";
    public const string Bride = "ui/mode/bride";
    public const string Groom = "ui/mode/groom";

    public const string Lock = "ui/lock";
    public const string Tick = "ui/tick";
    public const string Coin = "ui/coin";
    public const string CoinsPanel = "ui/coinspanel";
    public const string Star = "ui/star";
    public const string ProgressBack = "ui/progress/back";
    public const string ProgressFill = "ui/progress/fill";
    public const string Nameplate = "ui/nameplate";

    public const string Sad = "emoji/sad1/0";
    public const string Happy = "emoji/happy1/0";

    /// <summary>How many profile pictures the player chooses from.</summary>
    public const int PhotoCount = 8;

    /// <summary>Profile picture number n (from 1), round, as the menus show it.</summary>
    public static string Photo(int n) => $"profile/round/{n}";

    public const string PhotoPlaceholder = "profile/round/default";

    /// <summary>The badge of a rating tag ("Immature" .. "Master").</summary>
    public static string Badge(string tag) => $"badge/{tag}";

    public const string DefaultBadge = "badge/default";

    /// <summary>A round icon button: home, settings, rate, privacy, more, profile, camera, close, tick, play.</summary>
    public static string Icon(string name) => $"ui/icon/{name}";

    /// <summary>A pill button of a tint (pink, blue, green, gold, purple, coral, white) and size (small, medium, large).</summary>
    public static string Button(string tint, string size) => $"ui/button/{tint}/{size}";

    /// <summary>A panel of a size (small, medium, large, wide, tall, strip).</summary>
    public static string Panel(string size) => $"ui/panel/{size}";

    public const string Ribbon = "ui/panel/header";
}
