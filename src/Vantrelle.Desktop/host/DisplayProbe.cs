using System.Runtime.InteropServices;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// Whether a window can really be opened. The window library here talks to X11 only, and when it
/// cannot reach the display the next window call ends the process with no exception to catch, so the
/// display is opened once and closed again before the window is made.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>Null when a window can be opened here; otherwise what stops it, for the player.</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? Problem(Environment.GetEnvironmentVariable, TryOpenX11) : null;

    /// <param name="env">Reads an environment variable.</param>
    /// <param name="openX11">Opens and closes the named X display; null when it opens, else why not.</param>
    internal static string? Problem(Func<string, string?> env, Func<string, string?> openX11)
    {
        const string Advice = "run with --headless, or under a virtual display such as xvfb-run";
        var display = env("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(env("WAYLAND_DISPLAY"))
                ? $"there is no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set); {Advice}"
                : $"the window opens through X11 and DISPLAY is not set (WAYLAND_DISPLAY alone is not enough: start XWayland, or set DISPLAY); {Advice}";
        }

        return openX11(display) is { } why ? $"the display \"{display}\" cannot be opened: {why}; {Advice}" : null;
    }

    internal static string? TryOpenX11(string display)
    {
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
            {
                return "no X server answers there";
            }

            _ = XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the X11 library (libX11.so.6) is missing: {e.Message}";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
