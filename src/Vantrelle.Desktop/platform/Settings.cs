namespace Vantrelle.Desktop.Platform;

/// <summary>The player's desktop settings, as read from <c>settings.json</c> (see <see cref="SettingsFile"/>).</summary>
public sealed record Settings
{
    public static readonly Settings Default = new();

    public WindowSize Window { get; init; } = WindowSize.Default;

    public bool Fullscreen { get; init; }

    public AdMode Ads { get; init; } = AdMode.House;

    /// <summary>Least time between two interstitials, standing in for an ad network's frequency cap.</summary>
    public int InterstitialGapSeconds { get; init; } = 30;

    /// <summary>Pause the game behind a notice while the network is missing.</summary>
    public bool NetworkGuard { get; init; }

    public string PrivacyPolicyUrl { get; init; } = "";

    public string StorePageUrl { get; init; } = "";

    public string MoreGamesUrl { get; init; } = "";

    public IReadOnlyList<string> CrossPromotionUrls { get; init; } = [];

    /// <summary>The music's volume, 0 to 100 %.</summary>
    public int MusicVolume { get; init; } = Game.Platform.MemorySoundVolumes.DefaultMusic;

    /// <summary>Every other sound's volume, 0 to 100 %.</summary>
    public int EffectsVolume { get; init; } = Game.Platform.MemorySoundVolumes.DefaultEffects;

    /// <summary>Figures stand still: no blinking, breathing or swaying.</summary>
    public bool ReduceMotion { get; init; }

    /// <summary>The language the player chose ("de", "pt-BR"); empty to follow the system's.</summary>
    public string Language { get; init; } = "";
    /// <summary>The screen's nudge and a pad's rumble when the game shakes; off, nothing shakes.</summary>
    public bool Vibration { get; init; } = true;

    /// <summary>Where the photo album goes; empty for the user's pictures folder.</summary>
    public string PicturesFolder { get; init; } = "";
}
