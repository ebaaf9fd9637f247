/*
 * Drives the overlay by hand-fed time steps, without a window, and reads back its toast queue, its
 * draw commands and the canvas nudge.
 */
using System.Numerics;
using Vantrelle.Desktop.Host;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Tests.Host;

public sealed class OverlayTests
{
    [Fact]
    public void ToastsShowOneAfterAnotherForTheirTime()
    {
        var overlay = new Overlay();
        overlay.Toast("first");
        overlay.Toast("second");
        var seen = new List<string?>();
        // With toasts of three seconds this makes 14 steps of 0.5 s: six for each toast and two
        // with nothing showing.
        for (var t = 0.0; t < (2 * Overlay.ToastSeconds) + 1; t += 0.5)
        {
            overlay.Advance(0.5);
            seen.Add(overlay.Showing);
        }

        // Each shows for three seconds from the frame it appears in.
        Assert.Equal(["first", "first", "first", "first", "first", "first", "second", "second", "second", "second", "second", "second", null, null], seen);
        Assert.Empty(overlay.Commands());
    }

    [Fact]
    public void AToastIsALineAtTheBottomOfTheCanvas()
    {
        var overlay = new Overlay();
        overlay.Toast("Saved to your pictures");
        overlay.Advance(1);
        // Only the text command is picked out, so the overlay may draw other kinds beside it.
        var text = Assert.Single(overlay.Commands(), c => c.Kind == DrawKind.Text);
        Assert.Equal("Saved to your pictures", text.Text);
        // The canvas has its origin in the centre and Y pointing up, so the lowest quarter has
        // negative values.
        Assert.InRange(text.Centre.Y, -Screen.Height / 2, -Screen.Height / 4);
    }

    [Fact]
    public void AVibrationNudgesTheCanvasForFiftyMilliseconds()
    {
        var overlay = new Overlay();
        overlay.Vibrate();
        overlay.Advance(0.01);
        Assert.NotEqual(Vector2.Zero, overlay.Nudge);
        // The total is now 55 ms, just past the 50 ms of the nudge.
        overlay.Advance(0.045);
        Assert.Equal(Vector2.Zero, overlay.Nudge);
    }
}
