using System.Globalization;
using System.Resources;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Localization;

/// <summary>
/// The texts a player reads, one key each, from the game's resource files: English is the neutral set built into
/// the game, every other language a satellite assembly beside it; a key a language lacks reads in English.
/// The language is the running process's, so tests on parallel threads each keep their own.
/// Numbers and dates follow the language's culture; saved values and log lines never pass through here.
/// </summary>
public static class GameText
{
    private static readonly ResourceManager Resources = new("Vantrelle.Game.localization.Texts", typeof(GameText).Assembly);

    public static GameLanguage Language => GameProcess.Current?.Language ?? GameLanguage.English;

    public static CultureInfo Culture => Language.Culture;

    /// <summary>The text under this key in the current language.</summary>
    /// <exception cref="KeyNotFoundException">No resource file holds the key: a text the game does not have.</exception>
    public static string T(string key) => In(Language, key);

    /// <summary>The text under this key with its placeholders filled, numbers in the language's format.</summary>
    public static string T(string key, params object[] args) => string.Format(Culture, T(key), args);

    /// <summary>The text under this key in a given language.</summary>
    public static string In(GameLanguage language, string key) => Read(Resources, language, key);

    /// <summary>Every key of the texts, from the English set.</summary>
    public static IReadOnlyList<string> Keys() => KeysOf(Resources);

    /// <summary>A text of one of the game's resource files in a language, English where the language lacks it.</summary>
    internal static string Read(ResourceManager resources, GameLanguage language, string key)
    {
        var text = resources.GetString(key, language.Culture)
            ?? throw new KeyNotFoundException($"no text \"{key}\"");
        return language.IsPseudo ? PseudoText.Of(text) : text;
    }

    internal static IReadOnlyList<string> KeysOf(ResourceManager resources)
    {
        var set = resources.GetResourceSet(CultureInfo.InvariantCulture, createIfNotExists: true, tryParents: true)!;
        return [.. set.Cast<System.Collections.DictionaryEntry>().Select(e => (string)e.Key).Order(StringComparer.Ordinal)];
    }

    /// <summary>A whole number, grouped as the language groups thousands ("12,500", "12.500", "12 500").</summary>
    public static string Number(long n) => n.ToString("N0", Culture);

    /// <summary>A day of the year and a time of day as the language writes them ("4 Jan, 5:06 PM", "4 janv., 17:06").</summary>
    public static string DayAndTime(DateTime when) => when.ToString("d MMM", Culture) + ", " + when.ToString("t", Culture);

    /// <summary>A label in capitals as the language writes them (Turkish "i" becomes "İ", "ı" becomes "I").</summary>
    public static string Upper(string text) => text.ToUpper(Culture);
}
