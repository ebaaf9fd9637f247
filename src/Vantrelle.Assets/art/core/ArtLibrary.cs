using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Art.Core;

/// <summary>
/// Every drawn sprite of the game by resource path. Sprites are drawn on demand or ahead of
/// time by <see cref="Prepare"/>, and kept on disk rather than in memory: the renderer uploads
/// each one from a buffer it frees at once, so holding thirty 8 MB backgrounds here would only
/// double the footprint.
/// </summary>
public sealed class ArtLibrary : IResourceProvider
{
    private readonly Dictionary<string, ArtRecipe> recipes = new(StringComparer.Ordinal);
    private readonly List<string> order = [];
    private readonly Dictionary<string, string> drawnBy = new(StringComparer.Ordinal);
    private readonly List<IArtVariants> variantModules = [];
    private readonly ConcurrentDictionary<string, ArtRecipe> derived = new(StringComparer.Ordinal);
    // Recolours are made as a player presses swatches, up to eight for every garment: the disk keeps the recent ones.
    private const long RecolouredBudget = 100L << 20;

    private readonly ArtCache? cache;
    private readonly ArtCache? recoloured;
    private readonly ConcurrentDictionary<string, bool> onDisk = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Task<PixelBuffer>> prefetched = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Task> warming = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> drawingAhead = new(StringComparer.Ordinal);
    private string? manifest;
    private volatile bool prepared;
    private volatile bool markerRead;

    /// <param name="modules">What draws the sprites.</param>
    /// <param name="cacheDir">Where drawn sprites are kept between runs; null to draw them every time.</param>
    /// <param name="writeFile">Writes a cache file; the disk, unless a test makes it fail.</param>
    public ArtLibrary(IEnumerable<IArtModule> modules, string? cacheDir = null, Action<string, byte[]>? writeFile = null)
    {
        var moduleList = modules.ToList();
        variantModules.AddRange(moduleList.OfType<IArtVariants>());
        foreach (var module in moduleList)
        {
            foreach (var recipe in module.Recipes())
            {
                var owner = module.GetType().Name;
                if (!recipes.TryAdd(recipe.Path, recipe))
                {
                    throw new InvalidOperationException(
                        $"Sprite path \"{recipe.Path}\" is drawn twice, by {drawnBy[recipe.Path]} and by {owner}.");
                }

                drawnBy[recipe.Path] = owner;
                order.Add(recipe.Path);
            }
        }

        if (cacheDir is not null)
        {
            try
            {
                cache = new ArtCache(cacheDir, KeyOf(moduleList), writeFile);
                recoloured = cache.Bounded("recoloured", RecolouredBudget);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A cache folder the disk refuses: every sprite is drawn when it is needed.
                Log.Warning($"the art cache in \"{cacheDir}\" cannot be made ({e.Message}); sprites are drawn when needed and not kept");
            }
        }
    }

    public IEnumerable<string> Paths => order;

    /// <summary>Where <see cref="Prefetch"/> reads and <see cref="Warm"/> draws sprites ahead; the thread pool unless the host gives threads that yield to its frames.</summary>
    public TaskScheduler Background { get; set; } = TaskScheduler.Default;

    /// <summary>The cache folder in use, or null when sprites are drawn every time.</summary>
    public string? CacheFolder => cache?.Folder;

    /// <summary>Why drawn sprites are not being kept on disk, or null while they are.</summary>
    public string? CacheWriteProblem => cache?.WriteProblem;

    /// <summary>All art modules of the assets assembly, so a new module joins by existing.</summary>
    public static ArtLibrary CreateDefault(string? cacheDir) => new(DiscoverModules(typeof(ArtLibrary).Assembly), cacheDir);

    public static IReadOnlyList<IArtModule> DiscoverModules(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => typeof(IArtModule).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false }
                && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IArtModule)Activator.CreateInstance(t)!)
            .ToList();

    public bool Has(string path) => FindRecipe(path) is not null;

    /// <summary>True for a sprite derived from a listed one (a recoloured garment), made when first asked for.</summary>
    public bool IsDerived(string path) => !recipes.ContainsKey(path) && FindRecipe(path) is not null;

    public SpriteInfo Describe(string path)
    {
        var recipe = RecipeOf(path);
        return new SpriteInfo(recipe.Width, recipe.Height, recipe.OffsetX, recipe.OffsetY);
    }

    public ArtRecipe Recipe(string path) => RecipeOf(path);

    /// <summary>What a sprite's close-up copy is addressed by.</summary>
    public const string CloseUpSuffix = "@closeup";

    /// <summary>
    /// The path of the sharper copy of a sprite drawn for close views, or null when it has none. Such copies
    /// are derived sprites: drawn when first shown large, kept in the bounded cache, let go when not shown.
    /// </summary>
    public string? CloseUpOf(string path) =>
        FindRecipe(path) is { CloseUpDensity: var d } recipe && d > recipe.Density ? path + CloseUpSuffix : null;

    /// <summary>Whether the sprite is drawn only from its close-up copy, when shown large (<see cref="ArtRecipe.CloseUpOnly"/>).</summary>
    public bool IsCloseUpOnly(string path) => FindRecipe(path) is { CloseUpOnly: true } recipe && recipe.CloseUpDensity > recipe.Density;

    public SpritePixels Pixels(string path)
    {
        using var pixels = Read(path);
        return new SpritePixels(pixels.Width, pixels.Height, pixels.ToArray());
    }

    /// <summary>
    /// The sprite's pixels in a buffer of their own, from the cache or drawn now (and stored), for an
    /// upload that frees them at once: the caller disposes the buffer.
    /// </summary>
    public PixelBuffer Read(string path)
    {
        if (prefetched.TryRemove(path, out var early))
        {
            try
            {
                return early.GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Read again here, where the caller hears of the failure.
            }
        }

        return ReadNow(path);
    }

    /// <summary>
    /// Starts reading a sprite in the background for a <see cref="Read"/> sure to come soon: the first
    /// frame's background decodes while the window opens.
    /// </summary>
    /// <param name="on">Where to read it; <see cref="Background"/> unless a frame is about to wait for it.</param>
    public void Prefetch(string path, TaskScheduler? on = null)
    {
        if (RecipeOf(path) is { CloseUpOnly: true })
        {
            // Shown only through its close-up copy, it is never read at its own size: a read ahead would be kept for nothing.
            return;
        }

        prefetched.GetOrAdd(path, p => Task.Factory.StartNew(() => ReadNow(p), CancellationToken.None, TaskCreationOptions.DenyChildAttach, on ?? Background));
    }

    /// <summary>
    /// Draws a sprite the cache lacks into the cache folder in the background, holding no pixels, so that a
    /// <see cref="Read"/> later only decodes it: a recoloured gown takes a few frames to draw but one to read.
    /// </summary>
    public void Warm(string path)
    {
        if (CacheFor(path) is not { WriteProblem: null } || FindRecipe(path) is not { } recipe || IsOnDisk(path))
        {
            return;
        }

        warming.GetOrAdd(path, _ => Task.Factory.StartNew(() =>
        {
            try
            {
                if (!IsOnDisk(path))
                {
                    drawingAhead[path] = true;
                    DrawAndStore(recipe).Dispose();
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Only a head start is lost: the sprite is drawn again when it is read.
                Log.Warning($"sprite \"{path}\" could not be drawn ahead ({e.Message})");
            }
            finally
            {
                drawingAhead.TryRemove(path, out var _);
                warming.TryRemove(path, out Task? _);
            }
        }, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Background));
    }

    /// <summary>True while a <see cref="Prefetch"/> of the sprite is still under way, so a <see cref="Read"/> now would wait for it.</summary>
    public bool IsFetching(string path) => prefetched.TryGetValue(path, out var early) && !early.IsCompleted;

    private PixelBuffer ReadNow(string path)
    {
        var recipe = RecipeOf(path);
        if (drawingAhead.ContainsKey(path) && warming.TryGetValue(path, out var ahead))
        {
            // Being drawn ahead now: wait for it and read the cache rather than draw it a second time. One still
            // queued is drawn here instead, and finds itself done when its turn comes.
            ahead.Wait();
        }

        if (CacheFor(path) is { } kept)
        {
            var cached = new PixelBuffer(recipe.PixelWidth, recipe.PixelHeight);
            if (kept.TryRead(path, cached))
            {
                return cached;
            }

            cached.Dispose();
        }

        return DrawAndStore(recipe);
    }

    /// <summary>True once every sprite is known to be in the cache folder: preparing then has nothing to do.</summary>
    public bool IsPrepared
    {
        get
        {
            if (!prepared && !markerRead && cache is not null)
            {
                markerRead = true;
                prepared = cache.IsComplete(Manifest);
            }

            return prepared;
        }
    }

    /// <summary>
    /// Draws, in parallel, every listed sprite the cache lacks. Progress goes from 0 to 1 over
    /// the listed paths. Without a cache folder there is nothing to keep, so nothing is drawn.
    /// </summary>
    public void Prepare(IEnumerable<string> paths, IProgress<float>? progress = null)
    {
        var wanted = paths.Distinct(StringComparer.Ordinal).Select(RecipeOf).ToList();
        if (cache is null || wanted.Count == 0 || IsPrepared)
        {
            progress?.Report(1f);
            return;
        }

        // Biggest first, one at a time per worker: thirty full-screen backgrounds must not
        // queue up behind each other on one thread while the others sit idle.
        var missing = wanted.Where(r => !IsOnDisk(r.Path)).OrderByDescending(r => (long)r.PixelWidth * r.PixelHeight).ToList();
        var done = wanted.Count - missing.Count;
        progress?.Report((float)done / wanted.Count);
        Parallel.ForEach(Partitioner.Create(missing, loadBalance: true), recipe =>
        {
            // Drawing ahead only pays when the sprite can be kept; otherwise it is drawn when shown.
            if (cache.WriteProblem is null)
            {
                DrawAndStore(recipe).Dispose();
            }

            progress?.Report((float)Interlocked.Increment(ref done) / wanted.Count);
        });

        if (wanted.Count == recipes.Count && wanted.All(r => onDisk.ContainsKey(r.Path)))
        {
            cache.MarkComplete(Manifest);
            prepared = true;
        }
    }

    public void PrepareAll(IProgress<float>? progress = null) => Prepare(order, progress);

    private bool IsOnDisk(string path)
    {
        if (!recipes.ContainsKey(path))
        {
            // A recolour may have been let go since: the bounded cache is asked each time.
            return recoloured?.Contains(path) == true;
        }

        if (onDisk.ContainsKey(path))
        {
            return true;
        }

        if (!cache!.Contains(path))
        {
            return false;
        }

        onDisk[path] = true;
        return true;
    }

    private PixelBuffer DrawAndStore(ArtRecipe recipe)
    {
        var pixels = ArtRenderer.RenderToBuffer(recipe);
        if (CacheFor(recipe.Path) is not { } kept)
        {
            return pixels;
        }

        // A full or read-only disk only costs a redraw later; the sprite is here.
        if (kept.Write(recipe.Path, pixels) && kept == cache)
        {
            onDisk[recipe.Path] = true;
        }

        return pixels;
    }

    /// <summary>Every path with its size, hashed: a cache marked complete for another list proves nothing.</summary>
    private string Manifest => manifest ??= Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        string.Join("\n", order.Select(p => $"{p} {recipes[p].PixelWidth}x{recipes[p].PixelHeight}")))));

    /// <summary>Where a sprite is kept: listed sprites in the cache proper, those derived from them in the bounded one.</summary>
    private ArtCache? CacheFor(string path) => recipes.ContainsKey(path) ? cache : recoloured;

    private ArtRecipe RecipeOf(string path) =>
        FindRecipe(path) ?? throw new KeyNotFoundException($"No sprite is drawn at path \"{path}\".");

    /// <summary>
    /// A listed recipe, or one derived from a listed sprite (a recoloured garment, a close-up copy). Derived sprites stay
    /// out of <see cref="Paths"/> and of preparing: they are drawn when first shown and kept in the cache.
    /// </summary>
    private ArtRecipe? FindRecipe(string path)
    {
        if (recipes.TryGetValue(path, out var recipe) || derived.TryGetValue(path, out recipe))
        {
            return recipe;
        }

        if (path.EndsWith(CloseUpSuffix, StringComparison.Ordinal)
            && recipes.TryGetValue(path[..^CloseUpSuffix.Length], out var near) && near.CloseUpDensity > near.Density)
        {
            return derived.GetOrAdd(path, near with { Path = path, Density = near.CloseUpDensity, CloseUpDensity = 0, CloseUpOnly = false });
        }

        foreach (var module in variantModules)
        {
            if (module.Derive(path) is { } variant)
            {
                return derived.GetOrAdd(path, variant);
            }
        }

        return null;
    }

    /// <summary>
    /// Builds are deterministic, so the module identity of the assemblies that hold the drawing
    /// code changes exactly when that code does.
    /// </summary>
    private static string KeyOf(IEnumerable<IArtModule> modules)
    {
        var identity = string.Join(
            ";",
            modules.Select(m => m.GetType().Assembly).Distinct()
                .OrderBy(a => a.FullName, StringComparer.Ordinal)
                .Select(a => a.ManifestModule.ModuleVersionId.ToString("N")));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)), 0, 8);
    }
}
