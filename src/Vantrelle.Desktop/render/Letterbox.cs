using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// The 1920 x 1080 canvas fitted into a window, keeping its aspect: the canvas is scaled as large as
/// fits and centred, with bars on the two sides that are left over. Canvas units have their origin at
/// the centre and y up; window pixels have theirs at the top left and y down.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    // A minimised window reports 0 x 0; the mapping must still be invertible.
    private const float SmallestScale = 1e-4f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Max(SmallestScale, MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height));
        // Whole-pixel bars keep the canvas edges sharp.
        return new Letterbox(
            scale,
            MathF.Max(0, MathF.Floor((windowWidth - (Screen.Width * scale)) / 2)),
            MathF.Max(0, MathF.Floor((windowHeight - (Screen.Height * scale)) / 2)));
    }

    /// <summary>The canvas's own rectangle in window pixels: x, y of its top left corner, width, height.</summary>
    public (float X, float Y, float Width, float Height) CanvasArea => (OffsetX, OffsetY, Screen.Width * Scale, Screen.Height * Scale);

    /// <summary>
    /// The window's pixels outside the canvas, as whole-pixel rectangles (x, y, width, height); a bar
    /// reaches a pixel into the canvas where its edge falls between pixels, which the canvas then covers.
    /// </summary>
    public IEnumerable<(int X, int Y, int Width, int Height)> Bars(int windowWidth, int windowHeight)
    {
        // Within a hundredth of a pixel is on the edge: float scales leave 999.9999 for 1000.
        const float Slack = 0.01f;
        var (x, y, w, h) = CanvasArea;
        var left = (int)MathF.Ceiling(x - Slack);
        var right = (int)MathF.Floor(x + w + Slack);
        var top = (int)MathF.Ceiling(y - Slack);
        var bottom = (int)MathF.Floor(y + h + Slack);
        if (left > 0)
        {
            yield return (0, 0, left, windowHeight);
        }

        if (right < windowWidth)
        {
            yield return (right, 0, windowWidth - right, windowHeight);
        }

        if (top > 0)
        {
            yield return (0, 0, windowWidth, top);
        }

        if (bottom < windowHeight)
        {
            yield return (0, bottom, windowWidth, windowHeight - bottom);
        }
    }

    public Vector2 ToWindow(Vector2 canvas) =>
        new(OffsetX + ((canvas.X + (Screen.Width / 2)) * Scale), OffsetY + (((Screen.Height / 2) - canvas.Y) * Scale));

    public Vector2 ToCanvas(Vector2 window) =>
        new(((window.X - OffsetX) / Scale) - (Screen.Width / 2), (Screen.Height / 2) - ((window.Y - OffsetY) / Scale));
}
