using System.Globalization;

namespace Vantrelle.Game.Studio;

/// <summary>The art and sound paths the studio scene uses.</summary>
public static class StudioArt
{
    public const string PanelTall = "ui/panel/soft/tall";

    /// <summary>The opaque tall panel: the wardrobe bars, so the venue's furniture never shows through or beside them.</summary>
    public const string PanelTallSolid = "ui/panel/tall";
    public const string PanelMedium = "ui/panel/medium";
    public const string PanelLarge = "ui/panel/large";
    public const string PanelSmall = "ui/panel/small";
    public const string PanelSoftSmall = "ui/panel/soft/small";
    public const string Ribbon = "ui/panel/header";
    public const string Dim = "ui/dim";
    public const string ItemFrame = "ui/itemframe";
    public const string ItemGlow = "ui/itemglow";
    public const string TabFrame = "ui/tabframe";
    public const string TabGlow = "ui/tabglow";
    public const string CoinsPanel = "ui/coinspanel";
    public const string Coin = "ui/coin";
    public const string Star = "ui/star";
    public const string LockOverlay = "ui/lockoverlay";
    public const string Sparkle = "fx/sparkle";
    public const string Glow = "fx/glow";
    public const string Heart = "fx/heart";
    public const string Petal = "fx/petal";
    public const int ConfettiPieces = 8;

    public const string ClickSound = "click/";
    public const string TaskSound = "task/";
    public const string AppreciationSound = "appreciation/";
    public const string ConfettiSound = "confetti";
    public const string CelebrationSound = "celebration";
    public const string CloseSound = "close";
    public const string SelectionMusic = "music/selection";
    public const string ResultsMusic = "music/results";
    public const string StudioMusic = "music/studio";
    public const string VersusMusic = "music/versus";
    public const string CompletionSound = "completion";

    /// <summary>A tab icon of the bride's bar ("dress", "background", ...).</summary>
    public static string BrideTab(string name) => "ui/tab/" + name;

    /// <summary>A tab icon of the groom's bar ("shirt", "background", ...).</summary>
    public static string GroomTab(string name) => "ui/tabg/" + name;

    /// <summary>An icon: "home", "info", "tick", "back", "next", "delete", "close", "play", "camera".</summary>
    public static string Icon(string name) => "ui/icon/" + name;

    /// <summary>A pill button of a tint ("pink", "blue", "green", "gold", "purple", "coral", "white") and size ("small", "medium", "large", "round").</summary>
    public static string Button(string tint, string size) => "ui/button/" + tint + "/" + size;

    public static string Confetti(int i) => "fx/confetti/" + i.ToString(CultureInfo.InvariantCulture);

    public static string Numbered(string family, int n) => family + n.ToString(CultureInfo.InvariantCulture);
}
