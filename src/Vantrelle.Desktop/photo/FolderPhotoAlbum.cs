using Vantrelle.Engine.Files;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>Photo albums as folders of PNG files under the pictures folder.</summary>
public sealed class FolderPhotoAlbum : IPhotoAlbum
{
    private readonly ILog log;
    private readonly FolderOpener opener;
    private readonly string? albumToCheck;
    private readonly string? thumbnails;

    /// <param name="picturesFolder">Where the album folders are.</param>
    /// <param name="albumToCheck">The album <see cref="WriteProblem"/> makes sure of.</param>
    /// <param name="thumbnailFolder">Where small pictures read for the album screen are kept, so a second visit reads those; null keeps none.</param>
    public FolderPhotoAlbum(string picturesFolder, string albumToCheck, ILog log, FolderOpener opener, string? thumbnailFolder = null)
    {
        PicturesFolder = picturesFolder;
        this.albumToCheck = albumToCheck;
        this.log = log;
        this.opener = opener;
        thumbnails = thumbnailFolder;
    }

    /// <summary>Pictures this small or smaller are kept in the thumbnail folder.</summary>
    public const int ThumbnailLimit = 512;

    public string PicturesFolder { get; }

    public string Folder(string album) => Path.Combine(PicturesFolder, album);

    /// <summary>Null when the album folder exists or can be made and a file can be written in it; else why not, naming it.</summary>
    public PlayerText? WriteProblem()
    {
        var folder = Folder(albumToCheck ?? "");
        var probe = Path.Combine(folder, PhotoWriter.PartPrefix + "check-" + Environment.ProcessId);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            log.Debug($"Photos cannot be saved in \"{folder}\": {e.Message}");
            if (File.Exists(folder))
            {
                return PlayerText.Of("reason.album_at_is_file", folder);
            }

            var reason = e is UnauthorizedAccessException ? PlayerText.Of("reason.permission_denied")
                : PlayerText.Verbatim(e.Message.Replace(probe, folder, StringComparison.Ordinal).TrimEnd('.'));
            return PlayerText.Of("reason.album_at_unwritable", folder, reason);
        }
    }

    public Task<PhotoSaveResult> SaveAsync(ScreenPicture picture, string album, string fileName) =>
        PhotoWork.Run(() =>
        {
            var result = PhotoWriter.Write(Folder(album), fileName, picture);
            log.Debug(result.Saved ? $"Photo saved as \"{Path.Combine(Folder(album), result.FileName)}\"" : $"Photo not saved: {result.Problem}");
            return result;
        });

    public IReadOnlyList<PhotoEntry> List(string album)
    {
        var photos = new List<PhotoEntry>();
        try
        {
            var folder = new DirectoryInfo(Folder(album));
            if (!folder.Exists)
            {
                return [];
            }

            var skipped = 0;
            foreach (var file in folder.EnumerateFiles("*" + PhotoNames.Extension))
            {
                if (!file.Name.StartsWith('.'))
                {
                    if (Entry(file) is { } photo)
                    {
                        photos.Add(photo);
                    }
                    else
                    {
                        skipped++;
                    }
                }
            }

            if (skipped > 0)
            {
                log.Debug($"The album \"{album}\": {skipped} file(s) skipped, not plain files or names that cannot be read");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Debug($"The album \"{album}\" could not be listed whole: {e.Message}");
        }

        return photos
            .OrderByDescending(p => p.TakenUtc)
            .ThenByDescending(p => p.FileName, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>
    /// The photo a listed file is; null for one the album cannot show: a pipe or device (reading it would
    /// never end), or a name whose bytes are not text (it cannot be opened by the name the listing gives).
    /// </summary>
    private static PhotoEntry? Entry(FileInfo file)
    {
        try
        {
            return FileKinds.Of(file.FullName) == FileKind.Regular ? new PhotoEntry(file.Name, file.LastWriteTimeUtc, file.Length) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public Task<ScreenPicture?> LoadAsync(string album, PhotoEntry photo, int maxWidth, int maxHeight) =>
        Task.Run(() =>
        {
            try
            {
                var kept = thumbnails is not null && maxWidth <= ThumbnailLimit && maxHeight <= ThumbnailLimit
                    ? Path.Combine(thumbnails, ThumbnailName(photo, maxWidth, maxHeight))
                    : null;
                if (kept is not null && File.Exists(kept) && PngFile.Load(kept, maxWidth, maxHeight) is { } quick)
                {
                    return quick;
                }

                var picture = PngFile.Load(Path.Combine(Folder(album), photo.FileName), maxWidth, maxHeight);
                if (picture is not null && kept is not null)
                {
                    Keep(kept, picture);
                }

                return picture;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
            {
                log.Debug($"The photo \"{photo.FileName}\" could not be read: {e.Message}");
                return null;
            }
        });

    /// <summary>The kept thumbnail's name: a photo replaced under the same name has another time or size, so another thumbnail.</summary>
    private static string ThumbnailName(PhotoEntry photo, int width, int height) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{Path.GetFileNameWithoutExtension(photo.FileName)}-{photo.TakenUtc.Ticks}-{photo.Bytes}-{width}x{height}.png");

    /// <summary>A deleted photo's thumbnails, at every size it was shown, go with it; one that stays only takes room.</summary>
    private void ForgetThumbnails(PhotoEntry photo)
    {
        if (thumbnails is null || !Directory.Exists(thumbnails))
        {
            return;
        }

        var sizes = ThumbnailName(photo, 0, 0);
        var prefix = sizes[..(sizes.LastIndexOf('-') + 1)];
        try
        {
            foreach (var file in Directory.EnumerateFiles(thumbnails, prefix + "*"))
            {
                File.Delete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Debug($"A deleted photo's thumbnail could not be removed: {e.Message}");
        }
    }

    /// <summary>Keeps a thumbnail; one that cannot be kept is read from the photo again next time.</summary>
    private void Keep(string path, ScreenPicture picture)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(folder);
            // Written under a unique name in the same folder, then renamed, so a reader does not
            // meet a half-written thumbnail. Two loads of one photo write separate parts, and the
            // later move wins.
            var part = Path.Combine(folder, PhotoWriter.PartPrefix + Guid.NewGuid().ToString("N"));
            // PngFile.Load returns premultiplied pixels; encoding them as straight would darken
            // translucent areas when the thumbnail is loaded again.
            File.WriteAllBytes(part, PngFile.Encode(picture, premultiplied: true));
            File.Move(part, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Debug($"A thumbnail could not be kept: {e.Message}");
        }
    }

    public bool Delete(string album, PhotoEntry photo, out PlayerText? problem)
    {
        problem = null;
        var path = Path.Combine(Folder(album), photo.FileName);
        try
        {
            if (!File.Exists(path))
            {
                problem = PlayerText.Of("reason.photo_gone");
                return false;
            }

            File.Delete(path);
            log.Debug($"Photo deleted: \"{path}\"");
            ForgetThumbnails(photo);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = PlayerText.Of("reason.not_removed");
            log.Debug($"Photo \"{path}\" not deleted: {e.Message}");
            return false;
        }
    }

    public bool OpenFolder(string album, out PlayerText? problem) => opener.Open(Folder(album), out problem);
}
