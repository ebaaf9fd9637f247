using System.Runtime.InteropServices;

namespace Vantrelle.Engine.Files;

/// <summary>
/// Looks at a path without opening it. .NET opens a named pipe or a device as if it were a file (and
/// blocks on the pipe), so the game asks the system what the path is before it reads or writes there.
/// </summary>
public static partial class FileKinds
{
    private const int AtFdCwd = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 0x1;
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;
    private const int NoEntry = 2;
    private const int NotDirectory = 20;
    private const int Loop = 40;
    private const int NoSuchCall = 38;

    private static bool noStatx = !OperatingSystem.IsLinux();

    public static FileKind Of(string path)
    {
        if (!noStatx)
        {
            try
            {
                if (Statx(path, followLinks: true, out var kind))
                {
                    return kind;
                }
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                noStatx = true;
            }
        }

        return Managed(path);
    }

    /// <summary>How a kind reads in a message to the player, after "is".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "missing",
        FileKind.Regular => "a file",
        FileKind.Directory => "a folder",
        FileKind.DanglingLink => "a link to a file that does not exist",
        FileKind.LinkLoop => "a loop of links",
        FileKind.Fifo => "a named pipe, not a file",
        FileKind.CharacterDevice or FileKind.BlockDevice => "a device, not a file",
        FileKind.Socket => "a socket, not a file",
        _ => "out of reach",
    };

    /// <summary>False when the system has no statx (then the managed look is used).</summary>
    private static bool Statx(string path, bool followLinks, out FileKind kind)
    {
        Span<byte> buffer = stackalloc byte[StatxSize];
        if (statx(AtFdCwd, path, followLinks ? 0 : AtSymlinkNoFollow, StatxType, buffer) == 0)
        {
            kind = (BitConverter.ToUInt16(buffer[StatxModeOffset..]) & 0xF000) switch
            {
                0x8000 => FileKind.Regular,
                0x4000 => FileKind.Directory,
                0x1000 => FileKind.Fifo,
                0x2000 => FileKind.CharacterDevice,
                0x6000 => FileKind.BlockDevice,
                0xC000 => FileKind.Socket,
                _ => FileKind.Inaccessible,
            };
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        switch (error)
        {
            case NoEntry:
                // The path itself may still be there, as a link pointing nowhere.
                kind = followLinks && Statx(path, followLinks: false, out var link) && link != FileKind.Missing
                    ? FileKind.DanglingLink
                    : FileKind.Missing;
                return true;
            case NotDirectory:
                kind = FileKind.Missing;
                return true;
            case Loop:
                kind = FileKind.LinkLoop;
                return true;
            case NoSuchCall: // an old kernel, or a sandbox that forbids the call
                noStatx = true;
                kind = FileKind.Missing;
                return false;
            default:
                kind = FileKind.Inaccessible;
                return true;
        }
    }

    private static FileKind Managed(string path)
    {
        if (File.Exists(path))
        {
            return FileKind.Regular;
        }

        if (Directory.Exists(path))
        {
            return FileKind.Directory;
        }

        try
        {
            return new FileInfo(path).LinkTarget is null ? FileKind.Missing : FileKind.DanglingLink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FileKind.Inaccessible;
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, Span<byte> buffer);
}
