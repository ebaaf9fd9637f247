using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>
/// What every venue does for the figure standing in it: the middle, where she stands, is a little lighter
/// and less saturated than the rest, so her colours read first.
/// </summary>
public static class Staging
{
    /// <summary>
    /// Takes colour out of the middle band and lifts it a touch, fading out towards the sides: a veil of a
    /// soft pearl laid over the venue (a plain gradient: a blend mode that desaturates costs ten times as much
    /// on a full-screen picture).
    /// </summary>
    public static void Calm(Stage s, float strength = 1)
    {
        var pearl = new SKColor(0xF6, 0xF0, 0xF2);
        using var veil = Brush.Elliptic(new SKPoint(Stage.Mid, 560), 560, 760,
            [pearl.WithAlpha((byte)(92 * strength)), pearl.WithAlpha((byte)(50 * strength)), pearl.WithAlpha(0)], [0, 0.55f, 1]);
        s.Canvas.DrawRect(Stage.Mid - 560, 0, 1120, Stage.H, veil);
    }
}
