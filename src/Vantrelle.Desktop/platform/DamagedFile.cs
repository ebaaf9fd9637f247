using System.Globalization;

namespace Vantrelle.Desktop.Platform;

/// <summary>Moves a file the game cannot read out of the way, so nothing the player had is lost.</summary>
internal static class DamagedFile
{
    /// <summary>
    /// Renames <paramref name="path"/> to <c>path.damaged-yyyyMMdd-HHmmss</c> (with a counter when that
    /// exists), and each companion <c>path + suffix</c> to the same new name plus its suffix, so that
    /// SQLite still pairs a moved database with its moved WAL. Returns the new path.
    /// </summary>
    public static string MoveAside(string path, TimeProvider clock, params string[] companionSuffixes)
    {
        var stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 2; Taken(target, companionSuffixes); n++)
        {
            target = $"{path}.damaged-{stamp}-{n}";
        }

        Move(path, target);
        foreach (var suffix in companionSuffixes)
        {
            Move(path + suffix, target + suffix);
        }

        return target;
    }

    private static bool Taken(string target, string[] suffixes) =>
        Exists(target) || suffixes.Any(s => Exists(target + s));

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    private static void Move(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else if (File.Exists(from))
        {
            File.Move(from, to);
        }
    }
}
