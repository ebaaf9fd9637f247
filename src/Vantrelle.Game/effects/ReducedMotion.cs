using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Effects;

/// <summary>
/// The player's "Reduce motion" choice as the motion behaviours read it: slides land in place at once, and
/// the pulses, wobbles and twinkles that only decorate do not run.
/// </summary>
public static class ReducedMotion
{
    public static bool On => GameProcess.Current?.GetInstance<IMotionSetting>()?.ReduceMotion ?? false;
}
