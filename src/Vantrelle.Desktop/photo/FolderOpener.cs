/*
 * Starts the platform's file browser on a folder and turns the expected failures into a short
 * phrase for the caller. Open checks the folder, then either just logs or passes the process
 * description built by Command to the start delegate, which the internal constructor lets a caller
 * replace.
 */
using System.ComponentModel;
using System.Diagnostics;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// Shows a folder in the system's file browser. The path goes to the opener as one argument, never
/// through a shell; headless and scripted runs only log it.
/// </summary>
public sealed class FolderOpener
{
    private readonly ILog log;
    private readonly bool allowed;
    private readonly Action<ProcessStartInfo> start;

    /// <summary>
    /// Process.Start can return null, hence the "?."; disposing releases only this program's
    /// handle, and the browser keeps running.
    /// </summary>
    public FolderOpener(ILog log, bool allowed)
        : this(log, allowed, s => Process.Start(s)?.Dispose())
    {
    }

    internal FolderOpener(ILog log, bool allowed, Action<ProcessStartInfo> start)
    {
        this.log = log;
        this.allowed = allowed;
        this.start = start;
    }

    public bool Open(string folder, out string problem)
    {
        problem = "";
        if (!Directory.Exists(folder))
        {
            problem = "the folder is not there";
            return false;
        }

        // Checked after the folder test, so a run that may not open anything still reports a
        // missing folder.
        if (!allowed)
        {
            log.Debug($"Would open the folder \"{folder}\"");
            return true;
        }

        try
        {
            start(Command(folder));
            log.Debug($"Opened the folder \"{folder}\"");
            // True means the program was started; its exit code is not read.
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open the folder \"{folder}\"", e);
            problem = "no file browser could be started";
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
