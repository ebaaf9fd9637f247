using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Audio;

/// <summary>
/// Plays the game's synthesised clips through the sound device. Each clip is uploaded once; a clip
/// heard several times at once plays on aliases of the same samples. Loops (the music) are streamed
/// round and round so the seam is never heard. Without a sound device the game gets the silent
/// backend instead and plays on.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    // Enough for a burst of clicks; past this the oldest instance of the clip is cut off.
    private const int MaxInstancesPerClip = 6;

    private readonly Dictionary<string, ClipInstances> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> voices = [];
    private readonly Dictionary<int, LoopStream> loops = [];
    private readonly List<int> ended = [];
    private int nextVoice;

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the sound device once; a machine without one gets silence, never a failure.</summary>
    public static IAudioBackend Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("no sound device: the game runs silent");
            return new SilentAudioBackend();
        }

        return new RaylibAudioBackend();
    }

    public int Play(string clip, SoundData data, float volume, bool loop)
    {
        if (loop)
        {
            var stream = new LoopStream(data);
            stream.Start(Math.Clamp(volume, 0f, 1f));
            loops[++nextVoice] = stream;
            return nextVoice;
        }

        if (!clips.TryGetValue(clip, out var instances))
        {
            instances = new ClipInstances(Load(data));
            clips[clip] = instances;
        }

        var (sound, slot) = instances.Take(voices);
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        var id = ++nextVoice;
        instances.Owners[slot] = id;
        voices[id] = new Voice(sound, loop, instances, slot);
        return id;
    }

    public void Stop(int voice)
    {
        if (loops.Remove(voice, out var stream))
        {
            stream.Dispose();
        }

        if (voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Sound);
            v.Owner.Owners[v.Slot] = 0;
        }
    }

    public bool IsPlaying(int voice) => loops.ContainsKey(voice) || voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Sound));

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void Update()
    {
        foreach (var stream in loops.Values)
        {
            stream.Refill();
        }

        foreach (var (id, v) in voices)
        {
            if (Raylib.IsSoundPlaying(v.Sound))
            {
                continue;
            }

            if (v.Loop)
            {
                Raylib.PlaySound(v.Sound);
            }
            else
            {
                ended.Add(id);
            }
        }

        foreach (var id in ended)
        {
            Stop(id);
        }

        ended.Clear();
    }

    public void Dispose()
    {
        foreach (var c in clips.Values)
        {
            c.Unload();
        }

        clips.Clear();
        voices.Clear();
        foreach (var stream in loops.Values)
        {
            stream.Dispose();
        }

        loops.Clear();
        Raylib.CloseAudioDevice();
    }

    private static unsafe Sound Load(SoundData data)
    {
        fixed (short* samples = data.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)data.Samples.Length,
                SampleRate = (uint)data.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            // The device buffer gets its own converted copy; the samples need only stay put for this call.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>A looping clip fed to the device in chunks that wrap from its end to its start without a gap.</summary>
    private sealed class LoopStream : IDisposable
    {
        private const int ChunkFrames = 4096;

        private readonly short[] samples;
        private readonly short[] chunk = new short[ChunkFrames];
        private readonly AudioStream stream;
        private int cursor;

        public LoopStream(SoundData data)
        {
            samples = data.Samples.Length > 0 ? data.Samples : new short[1];
            Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
            stream = Raylib.LoadAudioStream((uint)data.SampleRate, 16, 1);
        }

        public void Start(float volume)
        {
            Refill();
            Raylib.SetAudioStreamVolume(stream, volume);
            Raylib.PlayAudioStream(stream);
        }

        public unsafe void Refill()
        {
            while (Raylib.IsAudioStreamProcessed(stream))
            {
                for (var i = 0; i < ChunkFrames; i++)
                {
                    chunk[i] = samples[cursor];
                    cursor = cursor + 1 == samples.Length ? 0 : cursor + 1;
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

    private sealed record Voice(Sound Sound, bool Loop, ClipInstances Owner, int Slot);

    /// <summary>A clip's uploaded samples and the aliases that let it overlap itself.</summary>
    private sealed class ClipInstances(Sound first)
    {
        private readonly List<Sound> sounds = [first];

        /// <summary>The voice playing on each instance; 0 when free.</summary>
        public List<int> Owners { get; } = [0];

        public (Sound Sound, int Slot) Take(Dictionary<int, Voice> voices)
        {
            for (var i = 0; i < sounds.Count; i++)
            {
                if (Owners[i] == 0)
                {
                    return (sounds[i], i);
                }
            }

            if (sounds.Count < MaxInstancesPerClip)
            {
                sounds.Add(Raylib.LoadSoundAlias(sounds[0]));
                Owners.Add(0);
                return (sounds[^1], sounds.Count - 1);
            }

            var oldest = Owners.Select((voice, slot) => (voice, slot)).MinBy(p => p.voice);
            voices.Remove(oldest.voice);
            Raylib.StopSound(sounds[oldest.slot]);
            return (sounds[oldest.slot], oldest.slot);
        }

        public void Unload()
        {
            for (var i = sounds.Count - 1; i >= 1; i--)
            {
                Raylib.UnloadSoundAlias(sounds[i]);
            }

            Raylib.UnloadSound(sounds[0]);
        }
    }
}
