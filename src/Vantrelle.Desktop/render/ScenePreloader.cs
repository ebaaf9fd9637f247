using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Readies a scene's sprites before it opens: the scene is surveyed for every picture its tree shows
/// or hides (by the surveyor in the background, when there is one), a few at a time are decoded from the art cache on background threads, and each frame
/// uploads the decoded ones for a few milliseconds, so neither the waiting scene nor the one coming
/// freezes. What is uploaded is kept for the scene it was readied for.
/// </summary>
/// <param name="windowScale">Window pixels per canvas unit now, for the size a sprite will be drawn at.</param>
/// <param name="surveyor">Surveys scenes off the main thread; without it a scene is built aside in the frame that asks for it.</param>
public sealed class ScenePreloader(World world, SpriteTextures textures, ArtLibrary? art, Func<float> windowScale, SceneSurveyor? surveyor = null) : IScenePreloader
{
    /// <summary>Upload time a frame may spend on sprites readied ahead; at least one goes up each frame.</summary>
    public static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(5);

    // Decoded ahead but not yet uploaded: a few backgrounds' worth, not a whole scene's at 8 MB each.
    private const int DecodingAhead = 6;

    private readonly List<Entry> waiting = [];
    private readonly Dictionary<string, (long Started, int Sprites)> under = new(StringComparer.Ordinal);
    private readonly List<(string Scene, long Started, Task<SceneSprites?> Survey)> surveying = [];

    private SceneManager Scenes => world.Scenes;

    public void Preload(string scene)
    {
        if (!Scenes.IsRegistered(scene) || waiting.Exists(e => e.Scene == scene) || surveying.Exists(s => s.Scene == scene))
        {
            return;
        }

        if (surveyor is null)
        {
            Ready(scene, Stopwatch.GetTimestamp(), Scenes.SpritesOf(scene));
            return;
        }

        surveying.Add((scene, Stopwatch.GetTimestamp(), surveyor.Request(scene)));
    }

    private void Ready(string scene, long started, SceneSprites found)
    {
        // What a controller holds to show later (a wardrobe's layers, emoji frames, badges) uploads when it is shown:
        // a small one is read in a fraction of a millisecond, and the studio holds hundreds, atlas pages of them.
        var sprites = found.Shown.ToList();
        under[scene] = (started, sprites.Count);
        foreach (var sprite in sprites)
        {
            var entry = new Entry(scene, sprite, found.SmallestShown.TryGetValue(sprite, out var size) ? size : sprite.Size);
            if (sprite.RendererData is not null)
            {
                // Up already: it only has to be kept for this scene.
                Ready(entry);
            }
            else
            {
                waiting.Add(entry);
            }
        }

        StartDecoding();
        NoteReady(scene);
    }

    /// <summary>True when <paramref name="scene"/> has been surveyed and nothing readied for it is still waiting for its upload.</summary>
    public bool IsReady(string scene) => !surveying.Exists(s => s.Scene == scene) && !waiting.Exists(e => e.Scene == scene);

    /// <summary>The scene manager's preparation for a load: readies the scene, reporting 0..1, until it is ready.</summary>
    public IEnumerator<float> Prepare(string scene)
    {
        Preload(scene);
        while (surveying.Exists(s => s.Scene == scene))
        {
            yield return 0f;
        }

        var total = waiting.Count(e => e.Scene == scene);
        while (!IsReady(scene))
        {
            yield return 1f - ((float)waiting.Count(e => e.Scene == scene) / total);
        }
    }

    /// <summary>Once a frame, before the draw: uploads decoded sprites within the frame budget.</summary>
    public void Upload()
    {
        TakeSurveys();
        var started = Stopwatch.GetTimestamp();
        var uploaded = 0;
        for (var i = 0; i < waiting.Count && (uploaded == 0 || Stopwatch.GetElapsedTime(started) < FrameBudget);)
        {
            var entry = waiting[i];
            var decoded = art is null || (entry.Decoding && !art.IsFetching(entry.Sprite.Path));
            if (!decoded && entry.Sprite.RendererData is null)
            {
                i++;
                continue;
            }

            // A sprite whose art fails is logged by the textures and left out, never waited for again.
            Ready(entry);
            waiting.RemoveAt(i);
            uploaded++;
            NoteReady(entry.Scene);
        }

        StartDecoding();
    }

    /// <summary>Readies the scenes whose background survey is done; one that failed is surveyed here after all.</summary>
    private void TakeSurveys()
    {
        for (var i = 0; i < surveying.Count;)
        {
            var (scene, started, survey) = surveying[i];
            if (!survey.IsCompleted)
            {
                i++;
                continue;
            }

            surveying.RemoveAt(i);
            var found = survey.IsCompletedSuccessfully ? survey.Result : null;
            Ready(scene, started, found?.In(world.Resources) ?? Scenes.SpritesOf(scene));
        }
    }

    private void Ready(Entry entry) => textures.Preload(entry.Sprite, entry.Scene, entry.Shown * windowScale());

    /// <summary>The log says how long readying each scene took, from its survey to its last upload.</summary>
    private void NoteReady(string scene)
    {
        if (!IsReady(scene) || !under.Remove(scene, out var job))
        {
            return;
        }

        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"scene {scene} readied ahead: {job.Sprites} sprites in {Stopwatch.GetElapsedTime(job.Started).TotalMilliseconds:0} ms"));
    }

    private void StartDecoding()
    {
        if (art is null)
        {
            return;
        }

        var decoding = waiting.Count(e => e.Decoding && art.IsFetching(e.Sprite.Path));
        foreach (var entry in waiting)
        {
            if (decoding >= DecodingAhead)
            {
                break;
            }

            if (!entry.Decoding && entry.Sprite.RendererData is null)
            {
                entry.Decoding = true;
                art.Prefetch(entry.Sprite.Path);
                decoding++;
            }
        }
    }

    private sealed class Entry(string scene, Sprite sprite, Vector2 shown)
    {
        public string Scene { get; } = scene;

        public Sprite Sprite { get; } = sprite;

        /// <summary>The smallest canvas size the scene draws it at.</summary>
        public Vector2 Shown { get; } = shown;

        /// <summary>Its decoding has been started (it may be done).</summary>
        public bool Decoding { get; set; }
    }
}
