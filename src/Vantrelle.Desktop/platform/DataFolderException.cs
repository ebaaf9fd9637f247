using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// The data folder (or a file the game must keep in it) cannot be used; the game stops with exit code 3. The message is
/// the English words of <see cref="Words"/>, which the player's window shows in the player's language.
/// </summary>
public sealed class DataFolderException : Exception
{
    public const int ExitCode = 3;

    public DataFolderException(PlayerText words, Exception? inner = null)
        : base(words.ToString(), inner)
    {
        Words = words;
    }

    public PlayerText Words { get; }
}
