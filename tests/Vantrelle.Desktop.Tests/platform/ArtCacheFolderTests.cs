using System.Runtime.InteropServices;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Platform;

/// <summary>The sprite cache: in the per-user cache folder, inside --data-dir when one is given, and moved there from the data folder once.</summary>
public sealed class ArtCacheFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(null, "/cache", "/cache/Vantrelle/art-cache")]
    [InlineData(null, null, "/home/p/.cache/Vantrelle/art-cache")]
    [InlineData(null, "", "/home/p/.cache/Vantrelle/art-cache")]
    [InlineData(null, "relative/cache", "/home/p/.cache/Vantrelle/art-cache")]
    [InlineData("/runs/7", "/cache", "/runs/7/art-cache")]
    public void OnLinuxTheCacheFollowsTheXdgRulesAndStaysInsideAGivenDataFolder(string? overridePath, string? xdg, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = xdg, ["HOME"] = "/home/p" };
        var data = overridePath ?? "/home/p/.local/share/Vantrelle";
        Assert.Equal(expected, ArtCacheFolder.Resolve(overridePath, data, name => env.GetValueOrDefault(name), OSPlatform.Linux));
    }

    [Fact]
    public void OnMacOsTheCacheIsInTheUsersCachesFolder() =>
        Assert.Equal("/Users/p/Library/Caches/Vantrelle/art-cache",
            ArtCacheFolder.Resolve(null, "/Users/p/Library/Application Support/Vantrelle", n => n == "HOME" ? "/Users/p" : null, OSPlatform.OSX));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOldCacheInTheDataFolderGoesToTheCacheFolderOnce(bool alreadyThere)
    {
        var data = Directory.CreateDirectory(temp.File("data")).FullName;
        var old = Path.Combine(data, ArtCacheFolder.FolderName, "key1");
        Directory.CreateDirectory(old);
        File.WriteAllText(Path.Combine(old, "dress-1.png"), "old");
        var cache = temp.File("cache/Vantrelle/art-cache");
        if (alreadyThere)
        {
            Directory.CreateDirectory(Path.Combine(cache, "key2"));
            File.WriteAllText(Path.Combine(cache, "key2", "dress-1.png"), "new");
        }

        var log = new MemoryLog();
        ArtCacheFolder.MoveOld(data, cache, log);
        ArtCacheFolder.MoveOld(data, cache, log);

        Assert.False(Directory.Exists(Path.Combine(data, ArtCacheFolder.FolderName)));
        Assert.Equal(alreadyThere ? "new" : "old",
            File.ReadAllText(Path.Combine(cache, alreadyThere ? "key2" : "key1", "dress-1.png")));
        Assert.Equal(alreadyThere, !Directory.Exists(Path.Combine(cache, "key1")));
    }

    [Fact]
    public void ACacheInsideAGivenDataFolderStaysWhereItIs()
    {
        var data = Directory.CreateDirectory(temp.File("run")).FullName;
        var cache = ArtCacheFolder.For(data, data);
        Directory.CreateDirectory(Path.Combine(cache, "key1"));

        ArtCacheFolder.MoveOld(data, cache, new MemoryLog());

        Assert.Equal(Path.Combine(data, ArtCacheFolder.FolderName), cache);
        Assert.True(Directory.Exists(Path.Combine(cache, "key1")));
    }
}
