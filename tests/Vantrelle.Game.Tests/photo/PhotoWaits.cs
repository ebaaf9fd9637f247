using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Photo;

internal static class PhotoWaits
{
    /// <summary>Saving runs off the game's thread: frames go on until its toast is shown.</summary>
    public static void UntilToast(GameHarness h, int count = 1)
    {
        // Only a net for work that never ends: with every test class running at once the thread pool can
        // take several seconds to reach a background task, so a short deadline failed healthy runs.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (h.Device.Toasts.Count < count && DateTime.UtcNow < deadline)
        {
            h.Frames(1);
            Thread.Sleep(1);
        }

        Assert.True(h.Device.Toasts.Count >= count, "no toast came");
    }
}
