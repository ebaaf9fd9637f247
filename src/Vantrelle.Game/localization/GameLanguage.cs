using System.Globalization;

namespace Vantrelle.Game.Localization;

/// <summary>
/// A language the game speaks: its code (as <c>--lang</c> and settings.json name it), the culture its texts,
/// numbers and dates follow, and its name as its own speakers write it (what the chooser shows).
/// </summary>
public sealed record GameLanguage(string Code, string CultureName, string OwnName)
{
    public static readonly GameLanguage English = new("en", "en", "English");

    /// <summary>English texts with accents and 40 % more length, for finding texts that do not fit.</summary>
    public static readonly GameLanguage Pseudo = new("pseudo", "en", "Pseudo");

    /// <summary>The languages a player can choose, in the chooser's order.</summary>
    public static readonly IReadOnlyList<GameLanguage> All =
    [
        English,
        new("fr", "fr-FR", "Français"),
        new("es", "es-ES", "Español"),
        new("de", "de-DE", "Deutsch"),
        new("pt-BR", "pt-BR", "Português (Brasil)"),
        new("it", "it-IT", "Italiano"),
        new("tr", "tr-TR", "Türkçe"),
    ];

    public bool IsPseudo => ReferenceEquals(this, Pseudo);

    public CultureInfo Culture => CultureInfo.GetCultureInfo(CultureName);

    /// <summary>
    /// The language a code or locale names: "de", "de-AT", "de_DE.UTF-8", "pt_BR", "pseudo"; null for one the game
    /// does not speak. Any Portuguese reads as Brazilian, the only Portuguese the game has.
    /// </summary>
    public static GameLanguage? Find(string? tag)
    {
        if (string.IsNullOrWhiteSpace(tag))
        {
            return null;
        }

        var t = tag.Trim();
        if (string.Equals(t, Pseudo.Code, StringComparison.OrdinalIgnoreCase))
        {
            return Pseudo;
        }

        // A POSIX locale: language[_TERRITORY][.codeset][@modifier].
        var cut = t.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            t = t[..cut];
        }

        var parts = t.Split('-', '_');
        var language = parts[0].ToLowerInvariant();
        return All.FirstOrDefault(l => l.Code == language)
            ?? All.FirstOrDefault(l => l.Code.StartsWith(language + "-", StringComparison.Ordinal));
    }
}
