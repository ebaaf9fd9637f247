/*
 * Paints the backdrops that sit behind menus, loading and the splash. Each public method first
 * calls Dreamy, which fills the canvas from top to bottom and would wipe out anything drawn
 * earlier, then scatters decoration over it. Hearts and Sparkles take sizes, heights and opacity
 * from the stage's own s.Random, so adding, removing or reordering such calls also changes the
 * shapes that come after them.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Ui;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>Backdrops of the menus, loading screens and splash: bright, dreamy, free of clutter.</summary>
public static class MenuBackdrops
{
    public static void MainMenu(Stage s)
    {
        Dreamy(s, Hex(0xFFD6E5), Hex(0xF9B8D0), Hex(0xE7C6F2));
        // Both ends lie 20 outside the picture, so the garland appears to run on past the edges.
        Plants.Garland(s, new SKPoint(-20, 40), new SKPoint(Stage.W + 20, 40), 90, Hex(0x6DB985), [Hex(0xFFFFFF), Hex(0xF9C9D6), Hex(0xF28FB0)], 22);
        Hearts(s, 24, Hex(0xFFFFFF, 170));
        Drift.Petals(s, 40, [Hex(0xFFFFFF), Blush, Hex(0xF7A7C0)], 18);
    }

    public static void Selection(Stage s)
    {
        Dreamy(s, Hex(0xE3D9FB), Hex(0xC9D6F7), Hex(0xF9D0E2));
        Sky.Clouds(s, 6, 700, 1000, Hex(0xFFFFFF, 230), Hex(0xE9E4F8, 0), 1.2f);
        Hearts(s, 18, Hex(0xFFFFFF, 150));
        Sparkles(s, 30, Hex(0xFFFFFF));
    }

    public static void Loading(Stage s)
    {
        Dreamy(s, Hex(0xFFEFF4), Hex(0xF7CFDD), Hex(0xFFE3CF));
        Sparkles(s, 40, Hex(0xFFFFFF));
        Drift.Bokeh(s, 24, Hex(0xFFFFFF), 0, Stage.H, 50);
    }

    public static void Splash(Stage s)
    {
        // A chapel set for the logo: a floral arch round the middle, event gowns on dress forms either side of
        // it, drapes tied back at both sides, a rose runner on a cream floor, petals and sparkles in the light.
        // The couple and the title in the middle are pictures of their own.
        Dreamy(s, Hex(0xFFF1F5), Hex(0xFFD6E5), Hex(0xFFE9D6));
        // Ground and carpet share the horizon of 900, and the arch stands at 905, just in front of
        // it; the three belong together.
        Land.Ground(s, 900, Hex(0xFBEDE6), Hex(0xF4D6D2));
        Land.Carpet(s, 900, 150, 520, Hex(0xE46F98), Hex(0xE2B45A));
        Architecture.FlowerArch(s, Stage.Mid, 905, 1180, 40, Hex(0xF3E3D3), Hex(0x8DBB8E), [Hex(0xFFFFFF), Blush, Hex(0xF7A7C0), Hex(0xFFE3B0)]);
        // The gown rows precede the drapes so that the curtains fall in front of the outermost
        // forms. The left row asks for MoreEvents while the right one keeps the default.
        GownForms.Row(s.Canvas, 370, 1010, 125, 0.44f, GownForms.MoreEvents);
        GownForms.Row(s.Canvas, Stage.W - 370, 1010, 125, 0.44f);
        Architecture.Drape(s, 0, 300, Stage.H, 1, Hex(0xD2557F), Hex(0xE2B45A));
        Architecture.Drape(s, Stage.W, 300, Stage.H, -1, Hex(0xD2557F), Hex(0xE2B45A));
        Sparkles(s, 30, Hex(0xFFFFFF));
        Drift.Petals(s, 40, [Hex(0xFFFFFF), Blush, Hex(0xF7A7C0)], 16);
    }

    private static void Dreamy(Stage s, SKColor top, SKColor bottom, SKColor accent)
    {
        Sky.Gradient(s, Stage.H, top, bottom);
        using (var bloom = Brush.Elliptic(new SKPoint(Stage.Mid, Stage.H * 0.45f), 900, 600, [Hex(0xFFFFFF, 200), Hex(0xFFFFFF, 0)]))
        {
            s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, bloom);
        }

        // WithAlpha replaces the accent's own alpha, so only its colour matters to the caller. The
        // two washes sit in opposite corners, the lower right one larger and stronger at 200
        // against 150.
        using var wash = Brush.Radial(new SKPoint(Stage.W * 0.85f, Stage.H * 0.9f), 700, [accent.WithAlpha(200), accent.WithAlpha(0)]);
        s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, wash);
        using var wash2 = Brush.Radial(new SKPoint(Stage.W * 0.1f, Stage.H * 0.15f), 600, [accent.WithAlpha(150), accent.WithAlpha(0)]);
        s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, wash2);
    }

    private static void Hearts(Stage s, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            var size = s.Random.Range(30, 90);
            using var heart = Shapes.Heart(s.SideX(700), s.Random.Range(100, Stage.H - 60), size);
            // Opacity varies from 60 up to the alpha of the given colour, so callers should pass
            // at least 60; MainMenu's 170 gives 60 to 170. Softness grows with size, from 1.2 at
            // size 30 to 3.6 at 90.
            using var paint = Brush.Soft(color.WithAlpha((byte)s.Random.Range(60, color.Alpha)), size * 0.04f);
            s.Canvas.DrawPath(heart, paint);
        }
    }

    private static void Sparkles(Stage s, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            var x = s.SideX(760);
            var y = s.Random.Range(40, Stage.H - 40);
            var r = s.Random.Range(8, 24);
            // The halo goes under the star and reaches 2.5 times its radius, from 20 to 60. Its
            // alpha is fixed at 90 while the star's own varies, and both ignore the alpha of the
            // colour passed in.
            Lights.Glow(s, x, y, r * 2.5f, color.WithAlpha(90));
            using var p = Shapes.Sparkle(x, y, r);
            using var fill = Brush.Fill(color.WithAlpha((byte)s.Random.Range(150, 255)));
            s.Canvas.DrawPath(p, fill);
        }
    }
}
