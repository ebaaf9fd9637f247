namespace Vantrelle.Engine;

/// <summary>
/// The world's audio: one backend, clips by name, the music channel and three volumes: the master volume
/// (the sound switch, over everything), the music volume and the effects volume (the player's sliders).
/// </summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioClip> clips = new();
    private float masterVolume = 1f;
    private float musicVolume = 1f;
    private float effectsVolume = 1f;

    internal AudioSystem(ISoundProvider? provider)
    {
        Provider = provider;
        Music = new MusicChannel(this);
    }

    public ISoundProvider? Provider { get; set; }

    public IAudioBackend Backend { get; set; } = new SilentAudioBackend();

    public MusicChannel Music { get; }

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

    /// <summary>The loops' share of the master volume, 0..1; a change is heard at once.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0f, 1f);
            Music.Refresh();
        }
    }

    /// <summary>Every other clip's share of the master volume, 0..1, from the next clip played.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set => effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True while a scene's objects are destroyed for the next scene.</summary>
    public bool SceneChanging { get; internal set; }

    public AudioClip Clip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            clip = new AudioClip(name);
            clips[name] = clip;
        }

        return clip;
    }

    /// <summary>
    /// Plays a one-off clip at the effects volume that belongs to no object: it rings to its end whatever
    /// is hidden or unloaded meanwhile (a panel's closing sound, a toast's tone).
    /// </summary>
    public void PlayOneShot(string clip, float volume = 1f) => PlayEffect(Clip(clip), volume);

    /// <summary>Plays a one-off clip at the effects volume, in its take that fits the music where it is.</summary>
    internal int PlayEffect(AudioClip clip, float volume)
    {
        if (Provider != null && Music.Playing is { } music && Music.Position is >= 0 and var at
            && Provider.Fitting(clip.Name, music.Name, at) is var take && take != clip.Name)
        {
            clip = Clip(take);
        }

        return Start(clip, volume * effectsVolume, loop: false, fadeIn: 0f);
    }

    internal int Start(AudioClip clip, float volume, bool loop, float fadeIn)
    {
        var data = clip.Data(Provider);
        if (data == null)
        {
            Log.Warning($"no sound named '{clip.Name}'");
            return 0;
        }

        return Backend.Play(clip.Name, data, volume, loop, fadeIn);
    }

    internal void EndFrame()
    {
        Music.EndFrame();
        Backend.Update();
    }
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
