namespace Vantrelle.Engine;

/// <summary>Something attached to a scene object. Components other than behaviours are plain data the engine reads.</summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>Whether an engine component was last told it is shown (so it hears each change once).</summary>
    internal bool ShownState;

    public SceneObject Object { get; internal set; } = null!;

    public string Name => Object.Name;

    public World World => Object.World;

    /// <summary>The component's own flag; hiding the object is a different thing (see SceneObject.SetActive).</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            OnEnabledChanged();
        }
    }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    private protected virtual void OnEnabledChanged()
    {
    }

    /// <summary>The object became active in the hierarchy (engine components reset or start here).</summary>
    internal virtual void ObjectActivated()
    {
    }

    internal virtual void ObjectDeactivated()
    {
    }

    /// <summary>Shallow copy for Instantiate; references inside the copied tree are remapped afterwards.</summary>
    internal virtual Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.Object = null!;
        copy.ShownState = false;
        return copy;
    }
}
