using System.Collections.Concurrent;
using Vantrelle.Assets.Art;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Assets.Art.Wardrobe;
using Vantrelle.Game.Catalog;

namespace Vantrelle.Game.Tests.Catalog;

/// <summary>The catalogue against the figure and wardrobe art: every path drawable, every sprite drawn.</summary>
public class CatalogArtTests
{
    private static readonly List<ArtRecipe> Recipes = new FigureArt().Recipes().Concat(new WardrobeArt().Recipes()).ToList();
    private static readonly Dictionary<string, ArtRecipe> ByPath = Recipes.ToDictionary(r => r.Path);
    private static readonly WardrobeCatalog Catalog = WardrobeCatalog.Load();

    [Fact]
    public void Every_path_the_catalogue_names_is_one_the_art_draws()
    {
        var missing = Catalog.ArtPaths.Where(p => !ByPath.ContainsKey(p)).ToList();

        Assert.Empty(missing);
        WardrobeCatalog.Load(ByPath.ContainsKey);
    }

    [Fact]
    public void Every_figure_and_wardrobe_sprite_is_named_by_the_catalogue()
    {
        // Catches art and catalogue drifting apart: a design added without its entry, or the reverse.
        var named = Catalog.ArtPaths.ToHashSet();

        var orphans = Recipes.Select(r => r.Path).Where(p => !named.Contains(p)).ToList();

        Assert.Empty(orphans);
    }

    [Fact]
    public void Items_of_one_category_share_its_slot_so_any_item_sits_on_any_body()
    {
        foreach (var category in Catalog.Categories)
        {
            var slots = category.Items.Select(i => ByPath[i.Path]).Select(r => (r.Width, r.Height, r.OffsetX, r.OffsetY)).Distinct().ToList();
            Assert.True(slots.Count == 1, $"{category.Id} uses {slots.Count} slots");
            Assert.All(category.Items, i => Assert.Equal((120, 120), (ByPath[i.Thumb].Width, ByPath[i.Thumb].Height)));
        }
    }

    [Fact]
    public void Every_recipe_draws_pixels_and_no_item_is_cut_off_by_its_slot()
    {
        var problems = new ConcurrentBag<string>();
        Parallel.ForEach(Recipes, recipe =>
        {
            var (alpha, edge) = Draw(recipe);
            if (alpha == 0)
            {
                problems.Add($"{recipe.Path} is empty");
            }

            // Thumbnails may crop their backdrop; a sprite touching its slot's edge lost part of itself.
            if (!recipe.Path.StartsWith("thumb/", StringComparison.Ordinal) && edge > 0)
            {
                problems.Add($"{recipe.Path} touches its slot's edge ({edge} pixels)");
            }
        });

        Assert.Empty(problems.Order());
    }

    /// <summary>Counts covered pixels overall and on the one-pixel border.</summary>
    private static (int Covered, int OnEdge) Draw(ArtRecipe recipe)
    {
        using var drawn = ArtRenderer.RenderToBuffer(recipe);
        var bytes = drawn.ToArray();
        int covered = 0, edge = 0;
        for (var y = 0; y < recipe.PixelHeight; y++)
        {
            for (var x = 0; x < recipe.PixelWidth; x++)
            {
                // Faint anti-aliasing fringes and blurred shadows do not count as a cut.
                var a = bytes[(((y * recipe.PixelWidth) + x) * 4) + 3];
                if (a > 24)
                {
                    covered++;
                    if (x == 0 || y == 0 || x == recipe.PixelWidth - 1 || y == recipe.PixelHeight - 1)
                    {
                        edge++;
                    }
                }
            }
        }

        return (covered, edge);
    }
}
