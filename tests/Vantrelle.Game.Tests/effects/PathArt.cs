using Vantrelle.Engine;

namespace Vantrelle.Game.Tests.Effects;

/// <summary>Art that answers for exactly the given paths with small blank sprites: enough for layout and frame checks.</summary>
public sealed class PathArt(IEnumerable<string> paths) : IResourceProvider
{
    private readonly HashSet<string> known = new(paths, StringComparer.Ordinal);

    public IEnumerable<string> Paths => known;

    public bool Has(string path) => known.Contains(path);

    public SpriteInfo Describe(string path) => new(8, 8);

    public SpritePixels Pixels(string path) => new(8, 8, new byte[8 * 8 * 4]);
}
