namespace Vantrelle.Engine.Tests.Support;

/// <summary>A fresh world on a manual clock in 1/60 s steps, with its reported errors and its journal at hand.</summary>
public sealed class Rig
{
    public Rig(int seed = 7)
    {
        Host = new FixedStepHost(seed: seed);
        World.ErrorObserver = (ex, where) => Errors.Add($"{where}: {ex.Message}");
    }

    public FixedStepHost Host { get; }

    public World World => Host.World;

    public List<string> Errors { get; } = new();

    public List<string> Journal => Support.Journal.Of(World);

    /// <summary>Steps frames, writing "|" to the journal after each so sequences show where frames end.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            Journal.Add("|");
        }
    }

    /// <summary>Registers a scene and loads it at once.</summary>
    public Scene Load(Action<Scene> build, string name = "Main")
    {
        World.Scenes.Register(name, build);
        World.Scenes.LoadNow(name);
        return World.Scenes.Active!;
    }

    public SceneObject Make(string name, SceneObject? parent = null, float width = 100, float height = 100) =>
        new(World, name, parent) { Size = new System.Numerics.Vector2(width, height) };

    /// <summary>The journal entries of one path (callback names only) with the frame marks between them.</summary>
    public string SequenceOf(string path)
    {
        var prefix = path + ".";
        var parts = Journal.Where(l => l == "|" || l.StartsWith(prefix, StringComparison.Ordinal))
            .Select(l => l == "|" ? "|" : l[prefix.Length..]);
        return string.Join(" ", parts);
    }

    /// <summary>The whole journal without frame marks.</summary>
    public string Lines() => string.Join(" ", Journal.Where(l => l != "|"));
}
