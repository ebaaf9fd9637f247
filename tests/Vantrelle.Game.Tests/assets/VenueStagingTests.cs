using SkiaSharp;
using Vantrelle.Assets.Art.Scenery;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>Every venue leaves the figure to be read first: where she stands the venue is calmer than at its sides.</summary>
public sealed class VenueStagingTests
{
    /// <summary>Venues are judged at a quarter of their size: the colour of a band does not need every pixel.</summary>
    private const float Scale = 0.25f;

    /// <summary>A middle this close to grey cannot outshine any gown, whatever the sides do.</summary>
    private const float Grey = 0.12f;

    public static TheoryData<string> Venues()
    {
        var data = new TheoryData<string>();
        foreach (var recipe in new SceneryArt().Recipes().Where(r => r.Path.StartsWith("bag/", StringComparison.Ordinal) || r.Path.StartsWith("bg/", StringComparison.Ordinal)))
        {
            data.Add(recipe.Path);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Venues))]
    public void TheMiddleWhereTheFigureStandsIsLessSaturatedThanTheSides(string path)
    {
        var recipe = new SceneryArt().Recipes().Single(r => r.Path == path);
        using var bitmap = new SKBitmap((int)(recipe.Width * Scale), (int)(recipe.Height * Scale));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(Scale);
            recipe.Draw(canvas);
        }

        // From above her head to her soles; her band is the middle fifth, the sides the bands a fifth out from it.
        var middle = Saturation(bitmap, 760, 1160);
        var sides = (Saturation(bitmap, 200, 600) + Saturation(bitmap, 1320, 1720)) / 2;
        Assert.True(middle < sides || middle < Grey, $"{path}: middle {middle:F3}, sides {sides:F3}");
    }

    private static float Saturation(SKBitmap bitmap, float left, float right)
    {
        var sum = 0f;
        var count = 0;
        for (var y = (int)(100 * Scale); y < (int)(945 * Scale); y++)
        {
            for (var x = (int)(left * Scale); x < (int)(right * Scale); x++)
            {
                bitmap.GetPixel(x, y).ToHsv(out _, out var s, out _);
                sum += s / 100;
                count++;
            }
        }

        return sum / count;
    }
}
