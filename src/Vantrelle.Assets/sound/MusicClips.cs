namespace Vantrelle.Assets.Sound;

/// <summary>
/// The game's music, all in C major (the match in A minor, its relative: the same notes), so every stinger
/// of the harmonic plan sits over whichever loop plays. Each loop runs over a minute before it repeats.
/// </summary>
public static class MusicClips
{
    private static readonly int[] C = [60, 64, 67];
    private static readonly int[] Dm = [62, 65, 69];
    private static readonly int[] Em = [64, 67, 71];
    private static readonly int[] F = [65, 69, 72];
    private static readonly int[] G = [67, 71, 74];
    private static readonly int[] Am = [57, 60, 64];

    /// <summary>Menus and mode selection: bright and bouncing, bells over plucks, 104 bpm.</summary>
    public static readonly LoopComposer Selection = new()
    {
        Bpm = 104,
        Groove = Groove.Bright,
        Lead = Timbre.Bell,
        Comp = Timbre.Pluck,
        Seed = 3,
        Chords =
        [
            C, G, Am, F, C, G, F, G,
            C, G, Am, F, Dm, G, C, C,
            Am, Em, F, C, Dm, Em, F, G,
            C, Am, F, G,
        ],
    };

    /// <summary>The free studio: unhurried, a music box over a soft shuffle, 96 bpm, easy to dress to.</summary>
    public static readonly LoopComposer Studio = new()
    {
        Bpm = 96,
        Groove = Groove.Calm,
        Lead = Timbre.Reed,
        Comp = Timbre.Triangle,
        Seed = 11,
        Chords =
        [
            C, Am, F, G, C, Em, F, G,
            C, Am, Dm, G, F, G, C, C,
            F, G, Em, Am, Dm, G, C, Am,
            F, G, C, C,
        ],
    };

    /// <summary>A versus match: driving, in A minor, 128 bpm; its variant adds the tension of the last seconds.</summary>
    public static readonly LoopComposer Versus = new()
    {
        Bpm = 128,
        Groove = Groove.Drive,
        Lead = Timbre.Pluck,
        Comp = Timbre.Pluck,
        Seed = 29,
        Chords =
        [
            Am, F, C, G, Am, F, G, G,
            Am, F, C, G, Dm, F, Em, Em,
            F, G, Am, Am, F, G, C, Em,
            Am, F, C, G, Am, F, G, G,
            Dm, Em, Am, Am,
        ],
    };

    /// <summary>The results: a warm cue of their own while a look's pay or a match's verdict is shown, 100 bpm.</summary>
    public static readonly LoopComposer Results = new()
    {
        Bpm = 100,
        Groove = Groove.Bright,
        Lead = Timbre.Bell,
        Comp = Timbre.Pluck,
        Seed = 17,
        Chords =
        [
            C, F, Am, G, C, F, G, C,
            Am, F, C, G, F, G, C, C,
            F, G, Em, Am, F, G, C, C,
            Dm, G, C, C,
        ],
    };

    /// <summary>Every loop by clip name, with the variant where it has one.</summary>
    public static IReadOnlyList<(string Name, LoopComposer Score, Func<Track> Make, Func<Track>? MakeVariant)> Loops { get; } =
    [
        ("music/selection", Selection, () => Selection.Render(), null),
        ("music/studio", Studio, () => Studio.Render(), null),
        ("music/versus", Versus, () => Versus.Render(), () => Versus.Render(tension: true)),
        ("music/results", Results, () => Results.Render(), null),
    ];
}
