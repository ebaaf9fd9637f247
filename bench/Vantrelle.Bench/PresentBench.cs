using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;
using RayColor = Raylib_cs.Color;

namespace Vantrelle.Bench;

/// <summary>
/// What showing a frame costs before the game draws anything of its own, in a window of the game's
/// default size: an empty frame (clear and swap), one full-window picture, and the free studio's frame.
/// Under a software GL (llvmpipe under Xvfb) every covered pixel is work for the CPU, so these are the
/// floor under the frame times the <c>hitches</c> case reports; the machine's load is printed beside
/// them, since the rasteriser's threads share the cores with everything else running.
/// </summary>
public static class PresentBench
{
    private const int WarmFrames = 20;
    private const int Frames = 90;

    public static void Run()
    {
        if (!DesktopHost.HasDisplay(out var problem))
        {
            Console.WriteLine($"present: skipped, {problem}");
            return;
        }

        using var folder = BenchFolder.Create("present").WithWarmArt();
        var art = ArtLibrary.CreateDefault(folder.ArtCache);
        if (RenderBench.StudioFrame(art) is not var (_, studio))
        {
            Console.WriteLine("present: skipped, the studio did not open");
            return;
        }

        var size = WindowSize.Default;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(size.Width, size.Height, "Vantrelle present bench");
        Raylib.SetTargetFPS(0);
        try
        {
            using var renderer = new DrawListRenderer(art);
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            List<DrawCommand> background = [studio[0]];
            Print("present.empty", Median(() => { }));
            Print("present.one_screen", Median(() => renderer.Draw(background, box)));
            Print("present.studio", Median(() => renderer.Draw(studio, box)));
            var covered = studio.Where(c => c.Kind != DrawKind.Text).Sum(c => Math.Abs(c.Size.X * c.Size.Y)) / (Screen.Width * Screen.Height);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"present.studio_quads: {covered:0.00} screens ({studio.Count} commands, sprites' empty margins included, window {size.Width}x{size.Height})"));
            Console.WriteLine($"present.load: {LoadAverage()} (1-minute load average on {Environment.ProcessorCount} cores)");
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Median milliseconds from a frame's start to its swap, clear included.</summary>
    private static double Median(Action draw)
    {
        var times = new List<double>();
        for (var i = 0; i < WarmFrames + Frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RayColor.Black);
            draw();
            Raylib.EndDrawing();
            if (i >= WarmFrames)
            {
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        }

        times.Sort();
        return times[times.Count / 2];
    }

    private static void Print(string name, double ms) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {ms:0.0} ms"));

    internal static string LoadAverage()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Split(' ')[0];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "unknown";
        }
    }
}
