namespace Vantrelle.Desktop.Audio;

/// <summary>
/// Every voice of the game mixed into one mono stream, which the device pulls from its own thread:
/// a stop always fades (a cut mid-wave clicks), a clip started again while it still sounds plays on a
/// voice of its own, the music ducks under the jingles and stings (and its band stops for them, its
/// drums keeping time), and a loop that comes back resumes
/// where it was left. Calls from the game and the device's pulls take turns on one lock; nothing in the
/// pull allocates.
/// </summary>
public sealed class SoundMixer
{
    /// <summary>The shortest fade a stop gets: 15 ms, too short to hear as a fade, long enough not to click.</summary>
    public const float StopFadeSeconds = 0.015f;

    /// <summary>Voices one clip may have at once; past this its oldest fades out.</summary>
    public const int VoicesPerClip = 4;

    /// <summary>How far the music goes down while a jingle or a sting plays.</summary>
    public const float DuckDb = -7f;

    /// <summary>How fast the music goes down when a sting starts, and comes back after it ends.</summary>
    public const float DuckAttackSeconds = 0.06f;

    public const float DuckReleaseSeconds = 0.4f;

    // Pulls are worked in pieces this long, so the duck's glide is applied smoothly along the pull.
    private const int Piece = 64;

    private readonly object gate = new();
    private readonly int rate;
    private readonly Dictionary<int, Playing> voices = [];
    private readonly Dictionary<string, int> resumeAt = new(StringComparer.Ordinal);
    private readonly List<int> finished = [];
    private readonly float[] piece = new float[Piece];
    private readonly float duckLevel = MathF.Pow(10, DuckDb / 20);
    private int next;
    private float duck = 1f;

    public SoundMixer(int rate) => this.rate = rate;

    /// <summary>
    /// Starts a clip; <paramref name="ducksMusic"/> holds the loops down while it plays, down to their
    /// <paramref name="drums"/> (a loop's chords would rub against the sting's).
    /// </summary>
    public int Play(string clip, short[] samples, short[]? variant, float volume, bool loop, float fadeIn, bool ducksMusic, short[]? drums = null)
    {
        lock (gate)
        {
            if (!loop)
            {
                FadeOldestBeyond(clip, VoicesPerClip - 1);
            }

            var start = loop && resumeAt.Remove(clip, out var at) ? at : 0;
            var voice = new Voice(samples, variant, rate, loop, start, drums);
            voice.Start(volume, loop ? Math.Max(fadeIn, start > 0 ? StopFadeSeconds : 0) : fadeIn);
            voices[++next] = new Playing(clip, voice, ducksMusic && !loop, next);
            return next;
        }
    }

    /// <summary>Fades a voice out over the given seconds, never quicker than <see cref="StopFadeSeconds"/>.</summary>
    public void Stop(int id, float fadeOut)
    {
        lock (gate)
        {
            if (voices.TryGetValue(id, out var p) && !p.Voice.Ending)
            {
                p.Voice.FadeOut(Math.Max(fadeOut, StopFadeSeconds));
                if (p.Voice.Loop)
                {
                    // Where it will be once the fade is heard: the next time it plays it goes on from there.
                    resumeAt[p.Clip] = (p.Voice.Position + (int)(Math.Max(fadeOut, StopFadeSeconds) * rate)) % p.Voice.Length;
                }
            }
        }
    }

    /// <summary>True until the voice has ended (a stopped voice counts as ended at once).</summary>
    public bool IsPlaying(int id)
    {
        lock (gate)
        {
            return voices.TryGetValue(id, out var p) && !p.Voice.Ending && !p.Voice.Done;
        }
    }

    /// <summary>Where a voice is in its clip, in samples; −1 when it is not playing.</summary>
    public int Position(int id)
    {
        lock (gate)
        {
            return voices.TryGetValue(id, out var p) && !p.Voice.Done ? p.Voice.Position : -1;
        }
    }

    public void SetVolume(int id, float volume)
    {
        lock (gate)
        {
            if (voices.TryGetValue(id, out var p))
            {
                p.Voice.SetVolume(volume);
            }
        }
    }

    public void SetVariant(int id, bool on, float crossfade)
    {
        lock (gate)
        {
            if (voices.TryGetValue(id, out var p))
            {
                p.Voice.SetVariant(on, crossfade);
            }
        }
    }

    /// <summary>The voices still sounding (fading ones too).</summary>
    public int Sounding
    {
        get
        {
            lock (gate)
            {
                return voices.Count;
            }
        }
    }

    /// <summary>Mixes the next samples, −1..1, into <paramref name="output"/> (overwritten).</summary>
    public void Fill(Span<float> output)
    {
        lock (gate)
        {
            var attack = (1f - duckLevel) / (DuckAttackSeconds * rate);
            var release = (1f - duckLevel) / (DuckReleaseSeconds * rate);
            for (var at = 0; at < output.Length; at += Piece)
            {
                var length = Math.Min(Piece, output.Length - at);
                var part = piece.AsSpan(0, length);
                part.Clear();
                var ducking = false;
                foreach (var p in voices.Values)
                {
                    ducking |= p.Ducks && !p.Voice.Done && !p.Voice.Ending;
                }

                var duckFrom = duck;
                duck = ducking ? MathF.Max(duckLevel, duck - (attack * length)) : MathF.Min(1f, duck + (release * length));
                // The band goes with the duck, all the way out: the drums play on.
                var bandFrom = (duckFrom - duckLevel) / (1f - duckLevel);
                var bandTo = (duck - duckLevel) / (1f - duckLevel);
                foreach (var p in voices.Values)
                {
                    if (p.Voice.Loop)
                    {
                        p.Voice.MixInto(part, duckFrom, duck, bandFrom, bandTo);
                    }
                    else
                    {
                        p.Voice.MixInto(part);
                    }
                }

                for (var i = 0; i < length; i++)
                {
                    output[at + i] = part[i] / 32768f;
                }
            }

            foreach (var (id, p) in voices)
            {
                if (p.Voice.Done)
                {
                    finished.Add(id);
                }
            }

            foreach (var id in finished)
            {
                voices.Remove(id);
            }

            finished.Clear();
        }
    }

    private void FadeOldestBeyond(string clip, int keep)
    {
        var count = 0;
        Playing? oldest = null;
        foreach (var p in voices.Values)
        {
            if (p.Clip == clip && !p.Voice.Ending && !p.Voice.Done)
            {
                count++;
                if (oldest is null || p.Order < oldest.Order)
                {
                    oldest = p;
                }
            }
        }

        if (count > keep)
        {
            oldest!.Voice.FadeOut(StopFadeSeconds);
        }
    }

    private sealed record Playing(string Clip, Voice Voice, bool Ducks, int Order);
}
