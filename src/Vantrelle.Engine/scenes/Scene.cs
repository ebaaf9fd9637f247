namespace Vantrelle.Engine;

/// <summary>A loaded scene: its name, build position and root objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Position in build order; -1 for the survivors' scene and ad-hoc scenes.</summary>
    public int BuildIndex { get; }

    public List<SceneObject> Roots { get; } = new();

    public override string ToString() => Name;
}
