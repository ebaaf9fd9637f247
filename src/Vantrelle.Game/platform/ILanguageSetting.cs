using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Platform;

/// <summary>The language the player reads: the system's unless chosen in the settings panel or on the command line.</summary>
public interface ILanguageSetting
{
    GameLanguage Language { get; }

    /// <summary>Sets the language for this run and keeps it; false when it could not be kept (it still holds this run).</summary>
    bool SetLanguage(GameLanguage language);
}
