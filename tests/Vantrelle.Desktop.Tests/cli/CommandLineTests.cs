/*
 * Pins down how command-line arguments become CommandLineOptions, which lines are refused and with
 * what message, and how the options are laid over saved settings. Good lines are compared as whole
 * option values, so a stray change to an option the line does not name fails too. Bad lines must
 * throw UsageException. The last tests cover the step after parsing: overriding settings and
 * fitting the window to the screen.
 */
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Tests.Cli;

public sealed class CommandLineTests
{
    /// <summary>
    /// Pairs each argument list with the complete options expected. Both "--name value" and
    /// "--name=value" appear, and arguments are arrays here because a value such as "dir with
    /// spaces" could not survive splitting on spaces. "--seed -7" shows that a leading minus does
    /// not stop a value being read.
    /// </summary>
    public static TheoryData<string[], CommandLineOptions> GoodLines => new()
    {
        { [], new CommandLineOptions() },
        {
            ["--data-dir", "/tmp/v", "--headless", "--script", "tests/scripts/free.txt", "--seed", "42", "--ads", "off", "--offline"],
            new CommandLineOptions { DataDir = "/tmp/v", Headless = true, ScriptPath = "tests/scripts/free.txt", Seed = 42, Ads = AdMode.Off, Offline = true }
        },
        {
            ["--remote-config=rc.json", "--window", "1280x720", "--fullscreen", "--verbose"],
            new CommandLineOptions { RemoteConfigPath = "rc.json", Window = new WindowSize(1280, 720), Fullscreen = true, Verbose = true }
        },
        { ["--art-sheet", "sheet.png", "--list-resources"], new CommandLineOptions { ArtSheetPath = "sheet.png", ListResources = true } },
        { ["--seed", "-7", "--ads=house"], new CommandLineOptions { Seed = -7, Ads = AdMode.House } },
        { ["--data-dir", "dir with spaces"], new CommandLineOptions { DataDir = "dir with spaces" } },
        { ["--pictures-dir", "/tmp/pics"], new CommandLineOptions { PicturesDir = "/tmp/pics" } },
        { ["--wear", "VL12G85Z1Z0"], new CommandLineOptions { Wear = "VL12G85Z1Z0" } },
        { ["--lang", "de"], new CommandLineOptions { Language = GameLanguage.Find("de") } },
        { ["--lang=pseudo"], new CommandLineOptions { Language = GameLanguage.Pseudo } },
        { ["--help"], new CommandLineOptions { Help = true } },
        { ["-h"], new CommandLineOptions { Help = true } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void EveryOptionIsRead(string[] args, CommandLineOptions expected) =>
        Assert.Equal(expected, CommandLine.Parse(args));

    /// <summary>
    /// The line is split on single spaces. "--seed --headless" shows that a following option is not
    /// swallowed as the value, "--seed 99999999999" that a number too large is refused like 4.5,
    /// and "--help -h" that both spellings count as one option.
    /// </summary>
    [Theory]
    [InlineData("--windowed", "unknown option \"--windowed\"")]
    [InlineData("-v", "unknown option \"-v\"")]
    [InlineData("play", "unexpected argument \"play\"")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed --headless", "--seed needs a value")]
    [InlineData("--script=", "--script needs a value")]
    [InlineData("--seed 4.5", "--seed needs a whole number")]
    [InlineData("--seed 99999999999", "--seed needs a whole number")]
    [InlineData("--ads google", "--ads is \"house\" or \"off\"")]
    [InlineData("--ads House", "--ads is \"house\" or \"off\"")]
    [InlineData("--window 1280", "--window needs WxH")]
    [InlineData("--window 1280x-720", "--window needs WxH")]
    [InlineData("--window 10x10", "--window needs WxH")]
    [InlineData("--window 99999x720", "--window needs WxH")]
    [InlineData("--window 16384x16384", "--window needs WxH from 160x90 to 7680x4320")]
    [InlineData("--lang ja", "--lang is one of en, fr, es, de, pt-BR, it, tr or pseudo, not \"ja\"")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--offline --offline", "--offline is given twice")]
    [InlineData("--seed 1 --seed=2", "--seed is given twice")]
    [InlineData("--help -h", "--help is given twice")]
    public void ABadLineIsAUsageError(string line, string message)
    {
        var e = Assert.Throws<UsageException>(() => CommandLine.Parse(line.Split(' ')));

        // Only the start of the message is fixed, so wording after it, such as the allowed range
        // in the short "--window needs WxH" cases, may change freely.
        Assert.StartsWith(message, e.Message);
        Assert.Equal(64, UsageException.ExitCode);
    }

    [Fact]
    public void OptionsOverrideOnlyTheSettingsTheyName()
    {
        // The saved values differ from the options given below, so an override that is lost shows
        // up; StorePageUrl is named by neither set of options and must come through unchanged.
        var saved = Settings.Default with { Window = new WindowSize(800, 600), Ads = AdMode.Off, StorePageUrl = "https://example.com" };

        Assert.Equal(saved, new CommandLineOptions().ApplyTo(saved));
        Assert.Equal(
            saved with { Window = new WindowSize(1920, 1080), Fullscreen = true, Ads = AdMode.House },
            new CommandLineOptions { Window = new WindowSize(1920, 1080), Fullscreen = true, Ads = AdMode.House }.ApplyTo(saved));
    }

    /// <summary>
    /// Width and height are cut separately, without keeping the proportions: 2560x720 on a
    /// 1920x1080 screen becomes 1920x720. A screen of 0x0 stands for an unknown size and leaves
    /// 1600x900 as it is.
    /// </summary>
    [Theory]
    [InlineData(7680, 4320, 1920, 1080, 1920, 1080)]
    [InlineData(2560, 720, 1920, 1080, 1920, 720)]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(1600, 900, 0, 0, 1600, 900)]
    public void AWindowIsCutDownToItsScreenAndKeptWhereTheScreenIsUnknown(int w, int h, int screenW, int screenH, int fitW, int fitH) =>
        Assert.Equal(new WindowSize(fitW, fitH), new WindowSize(w, h).FitTo(screenW, screenH));
}
