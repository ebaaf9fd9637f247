using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrelle.Engine;
using RayColor = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Uploads sprites on their first draw and keeps them. Small sprites (icons, thumbnails, UI pieces)
/// share atlas pages, since every texture switch flushes Raylib's batch; large ones get a texture of
/// their own with mipmaps, as they are often drawn well below their size. Pixels arrive premultiplied
/// RGBA8888 and go to the GPU as they are.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    public const int AtlasSize = 2048;

    /// <summary>Sprites up to this size on both sides go into an atlas.</summary>
    public const int AtlasLimit = 256;

    // One pixel of each edge is repeated around an atlas sprite so bilinear filtering never reads a neighbour.
    private const int Border = 1;

    private readonly IResourceProvider provider;
    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = [];
    private readonly List<Texture2D> singles = [];
    private readonly HashSet<string> failed = new(StringComparer.Ordinal);

    public SpriteTextures(IResourceProvider provider) => this.provider = provider;

    public int AtlasPages => pages.Count;

    public int SingleTextures => singles.Count;

    /// <summary>The sprite's texture, uploading it now if this is its first draw; null when its art cannot be had.</summary>
    public SpriteTexture? Get(Sprite sprite)
    {
        if (sprite.RendererData is SpriteTexture known)
        {
            return known;
        }

        if (failed.Contains(sprite.Path))
        {
            return null;
        }

        SpritePixels pixels;
        try
        {
            pixels = provider.Pixels(sprite.Path);
        }
        catch (Exception e)
        {
            // A sprite that cannot be drawn is left out, not retried every frame.
            failed.Add(sprite.Path);
            Log.Error($"sprite \"{sprite.Path}\" cannot be drawn: {e}");
            return null;
        }

        if (pixels.Width <= 0 || pixels.Height <= 0 || pixels.Rgba.Length != pixels.Width * pixels.Height * 4)
        {
            failed.Add(sprite.Path);
            Log.Error($"sprite \"{sprite.Path}\" came with {pixels.Rgba.Length} bytes for {pixels.Width} x {pixels.Height} pixels");
            return null;
        }

        var texture = pixels.Width <= AtlasLimit && pixels.Height <= AtlasLimit ? Pack(pixels) : Single(pixels);
        sprite.RendererData = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pages)
        {
            Raylib.UnloadTexture(texture);
        }

        foreach (var texture in singles)
        {
            Raylib.UnloadTexture(texture);
        }

        pages.Clear();
        singles.Clear();
    }

    private unsafe SpriteTexture Single(SpritePixels pixels)
    {
        Texture2D texture;
        fixed (byte* data = pixels.Rgba)
        {
            texture = Raylib.LoadTextureFromImage(new RayImage
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        singles.Add(texture);
        return new SpriteTexture(texture, 0, 0, 1, 1);
    }

    private unsafe SpriteTexture Pack(SpritePixels pixels)
    {
        var w = pixels.Width + (2 * Border);
        var h = pixels.Height + (2 * Border);
        var (texture, x, y) = Place(w, h);
        var padded = Extrude(pixels);
        fixed (byte* data = padded)
        {
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, w, h), data);
        }

        const float s = AtlasSize;
        return new SpriteTexture(texture, (x + Border) / s, (y + Border) / s, (x + Border + pixels.Width) / s, (y + Border + pixels.Height) / s);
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

    /// <summary>The sprite with its edge pixels repeated once all round.</summary>
    private static byte[] Extrude(SpritePixels pixels)
    {
        int sw = pixels.Width, sh = pixels.Height, w = sw + (2 * Border), h = sh + (2 * Border);
        var source = MemoryMarshal.Cast<byte, uint>(pixels.Rgba.AsSpan());
        var padded = new byte[w * h * 4];
        var target = MemoryMarshal.Cast<byte, uint>(padded.AsSpan());
        for (var y = 0; y < h; y++)
        {
            var sy = Math.Clamp(y - Border, 0, sh - 1);
            var row = source.Slice(sy * sw, sw);
            var line = target.Slice(y * w, w);
            row.CopyTo(line[Border..]);
            line[0] = row[0];
            line[w - 1] = row[sw - 1];
        }

        return padded;
    }
}
