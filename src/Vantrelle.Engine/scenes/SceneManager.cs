using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// The registry of scenes in build order and the loaded ones. Loads requested during a frame happen after
/// that frame; objects marked to survive are kept across changes.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Progress of a load without preparation work advances by this much a frame.</summary>
    private const float IdleProgressStep = 0.3f;

    private readonly World world;
    private readonly List<(string Name, Action<Scene> Build)> registry = new();
    private readonly List<Scene> loaded = new();
    private readonly List<AsyncLoad> asyncLoads = new();
    private readonly List<string> pendingUnloads = new();
    private string? pendingLoad;
    private Scene? building;
    private Scene? scratch;

    internal SceneManager(World world)
    {
        this.world = world;
        Survivors = new Scene("DontDestroyOnLoad", -1);
    }

    /// <summary>Work to do before a scene can activate (the host prepares its art); yields progress 0..1.</summary>
    public Func<string, IEnumerator<float>?>? Preparer { get; set; }

    public Scene Survivors { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    public Scene? Active => loaded.Count > 0 ? loaded[^1] : null;

    public string ActiveSceneName => Active?.Name ?? "";

    public int Count => registry.Count;

    public IEnumerable<string> Names => registry.Select(r => r.Name);

    internal Scene SceneForNewRoots => building ?? Active ?? (scratch ??= new Scene("", -1));

    /// <summary>The roots of the scratch scene, the loaded scenes and the survivors, in that order.</summary>
    internal void AddRootsInSceneOrder(List<SceneObject> into)
    {
        if (scratch != null)
        {
            into.AddRange(scratch.Roots);
        }

        foreach (var s in loaded)
        {
            into.AddRange(s.Roots);
        }

        into.AddRange(Survivors.Roots);
    }

    public void Register(string name, Action<Scene> build)
    {
        if (registry.Exists(r => r.Name == name))
        {
            throw new ArgumentException($"scene '{name}' is registered twice");
        }

        registry.Add((name, build));
    }

    public int BuildIndexOf(string name)
    {
        var i = registry.FindIndex(r => r.Name == name);
        return i >= 0 ? i : throw new ArgumentException($"no scene named '{name}' is registered");
    }

    public string NameAt(int buildIndex) =>
        buildIndex >= 0 && buildIndex < registry.Count
            ? registry[buildIndex].Name
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), $"no scene at build position {buildIndex}");

    /// <summary>A scene change is requested and happens after this frame.</summary>
    public bool ChangePending => pendingLoad != null;

    /// <summary>A scene is on its way in: a change is requested, or a load is free to activate once prepared (a held one waits on a loading screen that is still played).</summary>
    public bool Changing => pendingLoad != null || asyncLoads.Exists(l => l.AllowSceneActivation);

    /// <summary>The frame at whose end the current scene was activated.</summary>
    public long ActivatedAtFrame { get; private set; }

    public bool IsRegistered(string name) => registry.Exists(r => r.Name == name);

    /// <summary>Replaces the current scene with this one after the current frame.</summary>
    public void Load(string name)
    {
        BuildIndexOf(name);
        pendingLoad = name;
    }

    public void Load(int buildIndex) => Load(NameAt(buildIndex));

    public AsyncLoad LoadAsync(string name)
    {
        BuildIndexOf(name);
        var load = new AsyncLoad(name, Preparer?.Invoke(name));
        asyncLoads.Add(load);
        return load;
    }

    public AsyncLoad LoadAsync(int buildIndex) => LoadAsync(NameAt(buildIndex));

    /// <summary>Removes a loaded scene's objects; a scene that is not loaded changes nothing.</summary>
    public void Unload(string name) => pendingUnloads.Add(name);

    public bool IsLoaded(string name) => loaded.Exists(s => s.Name == name);

    public void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        if (root.Scene != Survivors)
        {
            root.MoveToScene(Survivors);
        }
    }

    /// <summary>
    /// The sprites a scene puts on its images and emitters, shown or hidden, in tree order, and those
    /// its build loads for its controllers to show later (emoji frames, a wardrobe's layers). The scene
    /// is built aside with every callback held and then dropped, so no controller of it ever runs: a
    /// host uses this to upload a scene's pictures while a loading screen still shows. A builder that
    /// fails gives what it made before failing.
    /// </summary>
    public SceneSprites SpritesOf(string name)
    {
        var index = BuildIndexOf(name);
        var survey = new Scene(name, index);
        var outer = building;
        var loadedByBuild = new List<Sprite>();
        var outerRecording = world.Resources.Recording;
        building = survey;
        world.Resources.Recording = loadedByBuild;
        var mark = world.Lifecycle.BeginSurvey();
        try
        {
            registry[index].Build(survey);
        }
        catch (Exception ex)
        {
            Log.Warning($"surveying scene '{name}' for its sprites stopped: {ex.Message}");
        }
        finally
        {
            building = outer;
            world.Resources.Recording = outerRecording;
            world.Lifecycle.EndSurvey(mark);
        }

        var shown = new List<Sprite>();
        var smallest = new Dictionary<Sprite, Vector2>();
        foreach (var o in survey.Roots.SelectMany(r => r.SelfAndDescendants()))
        {
            foreach (var c in o.Components)
            {
                var (sprite, size) = c switch
                {
                    Image { Sprite: { } s } image => (s, Vector2.Abs(DrawList.DrawnSize(image, o.Size, o.WorldScale))),
                    ParticleSystem { Sprite: { } s } => (s, s.Size),
                    _ => (null, Vector2.Zero),
                };
                if (sprite == null)
                {
                    continue;
                }

                if (!smallest.TryGetValue(sprite, out var known))
                {
                    shown.Add(sprite);
                    smallest[sprite] = size;
                }
                else if (size.X * size.Y < known.X * known.Y)
                {
                    smallest[sprite] = size;
                }
            }
        }

        return new SceneSprites(shown, [.. loadedByBuild.Distinct().Where(s => !smallest.ContainsKey(s))], smallest);
    }

    /// <summary>Loads at once, outside the frame (hosts use it for the first scene; tests for set-up).</summary>
    public void LoadNow(string name) => Activate(name);

    /// <summary>Advances asynchronous loads; called once a frame before pending changes happen.</summary>
    internal void AdvanceAsync()
    {
        foreach (var load in asyncLoads.ToArray())
        {
            if (!load.Prepared)
            {
                Prepare(load);
            }

            if (load.Prepared && load.AllowSceneActivation && pendingLoad == null)
            {
                asyncLoads.Remove(load);
                pendingLoad = load.SceneName;
                load.Progress = 1f;
                load.IsDone = true;
            }
        }
    }

    private static void Prepare(AsyncLoad load)
    {
        if (load.Preparation == null)
        {
            load.Progress = Math.Min(0.9f, load.Progress + IdleProgressStep);
            load.Prepared = load.Progress >= 0.9f;
            return;
        }

        if (load.Preparation.MoveNext())
        {
            load.Progress = Math.Clamp(load.Preparation.Current, 0f, 1f) * 0.9f;
        }
        else
        {
            load.Progress = 0.9f;
            load.Prepared = true;
            load.Preparation.Dispose();
            load.Preparation = null;
        }
    }

    internal void ProcessPending()
    {
        AdvanceAsync();
        foreach (var name in pendingUnloads)
        {
            var scene = loaded.Find(s => s.Name == name);
            if (scene != null)
            {
                DestroyScene(scene);
            }
        }

        pendingUnloads.Clear();
        if (pendingLoad != null)
        {
            var name = pendingLoad;
            pendingLoad = null;
            Activate(name);
        }
    }

    private void Activate(string name)
    {
        var index = BuildIndexOf(name);
        // The music of the scene going plays on into the next, which crosses over from it.
        world.Audio.SceneChanging = true;
        try
        {
            foreach (var s in loaded.ToArray())
            {
                DestroyScene(s);
            }
        }
        finally
        {
            world.Audio.SceneChanging = false;
        }

        if (scratch != null)
        {
            foreach (var root in scratch.Roots.ToArray())
            {
                root.Destroy();
            }
        }

        var scene = new Scene(name, index);
        loaded.Add(scene);
        ActivatedAtFrame = world.Time.FrameCount;
        world.EventSystem.CurrentSelected = null;
        building = scene;
        world.Lifecycle.BeginBatch();
        try
        {
            registry[index].Build(scene);
        }
        catch (Exception ex)
        {
            world.ReportError(ex, $"building scene '{name}'");
        }
        finally
        {
            building = null;
            world.Lifecycle.EndBatch();
        }

        Log.Debug($"scene '{name}' loaded");
    }

    private void DestroyScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            root.Destroy();
        }

        loaded.Remove(scene);
    }
}
