namespace Vantrelle.Engine;

/// <summary>
/// One running engine: the scene tree, time, routines, tweens, input and the draw list. The host makes one
/// and steps it; controllers reach it through <see cref="Current"/> (one per thread, so tests never share).
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly IClock clock;
    private readonly List<Behaviour> updateList = new();
    private readonly FrameSets frameSets = new();
    private readonly List<SceneObject> frameRoots = new();
    private double lastNow;

    public World(IClock clock, IResourceProvider? resources = null, ISoundProvider? sounds = null, int? seed = null)
    {
        this.clock = clock;
        lastNow = clock.Now;
        Lifecycle = new Lifecycle(this);
        Time = new TimeState();
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Calls = new DelayedCalls(this);
        Tweens = new TweenRunner(this);
        Input = new InputState();
        EventSystem = new EventSystem(this);
        Random = new Rand(seed);
        LooksRandom = new Rand(seed is { } s ? unchecked((s * 31) + 17) : null);
        Resources = new Resources(resources);
        Audio = new AudioSystem(sounds);
        Paths = new PathRegistry();
        DrawList = new DrawList();
        current = this;
    }

    /// <summary>The world of the calling thread (the last one made or stepped on it).</summary>
    public static World Current => current ?? throw new InvalidOperationException("no engine world is running on this thread");

    public TimeState Time { get; }

    public SceneManager Scenes { get; }

    public RoutineRunner Routines { get; }

    public DelayedCalls Calls { get; }

    public TweenRunner Tweens { get; }

    public InputState Input { get; }

    public EventSystem EventSystem { get; }

    public Rand Random { get; }

    /// <summary>
    /// A second stream from the same seed for what only changes how things look (a twinkle's timing): its
    /// draws never move the game's own, so a seeded run deals the same rivals and coins however long a
    /// screen twinkled before.
    /// </summary>
    public Rand LooksRandom { get; }

    public Resources Resources { get; }

    public AudioSystem Audio { get; }

    public PathRegistry Paths { get; }

    public DrawList DrawList { get; }

    /// <summary>When set, an exception in game code goes here after it is logged (scripts fail the run).</summary>
    public Action<Exception, string>? ErrorObserver { get; set; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Whether a <see cref="TextEntry"/> was on show when this frame began.</summary>
    public bool TextEntryOnShow => frameSets.TextEntries > 0;

    internal void CheckSameWorld(SceneObject other)
    {
        if (other.World != this)
        {
            throw new InvalidOperationException("objects of two worlds cannot be joined");
        }
    }

    /// <summary>One bad handler never ends the player's game: log it with its stack and go on.</summary>
    public void ReportError(Exception ex, string where)
    {
        Log.Error($"exception in {where}: {ex}");
        ErrorObserver?.Invoke(ex, where);
    }

    /// <summary>
    /// One frame: input, Update of every active behaviour, routines, tweens and animators, delayed calls,
    /// the draw list, end-of-frame routines, then pending scene changes.
    /// </summary>
    public void Step()
    {
        current = this;
        var now = clock.Now;
        Time.BeginFrame(now - lastNow);
        lastNow = now;

        CollectFrameSets();
        EventSystem.Process(Input, frameSets.ScrollViews);
        UpdateBehaviours();
        Routines.TickFrame();
        Tweens.Tick();
        foreach (var a in frameSets.Animators)
        {
            a.Tick(this);
        }

        foreach (var p in frameSets.Particles)
        {
            p.Tick(this);
        }

        Contacts.Tick(this, frameSets.Triggers, frameSets.TriggerBoxes);
        Calls.Tick();
        EventSystem.Focus.Refresh();
        DrawList.Build(this);
        Routines.TickEndOfFrame();
        Scenes.ProcessPending();
        Input.EndFrame();
        Audio.EndFrame();
    }

    /// <summary>Root objects of every loaded scene and the survivors, in draw order.</summary>
    public List<SceneObject> RootsInDrawOrder()
    {
        var roots = new List<SceneObject>();
        Scenes.AddRootsInSceneOrder(roots);
        SortByDrawOrder(roots);
        return roots;
    }

    /// <summary>
    /// The roots in draw order in one list kept for the engine's own walks (collecting the frame's work,
    /// drawing, hit testing), refilled on each call; those walks never call into game code.
    /// </summary>
    internal List<SceneObject> FrameRoots()
    {
        frameRoots.Clear();
        Scenes.AddRootsInSceneOrder(frameRoots);
        SortByDrawOrder(frameRoots);
        return frameRoots;
    }

    /// <summary>Stable insertion sort by sorting order: equal orders keep scene order. There are few roots.</summary>
    private static void SortByDrawOrder(List<SceneObject> roots)
    {
        for (var i = 1; i < roots.Count; i++)
        {
            var r = roots[i];
            var j = i - 1;
            while (j >= 0 && roots[j].SortingOrder > r.SortingOrder)
            {
                roots[j + 1] = roots[j];
                j--;
            }

            roots[j + 1] = r;
        }
    }

    /// <summary>Every object of the loaded scenes and the survivors, depth first in draw order.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive = false)
    {
        foreach (var root in RootsInDrawOrder())
        {
            foreach (var o in root.SelfAndDescendants())
            {
                if (includeInactive || o.ActiveInHierarchy)
                {
                    yield return o;
                }
            }
        }
    }

    public SceneObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            var slash = name.IndexOf('/');
            var head = Find(name[..slash]);
            return head?.FindChild(name[(slash + 1)..]) is { ActiveInHierarchy: true } found ? found : null;
        }

        foreach (var o in AllObjects())
        {
            if (o.Name == name)
            {
                return o;
            }
        }

        return null;
    }

    public SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(o => o.Tag == tag);

    public List<SceneObject> FindAllWithTag(string tag) => AllObjects().Where(o => o.Tag == tag).ToList();

    public T? FindObjectOfType<T>() where T : class => AllObjects().SelectMany(o => o.GetComponents<T>()).FirstOrDefault();

    /// <summary>Deep copy under a parent; references inside the copied tree point into the copy.</summary>
    public SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        ObjectCopier.Copy(this, original, parent);

    internal void ObjectDestroyed(SceneObject root)
    {
        Calls.CancelAllOf(root);
        Tweens.KillDestroyed();
        if (EventSystem.CurrentSelected is { IsDestroyed: true })
        {
            EventSystem.CurrentSelected = null;
        }
    }

    private void CollectFrameSets()
    {
        frameSets.Clear();
        updateList.Clear();
        var roots = FrameRoots();
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy)
            {
                Collect(roots[i]);
            }
        }
    }

    private void Collect(SceneObject o)
    {
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Behaviour b:
                    updateList.Add(b);
                    break;
                case Animator a:
                    frameSets.Animators.Add(a);
                    break;
                case ParticleSystem p:
                    frameSets.Particles.Add(p);
                    break;
                case Trigger t:
                    frameSets.Triggers.Add(t);
                    break;
                case ScrollView s:
                    frameSets.ScrollViews.Add(s);
                    break;
                case TextEntry { Enabled: true }:
                    frameSets.TextEntries++;
                    break;
            }
        }

        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
            {
                Collect(children[i]);
            }
        }
    }

    private void UpdateBehaviours()
    {
        // Every Start due this frame runs before the frame's first Update, so an Update may read what
        // any Start set up.
        foreach (var b in updateList)
        {
            if (b.Started || !IsLive(b))
            {
                continue;
            }

            b.Started = true;
            b.PendingStart = false;
            try
            {
                b.Start();
            }
            catch (Exception ex)
            {
                ReportError(ex, $"{b.GetType().Name}.Start on '{b.Object.Name}'");
            }
        }

        foreach (var b in updateList)
        {
            if (!b.Started || !IsLive(b))
            {
                continue;
            }

            try
            {
                b.Update();
            }
            catch (Exception ex)
            {
                ReportError(ex, $"{b.GetType().Name}.Update on '{b.Object.Name}'");
            }
        }
    }

    private static bool IsLive(Behaviour b) => !b.Object.IsDestroyed && b.EnabledState && b.IsActiveAndEnabled;

    private sealed class FrameSets
    {
        public List<Animator> Animators { get; } = new();

        public List<ParticleSystem> Particles { get; } = new();

        public List<Trigger> Triggers { get; } = new();

        public List<ScrollView> ScrollViews { get; } = new();

        public List<Rect> TriggerBoxes { get; } = new();

        public int TextEntries { get; set; }

        public void Clear()
        {
            TextEntries = 0;
            Animators.Clear();
            Particles.Clear();
            Triggers.Clear();
            ScrollViews.Clear();
        }
    }
}
