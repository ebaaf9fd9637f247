/*
 * Drops every message and holds no state, so one shared Instance is enough.
 */
namespace Vantrelle.Game.Platform;

public sealed class NullLog : ILog
{
    public static readonly NullLog Instance = new();

    public void Debug(string message)
    {
    }

    public void Error(string message, Exception? exception = null)
    {
    }
}
