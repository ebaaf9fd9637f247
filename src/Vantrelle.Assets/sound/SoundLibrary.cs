using System.Collections.Concurrent;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Every clip of the game by name, synthesised on first use (44100 Hz mono 16-bit) and mixed
/// to one loudness. Names: "click/1".."4", "task/1".."5", "appreciation/1".."10", "confetti",
/// "celebration", "close", "coin", "completion", "startap", "starbar", "music/selection",
/// "music/studio" (the two music clips loop).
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

    private void Add(string name, Func<Track> make, bool loop = false)
    {
        makers.Add(name, (make, loop));
        names.Add(name);
    }
}
