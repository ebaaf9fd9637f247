using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The device services on a desktop. Toasts and vibration are drawn by the host on the canvas,
/// so they are raised as events; quitting is a request the host's loop answers.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    // Reachability is asked often (the network guard polls it); the interface list is read at most this often.
    private const long NetworkRecheckMilliseconds = 1000;

    private readonly ILog log;
    private readonly bool offline;
    private readonly bool openBrowser;
    private readonly Action<ProcessStartInfo> startProcess;
    private readonly Func<bool> probeNetwork;
    private readonly Func<long> milliseconds;
    private bool reachable;
    private long? checkedAt;
    private volatile bool quitRequested;

    /// <param name="log">Where refused addresses and device requests are noted.</param>
    /// <param name="offline"><c>--offline</c>: the network is never reachable.</param>
    /// <param name="openBrowser">False for headless runs: addresses are logged, no browser starts.</param>
    public DesktopDevice(ILog log, bool offline, bool openBrowser = true)
        : this(log, offline, openBrowser, StartDetached)
    {
    }

    internal DesktopDevice(
        ILog log,
        bool offline,
        bool openBrowser,
        Action<ProcessStartInfo> startProcess,
        Func<bool>? probeNetwork = null,
        Func<long>? milliseconds = null)
    {
        this.log = log;
        this.offline = offline;
        this.openBrowser = openBrowser;
        this.startProcess = startProcess;
        this.probeNetwork = probeNetwork ?? NetworkInterface.GetIsNetworkAvailable;
        this.milliseconds = milliseconds ?? (() => Environment.TickCount64);
    }

    public event Action<string>? ToastRequested;

    public event Action<int>? VibrateRequested;

    public event Action? QuitRequested;

    /// <summary>Set by the game's quit and by a stop signal, on its own thread: the frame loop reads it each frame.</summary>
    public bool IsQuitRequested => quitRequested;

    public bool IsNetworkReachable
    {
        get
        {
            if (offline)
            {
                return false;
            }

            var now = milliseconds();
            if (checkedAt is not { } last || now - last >= NetworkRecheckMilliseconds)
            {
                reachable = probeNetwork();
                checkedAt = now;
            }

            return reachable;
        }
    }

    public string ProductName => "Vantrelle";

    public string Platform => "desktop";

    public int SystemMemoryMB => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsOpenable(url))
        {
            log.Debug($"Refused to open \"{url}\": only http and https addresses are opened");
            return false;
        }

        if (!openBrowser)
        {
            log.Debug($"Would open {url}");
            return true;
        }

        try
        {
            startProcess(BrowserStart(url));
            log.Debug($"Opened {url}");
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open {url}", e);
            return false;
        }
    }

    public void Quit()
    {
        log.Debug("Quit requested");
        quitRequested = true;
        QuitRequested?.Invoke();
    }

    public void Toast(string message)
    {
        log.Debug($"Toast: {message}");
        ToastRequested?.Invoke(message);
    }

    public void Vibrate(int milliseconds) => VibrateRequested?.Invoke(milliseconds);

    /// <summary>A desktop has no storage permission to ask for; whether the album can be written is the album's to say.</summary>
    public PermissionAnswer RequestStoragePermission() => PermissionAnswer.Granted;

    /// <summary>
    /// The address goes to the system opener as one argument, never through a shell, so nothing in
    /// it can be read as a command.
    /// </summary>
    internal static ProcessStartInfo BrowserStart(string url)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }

        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    private static void StartDetached(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
    }
}
