namespace Vantrelle.Engine.Tests.Support;

/// <summary>
/// A behaviour that writes every callback it receives to its world's journal as "Path.Callback", where
/// Path is the object's names from its root when it first spoke (so a reparented behaviour keeps its
/// name in the journal). Hooks let a test act inside a callback.
/// </summary>
public sealed class Recorder : Behaviour
{
    public Action<Recorder>? WhenAwake { get; set; }

    public Action<Recorder>? WhenStart { get; set; }

    public Action<Recorder>? WhenUpdate { get; set; }

    public Action<Recorder>? WhenEnable { get; set; }

    private string? path;

    public string Path => path ??= PathOf(Object);

    /// <summary>Runs inside <see cref="Ping"/>, after it is written.</summary>
    public Action? InvokeHook { get; set; }

    /// <summary>An operation for delayed calls, animation events and buttons.</summary>
    public void Ping()
    {
        Write("Ping");
        InvokeHook?.Invoke();
    }

    public void PingWith(int n) => Write($"Ping{n}");

    public void Throw() => throw new InvalidOperationException("bad operation");

    public void Write(string what) => Journal.Of(World).Add($"{Path}.{what}");

    public static string PathOf(SceneObject o) => o.Parent == null ? o.Name : PathOf(o.Parent) + "/" + o.Name;

    protected internal override void Awake()
    {
        Write("Awake");
        WhenAwake?.Invoke(this);
    }

    protected internal override void OnEnable()
    {
        Write("OnEnable");
        WhenEnable?.Invoke(this);
    }

    protected internal override void Start()
    {
        Write("Start");
        WhenStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        Write("Update");
        WhenUpdate?.Invoke(this);
    }

    protected internal override void OnDisable() => Write("OnDisable");

    protected internal override void OnDestroy() => Write("OnDestroy");
}
