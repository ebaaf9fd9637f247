using SkiaSharp;
using Vantrelle.Assets.Art;
using Vantrelle.Assets.Art.Wardrobe;
using Vantrelle.Game.Catalog;

namespace Vantrelle.Game.Tests.Catalog;

/// <summary>Item buttons: a player must tell the items of a category apart, and each must fill its cell.</summary>
public class ThumbnailTests
{
    /// <summary>Mean colour difference (0..1) below which two thumbnails of one category read as the same item.</summary>
    private const double NearTwin = 0.045;

    /// <summary>A glance: the picture blurred so details drop out, compared in quarters of the cell.</summary>
    private const float GlanceBlur = 5f;
    private const int GlanceBlock = 30;
    private const double GlanceTwin = 0.02;

    /// <summary>The share of the cell's width or height an item must span.</summary>
    private const double MinFill = 0.8;

    private static readonly Dictionary<string, ArtRecipe> ByPath = new WardrobeArt().Recipes().ToDictionary(r => r.Path);
    private static readonly WardrobeCatalog Catalog = WardrobeCatalog.Load();

    public static TheoryData<string> Categories() => new(Catalog.Categories.Select(c => c.Id));

    [Theory]
    [MemberData(nameof(Categories))]
    public void Items_of_a_category_are_told_apart_and_fill_their_cells(string category)
    {
        var items = Catalog.Category(category).Items;
        var pictures = items.AsParallel().AsOrdered().Select(i => Render(ByPath[i.Thumb])).ToList();

        var twins = new List<string>();
        for (var a = 0; a < pictures.Count; a++)
        {
            for (var b = a + 1; b < pictures.Count; b++)
            {
                var difference = Difference(pictures[a], pictures[b]);
                if (difference < NearTwin)
                {
                    twins.Add($"{items[a].Thumb} ~ {items[b].Thumb} ({difference:0.000})");
                }
            }
        }

        var small = items.Zip(pictures).Where(p => Span(p.Second) < MinFill).Select(p => $"{p.First.Thumb} spans {Span(p.Second):0.00}").ToList();

        Assert.Empty(twins);
        Assert.Empty(small);
    }

    /// <summary>
    /// Garments, shoes, ties and bouquets are told apart at a glance, not only by a detail: two veils that differ by a trim alone, or two
    /// white shirts by their collar points, pass the block measure but read as one item on a button.
    /// </summary>
    [Theory]
    [InlineData("dress")]
    [InlineData("skirt")]
    [InlineData("top")]
    // Veils are told apart by their whole shape (length, spread, tiers, edge), so they must stand further apart.
    [InlineData("veil", 0.035)]
    [InlineData("abaya")]
    [InlineData("scarf")]
    [InlineData("shrug")]
    [InlineData("wig")]
    [InlineData("groom.shirt")]
    [InlineData("groom.trousers")]
    [InlineData("groom.coat")]
    [InlineData("groom.tie")]
    [InlineData("shoes")]
    [InlineData("bouquet")]
    public void Garments_are_told_apart_at_a_glance(string category, double twin = GlanceTwin)
    {
        var items = Catalog.Category(category).Items;
        var pictures = items.AsParallel().AsOrdered().Select(i => Render(ByPath[i.Thumb], GlanceBlur)).ToList();
        var twins = new List<string>();
        for (var a = 0; a < pictures.Count; a++)
        {
            for (var b = a + 1; b < pictures.Count; b++)
            {
                var difference = Difference(pictures[a], pictures[b], GlanceBlock);
                if (difference < twin)
                {
                    twins.Add($"{items[a].Thumb} ~ {items[b].Thumb} ({difference:0.000})");
                }
            }
        }

        Assert.Empty(twins);
    }

    [Fact]
    public void The_difference_measure_tells_a_recolour_from_a_copy()
    {
        // Guards the measure itself: a copy is a twin, the same shape in another colour is not.
        var pink = Picture(new SKColor(0xF4, 0xA6, 0xC0));
        var blue = Picture(new SKColor(0x7A, 0x9C, 0xE8));

        Assert.Equal(0, Difference(pink, Picture(new SKColor(0xF4, 0xA6, 0xC0))));
        Assert.True(Difference(pink, blue) > NearTwin);
        Assert.True(Span(pink) >= MinFill);
    }

    private static byte[] Picture(SKColor colour) =>
        Render(new ArtRecipe("test", 120, 120, c =>
        {
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            c.DrawCircle(60, 60, 52, paint);
        }));

    /// <summary>The thumbnail over a mid grey, as opaque RGBA, so alpha and colour both count; blurred for a glance.</summary>
    private static byte[] Render(ArtRecipe recipe, float blur = 0)
    {
        var info = new SKImageInfo(recipe.Width, recipe.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(128, 128, 128));
            using var soften = new SKPaint { ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null };
            canvas.SaveLayer(soften);
            recipe.Draw(canvas);
            canvas.Restore();
        }

        return bitmap.Bytes;
    }

    /// <summary>
    /// How far apart two pictures are where they differ most: the mean colour difference (0..1) of
    /// the most different of a grid of blocks. A recoloured blush differs on its cheeks only, which a
    /// whole-picture mean would drown in the shared face.
    /// </summary>
    private static double Difference(byte[] a, byte[] b, int block = 15)
    {
        const int size = 120;
        var most = 0.0;
        for (var by = 0; by < size; by += block)
        {
            for (var bx = 0; bx < size; bx += block)
            {
                long sum = 0;
                for (var y = by; y < by + block; y++)
                {
                    for (var x = bx; x < bx + block; x++)
                    {
                        var i = ((y * size) + x) * 4;
                        sum += Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]);
                    }
                }

                most = Math.Max(most, sum / (block * block * 3 * 255.0));
            }
        }

        return most;
    }

    /// <summary>How much of the cell's larger dimension the picture covers, measured off the grey ground.</summary>
    private static double Span(byte[] rgba)
    {
        const int size = 120;
        int left = size, top = size, right = -1, bottom = -1;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var i = ((y * size) + x) * 4;
                if (Math.Abs(rgba[i] - 128) + Math.Abs(rgba[i + 1] - 128) + Math.Abs(rgba[i + 2] - 128) > 24)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        return right < 0 ? 0 : Math.Max(right - left + 1, bottom - top + 1) / (double)size;
    }
}
