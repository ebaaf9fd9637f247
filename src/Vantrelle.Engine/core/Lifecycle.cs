namespace Vantrelle.Engine;

/// <summary>
/// Delivers Awake / OnEnable / OnDisable / OnDestroy. While a scene is being built (or a copy made)
/// callbacks wait until the whole tree exists, so controllers see every reference set.
/// </summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Component> deferred = new();
    private int batchDepth;

    public bool Building => batchDepth > 0;

    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        if (--batchDepth > 0)
        {
            return;
        }

        var list = deferred.ToArray();
        deferred.Clear();
        foreach (var c in list)
        {
            if (!c.Object.IsDestroyed && c.Object.ActiveInHierarchy)
            {
                Activate(c);
            }
        }
    }

    /// <summary>Holds callbacks like a build, for a tree that will be dropped unseen; returns the mark to end it with.</summary>
    public int BeginSurvey()
    {
        batchDepth++;
        return deferred.Count;
    }

    /// <summary>Ends a survey: what its tree deferred is forgotten, never called.</summary>
    public void EndSurvey(int mark)
    {
        deferred.RemoveRange(mark, deferred.Count - mark);
        batchDepth--;
    }

    public void ComponentAdded(Component c)
    {
        if (Building)
        {
            deferred.Add(c);
        }
        else if (c.Object.ActiveInHierarchy)
        {
            Activate(c);
        }
    }

    /// <summary>
    /// Recomputes active-in-hierarchy below obj and tells every component whose state changed. While a
    /// tree is being built, what it shows waits for the end of the build; what it hides (an object that
    /// was already running, such as a survivor) is told at once.
    /// </summary>
    public void RefreshActivation(SceneObject obj)
    {
        var changedOn = new List<SceneObject>();
        var changedOff = new List<SceneObject>();
        Walk(obj, changedOn, changedOff);
        foreach (var o in changedOff)
        {
            foreach (var c in o.Components.ToArray())
            {
                // A callback may have shown it again meanwhile; then it stays as it is.
                if (o.ActiveInHierarchy)
                {
                    break;
                }

                Deactivate(c);
            }
        }

        foreach (var o in changedOn)
        {
            foreach (var c in o.Components.ToArray())
            {
                if (!o.ActiveInHierarchy)
                {
                    break;
                }

                if (Building)
                {
                    deferred.Add(c);
                }
                else
                {
                    Activate(c);
                }
            }
        }
    }

    private static void Walk(SceneObject o, List<SceneObject> on, List<SceneObject> off)
    {
        var now = o.ActiveSelf && o.ParentActive && !o.IsDestroyed;
        if (now != o.ActiveInHierarchy)
        {
            o.SetActiveInHierarchyFlag(now);
            (now ? on : off).Add(o);
        }

        foreach (var child in o.Children)
        {
            Walk(child, on, off);
        }
    }

    public void BehaviourEnabledChanged(Behaviour b)
    {
        if (!b.Object.ActiveInHierarchy)
        {
            return;
        }

        if (b.Enabled)
        {
            if (Building)
            {
                deferred.Add(b);
            }
            else
            {
                Activate(b);
            }
        }
        else if (b.EnabledState)
        {
            b.EnabledState = false;
            Call(b, "OnDisable", b.OnDisable);
        }
    }

    private void Activate(Component c)
    {
        if (c is Behaviour b)
        {
            if (!b.Awoken)
            {
                b.Awoken = true;
                Call(b, "Awake", b.Awake);
            }

            if (b.Enabled && !b.EnabledState && b.Object.ActiveInHierarchy)
            {
                b.EnabledState = true;
                b.PendingStart = !b.Started;
                Call(b, "OnEnable", b.OnEnable);
            }
        }
        else if (!c.ShownState)
        {
            c.ShownState = true;
            c.ObjectActivated();
        }
    }

    private void Deactivate(Component c)
    {
        if (c is Behaviour b)
        {
            if (b.EnabledState)
            {
                b.EnabledState = false;
                Call(b, "OnDisable", b.OnDisable);
            }

            world.Routines.StopAll(b);
        }
        else if (c.ShownState)
        {
            c.ShownState = false;
            c.ObjectDeactivated();
        }
    }

    /// <summary>
    /// The whole tree is switched off first, then told it is destroyed, so an OnDestroy never sees a
    /// neighbour of the same tree still enabled.
    /// </summary>
    public void Destroying(SceneObject root)
    {
        var objects = root.SelfAndDescendants().ToArray();
        foreach (var o in objects)
        {
            foreach (var c in o.Components.ToArray())
            {
                Deactivate(c);
                if (c is Behaviour b)
                {
                    world.Calls.Cancel(b, null);
                }
            }
        }

        foreach (var o in objects)
        {
            foreach (var c in o.Components.ToArray())
            {
                if (c is Behaviour { Awoken: true } b)
                {
                    Call(b, "OnDestroy", b.OnDestroy);
                }
            }
        }

        deferred.RemoveAll(c => c.Object.IsDescendantOf(root));
    }

    private void Call(Behaviour b, string what, Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            world.ReportError(ex, $"{b.GetType().Name}.{what} on '{b.Object.Name}'");
        }
    }
}
