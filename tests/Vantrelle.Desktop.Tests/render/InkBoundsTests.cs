using Vantrelle.Desktop.Render;

namespace Vantrelle.Desktop.Tests.Render;

/// <summary>
/// The inked part of a picture, which is all a quad has to cover: found to the texel, widened by the
/// texel that bilinear filtering bleeds into, never past the picture, and empty for a blank one.
/// </summary>
public sealed class InkBoundsTests
{
    public static TheoryData<string, string[], (int Left, int Top, int Right, int Bottom)?> Pictures => new()
    {
        { "one inked run, widened a texel each way", ["........", "...##...", "........", "........"], (2, 0, 5, 2) },
        { "a corner, widened only inwards", ["#.......", "........", "........", "........"], (0, 0, 1, 1) },
        { "ink to every edge", ["#......#", "........", "........", "...#...."], (0, 0, 7, 3) },
        { "rows far apart, the widest reach of each side", ["..#.....", "........", "........", "......#."], (1, 0, 7, 3) },
        { "past a whole vector of blank pixels", [new string('.', 37) + "#..", new string('.', 40)], (36, 0, 38, 1) },
        { "faint ink counts", ["....", ".f..", "....", "...."], (0, 0, 2, 2) },
        { "nothing inked", ["....", "...."], null },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void FindsTheInkedTexelsWithTheirFringe(string why, string[] rows, (int Left, int Top, int Right, int Bottom)? inked)
    {
        int width = rows[0].Length, height = rows.Length;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Premultiplied: an inked pixel's alpha is at least its colour's.
                var alpha = rows[y][x] switch { '#' => 255, 'f' => 1, _ => 0 };
                rgba[(((y * width) + x) * 4) + 3] = (byte)alpha;
                rgba[((y * width) + x) * 4] = (byte)Math.Min(alpha, 200);
            }
        }

        var bounds = InkBounds.Of(rgba, width, height);
        if (inked is not var (left, top, right, bottom))
        {
            Assert.True(bounds.IsEmpty, why);
            return;
        }

        // In unit quad coordinates: a across from the left, b up from the bottom.
        Assert.Equal(new InkBounds((float)left / width, 1f - ((bottom + 1f) / height), (right + 1f) / width, 1f - ((float)top / height)), bounds);
    }
}
