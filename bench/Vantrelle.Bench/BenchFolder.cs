using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Sound;
using Vantrelle.Desktop.Host;

namespace Vantrelle.Bench;

/// <summary>
/// A data folder of one bench run's own under the system's temporary folder, deleted when the run
/// ends: two runs at once never share a save, a lock or a log, and no run finds another's leftovers.
/// </summary>
public sealed class BenchFolder : IDisposable
{
    private BenchFolder(string path) => Path = path;

    public string Path { get; }

    public string ArtCache => System.IO.Path.Combine(Path, GameSession.ArtCacheFolderName);

    public string LogFile => System.IO.Path.Combine(Path, "vantrelle.log");

    public static BenchFolder Create(string bench) => new(Directory.CreateTempSubdirectory($"vantrelle-bench-{bench}-").FullName);

    /// <summary>Draws the whole art cache and makes every sound clip into the folder, as a player's second start finds them.</summary>
    public BenchFolder WithWarmArt()
    {
        if (GameRunner.ReleasedGame is { } released)
        {
            // A released build keys its cache by its own assemblies, so it draws the cache itself.
            GameRunner.WarmArtOf(released, this);
        }
        else
        {
            var art = ArtLibrary.CreateDefault(ArtCache);
            art.PrepareAll();
            new SoundLibrary(new ClipCache(GameSession.ClipFolderIn(art.CacheFolder!))).MakeAllInBackground().Wait();
        }

        return this;
    }

    /// <summary>Bytes of recoloured sprites in the art cache.</summary>
    public long RecolouredBytes() => Directory.Exists(ArtCache)
        ? Directory.EnumerateDirectories(ArtCache, "recoloured", SearchOption.AllDirectories)
            .SelectMany(d => new DirectoryInfo(d).EnumerateFiles()).Sum(f => f.Length)
        : 0;

    /// <summary>The game's log lines; none when it wrote no log.</summary>
    public IReadOnlyList<string> LogLines() => File.Exists(LogFile) ? File.ReadAllLines(LogFile) : [];

    /// <summary>Everything but the art cache goes, so the next start has a fresh save and log but a warm cache.</summary>
    public void ForgetSave()
    {
        foreach (var file in Directory.EnumerateFiles(Path))
        {
            File.Delete(file);
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"bench: could not remove {Path}: {e.Message}");
        }
    }
}
