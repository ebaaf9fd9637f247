using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Effects;

/// <summary>
/// Every shake the game asks for goes through here, so the "Vibration" switch holds everywhere: a
/// short nudge for a photo saved or a refused purchase, a soft one for a reward (coins paid, an event
/// item bought, a versus win). The device turns it into a nudge of the screen and a pad's rumble.
/// </summary>
public static class Haptics
{
    public const int NudgeMilliseconds = 50;
    public const int RewardMilliseconds = 120;

    public static bool On => GameProcess.Current?.GetInstance<IVibrationSetting>()?.Vibration ?? true;

    public static void Nudge(int milliseconds = NudgeMilliseconds)
    {
        if (On && GameProcess.Current is { } process)
        {
            process.Device.Vibrate(milliseconds);
        }
    }

    public static void Reward() => Nudge(RewardMilliseconds);
}
