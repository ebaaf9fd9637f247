using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Audio;

/// <summary>
/// Sends what the sound libraries say while the device opens to the game's log instead of the terminal:
/// raylib's own lines, and ALSA's, which on a machine without a sound card print some forty errors at
/// every start. ALSA's messages are printf formats whose arguments cannot be read from here; the format
/// with its source place says enough to diagnose.
/// </summary>
internal static unsafe class AudioDeviceLog
{
    private static bool installed;
    private static int alsaLines;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetAlsaHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    public static void Install()
    {
        if (installed)
        {
            return;
        }

        installed = true;
        Raylib.SetTraceLogCallback(&RaylibLine);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            Marshal.GetDelegateForFunctionPointer<SetAlsaHandler>(setHandler)(&AlsaLine);
        }
    }

    /// <summary>One line for the ALSA messages of the device's opening, which went to the debug log one by one.</summary>
    public static void Summarise()
    {
        var lines = Interlocked.Exchange(ref alsaLines, 0);
        if (lines > 0)
        {
            Log.Info($"ALSA reported {lines} problems while the sound device opened (each in the debug log)");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void RaylibLine(int level, sbyte* text, sbyte* args)
    {
        var line = "raylib: " + Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        switch ((TraceLogLevel)level)
        {
            case TraceLogLevel.Error or TraceLogLevel.Fatal:
                Log.Error(line);
                break;
            case TraceLogLevel.Warning:
                Log.Warning(line);
                break;
            case TraceLogLevel.Info:
                Log.Info(line);
                break;
            default:
                Log.Debug(line);
                break;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void AlsaLine(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        Interlocked.Increment(ref alsaLines);
        var what = Marshal.PtrToStringUTF8((IntPtr)format)?.Trim() ?? "";
        Log.Debug($"ALSA {Marshal.PtrToStringUTF8((IntPtr)file)}:{line} ({Marshal.PtrToStringUTF8((IntPtr)function)}) {what}{(error != 0 ? $" (error {error})" : "")}");
    }
}
