using System.Collections.Concurrent;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Every clip of the game by name, synthesised on first use (44100 Hz mono 16-bit), band-limited, and
/// levelled to its role's loudness (<see cref="SoundRole"/>). Names: "click/1".."4", "task/1".."5",
/// "appreciation/1".."10", "confetti", "celebration", "close", "coin", "completion", "startap", "starbar",
/// the effects of <see cref="EffectNames"/>, the result stings "sting/win", "sting/lose", "sting/success",
/// "sting/failure", and the loops "music/selection", "music/studio" and "music/versus" (whose variant adds
/// the tension of a match's last seconds). A window's host makes them all in the background at start
/// (<see cref="MakeAllInBackground"/>): a loop takes a good part of a second to synthesise, a freeze if it
/// happened when its scene opens.
/// </summary>
public sealed class SoundLibrary : ISoundProvider
{
    /// <summary>
    /// Changes whenever any clip's samples would come out differently (a recipe, a level, the finishing):
    /// clips kept between runs are valid only for the version they were made by.
    /// </summary>
    public const int SynthesisVersion = 2;

    /// <summary>80 dB under a clip's peak its end is silence, and is cut off.</summary>
    private const float SilenceBelowPeak = 1e-4f;

    private readonly Dictionary<string, ClipRecipe> makers = new(StringComparer.Ordinal);
    private readonly List<string> names = [];
    private readonly ConcurrentDictionary<string, Lazy<SoundData>> made = new(StringComparer.Ordinal);
    private readonly ClipCache? kept;

    /// <param name="kept">Where finished clips are kept between runs; null to make them every time.</param>
    public SoundLibrary(ClipCache? kept = null)
    {
        this.kept = kept;
        for (var i = 1; i <= 4; i++)
        {
            var n = i;
            Add($"click/{n}", () => EffectClips.Click(n), SoundRole.Click);
        }

        for (var i = 1; i <= 5; i++)
        {
            var n = i;
            Add($"task/{n}", () => EffectClips.Task(n), SoundRole.Effect);
        }

        for (var i = 1; i <= JingleClips.Count; i++)
        {
            var n = i;
            Add($"appreciation/{n}", () => JingleClips.Appreciation(n), SoundRole.Jingle);
        }

        Add("confetti", EffectClips.Confetti, SoundRole.Effect);
        Add("celebration", EffectClips.Celebration, SoundRole.Jingle);
        Add("close", EffectClips.Close, SoundRole.Effect);
        Add("coin", EffectClips.Coin, SoundRole.Effect);
        Add("completion", EffectClips.Completion, SoundRole.Effect);
        Add("startap", EffectClips.StarTap, SoundRole.Effect);
        Add("starbar", EffectClips.StarBar, SoundRole.Effect);
        foreach (var (name, make) in MomentClips.All)
        {
            Add(name, make, SoundRole.Effect);
        }

        foreach (var (name, make) in MomentClips.Soft)
        {
            Add(name, make, SoundRole.Click);
        }

        foreach (var (name, make) in StingClips.All)
        {
            Add(name, make, SoundRole.Jingle);
        }

        foreach (var loop in MusicClips.Loops)
        {
            Add(loop.Name, loop.Make, SoundRole.Music, loop: true, variant: loop.MakeVariant);
        }
    }

    /// <summary>The effects for the game's moments, by name.</summary>
    public static IEnumerable<string> EffectNames => MomentClips.All.Select(m => m.Name);

    public IEnumerable<string> Clips => names;

    public bool Has(string name) => makers.ContainsKey(name);

    public SoundRole RoleOf(string name) => Recipe(name).Role;

    public SoundData Load(string name)
    {
        var recipe = Recipe(name);
        return made.GetOrAdd(name, _ => new Lazy<SoundData>(() => kept?.TryRead(name) ?? MakeAndKeep(name, recipe))).Value;
    }

    /// <summary>A clip's track as written (its notes and its samples before levelling), for checks of the music itself.</summary>
    public Track Render(string name) => Recipe(name).Make();

    /// <summary>
    /// Synthesises every clip not made yet on background threads, the long music loops first; a
    /// <see cref="Load"/> that comes while its clip is under way waits for that clip alone. With clips
    /// kept on disk, only those missing there are made, and stored rather than held.
    /// </summary>
    /// <param name="scheduler">Where the work runs (the clips' own parallel parts too); the thread pool by default.</param>
    public Task MakeAllInBackground(TaskScheduler? scheduler = null) => Task.Factory.StartNew(() =>
    {
        var longestFirst = names.OrderByDescending(n => makers[n].Loop).ToArray();
        // Two workers: the art may be drawing its cache at the same time, and the frames go on.
        var options = new ParallelOptions { MaxDegreeOfParallelism = 2, TaskScheduler = TaskScheduler.Current };
        Parallel.ForEach(longestFirst, options, name =>
        {
            try
            {
                Ready(name);
            }
            catch (Exception e)
            {
                // The clip fails again, and is reported, where it is played; the others go on.
                Log.Error($"sound clip \"{name}\" could not be made: {e.Message}");
            }
        });
    }, CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler ?? TaskScheduler.Default);

    /// <summary>
    /// Makes a clip ahead of its first play. One kept on disk only has to be there: it is read when first
    /// played (a loop in a few milliseconds), so the clips a visit never plays take no memory.
    /// </summary>
    private void Ready(string name)
    {
        if (kept is null)
        {
            Load(name);
        }
        else if (!made.ContainsKey(name) && !kept.Contains(name))
        {
            kept.Write(name, Make(Recipe(name)));
        }
    }

    private SoundData MakeAndKeep(string name, ClipRecipe recipe)
    {
        var clip = Make(recipe);
        kept?.Write(name, clip);
        return clip;
    }

    private static SoundData Make(ClipRecipe recipe)
    {
        var samples = Finish(recipe.Make(), recipe.Role, recipe.Loop);
        var variant = recipe.Variant is { } v ? Finish(v(), recipe.Role, loop: true) : null;
        return new SoundData(Track.Rate, samples, recipe.Loop) { Variant = variant, DucksMusic = recipe.Role == SoundRole.Jingle };
    }

    /// <summary>Band-limits, trims the silence after a one-off clip's last sound, and levels it to its role.</summary>
    private static short[] Finish(Track track, SoundRole role, bool loop)
    {
        var filtered = AntiAlias.Apply(track.Buffer, loop);
        return Loudness.ToPcm(loop ? filtered : TrimmedSilence(filtered), role, loop);
    }

    /// <summary>The clip up to its last sample within 80 dB of its peak: what follows would never be heard.</summary>
    private static float[] TrimmedSilence(float[] buffer)
    {
        var peak = buffer.Length == 0 ? 0 : buffer.Max(MathF.Abs);
        var floor = peak * SilenceBelowPeak;
        var end = buffer.Length;
        while (end > 1 && MathF.Abs(buffer[end - 1]) <= floor)
        {
            end--;
        }

        return end == buffer.Length ? buffer : buffer[..end];
    }

    private ClipRecipe Recipe(string name) =>
        makers.TryGetValue(name, out var recipe) ? recipe : throw new KeyNotFoundException($"No sound clip is named \"{name}\".");

    private void Add(string name, Func<Track> make, SoundRole role, bool loop = false, Func<Track>? variant = null)
    {
        makers.Add(name, new ClipRecipe(make, role, loop, variant));
        names.Add(name);
    }

    private sealed record ClipRecipe(Func<Track> Make, SoundRole Role, bool Loop, Func<Track>? Variant);
}
