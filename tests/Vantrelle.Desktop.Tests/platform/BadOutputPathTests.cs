using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Tests.Scripting;

namespace Vantrelle.Desktop.Tests.Platform;

/// <summary>Every file the game is told to write, given a name it cannot write: a message naming it, never an exception.</summary>
public sealed class BadOutputPathTests : IDisposable
{
    private readonly TempFolder folder = new();

    public BadOutputPathTests()
    {
        File.WriteAllText(folder.File("plain.txt"), "a file, not a folder");
        BadFile.Fifo(folder.File("pipe.png"));
        // Never /dev/null itself: a regression would replace it on the machine running the tests.
        File.CreateSymbolicLink(folder.File("to-device.png"), "/dev/null");
    }

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> BadPaths => new()
    {
        "/",
        "{folder}",
        "{folder}/sub/",
        "{folder}/plain.txt/under-a-file.png",
        "/proc/vantrelle-cannot-be-here.png",
        "{folder}/nul\0byte.png",
        "{folder}/tab\tin-name.png",
        "{folder}/pipe.png",
        "{folder}/to-device.png",
    };

    [Theory]
    [MemberData(nameof(BadPaths))]
    public void ABadPathEndsTheStepOrTheRunWithAMessageNamingIt(string template)
    {
        var path = template.Replace("{folder}", folder.Path, StringComparison.Ordinal);
        var named = path.Replace("\0", "\\u0000", StringComparison.Ordinal).Replace("\t", "\\u0009", StringComparison.Ordinal);
        var quoted = path.Replace("\\", "\\\\", StringComparison.Ordinal);

        foreach (var command in new[] { "dump prefs", "dump tree", "dump events", "screenshot" })
        {
            var (exit, output) = new TinyScene().Run($"{command} \"{quoted}\"", folder.Path);
            Assert.Equal(1, exit);
            Assert.StartsWith($"tiny.script:1: cannot write \"{named}\": ", output);
        }

        var error = new StringWriter();
        Assert.Equal(ExitCodes.Usage, HostLauncher.WriteArtSheet(new CommandLineOptions { DataDir = folder.Path }, path, error));
        Assert.StartsWith($"vantrelle: --art-sheet: cannot write \"{named}\": ", error.ToString());
        Assert.Equal(["pipe.png", "plain.txt", "to-device.png"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal("/dev/null", new FileInfo(folder.File("to-device.png")).LinkTarget);
    }

    [Fact]
    public void ALinkToAFileIsWrittenThroughAndStaysALink()
    {
        var elsewhere = Path.Combine(folder.Path, "kept", "prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        File.WriteAllText(elsewhere, "old");
        var link = folder.File("prefs-link.json");
        File.CreateSymbolicLink(link, elsewhere);

        var (exit, output) = new TinyScene().Run($"dump prefs \"{link}\"", folder.Path);

        Assert.True(exit == 0, output);
        Assert.Equal(elsewhere, new FileInfo(link).LinkTarget);
        Assert.StartsWith("{", File.ReadAllText(elsewhere));
        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(Path.GetDirectoryName(elsewhere)!).Select(Path.GetFileName));
    }
}
