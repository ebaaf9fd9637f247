using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Platform;

/// <summary>
/// The gallery the photos go to: an album folder of PNG files. Saving and reading pictures run off the
/// game's thread; their tasks never fault, a failure is a result.
/// </summary>
public interface IPhotoAlbum
{
    /// <summary>
    /// Why photos cannot be saved now (the album folder cannot be made or written), in words for the player;
    /// null when they can.
    /// </summary>
    PlayerText? WriteProblem();

    /// <summary>
    /// Saves <paramref name="picture"/> as a PNG in <paramref name="album"/>; the "{0}" left in
    /// <paramref name="fileName"/> becomes the lowest number from 1 that no file of the album has. The file
    /// appears whole or not at all.
    /// </summary>
    Task<PhotoSaveResult> SaveAsync(ScreenPicture picture, string album, string fileName);

    /// <summary>The photos of <paramref name="album"/>, newest first; empty when it does not exist.</summary>
    IReadOnlyList<PhotoEntry> List(string album);

    /// <summary>
    /// The photo scaled to fit <paramref name="maxWidth"/> x <paramref name="maxHeight"/> (never enlarged), as
    /// premultiplied RGBA ready to draw; null when the file is gone or is no picture.
    /// </summary>
    Task<ScreenPicture?> LoadAsync(string album, PhotoEntry photo, int maxWidth, int maxHeight);

    /// <summary>Deletes the photo; false with the reason when it could not be.</summary>
    bool Delete(string album, PhotoEntry photo, out PlayerText? problem);

    /// <summary>Shows the album folder in the system's file browser; false with the reason when it could not.</summary>
    bool OpenFolder(string album, out PlayerText? problem);
}
