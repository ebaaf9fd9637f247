using Raylib_cs;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// A picture of one frame's draw list, drawn off screen and read back a slice of rows at a time, one
/// slice a frame: under a software GL drawing and reading 3840x2160 at once holds the window for several
/// frames. The commands are copied when the read is asked for, so the picture is that frame whatever the
/// game shows meanwhile; the rows put together are made into the picture off the game's thread (RGB, or
/// RGBA with straight alpha on a transparent ground), top row first.
/// </summary>
public sealed class SlicedRead : IDisposable
{
    /// <summary>Pixels drawn and read back in one frame: a sixth of a 1920x1080 window.</summary>
    public const int PixelsPerSlice = 1920 * 1080 / 6;

    private readonly List<DrawCommand> commands;
    private readonly int width;
    private readonly int height;
    private readonly int rowsPerSlice;
    private readonly bool transparent;
    private readonly byte[] rgba;
    private readonly TaskCompletionSource<ScreenPicture?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private RenderTexture2D slice;
    private bool made;
    private int next;
    private long started;

    /// <param name="rowsPerSlice">Rows a frame; by default as many as <see cref="PixelsPerSlice"/> makes at this width.</param>
    public SlicedRead(IReadOnlyList<DrawCommand> frame, int width, int height, bool transparent, int rowsPerSlice = 0)
    {
        commands = [.. frame];
        this.width = width;
        this.height = height;
        this.transparent = transparent;
        this.rowsPerSlice = Math.Clamp(rowsPerSlice > 0 ? rowsPerSlice : PixelsPerSlice / width, 1, height);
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
            if (!made)
            {
                started = System.Diagnostics.Stopwatch.GetTimestamp();
                slice = Raylib.LoadRenderTexture(width, rowsPerSlice);
                made = true;
            }

            var rows = Math.Min(rowsPerSlice, height - next);
            var box = Letterbox.Fit(width, height);
            // The whole picture's layout moved up by the rows already read: the slice shows the next ones.
            var shifted = box with { OffsetY = box.OffsetY - next };
            var top = shifted.ToCanvas(new System.Numerics.Vector2(0, 0)).Y;
            var bottom = shifted.ToCanvas(new System.Numerics.Vector2(0, rows)).Y;
            Raylib.BeginTextureMode(slice);
            Raylib.ClearBackground(transparent ? Raylib_cs.Color.Blank : Raylib_cs.Color.Black);
            renderer.Draw(commands, shifted, view: new Rect(-Screen.Width / 2, bottom, Screen.Width / 2, top));
            Raylib.EndTextureMode();

            var image = Raylib.LoadImageFromTexture(slice.Texture);
            try
            {
                if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                {
                    Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                }

                // Render targets are stored bottom row first: the slice's top row is its texture's last.
                var stride = width * 4;
                var source = new ReadOnlySpan<byte>(image.Data, rowsPerSlice * stride);
                for (var y = 0; y < rows; y++)
                {
                    source.Slice((rowsPerSlice - 1 - y) * stride, stride).CopyTo(rgba.AsSpan((next + y) * stride, stride));
                }
            }
            finally
            {
                Raylib.UnloadImage(image);
            }

            next += rows;
            Slices++;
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
            _ = Task.Run(() =>
            {
                try
                {
                    done.TrySetResult(transparent
                        ? new ScreenPicture(width, height, Straight(rgba), HasAlpha: true)
                        : new ScreenPicture(width, height, Rgb(rgba)));
                }
                catch (Exception e)
                {
                    done.TrySetException(e);
                }
            });
        }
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
