using System.Runtime.Versioning;
using Vantrelle.Desktop.Analytics;
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Tests.Platform;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// Every file the game reads or writes, met by a real game process in a form it cannot use: a named pipe, a
/// device, a link, a name that is not text, a picture made to exhaust memory, a huge file, a closed or full
/// standard output. Each once hung the game, crashed it, replaced what a link pointed at, or played on saving
/// nothing. Now each ends in its message and exit code, within the run's time limit, and leaves what it met as
/// it was; a settings file it cannot parse is set aside, and an album photo it cannot show is passed over.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class BadFilesTests : IDisposable
{
    private const int Plays = ExitCodes.Ok;
    private const int StepFails = ExitCodes.ScriptFailed;
    private const int Refused = DataFolderException.ExitCode;
    private const int Usage = ExitCodes.Usage;
    private const int NoOutput = ExitCodes.Output;

    private const string Script = "--script";
    private const string ArtSheet = "--art-sheet";
    private const string Icons = "--write-icons";
    private const string Resources = "--list-resources";
    private const string Dump = "dump";
    private const string Screenshot = "screenshot";
    private const string OlderEvents = JsonlAnalyticsGateway.FileName + ".1, read by dump events";
    private const string AlbumPhoto = "album photo";

    /// <summary>Opens the album and a photo in it: the newest, which is the bad one where the album lists it.</summary>
    private const string AlbumScript = """
        until scene MainMenu 60
        press Play
        until scene MainSelection 10
        press OpenAlbum
        until "ViewPhoto:0" active 10
        press "ViewPhoto:0"
        wait 1
        press CloseView
        press CloseAlbum
        """;

    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    public static TheoryData<string, string, Action<Spoil>, int> BadFiles => new()
    {
        { SettingsFile.FileName, "a byte that is not UTF-8 in a value", s => File.WriteAllBytes(s.Path, [.. "{\"ads\": \"h"u8, 0xFF, .. "\"}"u8]), Plays },
        { SettingsFile.FileName, "huge", s => Huge(s.Path), Plays },
        { SettingsFile.FileName, "a named pipe", Fifo, Refused },
        { SettingsFile.FileName, "a link to a device", s => s.LinkTo("/dev/zero"), Refused },
        { SettingsFile.FileName, "unreadable", s => { File.WriteAllText(s.Path, "{}"); File.SetUnixFileMode(s.Path, UnixFileMode.None); }, Refused },
        { SqlitePrefStore.FileName, "a named pipe", Fifo, Refused },
        { SqlitePrefStore.FileName, "a link to a device", s => s.LinkTo("/dev/null"), Refused },
        { SqlitePrefStore.FileName, "a link to nothing", s => s.LinkTo(s.Path + ".gone"), Refused },
        { SqlitePrefStore.FileName, "a loop of links", s => { s.LinkTo(s.Path + ".loop"); File.CreateSymbolicLink(s.Path + ".loop", s.Path); }, Refused },
        { SqlitePrefStore.FileName, "unreadable", s => Save(s.Path, UnixFileMode.None), Refused },
        { SqlitePrefStore.FileName, "read-only", s => Save(s.Path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead), Refused },
        { SqlitePrefStore.FileName + "-wal", "a named pipe", Fifo, Refused },
        { JsonlAnalyticsGateway.RemoteConfigFileName, "a named pipe", Fifo, Refused },
        { JsonlAnalyticsGateway.RemoteConfigFileName, "a link to a device", s => s.LinkTo("/dev/zero"), Refused },
        { DataFolderLock.FileName, "a named pipe", Fifo, Refused },
        { DataFolderLock.FileName, "a link to someone's file", s => s.LinkTo(s.Keepsake()), Refused },
        { FileLog.FileName, "a named pipe", Fifo, Refused },
        { FileLog.FileName, "a link to a device", s => s.LinkTo("/dev/zero"), Refused },
        { JsonlAnalyticsGateway.FileName, "a named pipe", Fifo, Refused },
        { JsonlAnalyticsGateway.FileName, "a link to a device", s => s.LinkTo("/dev/full"), Refused },
        { Script, "a link to an endless device", s => s.LinkTo("/dev/zero"), StepFails },
        { Script, "a link to random bytes", s => s.LinkTo("/dev/urandom"), StepFails },
        { Script, "a named pipe", Fifo, StepFails },
        { Script, "huge", s => Huge(s.Path), StepFails },
        { ArtSheet, "a link to a device", s => s.LinkTo("/dev/null"), Usage },
        { ArtSheet, "a named pipe", Fifo, Usage },
        { Icons, "a link to a device", s => s.LinkTo("/dev/null"), Usage },
        { Icons, "full output", s => s.Redirect = ">/dev/full", NoOutput },
        { Resources, "closed output", s => s.Redirect = ">&-", NoOutput },
        { Resources, "full output", s => s.Redirect = ">/dev/full", NoOutput },
        { "--version", "closed output", s => s.Redirect = ">&-", NoOutput },
        { Dump, "a link to a device", s => s.LinkTo("/dev/null"), StepFails },
        { Dump, "a named pipe", Fifo, StepFails },
        { Screenshot, "a link to someone's file", s => s.LinkTo(s.Keepsake()), Plays },
        { OlderEvents, "a named pipe", Fifo, StepFails },
        { AlbumPhoto, "a name that is not text", s => BadFile.OddName(Path.GetDirectoryName(s.Path)!, "Vantrelle_Capture9_", ".png"), Plays },
        { AlbumPhoto, "a named pipe", Fifo, Plays },
        { AlbumPhoto, "a picture declaring 20000x20000", s => File.WriteAllBytes(s.Path, BadFile.Bomb(20000, 20000)), Plays },
    };

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileEndsInItsMessageAndExitCodeAndIsLeftAsFound(string target, string fault, Action<Spoil> spoil, int exitCode)
    {
        var (path, script, arguments) = Arrange(target);
        var spoiled = new Spoil(path, outside.Path);
        spoil(spoiled);
        var link = new FileInfo(path).LinkTarget;

        var (code, errors) = GameRun.Play(folder.Path, script, spoiled.Redirect, arguments);

        Assert.True(code == exitCode, $"{target} as {fault}: exit {code}, expected {exitCode}; {errors}");
        Assert.Equal(link, new FileInfo(path).LinkTarget);
        Assert.All(Directory.GetFiles(outside.Path, "keepsake*"), k => Assert.Equal("not the game's", File.ReadAllText(k)));
        if (exitCode == NoOutput)
        {
            Assert.Contains("standard output cannot be written", errors);
        }
        else if (exitCode != Plays)
        {
            Assert.Contains(path, errors);
        }
        else if (target == SettingsFile.FileName)
        {
            Assert.Single(Directory.GetFiles(folder.Path, target + ".damaged-*"));
            Assert.True(File.Exists(path), $"no fresh {target}");
        }
    }

    /// <summary>Where the spoiled file is, the script the run plays (none: the arguments say what it does) and its arguments.</summary>
    private (string Path, string? Script, string[] Arguments) Arrange(string target)
    {
        var output = Open(Path.Combine(Open(outside.Path), "out"));
        switch (target)
        {
            case Script:
                var given = Path.Combine(output, "given.script");
                return (given, null, [Script, given]);
            case ArtSheet:
                var sheet = Path.Combine(output, "sheet.png");
                return (sheet, null, [ArtSheet, sheet]);
            case Icons:
                return (Path.Combine(output, "vantrelle-16.png"), null, [Icons, output]);
            case Resources or "--version":
                return (Path.Combine(output, "nothing"), null, [target]);
            case Dump or Screenshot:
                var written = Path.Combine(output, "written.png");
                return (written, $"{target} \"{written}\"\n", []);
            case OlderEvents:
                return (folder.File(JsonlAnalyticsGateway.FileName + ".1"), $"dump events \"{Path.Combine(output, "events.json")}\"\n", []);
            case AlbumPhoto:
                var album = Open(Path.Combine(Open(Path.Combine(outside.Path, "pictures")), "Vantrelle Captures"));
                var good = Path.Combine(album, "Vantrelle_Capture1_2026-05-01_14-03-09.png");
                File.WriteAllBytes(good, PngFile.Encode(new Game.Platform.ScreenPicture(64, 36, new byte[64 * 36 * 3], HasAlpha: false)));
                File.SetLastWriteTimeUtc(good, DateTime.UtcNow.AddHours(-1));
                return (Path.Combine(album, "Vantrelle_Capture2_2026-05-01_15-00-00.png"), AlbumScript, ["--pictures-dir", Path.Combine(outside.Path, "pictures")]);
            default:
                return (folder.File(target), "wait 0.1\n", []);
        }
    }

    private static void Fifo(Spoil s) => BadFile.Fifo(s.Path);

    /// <summary>Two megabytes that parse (spaces around an empty JSON object, or comments in a script): only the size is wrong.</summary>
    private static void Huge(string path) => File.WriteAllText(path, path.EndsWith(".script", StringComparison.Ordinal) ? new string('#', 2 << 20) : "{}" + new string(' ', 2 << 20));

    /// <summary>A folder the game may write in, whichever user it runs as.</summary>
    private static string Open(string path)
    {
        Directory.CreateDirectory(path);
        File.SetUnixFileMode(path, (UnixFileMode)0x1FF);
        return path;
    }

    /// <summary>A good save with its permissions narrowed to <paramref name="mode"/>.</summary>
    private static void Save(string path, UnixFileMode mode)
    {
        SqlitePrefStore.Open(Path.GetDirectoryName(path)!, Game.Platform.NullLog.Instance).Dispose();
        File.Delete(path + "-wal");
        File.Delete(path + "-shm");
        File.SetUnixFileMode(path, mode);
    }

    /// <summary>The file a case spoils, and how the run's standard output is sent.</summary>
    public sealed class Spoil(string path, string outside)
    {
        public string Path { get; } = path;

        /// <summary>A shell redirection of standard output (">&amp;-" closes it), or null to collect it.</summary>
        public string? Redirect { get; set; }

        public void LinkTo(string target) => File.CreateSymbolicLink(Path, target);

        /// <summary>A file of the player's outside the game's folders, for a link to point at.</summary>
        public string Keepsake()
        {
            var keepsake = System.IO.Path.Combine(outside, "keepsake.txt");
            File.WriteAllText(keepsake, "not the game's");
            return keepsake;
        }
    }
}
