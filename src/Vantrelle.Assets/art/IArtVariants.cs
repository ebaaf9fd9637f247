namespace Vantrelle.Assets.Art;

/// <summary>
/// A module that also draws sprites derived from its own, addressed by a path of its choosing
/// ("bride/dress/7~3"). There are too many of them to list, so they are made when first asked for.
/// </summary>
public interface IArtVariants
{
    /// <summary>The recipe drawn at <paramref name="path"/>, or null when the module derives no such sprite.</summary>
    ArtRecipe? Derive(string path);
}
