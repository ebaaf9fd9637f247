using System.Runtime.InteropServices;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// Where the sprite cache lives. It is rebuilt data, not progress, so it belongs in the per-user cache folder
/// ($XDG_CACHE_HOME/Vantrelle, else ~/.cache/Vantrelle; the platform's cache folder on Windows and macOS),
/// where it can be cleared like any cache and is not mistaken for saves. A game given --data-dir keeps it in
/// that folder, so a test's or a bench's folder holds everything the run made.
/// </summary>
public static class ArtCacheFolder
{
    public const string FolderName = "art-cache";

    /// <summary>The art cache of a run on <paramref name="dataFolder"/>; <paramref name="overridePath"/> is <c>--data-dir</c>.</summary>
    public static string For(string? overridePath, string dataFolder) =>
        Resolve(overridePath, dataFolder, Environment.GetEnvironmentVariable, DataFolder.CurrentOs());

    internal static string Resolve(string? overridePath, string dataFolder, Func<string, string?> env, OSPlatform os)
    {
        if (!string.IsNullOrEmpty(overridePath))
        {
            return Path.Combine(dataFolder, FolderName);
        }

        string root;
        if (os == OSPlatform.Linux || os == OSPlatform.FreeBSD)
        {
            // The XDG rules ignore a relative XDG_CACHE_HOME.
            var xdg = env("XDG_CACHE_HOME");
            root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(DataFolder.Home(env), ".cache");
        }
        else if (os == OSPlatform.OSX)
        {
            root = Path.Combine(DataFolder.Home(env), "Library", "Caches");
        }
        else
        {
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }

        return Path.Combine(root, DataFolder.AppFolderName, FolderName);
    }

    /// <summary>
    /// Moves a cache that an earlier version kept in the data folder to <paramref name="cache"/>, once. Where
    /// it cannot be moved (another disk, a cache already there) the old copy is only weight and is deleted:
    /// the sprites are drawn again when needed. A folder that refuses both is left and logged.
    /// </summary>
    public static void MoveOld(string dataFolder, string cache, ILog log)
    {
        var old = Path.Combine(dataFolder, FolderName);
        if (string.Equals(Path.GetFullPath(old), Path.GetFullPath(cache), StringComparison.Ordinal) || !Directory.Exists(old))
        {
            return;
        }

        try
        {
            if (!Directory.Exists(cache))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(cache)!);
                Directory.Move(old, cache);
                log.Debug($"The art cache moved from \"{old}\" to \"{cache}\"");
                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Debug($"The art cache could not be moved to \"{cache}\" ({e.Message}); it is drawn again there");
        }

        try
        {
            Directory.Delete(old, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The old art cache \"{old}\" could not be removed", e);
        }
    }
}
