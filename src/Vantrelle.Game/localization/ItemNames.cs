using System.Globalization;
using System.Resources;

namespace Vantrelle.Game.Localization;

/// <summary>
/// The names a player reads for the wardrobe's items (keyed by the item's picture path, "bride/dress/17") and for
/// the fabric swatches ("swatch.3"), in their own resource files beside the game's texts and read the same way.
/// Saved keys, analytics and log lines keep the catalogue's English names; only what is shown passes through here.
/// </summary>
public static class ItemNames
{
    private static readonly ResourceManager Resources = new("Vantrelle.Game.localization.Items", typeof(ItemNames).Assembly);

    /// <summary>An item's name in the current language.</summary>
    /// <exception cref="KeyNotFoundException">The item has no name in the resources.</exception>
    public static string Of(string itemPath) => In(GameText.Language, itemPath);

    /// <summary>A swatch's name in the current language.</summary>
    public static string OfSwatch(int swatch) => In(GameText.Language, SwatchKey(swatch));

    public static string SwatchKey(int swatch) => "swatch." + swatch.ToString(CultureInfo.InvariantCulture);

    public static string In(GameLanguage language, string key) => GameText.Read(Resources, language, key);

    /// <summary>Every key of the names, from the English set.</summary>
    public static IReadOnlyList<string> Keys() => GameText.KeysOf(Resources);
}
