using System.Diagnostics;
using System.Globalization;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Bench;

/// <summary>
/// Recoloured garments: one gown drawn in each swatch colour into an empty cache (the first press of a
/// swatch), then read back by a fresh library from that cache (the same press on a later start).
/// The gown as drawn is timed beside them, so the cost of the dye itself shows. Last, another gown's
/// colours drawn ahead in the background, as the studio does while a garment's swatches are on screen,
/// and what a press then costs.
/// </summary>
public static class RecolourBench
{
    private const string Gown = "bride/dress/1";
    private const string OtherGown = "bride/dress/11";
    private const int Swatches = 8;

    public static void Run()
    {
        using var folder = BenchFolder.Create("recolour");
        var cold = ArtLibrary.CreateDefault(folder.ArtCache);
        Print("recolour.as-drawn.cold", Time(() => cold.Read(Gown).Dispose()), "ms");

        var paths = Enumerable.Range(1, Swatches).Select(s => $"{Gown}~{s}").ToList();
        Summary("recolour.gown.cold", paths.Select(p => Time(() => cold.Read(p).Dispose())).ToList(), "drawn and written to the cache");

        var warm = ArtLibrary.CreateDefault(folder.ArtCache);
        Summary("recolour.gown.warm", paths.Select(p => Time(() => warm.Read(p).Dispose())).ToList(), "decoded from the cache");

        var ahead = Enumerable.Range(1, Swatches).Select(s => $"{OtherGown}~{s}").ToList();
        var files = Directory.EnumerateFiles(folder.ArtCache, "*.png", SearchOption.AllDirectories).Count();
        var started = Stopwatch.GetTimestamp();
        ahead.ForEach(warm.Warm);
        SpinWait.SpinUntil(() => Directory.EnumerateFiles(folder.ArtCache, "*.png", SearchOption.AllDirectories).Count() == files + Swatches,
            TimeSpan.FromSeconds(60));
        Print("recolour.warm-ahead", Stopwatch.GetElapsedTime(started).TotalMilliseconds,
            $"ms ({Swatches} colours of one gown drawn ahead in the background, {Environment.ProcessorCount} threads)");
        Summary("recolour.gown.after-warm", ahead.Select(p => Time(() => warm.Read(p).Dispose())).ToList(), "a press once drawn ahead");
    }

    private static double Time(Action read)
    {
        var started = Stopwatch.GetTimestamp();
        read();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private static void Summary(string name, List<double> times, string what)
    {
        times.Sort();
        Print(name + ".median", times[times.Count / 2], $"ms ({what}, {times.Count} swatches)");
        Print(name + ".max", times[^1], "ms");
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F1} {unit}"));
}
