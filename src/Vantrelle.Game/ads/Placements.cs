namespace Vantrelle.Game.Ads;

/// <summary>The advert placement names: the advertising platform reports by them, so they never change.</summary>
public static class Placements
{
    public const string GamePlayStart = "GamePlayStart";
    public const string JudgeScene_Ad = "JudgeScene_Ad";
    public const string LevelComplete_Ad = "LevelComplete_Ad";

    /// <summary>The in-studio countdown's interstitial.</summary>
    public const string InGame30Sec = "30Sec_InGameAd";

    /// <summary>A different placement from <see cref="InGame30Sec"/>: the one of a closing advert panel.</summary>
    public const string InGame30SecPanel = "30Sec_InGame_Ad";
}
