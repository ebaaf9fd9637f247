using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Host;

/// <summary>The settings file's "Reduce motion" choice, written back to it when the player flips the switch.</summary>
internal sealed class KeptMotionSetting(GameSession session) : IMotionSetting
{
    private bool? thisRun;

    public bool ReduceMotion => thisRun ?? session.SavedReduceMotion;

    public bool SetReduceMotion(bool reduce)
    {
        thisRun = reduce;
        return session.KeepReduceMotion(reduce);
    }
}
