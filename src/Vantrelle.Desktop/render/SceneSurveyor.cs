using System.Collections.Concurrent;
using Vantrelle.Desktop.Host;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Surveys scenes for their sprites on a world of its own, on a quiet background thread. Building the
/// studio aside takes tens of milliseconds, well over a hundred the first time (its code compiled, its
/// types loaded), far too long for a frame of the loading screen that waits for it. A scene's build
/// reads no saved value (its controllers do, when they wake, and a survey wakes none), so a world with
/// a fresh save builds what the live one would. Map what it finds into the live world with
/// <see cref="SceneSprites.In"/>.
/// </summary>
public sealed class SceneSurveyor(IResourceProvider? art) : IDisposable
{
    private readonly BlockingCollection<Job> jobs = [];
    private Thread? thread;

    /// <summary>The scene's sprites, as the surveyor's own world loads them; null when the scene is unknown or its survey failed.</summary>
    public Task<SceneSprites?> Request(string scene)
    {
        var job = new Job(scene, new TaskCompletionSource<SceneSprites?>(TaskCreationOptions.RunContinuationsAsynchronously));
        thread ??= QuietThread.Start("scene surveys", Work);
        jobs.Add(job);
        return job.Done.Task;
    }

    public void Dispose() => jobs.CompleteAdding();

    private void Work()
    {
        World? world = null;
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            try
            {
                // One world for every survey, so what its builds load once stays loaded.
                world ??= NewWorld();
                var process = GameSetup.Begin(new GameServices { Store = new MemoryPrefStore() });
                try
                {
                    job.Done.SetResult(world.Scenes.IsRegistered(job.Scene) ? world.Scenes.SpritesOf(job.Scene) : null);
                }
                finally
                {
                    process.End();
                }
            }
            catch (Exception e)
            {
                // The scene is surveyed where it shows instead, at the cost of one long frame.
                Log.Warning($"surveying scene '{job.Scene}' in the background failed: {e.Message}");
                job.Done.TrySetResult(null);
            }
        }
    }

    private World NewWorld()
    {
        var world = new World(new ManualClock(), art);
        GameSetup.Register(world.Scenes);
        return world;
    }

    private sealed record Job(string Scene, TaskCompletionSource<SceneSprites?> Done);
}
