using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Host;

/// <summary>The language of this run, written back to the settings file when the player chooses one.</summary>
internal sealed class KeptLanguageSetting(GameSession session) : ILanguageSetting
{
    private GameLanguage? thisRun;

    public GameLanguage Language => thisRun ??= session.StartLanguage;

    public bool SetLanguage(GameLanguage language)
    {
        thisRun = language;
        return session.KeepLanguage(language);
    }
}
