/*
 * Paints full indoor scenes straight onto the canvas of the Stage passed in, one public method per
 * scene. Nothing is kept between calls, so the order of statements is the layer order: wall or sky
 * first, then floor, furniture and light, with the vignette last so that it darkens the edges of
 * everything beneath it. Right-hand objects are mostly placed at Stage.W minus the left-hand x, so
 * one number usually has to be changed in two places. The private helpers draw set pieces whose
 * coordinates are tied to the floor and carpet heights chosen by the scene that calls them.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>The bride's indoor venues: the studio, chapel, ballroom, palace hall, greenhouse, staircase.</summary>
public static class IndoorVenues
{
    /// <summary>The default photo studio: a sweep of blush paper, softboxes, curtains, a round dais.</summary>
    public static void Studio(Stage s)
    {
        Architecture.Wall(s, Stage.H, Hex(0xFBE3EC), Hex(0xF6CADB));
        // The outer stop has the wash at zero alpha, so although the rectangle covers the whole
        // canvas only an ellipse around the middle is brightened and the wall colour survives at
        // the rim.
        using (var sweep = Brush.Elliptic(new SKPoint(Stage.Mid, 520), 900, 620, [Hex(0xFFF6F9), Hex(0xFBE0EA, 0)]))
        {
            s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, sweep);
        }

        // The paper sweeps from wall to floor without a corner, like a photographer's cove.
        using (var floor = Brush.Vertical(620, Stage.H, [Hex(0xF3C3D4, 0), Hex(0xF3C3D4), Hex(0xE9A9C0)], [0, 0.4f, 1]))
        {
            // The gradient starts at zero alpha at y 620, where this rectangle begins, and reaches
            // full colour 40% of the way down. Starting the rectangle higher or making the first
            // stop opaque would show a hard line across the wall.
            s.Canvas.DrawRect(0, 620, Stage.W, Stage.H - 620, floor);
        }

        // The last argument is the side of the picture, -1 for left and 1 for right; Softbox uses
        // it to throw the glow towards the middle.
        Softbox(s, 250, 330, -1);
        Softbox(s, Stage.W - 250, 330, 1);
        Architecture.Drape(s, 0, 230, Stage.H, 1, Hex(0xE889A9), Gold);
        Architecture.Drape(s, Stage.W, 230, Stage.H, -1, Hex(0xE889A9), Gold);
        Props.Urn(s, 560, 850, Hex(0xFFFFFF), Hex(0x9CCBA4), [Hex(0xFFFFFF), Blush, Hex(0xF3A9C0)]);
        Props.Chair(s, 1380, 830, Hex(0xE9C27A), Hex(0xFBE3EC), Hex(0xE889A9));
        Dais(s, Hex(0xFFFFFF), Hex(0xF0B8CB));
        Drift.Bokeh(s, 14, Hex(0xFFFFFF), 80, 700, 36);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.2f);
    }

    public static void Chapel(Stage s)
    {
        Architecture.Wall(s, 720, Hex(0xF4EEF6), Hex(0xE7DDEB));
        using (var altar = Brush.Elliptic(new SKPoint(Stage.Mid, 300), 420, 380, [Hex(0xFFFDF2), Hex(0xFFFDF2, 0)]))
        {
            s.Canvas.DrawRect(0, 0, Stage.W, 720, altar);
        }

        foreach (var x in new[] { 170f, 470f, Stage.W - 470, Stage.W - 170 })
        {
            Architecture.ArchWindow(s, x, 120, 150, 420, Hex(0xDDEBFA), Hex(0xFBE7F0), Hex(0xB9A6C4), stained: true);
        }

        // The shafts start at the x of the two inner windows, 470 and Stage.W - 470, and lean
        // towards the middle, so they have to move with those windows.
        Lights.Shaft(s, 470, 150, 600, 260, 900, Hex(0xFFF4D6, 90));
        Lights.Shaft(s, Stage.W - 470, 150, Stage.W - 600, 260, 900, Hex(0xFFF4D6, 90));
        Land.Ground(s, 720, Hex(0xD9C7B8), Hex(0xC5AE9C));
        // Pews repeats this geometry as half widths: 130 is half of 260 and 130 + 320 = 450 is
        // half of 900. Change the carpet and the aisle formula there must follow, or the benches
        // will stand on it or drift away from it.
        Land.Carpet(s, 720, 260, 900, Hex(0xF7F1F4), Hex(0xE7B7C8));
        Props.Candelabrum(s, 770, 735, Hex(0xD8B46A));
        Props.Candelabrum(s, Stage.W - 770, 735, Hex(0xD8B46A));
        Pews(s, Hex(0x9C6E55));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.25f);
    }

    public static void Ballroom(Stage s)
    {
        Architecture.Wall(s, 700, Hex(0xFCEBD8), Hex(0xF1D3B5));
        // Candidate positions run 120, 420, 720 and so on. Those that InMiddle accepts are
        // skipped, which leaves plain wall in the centre behind the third chandelier.
        for (var x = 120f; x < Stage.W; x += 300)
        {
            if (!Stage.InMiddle(x, 200))
            {
                Architecture.ArchWindow(s, x, 150, 170, 440, Hex(0xFDF3E4), Hex(0xF7DCC0), Hex(0xD8A960));
            }
        }

        Land.Tiles(s, 460, 700, Hex(0xF4E4D0), Hex(0xE2C7A8, 200));
        Lights.Chandelier(s, 420, 160, 150, Hex(0xE3B554));
        Lights.Chandelier(s, Stage.W - 420, 160, 150, Hex(0xE3B554));
        Lights.Chandelier(s, Stage.Mid, 90, 110, Hex(0xE3B554));
        Architecture.Column(s, 40, 60, 760, 90, Hex(0xFFF7EC), Hex(0xE7C27A));
        Architecture.Column(s, Stage.W - 40, 60, 760, 90, Hex(0xFFF7EC), Hex(0xE7C27A));
        Architecture.Swags(s, 70, 6, 50, Hex(0xE7B2A6));
        Props.Candelabrum(s, 700, 735, Hex(0xDDB565));
        Props.Candelabrum(s, Stage.W - 700, 735, Hex(0xDDB565));
        Props.Table(s, 420, 800, Hex(0xFFF4EA), [Hex(0xFFFFFF), Hex(0xF4B9C6), Hex(0xFFD9B8)], Hex(0xE3BD74));
        Props.Table(s, Stage.W - 420, 800, Hex(0xFFF4EA), [Hex(0xFFFFFF), Hex(0xF4B9C6), Hex(0xFFD9B8)], Hex(0xE3BD74));
        Land.Spotlight(s, 930, 520, 120, Hex(0xFFF6E0, 140));
        Drift.Bokeh(s, 18, Hex(0xFFE7B0), 60, 560, 30);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.22f, Hex(0x5A3A20));
    }

    public static void PalaceHall(Stage s)
    {
        Architecture.Wall(s, 680, Hex(0xDCE6F7), Hex(0xC4D2EE));
        // Painted before the arch window so that the glow lies on the wall behind it and does not
        // wash out the frame. The rectangle ends at 700, 20 past the wall's 680, where the tiles
        // drawn later begin.
        using (var glow = Brush.Elliptic(new SKPoint(Stage.Mid, 380), 520, 460, [Hex(0xFFFFFF, 220), Hex(0xFFFFFF, 0)]))
        {
            s.Canvas.DrawRect(0, 0, Stage.W, 700, glow);
        }

        Architecture.ArchWindow(s, Stage.Mid, 110, 380, 560, Hex(0xFFFFFF), Hex(0xE4EEFB), Hex(0xC9A86A));
        Land.Tiles(s, 420, 680, Hex(0xEEF2FA), Hex(0xC8D3EA, 210), 12);
        Land.Carpet(s, 680, 300, 1100, Hex(0xDDB3BE), Gold);
        // A door at 310 sits midway between the columns at 160 and 460, and a chandelier hangs at
        // the same x; the right side mirrors all of this.
        Props.Door(s, 310, 682, Hex(0xE9EEF8), Hex(0xD9BE82), Hex(0xFFFFFF));
        Props.Door(s, Stage.W - 310, 682, Hex(0xE9EEF8), Hex(0xD9BE82), Hex(0xFFFFFF));
        foreach (var x in new[] { 160f, 460f, Stage.W - 460, Stage.W - 160 })
        {
            // The inner pair gets 80 and the outer pair 110. The bound of 1620 is a plain number,
            // not derived from Stage.W, so the right pair matches the left only while Stage.W is
            // at least 1780 and below 2080.
            Architecture.Column(s, x, 40, 760, x is > 300 and < 1620 ? 80 : 110, Hex(0xF7F8FC), Hex(0xE2C27A));
        }

        Architecture.Swags(s, 50, 5, 40, Hex(0x5D7BC4));
        Lights.Chandelier(s, 310, 230, 90, Hex(0xE3B554));
        Lights.Chandelier(s, Stage.W - 310, 230, 90, Hex(0xE3B554));
        Props.Candelabrum(s, 690, 770, Hex(0xDDB565));
        Props.Candelabrum(s, Stage.W - 690, 770, Hex(0xDDB565));
        Props.Urn(s, 470, 870, Hex(0xF4F5FA), Hex(0x8DB8A0), [Hex(0xFFFFFF), Hex(0xC9D6F2), Blush]);
        Props.Urn(s, Stage.W - 470, 870, Hex(0xF4F5FA), Hex(0x8DB8A0), [Hex(0xFFFFFF), Hex(0xC9D6F2), Blush]);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.25f, Hex(0x203060));
    }

    public static void Greenhouse(Stage s)
    {
        Sky.Gradient(s, 760, Hex(0xCFEAF7), Hex(0xE8F6F2), Hex(0xF6FBEF));
        using (var frame = Brush.Stroke(Hex(0xFFFFFF, 230), 10))
        {
            for (var x = 0f; x <= Stage.W; x += 160)
            {
                s.Canvas.DrawLine(x, 0, x, 760, frame);
            }

            using var roof = new SKPath();
            roof.MoveTo(0, 260);
            // The control point lies above the picture, but the curve itself peaks halfway between
            // it and the ends: 0.5 * 260 + 0.5 * -140 = 60.
            roof.QuadTo(Stage.Mid, -140, Stage.W, 260);
            s.Canvas.DrawPath(roof, frame);
            // The same paint is reused for the crossbars, so they must come after the uprights and
            // the roof, which need the width of 10. The bars fall at y 320, 470 and 620; the next
            // would be 770, past the 760 limit.
            frame.StrokeWidth = 6;
            for (var y = 320f; y < 760; y += 150)
            {
                s.Canvas.DrawLine(0, y, Stage.W, y, frame);
            }
        }

        Plants.Tree(s, 140, 760, 560, Hex(0x6CC28A), Hex(0x8A6A50));
        Plants.Tree(s, Stage.W - 140, 760, 600, Hex(0x5DB57E), Hex(0x8A6A50));
        Plants.Palm(s, 420, 780, 420, -60, Hex(0x58B07A), Hex(0xA88560));
        Plants.Palm(s, Stage.W - 420, 780, 440, 70, Hex(0x58B07A), Hex(0xA88560));
        // Laid after the trees and palms so that the floor, starting at 760, covers the feet of
        // the palms rooted at 780.
        Land.Ground(s, 760, Hex(0xEADFCF), Hex(0xD8C7B0));
        Land.Tiles(s, 500, 760, Hex(0xEFE6D8), Hex(0xDCCBB4, 160), 10);
        Props.Bench(s, 620, 790, Hex(0xD9C2A6), Hex(0x8E9A8E));
        Props.Chair(s, 1300, 790, Hex(0x8E9A8E), Hex(0xF6D3C4));
        Props.Chair(s, 1440, 800, Hex(0x8E9A8E), Hex(0xF6D3C4));
        Props.Urn(s, 300, 880, Hex(0xE3A995), Hex(0x6CC28A), [Hex(0xFFFFFF), Blush, Peach]);
        Props.Urn(s, Stage.W - 300, 880, Hex(0xE3A995), Hex(0x6CC28A), [Hex(0xFFFFFF), Blush, Peach]);

        Land.Spotlight(s, 930, 480, 110, Hex(0xFFFFFF, 120));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.18f, Hex(0x2F5A40));
    }

    public static void GrandStaircase(Stage s)
    {
        Architecture.Wall(s, 760, Hex(0xF8ECEF), Hex(0xEAD3DA));
        Architecture.ArchWindow(s, Stage.Mid, 80, 300, 430, Hex(0xFFFFFF), Hex(0xF9E8EE), Hex(0xCDA36A));
        // The flights go in before the ground because the lowest step ends exactly at y 800, where
        // the ground starts. Moving one height means moving the other.
        Stairs(s, -1, Hex(0xFFFFFF), Hex(0xE7CDD5), Hex(0xCDA36A));
        Stairs(s, 1, Hex(0xFFFFFF), Hex(0xE7CDD5), Hex(0xCDA36A));
        Land.Ground(s, 800, Hex(0xF1DDE3), Hex(0xE2C0CB));
        Land.Tiles(s, 520, 800, Hex(0xF6E6EB), Hex(0xE1C3CD, 170), 12);
        Lights.Chandelier(s, Stage.Mid, 40, 120, Hex(0xE3B554));
        Props.Urn(s, 580, 830, Hex(0xFFFFFF), Hex(0x86C397), [Hex(0xFFFFFF), Rose, Blush]);
        Props.Urn(s, Stage.W - 580, 830, Hex(0xFFFFFF), Hex(0x86C397), [Hex(0xFFFFFF), Rose, Blush]);
        Land.Spotlight(s, 950, 480, 110, Hex(0xFFFFFF, 120));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.22f);
    }

    /// <summary>
    /// Draws a studio light whose box is centred on x and y. The feet stay at y 900 to 960 whatever
    /// y is, so y must stay well under 780 for the stand to have any length.
    /// </summary>
    private static void Softbox(Stage s, float x, float y, int side)
    {
        var c = s.Canvas;
        using var stand = Brush.Stroke(Hex(0x9A7C8E), 7);
        c.DrawLine(x, y + 120, x, 900, stand);
        c.DrawLine(x, 900, x - 60, 960, stand);
        c.DrawLine(x, 900, x + 60, 960, stand);
        // With side -1 and x 250 the glow is centred at 310, and on the right it shifts left by
        // the same 60. It comes before the box so that the box stays crisp on top.
        Lights.Glow(s, x - (side * 60), y, 320, Hex(0xFFFFFF, 150));
        // The box reaches 150 below y while the stand starts at y + 120, so the box hides the top
        // 30 of the pole and the joint does not show.
        using var box = Shapes.RoundRect(x - 110, y - 150, 220, 300, 18);
        Fx.Shadow(c, box, 14, 0, 10);
        Fx.Fill(c, box, Hex(0xFFFFFF), Hex(0xF3ECF0), Hex(0xB08CA0), 7);
    }

    private static void Dais(Stage s, SKColor top, SKColor side)
    {
        var c = s.Canvas;
        // The gradient begins at 900 but the body only at 930, so its visible top is already a
        // quarter of the way to the darker shade.
        using var body = Brush.Vertical(900, 1020, [side, Darker(side, 0.2f)]);
        c.DrawRoundRect(Stage.Mid - 430, 930, 860, 90, 40, 40, body);
        using var face = Brush.Elliptic(new SKPoint(Stage.Mid, 930), 430, 70, [top, Mix(top, side, 0.5f)]);
        // The oval shares the body's half width of 430 and is centred on its top edge, so drawing
        // it last hides that edge and turns the flat slab into a round platform.
        c.DrawOval(Stage.Mid, 930, 430, 62, face);
    }

    /// <summary>
    /// Pews down both sides of the aisle at the bride's scale: she stands on the aisle at the front (her soles
    /// near y 960, her height some 800 units), so a pew's back comes to about her hip at her depth and
    /// shrinks with distance towards the altar. Far rows are drawn first; each aisle end carries a posy.
    /// </summary>
    private static void Pews(Stage s, SKColor wood)
    {
        const float horizon = 600;
        const float feet = 960;
        foreach (var y in new[] { 742f, 790f, 852f, 930f, 1030f })
        {
            // Scale relative to the bride's own depth: 1 at y 960, about 0.39 at 742 and about
            // 1.19 at 1030. A row at or above the horizon would get a zero or negative size, so
            // each y must stay greater than 600.
            var depth = (y - horizon) / (feet - horizon);
            var h = 330 * depth;
            // The carpet's edge at this depth, and the pews a step beyond it.
            var aisle = 130 + ((y - 720) / 360 * 320) + (40 * depth);
            // The aisle value is a half width from Stage.Mid. For y 930 it is 130 + 186.7 for the
            // carpet plus 36.7 of clearance, about 353, and the pew there is 302.5 high.
            foreach (var side in new[] { -1, 1 })
            {
                var inner = Stage.Mid + (side * aisle);
                var outer = side < 0 ? -40f : Stage.W + 40;
                // On the left the aisle edge is the larger x and on the right the smaller, so the
                // two are sorted to keep the rectangle width positive. The outer edge lies 40
                // beyond the picture, which hides the far end of the bench.
                var x0 = Math.Min(inner, outer);
                var x1 = Math.Max(inner, outer);
                // The back of the pew, its top rail catching the light, and the seat's dark front below it.
                using var back = Brush.Vertical(y - h, y, [Lighter(wood, 0.2f), wood, Darker(wood, 0.3f)]);
                s.Canvas.DrawRect(x0, y - h, x1 - x0, h, back);
                using var rail = Brush.Fill(Lighter(wood, 0.35f));
                s.Canvas.DrawRect(x0, y - h, x1 - x0, h * 0.08f, rail);
                using var seat = Brush.Fill(Darker(wood, 0.35f));
                s.Canvas.DrawRect(x0, y - (h * 0.42f), x1 - x0, h * 0.1f, seat);

                // The carved end facing the aisle, taller than the back, its top rounded.
                var endW = 26 * depth;
                // The carved end is kept inside the bench's own span on both sides, so it never
                // narrows the aisle.
                var endX = side < 0 ? inner - endW : inner;
                using var end = new SKPath();
                end.AddRoundRect(new SKRect(endX, y - (h * 1.12f), endX + endW, y), endW * 0.5f, endW * 0.5f);
                using var panel = Brush.Horizontal(endX, endX + endW, [Darker(wood, 0.1f), Lighter(wood, 0.25f), Darker(wood, 0.2f)]);
                s.Canvas.DrawPath(end, panel);

                // A posy of white and blush flowers tied to the end.
                var posy = new SKPoint(inner - (side * endW * 0.2f), y - (h * 0.8f));
                // The posy's centre sits a fifth of the end's width out into the aisle. Leaves go
                // first so the flowers lie on top, and offsets and radii scale with depth to keep
                // the bunch in proportion.
                using var leaves = Brush.Fill(Hex(0x8DBB8E));
                s.Canvas.DrawOval(posy.X, posy.Y + (6 * depth), 20 * depth, 12 * depth, leaves);
                using var white = Brush.Fill(Hex(0xFFFFFF));
                using var blush = Brush.Fill(Blush);
                s.Canvas.DrawCircle(posy.X - (8 * depth), posy.Y, 9 * depth, white);
                s.Canvas.DrawCircle(posy.X + (8 * depth), posy.Y + (2 * depth), 8 * depth, blush);
                s.Canvas.DrawCircle(posy.X, posy.Y - (7 * depth), 8 * depth, white);
            }
        }
    }

    /// <summary>
    /// Draws one flight climbing outwards from the middle, with side -1 for left and 1 for right.
    /// Each step is 42 high and starts 22 further out, so the gap between the two flights widens
    /// with height and leaves the arch window in view.
    /// </summary>
    private static void Stairs(Stage s, int side, SKColor step, SKColor shade, SKColor rail)
    {
        var c = s.Canvas;
        for (var i = 0; i < 12; i++)
        {
            // This is the bottom edge of the step: 800 for the first and 800 - 11 * 42 = 338 for
            // the last, whose top is at 296. Steps meet without overlapping.
            var y = 800 - (i * 42);
            var inner = Stage.Mid + (side * (300 + (i * 22)));
            var outer = side < 0 ? -20 : Stage.W + 20;
            using var tread = Brush.Vertical(y - 42, y, [step, shade]);
            var x0 = Math.Min(inner, outer);
            c.DrawRect(x0, y - 42, MathF.Abs(outer - inner), 42, tread);
            using var nose = Brush.Fill(Darker(shade, 0.1f));
            c.DrawRect(x0, y - 4, MathF.Abs(outer - inner), 4, nose);
        }

        using var banister = Brush.Stroke(rail, 12);
        c.DrawLine(Stage.Mid + (side * 300), 740, Stage.Mid + (side * 560), 250, banister);
        using var post = Brush.Stroke(Lighter(rail, 0.2f), 5);
        for (var i = 0; i < 12; i++)
        {
            // Dividing by 11 rather than 12 makes the last of the twelve posts land on t = 1. The
            // 260 and 490 are the banister's run and rise, 560 - 300 and 740 - 250, so the posts
            // hang from the rail only while these numbers agree.
            var t = i / 11f;
            var x = Stage.Mid + (side * (300 + (260 * t)));
            var y = 740 - (490 * t);
            c.DrawLine(x, y, x, y + 60, post);
        }
    }

}
