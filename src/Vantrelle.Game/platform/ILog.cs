namespace Vantrelle.Game.Platform;

/// <summary>Debug output for people reading the log file; never shown to the player.</summary>
public interface ILog
{
    void Debug(string message);

    void Error(string message, Exception? exception = null);
}
