using SkiaSharp;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The event shop's pieces: the price tag under a lock (a plum pill with a gold rim and its coin), the
/// "owned" badge a bought item wears in its collection, and each event wardrobe's window in the browser (its
/// theme's little scene, calm and light in the middle where its gown and pieces stand).
/// </summary>
public sealed class ShopArt : IArtModule
{
    public const string PriceTag = "ui/pricetag";
    public const string Owned = "ui/owned";

    /// <summary>An event wardrobe's window: the inside of its tile in the browser, under the badge and over the name plate.</summary>
    public const int WindowWidth = 240;
    public const int WindowHeight = 204;

    public static string Window(int eventNumber) => $"ui/eventwindow/{eventNumber}";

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
        for (var n = 1; n <= EventWindows.Count; n++)
        {
            var theme = n;
            yield return new ArtRecipe(Window(theme), WindowWidth, WindowHeight, c => EventWindows.Draw(c, theme, WindowWidth, WindowHeight));
        }
    }
}
