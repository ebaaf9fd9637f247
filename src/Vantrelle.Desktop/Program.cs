/*
 * Parses the arguments first, so a usage error ends on standard error with its own exit code
 * before help, version or the host is reached.
 */
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Host;

CommandLineOptions options;
try
{
    options = CommandLine.Parse(args);
}
catch (UsageException e)
{
    Console.Error.WriteLine($"vantrelle: {e.Message}");
    Console.Error.WriteLine(CommandLine.Usage);
    return UsageException.ExitCode;
}

if (options.Help)
{
    return StandardOutput.Write([CommandLine.Usage]);
}

if (options.Version)
{
    return StandardOutput.Write([$"vantrelle {GameVersion.Current}"]);
}

return HostLauncher.Run(options);
