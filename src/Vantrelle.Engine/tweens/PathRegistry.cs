using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>Named movement paths laid out in scene data (the stars' flight, sliding banners).</summary>
public sealed class PathRegistry
{
    private readonly Dictionary<string, Vector2[]> paths = new();

    public void Register(string name, params Vector2[] points)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException($"path '{name}' needs at least two points");
        }

        paths[name] = points;
    }

    public Vector2[] Get(string name) =>
        paths.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"no path named '{name}'");

    public bool Has(string name) => paths.ContainsKey(name);
}
