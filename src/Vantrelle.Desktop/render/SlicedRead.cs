using Raylib_cs;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// A picture of one frame's draw list, drawn off screen and read back a slice of rows at a time, one
/// slice a frame: under a software GL drawing and reading 3840x2160 at once holds the window for several
/// frames. The commands are copied when the read is asked for, so the picture is that frame whatever the
/// game shows meanwhile; the rows put together are made into the picture off the game's thread (RGB, or
/// RGBA with straight alpha on a transparent ground), top row first. Each slice is drawn into a target of
/// the whole picture's size, held to its rows by the scissor, so every pixel comes out as a picture drawn
/// at once would have it (a smaller target's projection rounds vertices differently); only the slice's
/// rows are copied out of it and read back.
/// </summary>
public sealed class SlicedRead : IDisposable
{
    /// <summary>Pixels drawn and read back in one frame at most: a sixth of a 1920x1080 window.</summary>
    public const int PixelsPerSlice = 1920 * 1080 / 6;

    /// <summary>
    /// What a slice may take of the game's thread: on a busy machine the software GL draws a slice more slowly,
    /// and the slices that follow get fewer rows (down to <see cref="FewestRows"/>), more again once it is quick.
    /// </summary>
    public const double SliceBudgetMs = 6;

    public const int FewestRows = 16;

    private readonly List<DrawCommand> commands;
    private readonly int width;
    private readonly int height;
    private readonly int rowsPerSlice;
    private int rowsNow;
    private readonly bool transparent;
    private readonly byte[] rgba;
    private readonly TaskCompletionSource<ScreenPicture?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private RenderTexture2D whole;
    private RenderTexture2D slice;
    private bool made;
    private int next;
    private long started;

    public SlicedRead(IReadOnlyList<DrawCommand> frame, int width, int height, bool transparent)
    {
        commands = [.. frame];
        this.width = width;
        this.height = height;
        this.transparent = transparent;
        rowsPerSlice = Math.Clamp(PixelsPerSlice / width, 1, height);
        rowsNow = rowsPerSlice;
        rgba = GC.AllocateUninitializedArray<byte>(width * height * 4);
    }

    public int Width => width;

    public int Height => height;

    public bool Transparent => transparent;

    /// <summary>The picture, once every slice is read and put together.</summary>
    public Task<ScreenPicture?> Picture => done.Task;

    /// <summary>Every slice has been drawn and read back.</summary>
    public bool IsRead => next >= height;

    /// <summary>Slices read so far, the longest frame among those they were read in, and the time since the first.</summary>
    public int Slices { get; private set; }

    public double LongestFrameMs { get; private set; }

    public double Milliseconds => started == 0 ? 0 : System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;

    /// <summary>A frame a slice was read in took <paramref name="ms"/> from its start to the next's.</summary>
    public void NoteFrame(double ms) => LongestFrameMs = Math.Max(LongestFrameMs, ms);

    /// <summary>
    /// Draws and reads back the next slice; after the last the picture is finished off the game's thread.
    /// Call outside the window's own drawing.
    /// </summary>
    public unsafe void Step(DrawListRenderer renderer)
    {
        if (IsRead)
        {
            return;
        }

        try
        {
            // The sharper copies of faces and jewels a picture this large shows are read in the background first.
            if (!made && renderer.Textures is { } textures && !textures.CloseUpsReady(commands, Letterbox.Fit(width, height).Scale))
            {
                return;
            }

            if (!made)
            {
                started = System.Diagnostics.Stopwatch.GetTimestamp();
                whole = ColourTarget(width, height);
                slice = Raylib.LoadRenderTexture(width, rowsPerSlice);
                made = true;
                Raylib.SetTextureFilter(whole.Texture, TextureFilter.Point);
                // Making a large target takes a software GL a good part of a frame: the first slice comes in the next.
                return;
            }

            var sliceStarted = System.Diagnostics.Stopwatch.GetTimestamp();
            var rows = Math.Min(rowsNow, height - next);
            var box = Letterbox.Fit(width, height);
            var top = box.ToCanvas(new System.Numerics.Vector2(0, next)).Y;
            var bottom = box.ToCanvas(new System.Numerics.Vector2(0, next + rows)).Y;
            Raylib.BeginTextureMode(whole);
            // Only the slice's rows are cleared (the clear keeps to the scissor): clearing all of a large target at once costs a frame.
            Raylib.BeginScissorMode(0, next, width, rows);
            Raylib.ClearBackground(transparent ? Raylib_cs.Color.Blank : Raylib_cs.Color.Black);
            Raylib.EndScissorMode();
            renderer.Draw(commands, box, view: new Rect(-Screen.Width / 2, bottom, Screen.Width / 2, top));
            Raylib.EndTextureMode();

            // The slice's rows copied pixel for pixel into the small target, to be read back alone: drawn
            // unfiltered onto a clear ground, premultiplied, nothing is blended into them.
            Raylib.BeginTextureMode(slice);
            Raylib.ClearBackground(Raylib_cs.Color.Blank);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Raylib.DrawTexturePro(whole.Texture, new Rectangle(0, height - next - rows, width, rows), new Rectangle(0, 0, width, rows),
                System.Numerics.Vector2.Zero, 0, Raylib_cs.Color.White);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();

            var image = Raylib.LoadImageFromTexture(slice.Texture);
            try
            {
                if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                {
                    Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                }

                // Render targets are stored bottom row first, and the big one's rows came over turned: the small
                // one holds the slice upright in its last rows.
                var stride = width * 4;
                new ReadOnlySpan<byte>(image.Data, rowsPerSlice * stride).Slice((rowsPerSlice - rows) * stride, rows * stride)
                    .CopyTo(rgba.AsSpan(next * stride, rows * stride));
            }
            finally
            {
                Raylib.UnloadImage(image);
            }

            next += rows;
            Slices++;
            // Reading the slice back waits for the GL to finish drawing it: the time is what the slice cost.
            var ms = System.Diagnostics.Stopwatch.GetElapsedTime(sliceStarted).TotalMilliseconds;
            rowsNow = ms > SliceBudgetMs ? Math.Max(Math.Min(FewestRows, rowsPerSlice), (int)(rows * SliceBudgetMs / ms))
                : ms < SliceBudgetMs / 2 ? Math.Min(rowsPerSlice, rowsNow * 2) : rowsNow;
        }
        catch (Exception e)
        {
            next = height;
            Release();
            done.TrySetException(e);
            return;
        }

        if (IsRead)
        {
            Release();
            // Going over every pixel of a large picture takes longer than a frame.
            _ = Photo.PhotoWork.Run(() =>
            {
                try
                {
                    return done.TrySetResult(transparent
                        ? new ScreenPicture(width, height, Straight(rgba), HasAlpha: true)
                        : new ScreenPicture(width, height, Rgb(rgba)));
                }
                catch (Exception e)
                {
                    return done.TrySetException(e);
                }
            });
        }
    }

    /// <summary>
    /// A render target with a colour texture alone: the large picture needs no depth buffer, and making one of
    /// 3840x2160 beside the texture takes a software GL the best part of a frame.
    /// </summary>
    private static unsafe RenderTexture2D ColourTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (!complete)
        {
            Raylib.UnloadRenderTexture(target);
            throw new InvalidOperationException($"a {width}x{height} picture could not be drawn off screen");
        }

        return target;
    }

    /// <summary>A read cut short (the window closing) gives no picture.</summary>
    public void Dispose()
    {
        Release();
        done.TrySetResult(null);
    }

    private void Release()
    {
        if (made)
        {
            Raylib.UnloadRenderTexture(slice);
            Raylib.UnloadRenderTexture(whole);
            made = false;
        }
    }

    /// <summary>The game draws premultiplied colour; a PNG holds straight colour.</summary>
    internal static byte[] Straight(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a is not 0 and not 255)
            {
                rgba[i] = (byte)Math.Min(255, rgba[i] * 255 / a);
                rgba[i + 1] = (byte)Math.Min(255, rgba[i + 1] * 255 / a);
                rgba[i + 2] = (byte)Math.Min(255, rgba[i + 2] * 255 / a);
            }
        }

        return rgba;
    }

    internal static byte[] Rgb(byte[] rgba)
    {
        var rgb = GC.AllocateUninitializedArray<byte>(rgba.Length / 4 * 3);
        for (int i = 0, j = 0; i < rgba.Length; i += 4, j += 3)
        {
            rgb[j] = rgba[i];
            rgb[j + 1] = rgba[i + 1];
            rgb[j + 2] = rgba[i + 2];
        }

        return rgb;
    }
}
