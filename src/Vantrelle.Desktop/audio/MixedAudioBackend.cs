using Vantrelle.Engine;

namespace Vantrelle.Desktop.Audio;

/// <summary>
/// The game's sound as the device gets it, without the device: every voice in a <see cref="SoundMixer"/>,
/// the sound switch and the limiter on the <see cref="MasterBus"/>. The desktop's device pulls from it;
/// a test reads it directly.
/// </summary>
public class MixedAudioBackend(int clipRate, int deviceRate) : IAudioBackend
{
    public SoundMixer Mixer { get; } = new(clipRate);

    public MasterBus Bus { get; } = new(deviceRate);

    public int Play(string clip, SoundData data, float volume, bool loop, float fadeIn = 0f) =>
        Mixer.Play(clip, data.Samples, data.Variant, Math.Clamp(volume, 0f, 1f), loop, fadeIn, data.DucksMusic, data.Drums);

    public void Stop(int voice, float fadeOut = 0f) => Mixer.Stop(voice, fadeOut);

    public bool IsPlaying(int voice) => Mixer.IsPlaying(voice);

    public int Position(int voice) => Mixer.Position(voice);

    public void SetVolume(int voice, float volume) => Mixer.SetVolume(voice, Math.Clamp(volume, 0f, 1f));

    public void SetVariant(int voice, bool on, float crossfade) => Mixer.SetVariant(voice, on, crossfade);

    public void SetMasterVolume(float volume) => Bus.Volume = volume;

    /// <summary>Voices leave the mixer as they end, on the device's side: nothing to do once a frame.</summary>
    public void Update()
    {
    }
}
