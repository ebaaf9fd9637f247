using System.Runtime.InteropServices;
using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Platform;

/// <summary>Where the game keeps its save, settings, analytics and log (the art cache: <see cref="ArtCacheFolder"/>).</summary>
public static class DataFolder
{
    public const string AppFolderName = "Vantrelle";

    private const string ProbePrefix = ".write-check-";

    /// <summary>Finds, creates and checks the data folder; <paramref name="overridePath"/> is <c>--data-dir</c>.</summary>
    /// <exception cref="DataFolderException">The folder cannot be created or written.</exception>
    public static string Prepare(string? overridePath) => Ensure(Resolve(overridePath, Environment.GetEnvironmentVariable, CurrentOs()));

    internal static string Resolve(string? overridePath, Func<string, string?> env, OSPlatform os)
    {
        if (!string.IsNullOrEmpty(overridePath))
        {
            return Path.GetFullPath(overridePath);
        }

        if (os == OSPlatform.Linux || os == OSPlatform.FreeBSD)
        {
            // The XDG rules ignore a relative XDG_DATA_HOME.
            var xdg = env("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            {
                return Path.Combine(xdg, AppFolderName);
            }

            return Path.Combine(Home(env), ".local", "share", AppFolderName);
        }

        if (os == OSPlatform.OSX)
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, "Library", "Application Support", AppFolderName);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName);
    }

    /// <summary>The user's home: $HOME, else what the system says.</summary>
    internal static string Home(Func<string, string?> env)
    {
        var home = env("HOME");
        return string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }

    /// <summary>Creates the folder and proves it writable with a throwaway file.</summary>
    internal static string Ensure(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            RemoveOldProbes(folder);
            var probe = Path.Combine(folder, $"{ProbePrefix}{Environment.ProcessId}-{Guid.NewGuid():N}");
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderException(PlayerText.Of("data.folder_unusable", folder, PlayerText.Verbatim(e.Message)), e);
        }
    }

    /// <summary>A run killed between writing and deleting its probe leaves it behind; the next start clears it.</summary>
    private static void RemoveOldProbes(string folder)
    {
        foreach (var old in Directory.EnumerateFiles(folder, ProbePrefix + "*"))
        {
            try
            {
                File.Delete(old);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    internal static OSPlatform CurrentOs() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OperatingSystem.IsFreeBSD() ? OSPlatform.FreeBSD
        : OSPlatform.Linux;
}
