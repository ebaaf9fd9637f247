using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>A picture addressed by resource path; the renderer fetches and uploads its pixels once.</summary>
public sealed class Sprite
{
    internal Sprite(string path, SpriteInfo info, SpritePixels? pixels = null)
    {
        Path = path;
        Width = info.Width;
        Height = info.Height;
        Offset = new Vector2(info.OffsetX, info.OffsetY);
        Pixels = pixels;
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Centre of the sprite relative to its owner's anchor (figure layers share one anchor).</summary>
    public Vector2 Offset { get; }

    /// <summary>The pixels of a picture made while the game runs (a photo's thumbnail); null for art, which the provider draws.</summary>
    public SpritePixels? Pixels { get; }

    /// <summary>A picture the game has let go: the renderer may free its texture (it is uploaded again if still drawn).</summary>
    public bool IsReleased { get; internal set; }

    /// <summary>Renderer's cache slot (texture or atlas region); the engine never reads it.</summary>
    public object? RendererData { get; set; }

    public override string ToString() => Path;
}
