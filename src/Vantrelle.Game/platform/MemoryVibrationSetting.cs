namespace Vantrelle.Game.Platform;

/// <summary>The vibration choice kept in memory, for tests; on until switched off.</summary>
public sealed class MemoryVibrationSetting : IVibrationSetting
{
    public bool Vibration { get; private set; } = true;

    public bool SetVibration(bool on)
    {
        Vibration = on;
        return true;
    }
}
