using Vantrelle.Engine;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Art that answers for every path with a small sprite, so each layer and list holds a picture to compare.</summary>
public sealed class AnyPathArt : IResourceProvider
{
    public IEnumerable<string> Paths => [];

    public bool Has(string path) => true;

    public SpriteInfo Describe(string path) => new(8, 8);

    public SpritePixels Pixels(string path) => new(8, 8, new byte[8 * 8 * 4]);
}
