using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Input;

/// <summary>
/// Rumble for a pad on Linux, through the kernel's force-feedback interface of the pad's event device:
/// raylib's desktop layer reads pads through GLFW, which has no rumble. The device is the
/// <c>/dev/input/event*</c> whose name is the pad's and which can rumble; one rumble effect is uploaded
/// and played. Anything that fails (no such device, no permission) means no rumble, said once in the log.
/// </summary>
internal sealed class EvdevRumble : IDisposable
{
    // struct ff_effect on 64-bit Linux: type, id, direction, trigger, replay, then the effect union at 16.
    internal const int EffectSize = 48;
    internal const ushort FfRumble = 0x50;
    internal const ushort EvFf = 0x15;

    // _IOW('E', 0x80, struct ff_effect)
    internal const ulong UploadEffect = (1UL << 30) | ((ulong)EffectSize << 16) | ('E' << 8) | 0x80;

    private const int ReadWrite = 2;
    private const int CloseOnExec = 0x80000;

    private readonly Dictionary<string, int> opened = [];
    private readonly HashSet<string> failed = [];

    /// <summary>Rumbles the pad of this name at a strength of 0 to 1 for the seconds given; false when it cannot.</summary>
    public bool Play(string padName, float strength, float seconds)
    {
        if (!OperatingSystem.IsLinux() || failed.Contains(padName))
        {
            return false;
        }

        if (!opened.TryGetValue(padName, out var fd))
        {
            fd = Open(padName);
            if (fd < 0)
            {
                failed.Add(padName);
                Log.Debug($"pad \"{padName}\" cannot rumble here (no force-feedback event device that can be opened)");
                return false;
            }

            opened[padName] = fd;
        }

        var effect = Effect(strength, seconds);
        if (Ioctl(fd, UploadEffect, effect) < 0)
        {
            return false;
        }

        var id = BinaryPrimitives.ReadInt16LittleEndian(effect.AsSpan(2));
        var play = new byte[24];
        BinaryPrimitives.WriteUInt16LittleEndian(play.AsSpan(16), EvFf);
        BinaryPrimitives.WriteUInt16LittleEndian(play.AsSpan(18), (ushort)id);
        BinaryPrimitives.WriteInt32LittleEndian(play.AsSpan(20), 1);
        return Write(fd, play, play.Length) == play.Length;
    }

    public void Dispose()
    {
        foreach (var fd in opened.Values)
        {
            _ = CloseFd(fd);
        }

        opened.Clear();
    }

    /// <summary>A rumble effect (a new one each time: id -1) of both motors, strong and weak alike.</summary>
    internal static byte[] Effect(float strength, float seconds)
    {
        var effect = new byte[EffectSize];
        var magnitude = (ushort)Math.Clamp(strength * ushort.MaxValue, 0, ushort.MaxValue);
        BinaryPrimitives.WriteUInt16LittleEndian(effect.AsSpan(0), FfRumble);
        BinaryPrimitives.WriteInt16LittleEndian(effect.AsSpan(2), -1);
        BinaryPrimitives.WriteUInt16LittleEndian(effect.AsSpan(10), (ushort)Math.Clamp(seconds * 1000, 1, ushort.MaxValue));
        BinaryPrimitives.WriteUInt16LittleEndian(effect.AsSpan(16), magnitude);
        BinaryPrimitives.WriteUInt16LittleEndian(effect.AsSpan(18), magnitude);
        return effect;
    }

    private static int Open(string padName)
    {
        const string inputs = "/sys/class/input";
        if (!Directory.Exists(inputs))
        {
            return -1;
        }

        foreach (var dir in Directory.EnumerateDirectories(inputs, "event*"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(dir, "device", "name")).Trim();
                var ff = File.ReadAllText(Path.Combine(dir, "device", "capabilities", "ff")).Trim();
                if (name != padName || ff.Replace(" ", "", StringComparison.Ordinal).Trim('0').Length == 0)
                {
                    continue;
                }

                var fd = OpenFd("/dev/input/" + Path.GetFileName(dir), ReadWrite | CloseOnExec);
                if (fd >= 0)
                {
                    return fd;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A device that cannot be read is not the pad's, or not ours to use.
            }
        }

        return -1;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFd([MarshalAs(UnmanagedType.LPStr)] string path, int flags);

    [DllImport("libc", EntryPoint = "ioctl", SetLastError = true)]
    private static extern int Ioctl(int fd, ulong request, byte[] argument);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint Write(int fd, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int CloseFd(int fd);
}
