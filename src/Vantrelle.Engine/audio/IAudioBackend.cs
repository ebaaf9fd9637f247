namespace Vantrelle.Engine;

/// <summary>
/// Where sound actually goes. The desktop plays through the sound device when there is one; headless
/// runs and tests use the silent backend. The engine never times anything by a sound's length.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip; returns a voice id for Stop/IsPlaying.</summary>
    int Play(string clip, SoundData data, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetMasterVolume(float volume);

    /// <summary>Called once a frame (streams refill, finished voices are released).</summary>
    void Update();
}

/// <summary>Plays nothing; remembers what was asked, for tests.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly HashSet<int> looping = new();
    private int next;

    public List<string> Played { get; } = new();

    public float MasterVolume { get; private set; } = 1f;

    public int Play(string clip, SoundData data, float volume, bool loop)
    {
        Played.Add(clip);
        var id = ++next;
        if (loop)
        {
            looping.Add(id);
        }

        return id;
    }

    public void Stop(int voice) => looping.Remove(voice);

    public bool IsPlaying(int voice) => looping.Contains(voice);

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Update()
    {
    }
}
