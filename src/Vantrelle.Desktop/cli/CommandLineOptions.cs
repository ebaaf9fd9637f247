using Vantrelle.Desktop.Platform;

namespace Vantrelle.Desktop.Cli;

/// <summary>What the command line asked for; null or false where an option was not given.</summary>
public sealed record CommandLineOptions
{
    public string? DataDir { get; init; }

    public bool Headless { get; init; }

    public string? ScriptPath { get; init; }

    public int? Seed { get; init; }

    public AdMode? Ads { get; init; }

    public bool Offline { get; init; }

    public string? RemoteConfigPath { get; init; }

    public string? PicturesDir { get; init; }

    public WindowSize? Window { get; init; }

    public bool Fullscreen { get; init; }

    public string? ArtSheetPath { get; init; }

    public bool ListResources { get; init; }

    public string? IconsDir { get; init; }

    public bool Version { get; init; }

    public bool Verbose { get; init; }

    /// <summary>A look code, or a photo or text file holding one, to open the studio wearing.</summary>
    public string? Wear { get; init; }

    public bool Help { get; init; }

    /// <summary>The language for this run, over the settings file's and the system's.</summary>
    public Game.Localization.GameLanguage? Language { get; init; }

    /// <summary>The settings with the options that override them for this run.</summary>
    public Settings ApplyTo(Settings settings) => settings with
    {
        Window = Window ?? settings.Window,
        Fullscreen = Fullscreen || settings.Fullscreen,
        Ads = Ads ?? settings.Ads,
        // A folder named on the command line is where the player stood; the settings file's is from the home folder.
        PicturesFolder = PicturesDir is { Length: > 0 } given ? Path.GetFullPath(given) : settings.PicturesFolder,
    };
}
