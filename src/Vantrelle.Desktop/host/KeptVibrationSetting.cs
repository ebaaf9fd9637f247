using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Host;

/// <summary>The settings file's "Vibration" choice, written back to it when the player flips the switch.</summary>
internal sealed class KeptVibrationSetting(GameSession session) : IVibrationSetting
{
    private bool? thisRun;

    public bool Vibration => thisRun ?? session.SavedVibration;

    public bool SetVibration(bool on)
    {
        thisRun = on;
        return session.KeepVibration(on);
    }
}
