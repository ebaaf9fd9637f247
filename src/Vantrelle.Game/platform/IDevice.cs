namespace Vantrelle.Game.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>Whether the network can be reached now (asked again on every read).</summary>
    bool IsNetworkReachable { get; }

    string ProductName { get; }

    string Platform { get; }

    int SystemMemoryMB { get; }

    /// <summary>Opens an http or https address in the browser; any other address is refused and logged.</summary>
    bool OpenUrl(string url);

    void Quit();

    void Toast(string message);

    void Vibrate(int milliseconds);

    PermissionAnswer RequestStoragePermission();
}
