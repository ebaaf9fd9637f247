namespace Vantrelle.Desktop.Cli;

/// <summary>The command line cannot be understood; the game prints the problem and the usage and exits 64.</summary>
public sealed class UsageException(string message) : Exception(message)
{
    public const int ExitCode = ExitCodes.Usage;
}
