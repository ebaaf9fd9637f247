namespace Vantrelle.Game.Platform;

/// <summary>A device for tests: records what the game asked of it.</summary>
public sealed class MemoryDevice : IDevice
{
    private readonly List<string> toasts = [];
    private readonly List<string> openedUrls = [];
    private readonly List<string> refusedUrls = [];
    private readonly List<int> vibrations = [];

    public bool IsNetworkReachable { get; set; } = true;

    public string ProductName => "Vantrelle";

    public string Platform => "desktop";

    public int SystemMemoryMB { get; set; } = 8192;

    public PermissionAnswer StoragePermission { get; set; } = PermissionAnswer.Granted;

    /// <summary>False stands for a system whose browser could not be started: every address is refused.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>
    /// A live view, not a copy: a list obtained before a toast shows that toast afterwards.
    /// </summary>
    public IReadOnlyList<string> Toasts => toasts;

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public IReadOnlyList<string> RefusedUrls => refusedUrls;

    public IReadOnlyList<int> Vibrations => vibrations;

    public int QuitRequests { get; private set; }

    public int PermissionRequests { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!HasBrowser || !WebAddress.IsOpenable(url))
        {
            refusedUrls.Add(url);
            return false;
        }

        openedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitRequests++;

    public void Toast(string message) => toasts.Add(message);

    public void Vibrate(int milliseconds) => vibrations.Add(milliseconds);

    public PermissionAnswer RequestStoragePermission()
    {
        // Counted before the answer is given, so a denied request counts too.
        PermissionRequests++;
        return StoragePermission;
    }
}
