using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Boot;

/// <summary>Everything the host hands the game: saved progress, the device, the log and the settings.</summary>
public sealed class GameServices
{
    public required IPrefStore Store { get; init; }

    public IDevice Device { get; init; } = new MemoryDevice();

    public ILog Log { get; init; } = NullLog.Instance;

    public GameSettings Settings { get; init; } = GameSettings.Default;

    public IAdBroker Ads { get; init; } = new MemoryAdBroker();

    public IAnalyticsGateway Analytics { get; init; } = new MemoryAnalytics();

    /// <summary>The music and effects volumes the settings panel shows and keeps.</summary>
    public ISoundVolumes Volumes { get; init; } = new MemorySoundVolumes();

    /// <summary>The "Reduce motion" choice the settings panel shows and keeps.</summary>
    public IMotionSetting Motion { get; init; } = new MemoryMotionSetting();

    /// <summary>The language the game speaks and the settings panel's chooser keeps.</summary>
    public ILanguageSetting Language { get; init; } = new MemoryLanguageSetting();
    public IVibrationSetting Vibration { get; init; } = new MemoryVibrationSetting();

    /// <summary>The studio's saved looks.</summary>
    public ILookbook Looks { get; init; } = new MemoryLookbook();

    /// <summary>Reads the looks of dropped and imported files.</summary>
    public ILookFiles LookFiles { get; init; } = new MemoryLookFiles();

    /// <summary>The clipboard a look code is copied to and pasted from.</summary>
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>The screen reader, the photo album and the share service.</summary>
    public PhotoServices Photos { get; init; } = new();

    /// <summary>
    /// The host's art work before the first menu (drawing a cold cache), stepped once a frame by the
    /// splash, yielding progress 0..1; null when there is nothing to prepare.
    /// </summary>
    public Func<IEnumerator<float>>? ArtPreparation { get; init; }

    /// <summary>Readies a scene's pictures ahead of it; the desktop host's uploads them while another scene shows.</summary>
    public IScenePreloader Preloader { get; init; } = NoScenePreloader.Instance;

    /// <summary>A look (a code, or a photo or text file) to open free mode's studio wearing; null for none.</summary>
    public string? WearOnStart { get; init; }

    /// <summary>Told once at start, e.g. that a damaged save was set aside.</summary>
    public IReadOnlyList<Localization.PlayerText> StartupNotices { get; init; } = [];
}
