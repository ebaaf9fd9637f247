namespace Vantrelle.Game.Platform;

/// <summary>A share service for tests: counts what it was handed.</summary>
public sealed class MemoryShareService : IShareService
{
    private int shared;

    public int Shared => shared;

    public ScreenPicture? Last { get; private set; }

    /// <summary>Set: the folder the pictures land in could not be opened for the player.</summary>
    public string UnopenedFolder { get; set; } = "";

    public Task<PhotoSaveResult> ShareAsync(ScreenPicture picture)
    {
        Last = picture;
        var n = Interlocked.Increment(ref shared);
        return Task.FromResult(PhotoSaveResult.Done($"share-{n}.png") with { UnopenedFolder = UnopenedFolder });
    }
}
