using System.Reflection;

namespace Vantrelle.Engine;

/// <summary>
/// Base of every controller. Lifecycle: Awake and OnEnable as soon as it exists on an active object,
/// Start once before its first Update, OnEnable/OnDisable at every activation change, OnDestroy last.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledState;
    internal bool PendingStart;

    public bool IsActiveAndEnabled => Enabled && Object.ActiveInHierarchy;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    private protected override void OnEnabledChanged() => World.Lifecycle.BehaviourEnabledChanged(this);

    /// <summary>Runs the routine at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the named operation of this controller after a delay in scaled time.</summary>
    public void Invoke(string operation, float seconds) => World.Calls.Add(this, ResolveOperation(operation), seconds, -1f);

    public void InvokeRepeating(string operation, float delay, float rate) =>
        World.Calls.Add(this, ResolveOperation(operation), delay, rate);

    public void CancelInvoke() => World.Calls.Cancel(this, null);

    public void CancelInvoke(string operation) => World.Calls.Cancel(this, operation);

    public bool IsInvoking(string operation) => World.Calls.IsPending(this, operation);

    /// <summary>Finds a parameterless operation by name; an unknown name is a developer error reported at once.</summary>
    internal MethodInfo ResolveOperation(string operation)
    {
        var method = FindOperation(GetType(), operation, 0)
            ?? throw new MissingMethodException($"{GetType().Name} has no operation '{operation}' to call");
        return method;
    }

    internal static MethodInfo? FindOperation(Type type, string name, int parameterCount)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name == name && m.GetParameters().Length == parameterCount)
                {
                    return m;
                }
            }
        }

        return null;
    }

    internal override Component CloneShallow()
    {
        var copy = (Behaviour)base.CloneShallow();
        copy.Awoken = false;
        copy.Started = false;
        copy.EnabledState = false;
        copy.PendingStart = false;
        return copy;
    }
}
