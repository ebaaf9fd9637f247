using System.Globalization;
using Raylib_cs;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// The window's pictures: the world's last draw list drawn again off screen, so a photo taken at the
/// end of a frame holds that frame without whatever the game hid for it, and never the host's overlay.
/// The host advances the reads a slice a frame (<see cref="Advance"/>), one picture after another.
/// </summary>
public sealed class WindowScreenCapture(World world, Func<DrawListRenderer?> renderer) : IScreenCapture, IDisposable
{
    private readonly Queue<SlicedRead> reads = new();
    private SlicedRead? readLastFrame;
    private bool askedThisFrame;

    /// <summary>Pictures asked for and not yet read back.</summary>
    public int Pending => reads.Count;

    public Task<ScreenPicture?> ReadScreenAsync() =>
        RenderCanvasAsync(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), transparent: false);

    public Task<ScreenPicture?> RenderCanvasAsync(int width, int height, bool transparent)
    {
        // A minimised window is 0 x 0: nothing to take.
        if (renderer() is null || width <= 0 || height <= 0)
        {
            return Task.FromResult<ScreenPicture?>(null);
        }

        var read = new SlicedRead(world.DrawList.Commands, width, height, transparent);
        reads.Enqueue(read);
        askedThisFrame = true;
        return read.Picture;
    }

    /// <summary>
    /// Reads the next slice of the picture first asked for; call once a frame, outside the window's drawing.
    /// </summary>
    /// <param name="lastFrameMs">How long the frame before this one took, start to start: the log says what a read cost the window.</param>
    public void Advance(double lastFrameMs)
    {
        if (readLastFrame is { } last)
        {
            last.NoteFrame(lastFrameMs);
            readLastFrame = null;
            if (last.IsRead)
            {
                Log.Debug(string.Create(CultureInfo.InvariantCulture,
                    $"picture {last.Width}x{last.Height} {(last.Transparent ? "RGBA" : "RGB")} read in {last.Slices} slices over {last.Milliseconds:0} ms, longest frame meanwhile {last.LongestFrameMs:0} ms"));
            }
        }

        // The frame a picture is asked for often opens a panel (the lookbook) or hides the interface: its first slice waits a frame.
        if (reads.Count == 0 || renderer() is not { } r || askedThisFrame)
        {
            askedThisFrame = false;
            return;
        }

        var read = reads.Peek();
        read.Step(r);
        readLastFrame = read;
        if (read.IsRead)
        {
            reads.Dequeue();
        }
    }

    /// <summary>The window closes: pictures still being read come as none.</summary>
    public void Dispose()
    {
        while (reads.TryDequeue(out var read))
        {
            read.Dispose();
        }
    }
}
