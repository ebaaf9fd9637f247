using System.Globalization;

namespace Vantrelle.Game.Photo;

/// <summary>The album's name and the photo file names: "{product}_Capture{0}_{local time}.png".</summary>
public static class PhotoNames
{
    /// <summary>What the saver replaces with the number that makes a name unique.</summary>
    public const string NumberSlot = "{0}";

    public const string Extension = ".png";

    public static string Album(string productName) => productName + " Captures";

    /// <summary>The name to save under, with the number slot still in it.</summary>
    public static string FileName(string productName, DateTime localTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_Capture{1}_{2}.png", productName, NumberSlot,
            localTime.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    /// <summary>The name with the slot filled by <paramref name="number"/> (a name without a slot stays as it is).</summary>
    public static string Numbered(string fileName, int number) =>
        fileName.Replace(NumberSlot, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>The name with the lowest number from 1 that <paramref name="taken"/> does not hold.</summary>
    public static string Unique(string fileName, Func<string, bool> taken)
    {
        if (!fileName.Contains(NumberSlot, StringComparison.Ordinal))
        {
            return fileName;
        }

        for (var n = 1; ; n++)
        {
            var name = Numbered(fileName, n);
            if (!taken(name))
            {
                return name;
            }
        }
    }
}
