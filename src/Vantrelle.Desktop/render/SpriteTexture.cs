using Raylib_cs;

namespace Vantrelle.Desktop.Render;

/// <summary>Where a sprite's pixels are on the GPU: a texture and the sprite's part of it, in 0..1 texture coordinates (v down).</summary>
public sealed record SpriteTexture(Texture2D Texture, float U0, float V0, float U1, float V1);
