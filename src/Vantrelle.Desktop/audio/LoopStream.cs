using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Audio;

/// <summary>A looping clip fed to the device in chunks that wrap from its end to its start without a gap.</summary>
internal sealed class LoopStream : IDisposable
{
    private const int ChunkFrames = 4096;

    // The device holds two chunks: a faded-out loop is silent only once both have been played.
    private const int QueuedChunks = 2;

    private readonly LoopMixer mixer;
    private readonly short[] chunk = new short[ChunkFrames];
    private readonly AudioStream stream;
    private int silentChunks;

    public LoopStream(SoundData data)
    {
        mixer = new LoopMixer(data.Samples, data.Variant, data.SampleRate);
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream((uint)data.SampleRate, 16, 1);
    }

    /// <summary>True once a fade-out has been heard to its end.</summary>
    public bool Silent => silentChunks > QueuedChunks;

    public void Start(float volume, float fadeIn)
    {
        mixer.Start(volume, fadeIn);
        Refill();
        Raylib.PlayAudioStream(stream);
    }

    public void SetGain(float volume) => mixer.SetVolume(volume);

    public void FadeOut(float seconds) => mixer.FadeOut(seconds);

    public void SetVariant(bool on, float crossfade) => mixer.SetVariant(on, crossfade);

    public unsafe void Refill()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Fill(chunk);
            if (mixer.FadedOut)
            {
                silentChunks++;
            }

            fixed (short* p = chunk)
            {
                Raylib.UpdateAudioStream(stream, p, ChunkFrames);
            }
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }
}
