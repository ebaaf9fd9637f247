/*
 * Exercises the photo album and the share folder on real files in a temporary folder: saving,
 * listing, loading, scaling, thumbnails, deleting and opening the folder. Each test builds its
 * album over the same kind of fresh folder, saves small pictures made by Marked, and then looks at
 * the disk as well as at the answers. Saving needs the album folder to exist, so tests that save
 * call WriteProblem first or create the folder themselves. Programs the opener would start are
 * recorded in a list, except in the last test, which runs real shell commands.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Tests.Platform;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Photo;

/// <summary>The album folder: access, whole files under unique numbered names, listing, reading back, deleting.</summary>
public sealed class PhotoAlbumTests : IDisposable
{
    private const string Album = "Vantrelle Captures";
    /// <summary>
    /// The {0} is where PhotoNames.Numbered puts the number, so photos of the same second differ
    /// only there.
    /// </summary>
    private const string Name = "Vantrelle_Capture{0}_2026-05-01_14-03-09.png";

    private readonly TempFolder pictures = new();
    private readonly MemoryLog log = new();
    /// <summary>
    /// Takes the place of starting a program: the opener's requests land here and can be counted
    /// and read.
    /// </summary>
    private readonly List<ProcessStartInfo> started = [];

    public void Dispose() => pictures.Dispose();

    private FolderPhotoAlbum NewAlbum(bool interactive = false) =>
        new(pictures.Path, Album, log, new FolderOpener(log, interactive, started.Add));

    private string AlbumFolder => pictures.File(Album);

    /// <summary>A picture whose top-left pixel is red and whose other pixels are blue, so orientation shows.</summary>
    private static ScreenPicture Marked(int w, int h, bool alpha = false)
    {
        var bpp = alpha ? 4 : 3;
        var px = new byte[w * h * bpp];
        for (var i = 0; i < w * h; i++)
        {
            // The third byte of a pixel is blue; the rest of its colour stays 0.
            px[(i * bpp) + 2] = 255;
            if (alpha)
            {
                // With alpha, even pixels are opaque and odd ones fully see-through.
                px[(i * 4) + 3] = (byte)(i % 2 == 0 ? 255 : 0);
            }
        }

        // Done after the loop, which has painted this pixel blue like the others.
        px[0] = 255;
        px[2] = 0;
        return new ScreenPicture(w, h, px, alpha);
    }

    [Fact]
    public async Task APhotoIsAWholePngOfItsSizeAndKindUprightUnderTheLowestFreeNumber()
    {
        var album = NewAlbum();
        Assert.Null(album.WriteProblem());
        Directory.CreateDirectory(AlbumFolder);
        // Number 1 is taken by a file the album did not write, so the two saves must leave it
        // alone and get 2 and 3.
        File.WriteAllText(Path.Combine(AlbumFolder, PhotoNames.Numbered(Name, 1)), "someone else's");

        var rgb = await album.SaveAsync(Marked(64, 36), Album, Name);
        var rgba = await album.SaveAsync(Marked(8, 8, alpha: true), Album, Name);

        Assert.Equal(PhotoSaveResult.Done("Vantrelle_Capture2_2026-05-01_14-03-09.png"), rgb);
        Assert.Equal(PhotoSaveResult.Done("Vantrelle_Capture3_2026-05-01_14-03-09.png"), rgba);
        Assert.Equal((64, 36, 2), Header(Path.Combine(AlbumFolder, rgb.FileName)));
        Assert.Equal((8, 8, 6), Header(Path.Combine(AlbumFolder, rgba.FileName)));
        // The stranger's file and two photos: a part file left behind by a save would make this
        // more.
        Assert.Equal(3, Directory.GetFiles(AlbumFolder).Length);

        var back = (await album.LoadAsync(Album, album.List(Album).First(p => p.FileName == rgb.FileName), 64, 36))!;
        Assert.Equal((255, 0, 0), (back.Pixels[0], back.Pixels[1], back.Pixels[2]));
        // Pixels come back with four bytes each even from an RGB photo, so the second pixel starts
        // at index 4. The size asked for equals the photo's own, so no scaling blends the red into
        // the blue.
        Assert.Equal((0, 0, 255), (back.Pixels[4], back.Pixels[5], back.Pixels[6]));
    }

    [Fact]
    public async Task PhotosSavedTogetherInTheSameSecondAllGetNamesOfTheirOwn()
    {
        var album = NewAlbum();
        // Called for its effect: it makes the album folder, which SaveAsync does not do for
        // itself.
        album.WriteProblem();
        // ToArray starts all twelve saves before the first is awaited, so they compete for the
        // same numbers.
        var saves = Enumerable.Range(0, 12).Select(_ => album.SaveAsync(Marked(32, 18), Album, Name)).ToArray();
        var names = (await Task.WhenAll(saves)).Select(s => s.FileName).ToList();

        // Both sides are sorted because a save's place in the array need not match the number it
        // won. The numbers must be 1 to 12 without a gap.
        Assert.Equal(Enumerable.Range(1, 12).Select(n => PhotoNames.Numbered(Name, n)).Order(), names.Order());
        Assert.Equal(12, Directory.GetFiles(AlbumFolder).Length);
    }

    [Fact]
    public async Task AnAlbumThatIsAFileOrIsGoneIsRefusedWithItsReasonAndNothingIsWritten()
    {
        var album = NewAlbum();
        File.WriteAllText(AlbumFolder, "not a folder");
        // WriteProblem names the folder's full path, while the failed save below gives the shorter
        // reason.
        Assert.Equal($"the album folder \"{AlbumFolder}\" is a file", album.WriteProblem()?.ToString());
        Assert.Equal(PhotoSaveResult.Failed(PlayerText.Of("reason.album_is_file")), await album.SaveAsync(Marked(4, 4), Album, Name));
        Assert.Equal("not a folder", File.ReadAllText(AlbumFolder));

        File.Delete(AlbumFolder);
        // With nothing at the path, the save is refused too; it must not bring back a folder that
        // has gone away.
        Assert.Equal(PhotoSaveResult.Failed(PlayerText.Of("reason.album_gone")), await album.SaveAsync(Marked(4, 4), Album, Name));
        Assert.False(Directory.Exists(AlbumFolder));
    }

    [Fact]
    public async Task TheListIsNewestFirstWithoutUnfinishedFilesAndADamagedPictureReadsAsNone()
    {
        var album = NewAlbum();
        Directory.CreateDirectory(AlbumFolder);
        var now = DateTime.UtcNow;
        // The second value is the age in minutes. The part file and the text file are the newest,
        // so they would head the list if they were not left out.
        foreach (var (name, age) in new[] { ("b.png", 3), ("a.png", 1), ("c.png", 2), (PhotoWriter.PartPrefix + "x.png", 0), ("notes.txt", 0) })
        {
            var path = Path.Combine(AlbumFolder, name);
            // Only c.png is a real picture; the others hold the first four bytes of a PNG
            // signature and then junk.
            File.WriteAllBytes(path, name == "c.png" ? PngFile.Encode(Marked(4, 4)) : [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
            File.SetLastWriteTimeUtc(path, now.AddMinutes(-age));
        }

        var list = album.List(Album);
        Assert.Equal(["a.png", "c.png", "b.png"], list.Select(p => p.FileName));
        Assert.Null(await album.LoadAsync(Album, list[0], 100, 100));
        // A null picture turns into (0, 0) here, so it fails the comparison instead of throwing.
        Assert.Equal((4, 4), (await album.LoadAsync(Album, list[1], 100, 100)) is { } c ? (c.Width, c.Height) : default);
        Assert.Empty(album.List("Nobody's Album"));
    }

    [Fact]
    public async Task PhotosBesideOddNamesPipesAndBombsAreListedAndReadWhileTheRestIsSkippedAtOnce()
    {
        var album = NewAlbum();
        Directory.CreateDirectory(AlbumFolder);
        var good = Path.Combine(AlbumFolder, "good.png");
        File.WriteAllBytes(good, PngFile.Encode(Marked(8, 8)));
        // Neither this file nor the pipe below may show up in the list, and neither may stop the
        // listing of the others.
        BadFile.OddName(AlbumFolder, "Vantrelle_Capture9_", ".png");
        BadFile.Fifo(Path.Combine(AlbumFolder, "pipe.png"));
        File.WriteAllBytes(Path.Combine(AlbumFolder, "bomb.png"), BadFile.Bomb(20000, 20000));

        var list = album.List(Album);
        Assert.Equal(["bomb.png", "good.png"], list.Select(p => p.FileName).Order());
        Assert.NotNull(await album.LoadAsync(Album, list.Single(p => p.FileName == "good.png"), 100, 100));
        // The bomb is listed, since its name is fine, but loading refuses it. The logged size
        // shows that the refusal came from its declared 20000 by 20000 pixels.
        Assert.Null(await album.LoadAsync(Album, list.Single(p => p.FileName == "bomb.png"), 100, 100));
        Assert.True(log.Contains("20000x20000"), string.Join("\n", log.Lines));

        // A pipe put in a listed photo's place afterwards reads as no picture, and at once.
        File.Delete(good);
        BadFile.Fifo(good);
        var swapped = album.LoadAsync(Album, list.Single(p => p.FileName == "good.png"), 100, 100);
        // Opening a pipe that nobody writes to can block for good, so the time limit turns a hang
        // into a failure.
        Assert.Null(await swapped.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public async Task APhotoScaledDownAveragesEachBoxOfPixelsWithItsOwnAlpha()
    {
        // Six columns, the left three black and the right three white, over four rows; the RGBA one is half see-through on the right.
        foreach (var alpha in new[] { false, true })
        {
            var bpp = alpha ? 4 : 3;
            var px = new byte[6 * 4 * bpp];
            for (var i = 0; i < 24; i++)
            {
                var white = i % 6 >= 3;
                px.AsSpan(i * bpp, 3).Fill(white ? (byte)255 : (byte)0);
                if (alpha)
                {
                    px[(i * 4) + 3] = white ? (byte)128 : (byte)255;
                }
            }

            var path = pictures.File($"boxes-{alpha}.png");
            File.WriteAllBytes(path, PngFile.Encode(new ScreenPicture(6, 4, px, alpha)));
            // Fitting 6 by 4 into 3 by 3 halves both sides, to 3 by 2, so each pixel of the result
            // covers a box of 2 by 2.
            var small = PngFile.Load(path, 3, 3)!;

            Assert.Equal((3, 2), (small.Width, small.Height));
            // The middle box covers columns 2 and 3, one black and one white. Opaque, that is 255
            // / 2, rounded to 128. With alpha, colours come back multiplied by it: white at alpha
            // 128 is 128, so the box gives (0 + 128) / 2 = 64, and its alpha is (255 + 128) / 2,
            // rounded to 192.
            byte[] expected = alpha ? [0, 0, 0, 255, 64, 64, 64, 192, 128, 128, 128, 128] : [0, 0, 0, 255, 128, 128, 128, 255, 255, 255, 255, 255];
            Assert.Equal(expected, small.Pixels[..12]);
            // The rows of the source are alike, so the second row of three pixels must equal the
            // first.
            Assert.Equal(small.Pixels[..12], small.Pixels[12..]);
        }
    }

    [Fact]
    public async Task ALargePhotoIsReadBackScaledToFitAndNeverEnlarged()
    {
        var album = NewAlbum();
        album.WriteProblem();
        await album.SaveAsync(Marked(400, 200), Album, Name);
        var photo = album.List(Album)[0];

        var fitted = (await album.LoadAsync(Album, photo, 100, 100))!;
        var whole = (await album.LoadAsync(Album, photo, 1000, 1000))!;

        // The wider side decides: 400 to 100 is a quarter, so 200 becomes 50. HasAlpha is true
        // although the photo was saved without alpha, as loaded pixels are RGBA.
        Assert.Equal((100, 50, true), (fitted.Width, fitted.Height, fitted.HasAlpha));
        Assert.Equal((400, 200), (whole.Width, whole.Height));
    }

    [Fact]
    public async Task ASmallPictureIsKeptSoTheNextVisitReadsItInsteadOfThePhoto()
    {
        // Lies beside the album folder, not in it, so the small pictures never mix with the
        // photos.
        var thumbs = pictures.File("thumbs");
        var album = new FolderPhotoAlbum(pictures.Path, Album, log, new FolderOpener(log, false, started.Add), thumbs);
        album.WriteProblem();
        await album.SaveAsync(Marked(400, 200), Album, Name);
        var photo = album.List(Album)[0];

        var first = (await album.LoadAsync(Album, photo, 100, 100))!;
        // The photo is no longer a picture after this, so a second load that succeeds can only
        // have come from the kept thumbnail.
        File.WriteAllText(Path.Combine(AlbumFolder, photo.FileName), "overwritten since");
        var again = (await album.LoadAsync(Album, photo, 100, 100))!;
        var large = await album.LoadAsync(Album, photo, 1000, 1000);

        // One file, from the first load: the failed load at 1000 kept nothing.
        Assert.Single(Directory.GetFiles(thumbs));
        Assert.Equal((first.Width, first.Height), (again.Width, again.Height));
        Assert.Equal(first.Pixels, again.Pixels);
        // No thumbnail was kept for this size, so the load went to the spoiled photo and found no
        // picture.
        Assert.Null(large);
    }

    [Fact]
    public async Task DeletingAPhotoRemovesItsThumbnailsAtEverySizeAndNoOtherPhotos()
    {
        var thumbs = pictures.File("thumbs");
        var album = new FolderPhotoAlbum(pictures.Path, Album, log, new FolderOpener(log, false, started.Add), thumbs);
        album.WriteProblem();
        await album.SaveAsync(Marked(400, 200), Album, Name);
        await album.SaveAsync(Marked(400, 200), Album, "Vantrelle_Capture2_2026-05-01_14-03-10.png");
        // The list is newest first, so the photo saved second is at index 0 and the one to delete
        // at index 1.
        var (gone, staying) = (album.List(Album)[1], album.List(Album)[0]);
        foreach (var size in new[] { 100, 200 })
        {
            await album.LoadAsync(Album, gone, size, size);
        }

        await album.LoadAsync(Album, staying, 100, 100);
        // Two sizes of the photo to be deleted and one of the other.
        Assert.Equal(3, Directory.GetFiles(thumbs).Length);

        Assert.True(album.Delete(Album, gone, out _));

        var left = Assert.Single(Directory.GetFiles(thumbs));
        // A thumbnail's name begins with its photo's name without the extension, which tells whose
        // it is.
        Assert.StartsWith(Path.GetFileNameWithoutExtension(staying.FileName), Path.GetFileName(left), StringComparison.Ordinal);
    }

    [Fact]
    public async Task DeletingRemovesTheFileOnceAndOpeningTheFolderHandsItToTheOpenerAsOneArgument()
    {
        var album = NewAlbum(interactive: true);
        album.WriteProblem();
        await album.SaveAsync(Marked(4, 4), Album, Name);
        var photo = album.List(Album)[0];

        Assert.True(album.Delete(Album, photo, out _));
        // The same list entry is used again, as when a photo has vanished since it was listed:
        // false and a reason, no exception.
        Assert.False(album.Delete(Album, photo, out var problem));
        Assert.Equal("the photo is no longer there", problem?.ToString());
        Assert.Empty(album.List(Album));

        Assert.True(album.OpenFolder(Album, out _));
        var start = Assert.Single(started);
        Assert.False(start.UseShellExecute);
        // The album's name has a space in it. As one entry of ArgumentList the path stays whole,
        // where a plain command line would need quoting.
        Assert.Equal([AlbumFolder], start.ArgumentList);
    }

    [Fact]
    public async Task AHeadlessRunNeverStartsTheOpener()
    {
        var album = NewAlbum(interactive: false);
        album.WriteProblem();
        // True although nothing is started: a headless run does not count as a failure to open.
        Assert.True(album.OpenFolder(Album, out _));
        // The fixed clock makes the time in the file name predictable.
        var share = new FolderShareService(pictures.Path, log, new FolderOpener(log, false, started.Add), () => new DateTime(2026, 5, 1, 14, 3, 9));
        var shared = await share.ShareAsync(Marked(4, 4));
        Assert.Equal(PhotoSaveResult.Done("Vantrelle_Share1_2026-05-01_14-03-09.png"), shared);
        Assert.True(File.Exists(Path.Combine(pictures.Path, FolderShareService.FolderName, shared.FileName)));
        Assert.Empty(started);
    }

    public static TheoryData<string> Openers => new() { "missing", "fails", "works" };

    [Theory]
    [MemberData(nameof(Openers))]
    public async Task ASharedPictureNamesItsFolderWhenNoFileBrowserCouldShowIt(string kind)
    {
        // An opener that is not there, one that starts and ends with an error (xdg-open with no file browser), one that works.
        Func<ProcessStartInfo, Process?> start = kind switch
        {
            "missing" => _ => throw new System.ComponentModel.Win32Exception(2, "xdg-open not found"),
            "fails" => _ => Process.Start(new ProcessStartInfo("sh", ["-c", "exit 3"])),
            _ => _ => Process.Start(new ProcessStartInfo("sh", ["-c", "exit 0"])),
        };
        var share = new FolderShareService(pictures.Path, log, new FolderOpener(log, true, start), () => new DateTime(2026, 5, 1, 14, 3, 9));
        var shared = await share.ShareAsync(Marked(4, 4));
        Assert.True(shared.Saved);
        // The share succeeds in all three cases; only the folder to tell the player differs. The
        // "fails" opener does start, so its exit code has to be seen before ShareAsync can answer.
        Assert.Equal(kind == "works" ? "" : share.Folder, shared.UnopenedFolder);
        Assert.True(File.Exists(Path.Combine(share.Folder, shared.FileName)));
    }

    /// <summary>Width, height and colour type (2 RGB, 6 RGBA) from a PNG's header.</summary>
    private static (int W, int H, int Colour) Header(string path)
    {
        // A PNG has 8 signature bytes, then the header chunk's 4-byte length and its type at 12.
        // Width is at 16, height at 20, bit depth at 24 and colour type at 25, the numbers
        // big-endian.
        var bytes = File.ReadAllBytes(path);
        Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], bytes[..8]);
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(bytes, 12, 4));
        Assert.Equal(8, bytes[24]);
        return (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)), bytes[25]);
    }
}
