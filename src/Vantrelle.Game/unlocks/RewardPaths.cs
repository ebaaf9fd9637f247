namespace Vantrelle.Game.Unlocks;

/// <summary>Art, sounds and advert placements of the coin-reward panels.</summary>
public static class RewardPaths
{
    public const string Panel = "ui/panel/medium";
    public const string Ribbon = "ui/panel/header";
    public const string GoldButton = "ui/button/gold/large";
    public const string Coin = "ui/coin";
    public const string Close = "ui/icon/close";
    public const string Video = "ui/icon/video";
    public const string CoinSound = "coin";

    /// <summary>Rewarded placements of the game's own reward buttons.</summary>
    public const string FreeCoinsPlacement = "FreeCoins_Reward";
    public const string DoubleRewardPlacement = "DoubleReward_Reward";
}
