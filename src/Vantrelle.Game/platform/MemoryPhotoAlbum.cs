using Vantrelle.Game.Localization;
using Vantrelle.Game.Photo;

namespace Vantrelle.Game.Platform;

/// <summary>An album for tests: photos kept in memory; a save can be made to fail or to wait.</summary>
public sealed class MemoryPhotoAlbum : IPhotoAlbum
{
    private readonly Dictionary<string, List<(PhotoEntry Entry, ScreenPicture Picture)>> albums = [];
    private TaskCompletionSource? gate;

    /// <summary>When set, the album says photos cannot be saved, for this reason.</summary>
    public string? Refusal { get; set; }

    /// <summary>When set, every save fails with this reason.</summary>
    public string? FailWith { get; set; }

    /// <summary>Saves wait until <see cref="Release"/>: a capture stays under way.</summary>
    public void Hold() => gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Does nothing without an earlier Hold, and a second call is harmless. The finished gate stays
    /// in place, so later saves pass straight through until Hold makes a new one.
    /// </summary>
    public void Release() => gate?.TrySetResult();

    public int FolderOpenings { get; private set; }

    public IReadOnlyList<string> Files(string album) =>
        albums.TryGetValue(album, out var photos) ? photos.Select(p => p.Entry.FileName).ToList() : [];

    /// <summary>The pictures saved in <paramref name="album"/>, oldest first.</summary>
    public IReadOnlyList<ScreenPicture> Pictures(string album)
    {
        lock (albums)
        {
            return albums.TryGetValue(album, out var photos) ? photos.Select(p => p.Picture).ToList() : [];
        }
    }

    public PlayerText? WriteProblem() => Refusal is { } refusal ? PlayerText.Verbatim(refusal) : null;

    public async Task<PhotoSaveResult> SaveAsync(ScreenPicture picture, string album, string fileName)
    {
        if (gate is { } waiting)
        {
            await waiting.Task.ConfigureAwait(false);
        }

        if (FailWith is { } problem)
        {
            return PhotoSaveResult.Failed(PlayerText.Verbatim(problem));
        }

        lock (albums)
        {
            if (!albums.TryGetValue(album, out var photos))
            {
                albums[album] = photos = [];
            }

            var name = PhotoNames.Unique(fileName, n => photos.Exists(p => p.Entry.FileName == n));
            photos.Add((new PhotoEntry(name, DateTime.UtcNow, picture.Pixels.Length), picture));
            return PhotoSaveResult.Done(name);
        }
    }

    public IReadOnlyList<PhotoEntry> List(string album)
    {
        lock (albums)
        {
            return albums.TryGetValue(album, out var photos)
                ? photos.Select(p => p.Entry).Reverse().ToList()
                : [];
        }
    }

    public Task<ScreenPicture?> LoadAsync(string album, PhotoEntry photo, int maxWidth, int maxHeight)
    {
        lock (albums)
        {
            // Find gives a default tuple when nothing matches, so its Picture is null, the same
            // answer as for an unknown album.
            var found = albums.TryGetValue(album, out var photos) ? photos.Find(p => p.Entry == photo).Picture : null;
            return Task.FromResult(found is null || found.HasAlpha ? found : Opaque(found));
        }
    }

    /// <summary>Puts a picture in the album as if it had been saved earlier.</summary>
    public void Add(string album, PhotoEntry entry, ScreenPicture? picture)
    {
        lock (albums)
        {
            if (!albums.TryGetValue(album, out var photos))
            {
                albums[album] = photos = [];
            }

            // A null picture is kept: List still shows the entry, while LoadAsync returns null for
            // it.
            photos.Add((entry, picture!));
        }
    }

    private static ScreenPicture Opaque(ScreenPicture rgb)
    {
        var rgba = new byte[rgb.Width * rgb.Height * 4];
        // i steps through 4-byte pixels and j through 3-byte ones: the second pixel moves from
        // bytes 3-5 to bytes 4-6, with its alpha at 7.
        for (int i = 0, j = 0; j < rgb.Pixels.Length; i += 4, j += 3)
        {
            rgba[i] = rgb.Pixels[j];
            rgba[i + 1] = rgb.Pixels[j + 1];
            rgba[i + 2] = rgb.Pixels[j + 2];
            rgba[i + 3] = 255;
        }

        return new ScreenPicture(rgb.Width, rgb.Height, rgba, HasAlpha: true);
    }

    public bool Delete(string album, PhotoEntry photo, out PlayerText? problem)
    {
        lock (albums)
        {
            problem = null;
            if (albums.TryGetValue(album, out var photos) && photos.RemoveAll(p => p.Entry == photo) > 0)
            {
                return true;
            }

            problem = PlayerText.Of("reason.photo_gone");
            return false;
        }
    }

    public bool OpenFolder(string album, out PlayerText? problem)
    {
        problem = null;
        FolderOpenings++;
        return true;
    }
}
