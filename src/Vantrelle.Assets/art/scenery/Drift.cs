/*
 * Scatters loose shapes straight onto s.Canvas, so whatever a scene draws afterwards covers them.
 * Sizes and opacities come from s.Random, and a changed count therefore shifts the random values
 * that later scenery receives. The class keeps no state between calls.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>Things floating in the air: petals, snow, bokeh lights and fireflies, kept to the sides.</summary>
public static class Drift
{
    public static void Petals(Stage s, int count, SKColor[] colors, float size = 22)
    {
        for (var i = 0; i < count; i++)
        {
            var x = s.SideX(640);
            var y = s.Random.Range(0, Stage.H);
            var a = s.Random.Range(0, MathF.Tau);
            var len = size * s.Random.Range(0.7f, 1.3f);
            // The tip lies len away from the base at angle a; size 22 gives lengths of 15.4 to
            // 28.6, and the width argument follows at 0.6 of that.
            using var petal = Shapes.Petal(new SKPoint(x, y), new SKPoint(x + (MathF.Cos(a) * len), y + (MathF.Sin(a) * len)), len * 0.6f);
            using var paint = Brush.Fill(colors[s.Random.Pick(colors.Length)].WithAlpha((byte)s.Random.Range(150, 240)));
            s.Canvas.DrawPath(petal, paint);
        }
    }

    public static void Snow(Stage s, int count, SKColor color)
    {
        using var flake = Brush.Soft(color, 1.2f);
        for (var i = 0; i < count; i++)
        {
            var x = s.Random.Range(0, Stage.W);
            // Flakes skipped here are not redrawn, so count is an upper limit and the middle stays
            // thinner.
            if (Stage.InMiddle(x, 260) && s.Random.Next() < 0.7f)
            {
                continue;
            }

            flake.Color = color.WithAlpha((byte)s.Random.Range(120, 240));
            s.Canvas.DrawCircle(x, s.Random.Range(0, Stage.H), s.Random.Range(2, 6), flake);
        }
    }

    /// <summary>Out-of-focus discs of light, the soft depth of a night scene.</summary>
    public static void Bokeh(Stage s, int count, SKColor color, float top = 0, float bottom = Stage.H, float size = 40)
    {
        using var disc = Brush.Soft(color, size * 0.12f);
        for (var i = 0; i < count; i++)
        {
            var r = size * s.Random.Range(0.4f, 1.2f);
            disc.Color = color.WithAlpha((byte)s.Random.Range(40, 110));
            s.Canvas.DrawCircle(s.SideX(700), s.Random.Range(top, bottom), r, disc);
        }
    }

    public static void Fireflies(Stage s, int count, SKColor color, float top, float bottom)
    {
        for (var i = 0; i < count; i++)
        {
            var x = s.SideX(720);
            var y = s.Random.Range(top, bottom);
            // Unlike the other methods, this keeps the colour's own alpha, so callers set the
            // strength through it.
            Lights.Glow(s, x, y, s.Random.Range(8, 18), color);
        }
    }
}
