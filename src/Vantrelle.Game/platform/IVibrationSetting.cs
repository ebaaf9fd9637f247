namespace Vantrelle.Game.Platform;

/// <summary>The player's "Vibration" choice: off, nothing the game does shakes (no nudge of the screen, no pad rumble).</summary>
public interface IVibrationSetting
{
    bool Vibration { get; }

    /// <summary>Sets the choice for this run and keeps it; false when it could not be kept (it still holds this run).</summary>
    bool SetVibration(bool on);
}
