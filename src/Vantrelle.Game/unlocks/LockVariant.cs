namespace Vantrelle.Game.Unlocks;

/// <summary>
/// What sets one event's lock controller apart: the restores its start-up runs, in order (each the operation's
/// name and its category), and how a press ends.
/// </summary>
/// <param name="ClickOnPress">A press plays the studio's click sound.</param>
/// <param name="ClosesPanelsOnEveryPress">The unlock panels close after every press, also a refused one.</param>
/// <param name="ShowsPurchasedPop">A purchase shows the purchased notice instead of closing the unlock panels.</param>
public sealed record LockVariant(
    int Event,
    IReadOnlyList<(string Operation, LockCategory Category)> StartupRestores,
    bool ClickOnPress = true,
    bool ClosesPanelsOnEveryPress = false,
    bool ShowsPurchasedPop = false);
