namespace Vantrelle.Desktop.Cli;

public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>A script step did not hold.</summary>
    public const int ScriptFailed = 1;

    /// <summary>Game code threw during a scripted run.</summary>
    public const int GameError = 2;

    /// <summary>The data folder cannot be created or written.</summary>
    public const int DataFolder = 3;

    /// <summary>Standard output cannot be written (EX_IOERR).</summary>
    public const int Output = 74;

    /// <summary>A bad option or value (EX_USAGE).</summary>
    public const int Usage = 64;
}
