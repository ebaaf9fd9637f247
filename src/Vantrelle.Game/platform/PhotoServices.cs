namespace Vantrelle.Game.Platform;

/// <summary>What photos need of the host: the screen reader, the album and the share service.</summary>
public sealed class PhotoServices
{
    public IScreenCapture Screen { get; init; } = new MemoryScreenCapture();

    public IPhotoAlbum Album { get; init; } = new MemoryPhotoAlbum();

    public IShareService Share { get; init; } = new MemoryShareService();

    /// <summary>The local date and time a photo is named by.</summary>
    public Func<DateTime> LocalNow { get; init; } = () => DateTime.Now;
}
