using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>
/// Tells the player when progress stops reaching the disk, and why: at the first failed save, and again
/// when saving still fails a minute or more after the last word, so a player who missed the toast, or
/// hoped it passed, is told again without a toast at every coin.
/// </summary>
public sealed class SaveFailureNotice
{
    public static readonly TimeSpan RepeatAfter = TimeSpan.FromMinutes(1);

    private readonly IDevice device;
    private readonly TimeProvider clock;
    private DateTimeOffset? lastToast;

    public SaveFailureNotice(IDevice device, TimeProvider? clock = null)
    {
        this.device = device;
        this.clock = clock ?? TimeProvider.System;
    }

    public static string Toast(PlayerText reason) => GameText.T("notice.not_saving", reason.Shown);

    public void Report(PlayerText reason)
    {
        var now = clock.GetUtcNow();
        if (lastToast is { } last && now - last < RepeatAfter)
        {
            return;
        }

        lastToast = now;
        device.Toast(Toast(reason));
    }
}
