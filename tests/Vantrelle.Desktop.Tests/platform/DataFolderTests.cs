using System.Runtime.InteropServices;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// An override wins and is used as it stands, without "Vantrelle" added. An empty, unset or
    /// relative XDG_DATA_HOME falls back to .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData(null, "/xdg", "/home/p", "/xdg/Vantrelle")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/Vantrelle")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/Vantrelle")]
    [InlineData(null, "relative/xdg", "/home/p", "/home/p/.local/share/Vantrelle")]
    [InlineData("/elsewhere/data", "/xdg", "/home/p", "/elsewhere/data")]
    public void OnLinuxTheFolderFollowsTheXdgRulesUnlessOverridden(string? overridePath, string? xdg, string home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        var folder = DataFolder.Resolve(overridePath, name => env.GetValueOrDefault(name), OSPlatform.Linux);

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void ARelativeOverrideIsTakenFromTheCurrentDirectory()
    {
        // The lookup answers null for every name, so the result can come only from the override
        // and the current directory.
        var folder = DataFolder.Resolve("run/data", _ => null, OSPlatform.Linux);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "run", "data"), folder);
    }

    [Fact]
    public void PrepareCreatesMissingFoldersAndLeavesNothingBehind()
    {
        var wanted = Path.Combine(temp.Path, "a", "b", "Vantrelle");

        var folder = DataFolder.Prepare(wanted);

        Assert.Equal(wanted, folder);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void ProbesLeftByAKilledRunAreClearedAndNothingElseIsTouched()
    {
        // Prepare recognises a leftover probe by its name, so a change to the probe's naming has
        // to be matched here.
        File.WriteAllText(temp.File(".write-check-4242-0123456789abcdef"), "ok");
        File.WriteAllText(temp.File("save.db"), "kept");

        DataFolder.Prepare(temp.Path);

        Assert.Equal(["save.db"], Directory.EnumerateFileSystemEntries(temp.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Each function builds its obstacle when the test runs, because the temporary root is not
    /// known yet here, and returns the path to give to Prepare.
    /// </summary>
    public static TheoryData<string, Func<string, string>> UnusableFolders => new()
    {
        { "a file stands where the folder should be", root => WriteFile(Path.Combine(root, "data")) },
        { "a file stands where a parent should be", root => Path.Combine(WriteFile(Path.Combine(root, "parent")), "data") },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void AnUnusableFolderIsReportedByName(string why, Func<string, string> make)
    {
        var folder = make(temp.Path);

        var e = Assert.Throws<DataFolderException>(() => DataFolder.Prepare(folder));

        Assert.True(e.Message.Contains(folder, StringComparison.Ordinal), why);
        Assert.Equal(3, DataFolderException.ExitCode);

        // Standard error keeps the English words; the window says the same in the player's language.
        var error = new StringWriter();
        FatalError.Report(e.Words, DataFolderException.ExitCode, showWindow: false, error, GameLanguage.Find("de")!);
        Assert.StartsWith($"vantrelle: The data folder \"{folder}\" cannot be created or written: ", error.ToString(), StringComparison.Ordinal);
        Assert.StartsWith($"Der Datenordner „{folder}“ kann nicht angelegt oder beschrieben werden: ", e.Words.In(GameLanguage.Find("de")!), StringComparison.Ordinal);
    }

    private static string WriteFile(string path)
    {
        File.WriteAllText(path, "x");
        return path;
    }
}
