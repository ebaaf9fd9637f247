using Vantrelle.Desktop.Audio;

namespace Vantrelle.Desktop.Tests.Audio;

/// <summary>The mix on its way to the device: the pan law given back, every peak held under −1 dBTP, the switch gliding.</summary>
public sealed class MasterBusTests
{
    private const int Rate = 48000;

    /// <summary>Interleaved stereo frames of a signal given per channel.</summary>
    private static float[] Stereo(int frames, Func<int, float> left, Func<int, float> right)
    {
        var buffer = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            buffer[2 * i] = left(i);
            buffer[(2 * i) + 1] = right(i);
        }

        return buffer;
    }

    private static float Sine(int i, float amplitude, float hz) => amplitude * MathF.Sin(2 * MathF.PI * hz * i / Rate);

    /// <summary>Runs the buffer through in device-sized pieces, as the device calls it.</summary>
    private static float[] Through(MasterBus bus, float[] buffer, int piece = 480)
    {
        var output = (float[])buffer.Clone();
        for (var at = 0; at < output.Length; at += piece * 2)
        {
            bus.Process(output.AsSpan(at, Math.Min(piece * 2, output.Length - at)));
        }

        return output;
    }

    public static TheoryData<string, float[]> LoudMixes => new()
    {
        // A chord of stings and music that adds up past full scale.
        { "steady sum", Stereo(Rate, i => Sine(i, 0.9f, 440) + Sine(i, 0.6f, 660), i => Sine(i, 0.9f, 440) + Sine(i, 0.6f, 663)) },
        // Silence, then a burst at once: the look-ahead must have the gain down before its first sample.
        { "burst after silence", Stereo(Rate / 2, i => i < Rate / 4 ? 0 : Sine(i, 1.4f, 3000), i => i < Rate / 4 ? 0 : 1.4f) },
        // A quarter of the rate, its samples at 0.85 (under the ceiling) and its crests at 1.2 between them.
        { "peak between samples", Stereo(Rate / 2, i => 1.2f * MathF.Sin((MathF.PI * i / 2) + (MathF.PI / 4)) * MasterBus.CentrePanGain, _ => 0) },
    };

    [Theory]
    [MemberData(nameof(LoudMixes))]
    public void NothingLeavesAboveTheCeiling(string mix, float[] buffer)
    {
        var output = Through(new MasterBus(Rate), buffer);

        var peak = output.Max(MathF.Abs);
        Assert.True(peak <= MasterBus.Ceiling + 1e-4f, $"{mix}: a sample at {peak:0.000}");
        // Halfway between samples, where the device's converter will also draw the wave.
        var between = Enumerable.Range(0, (output.Length / 2) - 3)
            .Max(f => MathF.Abs(((9 * (output[2 * (f + 1)] + output[2 * (f + 2)])) - output[2 * f] - output[2 * (f + 3)]) / 16));
        Assert.True(between <= MasterBus.Ceiling * 1.01f, $"{mix}: {between:0.000} between samples");
    }

    [Fact]
    public void AQuietMixPassesUntouchedBarThePanLawGivenBackAndTheGainRecoversAfterAPeak()
    {
        var bus = new MasterBus(Rate);
        var quiet = Stereo(Rate / 10, i => Sine(i, 0.3f, 500), i => Sine(i, 0.2f, 500));
        var output = Through(bus, quiet);

        var lag = MasterBus.LookAheadFrames;
        for (var f = lag; f < quiet.Length / 2; f++)
        {
            Assert.Equal(quiet[2 * (f - lag)] / MasterBus.CentrePanGain, output[2 * f], 4);
        }

        Assert.Equal(1f, bus.DeepestGain);

        // A peak, then quiet again: once the release has run, the quiet plays at full gain again.
        Through(bus, Stereo(Rate / 100, _ => 2f, _ => 2f));
        var after = Through(bus, Stereo(Rate / 2, _ => 0.3f, _ => 0.3f));
        Assert.True(bus.DeepestGain < 0.5f);
        Assert.Equal(0.3f / MasterBus.CentrePanGain, after[^1], 3);
    }

    [Fact]
    public void TheSoundSwitchGlidesToSilenceWithoutAStep()
    {
        var bus = new MasterBus(Rate);
        var level = 0.5f * MasterBus.CentrePanGain;
        Through(bus, Stereo(Rate / 10, _ => level, _ => level));

        bus.Volume = 0;
        var fade = Through(bus, Stereo(Rate / 10, _ => level, _ => level));

        var left = fade.Where((_, i) => i % 2 == 0).ToArray();
        var silentFrom = Array.IndexOf(left, 0f);
        Assert.InRange(silentFrom, (int)(MasterBus.VolumeGlideSeconds * Rate) - 2, (int)(MasterBus.VolumeGlideSeconds * Rate) + 2);
        Assert.All(left.Zip(left.Skip(1)), p => Assert.InRange(p.First - p.Second, 0, 0.5f / (MasterBus.VolumeGlideSeconds * Rate) * 1.01f));
    }
}
