/*
 * Runs the one benchmark named by the first argument, looked up without regard to case, after
 * checking the arguments and storing any game path in GameRunner.
 */
using Vantrelle.Bench;

// Each case prints lines "NAME: VALUE UNIT"; no case asserts a budget.
var cases = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["frame"] = FrameBench.Run,
    ["store"] = StoreBench.Run,
    ["render"] = RenderBench.Run,
    ["frame-studio"] = StudioBench.RunFrame,
    ["frame-versus"] = VersusBench.RunFrame,
    ["load-studio"] = LoadStudioBench.Run,
    ["startup"] = GameProcessBench.RunStartup,
    ["memory"] = GameProcessBench.RunMemory,
    ["memory-soak"] = GameProcessBench.RunSoak,
    ["hitches"] = HitchesBench.Run,
    ["present"] = PresentBench.Run,
    ["art-cold"] = ArtBench.RunCold,
    ["art-warm"] = ArtBench.RunWarm,
    ["photo"] = PhotoBench.Run,
    ["recolour"] = RecolourBench.Run,
    ["sound-cold"] = SoundBench.RunCold,
    ["sound-wavs"] = SoundBench.RunWavs,
    ["sound-session"] = SessionBench.Run,
};

// Null means either no option or a malformed one; a relative path resolves against the current
// directory.
var released = args.Length == 3 && args[1] == "--game" ? Path.GetFullPath(args[2]) : null;
// Extra arguments with a null path are malformed, so "startup --game" (two arguments) gets the
// usage text.
if (args.Length == 0 || !cases.TryGetValue(args[0], out var run) || (args.Length > 1 && released is null))
{
    Console.Error.WriteLine($"usage: Vantrelle.Bench CASE [--game EXECUTABLE]   (CASE: {string.Join(", ", cases.Keys)})");
    return 64;
}

if (released is not null)
{
    if (!File.Exists(released))
    {
        Console.Error.WriteLine($"Vantrelle.Bench: no game at \"{released}\"");
        return 64;
    }

    GameRunner.ReleasedGame = released;
}

run();
// Zero means the case returned, even if it only printed that it was skipped, as "present" does
// without a display.
return 0;
