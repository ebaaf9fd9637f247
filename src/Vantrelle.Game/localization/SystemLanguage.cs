using System.Globalization;

namespace Vantrelle.Game.Localization;

/// <summary>
/// The language the system asks for. On Linux and macOS the locale variables in the order gettext reads them
/// (LANGUAGE, a colon-separated list of preferences, then LC_ALL, LC_MESSAGES, LANG); elsewhere, or where they
/// name nothing, the user-interface culture. A language the game does not speak falls back to English.
/// </summary>
public static class SystemLanguage
{
    public static GameLanguage Detect(Func<string, string?> environment, CultureInfo uiCulture, bool readLocaleVariables)
    {
        if (readLocaleVariables)
        {
            // LANGUAGE only counts where a locale is set at all ("C" and "POSIX" switch translations off).
            var locale = First(environment, "LC_ALL", "LC_MESSAGES", "LANG");
            if (locale is not null)
            {
                if (!IsPlain(locale) && environment("LANGUAGE") is { Length: > 0 } list)
                {
                    foreach (var wanted in list.Split(':', StringSplitOptions.RemoveEmptyEntries))
                    {
                        if (GameLanguage.Find(wanted) is { IsPseudo: false } found)
                        {
                            return found;
                        }
                    }
                }

                return IsPlain(locale) ? GameLanguage.English : GameLanguage.Find(locale) is { IsPseudo: false } l ? l : GameLanguage.English;
            }
        }

        return GameLanguage.Find(uiCulture.Name) is { IsPseudo: false } ui ? ui : GameLanguage.English;
    }

    /// <summary>The system's language for this process.</summary>
    public static GameLanguage OfThisProcess() =>
        Detect(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture, !OperatingSystem.IsWindows());

    private static string? First(Func<string, string?> environment, params string[] names) =>
        names.Select(environment).FirstOrDefault(v => !string.IsNullOrEmpty(v));

    private static bool IsPlain(string locale) => locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal);
}
