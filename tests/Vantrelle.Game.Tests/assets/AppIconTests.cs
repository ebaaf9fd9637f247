/*
 * Draws the application icon with IconArt and checks both of its outputs: the files AppIcon writes
 * in all sizes, and the pixels for the window, converted from premultiplied to straight alpha.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Ui;

namespace Vantrelle.Game.Tests.Assets;

public sealed class AppIconTests
{
    [Fact]
    public void EveryIconFileIsAPictureOfItsSizeWithAnOpaqueTileAndClearCorners()
    {
        using var dir = new TempDir();
        var art = new ArtLibrary([new IconArt()]);

        var files = AppIcon.WriteAll(art, dir.Path);

        Assert.Equal(IconArt.Sizes.Length, files.Count);
        Assert.Empty(Directory.EnumerateFiles(dir.Path, "*.tmp"));
        // Zip pairs files with sizes by position and stops at the shorter list, so the count is
        // checked first and WriteAll must keep the order of Sizes.
        foreach (var (file, size) in files.Zip(IconArt.Sizes))
        {
            using var bitmap = SKBitmap.Decode(file);
            Assert.NotNull(bitmap);
            Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
            Assert.Equal(255, bitmap.GetPixel(size / 2, size * 7 / 8).Alpha);
        }
    }

    [Fact]
    public void WindowPixelsHaveStraightAlpha()
    {
        var art = new ArtLibrary([new IconArt()]);
        var premultiplied = art.Pixels(IconArt.PathOf(64)).Rgba;

        var straight = AppIcon.Straight(art, 64).Rgba;

        // Finds the first clearly half-transparent pixel, since at alpha 255 both forms are equal.
        // Multiplying by 4 turns its pixel number into a byte offset.
        var edge = Enumerable.Range(0, premultiplied.Length / 4).First(i => premultiplied[(i * 4) + 3] is > 20 and < 200) * 4;
        var a = premultiplied[edge + 3];
        Assert.Equal(a, straight[edge + 3]);
        // Straight colour is premultiplied * 255 / alpha: 50 at alpha 100 gives 127, with one unit
        // allowed for rounding.
        Assert.InRange(straight[edge], (premultiplied[edge] * 255 / a) - 1, (premultiplied[edge] * 255 / a) + 1);
        Assert.True(straight[edge] >= premultiplied[edge]);
    }
}
