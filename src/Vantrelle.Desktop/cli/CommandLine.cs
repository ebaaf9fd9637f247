/*
 * Turns the argument list into one immutable CommandLineOptions record. Parse walks the arguments
 * once, looks each name up among the flags and then among the options that take a value, and the
 * entry found returns a changed copy of the record. Small converters turn text into typed values
 * and throw UsageException with the offending text when they cannot. The tables are only read and
 * the set of names seen is local to Parse, so one call leaves nothing behind for the next.
 */
using System.Globalization;
using Vantrelle.Desktop.Platform;

namespace Vantrelle.Desktop.Cli;

public static class CommandLine
{
    public const string Usage = """
        Usage: vantrelle [options]

          --data-dir DIR          folder for the save, settings, analytics, remote config and art cache
          --headless              no window and no audio; fixed steps of 1/60 s, as fast as possible
          --script FILE           run an automation script from the splash, then exit (0 = every step held)
          --seed N                seed the game's random source
          --ads house|off         advert mode
          --offline               behave as if there were no network
          --remote-config FILE    remote configuration file
          --pictures-dir DIR      folder for the photo album (default: your Pictures folder)
          --window WxH            window size, e.g. 1600x900
          --fullscreen            full screen
          --art-sheet FILE        write a contact sheet of every sprite and exit
          --list-resources        print every resource path and exit
          --write-icons DIR       write the application icon at every size into DIR and exit
          --wear FILE_OR_CODE     open free mode's studio wearing a look: a look code, or a photo or text file holding one
          --lang CODE             the game's language for this run: en, fr, es, de, pt-BR, it, tr (or pseudo)
          --verbose               debug log lines also to the console
          --version               print the version and exit
          --help                  show this help and exit
        """;

    private delegate CommandLineOptions Apply(CommandLineOptions options, string value);

    /// <summary>
    /// Names match by exact case, so "--Seed" is unknown. Paths are stored as typed, with no check
    /// that they exist. A new option needs an entry here, a property on the record and a line in
    /// Usage.
    /// </summary>
    private static readonly Dictionary<string, Apply> Valued = new(StringComparer.Ordinal)
    {
        ["--data-dir"] = (o, v) => o with { DataDir = v },
        ["--script"] = (o, v) => o with { ScriptPath = v },
        ["--seed"] = (o, v) => o with { Seed = Seed(v) },
        ["--ads"] = (o, v) => o with { Ads = Ads(v) },
        ["--remote-config"] = (o, v) => o with { RemoteConfigPath = v },
        ["--pictures-dir"] = (o, v) => o with { PicturesDir = v },
        ["--window"] = (o, v) => o with { Window = Window(v) },
        ["--art-sheet"] = (o, v) => o with { ArtSheetPath = v },
        ["--write-icons"] = (o, v) => o with { IconsDir = v },
        ["--wear"] = (o, v) => o with { Wear = v },
        ["--lang"] = (o, v) => o with { Language = Language(v) },
    };

    private static readonly Dictionary<string, Func<CommandLineOptions, CommandLineOptions>> Flags = new(StringComparer.Ordinal)
    {
        ["--headless"] = o => o with { Headless = true },
        ["--offline"] = o => o with { Offline = true },
        ["--fullscreen"] = o => o with { Fullscreen = true },
        ["--list-resources"] = o => o with { ListResources = true },
        ["--verbose"] = o => o with { Verbose = true },
        ["--version"] = o => o with { Version = true },
        ["--help"] = o => o with { Help = true },
        ["-h"] = o => o with { Help = true },
    };

    /// <summary>Reads the options, as <c>--name value</c> or <c>--name=value</c>.</summary>
    /// <exception cref="UsageException">An unknown option, a missing or bad value, or an option given twice.</exception>
    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Only a double-dash argument is split, at its first "=": "--seed=5" gives "--seed"
            // and "5", and "--data-dir=a=b" keeps "a=b" as the value. "-h=1" stays whole and ends
            // as an unknown option.
            var eq = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=', StringComparison.Ordinal) : -1;
            var name = eq > 0 ? arg[..eq] : arg;
            // Null means there was no "="; an empty string means nothing followed it. A flag
            // refuses both "--headless=" and "--headless=1".
            string? inline = eq > 0 ? arg[(eq + 1)..] : null;

            if (Flags.TryGetValue(name, out var flag))
            {
                if (inline is not null)
                {
                    throw new UsageException($"{name} takes no value");
                }

                // Both spellings of help count as one name, so "-h --help" is refused as given
                // twice.
                options = flag(Once(seen, name == "-h" ? "--help" : name, options));
            }
            else if (Valued.TryGetValue(name, out var apply))
            {
                var value = inline;
                if (value is null)
                {
                    // A single dash is let through so that "--seed -5" works. A value that itself
                    // starts with two dashes has to be joined on, as in "--script=--x".
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        throw new UsageException($"{name} needs a value");
                    }

                    // Moves the loop past the value, which would otherwise be read as an argument
                    // of its own.
                    value = args[++i];
                }

                // Catches "--lang=" as well as a separate empty argument.
                if (value.Length == 0)
                {
                    throw new UsageException($"{name} needs a value");
                }

                // Once runs before the conversion, so "--seed 1 --seed x" is reported as a repeat,
                // not as a bad number.
                options = apply(Once(seen, name, options), value);
            }
            else if (arg.StartsWith('-'))
            {
                throw new UsageException($"unknown option \"{arg}\"");
            }
            else
            {
                throw new UsageException($"unexpected argument \"{arg}\"");
            }
        }

        return options;
    }

    /// <summary>
    /// Hands the options back untouched, so the check can sit inside the call that changes them.
    /// </summary>
    private static CommandLineOptions Once(HashSet<string> seen, string name, CommandLineOptions options) =>
        seen.Add(name) ? options : throw new UsageException($"{name} is given twice");

    /// <summary>
    /// Takes an optional sign and digits, with no spaces, separators or decimals, whatever the
    /// system's culture. 2147483648 overflows, fails to parse and gets the same message.
    /// </summary>
    private static int Seed(string v) =>
        int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new UsageException($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not \"{v}\"");

    private static AdMode Ads(string v) => v switch
    {
        "house" => AdMode.House,
        "off" => AdMode.Off,
        _ => throw new UsageException($"--ads is \"house\" or \"off\", not \"{v}\""),
    };

    /// <summary>
    /// The codes in the message come from All and follow it when a language is added; the list in
    /// Usage is written by hand.
    /// </summary>
    private static Game.Localization.GameLanguage Language(string v) =>
        Game.Localization.GameLanguage.Find(v)
            ?? throw new UsageException(
                $"--lang is one of {string.Join(", ", Game.Localization.GameLanguage.All.Select(l => l.Code))} or pseudo, not \"{v}\"");

    private static WindowSize Window(string v) =>
        WindowSize.TryParse(v, out var size)
            ? size
            : throw new UsageException(
                $"--window needs WxH from {WindowSize.MinWidth}x{WindowSize.MinHeight} to {WindowSize.MaxWidth}x{WindowSize.MaxHeight}, not \"{v}\"");
}
