using System.Diagnostics;
using System.Globalization;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Bench;

/// <summary>
/// The art cache: drawing every sprite into an empty cache (a player's first start), and a warm start
/// on the filled cache: the check that it is complete, then reading every sprite back as the scenes
/// will. Each run draws into a folder of its own.
/// </summary>
public static class ArtBench
{
    public static void RunCold()
    {
        using var folder = BenchFolder.Create("art-cold");
        var art = ArtLibrary.CreateDefault(folder.ArtCache);
        var watch = Stopwatch.StartNew();
        art.PrepareAll();
        Print("art-cold.draw-all", watch.Elapsed.TotalMilliseconds, $"ms (budget 3000 ms on 8 cores; {Environment.ProcessorCount} here)");
        Sizes("art-cold", art, folder);
    }

    public static void RunWarm()
    {
        using var folder = BenchFolder.Create("art-warm").WithWarmArt();
        var watch = Stopwatch.StartNew();
        var art = ArtLibrary.CreateDefault(folder.ArtCache);
        var prepared = art.IsPrepared;
        art.PrepareAll();
        Print("art-warm.open", watch.Elapsed.TotalMilliseconds, $"ms (recipes gathered, cache found {(prepared ? "complete" : "incomplete")})");

        watch.Restart();
        Parallel.ForEach(art.Paths, path => art.Read(path).Dispose());
        Print("art-warm.read-all", watch.Elapsed.TotalMilliseconds, $"ms (every sprite decoded from the cache, {Environment.ProcessorCount} threads)");

        var one = new List<double>();
        foreach (var path in art.Paths)
        {
            var started = Stopwatch.GetTimestamp();
            art.Read(path).Dispose();
            one.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        one.Sort();
        Print("art-warm.read-one.median", one[one.Count / 2], "ms");
        Print("art-warm.read-one.max", one[^1], "ms");
        Sizes("art-warm", art, folder);
    }

    /// <summary>How many sprites, their pixels in memory, and the cache on disk.</summary>
    private static void Sizes(string bench, ArtLibrary art, BenchFolder folder)
    {
        var paths = art.Paths.ToList();
        var pixels = paths.Select(art.Recipe).Sum(r => (long)r.PixelWidth * r.PixelHeight * 4);
        var disk = Directory.EnumerateFiles(folder.ArtCache, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{bench}.sprites: {paths.Count} sprites"));
        Print($"{bench}.pixels", pixels / (1024.0 * 1024.0), "MB as RGBA pixels");
        Print($"{bench}.cache", disk / (1024.0 * 1024.0), "MB on disk");
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F0} {unit}"));
}
