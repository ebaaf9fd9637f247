/*
 * Paints outdoor scenes of evening and night onto the stage's canvas, working from far to near:
 * sky, horizon, ground, props, then light and weather, and a tinted vignette last. The scenes
 * share no state beyond the Stage, and since later calls paint over earlier ones, the statement
 * order decides what stands in front. Several objects are tied by matching numbers, such as a
 * horizon used by both water and ground, so related values have to be moved together. Cabin and
 * Tent build their shapes from a centre x and the y of their base.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>The bride's evening and night venues: snow, desert, fairy lights, moonlit terrace.</summary>
public static class NightVenues
{
    public static void WinterLodge(Stage s)
    {
        Sky.Gradient(s, 620, Hex(0x6F86C6), Hex(0xA9B8E2), Hex(0xE6E4F4));
        Land.Mountains(s, 600, 260, Hex(0xC9D3EE), Hex(0xDCE2F3), blur: 5, snow: Hex(0xFFFFFF, 230));
        for (var i = 0; i < 9; i++)
        {
            // Distant trees: blurred, and with random heights so the line looks uneven. They are
            // rooted at 660 and the snow is laid from 650 afterwards, which buries their feet.
            Plants.Pine(s, s.SideX(860), 660, s.Random.Range(200, 300), Hex(0x7E97B6), Hex(0xF4F7FF), blur: 2);
        }

        Land.Ground(s, 650, Hex(0xF4F6FF), Hex(0xDCE3F4));
        Cabin(s, 330, 780);
        Plants.Pine(s, 80, 900, 620, Hex(0x2F6E5E), Hex(0xFFFFFF));
        Plants.Pine(s, Stage.W - 120, 920, 680, Hex(0x2F6E5E), Hex(0xFFFFFF));
        Plants.Pine(s, Stage.W - 380, 820, 420, Hex(0x3B7C69), Hex(0xFFFFFF));
        // The string starts at Stage.W - 380, the x of the pine just drawn, so it seems tied to
        // that tree; move one and the other must follow.
        Lights.StringLights(s, new SKPoint(Stage.W - 380, 480), new SKPoint(Stage.W, 380), 40, Hex(0xFFD27A), 9);
        Props.LampPost(s, 650, 755, Hex(0x3E4A66), Hex(0xFFD27A));
        Props.Bench(s, 1330, 830, Hex(0x9C7A64), Hex(0x3E4A66));
        Props.FloorLanterns(s, 500, 900, Hex(0x4A3A3A), Hex(0xFFD27A));
        Land.Spotlight(s, 940, 520, 110, Hex(0xFFFFFF, 160));
        // Snow comes after the props and spotlight so that flakes fall in front of them, yet
        // before the vignette so that they darken at the edges too.
        Drift.Snow(s, 260, Hex(0xFFFFFF));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.22f, Hex(0x202850));
    }

    public static void DesertNight(Stage s)
    {
        Sky.Gradient(s, 640, Hex(0x1E2150), Hex(0x463A7A), Hex(0xC77E86), Hex(0xF2B48E));
        Sky.Stars(s, 260, 520, Hex(0xFFF8E6));
        Sky.Moon(s, 1500, 190, 60, Hex(0xFFF1D0));
        Land.Dunes(s, 620, Hex(0x8F5E7E), Hex(0xD99A78));
        // The first colour is the sand tone that ends the dunes, at zero alpha, so the foreground
        // fades in from y 820 with no visible seam.
        Land.Ground(s, 820, Hex(0xD99A78, 0), Hex(0xE2A97E));
        Tent(s, 230, 860, Hex(0xFFF1E0), Hex(0xE29B80));
        Plants.Palm(s, Stage.W - 200, 880, 560, -110, Hex(0x2F4E55), Hex(0x4A3940));
        Plants.Palm(s, Stage.W - 420, 860, 400, 70, Hex(0x39585C), Hex(0x4A3940));
        Props.FloorLanterns(s, 560, 900, Hex(0x6A4A3A), Hex(0xFFC46E));
        Props.FloorLanterns(s, Stage.W - 600, 890, Hex(0x6A4A3A), Hex(0xFFC46E));

        using (var rug = Brush.Elliptic(new SKPoint(Stage.Mid, 960), 460, 90, [Hex(0xC0506A), Hex(0x9C3A55)]))
        {
            s.Canvas.DrawOval(Stage.Mid, 960, 460, 80, rug);
        }

        using (var trim = Brush.Stroke(Gold.WithAlpha(200), 6))
        {
            // The trim's radii are 40 and 14 smaller than the rug's 460 and 80, which leaves a
            // border of rug outside the gold line.
            s.Canvas.DrawOval(Stage.Mid, 960, 420, 66, trim);
        }

        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.3f, Hex(0x100830));
    }

    public static void StarryGarden(Stage s)
    {
        Sky.Gradient(s, 640, Hex(0x1B2452), Hex(0x3A3E7E), Hex(0x7D63A6));
        Sky.Stars(s, 220, 560, Hex(0xFFFFFF));
        Plants.Tree(s, 140, 680, 560, Hex(0x2C4E62), Hex(0x3A3040));
        Plants.Tree(s, Stage.W - 140, 690, 600, Hex(0x2C4E62), Hex(0x3A3040));
        // Hills and ground follow the trees on purpose: they start at 660 and 680 and cover the
        // trunk bases at 680 and 690.
        Land.Hills(s, 660, 80, Hex(0x354E72), Hex(0x2E4468), 1.1f, blur: 3);
        Land.Ground(s, 680, Hex(0x3C5C6E), Hex(0x2A4255));
        for (var i = 0; i < 4; i++)
        {
            // Strings start at y 60, 130, 200 and 270, and each ends 20 lower on the right. The
            // value after the end points grows from 80 to 140, so no two strings hang alike.
            var y = 60 + (i * 70);
            Lights.StringLights(s, new SKPoint(-20, y), new SKPoint(Stage.W + 20, y + 20), 80 + (i * 20), Hex(0xFFD98A), 22);
        }

        Props.LampPost(s, 640, 750, Hex(0x2A3050), Hex(0xFFE2A0));
        Props.Bench(s, 1350, 790, Hex(0x8C7A8E), Hex(0x2A3050));
        Plants.Bush(s, 260, 1000, 520, 220, Hex(0x2F5C5A), [Hex(0xFFFFFF), Hex(0xE8C8F0), Hex(0xFFE0EC)], 26);
        Plants.Bush(s, Stage.W - 260, 1000, 520, 220, Hex(0x2F5C5A), [Hex(0xFFFFFF), Hex(0xE8C8F0), Hex(0xFFE0EC)], 26);
        foreach (var x in new[] { 560f, Stage.W - 560 })
        {
            Lights.Candle(s, x, 900, 110, Ivory);
            // The shorter candle stands to the right of the taller one on both sides, so these
            // pairs are repeated rather than mirrored.
            Lights.Candle(s, x + 50, 900, 80, Ivory);
        }

        Land.Spotlight(s, 930, 500, 120, Hex(0xFFE9B0, 90));
        Drift.Fireflies(s, 30, Hex(0xFFF0A0, 200), 300, 900);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.3f, Hex(0x080828));
    }

    public static void MoonlitTerrace(Stage s)
    {
        Sky.Gradient(s, 620, Hex(0x243A78), Hex(0x5569A8), Hex(0xB7A6D2));
        Sky.Stars(s, 160, 460, Hex(0xFFFFFF));
        Sky.Moon(s, 460, 220, 80, Hex(0xE8ECFF));
        // The 460 repeats the moon's x from the line above, which puts the reflection beneath it,
        // and the water ends at 760, where the terrace begins.
        Land.Water(s, 600, 760, Hex(0x6F7FB8), Hex(0x3C4D8E), 460, Hex(0xF2F4FF, 220));
        Land.Ground(s, 760, Hex(0xE9E1EF), Hex(0xCFC2DA));
        Land.Tiles(s, 560, 760, Hex(0xEDE6F2), Hex(0xD2C5DF, 170), 12);
        Architecture.Balustrade(s, 640, 130, Hex(0xF2ECF6), gap: 0);
        Architecture.Column(s, 60, 0, 900, 110, Hex(0xF7F3FA));
        Architecture.Column(s, Stage.W - 60, 0, 900, 110, Hex(0xF7F3FA));
        // Each garland starts at the x of a column, 60 from the edge, so the columns must already
        // be drawn for it to hang in front of them.
        Plants.Garland(s, new SKPoint(60, 70), new SKPoint(620, 40), 120, Hex(0x4F8F78), [Hex(0xFFFFFF), Blush]);
        Plants.Garland(s, new SKPoint(Stage.W - 60, 70), new SKPoint(Stage.W - 620, 40), 120, Hex(0x4F8F78), [Hex(0xFFFFFF), Blush]);
        Props.LampPost(s, 1310, 755, Hex(0x3A4270), Hex(0xF2F0FF));
        Props.Bench(s, 610, 800, Hex(0xECE6F2), Hex(0xB8AECB));
        Props.Urn(s, 300, 900, Hex(0xFFFFFF), Hex(0x4F8F78), [Hex(0xFFFFFF), Blush, Lilac]);
        Props.Urn(s, Stage.W - 300, 900, Hex(0xFFFFFF), Hex(0x4F8F78), [Hex(0xFFFFFF), Blush, Lilac]);

        Land.Spotlight(s, 940, 520, 110, Hex(0xFFFFFF, 110));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.28f, Hex(0x101840));
    }

    /// <summary>
    /// The wall is 400 wide and rises 200 from baseY. The later parts cover the earlier ones: logs
    /// over the wall, roof over its top edge, and lit panes over the logs.
    /// </summary>
    private static void Cabin(Stage s, float x, float baseY)
    {
        var c = s.Canvas;
        using var wall = Brush.Vertical(baseY - 200, baseY, [Hex(0xA0735A), Hex(0x7F5944)]);
        c.DrawRect(x - 200, baseY - 200, 400, 200, wall);
        using var log = Brush.Stroke(Hex(0x6A4A3A, 120), 3);
        // Eight lines result, from 190 down to 22 above the base; for baseY 780 that is y 590 to
        // 758.
        for (var y = baseY - 190; y < baseY; y += 24)
        {
            c.DrawLine(x - 200, y, x + 200, y, log);
        }

        using var roof = new SKPath();
        // The eaves overhang the wall by 50 on each side and sit 10 below its top, so no strip of
        // wall shows above the roof line.
        roof.MoveTo(x - 250, baseY - 190);
        roof.LineTo(x, baseY - 340);
        roof.LineTo(x + 250, baseY - 190);
        roof.Close();
        Fx.Fill(c, roof, Hex(0xFFFFFF), Hex(0xE2E8F6));
        foreach (var dx in new[] { -110f, 110f })
        {
            // The glow is drawn before its pane, so light spills onto the logs while the window
            // itself keeps a clean edge.
            Lights.Glow(s, x + dx, baseY - 110, 110, Hex(0xFFC870, 140));
            using var pane = Brush.Fill(Hex(0xFFD98A));
            c.DrawRoundRect(x + dx - 40, baseY - 150, 80, 70, 6, 6, pane);
        }
    }

    private static void Tent(Stage s, float x, float baseY, SKColor cloth, SKColor stripe)
    {
        var c = s.Canvas;
        using var body = new SKPath();
        body.MoveTo(x - 260, baseY);
        // The control points are pulled in towards the centre, giving the sides an inward sag like
        // hung cloth from a peak 380 above the base.
        body.QuadTo(x - 120, baseY - 200, x, baseY - 380);
        body.QuadTo(x + 120, baseY - 200, x + 260, baseY);
        body.Close();
        Fx.Shadow(c, body, 16, 10, 10);
        Fx.Fill(c, body, cloth, Darker(cloth, 0.12f));
        using var band = Brush.Stroke(stripe, 14);
        c.Save();
        // The stripes deliberately overshoot: the outermost end 270 from the centre where the tent
        // is only 260 wide, and they run 10 below the base. The clip trims them to the cloth.
        c.ClipPath(body, antialias: true);
        for (var k = -3; k <= 3; k++)
        {
            // Seven stripes fan out from the peak, with feet 90 apart from -270 to 270.
            c.DrawLine(x, baseY - 380, x + (k * 90), baseY + 10, band);
        }

        // Lifts the clip so that whatever is drawn next on this shared canvas is not cut to the
        // tent's outline.
        c.Restore();
        using var door = new SKPath();
        door.MoveTo(x - 70, baseY);
        door.QuadTo(x - 10, baseY - 120, x, baseY - 200);
        door.QuadTo(x + 10, baseY - 120, x + 70, baseY);
        door.Close();
        using var glow = Brush.Vertical(baseY - 200, baseY, [Hex(0xFFE2A0), Hex(0xFFB45E)]);
        // Drawn after the stripes so that the lit opening, 140 wide and 200 high, covers the lower
        // part of the middle one.
        c.DrawPath(door, glow);
    }

}
