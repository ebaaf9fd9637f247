using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Platform;

/// <summary>The language choice kept in memory, for tests; <see cref="Refuse"/> plays a disk that will not take it.</summary>
public sealed class MemoryLanguageSetting(GameLanguage? language = null) : ILanguageSetting
{
    public GameLanguage Language { get; private set; } = language ?? GameLanguage.English;

    public bool Refuse { get; set; }

    public bool SetLanguage(GameLanguage language)
    {
        Language = language;
        return !Refuse;
    }
}
