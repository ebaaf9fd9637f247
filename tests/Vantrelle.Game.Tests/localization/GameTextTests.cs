/*
 * Checks the translated texts: that each language is complete, that wording, numbers, times and
 * capitals follow the chosen language, and that item names match the catalogue. The resource test
 * reads the resource files directly; many others go through GameProcess, whose Language decides
 * what GameText returns. That process is shared state, so a test begins one, sets the language,
 * reads, and ends it in a finally block, mostly through WithLanguage. The pseudo-language test
 * needs no process, because it names its language on each read.
 */
using System.Globalization;
using System.Resources;
using System.Text.RegularExpressions;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.Localization;

public sealed partial class GameTextTests
{
    [Theory]
    [InlineData("Texts")]
    [InlineData("Items")]
    public void Every_language_has_every_text_with_the_same_placeholders(string file)
    {
        // The invariant culture's set holds the English texts, and its keys are the list each
        // translation is measured against.
        var english = new ResourceManager("Vantrelle.Game.localization." + file, typeof(GameText).Assembly);
        var keys = english.GetResourceSet(CultureInfo.InvariantCulture, true, true)!.Cast<System.Collections.DictionaryEntry>()
            .Select(e => (string)e.Key).ToList();
        Assert.NotEmpty(keys);
        // Skipping one relies on English being the first entry of GameLanguage.All. Where no set
        // exists for the exact culture, the bare language is tried, such as "pt" for "pt-BR".
        foreach (var language in GameLanguage.All.Skip(1))
        {
            // Only the language's own file: a key it lacks must not be hidden by the English fallback.
            var own = english.GetResourceSet(language.Culture, createIfNotExists: true, tryParents: false)
                ?? english.GetResourceSet(CultureInfo.GetCultureInfo(language.Code.Split('-')[0]), true, false);
            Assert.NotNull(own);
            foreach (var key in keys)
            {
                var text = own.GetString(key);
                Assert.False(string.IsNullOrWhiteSpace(text), $"{language.Code} lacks \"{key}\" in {file}");
                // Compared as sorted lists, so a translation may reorder its placeholders but may
                // not drop, add or reformat one.
                Assert.Equal(Placeholders(english.GetString(key, CultureInfo.InvariantCulture)!), Placeholders(text));
            }
        }
    }

    [Fact]
    public void Texts_follow_the_process_language_and_a_missing_key_is_an_error()
    {
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            Assert.Equal("Back", GameText.T("common.back"));
            // Changed while the process runs: the same key must give the new language on the next
            // read, with nothing restarted.
            process.Language = GameLanguage.Find("tr")!;
            Assert.Equal("Geri", GameText.T("common.back"));
            Assert.Throws<KeyNotFoundException>(() => GameText.T("no.such.text"));
        }
        finally
        {
            // Runs after a failed assertion too, so the language set here does not leak into the
            // next test.
            process.End();
        }
    }

    [Fact]
    public void A_reason_made_off_the_games_thread_is_worded_where_it_is_shown_and_logs_in_English()
    {
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            process.Language = GameLanguage.Find("de")!;
            PlayerText? made = null;
            // The reason is made as a key with arguments, not as finished words: Shown words it in
            // the current language, while ToString stays English for logs. Verbatim text passes
            // through both unchanged.
            var writer = new Thread(() => made = PlayerText.Of("reason.not_written", PlayerText.Verbatim("I/O error")));
            writer.Start();
            // Joining ensures that the reason has been assigned before it is read.
            writer.Join();
            var problem = made!;
            Assert.Equal("Das Foto wurde nicht gespeichert: es konnte nicht geschrieben werden (I/O error).", GameText.T("photo.not_saved", problem.Shown));
            Assert.Equal("it could not be written (I/O error)", problem.ToString());
            // An unknown key fails when the reason is made, not later when it is shown.
            Assert.Throws<KeyNotFoundException>(() => PlayerText.Of("reason.no_such"));
        }
        finally
        {
            process.End();
        }
    }

    [Theory]
    [InlineData("en", "groom.shirt", "That look wears groom.shirt #40, which this wardrobe does not have.")]
    [InlineData("de", "groom.shirt", "Dieser Look trägt „Hemd“ Nr. 40, das es in dieser Garderobe nicht gibt.")]
    [InlineData("tr", "scarf", "Bu kombinde bu gardırobun sahip olmadığı \"Eşarp\" 40 numara var.")]
    public void A_look_code_names_the_piece_it_lacks_as_its_tab_does_and_English_by_its_id_as_before(string code, string category, string expected) =>
        Assert.Equal(expected, WithLanguage(code, () => Game.Lookbook.LookCode.Lacks(category, 40)));

    /// <summary>
    /// French groups with a narrow no-break space, U+202F, and 950 shows that a number below a
    /// thousand gets no separator.
    /// </summary>
    [Theory]
    [InlineData("en", 1234567, "1,234,567")]
    [InlineData("de", 1234567, "1.234.567")]
    [InlineData("fr", 12500, "12\u202f500")]
    [InlineData("tr", 12500, "12.500")]
    [InlineData("pt-BR", 950, "950")]
    public void Large_numbers_are_grouped_as_the_language_groups_them(string code, long n, string expected) =>
        Assert.Equal(expected, WithLanguage(code, () => GameText.Number(n)));

    [Theory]
    [InlineData("en", "4 Jan, 5:06 PM")]
    [InlineData("de", "4 Jan., 17:06")]
    [InlineData("fr", "4 janv., 17:06")]
    [InlineData("tr", "4 Oca, 17:06")]
    public void Saved_times_are_written_the_language_s_way(string code, string expected)
    {
        var when = new DateTime(2027, 1, 4, 17, 6, 0);
        // A narrow no-break space, which culture data may put before PM, is turned into a plain
        // one so that either spacing passes.
        Assert.Equal(expected, WithLanguage(code, () => GameText.DayAndTime(when)).Replace('\u202f', ' '));
    }

    /// <summary>
    /// Turkish has two letter pairs, i with İ and ı with I; casing by English rules would turn "iç"
    /// into "IÇ".
    /// </summary>
    [Theory]
    [InlineData("tr", "iç çamaşırı ılık", "İÇ ÇAMAŞIRI ILIK")]
    [InlineData("en", "film night", "FILM NIGHT")]
    public void Capitals_follow_the_language_s_casing(string code, string text, string expected) =>
        Assert.Equal(expected, WithLanguage(code, () => GameText.Upper(text)));

    [Theory]
    [InlineData("tr", "Master", "Usta")]
    [InlineData("de", "Immature", "Anfängerin")]
    [InlineData("en", "Skilled", "Skilled")]
    [InlineData("fr", "Queen", "Queen")]
    public void A_rating_tag_is_shown_in_the_language_and_an_unknown_one_as_saved(string code, string saved, string shown) =>
        Assert.Equal(shown, WithLanguage(code, () => Game.Judging.RatingLadder.Shown(saved)));

    /// <summary>
    /// German changes the verb as well as the noun, "fehlt 1 Münze" against "fehlen 1.500 Münzen",
    /// so the singular needs a whole sentence of its own. The count is also grouped by language.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "You need 1 more coin", "You need 1 more coin to buy them")]
    [InlineData("en", 2, "You need 2 more coins", "You need 2 more coins to buy them")]
    [InlineData("de", 1, "Dir fehlt 1 Münze", "Dir fehlt 1 Münze, um sie zu kaufen")]
    [InlineData("de", 1500, "Dir fehlen 1.500 Münzen", "Dir fehlen 1.500 Münzen, um sie zu kaufen")]
    public void A_coin_shortfall_of_one_is_said_in_the_singular(string code, int coins, string line, string toast)
    {
        Assert.Equal(line, WithLanguage(code, () => Game.Unlocks.CoinShortfall.Needed(coins)));
        Assert.Equal(toast, WithLanguage(code, () => Game.Studio.DressUp.ShortOfCoinsToast(coins)));
    }

    [Fact]
    public void Every_event_wardrobe_has_a_shown_name_that_reads_as_the_catalogue_s_in_English()
    {
        // A process begun on an empty store speaks English, so no language needs setting before
        // the names are compared.
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            Assert.All(Game.Catalog.WardrobeCatalog.Load().EventWardrobes, e => Assert.Equal(e.Name, e.ShownName));
        }
        finally
        {
            process.End();
        }
    }

    [Fact]
    public void Every_item_and_swatch_has_a_name_and_its_English_name_is_the_catalogue_s()
    {
        var items = Game.Catalog.WardrobeCatalog.Load().Items.ToList();
        Assert.All(items, i => Assert.Equal(i.Name, ItemNames.In(GameLanguage.English, i.Path)));

        // No name is left behind for an item the catalogue no longer has.
        string[] named = [.. items.Select(i => i.Path), .. Enumerable.Range(0, Game.Studio.Swatch.Count).Select(ItemNames.SwatchKey)];
        // Compared in order, so Keys must come back in ordinal order. Equality works both ways: a
        // missing name fails as surely as a leftover one.
        Assert.Equal(named.Order(StringComparer.Ordinal), ItemNames.Keys());
        // Tied to the catalogue's first item being the ivory ball gown; putting another item first
        // changes the expected name.
        Assert.Equal("Ballkleid in Elfenbein", WithLanguage("de", () => items[0].ShownName));
    }

    [Fact]
    public void The_pseudo_language_accents_every_text_lengthens_it_and_keeps_its_placeholders()
    {
        foreach (var key in GameText.Keys())
        {
            var english = GameText.In(GameLanguage.English, key);
            var pseudo = GameText.In(GameLanguage.Pseudo, key);

            // The 1 taken off leaves room for rounding: a text of 20 characters needs at least 27,
            // one of 4 at least 5.
            Assert.True(pseudo.Length >= english.Length * 1.4 - 1, $"\"{pseudo}\" is not 40 % longer than \"{english}\"");
            Assert.Equal(Placeholders(english), Placeholders(pseudo));
            // Plain lower-case forms of these letters may remain only if a placeholder contains
            // them, since a format inside braces has to stay as written.
            Assert.DoesNotContain(pseudo.Where(char.IsAsciiLetterLower), c => "aceinouysz".Contains(c, StringComparison.Ordinal) && !InPlaceholder(pseudo, c));
        }
    }

    /// <summary>
    /// Decides by letter, not by position: with {0:yy} in the text, "y" counts as a placeholder
    /// letter.
    /// </summary>
    private static bool InPlaceholder(string text, char c) =>
        PlaceholderPattern().Matches(text).Any(m => m.Value.Contains(c, StringComparison.Ordinal));

    /// <summary>
    /// Keeps formats and repeats, and sorts so that order does not matter: "{1} of {0:N0}" gives
    /// "{0:N0}", "{1}".
    /// </summary>
    private static string[] Placeholders(string text) =>
        [.. PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal)];

    /// <summary>
    /// The text must be worded inside read, because the language lasts only until the process ends.
    /// The code has to be one that GameLanguage.Find knows.
    /// </summary>
    private static string WithLanguage(string code, Func<string> read)
    {
        var process = GameProcess.Begin(new MemoryPrefStore());
        process.Language = GameLanguage.Find(code)!;
        try
        {
            return read();
        }
        finally
        {
            process.End();
        }
    }

    [GeneratedRegex(@"\{[0-9]+(:[^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
