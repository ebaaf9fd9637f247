/*
 * Measures toast texts against the overlay's text box, once per language. The test sets the
 * language on a fresh game process, gathers the texts through Toasts, and reports those for which
 * Overflow gives a reason. Toasts joins two sources: texts that Said finds by reflection, because
 * their names end in "Toast", and a hand-kept list of messages that toasts carry under other
 * names. A new toast is therefore covered by its name alone, while a new message of the second
 * kind has to be added to the list.
 */
using System.Reflection;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Platform;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Localization;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// Every toast the game can show, in every language, with long but real arguments (a share folder's path, a
/// photo's file name, the system's own error words), fits the toast's box at no less than the shrink floor.
/// </summary>
public sealed class ToastFitTests
{
    private const string Folder = "/home/player/.local/share/Vantrelle/share";
    private const string File = "Vantrelle_Share_2027-01-04_17-06-59.png";

    /// <summary>
    /// The pseudo language is added by hand, beside the languages in GameLanguage.All.
    /// </summary>
    public static TheoryData<string> Languages => [.. GameLanguage.All.Select(l => l.Code), GameLanguage.Pseudo.Code];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_toast_fits_its_box(string code)
    {
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            // Set before Toasts runs, since the texts are turned into strings while that list is
            // being built.
            process.Language = GameLanguage.Find(code)!;
            // Overflow gives null for a text that fits. The failures are gathered first, so one
            // run names each toast that is too long and not just the first.
            var overflows = Toasts().Select(t => (t, why: Overflow(t))).Where(t => t.why is not null).Select(t => $"\"{t.t}\" {t.why}").ToList();
            Assert.True(overflows.Count == 0, string.Join("\n", overflows));
        }
        finally
        {
            process.End();
        }
    }

    private static string? Overflow(string toast)
    {
        // The box is asked for with the toast itself, so each text is measured against the size
        // the overlay gives to that text.
        var box = Overlay.TextBox(toast);
        return TextBox.Overflow(toast, bold: false, Overlay.ToastFontSize, box.X, box.Y);
    }

    private static IEnumerable<string> Toasts()
    {
        var system = PlayerText.Verbatim("Access to the path '" + Folder + "' is denied");
        // Nineteen reasons: fifteen plain keys, the system's own words, and three that take
        // arguments. Two of those carry another PlayerText inside, which makes for the longer
        // sentences.
        PlayerText[] reasons =
        [
            .. new[]
            {
                "album_is_file", "album_gone", "album_unwritable", "name_taken", "disk_full", "no_screen", "write_failed", "photo_gone",
                "not_removed", "no_browser", "no_folder", "save_read_only", "save_forbidden", "save_held", "disk_unwritable",
            }.Select(k => PlayerText.Of("reason." + k)),
            system,
            PlayerText.Of("reason.not_written", system),
            PlayerText.Of("reason.album_at_is_file", "/home/player/Pictures/Vantrelle Captures"),
            PlayerText.Of("reason.album_at_unwritable", "/home/player/Pictures/Vantrelle Captures", PlayerText.Of("reason.permission_denied")),
        ];

        // Every toast the game words by name ("…Toast"), tried with each argument it can be given.
        var named = Said(typeof(TakeImg).Assembly, reasons).Concat(Said(typeof(SqlitePrefStore).Assembly, reasons)).ToList();
        // Finding toasts by name would pass with nothing to check if the names or assemblies
        // changed, so a minimum count guards the search.
        Assert.True(named.Count > 40, $"only {named.Count} toasts found by name");

        // And what other toasts carry: the look files' and look codes' messages, told as they are.
        IEnumerable<string> told =
        [
            SqliteLookbook.SetAsideNotice.Shown, SqliteLookbook.UnreadableNotice(PlayerText.Verbatim("database disk image is malformed")).Shown,
            .. new[]
            {
                LookFileReader.Missing, LookFileReader.TooLarge, LookFileReader.NotText, LookFileReader.Unreadable(PlayerText.Of("reason.out_of_reach")),
                LookFileReader.Unreadable(system), PngLookChunk.NoLook, PngLookChunk.Damaged, PngLookChunk.CutShort, PlayerText.Of("inbox.read_failed"),
            }.Concat(Enum.GetValues<FileKind>().Select(LookFileReader.NotAFile)).Select(p => p.Shown),
            LookCode.NotACode, LookCode.TooLong, LookCode.Damaged, LookCode.Newer,
            LookCode.Lacks("groom.pocketsquare", 63), LookCode.LacksColour("groom.pocketsquare"), LookCode.Lacks("scarf", 63),
            WebPage.NotOpened,
        ];
        return named.Concat(told);
    }

    /// <summary>The public static texts named "…Toast" of an assembly, each method tried with every argument of its kinds.</summary>
    private static IEnumerable<string> Said(Assembly assembly, PlayerText[] reasons)
    {
        // Gives the values to try for one parameter type: both a file name and a folder for a
        // string, a short and a wide number for an int, each member for an enum. Another type
        // throws, so a toast with a new kind of argument can't go unmeasured.
        object[] Arguments(Type type) => type == typeof(PlayerText) ? reasons
            : type == typeof(string) ? [File, Folder]
            : type == typeof(int) ? [1, 99_999]
            : type.IsEnum ? [.. Enum.GetValues(type).Cast<object>()]
            : throw new InvalidOperationException($"a toast takes a {type.Name}: give this test its values");

        static string Words(object? said) => said is PlayerText p ? p.Shown : (string)said!;

        foreach (var type in assembly.GetTypes())
        {
            const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
            foreach (var property in type.GetProperties(Static).Where(p => p.Name.EndsWith("Toast", StringComparison.Ordinal)))
            {
                yield return Words(property.GetValue(null));
            }

            // A property's getter is a method too, and its name also ends in "Toast";
            // IsSpecialName keeps it from being taken for a method of its own.
            foreach (var method in type.GetMethods(Static).Where(m => m.Name.EndsWith("Toast", StringComparison.Ordinal) && !m.IsSpecialName
                && m.ReturnType == typeof(string)))
            {
                var choices = method.GetParameters().Select(p => Arguments(p.ParameterType)).ToList();
                // Starts with one empty argument list, so a method without parameters is still
                // called once.
                IEnumerable<object[]> calls = [[]];
                foreach (var choice in choices)
                {
                    // Each round extends each list so far with each value of the next parameter. A
                    // method taking a string and a PlayerText gets 2 lists, then 2 × 19 = 38.
                    calls = [.. calls.SelectMany(c => choice.Select(v => (object[])[.. c, v]))];
                }

                foreach (var call in calls)
                {
                    yield return Words(method.Invoke(null, call));
                }
            }
        }
    }
}
