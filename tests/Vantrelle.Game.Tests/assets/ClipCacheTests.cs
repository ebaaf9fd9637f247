/*
 * Generated sound clips are stored in a folder and must come back whole, or be made again when the
 * file is damaged or cannot be written. A SoundLibrary loads through a ClipCache, whose Written
 * count shows whether a clip had to be made and stored. Building a new cache over the same folder
 * plays the next start, so a clip can only come from disk.
 */
using Vantrelle.Assets.Sound;
using Vantrelle.Engine;

namespace Vantrelle.Game.Tests.Assets;

public sealed class ClipCacheTests
{
    private const string Clip = "click/1";

    [Fact]
    public void AStartAfterTheFirstReadsTheSameSamplesAndMakesNothing()
    {
        using var dir = new TempDir();
        var first = new ClipCache(dir.Path);
        var made = new SoundLibrary(first).Load(Clip);

        var second = new ClipCache(dir.Path);
        var read = new SoundLibrary(second).Load(Clip);

        Assert.Equal(1, first.Written);
        Assert.Equal(0, second.Written);
        Assert.Equal(made.Samples, read.Samples);
        Assert.Equal((made.SampleRate, made.Loopable), (read.SampleRate, read.Loopable));
    }

    [Fact]
    public void EveryPartOfAClipComesBackAsStored()
    {
        using var dir = new TempDir();
        // The values differ from their defaults and reach both ends of the short range, so a lost
        // part, sign or byte shows.
        var loop = new SoundData(22050, [1, -2, 3, short.MaxValue], Loopable: true) { Variant = [short.MinValue, 0, 5, 6], DucksMusic = true };
        new ClipCache(dir.Path).Write("music/test", loop);

        var read = new ClipCache(dir.Path).TryRead("music/test");

        // Property by property, so a part added to clips later and not stored fails here.
        Assert.NotNull(read);
        foreach (var property in typeof(SoundData).GetProperties())
        {
            var (stored, back) = (property.GetValue(loop), property.GetValue(read));
            // Equals compares arrays by reference, so sample arrays are compared by content
            // instead.
            Assert.True(stored is short[] samples ? samples.SequenceEqual((short[])back!) : Equals(stored, back), property.Name);
        }
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("longer")]
    public void ADamagedClipIsMadeAgainAndRepaired(string damage)
    {
        using var dir = new TempDir();
        var expected = new SoundLibrary(new ClipCache(dir.Path)).Load(Clip).Samples;
        // One loaded clip must leave exactly one file, which is the one damaged below.
        var file = Assert.Single(Directory.GetFiles(dir.Path));
        var bytes = File.ReadAllBytes(file);
        // One byte lost or two added is enough to count as damage, so a nearly right length must
        // not pass.
        File.WriteAllBytes(file, damage switch
        {
            "truncated" => bytes[..(bytes.Length - 1)],
            "garbage" => [.. bytes.Select(b => (byte)(b ^ 0x5A))],
            "longer" => [.. bytes, 0, 0],
            _ => [],
        });

        var again = new ClipCache(dir.Path);
        Assert.Equal(expected, new SoundLibrary(again).Load(Clip).Samples);
        Assert.Equal(1, again.Written);
        // Written shows only that a store was counted; this fresh read shows that the stored file
        // is usable.
        Assert.Equal(0, CountingWrites(dir.Path));
    }

    [Fact]
    public void ADiskThatRefusesTheClipOnlyCostsMakingItAgain()
    {
        using var dir = new TempDir();
        var cache = new ClipCache(Path.Combine(dir.Path, "clips"));
        // The folder is removed after the constructor has run, so the later write has nowhere to
        // go. Deleting without the recursive flag also requires it to be empty.
        Directory.Delete(cache.Folder);

        var clip = new SoundLibrary(cache).Load(Clip);

        Assert.NotEmpty(clip.Samples);
        Assert.Equal(0, cache.Written);
        Assert.False(Directory.Exists(cache.Folder));
    }

    /// <summary>How many clips a fresh cache over the folder has to make: none once every file reads whole.</summary>
    private static int CountingWrites(string folder)
    {
        var cache = new ClipCache(folder);
        new SoundLibrary(cache).Load(Clip);
        return cache.Written;
    }
}
