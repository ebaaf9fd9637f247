using Vantrelle.Assets.Art;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Wardrobe;

namespace Vantrelle.Game.Tests.Catalog;

/// <summary>
/// The sleeves laid over gloves must be the abaya's own sleeves, pixel for pixel: any drift (a changed
/// sleeve, a dye or a bend the part does not share) shows as a patch of other cloth on her arms.
/// </summary>
public class AbayaSleevesArtTests
{
    private static readonly WardrobeArt Art = new();
    private static readonly Dictionary<string, ArtRecipe> ByPath = Art.Recipes().ToDictionary(r => r.Path);

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    [InlineData("6")]
    [InlineData("2~3")]
    [InlineData("6~1")]
    public void The_sleeves_over_the_gloves_repeat_the_abayas_own_pixels(string item)
    {
        var abaya = RecipeOf("bride/abaya/" + item);
        var sleeves = RecipeOf("bride/abayasleeves/" + item);
        Assert.Equal((abaya.OffsetX, abaya.Width), (sleeves.OffsetX, sleeves.Width));

        // Both slots start at the same top-left corner, so a pixel of one is the same pixel of the other.
        var top = (int)MathF.Round(-abaya.OffsetY - (abaya.Height / 2f) - (-sleeves.OffsetY - (sleeves.Height / 2f)));
        Assert.Equal(0, top);
        var under = Pixels(abaya);
        var over = Pixels(sleeves);
        int opaque = 0, off = 0;
        for (var i = 0; i < over.Length; i += 4)
        {
            if (over[i + 3] < 250)
            {
                continue;
            }

            opaque++;
            if (Math.Abs(over[i] - under[i]) > 8 || Math.Abs(over[i + 1] - under[i + 1]) > 8
                || Math.Abs(over[i + 2] - under[i + 2]) > 8 || under[i + 3] < 250)
            {
                off++;
            }
        }

        Assert.True(opaque > 2000, $"the sleeves cover only {opaque} pixels");
        Assert.True(off <= opaque / 200, $"{off} of {opaque} sleeve pixels differ from the abaya under them");
    }

    private static ArtRecipe RecipeOf(string path) =>
        ByPath.GetValueOrDefault(path) ?? Art.Derive(path) ?? throw new Xunit.Sdk.XunitException($"no sprite at {path}");

    private static byte[] Pixels(ArtRecipe recipe)
    {
        using var drawn = ArtRenderer.RenderToBuffer(recipe);
        var bytes = drawn.ToArray();
        return bytes;
    }
}
