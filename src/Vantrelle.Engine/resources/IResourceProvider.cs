namespace Vantrelle.Engine;

/// <summary>
/// Answers for every sprite the game addresses by path ("bag/3", "hands/ch2", ...).
/// The engine only needs the size and placement; pixels are fetched by the renderer.
/// </summary>
public interface IResourceProvider
{
    IEnumerable<string> Paths { get; }

    bool Has(string path);

    /// <summary>Size in canvas units and the offset of the sprite's centre from its owner's anchor.</summary>
    SpriteInfo Describe(string path);

    /// <summary>Premultiplied RGBA8888 pixels, row-major, Width*Height*4 bytes.</summary>
    SpritePixels Pixels(string path);

    /// <summary>
    /// A hint that the sprite may be shown soon: a provider that draws sprites slowly may get it ready in the
    /// background (on disk, not in memory). Providers with nothing to get ready ignore it.
    /// </summary>
    void Warm(string path)
    {
    }
}

public readonly record struct SpriteInfo(int Width, int Height, float OffsetX = 0, float OffsetY = 0);

public sealed record SpritePixels(int Width, int Height, byte[] Rgba);
