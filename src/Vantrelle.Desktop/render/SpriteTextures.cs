using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;
using RayColor = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Uploads sprites on their first draw. Small sprites (icons, thumbnails, UI pieces) share atlas
/// pages, since every texture switch flushes Raylib's batch, and stay. Large ones get a texture of
/// their own, given mipmaps the first time they are drawn well below their size, and let go once two
/// scene changes have passed without a draw: a studio's backgrounds are not kept through the menus.
/// Pixels arrive premultiplied RGBA8888 and go to the GPU as they are, from a buffer freed at once.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    public const int AtlasSize = 2048;

    /// <summary>Sprites up to this size on both sides go into an atlas.</summary>
    public const int AtlasLimit = 256;

    // One pixel of each edge is repeated around an atlas sprite so bilinear filtering never reads a neighbour.
    private const int Border = 1;

    // Down to this fraction of its size a sprite looks right filtered from its full-size pixels alone.
    private const float MipmapBelow = 0.6f;

    private readonly IResourceProvider provider;
    private readonly ArtLibrary? art;
    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = [];
    private readonly List<SpriteTexture> singles = [];
    private readonly HashSet<string> failed = new(StringComparer.Ordinal);
    private byte[] padded = [];
    private int scene;

    public SpriteTextures(IResourceProvider provider)
    {
        this.provider = provider;
        art = provider as ArtLibrary;
    }

    public int AtlasPages => pages.Count;

    public int SingleTextures => singles.Count;

    /// <summary>Bytes held by the textures of their own (mipmaps included) and the atlas pages.</summary>
    public long TextureBytes =>
        ((long)pages.Count * AtlasSize * AtlasSize * 4)
        + singles.Sum(s => (long)s.Texture.Width * s.Texture.Height * 4 * (s.Texture.Mipmaps > 1 ? 4 : 3) / 3);

    /// <summary>The sprite's texture drawn at its own size, uploading it now if this is its first draw.</summary>
    public SpriteTexture? Get(Sprite sprite) => Get(sprite, new Vector2(sprite.Width, sprite.Height));

    /// <summary>
    /// The sprite's texture for a draw <paramref name="shown"/> window pixels large, uploading it now if this
    /// is its first draw; null when its art cannot be had.
    /// </summary>
    public SpriteTexture? Get(Sprite sprite, Vector2 shown)
    {
        if (sprite.RendererData is not SpriteTexture texture)
        {
            if (failed.Contains(sprite.Path) || Upload(sprite) is not { } uploaded)
            {
                return null;
            }

            texture = uploaded;
            sprite.RendererData = texture;
        }

        if (texture.Owner is not null)
        {
            texture.LastDrawnScene = scene;
            var t = texture.Texture;
            if (t.Mipmaps <= 1 && (MathF.Abs(shown.X) < t.Width * MipmapBelow || MathF.Abs(shown.Y) < t.Height * MipmapBelow))
            {
                Raylib.GenTextureMipmaps(ref t);
                Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                texture.Texture = t;
            }
        }

        return texture;
    }

    /// <summary>
    /// The active scene has changed: textures of their own not drawn in the scene just left nor since
    /// are released (their sprites upload again if they come back).
    /// </summary>
    public void SceneChanged()
    {
        scene++;
        singles.RemoveAll(texture =>
        {
            if (texture.LastDrawnScene >= scene - 1)
            {
                return false;
            }

            Raylib.UnloadTexture(texture.Texture);
            texture.Owner!.RendererData = null;
            return true;
        });
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pages)
        {
            Raylib.UnloadTexture(texture);
        }

        foreach (var texture in singles)
        {
            Raylib.UnloadTexture(texture.Texture);
            texture.Owner!.RendererData = null;
        }

        pages.Clear();
        singles.Clear();
    }

    private unsafe SpriteTexture? Upload(Sprite sprite)
    {
        try
        {
            if (art is not null)
            {
                using var buffer = art.Read(sprite.Path);
                return Upload(sprite, buffer.Width, buffer.Height, new ReadOnlySpan<byte>((void*)buffer.Data, buffer.Length));
            }

            var pixels = provider.Pixels(sprite.Path);
            return Upload(sprite, pixels.Width, pixels.Height, pixels.Rgba);
        }
        catch (Exception e)
        {
            // A sprite that cannot be drawn is left out, not retried every frame.
            failed.Add(sprite.Path);
            Log.Error($"sprite \"{sprite.Path}\" cannot be drawn: {e}");
            return null;
        }
    }

    private SpriteTexture? Upload(Sprite sprite, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            failed.Add(sprite.Path);
            Log.Error($"sprite \"{sprite.Path}\" came with {rgba.Length} bytes for {width} x {height} pixels");
            return null;
        }

        return width <= AtlasLimit && height <= AtlasLimit ? Pack(width, height, rgba) : Single(sprite, width, height, rgba);
    }

    private unsafe SpriteTexture Single(Sprite sprite, int width, int height, ReadOnlySpan<byte> rgba)
    {
        Texture2D texture;
        fixed (byte* data = rgba)
        {
            texture = Raylib.LoadTextureFromImage(new RayImage
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var single = new SpriteTexture(texture, 0, 0, 1, 1) { Owner = sprite, LastDrawnScene = scene };
        singles.Add(single);
        return single;
    }

    private unsafe SpriteTexture Pack(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var w = width + (2 * Border);
        var h = height + (2 * Border);
        var (texture, x, y) = Place(w, h);
        var piece = Extrude(width, height, rgba);
        fixed (byte* data = piece)
        {
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, w, h), data);
        }

        const float s = AtlasSize;
        return new SpriteTexture(texture, (x + Border) / s, (y + Border) / s, (x + Border + width) / s, (y + Border + height) / s);
    }

    private (Texture2D Texture, int X, int Y) Place(int w, int h)
    {
        foreach (var (texture, packer) in pages)
        {
            if (packer.TryPlace(w, h, out var x, out var y))
            {
                return (texture, x, y);
            }
        }

        var page = NewPage();
        var fresh = new ShelfPacker(AtlasSize);
        fresh.TryPlace(w, h, out var px, out var py);
        pages.Add((page, fresh));
        return (page, px, py);
    }

    private static Texture2D NewPage()
    {
        var blank = Raylib.GenImageColor(AtlasSize, AtlasSize, new RayColor(0, 0, 0, 0));
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The sprite with its edge pixels repeated once all round, in a buffer reused for every piece.</summary>
    private Span<byte> Extrude(int sw, int sh, ReadOnlySpan<byte> rgba)
    {
        int w = sw + (2 * Border), h = sh + (2 * Border);
        if (padded.Length < w * h * 4)
        {
            padded = new byte[(AtlasLimit + (2 * Border)) * (AtlasLimit + (2 * Border)) * 4];
        }

        var source = MemoryMarshal.Cast<byte, uint>(rgba);
        var piece = padded.AsSpan(0, w * h * 4);
        var target = MemoryMarshal.Cast<byte, uint>(piece);
        for (var y = 0; y < h; y++)
        {
            var sy = Math.Clamp(y - Border, 0, sh - 1);
            var row = source.Slice(sy * sw, sw);
            var line = target.Slice(y * w, w);
            row.CopyTo(line[Border..]);
            line[0] = row[0];
            line[w - 1] = row[sw - 1];
        }

        return piece;
    }
}
