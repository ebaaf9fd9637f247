using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Vantrelle.Engine.Files;

namespace Vantrelle.Assets.Art.Core;

/// <summary>
/// The PNG cache of drawn sprites, one folder per version of the drawing code. The bytes are
/// stored exactly as drawn (premultiplied, tagged as plain RGBA), so a warm start reproduces
/// the cold pixels bit for bit and skips the colour conversion both ways. A cache the disk
/// refuses (full, read-only) is given up for the run after the first failure, said once in the
/// log: the sprites are drawn whenever they are needed instead.
/// </summary>
public sealed class ArtCache
{
    private const string FolderPrefix = "art-";
    private const string TempSuffix = ".tmp";
    private const int KeptOldFolders = 2;

    private readonly Action<string, byte[]> writeFile;
    private readonly long budget;
    private readonly Lock keptLock = new();
    private Dictionary<string, (long Bytes, long Used)>? kept;
    private long keptBytes;
    private volatile string? writeProblem;

    /// <param name="cacheDir">The folder that holds one cache folder per version of the drawing code.</param>
    /// <param name="key">This version's key.</param>
    /// <param name="writeFile">Writes a whole file; the disk, unless a test makes it fail.</param>
    /// <exception cref="IOException">The cache folder cannot be made.</exception>
    public ArtCache(string cacheDir, string key, Action<string, byte[]>? writeFile = null)
    {
        this.writeFile = writeFile ?? File.WriteAllBytes;
        Folder = Path.Combine(cacheDir, FolderPrefix + key);
        if (!Directory.Exists(Folder))
        {
            Directory.CreateDirectory(Folder);
            RemoveStaleFolders(cacheDir);
        }
        else
        {
            RemoveUnfinishedFiles();
        }
    }

    /// <summary>
    /// A cache of its own inside this one's folder for sprites made during play (recolours, eight a garment):
    /// it holds at most <paramref name="budgetBytes"/>, the sprites used least recently going first.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public ArtCache Bounded(string name, long budgetBytes) => new(Path.Combine(Folder, name), budgetBytes, writeFile);

    private ArtCache(string folder, long budgetBytes, Action<string, byte[]> writeFile)
    {
        this.writeFile = writeFile;
        budget = budgetBytes;
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(folder);
        RemoveUnfinishedFiles();
    }

    public string Folder { get; }

    /// <summary>Why sprites are no longer written, or null while the cache takes them.</summary>
    public string? WriteProblem => writeProblem;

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
        if (!IsPlainFile(file))
        {
            return false;
        }

        try
        {
            using var codec = SKCodec.Create(file);
            if (codec is null || codec.Info.Width != pixels.Width || codec.Info.Height != pixels.Height)
            {
                return false;
            }

            if (codec.GetPixels(StoredInfo(pixels.Width, pixels.Height), pixels.Data) != SKCodecResult.Success)
            {
                return false;
            }

            Used(file);
            return true;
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

    /// <summary>
    /// Stores a sprite; false when it was not stored (the cache is given up). The PNG is made in
    /// memory first: a disk error inside the encoder's stream callback would end the process, out
    /// of reach of any catch. It then goes through a temporary file so a reader never sees half a sprite.
    /// </summary>
    public bool Write(string path, PixelBuffer pixels)
    {
        if (writeProblem is not null)
        {
            return false;
        }

        byte[] png;
        using (var pixmap = new SKPixmap(StoredInfo(pixels.Width, pixels.Height), pixels.Data, pixels.Width * 4))
        using (var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1)))
        {
            // Fast, light compression: the cache is written once per build and read often.
            png = data?.ToArray() ?? throw new InvalidOperationException($"Could not encode \"{path}\".");
        }

        var file = FileFor(path);
        var temp = file + "." + Guid.NewGuid().ToString("N") + TempSuffix;
        try
        {
            writeFile(temp, png);
            File.Move(temp, file, overwrite: true);
            Stored(file, png.Length);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp(e.Message);
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Whether every sprite of this list of sprites is known to be on disk.</summary>
    public bool IsComplete(string manifest)
    {
        try
        {
            return IsPlainFile(CompleteFile) && File.ReadAllText(CompleteFile) == manifest;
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

    /// <summary>A named pipe in the cache would hold a reader forever, and a device never end: only plain files are read.</summary>
    private static bool IsPlainFile(string file) => FileKinds.Of(file) == FileKind.Regular;

    /// <summary>A bounded cache notes the read, on disk too (as the file's access time), so the order survives to the next run.</summary>
    private void Used(string file)
    {
        if (budget <= 0)
        {
            return;
        }

        lock (keptLock)
        {
            var index = Kept();
            if (index.TryGetValue(file, out var entry))
            {
                index[file] = entry with { Used = DateTime.UtcNow.Ticks };
            }
        }

        try
        {
            File.SetLastAccessTimeUtc(file, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the order between runs is lost.
        }
    }

    /// <summary>A bounded cache counts the new file in and lets the least recently used go until it is within its budget.</summary>
    private void Stored(string file, long bytes)
    {
        if (budget <= 0)
        {
            return;
        }

        List<string> evicted = [];
        lock (keptLock)
        {
            var index = Kept();
            if (index.Remove(file, out var old))
            {
                keptBytes -= old.Bytes;
            }

            index[file] = (bytes, DateTime.UtcNow.Ticks);
            keptBytes += bytes;
            while (keptBytes > budget && index.Count > 1)
            {
                var oldest = index.Where(e => e.Key != file).MinBy(e => e.Value.Used);
                index.Remove(oldest.Key);
                keptBytes -= oldest.Value.Bytes;
                evicted.Add(oldest.Key);
            }
        }

        foreach (var gone in evicted)
        {
            TryDelete(gone);
        }
    }

    /// <summary>The bounded cache's files with their sizes and last use, read from the folder once.</summary>
    private Dictionary<string, (long Bytes, long Used)> Kept()
    {
        if (kept is not null)
        {
            return kept;
        }

        kept = new Dictionary<string, (long, long)>(StringComparer.Ordinal);
        try
        {
            foreach (var info in new DirectoryInfo(Folder).EnumerateFiles("*.png"))
            {
                kept[info.FullName] = (info.Length, info.LastAccessTimeUtc.Ticks);
                keptBytes += info.Length;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Files not counted are never evicted; the ones written from now on are.
        }

        return kept;
    }

    private void GiveUp(string reason)
    {
        if (Interlocked.CompareExchange(ref writeProblem, reason, null) is null)
        {
            Engine.Log.Warning($"the art cache \"{Folder}\" cannot be written ({reason}); sprites are drawn when needed and not kept");
        }
    }

    /// <summary>Temporary files of a run that was stopped mid-write are never finished: they go.</summary>
    private void RemoveUnfinishedFiles()
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(Folder, "*" + TempSuffix))
            {
                TryDelete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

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
