namespace Vantrelle.Engine;

/// <summary>
/// Where sound actually goes. The desktop plays through the sound device when there is one; headless
/// runs and tests use the silent backend. The engine never times anything by a sound's length.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip, rising from silence over fadeIn seconds; returns a voice id for Stop/IsPlaying.</summary>
    int Play(string clip, SoundData data, float volume, bool loop, float fadeIn = 0f);

    /// <summary>Ends a voice, falling to silence over fadeOut seconds (a cut mid-wave clicks).</summary>
    void Stop(int voice, float fadeOut = 0f);

    bool IsPlaying(int voice);

    /// <summary>Changes a playing voice's volume, smoothly, so a slider drag does not crackle.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Crosses a looping voice over to its clip's variant (or back) where it is, over the given seconds.</summary>
    void SetVariant(int voice, bool on, float crossfade);

    void SetMasterVolume(float volume);

    /// <summary>Where a playing voice is in its clip, in samples; −1 when it is not playing or nobody knows.</summary>
    int Position(int voice) => -1;

    /// <summary>Called once a frame (streams refill, finished voices are released).</summary>
    void Update();
}
