using Vantrelle.Engine.Files;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// A file the game is told to write (a script's dump or screenshot, the contact sheet, the icons) or keeps
/// for the player (the settings). The name is
/// checked before any work is done, and the file is written beside itself first and renamed, so a
/// failure never leaves half a file and always ends in a message naming the path.
/// </summary>
public static class OutputFile
{
    /// <summary>The absolute path of <paramref name="given"/>, its folder made and shown to take new files.</summary>
    /// <exception cref="OutputPathException">The name cannot be a file the game may write.</exception>
    public static string Prepare(string given)
    {
        if (given.Any(char.IsControl))
        {
            throw new OutputPathException(given, "the name holds a control character");
        }

        string full;
        try
        {
            full = Path.GetFullPath(given);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new OutputPathException(given, e.Message);
        }

        if (Path.GetFileName(full).Length == 0 || Directory.Exists(full))
        {
            throw new OutputPathException(given, "it is a folder, not a file");
        }

        // A device or pipe is never replaced by a file of ours (as root that would take /dev/full away), and a
        // link is written through, into the file it points at, so the link stays.
        var kind = FileKinds.Of(full);
        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            throw new OutputPathException(given, $"it is {FileKinds.Describe(kind)}");
        }

        var folder = Path.GetDirectoryName(Target(full))!;
        for (var above = folder; above is not null && !Directory.Exists(above); above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
            {
                throw new OutputPathException(given, $"\"{above}\" is a file, not a folder");
            }
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new OutputPathException(given, e.Message);
        }

        try
        {
            // A folder that refuses new files (/proc, read-only) says so now, not after the work.
            using (File.Create(TempBeside(Target(full)), 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new OutputPathException(given, $"the folder \"{folder}\" takes no new files ({e.GetType().Name})");
        }

        return full;
    }

    /// <summary>Checks the name, has <paramref name="write"/> fill a temporary file beside it, and puts that in place.</summary>
    /// <param name="given">The file as the user wrote it.</param>
    /// <param name="write">Writes the whole file at the path it is given (same extension as the target).</param>
    /// <exception cref="OutputPathException">The file cannot be written; nothing is left behind.</exception>
    public static string Write(string given, Action<string> write)
    {
        var full = Prepare(given);
        var target = Target(full);
        var temp = TempBeside(target);
        try
        {
            write(temp);
            File.Move(temp, target, overwrite: true);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new OutputPathException(given, e.Message.Replace(temp, target, StringComparison.Ordinal));
        }
        finally
        {
            TryDelete(temp);
        }
    }

    /// <summary>The file a link at <paramref name="full"/> leads to, at the end of any chain of links; else the path itself.</summary>
    private static string Target(string full)
    {
        try
        {
            return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
        }
        catch (IOException)
        {
            return full;
        }
    }

    /// <summary>A hidden name in the same folder, keeping the extension that some writers choose their format by.</summary>
    private static string TempBeside(string full) =>
        Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileNameWithoutExtension(full)}.{Guid.NewGuid():N}.tmp{Path.GetExtension(full)}");

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
