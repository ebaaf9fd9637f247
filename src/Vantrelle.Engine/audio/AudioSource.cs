namespace Vantrelle.Engine;

/// <summary>Plays a clip on its object; stops when the object is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    private int voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => voice != 0 && World.Audio.Backend.IsPlaying(voice);

    public void Play()
    {
        Stop();
        if (Clip != null && Enabled && Object.ActiveInHierarchy)
        {
            voice = World.Audio.Play(Clip, Volume, Loop);
        }
    }

    public void Stop()
    {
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

    internal override void ObjectDeactivated() => Stop();

    internal override Component CloneShallow()
    {
        var copy = (AudioSource)base.CloneShallow();
        copy.voice = 0;
        return copy;
    }
}
