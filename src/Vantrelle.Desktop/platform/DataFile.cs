using Vantrelle.Engine.Files;
using Vantrelle.Game.Localization;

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
    public static FileKind Check(string path, PlayerText what)
    {
        var kind = FileKinds.Of(path);
        if (kind is FileKind.Missing or FileKind.Regular or FileKind.Directory)
        {
            return kind;
        }

        throw new DataFolderException(PlayerText.Of("data.is_kind", what, path, Kind(kind)));
    }

    /// <summary>Proves that the file can be both read and written, by opening it so.</summary>
    /// <exception cref="DataFolderException">It cannot be read, or it can be read but not written.</exception>
    public static void RequireReadWrite(string path, PlayerText what)
    {
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(CanRead(path)
                ? PlayerText.Of("data.read_only_make_writable", what, path)
                : PlayerText.Of("data.cannot_read", what, path, PlayerText.Verbatim(e.Message)), e);
        }
    }

    /// <summary>Proves that the file can be read, by opening it so.</summary>
    /// <exception cref="DataFolderException">It cannot be read.</exception>
    public static void RequireRead(string path, PlayerText what)
    {
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(PlayerText.Of("data.cannot_read", what, path, PlayerText.Verbatim(e.Message)), e);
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

    /// <summary>What a file that is not a plain one is, in the player's words (as <see cref="FileKinds.Describe"/> says it in English).</summary>
    private static PlayerText Kind(FileKind kind) => PlayerText.Of(kind switch
    {
        FileKind.DanglingLink => "file.kind_dangling",
        FileKind.LinkLoop => "file.kind_loop",
        FileKind.Fifo => "file.kind_pipe",
        FileKind.CharacterDevice or FileKind.BlockDevice => "file.kind_device",
        FileKind.Socket => "file.kind_socket",
        _ => "file.kind_other",
    });
}
