/*
 * Checks the bytes of the rumble effect handed to the Linux kernel, and that a pad without an
 * event device is refused quietly.
 */
using System.Buffers.Binary;
using Vantrelle.Desktop.Input;

namespace Vantrelle.Desktop.Tests.Input;

public sealed class EvdevRumbleTests
{
    [Fact]
    public void TheRumbleEffectIsLaidOutAsTheKernelReadsIt()
    {
        // Strength 0.35 becomes 0.35 × 65535 = 22937, the same for both motors, and 0.12 seconds
        // becomes 120 milliseconds.
        var effect = EvdevRumble.Effect(0.35f, 0.12f);

        Assert.Equal(48, effect.Length);
        Assert.Equal(0x40304580UL, EvdevRumble.UploadEffect);
        Assert.Equal(EvdevRumble.FfRumble, BinaryPrimitives.ReadUInt16LittleEndian(effect));
        // An id of -1 asks the kernel to allot a new effect.
        Assert.Equal(-1, BinaryPrimitives.ReadInt16LittleEndian(effect.AsSpan(2)));
        Assert.Equal(120, BinaryPrimitives.ReadUInt16LittleEndian(effect.AsSpan(10)));
        Assert.Equal(22937, BinaryPrimitives.ReadUInt16LittleEndian(effect.AsSpan(16)));
        Assert.Equal(22937, BinaryPrimitives.ReadUInt16LittleEndian(effect.AsSpan(18)));
    }

    [Fact]
    public void APadWithNoEventDeviceSimplyDoesNotRumble()
    {
        using var rumble = new EvdevRumble();
        Assert.False(rumble.Play("No Such Pad 0000", 0.5f, 0.1f));
        // Asked again, since a failed first try must not change the answer.
        Assert.False(rumble.Play("No Such Pad 0000", 0.5f, 0.1f));
    }
}
