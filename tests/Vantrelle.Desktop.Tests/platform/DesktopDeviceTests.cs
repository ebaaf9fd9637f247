using System.Diagnostics;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Platform;

public sealed class DesktopDeviceTests
{
    private readonly MemoryLog log = new();
    private readonly List<ProcessStartInfo> started = [];

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.com")]
    [InlineData("")]
    [InlineData(" https://example.com")]
    [InlineData("https://")]
    [InlineData("--help")]
    [InlineData("https://example.com/privacy policy")]
    [InlineData("https://example.com/\tprivacy")]
    [InlineData("https://example.com/privacy\n")]
    [InlineData("https://example.com/pri\u0000vacy")]
    [InlineData("https://example.com/\u202Egnp.exe")]
    [InlineData("https://example.com/\u200Fprivacy")]
    [InlineData("https://example.com/\u2066privacy\u2069")]
    [InlineData("https://example.com/\u00A0privacy")]
    [InlineData("https://user:pass@example.com/privacy")]
    [InlineData("https://bank.example@other.example/")]
    public void AddressesThatAreNotWebPagesAreRefusedAndLogged(string url)
    {
        var device = Device();

        Assert.False(device.OpenUrl(url));
        Assert.Empty(started);
        Assert.True(log.Contains("Refused"));
    }

    /// <summary>
    /// The last row is full of shell syntax. It must arrive as a single unchanged argument, which
    /// holds because ArgumentList passes entries separately and UseShellExecute is false.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy")]
    [InlineData("http://example.com/store?id=1&ref=game")]
    [InlineData("https://example.com/a;rm${IFS}-rf~;$(reboot)`id`&x=|y")]
    public void AWebAddressGoesToTheSystemOpenerAsOneArgument(string url)
    {
        var device = Device();

        Assert.True(device.OpenUrl(url));

        var start = Assert.Single(started);
        // On Windows the address itself is the file name to start; elsewhere it is the argument of
        // an opener program.
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(url, start.FileName);
        }
        else
        {
            Assert.False(start.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
            Assert.Equal([url], start.ArgumentList);
        }
    }

    [Fact]
    public void WithoutABrowserAnAddressIsOnlyLogged()
    {
        var device = new DesktopDevice(log, offline: false, openBrowser: false, started.Add);

        // The call still reports success, although the address goes no further than the log.
        Assert.True(device.OpenUrl("https://example.com"));
        Assert.Empty(started);
        Assert.True(log.Contains("https://example.com"));
    }

    [Fact]
    public void ReachabilityFollowsTheSystemReadAtMostOnceASecond()
    {
        var up = true;
        var probes = 0;
        long now = 5_000;
        // The first read, at 5000 ms, probes. At 5999 the answer is 999 ms old and is reused,
        // though the network is down by now. At 6000 it is a full second old, so a second probe
        // finds the change.
        var device = new DesktopDevice(log, offline: false, openBrowser: true, started.Add, () => { probes++; return up; }, () => now);

        Assert.True(device.IsNetworkReachable);
        up = false;
        now += 999;
        Assert.True(device.IsNetworkReachable);
        now += 1;
        Assert.False(device.IsNetworkReachable);
        Assert.Equal(2, probes);
    }

    /// <summary>
    /// The probe would answer true, so the false can come only from the offline flag.
    /// </summary>
    [Fact]
    public void OfflineMeansNoNetwork() =>
        Assert.False(new DesktopDevice(log, offline: true, openBrowser: true, started.Add, () => true).IsNetworkReachable);

    [Fact]
    public void ToastsVibrationAndQuitAreHandedToTheHost()
    {
        var device = Device();
        var toasts = new List<string>();
        var nudges = new List<int>();
        var quits = 0;
        device.ToastRequested += toasts.Add;
        device.VibrateRequested += nudges.Add;
        device.QuitRequested += () => quits++;

        device.Toast("Image Save To Gallery");
        device.Vibrate(50);
        device.Quit();

        Assert.Equal(["Image Save To Gallery"], toasts);
        Assert.Equal([50], nudges);
        Assert.Equal(1, quits);
        // The request is also kept as state, for a caller that polls instead of listening to the
        // event.
        Assert.True(device.IsQuitRequested);
    }

    private DesktopDevice Device() => new(log, offline: false, openBrowser: true, started.Add);
}
