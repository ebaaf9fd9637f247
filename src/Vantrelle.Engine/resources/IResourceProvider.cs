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
}

public readonly record struct SpriteInfo(int Width, int Height, float OffsetX = 0, float OffsetY = 0);

public sealed record SpritePixels(int Width, int Height, byte[] Rgba);
