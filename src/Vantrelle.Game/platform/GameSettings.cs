namespace Vantrelle.Game.Platform;

/// <summary>The settings the game itself reads (the host maps its settings file onto these).</summary>
public sealed record GameSettings
{
    public static readonly GameSettings Default = new();

    /// <summary>"house" draws the game's own adverts; "off" shows none and grants rewards at once.</summary>
    public string Ads { get; init; } = "house";

    public int InterstitialGapSeconds { get; init; } = 30;

    public bool NetworkGuard { get; init; }

    public string PrivacyPolicyUrl { get; init; } = "";

    public string StorePageUrl { get; init; } = "";

    public string MoreGamesUrl { get; init; } = "";

    public IReadOnlyList<string> CrossPromotionUrls { get; init; } = [];

    /// <summary>Where the remote configuration is read from; null = none.</summary>
    public string? RemoteConfigPath { get; init; }

    /// <summary>The data folder (analytics log lives there); null in tests that keep everything in memory.</summary>
    public string? DataFolder { get; init; }
}
