using Vantrelle.Game.Platform;

namespace Vantrelle.Game.State;

/// <summary>
/// Everything the game treats as process-wide: the game state, the pacing counters, the star
/// counter, the cross-promotion index, each reachable controller's instance and the services.
/// The host begins one per run; a test begins a fresh one, so no state leaks between tests.
/// The current process is per thread because the game runs on one thread and tests run in parallel.
/// </summary>
public sealed class GameProcess
{
    [ThreadStatic]
    private static GameProcess? current;

    private readonly Dictionary<Type, object> instances = [];
    private GameManager? gameManager;

    private GameProcess(IPrefStore store, IDevice device, ILog log)
    {
        Store = store;
        Device = device;
        Log = log;
    }

    /// <summary>The process of this thread, or null before the host has begun one.</summary>
    public static GameProcess? Current => current;

    /// <summary>The process of this thread; fails clearly when none has been begun.</summary>
    public static GameProcess Running =>
        current ?? throw new InvalidOperationException("No game process is running on this thread: call GameProcess.Begin first.");

    public IPrefStore Store { get; }

    public IDevice Device { get; }

    public ILog Log { get; }

    public GameManager GameManager => gameManager ??= new GameManager();

    /// <summary>The settings of this run (advert mode, web addresses, remote configuration file).</summary>
    public GameSettings Settings { get; set; } = GameSettings.Default;

    public IAdBroker Ads { get; set; } = new MemoryAdBroker();

    /// <summary>The language the player reads; English until the host says otherwise.</summary>
    public Localization.GameLanguage Language { get; set; } = Localization.GameLanguage.English;

    public IAnalyticsGateway Analytics { get; set; } = new MemoryAnalytics();

    public PacingCounters Pacing { get; } = new();

    /// <summary>Index of the last lit slot of the star bar; −1 while none is lit.</summary>
    public int StarCounter { get; set; } = -1;

    /// <summary>Index of the cross-promotion picture shown last.</summary>
    public int CrossPromotionIndex { get; set; }

    /// <summary>The live controller of each type that publishes itself as <c>instance</c>.</summary>
    public IReadOnlyDictionary<Type, object> Instances => instances;

    /// <summary>Starts a fresh process on this thread and makes it current.</summary>
    public static GameProcess Begin(IPrefStore store, IDevice? device = null, ILog? log = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        var process = new GameProcess(store, device ?? new MemoryDevice(), log ?? NullLog.Instance);
        current = process;
        return process;
    }

    /// <summary>Stops being this thread's current process (when it still is).</summary>
    public void End()
    {
        if (current == this)
        {
            current = null;
        }
    }

    public T? GetInstance<T>()
        where T : class =>
        instances.TryGetValue(typeof(T), out var o) ? (T)o : null;

    /// <summary>
    /// Clears <paramref name="instance"/> as the live controller of its type, when it still is one: a newer
    /// controller of the same type may have replaced it, and in a test the process may already have ended.
    /// </summary>
    public static void Withdraw<T>(T instance)
        where T : class
    {
        if (current is { } process && ReferenceEquals(process.GetInstance<T>(), instance))
        {
            process.SetInstance<T>(null);
        }
    }

    /// <summary>Publishes <paramref name="instance"/> as the live controller of its type; null clears it.</summary>
    public void SetInstance<T>(T? instance)
        where T : class
    {
        if (instance is null)
        {
            instances.Remove(typeof(T));
        }
        else
        {
            instances[typeof(T)] = instance;
        }
    }
}
