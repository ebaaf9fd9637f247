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
    ["hitches"] = HitchesBench.Run,
    ["art-cold"] = ArtBench.RunCold,
    ["art-warm"] = ArtBench.RunWarm,
};

if (args.Length == 0 || !cases.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine($"usage: Vantrelle.Bench CASE   (CASE: {string.Join(", ", cases.Keys)})");
    return 64;
}

run();
return 0;
