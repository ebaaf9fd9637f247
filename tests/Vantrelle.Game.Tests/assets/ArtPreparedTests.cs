/*
 * Fills a cache folder through one ArtLibrary, then opens a second one over the same folder and
 * counts how many sprites that one really draws. CountingArt supplies the count, so a zero means
 * the cache was used. Each test has its own TempDir, and the libraries in a test share only that
 * folder. The last test stays with one library and follows a sprite from prefetch to its reads.
 */
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>A warm start trusts a cache that was filled completely, and only that.</summary>
public sealed class ArtPreparedTests
{
    private static readonly string[] Paths = ["ui/a", "ui/b", "bag/c"];

    [Fact]
    public void ACompleteCacheIsTrustedAndALostFileIsDrawnWhenAskedFor()
    {
        using var dir = new TempDir();
        var cold = new ArtLibrary([new CountingArt(Paths)], dir.Path);
        cold.PrepareAll();
        var expected = cold.Pixels("ui/b").Rgba;
        // Single fails unless exactly one file matches, so this also proves ui/b was cached.
        // IsPrepared still holds afterwards: a lost file is noticed only when its pixels are asked
        // for.
        File.Delete(Directory.GetFiles(cold.CacheFolder!, "ui_b.*.png").Single());

        var art = new CountingArt(Paths);
        var warm = new ArtLibrary([art], dir.Path);
        Assert.True(warm.IsPrepared);
        warm.PrepareAll();
        Assert.Equal(0, art.Draws);

        Assert.Equal(expected, warm.Pixels("ui/b").Rgba);
        Assert.Equal(1, art.Draws);
    }

    [Theory]
    [InlineData("part prepared", 2)]
    [InlineData("another list", 1)]
    public void ACacheNotFilledForThisListIsCheckedFileByFile(string before, int drawnOnWarmStart)
    {
        using var dir = new TempDir();
        if (before == "part prepared")
        {
            new ArtLibrary([new CountingArt(Paths)], dir.Path).Prepare(["ui/a"]);
        }
        else
        {
            // This cache is complete, but for a shorter list. The first two paths keep their
            // index, hence their size and colour in CountingArt, so only bag/c is left to draw.
            new ArtLibrary([new CountingArt(Paths[..2])], dir.Path).PrepareAll();
        }

        var art = new CountingArt(Paths);
        var warm = new ArtLibrary([art], dir.Path);
        Assert.False(warm.IsPrepared);
        warm.PrepareAll();
        Assert.Equal(drawnOnWarmStart, art.Draws);
        Assert.True(new ArtLibrary([new CountingArt(Paths)], dir.Path).IsPrepared);
    }

    [Fact]
    public void APrefetchedSpriteIsHandedOverOnceAndUnknownPathsAreRefusedAtOnce()
    {
        using var dir = new TempDir();
        var art = new CountingArt(Paths);
        var library = new ArtLibrary([art], dir.Path);
        library.Prefetch("ui/b");
        byte[] first;
        using (var early = library.Read("ui/b"))
        {
            first = early.ToArray();
        }

        // A buffer handed over twice would be the one just freed.
        using (var again = library.Read("ui/b"))
        {
            Assert.Equal(first, again.ToArray());
        }

        // One draw serves the prefetch and both reads.
        Assert.Equal(1, art.Draws);
        Assert.Throws<KeyNotFoundException>(() => library.Prefetch("ui/missing"));
    }
}
