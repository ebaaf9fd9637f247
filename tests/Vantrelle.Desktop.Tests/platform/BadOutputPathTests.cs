/*
 * Runs one list of unwritable paths through four script commands and through the art sheet writer.
 * Each path template is filled in with a temporary folder, and the expected message is built from
 * the result. A script must end with exit code 1 and the art sheet writer with the usage code,
 * both naming the path.
 */
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Tests.Scripting;

namespace Vantrelle.Desktop.Tests.Platform;

/// <summary>Every file the game is told to write, given a name it cannot write: a message naming it, never an exception.</summary>
public sealed class BadOutputPathTests : IDisposable
{
    private readonly TempFolder folder = new();

    public BadOutputPathTests() => File.WriteAllText(folder.File("plain.txt"), "a file, not a folder");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The data is static and the temporary folder belongs to a test instance, so "{folder}" holds
    /// its place until the test body runs.
    /// </summary>
    public static TheoryData<string> BadPaths => new()
    {
        "/",
        "{folder}",
        "{folder}/sub/",
        "{folder}/plain.txt/under-a-file.png",
        "/proc/vantrelle-cannot-be-here.png",
        "{folder}/nul\0byte.png",
        "{folder}/tab\tin-name.png",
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
        // No refused write may leave an entry behind, not even a partial file.
        Assert.Equal(["plain.txt"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }
}
