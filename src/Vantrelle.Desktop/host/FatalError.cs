using Vantrelle.Desktop.Cli;
using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// The one way a message that stops the game before it can play is told: always on standard error,
/// and, for a player who started the game from a desktop launcher and would see no terminal, also in
/// a small window when a display is there to show it on. Scripted and headless runs never open one.
/// </summary>
public static class FatalError
{
    /// <summary>
    /// Tells the message (in English on standard error, as the log writes it; the window in the player's language: the
    /// command line's or the system's, since the settings may be what failed) and returns <paramref name="exitCode"/>
    /// for the process to end with.
    /// </summary>
    public static int Report(CommandLineOptions options, PlayerText message, int exitCode) =>
        Report(message, exitCode, showWindow: !options.Headless && options.ScriptPath is null, Console.Error,
            options.Language ?? SystemLanguage.OfThisProcess());

    internal static int Report(PlayerText message, int exitCode, bool showWindow, TextWriter error, GameLanguage language)
    {
        error.WriteLine($"vantrelle: {message}");
        if (showWindow && DisplayProbe.Problem() is null)
        {
            MessageWindow.Show(DesktopHost.Title, PlayerText.Of("fatal.cannot_start", DesktopHost.Title).In(language), message.In(language),
                GameText.In(language, "fatal.ok"));
        }

        return exitCode;
    }
}
