using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Sound;
using Vantrelle.Desktop.Ads;
using Vantrelle.Desktop.Analytics;
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Platform;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Studio;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// One run's services, made from the command line: the data folder, log, settings, saved progress,
/// device, art and sound. Both hosts build a session, install the game into their world, and run.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const string ArtCacheFolderName = ArtCacheFolder.FolderName;

    /// <summary>The album screen's thumbnails, kept between visits.</summary>
    public const string ThumbnailFolderName = "photo-thumbs";

    /// <summary>Where scripted and headless runs put photos, inside the data folder, when no pictures folder is given.</summary>
    public const string UnattendedPicturesFolder = "pictures";

    /// <summary>The log's last line, written once the save is closed: a log without it ends where the process died.</summary>
    public const string ClosingLine = "Vantrelle stopped; the save is closed";

    /// <summary>Held from the start of the session to its end: one game per data folder.</summary>
    private DataFolderLock? instanceLock;

    private readonly Task catalog;

    /// <summary>The settings as the file holds them, without this run's command-line overrides: what a change writes back.</summary>
    private Settings savedSettings = new();
    private string? settingsPath;

    private GameSession(CommandLineOptions options, string dataFolder, FileLog log, Settings settings,
        SqlitePrefStore store, SqliteLookbook looks, DesktopDevice device, IReadOnlyList<PlayerText> notices, Task<ArtLibrary> art, bool interactive, Task catalog)
    {
        this.catalog = catalog;
        var opener = new FolderOpener(log, allowed: interactive);
        // A scripted or headless run keeps its photos in its own data folder unless told otherwise: it never writes into a real home.
        var pictures = settings.PicturesFolder.Length == 0 && !interactive
            ? Path.Combine(dataFolder, UnattendedPicturesFolder)
            : PicturesFolder.Resolve(settings.PicturesFolder);
        Album = new FolderPhotoAlbum(pictures, Game.Photo.PhotoNames.Album(device.ProductName), log, opener,
            Path.Combine(dataFolder, ThumbnailFolderName));
        Share = new FolderShareService(dataFolder, log, opener);
        Options = options;
        DataFolder = dataFolder;
        Log = log;
        Settings = settings;
        Store = store;
        Looks = looks;
        Device = device;
        Notices = notices;
        Analytics = new JsonlAnalyticsGateway(dataFolder, GameSettings, log);
        Art = art.GetAwaiter().GetResult();
        Clips = ClipsBeside(Art);
        Sounds = new SoundLibrary(Clips);
    }

    /// <summary>
    /// Where the synthesised clips are kept, inside the art's cache folder: that folder is keyed by the
    /// assembly that both draws and synthesises, so clips of older code go with its art.
    /// </summary>
    public static string ClipFolderIn(string artFolder) => Path.Combine(artFolder, "clips-v" + SoundLibrary.SynthesisVersion);

    public CommandLineOptions Options { get; }

    public string DataFolder { get; }

    public FileLog Log { get; }

    /// <summary>The settings file with this run's command-line overrides applied.</summary>
    public Settings Settings { get; }

    public SqlitePrefStore Store { get; }

    /// <summary>The studio's saved looks, in their own table of the save.</summary>
    public SqliteLookbook Looks { get; }

    public DesktopDevice Device { get; }

    /// <summary>The analytics log <c>analytics.jsonl</c> and the remote configuration.</summary>
    public JsonlAnalyticsGateway Analytics { get; }

    public ArtLibrary Art { get; }

    public SoundLibrary Sounds { get; }

    /// <summary>Where the clips are kept between runs; null when the disk refuses them.</summary>
    public ClipCache? Clips { get; }

    /// <summary>The photo album folders under the pictures folder.</summary>
    public FolderPhotoAlbum Album { get; }

    public FolderShareService Share { get; }

    /// <summary>Told to the player once at start (a damaged save or settings file set aside).</summary>
    public IReadOnlyList<PlayerText> Notices { get; }

    private static ClipCache? ClipsBeside(ArtLibrary art)
    {
        if (art.CacheFolder is not { } folder)
        {
            return null;
        }

        try
        {
            return new ClipCache(ClipFolderIn(folder));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the time to make them again at each start is lost.
            Engine.Log.Warning($"sound clips cannot be kept beside the art ({e.Message})");
            return null;
        }
    }

    /// <summary>Opens everything the game needs; nothing here touches a window or a sound device.</summary>
    /// <exception cref="DataFolderException">
    /// The data folder, or a file the game reads in it, cannot be used; or another game is running with that folder.
    /// </exception>
    public static GameSession Open(CommandLineOptions options)
    {
        var folder = Platform.DataFolder.Prepare(options.DataDir);
        // Taken before anything in the folder is touched, the log included.
        var instanceLock = DataFolderLock.Acquire(folder);
        FileLog log;
        try
        {
            // The logs are opened for appending: a named pipe would hang the start, a device swallow every line.
            DataFile.Check(Path.Combine(folder, FileLog.FileName), PlayerText.Of("data.debug_log"));
            DataFile.Check(Path.Combine(folder, JsonlAnalyticsGateway.FileName), PlayerText.Of("data.analytics_log"));
            log = new FileLog(folder, options.Verbose);
        }
        catch
        {
            instanceLock.Dispose();
            throw;
        }

        try
        {
            // Refused before anything starts reading it: a named pipe there would hang the start.
            DataFile.Check(RemoteConfigPath(options, folder), PlayerText.Of("data.remote_config"));
            // Gathering two thousand sprite recipes takes as long as opening the save; both are on the way to the first frame.
            var artCache = ArtCacheFolder.For(options.DataDir, folder);
            // Under the data folder's lock, so two starts never move it at once.
            ArtCacheFolder.MoveOld(folder, artCache, log);
            var art = Task.Run(() => ArtLibrary.CreateDefault(artCache));
            // The wardrobe catalogue is read and checked against the art while the window opens, not when the studio first does.
            var catalog = art.ContinueWith(a => WardrobeCatalog.Load(a.Result.Has), TaskScheduler.Default);
            RouteEngineLog(log);
            log.Debug($"Vantrelle starting, data folder \"{folder}\"");
            var settingsFile = SettingsFile.Load(folder, log);
            var store = SqlitePrefStore.Open(folder, log);
            var looks = store.OpenLookbook(WardrobeTable.Bride.Concat(WardrobeTable.GroomRows).Select(r => r.Category));
            var notices = new List<PlayerText>();
            if (settingsFile.WasReset)
            {
                notices.Add(SettingsFile.ResetToast);
            }

            if (store.WasReset)
            {
                notices.Add(SqlitePrefStore.ResetToast);
            }

            if (store.RowsSetAside > 0)
            {
                notices.Add(SqlitePrefStore.RowsSetAsideToast);
            }

            if (looks.Notice is { } damagedLooks)
            {
                notices.Add(damagedLooks);
            }

            // Automation and headless runs never start a browser; the address is logged instead.
            var interactive = !options.Headless && options.ScriptPath is null;
            var device = new DesktopDevice(log, options.Offline, openBrowser: interactive);
            store.SaveFailed += new SaveFailureNotice(device).Report;
            return new GameSession(options, folder, log, options.ApplyTo(settingsFile.Settings), store, looks, device, notices, art, interactive, catalog)
            {
                instanceLock = instanceLock,
                savedSettings = settingsFile.Settings,
                settingsPath = settingsFile.FilePath,
            };
        }
        catch
        {
            Engine.Log.SetSink(null);
            log.Dispose();
            instanceLock.Dispose();
            throw;
        }
    }

    /// <summary>What the game itself reads of the settings and options.</summary>
    public GameSettings GameSettings => new()
    {
        Ads = Settings.Ads == AdMode.Off ? "off" : "house",
        InterstitialGapSeconds = Settings.InterstitialGapSeconds,
        NetworkGuard = Settings.NetworkGuard,
        PrivacyPolicyUrl = Settings.PrivacyPolicyUrl,
        StorePageUrl = Settings.StorePageUrl,
        MoreGamesUrl = Settings.MoreGamesUrl,
        CrossPromotionUrls = Settings.CrossPromotionUrls,
        RemoteConfigPath = RemoteConfigPath(Options, DataFolder),
        DataFolder = DataFolder,
    };

    /// <summary>Registers the game's scenes in the world, with the house adverts drawn in it, and opens the splash.</summary>
    /// <param name="artPreparation">The host's art work the splash waits for; null when sprites are never drawn.</param>
    /// <param name="screen">Reads the window for photos; null when there is none.</param>
    /// <param name="preloader">Readies a scene's sprites ahead of it; null when sprites are never drawn.</param>
    /// <param name="clipboard">The system clipboard; null for the game's own (no window).</param>
    /// <exception cref="GameStartException">The game threw while starting.</exception>
    public void Install(World world, Func<IEnumerator<float>>? artPreparation = null, IScreenCapture? screen = null, IScenePreloader? preloader = null,
        IClipboard? clipboard = null)
    {
        world.Resources.Provider = Art;
        world.Audio.Provider = Sounds;
        var settings = GameSettings;
        try
        {
            // A broken catalogue stops the game here, with its message naming the entry.
            catalog.GetAwaiter().GetResult();
            GameSetup.Install(world, new GameServices
            {
                Store = Store,
                Looks = Looks,
                LookFiles = new LookFileReader(),
                Clipboard = clipboard ?? new MemoryClipboard(),
                Device = Device,
                Log = Log,
                Settings = settings,
                Ads = new HouseAdBroker(settings, Device, world, Analytics, KeepAdvertsChoice),
                Analytics = Analytics,
                Volumes = new KeptSoundVolumes(this),
                Motion = new KeptMotionSetting(this),
                Language = new KeptLanguageSetting(this),
                Vibration = new KeptVibrationSetting(this),
                StartupNotices = Notices,
                WearOnStart = Options.Wear,
                ArtPreparation = artPreparation,
                Photos = new PhotoServices { Screen = screen ?? new NoScreenCapture(), Album = Album, Share = Share },
                Preloader = preloader ?? NoScenePreloader.Instance,
            });
        }
        catch (Exception e)
        {
            throw new GameStartException(e);
        }
    }

    /// <summary>A choice the player made in the game, written to settings.json for the next runs; false when it could not be.</summary>
    private bool Keep(Func<Settings, Settings> change)
    {
        if (settingsPath is null)
        {
            return false;
        }

        var changed = change(savedSettings);
        if (!SettingsFile.Save(settingsPath, changed, Log))
        {
            return false;
        }

        savedSettings = changed;
        return true;
    }

    /// <summary>The settings panel's adverts switch, kept in settings.json for the next runs.</summary>
    public bool KeepAdvertsChoice(bool on) => Keep(s => s with { Ads = on ? AdMode.House : AdMode.Off });

    /// <summary>The settings panel's volume sliders, kept in settings.json for the next runs.</summary>
    public bool KeepVolumes(int music, int effects) => Keep(s => s with { MusicVolume = music, EffectsVolume = effects });

    /// <summary>The settings panel's "Reduce motion" switch, kept in settings.json for the next runs.</summary>
    public bool KeepReduceMotion(bool reduce) => Keep(s => s with { ReduceMotion = reduce });

    /// <summary>The settings panel's "Vibration" switch, kept in settings.json for the next runs.</summary>
    public bool KeepVibration(bool on) => Keep(s => s with { Vibration = on });

    /// <summary>The "Vibration" choice as the game starts: the settings file's.</summary>
    public bool SavedVibration => savedSettings.Vibration;

    /// <summary>The settings panel's language chooser, kept in settings.json for the next runs.</summary>
    public bool KeepLanguage(GameLanguage language) => Keep(s => s with { Language = language.Code });

    /// <summary>The language as the game starts: --lang's, else the settings file's, else the system's.</summary>
    public GameLanguage StartLanguage =>
        Options.Language ?? GameLanguage.Find(savedSettings.Language) ?? SystemLanguage.OfThisProcess();

    /// <summary>The "Reduce motion" choice as the game starts: the settings file's.</summary>
    public bool SavedReduceMotion => savedSettings.ReduceMotion;

    /// <summary>The volumes as the game starts: the settings file's.</summary>
    public (int Music, int Effects) SavedVolumes => (savedSettings.MusicVolume, savedSettings.EffectsVolume);

    public void Dispose()
    {
        // The analytics writer runs in the background: its last lines are flushed before the log closes.
        Analytics.Dispose();
        Store.Dispose();
        Engine.Log.SetSink(null);
        Log.Debug(ClosingLine);
        Log.Dispose();
        instanceLock?.Dispose();
    }

    private static string RemoteConfigPath(CommandLineOptions options, string dataFolder) =>
        options.RemoteConfigPath is { } given
            ? Path.GetFullPath(given)
            : Path.Combine(dataFolder, JsonlAnalyticsGateway.RemoteConfigFileName);

    private static void RouteEngineLog(ILog log) =>
        Engine.Log.SetSink((level, line) =>
        {
            if (level == LogLevel.Error)
            {
                log.Error(line);
            }
            else
            {
                log.Debug(level == LogLevel.Debug ? line : $"{level}: {line}");
            }
        });
}
