using Vantrelle.Engine.Files;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The checks a file the game reads at start (save, settings, remote configuration) passes before it is
/// opened, so that a path the game cannot use stops the start with the file named instead of hanging on a
/// pipe, crashing on a refused open, or quietly saving nowhere.
/// </summary>
internal static class DataFile
{
    /// <summary>The largest settings or configuration file read: a file past it was not written for the game.</summary>
    public const long MaxTextBytes = 1024 * 1024;

    /// <summary>
    /// What is at <paramref name="path"/>: <see cref="FileKind.Missing"/>, <see cref="FileKind.Regular"/> or
    /// <see cref="FileKind.Directory"/>; anything else is refused.
    /// </summary>
    /// <param name="what">How the message names the file: "The saved progress", "The settings file".</param>
    /// <exception cref="DataFolderException">A pipe, device, socket, a link to nothing or a loop of links, or out of reach.</exception>
    public static FileKind Check(string path, string what)
    {
        var kind = FileKinds.Of(path);
        if (kind is FileKind.Missing or FileKind.Regular or FileKind.Directory)
        {
            return kind;
        }

        throw new DataFolderException($"{what} \"{path}\" is {FileKinds.Describe(kind)}: the game cannot use it. Move it out of the way and start again.");
    }

    /// <summary>Proves that the file can be both read and written, by opening it so.</summary>
    /// <exception cref="DataFolderException">It cannot be read, or it can be read but not written.</exception>
    public static void RequireReadWrite(string path, string what)
    {
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(CanRead(path)
                ? $"{what} \"{path}\" is read-only: nothing could be saved. Make it writable and start again."
                : $"{what} \"{path}\" cannot be read: {e.Message}", e);
        }
    }

    /// <summary>Proves that the file can be read, by opening it so.</summary>
    /// <exception cref="DataFolderException">It cannot be read.</exception>
    public static void RequireRead(string path, string what)
    {
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"{what} \"{path}\" cannot be read: {e.Message}", e);
        }
    }

    private static bool CanRead(string path)
    {
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
