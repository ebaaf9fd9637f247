using SkiaSharp;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The event shop's pieces: the price tag under a lock (a plum pill with a gold rim and its coin) and the
/// "owned" badge a bought item wears in its collection.
/// </summary>
public sealed class ShopArt : IArtModule
{
    public const string PriceTag = "ui/pricetag";
    public const string Owned = "ui/owned";

    private static readonly Tint Plum = new("plum", Hex(0x7A4390), Hex(0x3E1F4A), Hex(0xE2B45A));
    private static readonly Tint Mint = Tint.Green with { Top = Hex(0xA8F0C0), Bottom = Hex(0x4CC47E) };

    public IEnumerable<ArtRecipe> Recipes()
    {
        yield return new ArtRecipe(PriceTag, 200, 64, c =>
        {
            Widgets.Pill(c, new SKRect(4, 4, 196, 58), Plum, shadow: 4);
            Tokens.Coin(c, 32, 30, 24);
        });
        yield return new ArtRecipe(Owned, 200, 64, c =>
        {
            Widgets.Pill(c, new SKRect(4, 4, 196, 58), Mint, shadow: 4);
            Tokens.Tick(c, 32, 31, 22);
        });
    }
}
