using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>
/// The PNG cache of drawn sprites, one folder per version of the drawing code. The bytes are
/// stored exactly as drawn (premultiplied, tagged as plain RGBA), so a warm start reproduces
/// the cold pixels bit for bit and skips the colour conversion both ways.
/// </summary>
public sealed class ArtCache
{
    private const string FolderPrefix = "art-";
    private const int KeptOldFolders = 2;

    public ArtCache(string cacheDir, string key)
    {
        Folder = Path.Combine(cacheDir, FolderPrefix + key);
        if (!Directory.Exists(Folder))
        {
            Directory.CreateDirectory(Folder);
            RemoveStaleFolders(cacheDir);
        }
    }

    public string Folder { get; }

    private string CompleteFile => Path.Combine(Folder, "complete");

    /// <summary>A file name safe on every file system, unique even where names ignore case.</summary>
    public string FileFor(string path)
    {
        var safe = new StringBuilder(path.Length + 12);
        foreach (var c in path)
        {
            safe.Append(char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_');
        }

        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(path));
        safe.Append('.').Append(Convert.ToHexStringLower(hash, 0, 4)).Append(".png");
        return Path.Combine(Folder, safe.ToString());
    }

    public bool Contains(string path) => File.Exists(FileFor(path));

    /// <summary>
    /// Reads the cached pixels into <paramref name="pixels"/>; false when the file is missing, damaged
    /// or of another size (the buffer's contents are then undefined).
    /// </summary>
    public bool TryRead(string path, PixelBuffer pixels)
    {
        var file = FileFor(path);
        try
        {
            using var codec = SKCodec.Create(file);
            if (codec is null || codec.Info.Width != pixels.Width || codec.Info.Height != pixels.Height)
            {
                return false;
            }

            return codec.GetPixels(StoredInfo(pixels.Width, pixels.Height), pixels.Data) == SKCodecResult.Success;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes through a temporary file so a reader never sees half a sprite.</summary>
    public void Write(string path, PixelBuffer pixels)
    {
        var file = FileFor(path);
        var temp = file + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            using (var pixmap = new SKPixmap(StoredInfo(pixels.Width, pixels.Height), pixels.Data, pixels.Width * 4))
            using (var stream = File.Create(temp))
            {
                // Fast, light compression: the cache is written once per build and read often.
                if (!pixmap.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1)))
                {
                    throw new IOException($"Could not encode \"{path}\".");
                }
            }

            File.Move(temp, file, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp))
            {
                File.Delete(temp);
            }
        }
    }

    /// <summary>Whether every sprite of this list of sprites is known to be on disk.</summary>
    public bool IsComplete(string manifest)
    {
        try
        {
            return File.Exists(CompleteFile) && File.ReadAllText(CompleteFile) == manifest;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Notes that every sprite of the list is on disk, so a warm start trusts the folder instead of
    /// looking for each of two thousand files; a file lost later is drawn again when it is asked for.
    /// </summary>
    public void MarkComplete(string manifest)
    {
        try
        {
            var temp = CompleteFile + "." + Guid.NewGuid().ToString("N") + ".tmp";
            File.WriteAllText(temp, manifest);
            File.Move(temp, CompleteFile, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the note the next start only checks the files one by one.
        }
    }

    private static SKImageInfo StoredInfo(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Drops caches of older drawing code, keeping the two most recently made besides this one,
    /// so switching between a debug and a release build does not redraw everything each time.
    /// </summary>
    private void RemoveStaleFolders(string cacheDir)
    {
        var stale = new DirectoryInfo(cacheDir).EnumerateDirectories(FolderPrefix + "*")
            .Where(d => Path.GetFullPath(d.FullName) != Path.GetFullPath(Folder))
            .OrderByDescending(d => d.CreationTimeUtc)
            .Skip(KeptOldFolders);
        foreach (var folder in stale)
        {
            try
            {
                folder.Delete(recursive: true);
            }
            catch (IOException)
            {
                // Another running copy of the game may still read it; it goes next time.
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }
}
