using Vantrelle.Desktop.Platform;

namespace Vantrelle.Desktop.Tests.Platform;

public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LinesGoToTheFileAndWithVerboseAlsoToTheConsole(bool verbose)
    {
        var console = new StringWriter();
        using (var log = new FileLog(folder.Path, verbose, console))
        {
            log.Debug("Not enough coins");
            log.Error("Could not save", new InvalidOperationException("disk full"));
        }

        var file = File.ReadAllText(folder.File(FileLog.FileName));
        Assert.Contains("DEBUG Not enough coins", file);
        Assert.Contains("ERROR Could not save", file);
        Assert.Contains("disk full", file);
        Assert.Equal(verbose ? file : "", console.ToString());
    }

    [Fact]
    public void LinesAreAppendedAcrossRunsAndAnOversizedLogIsRolled()
    {
        var path = folder.File(FileLog.FileName);
        using (var first = new FileLog(folder.Path, verbose: false))
        {
            first.Debug("first run");
        }

        using (var second = new FileLog(folder.Path, verbose: false))
        {
            second.Debug("second run");
        }

        Assert.Contains("first run", File.ReadAllText(path));
        Assert.Contains("second run", File.ReadAllText(path));

        File.AppendAllText(path, new string('x', (int)FileLog.RollBytes));
        using (var third = new FileLog(folder.Path, verbose: false))
        {
            third.Debug("third run");
        }

        Assert.DoesNotContain("first run", File.ReadAllText(path));
        Assert.Contains("third run", File.ReadAllText(path));
        Assert.Contains("second run", File.ReadAllText(path + ".1"));
    }
}
