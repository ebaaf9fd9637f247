using Vantrelle.Engine.Files;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// Where photo albums go: the option or setting when given, else the user's pictures folder (on Linux
/// the XDG pictures directory, else ~/Pictures).
/// </summary>
public static class PicturesFolder
{
    /// <param name="given">The setting: an absolute path, or one from the home folder ("Pictures/Wedding", "~/Pictures"); the game's working folder is no place to guess from.</param>
    public static string Resolve(string? given)
    {
        if (!string.IsNullOrWhiteSpace(given))
        {
            var fromHome = given == "~" ? "" : given.StartsWith("~/", StringComparison.Ordinal) ? given[2..] : given;
            return Path.GetFullPath(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), fromHome));
        }

        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            var mine = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            if (!string.IsNullOrEmpty(mine))
            {
                return mine;
            }
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return FromXdg(Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"), home)
            ?? FromUserDirs(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), home)
            ?? Path.Combine(home, "Pictures");
    }

    /// <summary>The pictures entry of <c>user-dirs.dirs</c> (a line <c>XDG_PICTURES_DIR="$HOME/Pictures"</c>), if any.</summary>
    internal static string? FromUserDirs(string? configHome, string home)
    {
        var config = string.IsNullOrEmpty(configHome) ? Path.Combine(home, ".config") : configHome;
        var file = Path.Combine(config, "user-dirs.dirs");
        try
        {
            // A pipe in its place would hold the start forever.
            if (FileKinds.Of(file) != FileKind.Regular)
            {
                return null;
            }

            foreach (var raw in File.ReadLines(file))
            {
                var line = raw.Trim();
                const string key = "XDG_PICTURES_DIR=";
                if (line.StartsWith(key, StringComparison.Ordinal))
                {
                    return FromXdg(line[key.Length..].Trim().Trim('"'), home);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable file is as good as none.
        }

        return null;
    }

    private static string? FromXdg(string? value, string home)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return null;
        }

        var path = value.Replace("$HOME", home, StringComparison.Ordinal);
        // The XDG rule: only an absolute path counts, and the home folder itself means "not set".
        return Path.IsPathRooted(path) && Path.TrimEndingDirectorySeparator(path) != Path.TrimEndingDirectorySeparator(home) ? path : null;
    }
}
