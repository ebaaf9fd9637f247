using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// Draws every sprite the disk cache lacks, in parallel in the background, from the window's first
/// frame on. A scene loaded behind a loading screen waits for it, reporting its progress; on a warm cache
/// it is done at once, so the splash never shows its progress bar. Uploading to the GPU stays on the main thread, on each sprite's first draw.
/// </summary>
public sealed class ArtWarmup(ArtLibrary art)
{
    private Task? work;
    private volatile float progress;
    private bool opened;

    public bool IsDone => work is { IsCompleted: true };

    /// <summary>
    /// The window's first frame is drawn: the drawing may start. Before it, the splash's own few sprites
    /// are drawn alone, on cores fifteen workers drawing everything would hold for seconds.
    /// </summary>
    public void Open()
    {
        opened = true;
        Start();
    }

    // A cache filled completely before needs nothing at all, not even a look at each file.
    public void Start()
    {
        if (opened)
        {
            work ??= art.IsPrepared ? Task.CompletedTask : Task.Run(Draw);
        }
    }

    private void Draw()
    {
        try
        {
            art.PrepareAll(new Reporter(this));
        }
        catch (Exception e)
        {
            // Sprites not prepared are drawn on first use instead; the game goes on.
            Log.Error($"preparing the art failed: {e}");
        }
        finally
        {
            // Fifteen workers drawing backgrounds leave their heaps full of freed pages.
            NativeHeap.Trim();
            progress = 1f;
        }
    }

    /// <summary>The scene manager's preparation step: progress until the art is ready.</summary>
    public IEnumerator<float>? Prepare(string scene)
    {
        Start();
        return IsDone ? null : Progress();
    }

    /// <summary>Progress 0..1, one value a frame, until the art is ready; nothing at all when it already is.</summary>
    public IEnumerator<float> Progress()
    {
        Start();
        if (IsDone)
        {
            yield break;
        }

        while (!IsDone)
        {
            yield return progress;
        }

        yield return 1f;
    }

    private sealed class Reporter(ArtWarmup owner) : IProgress<float>
    {
        public void Report(float value) => owner.progress = Math.Max(owner.progress, value);
    }
}
