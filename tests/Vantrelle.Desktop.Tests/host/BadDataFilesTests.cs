using System.Diagnostics;
using System.Runtime.Versioning;
using Vantrelle.Desktop.Analytics;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Tests.Platform;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// Files in the data folder that the game cannot use, met at start by a real game process. Each once hung the
/// start, crashed it, or let the game play on saving nothing; now the game stops with the data-folder error
/// (exit 3) naming the file, or, for a settings file it cannot parse, sets it aside and plays on.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class BadDataFilesTests : IDisposable
{
    private const int Starts = 0;
    private const int Refused = DataFolderException.ExitCode;

    private readonly TempFolder folder = new();

    public static TheoryData<string, string, Action<string>, int> BadFiles => new()
    {
        { SettingsFile.FileName, "a byte that is not UTF-8 in a value", p => File.WriteAllBytes(p, [.. "{\"ads\": \"h"u8, 0xFF, .. "\"}"u8]), Starts },
        { SettingsFile.FileName, "a named pipe", MakeFifo, Refused },
        { SettingsFile.FileName, "a link to a device", p => File.CreateSymbolicLink(p, "/dev/zero"), Refused },
        { SettingsFile.FileName, "unreadable", p => { File.WriteAllText(p, "{}"); File.SetUnixFileMode(p, UnixFileMode.None); }, Refused },
        { SqlitePrefStore.FileName, "a named pipe", MakeFifo, Refused },
        { SqlitePrefStore.FileName, "a link to a device", p => File.CreateSymbolicLink(p, "/dev/null"), Refused },
        { SqlitePrefStore.FileName, "a link to nothing", p => File.CreateSymbolicLink(p, p + ".gone"), Refused },
        { SqlitePrefStore.FileName, "a loop of links", p => { File.CreateSymbolicLink(p, p + ".loop"); File.CreateSymbolicLink(p + ".loop", p); }, Refused },
        { SqlitePrefStore.FileName, "unreadable", p => Save(p, UnixFileMode.None), Refused },
        { SqlitePrefStore.FileName, "read-only", p => Save(p, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead), Refused },
        { SqlitePrefStore.FileName + "-wal", "a named pipe", MakeFifo, Refused },
        { JsonlAnalyticsGateway.RemoteConfigFileName, "a named pipe", MakeFifo, Refused },
        { JsonlAnalyticsGateway.RemoteConfigFileName, "a link to a device", p => File.CreateSymbolicLink(p, "/dev/zero"), Refused },
        { DataFolderLock.FileName, "a named pipe", MakeFifo, Refused },
        { DataFolderLock.FileName, "a link to someone's file", p => File.CreateSymbolicLink(p, Keepsake(p)), Refused },
        { FileLog.FileName, "a named pipe", MakeFifo, Refused },
        { FileLog.FileName, "a link to a device", p => File.CreateSymbolicLink(p, "/dev/zero"), Refused },
        { JsonlAnalyticsGateway.FileName, "a named pipe", MakeFifo, Refused },
        { JsonlAnalyticsGateway.FileName, "a link to a device", p => File.CreateSymbolicLink(p, "/dev/full"), Refused },
    };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileStopsTheStartWithItsNameOrIsSetAside(string file, string fault, Action<string> spoil, int exitCode)
    {
        var path = folder.File(file);
        spoil(path);

        var link = new FileInfo(path).LinkTarget;
        var (code, errors) = GameRun.Run(folder.Path);

        Assert.True(code == exitCode, $"{file} as {fault}: exit {code}, expected {exitCode}; {errors}");
        if (exitCode == Refused)
        {
            Assert.Contains($"\"{path}\"", errors);
            // Refused means left as found: a link still points where it did, at a file still as it was.
            Assert.Equal(link, new FileInfo(path).LinkTarget);
            Assert.All(Directory.GetFiles(folder.Path, "keepsake*"), k => Assert.Equal("not the game's", File.ReadAllText(k)));
        }
        else
        {
            Assert.Single(Directory.GetFiles(folder.Path, file + ".damaged-*"));
            Assert.True(File.Exists(path), $"no fresh {file}");
        }
    }

    /// <summary>A file of the player's beside the data, that a link in the folder points at.</summary>
    private static string Keepsake(string path)
    {
        var keepsake = Path.Combine(Path.GetDirectoryName(path)!, "keepsake.txt");
        File.WriteAllText(keepsake, "not the game's");
        return keepsake;
    }

    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", ["-m", "666", path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>A good save with its permissions narrowed to <paramref name="mode"/>.</summary>
    private static void Save(string path, UnixFileMode mode)
    {
        SqlitePrefStore.Open(Path.GetDirectoryName(path)!, Game.Platform.NullLog.Instance).Dispose();
        File.Delete(path + "-wal");
        File.Delete(path + "-shm");
        File.SetUnixFileMode(path, mode);
    }
}
