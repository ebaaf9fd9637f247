using Vantrelle.Desktop.Cli;

namespace Vantrelle.Desktop.Tests.Cli;

public sealed class StandardOutputTests
{
    [Fact]
    public void AFullOutputEndsInAMessageAndItsOwnExitCode()
    {
        // Writes to /dev/full fail with "No space left on device", as a redirect to a full disk does.
        var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write));
        var error = new StringWriter();

        var exit = StandardOutput.Write(Enumerable.Range(0, 2000).Select(i => $"bride/dress/{i}"), full, error);
        try
        {
            full.Dispose();
        }
        catch (IOException)
        {
            // Closing flushes the refused lines once more.
        }

        Assert.Equal(ExitCodes.Output, exit);
        Assert.StartsWith("vantrelle: standard output cannot be written: ", error.ToString());
    }

    [Fact]
    public void LinesGoOutWhole()
    {
        var output = new StringWriter();

        Assert.Equal(ExitCodes.Ok, StandardOutput.Write(["ads/event", "bag/3"], output));
        Assert.Equal($"ads/event{Environment.NewLine}bag/3{Environment.NewLine}", output.ToString());
    }
}
