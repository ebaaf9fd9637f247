/*
 * Checks that look codes written into a photo's PNG, or into a text file, come back through
 * LookFileReader, and that files without a good look give a problem and no codes. Look builds a
 * numbered look from the catalogue and Picture a tiny image to carry its code; PngFile or
 * PhotoWriter then puts both on disk. The bad files are made by functions that run inside the
 * test, so each lands in that test's own temporary folder.
 */
using System.Diagnostics;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Tests.Platform;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Studio;

namespace Vantrelle.Desktop.Tests.Photo;

/// <summary>A photo carries its looks in a PNG text chunk that viewers skip; a file that holds no good look is told.</summary>
public sealed class PhotoLookTests : IDisposable
{
    private static readonly WardrobeCatalog Catalog = WardrobeCatalog.Load();

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static ScreenPicture Picture(bool alpha, params string[] looks)
    {
        var bpp = alpha ? 4 : 3;
        // The cast wraps past 255, so byte 37 is 259 - 256 = 3; the pixels vary without being
        // random.
        var pixels = Enumerable.Range(0, 6 * 4 * bpp).Select(i => (byte)(i * 7)).ToArray();
        if (alpha)
        {
            for (var i = 3; i < pixels.Length; i += 4)
            {
                pixels[i] = 255;
            }
        }

        return new ScreenPicture(6, 4, pixels, alpha) { Looks = looks };
    }

    private static Look Look(LookFigure figure, int k)
    {
        var pieces = new Dictionary<string, LookPiece>(StringComparer.Ordinal);
        foreach (var category in LookCode.CategoriesOf(figure))
        {
            var items = Catalog.Category(category).Count + 1;
            // Counts through the items first and then the colours: with 5 item values, k = 7 gives
            // item 2 in colour 1. Both wrap, so a large k is still valid in a small category.
            // There is one item value more than the catalogue has items.
            pieces[category] = new LookPiece(k % items, k / items % Swatch.Count);
        }

        return new Look(figure, pieces, k % 7, k % 12);
    }

    [Theory]
    [InlineData(LookFigure.Bride)]
    [InlineData(LookFigure.Groom)]
    public void EveryItemAndColourComesBackFromAPhotosChunk(LookFigure figure)
    {
        // The largest category sets the number of rounds, so each category goes through all its
        // pairs of item and colour at least once.
        var most = LookCode.CategoriesOf(figure).Max(c => (Catalog.Category(c).Count + 1) * Swatch.Count);
        var png = folder.File("look.png");
        for (var k = 0; k < most; k++)
        {
            var look = Look(figure, k);
            // Even rounds use a picture with alpha and odd ones without, so both kinds of PNG
            // carry codes.
            File.WriteAllBytes(png, PngFile.Encode(Picture(k % 2 == 0, LookCode.Write(look))));
            var read = LookFileReader.Read(png);
            Assert.Null(read.Problem);
            Assert.True(look.SameAs(LookCode.Read(Assert.Single(read.Codes), Catalog).Look!), k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APhotoOfTheCoupleCarriesBothLooksAndShowsAsBefore(bool alpha)
    {
        var plain = Picture(alpha);
        var codes = new[] { LookCode.Write(Look(LookFigure.Bride, 40)), LookCode.Write(Look(LookFigure.Groom, 9)) };
        var saved = PhotoWriter.Write(folder.Path, "photo.png", plain with { Looks = codes });
        Assert.True(saved.Saved, saved.Problem?.ToString());

        var path = folder.File(saved.FileName);
        var read = LookFileReader.Read(path);
        // Order counts here: the bride's code was given first and must be read first.
        Assert.Equal(codes, read.Codes);
        // A viewer decodes the same pixels as from a photo without looks.
        Assert.Equal(PngFile.Decode(PngFile.Encode(plain))!.Pixels, PngFile.Decode(File.ReadAllBytes(path))!.Pixels);
    }

    [Fact]
    public void ATextFileHoldsACode()
    {
        var code = LookCode.Write(Look(LookFigure.Bride, 3));
        // A byte order mark and a Windows line end surround the code, as a text editor may leave
        // them; the reader must accept both.
        File.WriteAllText(folder.File("look.txt"), "\uFEFF" + code + "\r\n");
        Assert.Equal(code, LookCode.Write(LookCode.Read(Assert.Single(LookFileReader.Read(folder.File("look.txt")).Codes), Catalog).Look!));
    }

    /// <summary>Files that hold no look: each is told, none is read as one.</summary>
    public static TheoryData<string, Func<string, string>, PlayerText> BadFiles => new()
    {
        { "a picture without a look", dir => Write(dir, PngFile.Encode(Picture(false))), PngLookChunk.NoLook },
        { "a damaged chunk", dir => Write(dir, Changed(Photo(), 60)), PngLookChunk.Damaged },
        { "a chunk cut short", dir => Write(dir, Photo()[..70]), PngLookChunk.Damaged },
        { "a picture cut short before any look", dir => Write(dir, PngFile.Encode(Picture(false))[..40]), PngLookChunk.CutShort },
        { "a file over 64 MB", Huge, LookFileReader.TooLarge },
        { "a folder", dir => dir, LookFileReader.NotAFile(Engine.Files.FileKind.Directory) },
        { "a named pipe", Fifo, LookFileReader.NotAFile(Engine.Files.FileKind.Fifo) },
        { "a missing file", dir => Path.Combine(dir, "gone.png"), LookFileReader.Missing },
        { "a binary file", dir => Write(dir, [0x00, 0xFF, 0xFE, 0x41]), LookFileReader.NotText },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AFileWithoutAGoodLookIsTold(string name, Func<string, string> make, PlayerText problem)
    {
        var read = LookFileReader.Read(make(folder.Path));
        Assert.True(read.Codes.Count == 0, name);
        // Comparing the exact problem matters, as a file refused for the wrong reason would tell
        // the player something untrue.
        Assert.Equal(problem, read.Problem);
    }

    private static byte[] Photo() => PngFile.Encode(Picture(false, LookCode.Write(Look(LookFigure.Bride, 1))));

    private static byte[] Changed(byte[] bytes, int at)
    {
        // Changes one bit in the given array itself, not in a copy, and leaves the length alone.
        // Position 60 lies beyond the signature and header chunk, which take the first 33 bytes.
        bytes[at] ^= 0x20;
        return bytes;
    }

    private static string Write(string dir, byte[] bytes)
    {
        var path = Path.Combine(dir, Guid.NewGuid().ToString("N") + ".png");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static string Huge(string dir)
    {
        var path = Path.Combine(dir, "huge.png");
        using var file = File.Create(path);
        file.Write(PngFile.Encode(Picture(false)));
        // One byte over the limit, behind a valid picture, so size is the only thing to refuse.
        // SetLength grows the file without 64 MB having to be built in memory.
        file.SetLength(LookFileReader.LargestFile + 1);
        return path;
    }

    private static string Fifo(string dir)
    {
        var path = Path.Combine(dir, "pipe.png");
        using var mkfifo = Process.Start("mkfifo", [path]);
        // The pipe must exist before its path is handed to the reader, or the test would meet a
        // missing file.
        mkfifo.WaitForExit();
        return path;
    }
}
