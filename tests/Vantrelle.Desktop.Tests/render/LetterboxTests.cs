using System.Numerics;
using Vantrelle.Desktop.Render;

namespace Vantrelle.Desktop.Tests.Render;

public sealed class LetterboxTests
{
    // window size, a window pixel, the canvas point under it
    public static TheoryData<int, int, Vector2, Vector2> Points => new()
    {
        { 1920, 1080, new(0, 0), new(-960, 540) },
        { 1920, 1080, new(960, 540), new(0, 0) },
        { 1600, 900, new(1600, 900), new(960, -540) },
        { 1600, 900, new(800, 225), new(0, 270) },
        // Taller than 16:9: bars above and below.
        { 1920, 1200, new(0, 60), new(-960, 540) },
        { 1920, 1200, new(960, 600), new(0, 0) },
        // Wider: bars left and right; a point in the bar lies off the canvas.
        { 2560, 1080, new(320, 1080), new(-960, -540) },
        { 2560, 1080, new(160, 540), new(-1120, 0) },
        // Half size with an odd leftover: bars are whole pixels.
        { 961, 541, new(0, 0), new(-960, 540) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void WindowPixelsMapToCanvasUnits(int width, int height, Vector2 window, Vector2 canvas)
    {
        var box = Letterbox.Fit(width, height);
        AssertNear(canvas, box.ToCanvas(window));
        AssertNear(window, box.ToWindow(canvas));
    }

    [Theory]
    [InlineData(1920, 1080, "")]
    [InlineData(1920, 1200, "0,0,1920,60 0,1140,1920,60")]
    [InlineData(2560, 1080, "0,0,320,1080 2240,0,320,1080")]
    // 1000 x 562.5 canvas: its lower edge falls inside a pixel row, which the bar takes.
    [InlineData(1000, 600, "0,0,1000,18 0,580,1000,20")]
    public void TheBarsAreEveryWindowPixelOutsideTheCanvas(int width, int height, string bars)
    {
        var found = Letterbox.Fit(width, height).Bars(width, height).Select(b => $"{b.X},{b.Y},{b.Width},{b.Height}");

        Assert.Equal(bars, string.Join(" ", found));
    }

    [Fact]
    public void AMinimisedWindowStillMaps()
    {
        var box = Letterbox.Fit(0, 0);
        Assert.True(float.IsFinite(box.ToCanvas(new Vector2(10, 10)).X));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
