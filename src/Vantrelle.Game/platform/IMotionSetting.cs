namespace Vantrelle.Game.Platform;

/// <summary>
/// The player's "Reduce motion" choice: figures stand still instead of blinking, breathing and swaying, and the
/// menus' and panels' slides land at once while their pulses, wobbles and twinkles hold still.
/// </summary>
public interface IMotionSetting
{
    bool ReduceMotion { get; }

    /// <summary>Sets the choice for this run and keeps it; false when it could not be kept (it still holds this run).</summary>
    bool SetReduceMotion(bool reduce);
}
