namespace Vantrelle.Desktop.Cli;

/// <summary>
/// What the one-shot options print (help, version, resource paths, written files). Standard output
/// sent to a full disk or a broken device fails the write: that is said on standard error and the
/// run ends with <see cref="ExitCodes.Output"/>, never with an unhandled exception.
/// </summary>
public static class StandardOutput
{
    public static int Write(IEnumerable<string> lines, TextWriter? to = null, TextWriter? error = null)
    {
        var output = to ?? Console.Out;
        try
        {
            foreach (var line in lines)
            {
                output.WriteLine(line);
            }

            output.Flush();
            return ExitCodes.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A closed descriptor reads as "access denied" on Unix; a full disk as an I/O error.
            try
            {
                (error ?? Console.Error).WriteLine($"vantrelle: standard output cannot be written: {(e.InnerException ?? e).Message}");
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // Neither stream takes it; the exit code still says so.
            }

            return ExitCodes.Output;
        }
    }
}
