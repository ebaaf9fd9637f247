namespace Vantrelle.Engine;

/// <summary>
/// Plays a clip on its object; stops when the object is hidden or destroyed. A looping source is music:
/// it plays on the world's <see cref="MusicChannel"/>, so starting it crosses over from the music playing,
/// and when its scene goes the music plays on until the next scene's music takes over.
/// </summary>
public sealed class AudioSource : Component
{
    private int voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => Loop ? World.Audio.Music.IsPlayedBy(this) : voice != 0 && World.Audio.Backend.IsPlaying(voice);

    public void Play()
    {
        if (!Loop)
        {
            Stop();
        }

        if (Clip == null || !Enabled || !Object.ActiveInHierarchy)
        {
            return;
        }

        if (Loop)
        {
            World.Audio.Music.Play(Clip, Volume, this);
        }
        else
        {
            voice = World.Audio.PlayEffect(Clip, Volume);
        }
    }

    public void Stop()
    {
        if (Loop)
        {
            if (World.Audio.Music.Owner == this)
            {
                World.Audio.Music.Stop();
            }

            return;
        }

        if (voice != 0)
        {
            World.Audio.Backend.Stop(voice);
            voice = 0;
        }
    }

    internal override void ObjectActivated()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    internal override void ObjectDeactivated()
    {
        if (Loop && World.Audio.SceneChanging)
        {
            World.Audio.Music.LetGo(this);
            return;
        }

        Stop();
    }

    internal override Component CloneShallow()
    {
        var copy = (AudioSource)base.CloneShallow();
        copy.voice = 0;
        return copy;
    }
}
