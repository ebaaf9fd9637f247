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
    /// <summary>Takes colour out of the middle band and lifts it a touch, fading out towards the sides.</summary>
    public static void Calm(Stage s, float strength = 1)
    {
        var centre = new SKPoint(Stage.Mid, 560);
        using (var grey = Brush.Elliptic(centre, 560, 760,
                   [new SKColor(128, 128, 128, (byte)(120 * strength)), new SKColor(128, 128, 128, (byte)(60 * strength)), new SKColor(128, 128, 128, 0)],
                   [0, 0.55f, 1]))
        {
            grey.BlendMode = SKBlendMode.Saturation;
            s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, grey);
        }

        using var lift = Brush.Elliptic(centre, 480, 700, [SKColors.White.WithAlpha((byte)(46 * strength)), SKColors.White.WithAlpha(0)]);
        s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, lift);
    }

    /// <summary>A soft band of the air's colour along the far floor line, hiding the hard edge where wall meets floor.</summary>
    public static void Haze(Stage s, float y, SKColor air, float depth = 70)
    {
        using var paint = Brush.Vertical(y - depth, y + depth, [air.WithAlpha(0), air, air.WithAlpha(0)]);
        s.Canvas.DrawRect(0, y - depth, Stage.W, depth * 2, paint);
    }
}
