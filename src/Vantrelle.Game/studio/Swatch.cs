using System.Globalization;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The fabric colours a garment can be worn in, by number: 0 is the garment as drawn, 1 to
/// <see cref="Count"/> - 1 the studio's swatches. A recoloured garment is its own picture, the item's
/// path with "~" and the swatch ("bride/dress/7~3"), so the look's layers say which colour is worn.
/// </summary>
public static class Swatch
{
    public const int Count = 9;
    public const int AsDrawn = 0;
    public const char Mark = '~';
    public const string RingArt = "ui/swatch/ring";

    public static bool IsValid(int swatch) => swatch is >= 0 and < Count;

    /// <summary>The swatch's own picture, a disc of its colour.</summary>
    public static string Art(int swatch) => "ui/swatch/" + swatch.ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture of an item (given by its as-drawn path) in a swatch's colour.</summary>
    public static string PathOf(string itemPath, int swatch)
    {
        if (!IsValid(swatch))
        {
            throw new ArgumentOutOfRangeException(nameof(swatch), swatch, $"there are swatches 0 to {Count - 1}");
        }

        var plain = PlainOf(itemPath);
        return swatch == AsDrawn ? plain : plain + Mark + swatch.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The as-drawn path of a picture, recoloured or not.</summary>
    public static string PlainOf(string path)
    {
        var mark = path.IndexOf(Mark, StringComparison.Ordinal);
        return mark < 0 ? path : path[..mark];
    }

    /// <summary>The swatch a picture is drawn in: <see cref="AsDrawn"/> for a plain path or one the game did not make.</summary>
    public static int Of(string? path)
    {
        var mark = path?.IndexOf(Mark, StringComparison.Ordinal) ?? -1;
        return mark >= 0 && int.TryParse(path.AsSpan(mark + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var swatch)
            && IsValid(swatch) ? swatch : AsDrawn;
    }
}
