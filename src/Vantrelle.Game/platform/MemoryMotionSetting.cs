namespace Vantrelle.Game.Platform;

/// <summary>The motion choice kept in memory, for tests; <see cref="Refuse"/> plays a disk that will not take it.</summary>
public sealed class MemoryMotionSetting : IMotionSetting
{
    public bool ReduceMotion { get; private set; }

    public bool Refuse { get; set; }

    public bool SetReduceMotion(bool reduce)
    {
        ReduceMotion = reduce;
        return !Refuse;
    }
}
