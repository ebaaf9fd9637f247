/*
 * Checks how a language tag is matched to a language the game speaks, and how the system's
 * language is detected. Both are given their input as arguments, so the machine's own environment
 * and culture do not affect the result.
 */
using System.Globalization;
using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Tests.Localization;

public sealed class LanguageChoiceTests
{
    /// <summary>
    /// Region, encoding and modifier may be present, and case is ignored. Another region still
    /// finds its language, as pt_PT finds pt-BR; an unknown, empty or null tag gives null.
    /// </summary>
    [Theory]
    [InlineData("de", "de")]
    [InlineData("de-AT", "de")]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("fr_CA@euro", "fr")]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("pt_PT", "pt-BR")]
    [InlineData("TR", "tr")]
    [InlineData("Pseudo", "pseudo")]
    [InlineData("ja_JP.UTF-8", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_code_or_locale_names_the_language_the_game_speaks(string? tag, string? code) =>
        Assert.Equal(code, GameLanguage.Find(tag)?.Code);

    /// <summary>
    /// LANGUAGE comes first, then LC_ALL, LC_MESSAGES and LANG, but LANGUAGE alone does not count
    /// as a locale. A locale that is set but not spoken gives English, without asking the interface
    /// culture.
    /// </summary>
    public static TheoryData<string, string, bool, string> Systems => new()
    {
        // LANGUAGE's list is read in order, past a language the game does not speak.
        { "LANGUAGE=ja:it:fr LANG=de_DE.UTF-8", "en-US", true, "it" },
        { "LC_ALL=tr_TR.UTF-8 LC_MESSAGES=fr_FR LANG=de_DE", "en-US", true, "tr" },
        { "LC_MESSAGES=es_ES.UTF-8 LANG=de_DE.UTF-8", "en-US", true, "es" },
        { "LANG=fr_FR.UTF-8", "de-DE", true, "fr" },
        // The plain C locale switches translations off, LANGUAGE with it.
        { "LANGUAGE=fr LANG=C.UTF-8", "de-DE", true, "en" },
        { "LANG=ja_JP.UTF-8", "de-DE", true, "en" },
        // No locale variable set: the user-interface culture decides.
        { "LANGUAGE=fr", "pt-BR", true, "pt-BR" },
        { "", "zh-CN", true, "en" },
        // Windows reads only the user-interface culture.
        { "LANG=fr_FR.UTF-8", "it-IT", false, "it" },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void The_system_language_follows_the_locale_variables_then_the_interface_culture(string variables, string ui, bool posix,
        string expected)
    {
        // "LANG=fr_FR LC_ALL=tr" becomes two entries; an empty string gives none, which stands for
        // no variables set.
        var env = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split('=')).ToDictionary(p => p[0], p => p[1]);

        var found = SystemLanguage.Detect(n => env.GetValueOrDefault(n), CultureInfo.GetCultureInfo(ui), posix);

        Assert.Equal(expected, found.Code);
    }
}
