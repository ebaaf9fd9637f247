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
    Console.WriteLine(CommandLine.Usage);
    return ExitCodes.Ok;
}

if (options.Version)
{
    Console.WriteLine($"vantrelle {GameVersion.Current}");
    return ExitCodes.Ok;
}

return HostLauncher.Run(options);
