using System.Collections.Concurrent;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Every clip of the game by name, synthesised on first use (44100 Hz mono 16-bit) and mixed
/// to one loudness. Names: "click/1".."4", "task/1".."5", "appreciation/1".."10", "confetti",
/// "celebration", "close", "coin", "completion", "startap", "starbar", "music/selection",
/// "music/studio" (the two music clips loop). A window's host makes them all in the background at
/// start (<see cref="MakeAllInBackground"/>): a music loop takes a quarter of a second to synthesise,
/// a freeze if it happened when its scene opens.
/// </summary>
public sealed class SoundLibrary : ISoundProvider
{
    private readonly Dictionary<string, (Func<Track> Make, bool Loop)> makers = new(StringComparer.Ordinal);
    private readonly List<string> names = [];
    private readonly ConcurrentDictionary<string, Lazy<SoundData>> made = new(StringComparer.Ordinal);

    public SoundLibrary()
    {
        for (var i = 1; i <= 4; i++)
        {
            var n = i;
            Add($"click/{n}", () => EffectClips.Click(n));
        }

        for (var i = 1; i <= 5; i++)
        {
            var n = i;
            Add($"task/{n}", () => EffectClips.Task(n));
        }

        for (var i = 1; i <= JingleClips.Count; i++)
        {
            var n = i;
            Add($"appreciation/{n}", () => JingleClips.Appreciation(n));
        }

        Add("confetti", EffectClips.Confetti);
        Add("celebration", EffectClips.Celebration);
        Add("close", EffectClips.Close);
        Add("coin", EffectClips.Coin);
        Add("completion", EffectClips.Completion);
        Add("startap", EffectClips.StarTap);
        Add("starbar", EffectClips.StarBar);
        Add("music/selection", MusicClips.Selection, loop: true);
        Add("music/studio", MusicClips.Studio, loop: true);
    }

    public IEnumerable<string> Clips => names;

    public bool Has(string name) => makers.ContainsKey(name);

    public SoundData Load(string name)
    {
        if (!makers.TryGetValue(name, out var maker))
        {
            throw new KeyNotFoundException($"No sound clip is named \"{name}\".");
        }

        return made.GetOrAdd(name, _ => new Lazy<SoundData>(
            () => new SoundData(Track.Rate, Loudness.ToPcm(maker.Make().Buffer), maker.Loop))).Value;
    }

    /// <summary>A clip's track as written (its notes and its samples before levelling), for checks of the music itself.</summary>
    public Track Render(string name) =>
        makers.TryGetValue(name, out var maker) ? maker.Make() : throw new KeyNotFoundException($"No sound clip is named \"{name}\".");

    /// <summary>
    /// Synthesises every clip not made yet on background threads, the long music loops first; a
    /// <see cref="Load"/> that comes while its clip is under way waits for that clip alone.
    /// </summary>
    public Task MakeAllInBackground() => Task.Run(() =>
    {
        var longestFirst = names.OrderByDescending(n => makers[n].Loop).ToArray();
        // Two workers: the art may be drawing its cache at the same time, and the frames go on.
        var options = new ParallelOptions { MaxDegreeOfParallelism = 2 };
        Parallel.ForEach(longestFirst, options, name =>
        {
            try
            {
                Load(name);
            }
            catch (Exception e)
            {
                // The clip fails again, and is reported, where it is played; the others go on.
                Log.Error($"sound clip \"{name}\" could not be made: {e.Message}");
            }
        });
    });

    private void Add(string name, Func<Track> make, bool loop = false)
    {
        makers.Add(name, (make, loop));
        names.Add(name);
    }
}
