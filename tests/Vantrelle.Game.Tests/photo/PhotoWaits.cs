using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Photo;

internal static class PhotoWaits
{
    /// <summary>Saving runs off the game's thread: frames go on until its toast is shown.</summary>
    public static void UntilToast(GameHarness h, int count = 1)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (h.Device.Toasts.Count < count && DateTime.UtcNow < deadline)
        {
            h.Frames(1);
            Thread.Sleep(1);
        }

        Assert.True(h.Device.Toasts.Count >= count, "no toast came");
    }
}
