using System.Collections.Concurrent;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Every clip of the game by name, synthesised on first use (44100 Hz mono 16-bit), band-limited, and
/// levelled to its role's loudness (<see cref="SoundRole"/>). Names: "click/1".."4", "task/1".."5",
/// "appreciation/1".."10", "confetti", "celebration", "close", "coin", "completion", "startap", "starbar",
/// the effects of <see cref="EffectNames"/>, the result stings "sting/win", "sting/lose", "sting/success",
/// "sting/failure", and the loops "music/selection", "music/studio", "music/results" and "music/versus" (whose variant adds
/// the tension of a match's last seconds). Every effect and jingle also has takes in two other keys
/// (<see cref="TakeName"/>), one of which <see cref="Fitting"/> picks to fit the chord the music is on;
/// a loop keeps its drums apart too, for the mixer to play on alone under a sting. A window's host makes them all in the background at start
/// (<see cref="MakeAllInBackground"/>): a loop takes a good part of a second to synthesise, a freeze if it
/// happened when its scene opens.
/// </summary>
public sealed class SoundLibrary : ISoundProvider
{
    /// <summary>
    /// Changes whenever any clip's samples would come out differently (a recipe, a level, the finishing):
    /// clips kept between runs are valid only for the version they were made by.
    /// </summary>
    public const int SynthesisVersion = 4;

    /// <summary>80 dB under a clip's peak its end is silence, and is cut off.</summary>
    private const float SilenceBelowPeak = 1e-4f;

    /// <summary>
    /// The keys a stinger has takes in besides its own: each of the three pentatonic scales inside C major
    /// fits two of the music's chords (C and Am the stingers' own, F and Dm a fourth up, G and Em a
    /// fourth down), and fits them without a semitone against any of their notes.
    /// </summary>
    public static readonly IReadOnlyList<int> TakeKeys = [5, -5];

    // What a stinger is heard against: the chord over most of its first half second (a sting's band
    // stops for it soon after, an effect's notes are short).
    private const float HeldFrom = 0f;
    private const float HeldTo = 0.5f;

    private readonly Dictionary<string, ClipRecipe> makers = new(StringComparer.Ordinal);
    private readonly List<string> names = [];
    private readonly List<string> takeNames = [];
    private readonly Dictionary<string, Dictionary<int, string>> takes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LoopComposer> scores = new(StringComparer.Ordinal);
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
            Add(loop.Name, loop.Make, SoundRole.Music, loop: true, score: loop.Score, tense: loop.MakeVariant != null);
            scores[loop.Name] = loop.Score;
        }

        foreach (var name in names.Where(n => makers[n].Role is SoundRole.Effect or SoundRole.Jingle).ToList())
        {
            var recipe = makers[name];
            takes[name] = [];
            foreach (var key in TakeKeys)
            {
                var take = TakeName(name, key);
                makers.Add(take, recipe with { Make = () => Track.Transposed(key, recipe.Make) });
                takes[name][key] = take;
                takeNames.Add(take);
            }
        }
    }

    /// <summary>The name of a stinger's take in another key, <paramref name="key"/> semitones from its own.</summary>
    public static string TakeName(string clip, int key) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{clip}@{key:+0;-0}");

    /// <summary>The effects for the game's moments, by name.</summary>
    public static IEnumerable<string> EffectNames => MomentClips.All.Select(m => m.Name);

    public IEnumerable<string> Clips => names;

    /// <summary>The stingers' takes in the other keys, by <see cref="TakeName"/>: clips too, made with the rest.</summary>
    public IEnumerable<string> Takes => takeNames;

    public bool Has(string name) => makers.ContainsKey(name);

    public string Fitting(string clip, string music, int position)
    {
        if (!takes.TryGetValue(clip, out var keyed) || !scores.TryGetValue(music, out var score))
        {
            return clip;
        }

        var key = KeyAt(score, position);
        return key == 0 ? clip : keyed[key];
    }

    /// <summary>
    /// The key (0 or one of <see cref="TakeKeys"/>) whose pentatonic scale fits the chords a sting started
    /// at <paramref name="position"/> of the loop will be held over.
    /// </summary>
    public static int KeyAt(LoopComposer score, int position)
    {
        var step = score.SamplesPerBar / 16;
        var from = position + (int)(HeldFrom * Track.Rate);
        var to = position + (int)(HeldTo * Track.Rate);
        Span<int> weight = stackalloc int[3];
        for (var at = from; at < to; at += step)
        {
            weight[HarmonicPlan.ClassOf(score.ChordAt(at)[0]) switch { 0 or 9 => 0, 5 or 2 => 1, _ => 2 }]++;
        }

        var best = weight[0] >= weight[1] && weight[0] >= weight[2] ? 0 : weight[1] >= weight[2] ? 1 : 2;
        return best == 0 ? 0 : TakeKeys[best - 1];
    }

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
        var longestFirst = names.OrderByDescending(n => makers[n].Loop).Concat(takeNames).ToArray();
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
            // A clip the disk refuses is held instead: made again when first played, a loop would freeze its scene.
            var clip = Make(Recipe(name));
            if (!kept.Write(name, clip))
            {
                made.TryAdd(name, new Lazy<SoundData>(clip));
            }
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
        if (recipe.Score is { } score)
        {
            return MakeLoop(score, recipe.Tense);
        }

        var samples = Finish(recipe.Make(), recipe.Role, recipe.Loop);
        return new SoundData(Track.Rate, samples, recipe.Loop) { DucksMusic = recipe.Role == SoundRole.Jingle };
    }

    /// <summary>
    /// A loop levelled as a whole, with its drums alone at the same gain (what the mixer keeps of it under
    /// a sting; eight bars, the length of the drum part's cycle), and its tense take at that gain too: the last seconds of a match are louder, not
    /// levelled back down.
    /// </summary>
    private static SoundData MakeLoop(LoopComposer score, bool tense)
    {
        var (band, drums) = score.RenderParts();
        var plain = AntiAlias.Apply(Sum(band.Buffer, drums.Buffer), loop: true);
        var levelled = (float[])plain.Clone();
        var samples = Loudness.ToPcm(levelled, SoundRole.Music, loop: true);
        double along = 0, power = 0;
        for (var i = 0; i < plain.Length; i++)
        {
            along += (double)plain[i] * levelled[i];
            power += (double)plain[i] * plain[i];
        }

        var gain = power > 0 ? (float)(along / power) : 1f;
        // Eight bars of them, read round: the drum part repeats every eight.
        var kit = AntiAlias.Apply(score.DrumCycle().Buffer, loop: true);
        short[]? variant = null;
        if (tense)
        {
            var (tenseBand, tenseDrums) = score.RenderParts(tension: true);
            var heard = AntiAlias.Apply(Sum(tenseBand.Buffer, tenseDrums.Buffer), loop: true);
            Scale(heard, gain);
            Limiter.Apply(heard, Loudness.Ceiling(SoundRole.Music), loop: true);
            variant = Loudness.Pcm(heard);
        }

        Scale(kit, gain);
        return new SoundData(Track.Rate, samples, true) { Variant = variant, Drums = Loudness.Pcm(kit) };
    }

    private static float[] Sum(float[] a, float[] b)
    {
        var sum = new float[a.Length];
        for (var i = 0; i < a.Length; i++)
        {
            sum[i] = a[i] + b[i];
        }

        return sum;
    }

    private static void Scale(float[] buffer, float gain)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= gain;
        }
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

    private void Add(string name, Func<Track> make, SoundRole role, bool loop = false, LoopComposer? score = null, bool tense = false)
    {
        makers.Add(name, new ClipRecipe(make, role, loop, score, tense));
        names.Add(name);
    }

    private sealed record ClipRecipe(Func<Track> Make, SoundRole Role, bool Loop, LoopComposer? Score, bool Tense);
}
