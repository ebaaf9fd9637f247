using System.ComponentModel;
using System.Diagnostics;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// Shows a folder in the system's file browser. The path goes to the opener as one argument, never
/// through a shell; headless and scripted runs only log it.
/// </summary>
public sealed class FolderOpener
{
    public static PlayerText NoBrowser => PlayerText.Of("reason.no_browser");

    private readonly ILog log;
    private readonly bool allowed;
    private readonly Func<ProcessStartInfo, Process?> start;

    public FolderOpener(ILog log, bool allowed)
        : this(log, allowed, Process.Start)
    {
    }

    /// <summary>An opener whose starts are only recorded (tests): every start counts as opened.</summary>
    internal FolderOpener(ILog log, bool allowed, Action<ProcessStartInfo> record)
        : this(log, allowed, s =>
        {
            record(s);
            return null;
        })
    {
    }

    internal FolderOpener(ILog log, bool allowed, Func<ProcessStartInfo, Process?> start)
    {
        this.log = log;
        this.allowed = allowed;
        this.start = start;
    }

    /// <summary>
    /// Shows <paramref name="folder"/>. With a <paramref name="settle"/> time (off the game's thread only) the
    /// opener is given that long to fail: xdg-open starts on a desktop with no file browser and ends at once
    /// with an error, which counts as not opened. Explorer's exit code says nothing, so Windows is not asked.
    /// </summary>
    public bool Open(string folder, out PlayerText? problem, TimeSpan settle = default)
    {
        problem = null;
        if (!Directory.Exists(folder))
        {
            problem = PlayerText.Of("reason.no_folder");
            return false;
        }

        if (!allowed)
        {
            log.Debug($"Would open the folder \"{folder}\"");
            return true;
        }

        try
        {
            using var opener = start(Command(folder));
            if (opener != null && settle > TimeSpan.Zero && !OperatingSystem.IsWindows() && opener.WaitForExit(settle) && opener.ExitCode != 0)
            {
                log.Debug($"The opener of the folder \"{folder}\" ended with {opener.ExitCode}");
                problem = NoBrowser;
                return false;
            }

            log.Debug($"Opened the folder \"{folder}\"");
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open the folder \"{folder}\"", e);
            problem = NoBrowser;
            return false;
        }
    }

    internal static ProcessStartInfo Command(string folder)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var command = new ProcessStartInfo(program) { UseShellExecute = false };
        command.ArgumentList.Add(folder);
        return command;
    }
}
