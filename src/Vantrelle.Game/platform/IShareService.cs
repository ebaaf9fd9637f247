namespace Vantrelle.Game.Platform;

/// <summary>Hands a picture on to other programs (the desktop's stand-in for a share sheet).</summary>
public interface IShareService
{
    /// <summary>Writes the picture where it can be shared and offers it; the task never faults.</summary>
    Task<PhotoSaveResult> ShareAsync(ScreenPicture picture);
}
