namespace Vantrelle.Engine;

/// <summary>The world's audio: one backend, one master volume, clips by name.</summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioClip> clips = new();
    private float masterVolume = 1f;

    internal AudioSystem(ISoundProvider? provider) => Provider = provider;

    public ISoundProvider? Provider { get; set; }

    public IAudioBackend Backend { get; set; } = new SilentAudioBackend();

    /// <summary>The game's global volume (the sound setting turns it to 0 or 1).</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            Backend.SetMasterVolume(masterVolume);
        }
    }

    public AudioClip Clip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            clip = new AudioClip(name);
            clips[name] = clip;
        }

        return clip;
    }

    internal int Play(AudioClip clip, float volume, bool loop)
    {
        var data = clip.Data(Provider);
        if (data == null)
        {
            Log.Warning($"no sound named '{clip.Name}'");
            return 0;
        }

        return Backend.Play(clip.Name, data, volume, loop);
    }

    internal void EndFrame() => Backend.Update();
}

/// <summary>The global volume under the name the game uses.</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => World.Current.Audio.MasterVolume;
        set => World.Current.Audio.MasterVolume = value;
    }
}
