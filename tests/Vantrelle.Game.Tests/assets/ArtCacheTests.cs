/*
 * Sprites are drawn once, kept on disk and read back by a later library, and these tests hold that
 * promise through damage, refused writes and a size limit. Typically a test fills a fresh
 * temporary folder through one ArtLibrary, then builds another over the same folder to play the
 * next start. CountingArt's Draws then tells a cache hit from a redraw, while comparing the pixel
 * bytes shows that the result is unchanged. The last test works on ArtCache directly, because
 * eviction depends on the order of single reads and writes.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Game.Tests.Assets;

public sealed class ArtCacheTests
{
    /// <summary>
    /// The order matters: CountingArt gives index 3 two pixels a unit, so the last path is the
    /// dense sprite. It also carries a space and capitals.
    /// </summary>
    private static readonly string[] Paths = ["ui/a", "ui/b", "bag/c", "odd path/With Case"];

    [Fact]
    public void WarmStartReadsTheColdPixelsWithoutDrawing()
    {
        using var dir = new TempDir();
        var coldArt = new CountingArt(Paths);
        var cold = new ArtLibrary([coldArt], dir.Path);
        var progress = new Recorder();
        cold.PrepareAll(progress);
        var coldPixels = Paths.Select(p => cold.Pixels(p).Rgba).ToList();

        var warmArt = new CountingArt(Paths);
        var warm = new ArtLibrary([warmArt], dir.Path);
        warm.PrepareAll();
        var warmPixels = Paths.Select(p => warm.Pixels(p).Rgba).ToList();

        // One draw per path, although the pixels were asked for again after PrepareAll.
        Assert.Equal(Paths.Length, coldArt.Draws);
        Assert.Equal(0, warmArt.Draws);
        Assert.Equal(coldPixels, warmPixels);
        // The maximum is taken because the bag keeps no order, so there is no last report to look
        // at.
        Assert.Equal(1f, progress.Values.Max());
    }

    [Fact]
    public void ASpriteWithTwoPixelsAUnitKeepsItsSizeInUnitsAndItsSharpnessThroughTheCache()
    {
        using var dir = new TempDir();
        var cold = new ArtLibrary([new CountingArt(Paths)], dir.Path);
        cold.PrepareAll();
        var warm = new ArtLibrary([new CountingArt(Paths)], dir.Path);

        var info = warm.Describe(Paths[3]);
        var pixels = warm.Pixels(Paths[3]);
        // CountingArt makes sprite i 24 + i units wide, so index 3 gives 27 by 16 units, and two
        // pixels a unit give 54 by 32.
        Assert.Equal((27, 16), (info.Width, info.Height));
        Assert.Equal((54, 32), (pixels.Width, pixels.Height));
        // The circle is drawn in units: its centre lands at twice its place in pixels, its edge 13 pixels out.
        Assert.True(pixels.Rgba[((16 * 54) + 20) * 4 + 3] > 150);
        // Column 35 is 15 pixels right of the centre at column 20, past the edge at 13; the + 3
        // picks the alpha byte.
        Assert.Equal(0, pixels.Rgba[((16 * 54) + 35) * 4 + 3]);
        Assert.Equal(cold.Pixels(Paths[3]).Rgba, pixels.Rgba);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("empty")]
    public void DamagedCacheFilesAreDrawnAgainAndRepaired(string damage)
    {
        using var dir = new TempDir();
        var first = new ArtLibrary([new CountingArt(Paths)], dir.Path);
        first.PrepareAll();
        var expected = Paths.Select(p => first.Pixels(p).Rgba).ToList();
        // The pattern matches sprite files only, so a note that the folder is complete stays and
        // must not vouch for damaged pixels.
        foreach (var file in Directory.GetFiles(first.CacheFolder!, "*.png"))
        {
            var bytes = File.ReadAllBytes(file);
            // The XOR changes every byte, the PNG signature included, while the truncated file
            // still starts like a real PNG. "empty" falls to the default arm.
            File.WriteAllBytes(file, damage switch
            {
                "garbage" => bytes.Select(b => (byte)(b ^ 0x5A)).ToArray(),
                "truncated" => bytes[..(bytes.Length / 2)],
                _ => [],
            });
        }

        var redrawn = new CountingArt(Paths);
        var second = new ArtLibrary([redrawn], dir.Path);
        // PrepareAll is not called here, so the damage has to be noticed when single sprites are
        // read.
        Assert.Equal(expected, Paths.Select(p => second.Pixels(p).Rgba).ToList());
        Assert.Equal(Paths.Length, redrawn.Draws);

        // A third library that draws nothing proves the second wrote good files back; redrawing at
        // every start would pass the checks above.
        var after = new CountingArt(Paths);
        var third = new ArtLibrary([after], dir.Path);
        Assert.Equal(expected, Paths.Select(p => third.Pixels(p).Rgba).ToList());
        Assert.Equal(0, after.Draws);
    }

    [Fact]
    public async Task APipeInPlaceOfASpriteOrOfTheCompleteNoteIsPassedOverAndReplacedNeverWaitedOn()
    {
        using var dir = new TempDir();
        var first = new ArtLibrary([new CountingArt(Paths)], dir.Path);
        first.PrepareAll();
        foreach (var file in new[] { Path.Combine(first.CacheFolder!, "complete"), Directory.GetFiles(first.CacheFolder!, "*.png")[0] })
        {
            // mkfifo fails on a name that exists, so the real file has to go first.
            File.Delete(file);
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file]);
            await mkfifo.WaitForExitAsync();
        }

        var redrawn = new CountingArt(Paths);
        var prepared = true;
        // Opening a pipe to read blocks until a writer comes, so the work runs on another thread
        // and the time limit turns a hang into a failure.
        await Task.Run(() =>
        {
            var second = new ArtLibrary([redrawn], dir.Path);
            // Read before PrepareAll, which puts a real note back in place of the pipe.
            prepared = second.IsPrepared;
            second.PrepareAll();
            Assert.All(Paths, p => second.Pixels(p));
        }).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.False(prepared);
        // Only one sprite became a pipe; the other three are still read from disk.
        Assert.Equal(1, redrawn.Draws);
        Assert.True(new ArtLibrary([new CountingArt(Paths)], dir.Path).IsPrepared);
    }

    [Fact]
    public void ACacheTheDiskRefusesIsGivenUpAndTheSpritesAreStillDrawn()
    {
        using var dir = new TempDir();
        var tries = 0;
        var art = new CountingArt(Paths);
        // The delegate takes the place of the file write and always throws. It counts with
        // Interlocked because several workers may call it at once.
        var library = new ArtLibrary([art], dir.Path, (_, _) =>
        {
            Interlocked.Increment(ref tries);
            throw new IOException("No space left on device");
        });

        library.PrepareAll();
        // Kept before the pixels are asked for, so that a later write attempt would show as a
        // difference.
        var triedWhilePreparing = tries;
        var pixels = Paths.Select(p => library.Pixels(p).Rgba).ToList();

        Assert.Equal(Paths.Select(p => new ArtLibrary([new CountingArt(Paths)]).Pixels(p).Rgba), pixels);
        // Workers drawing side by side may each have tried once; nothing tries after that.
        Assert.InRange(triedWhilePreparing, 1, Environment.ProcessorCount);
        Assert.Equal(triedWhilePreparing, tries);
        Assert.Equal("No space left on device", library.CacheWriteProblem);
        Assert.Empty(Directory.GetFiles(library.CacheFolder!));
    }

    [Fact]
    public void TemporaryFilesLeftByAStoppedRunAreRemovedAtTheNextStart()
    {
        using var dir = new TempDir();
        var first = new ArtLibrary([new CountingArt(Paths)], dir.Path);
        first.PrepareAll();
        // Listed before the stray file is planted, and sorted because GetFiles promises no order.
        var sprites = Directory.GetFiles(first.CacheFolder!).Order().ToList();
        File.WriteAllBytes(Path.Combine(first.CacheFolder!, "ui_a.1234abcd.png.0f0f.tmp"), [1, 2, 3]);

        var second = new ArtLibrary([new CountingArt(Paths)], dir.Path);

        Assert.Equal(sprites, Directory.GetFiles(second.CacheFolder!).Order());
    }

    [Fact]
    public void APathDrawnByTwoModulesIsRefusedByName()
    {
        // The constructor itself must throw: "bag/7" comes from both modules, and no sprite has
        // been asked for yet.
        var error = Assert.Throws<InvalidOperationException>(
            () => new ArtLibrary([new CountingArt("ui/a", "bag/7"), new CountingArt("bag/7")]));
        Assert.Contains("\"bag/7\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void UnknownPathsAreNamedInTheError()
    {
        var art = new ArtLibrary([new CountingArt("ui/a")]);
        Assert.False(art.Has("ui/missing"));
        var error = Assert.Throws<KeyNotFoundException>(() => art.Prepare(["ui/a", "ui/missing"]));
        Assert.Contains("\"ui/missing\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ABoundedCacheLetsTheLeastRecentlyUsedGoFirstAcrossRuns()
    {
        using var dir = new TempDir();
        using var pixels = new PixelBuffer(32, 32);
        var noise = new byte[pixels.Length];
        // Noise hardly compresses, and the fixed seed repeats it from run to run. Writing the same
        // pixels under each key lets one measured file size stand for them all.
        new Random(3).NextBytes(noise);
        Marshal.Copy(noise, 0, pixels.Data, noise.Length);
        var probe = new ArtCache(dir.Path, "probe").Bounded("sized", long.MaxValue);
        probe.Write("x", pixels);
        var size = new FileInfo(probe.FileFor("x")).Length;

        // Room for two sprites, not three: "a" is read after "b" was written, so "b" is the one to go.
        var kept = new ArtCache(dir.Path, "k").Bounded("recoloured", (size * 5) / 2);
        kept.Write("a", pixels);
        kept.Write("b", pixels);
        using var read = new PixelBuffer(32, 32);
        // This read makes "a" newer than "b". Writing "c" then brings the total to 3 sizes against
        // a limit of 2.5, so one sprite must go.
        Assert.True(kept.TryRead("a", read));
        kept.Write("c", pixels);
        Assert.Equal([true, false, true], new[] { "a", "b", "c" }.Select(kept.Contains));

        // The next run finds the order on disk: "c" was written after "a" was read, so "a" goes now.
        var next = new ArtCache(dir.Path, "k").Bounded("recoloured", (size * 5) / 2);
        Assert.True(next.TryRead("c", read));
        // With "c" just read, "a" is the oldest of the two left when "d" again makes three.
        next.Write("d", pixels);
        Assert.Equal([false, true, true], new[] { "a", "c", "d" }.Select(next.Contains));
    }

    private sealed class Recorder : IProgress<float>
    {
        public ConcurrentBag<float> Values { get; } = [];

        public void Report(float value) => Values.Add(value);
    }
}
