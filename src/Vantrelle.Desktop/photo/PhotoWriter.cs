using Vantrelle.Game.Localization;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// Writes a picture into a folder as a PNG that appears whole or not at all: encoded, written to a hidden
/// temporary file and flushed to disk, then moved to the first free numbered name without replacing any.
/// </summary>
public static class PhotoWriter
{
    /// <summary>Temporary files start with this; listings skip them.</summary>
    public const string PartPrefix = ".part-";

    // Two saves of one process pick their numbers one after the other; another process is kept apart by the no-replace move.
    private static readonly Lock Naming = new();

    /// <summary>Writes <paramref name="picture"/> into <paramref name="folder"/> (which must exist); never throws for a file-system fault.</summary>
    public static PhotoSaveResult Write(string folder, string fileName, ScreenPicture picture)
    {
        if (File.Exists(folder))
        {
            return PhotoSaveResult.Failed(PlayerText.Of("reason.album_is_file"));
        }

        if (!Directory.Exists(folder))
        {
            return PhotoSaveResult.Failed(PlayerText.Of("reason.album_gone"));
        }

        var part = Path.Combine(folder, PartPrefix + Guid.NewGuid().ToString("N") + PhotoNames.Extension);
        try
        {
            var bytes = PngFile.Encode(picture);
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            lock (Naming)
            {
                for (var n = 1; ; n++)
                {
                    var name = PhotoNames.Numbered(fileName, n);
                    var target = Path.Combine(folder, name);
                    var numbered = name != fileName;
                    if (File.Exists(target))
                    {
                        if (!numbered)
                        {
                            return PhotoSaveResult.Failed(PlayerText.Of("reason.name_taken"));
                        }

                        continue;
                    }

                    try
                    {
                        File.Move(part, target, overwrite: false);
                        return PhotoSaveResult.Done(name);
                    }
                    catch (IOException) when (numbered && File.Exists(target) && File.Exists(part))
                    {
                        // Taken a moment ago by another program: the next number.
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PhotoSaveResult.Failed(Problem(e, folder));
        }
        finally
        {
            TryDelete(part);
        }
    }

    /// <summary>Why a write failed, in the player's words.</summary>
    internal static PlayerText Problem(Exception e, string folder)
    {
        if (e is DirectoryNotFoundException || !Directory.Exists(folder))
        {
            return PlayerText.Of("reason.album_gone");
        }

        if (e is UnauthorizedAccessException)
        {
            return PlayerText.Of("reason.album_unwritable");
        }

        // ENOSPC on Linux and macOS, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
        var code = e.HResult & 0xFFFF;
        if (code is 28 or 112 or 39 || e.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase))
        {
            return PlayerText.Of("reason.disk_full");
        }

        return PlayerText.Of("reason.not_written", PlayerText.Verbatim(e.Message.TrimEnd('.')));
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is hidden and never listed.
        }
    }
}
