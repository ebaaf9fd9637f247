namespace Vantrelle.Engine;

/// <summary>
/// The one music voice of the game. A new loop crosses over from the one playing instead of cutting it;
/// a stopped loop fades out quickly rather than clicking. Music started in one scene keeps playing
/// through a scene change (and a loading screen without music of its own) until the next scene starts
/// its own, so the change is a crossfade.
/// </summary>
public sealed class MusicChannel
{
    /// <summary>How long one loop takes to hand over to the next.</summary>
    public const float CrossfadeSeconds = 0.45f;

    /// <summary>How long a stopped loop takes to fall silent.</summary>
    public const float StopFadeSeconds = 0.05f;

    private readonly AudioSystem audio;
    private int voice;

    // A loop stopped this frame: it fades out at the frame's end, unless a loop started meanwhile crosses over from it.
    private int stopping;
    private AudioClip? stoppingClip;
    private float clipVolume;
    private bool variant;

    internal MusicChannel(AudioSystem audio) => this.audio = audio;

    /// <summary>The loop playing, or null.</summary>
    public AudioClip? Playing => IsSounding ? Clip : null;

    /// <summary>Where the loop playing is, in samples from its start; −1 when nothing plays or the device does not say.</summary>
    public int Position => IsSounding ? audio.Backend.Position(voice) : -1;

    /// <summary>The source that started the loop playing; null once its scene has gone.</summary>
    public AudioSource? Owner { get; private set; }

    /// <summary>Plays the loop's variant (its clip's second take, e.g. with a tension layer) in place of the loop.</summary>
    public bool Variant
    {
        get => variant;
        set
        {
            if (variant != value && voice != 0)
            {
                audio.Backend.SetVariant(voice, value, CrossfadeSeconds);
            }

            variant = value;
        }
    }

    private AudioClip? Clip { get; set; }

    private bool IsSounding => voice != 0 && audio.Backend.IsPlaying(voice);

    /// <summary>
    /// Starts a loop, crossing over from the one playing; the loop already playing goes on where it is
    /// (two screens with the same music do not restart it).
    /// </summary>
    public void Play(AudioClip clip, float volume, AudioSource? owner = null)
    {
        Owner = owner;
        clipVolume = volume;
        if (IsSounding && Clip == clip)
        {
            audio.Backend.SetVolume(voice, Level);
            return;
        }

        if (stopping != 0 && stoppingClip == clip)
        {
            // Stopped and started again in one frame: it simply plays on.
            (voice, stopping) = (stopping, 0);
            Clip = clip;
            audio.Backend.SetVolume(voice, Level);
            return;
        }

        var previous = voice != 0 ? voice : stopping;
        stopping = 0;
        voice = audio.Start(clip, Level, loop: true, fadeIn: CrossfadeSeconds);
        Clip = clip;
        variant = false;
        if (previous != 0)
        {
            audio.Backend.Stop(previous, CrossfadeSeconds);
        }
    }

    /// <summary>Fades the loop out at the end of this frame (a loop started before then crosses over from it instead).</summary>
    public void Stop()
    {
        if (voice != 0)
        {
            if (stopping != 0)
            {
                audio.Backend.Stop(stopping, StopFadeSeconds);
            }

            (stopping, stoppingClip) = (voice, Clip);
        }

        voice = 0;
        Clip = null;
        Owner = null;
        variant = false;
    }

    public bool IsPlayedBy(AudioSource source) => Owner == source && IsSounding;

    /// <summary>Its scene is going: the loop plays on without an owner until the next music takes over.</summary>
    internal void LetGo(AudioSource source)
    {
        if (Owner == source)
        {
            Owner = null;
        }
    }

    internal void EndFrame()
    {
        if (stopping != 0)
        {
            audio.Backend.Stop(stopping, StopFadeSeconds);
            stopping = 0;
        }
    }

    /// <summary>The music volume or the loop's own changed.</summary>
    internal void Refresh()
    {
        if (voice != 0)
        {
            audio.Backend.SetVolume(voice, Level);
        }
    }

    private float Level => clipVolume * audio.MusicVolume;
}
