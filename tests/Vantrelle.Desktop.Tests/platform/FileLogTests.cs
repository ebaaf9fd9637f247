/*
 * Tests the log file: what is written, when it is rolled, and what happens when the disk refuses a
 * line. A FileLog is opened on a temporary folder, given lines and, in the tests that read the
 * file back, disposed first. Rolling moves the current file to the same name plus ".1", replacing
 * the one before. The console writer passed in receives the verbose copy and the notice that
 * logging stopped.
 */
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
        // With verbose on, the console must match the file character for character; with it off,
        // nothing may reach the console.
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

        // This pushes the file past RollBytes, so opening the third log rolls it. Both earlier
        // runs move to the ".1" file and the new file starts with the third.
        File.AppendAllText(path, new string('x', (int)FileLog.RollBytes));
        using (var third = new FileLog(folder.Path, verbose: false))
        {
            third.Debug("third run");
        }

        Assert.DoesNotContain("first run", File.ReadAllText(path));
        Assert.Contains("third run", File.ReadAllText(path));
        Assert.Contains("second run", File.ReadAllText(path + ".1"));
    }

    [Fact]
    public void ALogGrownPastItsLimitDuringARunRollsAndKeepsOneOldFile()
    {
        var path = folder.File(FileLog.FileName);
        // A hundred lines of at least 49 characters make over 4900 bytes against a limit of 1000,
        // so the log rolls several times within one run.
        using (var log = new FileLog(folder.Path, verbose: false, rollBytes: 1000))
        {
            for (var i = 0; i < 100; i++)
            {
                log.Debug($"line {i:000} " + new string('x', 40));
            }
        }

        var current = File.ReadAllText(path);
        var old = File.ReadAllText(path + ".1");
        Assert.InRange(new FileInfo(path).Length, 1, 1100);
        // A file is rolled only after reaching 1000 bytes, and the line that crosses the limit is
        // written whole, hence the margin up to 1100.
        Assert.InRange(new FileInfo(path + ".1").Length, 1000, 1100);
        Assert.Contains("line 099", current);
        // Only one old file is kept, so the earliest lines are in neither file by the end.
        Assert.DoesNotContain("line 000", current + old);
        Assert.Equal([FileLog.FileName, FileLog.FileName + ".1"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFullDiskDropsTheLinesAndSaysOnceThatLoggingStopped()
    {
        // A log file on /dev/full refuses every write with "No space left on device".
        File.CreateSymbolicLink(folder.File(FileLog.FileName), "/dev/full");
        var console = new StringWriter();
        using var log = new FileLog(folder.Path, verbose: false, console);

        // Six lines are refused, yet the console may hold one notice only: the first failure turns
        // IsWriting off and the later calls stay silent.
        for (var i = 0; i < 3; i++)
        {
            log.Debug("Not enough coins");
            log.Error("Could not save", new InvalidOperationException("disk full"));
        }

        Assert.False(log.IsWriting);
        var said = console.ToString();
        Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("logging stopped", said);
        Assert.Contains(folder.File(FileLog.FileName), said);
    }
}
