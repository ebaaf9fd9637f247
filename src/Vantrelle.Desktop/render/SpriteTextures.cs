using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Uploads sprites on their first draw. Small sprites (icons, thumbnails, UI pieces) share atlas
/// pages, since every texture switch flushes Raylib's batch; large ones get a texture of their own,
/// given mipmaps the first time they are drawn well below their size. A second into each scene, the
/// textures and pages the scene has not drawn from are let go (their sprites upload again if they
/// come back): a studio's backgrounds are not kept through the menus, nor the menus' in the studio.
/// Pixels arrive premultiplied RGBA8888 and go to the GPU as they are, from a buffer freed at once.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    /// <summary>The first atlas page's side: the menus' and a studio's pieces fill most of one.</summary>
    public const int AtlasSize = 2048;

    /// <summary>The side of every further page, which usually holds only what overflowed: a 16 MB page for two thumbnails would waste most of it.</summary>
    public const int OverflowAtlasSize = 1024;

    /// <summary>Sprites up to this size on both sides go into an atlas.</summary>
    public const int AtlasLimit = 256;

    // One pixel of each edge is repeated around an atlas sprite so bilinear filtering never reads a neighbour.
    private const int Border = 1;

    // Down to this fraction of its size a sprite looks right filtered from its full-size pixels alone.
    private const float MipmapBelow = 0.6f;

    // Making mipmaps is the driver's work on the CPU under a software GL (a figure's layers shown small
    // for the first time cost tens of milliseconds together): past this much in a frame the rest wait
    // for the next frames and are drawn from their full-size pixels meanwhile.
    private static readonly TimeSpan MipmapBudget = TimeSpan.FromMilliseconds(4);

    // Long enough for a scene to show what it opens with, fades and pop-ins included.
    private const int SweepAfterFrames = 60;

    // A recolour no longer drawn for this long goes: a player trying every swatch on every garment would otherwise
    // keep hundreds until the studio is left. Pressed again, it is read back from the disk cache in a frame.
    private const int PassingAfterFrames = 120;

    // A texture of its own uploaded as the scene went on (a garment worn and taken off again) goes once it has not
    // been drawn for this long: a long visit to the studio would otherwise keep every layer ever tried on.
    private const int UnshownAfterFrames = 300;

    // A sprite uploaded ahead is kept through this many scene changes while its scene has not come:
    // the splash readies the mode selection two scenes ahead; a player who turns back lets it go.
    private const int ReservedScenes = 2;

    // Shown this much above its own pixels, a sprite with a close-up copy is drawn from that copy.
    private const float CloseUpAbove = 1.25f;

    private readonly IResourceProvider provider;
    private readonly ArtLibrary? art;
    private readonly List<AtlasPage> pages = [];
    private readonly List<SpriteTexture> singles = [];
    private readonly HashSet<string> failed = new(StringComparer.Ordinal);
    private readonly List<Sprite> fresh = [];
    private readonly HashSet<Sprite> notYet = [];

    // The sharper copies of sprites seen large (faces, crowns, earrings in the make-up close-up), by the
    // copy's path: textures of their own, let go a couple of seconds after they were last drawn.
    private readonly Dictionary<string, SpriteTexture> closeUps = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string? Path, int Pixels, bool Only)> closeUpOf = new(StringComparer.Ordinal);
    private readonly HashSet<string> closeUpsAsked = new(StringComparer.Ordinal);
    private readonly HashSet<string> closeUpsWarmed = new(StringComparer.Ordinal);
    private byte[] padded = [];
    private int scene;
    private int frame;
    private int sweepIn = -1;
    private TimeSpan mipmapTime;

    public SpriteTextures(IResourceProvider provider)
    {
        this.provider = provider;
        art = provider as ArtLibrary;
    }

    public int AtlasPages => pages.Count;

    public int SingleTextures => singles.Count;

    /// <summary>Whether the last frame readied left out a sprite still being read or drawn.</summary>
    public bool LeftOutSprites => notYet.Count > 0;

    /// <summary>Sprites uploaded since the last scene change, and the time reading and uploading them took.</summary>
    public int Uploads { get; private set; }

    /// <summary>Sprites uploaded since the textures were made.</summary>
    public int TotalUploads { get; private set; }

    /// <inheritdoc cref="Uploads"/>
    public TimeSpan UploadTime { get; private set; }

    /// <summary>Bytes held by the textures of their own (mipmaps included), the close-up copies and the atlas pages.</summary>
    public long TextureBytes =>
        pages.Sum(p => (long)p.Packer.Size * p.Packer.Size * 4)
        + singles.Sum(s => (long)s.Texture.Width * s.Texture.Height * 4 * (s.Texture.Mipmaps > 1 ? 4 : 3) / 3)
        + closeUps.Values.Sum(s => (long)s.Texture.Width * s.Texture.Height * 4);

    /// <summary>Close-up copies on the GPU now.</summary>
    public int CloseUpTextures => closeUps.Count;

    /// <summary>
    /// Set while a picture is drawn off screen (a photo): a close-up copy not yet drawn is drawn at once
    /// rather than in the background, since this one draw is all the photo gets.
    /// </summary>
    public bool WaitForCloseUps { get; set; }

    /// <summary>The sprite's texture drawn at its own size, uploading it now if this is its first draw.</summary>
    public SpriteTexture? Get(Sprite sprite) => Get(sprite, new Vector2(sprite.Width, sprite.Height));

    /// <summary>
    /// The sprite's texture for a draw <paramref name="shown"/> window pixels large, uploading it now if this
    /// is its first draw; null when its art cannot be had.
    /// </summary>
    public SpriteTexture? Get(Sprite sprite, Vector2 shown)
    {
        if (art is not null && sprite.Pixels is null && NearOf(sprite).Only)
        {
            // Drawn from its close-up copy or not at all: its own pixels are never uploaded.
            return CloseUp(sprite, shown);
        }

        if (sprite.RendererData is not SpriteTexture texture)
        {
            if (notYet.Contains(sprite) || failed.Contains(sprite.Path) || Upload(sprite) is not { } uploaded)
            {
                return null;
            }

            texture = uploaded;
            sprite.RendererData = texture;
        }

        // Shown through its sharper copy, the sprite is still on show.
        texture.LastDrawnFrame = frame;
        if (art is not null && CloseUp(sprite, shown) is { } sharp)
        {
            return sharp;
        }

        if (texture.Page is { } page)
        {
            page.LastDrawnScene = scene;
        }
        else
        {
            texture.LastDrawnScene = scene;
            texture.LastDrawnFrame = frame;
            var t = texture.Texture;
            if (t.Mipmaps <= 1 && mipmapTime < MipmapBudget
                && (MathF.Abs(shown.X) < t.Width * MipmapBelow || MathF.Abs(shown.Y) < t.Height * MipmapBelow))
            {
                var started = Stopwatch.GetTimestamp();
                Raylib.GenTextureMipmaps(ref t);
                Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                texture.Texture = t;
                mipmapTime += Stopwatch.GetElapsedTime(started);
            }
        }

        return texture;
    }

    /// <summary>
    /// Whether every close-up copy these commands need at <paramref name="scale"/> window pixels a canvas unit
    /// is ready to upload, asking in the background for those that are not: a photo drawn a slice a frame
    /// waits for them rather than drawing them in a slice's frame.
    /// </summary>
    public bool CloseUpsReady(IReadOnlyList<DrawCommand> commands, float scale)
    {
        var ready = true;
        foreach (var c in commands)
        {
            if (art is not null && c.Sprite is { } sprite && CloseUpPath(sprite, c.Size * scale) is { } path && !closeUps.ContainsKey(path))
            {
                art.Prefetch(path);
                ready &= !art.IsFetching(path);
            }
        }

        return ready;
    }

    private string? CloseUpPath(Sprite sprite, Vector2 shown)
    {
        var near = NearOf(sprite);
        return near.Path is not { } path || MathF.Abs(shown.X) <= near.Pixels * CloseUpAbove || failed.Contains(path) ? null : path;
    }

    /// <summary>The path of the sprite's close-up copy (null for none), the width in pixels of its own, and whether it is drawn only from the copy.</summary>
    private (string? Path, int Pixels, bool Only) NearOf(Sprite sprite)
    {
        if (!closeUpOf.TryGetValue(sprite.Path, out var near))
        {
            near = art!.Has(sprite.Path)
                ? (art.CloseUpOf(sprite.Path), art.Recipe(sprite.Path).PixelWidth, art.IsCloseUpOnly(sprite.Path))
                : (null, 0, false);
            closeUpOf[sprite.Path] = near;
        }

        return near;
    }

    /// <summary>
    /// The sharper copy of a sprite shown well above its own size, when it has one and it is ready. In the
    /// window a copy not yet read is asked for in the background and the sprite's own pixels serve until it
    /// has come (a frame or a few into the close-up's zoom); off screen it is read (or drawn) now. A copy
    /// not needed yet is drawn ahead into the disk cache in the background, holding no pixels: the close-up's
    /// zoom and a large photo then only read it.
    /// </summary>
    private SpriteTexture? CloseUp(Sprite sprite, Vector2 shown)
    {
        if (CloseUpPath(sprite, shown) is not { } path)
        {
            if (NearOf(sprite).Path is { } ahead && closeUpsWarmed.Add(ahead))
            {
                art!.Warm(ahead);
            }

            return null;
        }

        if (closeUps.TryGetValue(path, out var sharp))
        {
            sharp.LastDrawnFrame = frame;
            return sharp;
        }

        if (!WaitForCloseUps && (closeUpsAsked.Add(path) || art!.IsFetching(path)))
        {
            art!.Prefetch(path);
            return null;
        }

        closeUpsAsked.Remove(path);
        try
        {
            using var buffer = art!.Read(path);
            unsafe
            {
                var rgba = new ReadOnlySpan<byte>((void*)buffer.Data, buffer.Length);
                var own = OwnTexture.Of(rgba, buffer.Width, buffer.Height, opaque: false);
                sharp = new SpriteTexture(own.Texture, own.U0, own.V0, own.U1, own.V1)
                {
                    LastDrawnFrame = frame,
                    Ink = own.Ink,
                    Held = own.Held,
                };
            }
        }
        catch (Exception e)
        {
            // The sprite's own pixels go on serving.
            failed.Add(path);
            Log.Error($"sprite \"{path}\" cannot be drawn: {e}");
            return null;
        }

        closeUps[path] = sharp;
        return sharp;
    }

    /// <summary>
    /// Readies, before a frame's drawing starts, the textures it draws: the sprites shown for the first
    /// time are decoded together on background threads and uploaded, and those shown well below their
    /// size get their mipmaps. Done between two draws, each of these would make the GPU driver first
    /// finish the frame drawn so far.
    /// </summary>
    /// <param name="scale">Window pixels per canvas unit.</param>
    /// <param name="waitForArt">
    /// False: a sprite still being read or drawn is left out of this frame and shows in a later one, so the frame
    /// is not held up (the splash's on a first start, whose pictures are drawn while it shows).
    /// </param>
    public void Ready(IReadOnlyList<DrawCommand> commands, float scale, bool waitForArt = true)
    {
        mipmapTime = TimeSpan.Zero;
        notYet.Clear();
        fresh.Clear();
        foreach (var c in commands)
        {
            if (c.Sprite is { RendererData: null } sprite && !failed.Contains(sprite.Path) && !fresh.Contains(sprite))
            {
                fresh.Add(sprite);
            }
        }

        if (art is not null && (fresh.Count > 1 || !waitForArt))
        {
            // Pictures the game made (photo thumbnails) bring their own pixels: the art has nothing to read ahead for them.
            // This frame waits for every one of them: they are read on all the cores, not the quiet threads.
            foreach (var sprite in fresh.Where(s => s.Pixels is null))
            {
                art.Prefetch(sprite.Path, TaskScheduler.Default);
                if (!waitForArt && art.IsFetching(sprite.Path))
                {
                    notYet.Add(sprite);
                }
            }
        }

        fresh.Clear();
        foreach (var c in commands)
        {
            if (c.Sprite is { } sprite)
            {
                Get(sprite, c.Size * scale);
            }
        }
    }

    /// <summary>
    /// Uploads a sprite now, ahead of <paramref name="scene"/>, which is to show it: the sweeps keep it
    /// until that scene has come and had its own first second. False when its art cannot be had.
    /// </summary>
    /// <param name="shown">The smallest size in window pixels it is to be drawn at: well below its own it gets its mipmaps now.</param>
    public bool Preload(Sprite sprite, string scene, Vector2? shown = null)
    {
        if (Get(sprite, shown ?? sprite.Size) is not { } texture)
        {
            return false;
        }

        texture.ReservedFor = scene;
        texture.ReservedUntil = this.scene + ReservedScenes;
        texture.IsReadied = true;
        return true;
    }

    /// <summary>
    /// The active scene has changed (to <paramref name="name"/>): the upload counts start again, a
    /// sweep is due, and what was uploaded ahead for this scene now counts as drawn by it.
    /// </summary>
    public void SceneChanged(string? name = null)
    {
        scene++;
        sweepIn = SweepAfterFrames;
        Uploads = 0;
        UploadTime = TimeSpan.Zero;
        if (name is null)
        {
            return;
        }

        foreach (var texture in singles.Concat(pages.SelectMany(p => p.Pieces)))
        {
            if (texture.ReservedFor == name)
            {
                texture.ReservedFor = null;
                texture.LastDrawnScene = scene;
                if (texture.Page is { } page)
                {
                    page.LastDrawnScene = scene;
                }
            }
        }
    }

    /// <summary>A frame has been drawn; a second into a scene, what it has not drawn from is released.</summary>
    public void FrameDrawn()
    {
        frame++;
        if (closeUps.Count > 0)
        {
            foreach (var (path, sharp) in closeUps.Where(c => frame - c.Value.LastDrawnFrame > PassingAfterFrames).ToList())
            {
                Raylib.UnloadTexture(sharp.Texture);
                closeUps.Remove(path);
            }
        }

        // Pictures the game made and let go (photo thumbnails, a photo seen large) free their textures at once:
        // an album leafed through page by page would otherwise hold every one until the scene changes.
        // Recolours go once they have not been drawn for a couple of seconds, what the scene was not readied with after a few.
        singles.RemoveAll(texture =>
        {
            var idle = frame - texture.LastDrawnFrame;
            var passed = !texture.IsReserved(scene) && (texture.IsPassing ? idle > PassingAfterFrames : !texture.IsReadied && idle > UnshownAfterFrames);
            if (texture.Owner is not { } owner || !(owner.IsReleased || passed))
            {
                return false;
            }

            Raylib.UnloadTexture(texture.Texture);
            owner.RendererData = null;
            return true;
        });

        if (sweepIn < 0 || --sweepIn > 0)
        {
            return;
        }

        sweepIn = -1;
        singles.RemoveAll(texture =>
        {
            if (texture.LastDrawnScene == scene || texture.IsReserved(scene))
            {
                return false;
            }

            Raylib.UnloadTexture(texture.Texture);
            texture.Owner!.RendererData = null;
            return true;
        });
        pages.RemoveAll(page =>
        {
            if (page.LastDrawnScene == scene || page.Pieces.Exists(p => p.IsReserved(scene)))
            {
                return false;
            }

            Raylib.UnloadTexture(page.Texture);
            foreach (var piece in page.Pieces)
            {
                piece.Owner!.RendererData = null;
            }

            return true;
        });
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            Raylib.UnloadTexture(page.Texture);
            foreach (var piece in page.Pieces)
            {
                piece.Owner!.RendererData = null;
            }
        }

        foreach (var texture in singles)
        {
            Raylib.UnloadTexture(texture.Texture);
            texture.Owner!.RendererData = null;
        }

        foreach (var sharp in closeUps.Values)
        {
            Raylib.UnloadTexture(sharp.Texture);
        }

        pages.Clear();
        singles.Clear();
        closeUps.Clear();
    }

    private SpriteTexture? Upload(Sprite sprite)
    {
        var started = Stopwatch.GetTimestamp();
        var texture = ReadAndUpload(sprite);
        Uploads++;
        TotalUploads++;
        UploadTime += Stopwatch.GetElapsedTime(started);
        return texture;
    }

    private unsafe SpriteTexture? ReadAndUpload(Sprite sprite)
    {
        try
        {
            if (sprite.Pixels is { } own)
            {
                return Upload(sprite, own.Width, own.Height, own.Rgba);
            }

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

        // A recolour gets a texture of its own even when small: a piece of an atlas page cannot be let go alone.
        var passing = art?.IsDerived(sprite.Path) == true;
        return !passing && width <= AtlasLimit && height <= AtlasLimit ? Pack(sprite, width, height, rgba) : Single(sprite, width, height, rgba, passing);
    }

    private SpriteTexture Single(Sprite sprite, int width, int height, ReadOnlySpan<byte> rgba, bool passing = false)
    {
        var opaque = OpaqueCover.IsOpaque(rgba);
        var own = OwnTexture.Of(rgba, width, height, opaque);
        var single = new SpriteTexture(own.Texture, own.U0, own.V0, own.U1, own.V1)
        {
            Owner = sprite,
            LastDrawnScene = scene,
            LastDrawnFrame = frame,
            IsPassing = passing,
            IsOpaque = opaque,
            Ink = own.Ink,
            Held = own.Held,
        };
        singles.Add(single);
        return single;
    }

    private unsafe SpriteTexture Pack(Sprite sprite, int width, int height, ReadOnlySpan<byte> rgba)
    {
        var w = width + (2 * Border);
        var h = height + (2 * Border);
        var (page, x, y) = Place(w, h);
        var piece = Extrude(width, height, rgba);
        fixed (byte* data = piece)
        {
            Raylib.UpdateTextureRec(page.Texture, new Rectangle(x, y, w, h), data);
        }

        float s = page.Packer.Size;
        var texture = new SpriteTexture(page.Texture, (x + Border) / s, (y + Border) / s, (x + Border + width) / s, (y + Border + height) / s)
        {
            Owner = sprite,
            Page = page,
        };
        page.Pieces.Add(texture);
        page.LastDrawnScene = scene;
        return texture;
    }

    private (AtlasPage Page, int X, int Y) Place(int w, int h)
    {
        foreach (var page in pages)
        {
            if (page.Packer.TryPlace(w, h, out var x, out var y))
            {
                return (page, x, y);
            }
        }

        var size = pages.Count == 0 ? AtlasSize : OverflowAtlasSize;
        var fresh = new AtlasPage(NewPage(size), size);
        fresh.Packer.TryPlace(w, h, out var px, out var py);
        pages.Add(fresh);
        return (fresh, px, py);
    }

    /// <summary>
    /// A page with no pixels given: nothing outside the pieces is ever sampled (their edges are
    /// repeated round them), so a blank 16 MB image made only to be copied is not needed.
    /// </summary>
    private static unsafe Texture2D NewPage(int size)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = size,
            Height = size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return GameTexture.Sampled(texture);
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
