using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// The desktop has no share sheet: a shared picture goes to <c>share/</c> in the data folder, and that
/// folder is opened so the player can hand the file on.
/// </summary>
public sealed class FolderShareService(string dataFolder, ILog log, FolderOpener opener, Func<DateTime>? localNow = null) : IShareService
{
    public const string FolderName = "share";

    /// <summary>How long the folder's opener is given to fail before the share counts its folder as shown.</summary>
    public static readonly TimeSpan OpenerSettle = TimeSpan.FromSeconds(2);

    public string Folder => Path.Combine(dataFolder, FolderName);

    public Task<PhotoSaveResult> ShareAsync(ScreenPicture picture) =>
        PhotoWork.Run(() =>
        {
            try
            {
                Directory.CreateDirectory(Folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return PhotoSaveResult.Failed(PhotoWriter.Problem(e, Folder));
            }

            var name = PhotoNames.FileName("Vantrelle", (localNow ?? (() => DateTime.Now))()).Replace("_Capture", "_Share", StringComparison.Ordinal);
            var result = PhotoWriter.Write(Folder, name, picture);
            if (result.Saved && !opener.Open(Folder, out var problem, OpenerSettle))
            {
                // The share folder sits in the data folder, hidden on most systems: the player has to be told where it is.
                log.Debug($"The share folder could not be opened: {problem}");
                return result with { UnopenedFolder = Folder };
            }

            return result;
        });
}
