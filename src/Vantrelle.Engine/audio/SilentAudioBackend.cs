namespace Vantrelle.Engine;

/// <summary>Plays nothing; remembers what was asked, for tests.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, SilentVoice> looping = new();
    private int next;

    public List<string> Played { get; } = new();

    public float MasterVolume { get; private set; } = 1f;

    /// <summary>The loops still sounding, by voice; a stopped loop leaves at once, whatever its fade.</summary>
    public IReadOnlyDictionary<int, SilentVoice> Loops => looping;

    /// <summary>Every voice started, with the volume and fade it was asked for.</summary>
    public List<SilentVoice> Started { get; } = new();

    /// <summary>Every stop asked for: the voice and its fade-out.</summary>
    public List<(int Voice, float FadeOut)> Stops { get; } = new();

    public int Play(string clip, SoundData data, float volume, bool loop, float fadeIn = 0f)
    {
        Played.Add(clip);
        var id = ++next;
        var voice = new SilentVoice(id, clip, loop) { Volume = volume, FadeIn = fadeIn };
        Started.Add(voice);
        if (loop)
        {
            looping.Add(id, voice);
        }

        return id;
    }

    public void Stop(int voice, float fadeOut = 0f)
    {
        if (looping.Remove(voice))
        {
            Stops.Add((voice, fadeOut));
        }
    }

    public bool IsPlaying(int voice) => looping.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (looping.TryGetValue(voice, out var v))
        {
            v.Volume = volume;
        }
    }

    public void SetVariant(int voice, bool on, float crossfade)
    {
        if (looping.TryGetValue(voice, out var v))
        {
            v.Variant = on;
        }
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Update()
    {
    }
}
