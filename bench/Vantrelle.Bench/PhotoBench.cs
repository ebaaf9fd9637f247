/*
 * Measures photo taking in two stages. A game process is first played through a script and its log
 * is turned into figures; then a window opened by the bench itself draws the same studio scene,
 * and times and compares two ways of reading pictures from it. That second stage saves its
 * pictures into a temporary album, and the album test then links to one of them, so the order of
 * calls in Run matters. Results go to the console as lines starting with "photo.", and the
 * temporary folders are deleted when their methods end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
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
using static Vantrelle.Bench.GameRunner;

namespace Vantrelle.Bench;

/// <summary>
/// Photos as a player takes them: the windowed game on a warm art cache takes every kind from the free
/// studio's final grid (the screen, the 3840x2160 picture, the cut-out, Share), and its log says for each
/// how many frames its picture was read over, how long that took and the longest frame meanwhile; the
/// studio's longest frame and its long frames cover the saves after. Then, in a window of the bench's own,
/// what a slice costs the game's thread against the whole picture read at once, and whether the picture
/// read in slices is the one read whole; and the album: a thousand photos listed, a page of thumbnails read.
/// </summary>
public static partial class PhotoBench
{
    /// <summary>
    /// Each round adds one time to the whole-picture list but one per slice to the slice list, so
    /// the whole-picture median is the third smallest of five.
    /// </summary>
    private const int Rounds = 5;
    private const int AlbumSize = 1000;
    private const string Studio = "Divirorozadid Uridizedi";
    /// <summary>
    /// Names are given to the log's picture lines by position alone, so this order has to follow
    /// the order in which walk-photos.script takes its photos.
    /// </summary>
    private static readonly string[] Kinds = ["screen", "large", "cutout", "share"];

    public static void Run()
    {
        if (!CanOpenWindow("photo"))
        {
            return;
        }

        // The game's process has exited by the time this returns, so it does not compete with the
        // bench's own window for the machine.
        InTheGame();
        using var folder = BenchFolder.Create("photo");
        var art = ArtLibrary.CreateDefault(folder.ArtCache);
        var album = new FolderPhotoAlbum(Path.Combine(folder.Path, "pictures"), PhotoNames.Album("Vantrelle"), new MemoryLog(), new FolderOpener(new MemoryLog(), allowed: false));
        album.WriteProblem();
        SlicesAgainstWhole(art, album);
        // Must come after the slices, whose saved pictures are still in the album: this step takes
        // one of them as its sample.
        AlbumOfAThousand(album);
        Console.WriteLine($"photo.load: {PresentBench.LoadAverage()} (1-minute load average on {Environment.ProcessorCount} cores)");
    }

    private static void InTheGame()
    {
        using var folder = BenchFolder.Create("photo-game").WithWarmArt();
        var (_, exit) = Play(folder, BenchScript("walk-photos.script"));
        if (exit != 0)
        {
            Console.WriteLine($"photo.game: the run failed (exit {exit})");
        }

        var lines = folder.LogLines();
        var reads = lines.Select(l => PictureLine().Match(l)).Where(m => m.Success).ToList();
        for (var i = 0; i < reads.Count; i++)
        {
            var m = reads[i];
            // A read beyond the four known kinds is still reported, under its index: the fifth is
            // "photo.extra4".
            var kind = i < Kinds.Length ? Kinds[i] : $"extra{i}";
            Console.WriteLine($"photo.{kind}: {m.Groups[1].Value} read in {m.Groups[2].Value} frames over {m.Groups[3].Value} ms, longest frame meanwhile {m.Groups[4].Value} ms (goal {HitchesBench.FrameGoalMs:0} ms)");
        }

        // Files are counted apart from the reads above, so a picture that was read but not written
        // shows as a lower count here. No folder counts as 0.
        var saved = Directory.Exists(Path.Combine(folder.Path, "pictures")) ? Directory.GetFiles(Path.Combine(folder.Path, "pictures"), "*.png", SearchOption.AllDirectories).Length : 0;
        Console.WriteLine($"photo.saved: {saved} photos in the album");
        foreach (var (scene, _, longest, frames, slow) in SceneFrameCounts(folder).Where(s => s.Scene == Studio))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"photo.studio: longest frame {longest:0} ms, {slow} of {frames} frames over {HitchesBench.FrameGoalMs:0} ms (the photos taken, encoded and written)"));
        }

        foreach (var line in lines.Where(l => l.Contains($"long frame in {Studio}", StringComparison.Ordinal)))
        {
            // Skips the ten characters of "long frame" and the space after them, so the printed
            // text starts at "in" and the scene's name.
            Console.WriteLine("photo.long-frame: " + line[(line.IndexOf("long frame", StringComparison.Ordinal) + 11)..]);
        }
    }

    /// <summary>The studio in the bench's own window: each kind of picture read in slices and read whole, timed on this thread, and compared.</summary>
    private static void SlicesAgainstWhole(ArtLibrary art, FolderPhotoAlbum album)
    {
        // The world is advanced once here and not again in this method, so the sliced and the
        // whole picture are both drawn from a scene at rest and can be compared pixel by pixel.
        var host = new FixedStepHost(art, null, seed: 5);
        GameSetup.Install(host.World, new GameServices { Store = new MemoryPrefStore() });
        host.World.Scenes.LoadNow(SceneNames.FreeStudio);
        host.Advance(3);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1600, 900, "Vantrelle photo bench");
        // Zero lifts raylib's frame cap; otherwise EndDrawing would wait and the waiting would be
        // counted in the frame times.
        Raylib.SetTargetFPS(0);
        try
        {
            // Declared inside the try so that it is disposed before the finally block closes the
            // window, while the graphics context it draws with still exists.
            using var renderer = new DrawListRenderer(art);
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            void Frame()
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                renderer.Draw(host.World.DrawList.Commands, box);
                Raylib.EndDrawing();
            }

            // Untimed frames, which keep the one-off costs of the first draws out of the average
            // taken next.
            for (var i = 0; i < 30; i++)
            {
                Frame();
            }

            var plain = Stopwatch.StartNew();
            for (var i = 0; i < 60; i++)
            {
                Frame();
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"photo.frame: {plain.Elapsed.TotalMilliseconds / 60:0.00} ms a frame with no photo"));
            foreach (var (name, width, height, transparent) in new[]
            {
                ("window", Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), false),
                ("large", TakeImg.LargeWidth, TakeImg.LargeHeight, false),
                ("cutout", TakeImg.LargeWidth, TakeImg.LargeHeight, true),
            })
            {
                var slice = new List<double>();
                var whole = new List<double>();
                ScreenPicture? sliced = null, once = null;
                for (var round = 0; round < Rounds; round++)
                {
                    sliced = Read(new SlicedRead(host.World.DrawList.Commands, width, height, transparent), renderer, Frame, slice);
                    var started = Stopwatch.GetTimestamp();
                    // The timing covers making the target, drawing, reading back, turning the rows
                    // over and converting the pixels.
                    once = AtOnce(host.World.DrawList.Commands, renderer, width, height, transparent);
                    whole.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                    Frame();
                }

                // Compares the last round's pictures only; both are set because Rounds is above
                // zero.
                var (differing, most) = Difference(sliced!, once!);
                var saveStarted = Stopwatch.GetTimestamp();
                var saving = album.SaveAsync(sliced!, PhotoNames.Album("Vantrelle"), PhotoNames.FileName("Vantrelle", DateTime.Now));
                var longest = 0.0;
                // Frames keep being drawn while the save runs, to show how far it disturbs them. A
                // save that is already complete leaves the longest frame at 0.
                while (!saving.IsCompleted)
                {
                    var started = Stopwatch.GetTimestamp();
                    Frame();
                    longest = Math.Max(longest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                }

                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"photo.{name}.slices: {width}x{height}, a slice {Median(slice):0.0} ms on the game's thread (longest {slice.Max():0.0}), the whole picture drawn and read at once {Median(whole):0.0} ms; sliced against that: {differing} pixels differ, by at most {most}"));
                // The elapsed time is read after the loop, so it can include the rest of the frame
                // during which the save finished.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"photo.{name}.save: {Stopwatch.GetElapsedTime(saveStarted).TotalMilliseconds:0} ms off the game's thread ({(saving.Result.Saved ? "saved" : saving.Result.Problem)}), longest frame meanwhile {longest:0.0} ms"));
            }
        }
        finally
        {
            Raylib.CloseWindow();
            GameProcess.Current?.End();
        }
    }

    /// <summary>Reads the picture a slice a window frame, noting each slice's time on this thread; the picture once put together.</summary>
    private static ScreenPicture Read(SlicedRead read, DrawListRenderer renderer, Action frame, List<double> times)
    {
        // Takes over the read it is given and disposes it, so each round needs a new one.
        using (read)
        {
            while (!read.IsRead)
            {
                var started = Stopwatch.GetTimestamp();
                read.Step(renderer);
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                // Drawn outside the timed span, so a slice's figure holds the slice alone.
                frame();
            }

            return read.Picture.Result ?? throw new InvalidOperationException("the window could not be read");
        }
    }

    /// <summary>The picture drawn whole into a target of its size and read back in one go, as photos were taken before.</summary>
    private static unsafe ScreenPicture AtOnce(IReadOnlyList<DrawCommand> commands, DrawListRenderer renderer, int width, int height, bool transparent)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(transparent ? Raylib_cs.Color.Blank : Raylib_cs.Color.Black);
        renderer.Draw(commands, Letterbox.Fit(width, height));
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        var stride = width * 4;
        var rgba = new byte[height * stride];
        var source = new ReadOnlySpan<byte>(image.Data, height * stride);
        for (var y = 0; y < height; y++)
        {
            // The texture comes back bottom row first, so rows are copied in reverse: at a height
            // of 900, row 0 is taken from row 899.
            source.Slice((height - 1 - y) * stride, stride).CopyTo(rgba.AsSpan(y * stride, stride));
        }

        // Frees the memory that the source span points into, so the rows must have been copied by
        // now.
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        // Uses SlicedRead's own conversions, so a difference found later does not come from
        // converting the pixels in another way.
        return transparent ? new ScreenPicture(width, height, SlicedRead.Straight(rgba), HasAlpha: true) : new ScreenPicture(width, height, SlicedRead.Rgb(rgba));
    }

    /// <summary>
    /// Counts a pixel once however many of its channels differ, and keeps the largest gap in any
    /// one channel: (10, 20, 30) against (10, 23, 29) adds one pixel with a gap of 3. Both pictures
    /// must have the same size and bytes per pixel, since the loop is bounded by the first alone.
    /// </summary>
    private static (int Pixels, int Most) Difference(ScreenPicture a, ScreenPicture b)
    {
        int pixels = 0, most = 0, bpp = a.BytesPerPixel;
        for (var i = 0; i < a.Pixels.Length; i += bpp)
        {
            var apart = 0;
            for (var c = 0; c < bpp; c++)
            {
                apart = Math.Max(apart, Math.Abs(a.Pixels[i + c] - b.Pixels[i + c]));
            }

            pixels += apart > 0 ? 1 : 0;
            most = Math.Max(most, apart);
        }

        return (pixels, most);
    }

    private static void AlbumOfAThousand(FolderPhotoAlbum album)
    {
        var name = PhotoNames.Album("Vantrelle");
        var folder = album.Folder(name);
        // The window photo, and linked rather than copied: a thousand pictures of megabytes each would fill a small disk.
        var sample = Directory.GetFiles(folder).OrderBy(f => new FileInfo(f).Length).First();
        for (var i = 0; i < AlbumSize; i++)
        {
            File.CreateSymbolicLink(Path.Combine(folder, $"Vantrelle_Capture{i}_2026-01-01_00-00-00.png"), sample);
        }

        var started = Stopwatch.GetTimestamp();
        var photos = album.List(name);
        var listMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        started = Stopwatch.GetTimestamp();
        // ToArray starts every load before the wait begins, so the figure is the time for the
        // whole page and not a sum of single loads.
        var page = photos.Take(PhotoAlbumScreen.PerPage).Select(p => album.LoadAsync(name, p, ThumbnailCache.Width, ThumbnailCache.Height)).ToArray();
        Task.WaitAll(page);
        var pageMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"photo.album: {photos.Count} photos listed in {listMs:0.0} ms (off the game's thread), a page of {page.Length} thumbnails read in {pageMs:0.0} ms"));
    }

    /// <summary>
    /// Sorts the caller's list in place and needs at least one time. With an even count it takes
    /// the upper of the middle two: index 2 of 4.
    /// </summary>
    private static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>
    /// Has to follow the wording of the game's log, for a line that does not match is dropped
    /// silently. The groups are size with format, slices, total time and longest frame, so "picture
    /// 1600x900 RGB read in 8 slices over 130 ms, longest frame meanwhile 17 ms" gives "1600x900
    /// RGB", 8, 130 and 17.
    /// </summary>
    [GeneratedRegex(@"picture (\d+x\d+ RGBA?) read in (\d+) slices over (\d+) ms, longest frame meanwhile (\d+) ms")]
    private static partial Regex PictureLine();
}
