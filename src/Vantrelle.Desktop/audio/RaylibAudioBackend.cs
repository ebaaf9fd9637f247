using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrelle.Assets.Sound;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Audio;

/// <summary>
/// Plays the game's synthesised clips through the sound device: one stream that the device pulls from
/// the mixer (every voice, the music and the effects, mixed there with its own fades and ducking), and
/// the whole mix through the master bus on its way out. Without a sound device the game gets the silent
/// backend instead and plays on.
/// </summary>
public sealed unsafe class RaylibAudioBackend : MixedAudioBackend, IDisposable
{
    // The device's callbacks carry no state of their own: the one backend of the one device.
    private static RaylibAudioBackend? current;

    // Set once a pull has failed: an exception must not leave the device's thread (it would end the game).
    private static volatile bool failed;

    private readonly AudioStream stream;

    // The device's own rate is not told; the bus's timings are the same to a tenth at 44.1 or 48 kHz.
    private RaylibAudioBackend()
        : base(Track.Rate, 48000)
    {
        stream = Raylib.LoadAudioStream((uint)Track.Rate, 32, 1);
        current = this;
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.AttachAudioMixedProcessor(&MixDone);
        Raylib.PlayAudioStream(stream);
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

        return new RaylibAudioBackend();
    }

    public void Dispose()
    {
        Raylib.DetachAudioMixedProcessor(&MixDone);
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (current is { } backend && !failed)
        {
            try
            {
                backend.Mixer.Fill(output);
                return;
            }
            catch (Exception e)
            {
                failed = true;
                Log.Error($"the sound mixer failed and the game goes on silent: {e}");
            }
        }

        output.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void MixDone(void* buffer, uint frames)
    {
        // The device mixes in 32-bit float, two channels.
        var mix = new Span<float>(buffer, (int)frames * 2);
        if (failed)
        {
            mix.Clear();
            return;
        }

        try
        {
            current?.Bus.Process(mix);
        }
        catch (Exception e)
        {
            failed = true;
            mix.Clear();
            Log.Error($"the master bus failed and the game goes on silent: {e}");
        }
    }
}
