using Raylib_cs;

namespace Vantrelle.Desktop.Render;

/// <summary>One atlas texture, the space left in it, and the pieces placed there (told when the page goes).</summary>
internal sealed class AtlasPage(Texture2D texture, int size)
{
    public Texture2D Texture { get; } = texture;

    public ShelfPacker Packer { get; } = new(size);

    public List<SpriteTexture> Pieces { get; } = [];

    public int LastDrawnScene { get; set; }
}
