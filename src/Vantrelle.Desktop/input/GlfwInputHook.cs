using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrelle.Desktop.Input;

/// <summary>
/// Every mouse button and key press and release, and every wheel turn, in order. Raylib only keeps
/// the state of each button, read once a frame, so a click whose press and release fall between two
/// frames is lost (a quick tap of a key too, and all but the last wheel turn). Its window library
/// reports each one through a callback: this hook takes those callbacks over on the open window,
/// passes each event on to Raylib as before, and queues it for the frame. The library bundled with
/// Raylib-cs does not export the functions that set the callbacks, so they are found in its full
/// symbol table and checked against an exported function before use; where that fails the game
/// keeps polling as before.
/// </summary>
public static unsafe partial class GlfwInputHook
{
    private const string InitWindow = "InitWindow";
    private const string SetMouseButton = "glfwSetMouseButtonCallback";
    private const string SetKey = "glfwSetKeyCallback";
    private const string SetScroll = "glfwSetScrollCallback";
    private const int Release = 0;
    private const int Press = 1;
    private const int Repeat = 2;

    private static List<RawInputEvent> pending = [];
    private static List<RawInputEvent> handedOut = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibMouseButton;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> raylibKey;
    private static delegate* unmanaged[Cdecl]<nint, double, double, void> raylibScroll;

    public static bool IsInstalled { get; private set; }

    /// <summary>Takes over the callbacks of the open window; null when done, else why it could not be.</summary>
    public static string? Install()
    {
        if (IsInstalled)
        {
            return null;
        }

        if (!OperatingSystem.IsLinux())
        {
            return "the window library's callbacks are only looked up on Linux";
        }

        try
        {
            var raylib = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
            var exported = NativeLibrary.GetExport(raylib, InitWindow);
            if (DlAddr(exported, out var info) == 0 || info.FileName == 0)
            {
                return "the Raylib library's file cannot be found";
            }

            var file = Marshal.PtrToStringUTF8(info.FileName)!;
            var offsets = ElfSymbols.FunctionOffsets(File.ReadAllBytes(file), new HashSet<string>([InitWindow, SetMouseButton, SetKey, SetScroll]));
            if (!offsets.TryGetValue(InitWindow, out var init) || !offsets.TryGetValue(SetMouseButton, out var mouse)
                || !offsets.TryGetValue(SetKey, out var key) || !offsets.TryGetValue(SetScroll, out var scroll))
            {
                return $"\"{file}\" does not list the window library's callback functions";
            }

            // The table must describe the library as loaded, or the addresses mean nothing.
            if ((ulong)info.Base + init != (ulong)exported)
            {
                return $"the symbol table of \"{file}\" does not match the loaded library";
            }

            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0)
            {
                return "no window is open";
            }

            var setMouse = (delegate* unmanaged[Cdecl]<nint, nint, nint>)((ulong)info.Base + mouse);
            var setKey = (delegate* unmanaged[Cdecl]<nint, nint, nint>)((ulong)info.Base + key);
            var setScroll = (delegate* unmanaged[Cdecl]<nint, nint, nint>)((ulong)info.Base + scroll);
            raylibMouseButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setMouse(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnMouseButton);
            raylibKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)setKey(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
            raylibScroll = (delegate* unmanaged[Cdecl]<nint, double, double, void>)setScroll(window, (nint)(delegate* unmanaged[Cdecl]<nint, double, double, void>)&OnScroll);
            IsInstalled = true;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// The presses and releases since the last call, oldest first. The list is the hook's own and is
    /// refilled after the next call: a frame reads it before it asks again (no allocation a frame).
    /// </summary>
    public static List<RawInputEvent> Drain()
    {
        (handedOut, pending) = (pending, handedOut);
        pending.Clear();
        return handedOut;
    }

    /// <summary>The window goes with its callbacks; a new window is hooked again.</summary>
    public static void Forget()
    {
        IsInstalled = false;
        raylibMouseButton = null;
        raylibKey = null;
        raylibScroll = null;
        pending.Clear();
    }

    // Called by the window library on the main thread while it polls, between two frames. Nothing
    // may throw out of here: there is no managed caller to catch it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (raylibMouseButton != null)
        {
            raylibMouseButton(window, button, action, mods);
        }

        if (action is Press or Release)
        {
            pending.Add(new RawInputEvent(action == Press ? RawInputKind.ButtonDown : RawInputKind.ButtonUp, button, Raylib.GetMousePosition()));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (raylibKey != null)
        {
            raylibKey(window, key, scancode, action, mods);
        }

        // Held keys repeat: the first press and the release are the game's key events, the repeats only
        // go on to text entry (a held Backspace erases on).
        if (action is Press or Release or Repeat)
        {
            var kind = action switch { Press => RawInputKind.KeyDown, Release => RawInputKind.KeyUp, _ => RawInputKind.KeyRepeat };
            pending.Add(new RawInputEvent(kind, key, default));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnScroll(nint window, double x, double y)
    {
        if (raylibScroll != null)
        {
            raylibScroll(window, x, y);
        }

        // Raylib keeps only the last turn of a frame; each one is a step of the wheel. As Raylib
        // does, the larger of the two directions counts.
        var notches = (float)(Math.Abs(x) > Math.Abs(y) ? x : y);
        if (notches != 0)
        {
            pending.Add(RawInputEvent.Wheel(notches, Raylib.GetMousePosition()));
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int DlAddr(nint address, out DlInfo info);
}
