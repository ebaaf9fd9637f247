using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>
/// What every venue does for the figure standing in it: the middle, where she stands, is a little lighter
/// and less saturated than the rest, so her colours read first; the far floor goes soft with a haze, so
/// the mid-ground props sit in depth behind her.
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

    /// <summary>A soft band of the air's colour along the far floor line, hiding the hard edge where wall meets floor.</summary>
    public static void Haze(Stage s, float y, SKColor air, float depth = 70)
    {
        using var paint = Brush.Vertical(y - depth, y + depth, [air.WithAlpha(0), air, air.WithAlpha(0)]);
        s.Canvas.DrawRect(0, y - depth, Stage.W, depth * 2, paint);
    }
}
