/*
 * The game's own sprite set is checked here, through one library shared by the tests and built
 * without a cache folder. One test renders every listed path in parallel and looks at size and
 * transparency. The others only ask whether a path is present, from number ranges or from fixed
 * names, since a misspelt or missing path is not caught by the compiler.
 */
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Game.Tests.Assets;

public sealed class ArtCoverageTests
{
    private static readonly ArtLibrary Art = ArtLibrary.CreateDefault(cacheDir: null);

    [Fact]
    public void EverySpriteDrawsVisiblePixelsOfItsDescribedSize()
    {
        // Filled from several threads, and asserted only after the loop, so one run reports all
        // the bad sprites.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(Art.Paths, path =>
        {
            var info = Art.Describe(path);
            var pixels = Art.Pixels(path);
            // A sprite seen close up has whole pixels per unit to spare, the same each way.
            var density = pixels.Width / info.Width;
            // The density comes from integer division, so multiplying back exposes a remainder: 54
            // pixels over 27 units give 2 and pass, while 55 also give 2 but 2 * 27 is not 55. A
            // sprite smaller than its units gives 0.
            if (density < 1 || pixels.Width != info.Width * density || pixels.Height != info.Height * density
                || pixels.Rgba.Length != pixels.Width * pixels.Height * 4)
            {
                failures.Add($"{path}: {pixels.Width}x{pixels.Height} ({pixels.Rgba.Length} bytes), described {info.Width}x{info.Height}");
            }
            else if (!HasVisiblePixel(pixels.Rgba))
            {
                failures.Add($"{path}: fully transparent");
            }
        });

        Assert.Empty(failures);
    }

    /// <summary>The paths the game addresses by building strings, so a gap shows only at run time.</summary>
    [Theory]
    [InlineData("bag/{0}", 0, 18)]
    [InlineData("bg/{0}", 1, 11)]
    [InlineData("flag/{0}", 0, 13)]
    [InlineData("portrait/{0}", 0, 13)]
    [InlineData("portrait/round/{0}", 0, 13)]
    [InlineData("portrait/faceoff/{0}", 0, 13)]
    [InlineData("card/{0}", 0, 13)]
    [InlineData("profile/{0}", 1, 8)]
    [InlineData("profile/round/{0}", 1, 8)]
    [InlineData("emoji/happy1/{0}", 0, 7)]
    [InlineData("emoji/happy3/{0}", 0, 7)]
    [InlineData("emoji/sad2/{0}", 0, 7)]
    [InlineData("emoji/angry2/{0}", 0, 7)]
    [InlineData("ui/eventwindow/{0}", 1, 8)]
    public void NumberedFamiliesHaveNoGaps(string pattern, int first, int last)
    {
        // Both ends are included: 1 to 11 gives 11 numbers, hence the + 1.
        var missing = Enumerable.Range(first, last - first + 1)
            .Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, i))
            .Where(p => !Art.Has(p))
            .ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("bag/On")]
    [InlineData("bag/Off")]
    [InlineData("badge/Immature")]
    [InlineData("badge/Master")]
    [InlineData("badge/default")]
    [InlineData("ui/itemframe")]
    [InlineData("ui/itemglow")]
    public void NamedSpritesExist(string path) => Assert.True(Art.Has(path), path);

    private static bool HasVisiblePixel(byte[] rgba)
    {
        // Alpha is the fourth byte of each RGBA pixel, so the scan starts at 3 and steps by 4.
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 0)
            {
                return true;
            }
        }

        return false;
    }
}
