using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Bench;

/// <summary>
/// Photos of the studio in a real window (xvfb-run will do): the main thread's share of a capture (the
/// frame drawn again off screen and read back), the save that follows off the main thread, and the
/// longest frame the window drew while a save was under way; for a window-size photo and a 3840x2160
/// one. Then the album: listing a folder of a thousand photos and reading a page of thumbnails.
/// </summary>
public static class PhotoBench
{
    private const int Rounds = 5;
    private const int AlbumSize = 1000;

    public static void Run()
    {
        if (!DesktopHost.HasDisplay(out var problem))
        {
            Console.WriteLine($"photo: skipped, {problem}");
            return;
        }

        using var folder = BenchFolder.Create("photo");
        var art = ArtLibrary.CreateDefault(folder.ArtCache);
        var host = new FixedStepHost(art, null, seed: 5);
        GameSetup.Install(host.World, new GameServices { Store = new MemoryPrefStore() });
        host.World.Scenes.LoadNow(SceneNames.FreeStudio);
        host.Advance(3);

        var log = new MemoryLog();
        var pictures = Path.Combine(folder.Path, "pictures");
        var album = new FolderPhotoAlbum(pictures, PhotoNames.Album("Vantrelle"), log, new FolderOpener(log, allowed: false));
        album.WriteProblem();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1600, 900, "Vantrelle photo bench");
        Raylib.SetTargetFPS(0);
        try
        {
            using var renderer = new DrawListRenderer(art);
            var capture = new WindowScreenCapture(host.World, () => renderer);
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            void Frame()
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                renderer.Draw(host.World.DrawList.Commands, box);
                Raylib.EndDrawing();
            }

            for (var i = 0; i < 30; i++)
            {
                Frame();
            }

            var plain = Stopwatch.StartNew();
            for (var i = 0; i < 60; i++)
            {
                Frame();
            }

            var frameMs = plain.Elapsed.TotalMilliseconds / 60;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"photo-frame: {frameMs:0.00} ms a frame with no photo"));
            Measure("photo-window", capture.ReadScreen, album, Frame);
            Measure("photo-2x", () => capture.RenderCanvas(TakeImg.LargeWidth, TakeImg.LargeHeight, transparent: false), album, Frame);
        }
        finally
        {
            Raylib.CloseWindow();
            GameProcess.Current?.End();
        }

        AlbumOfAThousand(album);
    }

    private static void Measure(string name, Func<ScreenPicture?> read, FolderPhotoAlbum album, Action frame)
    {
        var reads = new List<double>();
        var saves = new List<double>();
        var longest = 0.0;
        var size = "";
        for (var round = 0; round < Rounds; round++)
        {
            var started = Stopwatch.GetTimestamp();
            var picture = read() ?? throw new InvalidOperationException("the window could not be read");
            reads.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            size = $"{picture.Width}x{picture.Height}";

            var saving = album.SaveAsync(picture, PhotoNames.Album("Vantrelle"), PhotoNames.FileName("Vantrelle", DateTime.Now));
            var saveStarted = Stopwatch.GetTimestamp();
            // The window goes on drawing while the photo is encoded and written.
            while (!saving.IsCompleted)
            {
                var frameStarted = Stopwatch.GetTimestamp();
                frame();
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(frameStarted).TotalMilliseconds);
            }

            saves.Add(Stopwatch.GetElapsedTime(saveStarted).TotalMilliseconds);
            if (!saving.Result.Saved)
            {
                throw new InvalidOperationException("the photo was not saved: " + saving.Result.Problem);
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: {size}, main thread {Median(reads):0.0} ms, save off the main thread {Median(saves):0.0} ms, longest frame while saving {longest:0.0} ms"));
    }

    private static void AlbumOfAThousand(FolderPhotoAlbum album)
    {
        var name = PhotoNames.Album("Vantrelle");
        var folder = album.Folder(name);
        var sample = Directory.GetFiles(folder)[0];
        for (var i = 0; i < AlbumSize; i++)
        {
            File.Copy(sample, Path.Combine(folder, $"Vantrelle_Capture{i}_2026-01-01_00-00-00.png"), overwrite: true);
        }

        var started = Stopwatch.GetTimestamp();
        var photos = album.List(name);
        var listMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        started = Stopwatch.GetTimestamp();
        var page = photos.Take(PhotoAlbumScreen.PerPage).Select(p => album.LoadAsync(name, p, ThumbnailCache.Width, ThumbnailCache.Height)).ToArray();
        Task.WaitAll(page);
        var pageMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"photo-album: {photos.Count} photos listed in {listMs:0.0} ms (off the main thread), a page of {page.Length} thumbnails read in {pageMs:0.0} ms"));
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }
}
