using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Audio;

/// <summary>
/// Plays the game's synthesised clips through the sound device. Each clip is uploaded once; a clip
/// heard several times at once plays on aliases of the same samples. Loops (the music) are streamed
/// round and round so the seam is never heard (see <see cref="LoopStream"/>). The whole mix passes
/// through the <see cref="MasterBus"/> on its way to the device. Without a sound device the game gets
/// the silent backend instead and plays on.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    // The device's mix callback has no state of its own: the one bus of the one device.
    private static MasterBus? bus;

    // Enough for a burst of clicks; past this the oldest instance of the clip is cut off.
    private const int MaxInstancesPerClip = 6;

    private readonly Dictionary<string, ClipInstances> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> voices = [];
    private readonly Dictionary<int, LoopStream> loops = [];
    private readonly List<LoopStream> fading = [];
    private readonly List<int> ended = [];
    private int nextVoice;

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the sound device once; a machine without one gets silence, never a failure.</summary>
    public static IAudioBackend Open()
    {
        AudioDeviceLog.Install();
        Raylib.InitAudioDevice();
        AudioDeviceLog.Summarise();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("no sound device: the game runs silent");
            return new SilentAudioBackend();
        }

        // The device's own rate is not told; the bus's timings are the same to a tenth at 44.1 or 48 kHz.
        bus = new MasterBus(48000);
        Raylib.AttachAudioMixedProcessor(&MixDone);
        return new RaylibAudioBackend();
    }

    public int Play(string clip, SoundData data, float volume, bool loop, float fadeIn = 0f)
    {
        if (loop)
        {
            var stream = new LoopStream(data);
            stream.Start(Math.Clamp(volume, 0f, 1f), fadeIn);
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

    public void Stop(int voice, float fadeOut = 0f)
    {
        if (loops.TryGetValue(voice, out var stream))
        {
            if (fadeOut > 0)
            {
                // It goes on being fed until the fade has been heard, then leaves in Update.
                stream.FadeOut(fadeOut);
                loops.Remove(voice);
                fading.Add(stream);
            }
            else
            {
                loops.Remove(voice);
                stream.Dispose();
            }
        }

        if (voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Sound);
            v.Owner.Owners[v.Slot] = 0;
        }
    }

    public bool IsPlaying(int voice) => loops.ContainsKey(voice) || voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Sound));

    public void SetVolume(int voice, float volume)
    {
        if (loops.TryGetValue(voice, out var stream))
        {
            stream.SetGain(Math.Clamp(volume, 0f, 1f));
        }
        else if (voices.TryGetValue(voice, out var v))
        {
            Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        }
    }

    public void SetVariant(int voice, bool on, float crossfade)
    {
        if (loops.TryGetValue(voice, out var stream))
        {
            stream.SetVariant(on, crossfade);
        }
    }

    public void SetMasterVolume(float volume)
    {
        if (bus != null)
        {
            bus.Volume = volume;
        }
    }

    public void Update()
    {
        foreach (var stream in loops.Values)
        {
            stream.Refill();
        }

        foreach (var stream in fading)
        {
            stream.Refill();
        }

        fading.RemoveAll(stream =>
        {
            if (!stream.Silent)
            {
                return false;
            }

            stream.Dispose();
            return true;
        });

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
        foreach (var stream in fading)
        {
            stream.Dispose();
        }

        fading.Clear();
        Raylib.DetachAudioMixedProcessor(&MixDone);
        Raylib.CloseAudioDevice();
        bus = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void MixDone(void* buffer, uint frames)
    {
        // The device mixes in 32-bit float, two channels.
        bus?.Process(new Span<float>(buffer, (int)frames * 2));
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
