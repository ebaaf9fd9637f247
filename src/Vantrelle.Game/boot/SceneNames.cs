namespace Vantrelle.Game.Boot;

/// <summary>Every scene of the game, in build order. The strings are the game's own: saved data and scripts use them.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string MainSelection = "MainSelection";
    public const string MultiplayerSelection = "MultiplayerSelection";
    public const string Loading = "Loading";
    public const string Loading2 = "Loading2";
    public const string FreeStudio = "Divirorozadid Uridizedi";
    public const string VersusBrideStudio = "Multi-Divirorozadid Uridizedi";
    public const string VersusGroomStudio = "Multi-Divirorozadid UridizediG";

    /// <summary>Build order: position 0 is the splash, position 1 the scene the splash hands over to.</summary>
    public static readonly string[] BuildOrder =
    [
        Splash, MainMenu, MainSelection, MultiplayerSelection, Loading, Loading2, FreeStudio, VersusBrideStudio, VersusGroomStudio,
    ];
}
