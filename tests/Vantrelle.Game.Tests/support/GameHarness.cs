using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.Support;

/// <summary>
/// The real game on the real engine with a manual clock and in-memory services: press named buttons,
/// advance time, read objects and saved values.
/// </summary>
public sealed class GameHarness
{
    public GameHarness(MemoryPrefStore? store = null, GameSettings? settings = null, int seed = 1234, IResourceProvider? art = null,
        Action<MemoryAnalytics>? remote = null, PhotoServices? photos = null, IScenePreloader? preloader = null,
        MemorySoundVolumes? volumes = null, string? wear = null, MemoryLanguageSetting? language = null)
    {
        Language = language ?? new MemoryLanguageSetting();
        Volumes = volumes ?? new MemorySoundVolumes();
        Store = store ?? new MemoryPrefStore();
        Photos = photos ?? new PhotoServices();
        remote?.Invoke(Analytics);
        Host = new FixedStepHost(art, null, seed);
        Host.World.ErrorObserver = (ex, where) => Errors.Add($"{where}: {ex}");
        Process = GameSetup.Install(World, new GameServices
        {
            Store = Store,
            Device = Device,
            Ads = Ads,
            Analytics = Analytics,
            Settings = settings ?? GameSettings.Default,
            Photos = Photos,
            Preloader = preloader ?? NoScenePreloader.Instance,
            Volumes = Volumes,
            Vibration = Vibration,
            Log = Log,
            LookFiles = LookFiles,
            Clipboard = Clipboard,
            WearOnStart = wear,
            Language = Language,
        });
    }

    public MemoryAdBroker Ads { get; } = new();

    /// <summary>The "Vibration" switch.</summary>
    public MemoryVibrationSetting Vibration { get; } = new();

    /// <summary>What each file dropped or imported holds.</summary>
    public MemoryLookFiles LookFiles { get; } = new();

    public MemoryClipboard Clipboard { get; } = new();

    /// <summary>The game's debug log lines.</summary>
    public MemoryLog Log { get; } = new();

    /// <summary>The music and effects volumes as kept between runs.</summary>
    public MemorySoundVolumes Volumes { get; }

    public MemoryAnalytics Analytics { get; } = new();

    /// <summary>The language the game starts in and the chooser keeps.</summary>
    public MemoryLanguageSetting Language { get; }

    public FixedStepHost Host { get; }

    public World World => Host.World;

    public MemoryPrefStore Store { get; }

    public MemoryDevice Device { get; } = new();

    /// <summary>The screen reader, album and share service the game was given (in memory unless a test brings its own).</summary>
    public PhotoServices Photos { get; }

    public GameProcess Process { get; }

    /// <summary>Exceptions raised in game code; a test usually asserts this stays empty.</summary>
    public List<string> Errors { get; } = new();

    public string Scene => World.Scenes.ActiveSceneName;

    public void Advance(double seconds) => Host.Advance(seconds);

    public void Frames(int n) => Host.Frames(n);

    public SceneObject Find(string name) => World.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active object '{name}' in scene '{Scene}'");

    public bool IsActive(string name) => World.Find(name) != null;

    /// <summary>
    /// Presses the topmost object of that name that a player could reach, through the pointer; fails
    /// with the reason when it is missing, covered or not interactable (the script runner's rule).
    /// </summary>
    public void Press(string name)
    {
        var plan = PressTargets.Reach(World, name, out var problem)
            ?? throw new Xunit.Sdk.XunitException($"'{name}' cannot be pressed: {problem}");
        PressTargets.Tap(World, plan.At);
        Host.Step();
    }

    public void Until(Func<bool> condition, double maxSeconds = 30, string what = "condition")
    {
        if (!Host.RunUntil(condition, maxSeconds))
        {
            throw new Xunit.Sdk.XunitException($"{what} did not hold within {maxSeconds} s (scene '{Scene}')");
        }
    }

    public void UntilScene(string scene, double maxSeconds = 30) => Until(() => Scene == scene, maxSeconds, $"scene '{scene}'");
}
