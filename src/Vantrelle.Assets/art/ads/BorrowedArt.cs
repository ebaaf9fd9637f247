using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Ads;

/// <summary>
/// Draws another module's sprite into a rectangle of a picture, so a composite shows the game's own gowns,
/// icons and cards as they are drawn today. Each sprite is drawn at its own size first: recipes may
/// read their canvas bounds, so they never share a canvas with the composite.
/// </summary>
internal static class BorrowedArt
{
    private static readonly Lazy<Dictionary<string, ArtRecipe>> Recipes = new(() =>
        ArtLibrary.DiscoverModules(typeof(BorrowedArt).Assembly)
            .Where(m => m is not AdvertArt)
            .SelectMany(m => m.Recipes())
            .ToDictionary(r => r.Path, StringComparer.Ordinal));

    /// <summary>Draws the sprite at <paramref name="path"/> as large as fits in <paramref name="into"/>, centred, keeping its shape.</summary>
    public static void Draw(SKCanvas c, string path, SKRect into, SKPaint? paint = null)
    {
        var recipe = Recipes.Value[path];
        using var bitmap = new SKBitmap(new SKImageInfo(recipe.Width, recipe.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var own = new SKCanvas(bitmap))
        {
            own.Clear(SKColors.Transparent);
            recipe.Draw(own);
        }

        var scale = MathF.Min(into.Width / recipe.Width, into.Height / recipe.Height);
        var w = recipe.Width * scale;
        var h = recipe.Height * scale;
        var dest = SKRect.Create(into.MidX - (w / 2), into.MidY - (h / 2), w, h);
        using var image = SKImage.FromBitmap(bitmap);
        c.DrawImage(image, dest, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }
}
