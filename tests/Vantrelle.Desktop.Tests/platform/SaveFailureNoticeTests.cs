using Vantrelle.Desktop.Platform;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Desktop.Tests.Platform;

public sealed class SaveFailureNoticeTests
{
    /// <summary>Failed saves at these seconds: the player hears of the first, then of each a minute or more after the last word.</summary>
    [Fact]
    public void ThePlayerIsToldAtTheFirstFailureAndAgainWhenItStillFailsAMinuteLater()
    {
        var clock = new ManualClock();
        var device = new MemoryDevice();
        var notice = new SaveFailureNotice(device, clock);

        // The toasts are English: a game another test left on this thread may speak another language.
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            foreach (var (second, reason) in new[] { (0, "the disk is full"), (30, "x"), (59, "x"), (61, "the save file has become read-only"), (120, "x"), (121, "again") })
            {
                clock.Now = DateTimeOffset.UnixEpoch.AddSeconds(second);
                notice.Report(PlayerText.Verbatim(reason));
            }
        }
        finally
        {
            process.End();
        }

        Assert.Equal(
            ["Your progress is not being saved: the disk is full.", "Your progress is not being saved: the save file has become read-only.",
                "Your progress is not being saved: again."],
            device.Toasts);
    }

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
