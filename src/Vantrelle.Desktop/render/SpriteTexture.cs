using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>Where a sprite's pixels are on the GPU: a texture and the sprite's part of it, in 0..1 texture coordinates (v down).</summary>
public sealed class SpriteTexture(Texture2D texture, float u0, float v0, float u1, float v1)
{
    public Texture2D Texture { get; internal set; } = texture;

    public float U0 { get; } = u0;

    public float V0 { get; } = v0;

    public float U1 { get; } = u1;

    public float V1 { get; } = v1;

    /// <summary>Every pixel has full alpha (known for textures of their own, the full-screen backgrounds).</summary>
    public bool IsOpaque { get; init; }

    /// <summary>The part of the sprite with any ink, for textures of their own; atlas pieces are small and drawn whole.</summary>
    public InkBounds Ink { get; init; } = InkBounds.Whole;

    /// <summary>
    /// The part of the sprite the texture holds (the rest is empty and was never uploaded), what is drawn of it once
    /// it has mipmaps; the coordinates above map the sprite's whole quad, past the texture's edges where it was cut.
    /// </summary>
    public InkBounds Held { get; init; } = InkBounds.Whole;

    /// <summary>The sprite whose texture this is, told when it is released.</summary>
    internal Sprite? Owner { get; init; }

    /// <summary>The atlas page the sprite is a piece of; null for a texture of its own.</summary>
    internal AtlasPage? Page { get; init; }

    /// <summary>A picture a player makes many of in one visit (a recolour): let go soon after it is last drawn, not at the scene's end.</summary>
    internal bool IsPassing { get; init; }

    /// <summary>Uploaded ahead for a scene (it is known to show it): kept while that scene lasts, drawn or not.</summary>
    internal bool IsReadied { get; set; }

    /// <summary>The frame count at the texture's last draw.</summary>
    internal int LastDrawnFrame { get; set; }

    /// <summary>The scene count at the texture's last draw (for a piece, its page's counts).</summary>
    internal int LastDrawnScene { get; set; }

    /// <summary>The scene the sprite was uploaded ahead for, kept for it until it comes (or the reservation runs out).</summary>
    internal string? ReservedFor { get; set; }

    /// <summary>The last scene count the reservation holds through.</summary>
    internal int ReservedUntil { get; set; }

    internal bool IsReserved(int scene) => ReservedFor is not null && ReservedUntil >= scene;
}
