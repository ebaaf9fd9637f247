namespace Vantrelle.Engine;

/// <summary>
/// Plays a clip on its object; stops when the object is hidden or destroyed. Played again while it still
/// sounds, a one-off rings on under the new start (up to <see cref="Voices"/> at once). When its scene
/// goes a one-off plays to its end (a button that changes the scene is still heard). A looping source
/// is music: it plays on the world's <see cref="MusicChannel"/>, so starting it crosses over from the
/// music playing, and when its scene goes the music plays on until the next scene's music takes over.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How many starts of one source sound at once; a further start fades the oldest out.</summary>
    public const int Voices = 3;

    private List<int> voices = [];

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => Loop ? World.Audio.Music.IsPlayedBy(this) : voices.Exists(World.Audio.Backend.IsPlaying);

    public void Play()
    {
        if (Clip == null || !Enabled || !Object.ActiveInHierarchy)
        {
            if (!Loop)
            {
                Stop();
            }

            return;
        }

        if (Loop)
        {
            World.Audio.Music.Play(Clip, Volume, this);
            return;
        }

        var backend = World.Audio.Backend;
        voices.RemoveAll(v => !backend.IsPlaying(v));
        if (voices.Count >= Voices)
        {
            backend.Stop(voices[0]);
            voices.RemoveAt(0);
        }

        if (World.Audio.PlayEffect(Clip, Volume) is var voice and not 0)
        {
            voices.Add(voice);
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

        foreach (var voice in voices)
        {
            World.Audio.Backend.Stop(voice);
        }

        voices.Clear();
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
        if (World.Audio.SceneChanging)
        {
            if (Loop)
            {
                World.Audio.Music.LetGo(this);
            }

            // Its scene is going: what it plays rings to its end, and belongs to nobody.
            voices.Clear();
            return;
        }

        Stop();
    }

    internal override Component CloneShallow()
    {
        var copy = (AudioSource)base.CloneShallow();
        copy.voices = [];
        return copy;
    }
}
