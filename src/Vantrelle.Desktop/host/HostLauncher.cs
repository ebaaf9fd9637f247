using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Ui;
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Scripting;
using Vantrelle.Game.Localization;

namespace Vantrelle.Desktop.Host;

/// <summary>Turns the parsed command line into a run: the one-shot tools, or a host with the game in it.</summary>
public static class HostLauncher
{
    public static int Run(CommandLineOptions options)
    {
        if (options.ListResources)
        {
            return StandardOutput.Write(ArtLibrary.CreateDefault(null).Paths);
        }

        if (options.IconsDir is { } icons)
        {
            return WriteIcons(icons);
        }

        if (options.ArtSheetPath is { } sheet)
        {
            return WriteArtSheet(options, sheet, Console.Error);
        }

        IReadOnlyList<ScriptCommand>? script = null;
        if (options.ScriptPath is { } scriptPath)
        {
            try
            {
                script = ScriptParser.ParseFile(scriptPath);
            }
            catch (ScriptException e)
            {
                Console.Error.WriteLine(e.Message);
                return ExitCodes.ScriptFailed;
            }
        }

        if (!options.Headless && DisplayProbe.Problem() is { } noDisplay)
        {
            // With no display there is nowhere to show a window: standard error is all there is.
            Console.Error.WriteLine($"vantrelle: {noDisplay}");
            return DesktopHost.NoDisplayExitCode;
        }

        // Taken before the save is opened: a signal while it opens still closes it properly.
        using var signals = ShutdownSignals.Route();
        GameSession session;
        try
        {
            session = GameSession.Open(options);
        }
        catch (DataFolderException e)
        {
            return FatalError.Report(options, e.Words, DataFolderException.ExitCode);
        }

        using (session)
        {
            signals.Then(signal =>
            {
                session.Log.Debug($"{signal} received: the game stops");
                session.Device.Quit();
            });

            try
            {
                var exit = options.Headless ? new HeadlessHost(options.Seed).Run(session, script) : new DesktopHost(session).Run(script);
                return ShutdownSignals.ExitCode ?? exit;
            }
            catch (GameStartException e)
            {
                session.Log.Error("The game could not start", e.InnerException);
                return FatalError.Report(options, PlayerText.Of("fatal.could_not_start", PlayerText.Verbatim(
                    (options.ScriptPath is null ? e.InnerException?.Message : e.InnerException?.ToString()) ?? "")), ExitCodes.GameError);
            }
        }
    }

    /// <summary>The monkey's seed: the run's seed when given, so a failing monkey replays exactly.</summary>
    internal static int MonkeySeed(GameSession session)
    {
        // Without a given seed the tick count serves, and the log line below is then the only
        // record here of the number needed to replay the run.
        var seed = session.Options.Seed ?? Environment.TickCount;
        session.Log.Debug($"script monkey seed {seed}");
        return seed;
    }

    internal static int WriteIcons(string folder, TextWriter? output = null, TextWriter? error = null)
    {
        var files = new List<string>();
        try
        {
            var art = ArtLibrary.CreateDefault(null);
            foreach (var size in IconArt.Sizes)
            {
                files.Add(OutputFile.Write(Path.Combine(folder, AppIcon.FileName(size)), temp => AppIcon.Write(art, size, temp)));
            }
        }
        catch (OutputPathException e)
        {
            (error ?? Console.Error).WriteLine($"vantrelle: --write-icons: {e.Message}");
            return ExitCodes.Usage;
        }

        // Written, but a full or closed standard output is still a failure of its own.
        return StandardOutput.Write(files, output, error);
    }

    internal static int WriteArtSheet(CommandLineOptions options, string sheet, TextWriter error)
    {
        try
        {
            // Checked before two thousand sprites are drawn for it.
            OutputFile.Prepare(sheet);
        }
        catch (OutputPathException e)
        {
            error.WriteLine($"vantrelle: --art-sheet: {e.Message}");
            return ExitCodes.Usage;
        }

        string? cache;
        try
        {
            // A warm art cache makes the sheet quick; without a usable data folder it is drawn from scratch.
            cache = ArtCacheFolder.For(options.DataDir, DataFolder.Prepare(options.DataDir));
        }
        catch (DataFolderException)
        {
            cache = null;
        }

        try
        {
            var file = OutputFile.Write(sheet, temp => ArtSheet.Write(ArtLibrary.CreateDefault(cache), temp));
            return StandardOutput.Write([file]);
        }
        catch (OutputPathException e)
        {
            error.WriteLine($"vantrelle: --art-sheet: {e.Message}");
            return ExitCodes.Usage;
        }
    }
}
