namespace Vantrelle.Desktop.Platform;

/// <summary>The data folder (or a file the game must keep in it) cannot be used; the game stops with exit code 3.</summary>
public sealed class DataFolderException : Exception
{
    public const int ExitCode = 3;

    public DataFolderException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
